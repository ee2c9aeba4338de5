namespace Wreckmunch.Gameplay;

/// <summary>Which of the lobby's areas the player has reached, and the overlay that leads into each.</summary>
public static class LobbyAreas
{
    public static bool IsUndergroundOpen => IsUpperLevelOpen(1, DifficultyConfig.instance.openUnderPack1);

    public static bool IsSpaceOpen => IsUpperLevelOpen(2, DifficultyConfig.instance.openSpaceWorldPack1);

    public static bool IsFriendopediaOpen => IsUpperLevelOpen(1, 5);

    public static bool IsPolicepediaOpen => IsUpperLevelOpen(1, 9);

    public static bool IsIncubatorReached => Progress.levels.PackUnderground(1).IsOpen(4);

    public static bool IsIncubatorOpen =>
        IsIncubatorReached
        || Progress.shop.Incubator_Eggs.Contains(true)
        || Progress.shop.Incubator_CurrentEggNum != -1;

    public static bool IsUpperLevelOpen(int pack, int level) => Progress.levels.PackUP(pack).IsOpen(level);

    /// <summary>Notes that the area was entered from the lobby, and loads it.</summary>
    public static void Enter(string scene, float overlaySeconds)
    {
        var settings = Progress.settings;
        settings.EntranceGarageWithLobby |= scene == SceneNames.Garage;
        settings.EntranceIncubatorWithLobby |= scene == SceneNames.Incubator;
        settings.EntranceMonstropediaWithLobby |= scene == SceneNames.Monstropedia;
        settings.EntrancePolicepediaWithLobby |= scene == SceneNames.Policepedia;

        var overlay = scene switch
        {
            SceneNames.UndergroundMap or SceneNames.SpaceMap => Game.PreloaderState.UnderWorld1,
            SceneNames.Monstropedia => Game.PreloaderState.Monstro,
            SceneNames.Policepedia => Game.PreloaderState.Valentine,
            _ => Game.PreloaderState.GarageAndMaps,
        };
        Game.NewLoadScene(scene, overlay, overlaySeconds);
    }

    /// <summary>Makes a world the current one, by all the flags that say so.</summary>
    public static void SetWorld(WorldKind world)
    {
        Progress.levels.InSpaceWorld = world == WorldKind.Space;
        Progress.levels.InUndeground =
            Progress.shop.TestFor9 =
            Progress.shop.Undeground2 =
                world == WorldKind.Underground;
    }

    /// <summary>Makes the level last chosen in a world the active one, unless a boss or an arena was chosen there.</summary>
    public static void ResumeAtCursor(WorldKind world)
    {
        if (new MapCursor(world) is { Pack: >= 1, Level: >= 1 } cursor)
            (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)cursor.Pack, (byte)cursor.Level);
    }

    public static void LeaveEventGames() => EasterQuestRaces.Leave();
}
