using static Wreckmunch.Gameplay.Game.PreloaderState;

namespace Wreckmunch.Gameplay;

/// <summary>Where the garage sends the player for a car or a drone that has to be earned.</summary>
/// <param name="showUnbuilt">Tells the player, by its name's key, of a place that this version of the game does not have.</param>
public sealed class UnlockRoutes(Action<string> showUnbuilt)
{
    public const string CaveKey = "FIND IN THE CAVE";

    /// <summary>Hubert's egg. It comes from an event, so the garage offers the cave even to one who has it.</summary>
    private const int EventEgg = 8;

    /// <summary>In the order of the police collection's cards.</summary>
    private static readonly int[] PoliceCars = [6, 7, 11, 24, 35];

    public static bool AreCaveAndEventsOpen => IsOpen(pack: 1, level: 7);

    private static bool IsPoliceCollectionOpen => IsOpen(pack: 1, level: 9);

    private static bool IsSpaceOpen => IsOpen(pack: 2, DifficultyConfig.instance.openSpaceWorldPack1);

    /// <summary>What the button that leads to a car says.</summary>
    public static string Caption(ForListGarage car) =>
        car switch
        {
            { incubator: true } => Loc.Text(HoldsEggOf(car) || IncubatesEggOf(car) ? "TUTORIAL_INCUBATOR" : CaveKey),
            { carcanoid: true } => $"{Loc.Text("PLAY")} {Loc.Text("CARKANOID")}",
            { policePedia: true } => Loc.Text("CONSTRUCT IN POLICEPEDIA"),
            _ when BossCar.Of(car.id) is { } boss => $"{Loc.Bare("WIN BOSS * TO UNLOCK")} {Loc.Text(boss.BossNameKey)}",
            _ => "",
        };

    public void GoForCar(ForListGarage car)
    {
        if (car is { boss: true, space: true } && IsSpaceOpen)
            GoToSpace();
        else if (car.incubator && AreCaveAndEventsOpen)
            GoForEgg(car);
        else if (car.policePedia)
            GoToPoliceCollection(car.id);
        else if (car.carcanoid)
            TryEnter(SceneNames.Breakout, "CARKANOID", Carcanoid, 1);
        else if (car.boss || car.incubator)
            GoToUpperMap();
        else
            Game.GoToLobby();
    }

    public void GoForDrone(int id)
    {
        Progress.shop.Event2020.StartMiniGameEvent = Progress.shop.Event2020.playLabirint = false;
        if (Drones.HasEgg(id))
        {
            TryEnterIncubator();
        }
        else if (AreCaveAndEventsOpen)
        {
            SetUnderground(true);
            Game.NewLoadScene(SceneNames.UndergroundMap, UnderWorld1, 2);
        }
        else
        {
            Game.NewLoadScene(SceneNames.Lobby, GarageAndMaps, 2);
        }
    }

    public static void GoToArenas()
    {
        Progress.levels.InSpaceWorld = Progress.levels.InUndeground = false;
        Game.NewLoadScene(SceneNames.Map, GarageAndMaps, 1);
    }

    private static void GoToSpace()
    {
        Progress.levels.InSpaceWorld = Progress.levels.ShowSpacePreloader = true;
        Game.NewLoadScene(SceneNames.SpaceMap, GarageAndMaps, 1);
        SetUnderground(false);
    }

    private static void GoToUpperMap()
    {
        Progress.levels.InSpaceWorld = false;
        SetUnderground(false);
        Game.NewLoadScene(SceneNames.Map, GarageAndMaps, 1);
    }

    private void GoForEgg(ForListGarage car)
    {
        if (!HoldsEggOf(car) && !IncubatesEggOf(car))
        {
            Progress.levels.InUndegroundIn_OutPreloader = true;
            Game.NewLoadScene(SceneNames.UndergroundMap, UnderWorld1, 1);
        }
        else if (!TryEnterIncubator() || HoldsEggOf(car))
        {
            return;
        }

        SetUnderground(true);
        Progress.levels.InSpaceWorld = false;
    }

    private bool TryEnterIncubator() => TryEnter(SceneNames.Incubator, "INCUBATOR", GarageAndMaps, 2);

    private bool TryEnter(string scene, string nameKey, Game.PreloaderState overlay, float overlaySeconds)
    {
        var exists = Scenes.CanLoad(scene);
        if (exists)
            Game.NewLoadScene(scene, overlay, overlaySeconds);
        else
            showUnbuilt(nameKey);
        return exists;
    }

    private static void GoToPoliceCollection(int carId)
    {
        if (!IsPoliceCollectionOpen)
            return;

        if (Array.IndexOf(PoliceCars, carId) is var card and >= 0)
            Progress.shop.PolicopediaCarNum = card;
        Game.NewLoadScene(SceneNames.Policepedia, Valentine, 1);
    }

    private static void SetUnderground(bool isBelow) =>
        Progress.levels.InUndeground = Progress.shop.TestFor9 = Progress.shop.Undeground2 = isBelow;

    private static bool IsOpen(int pack, int level) => Progress.levels.PackUP(pack)!.Level(level).isOpen;

    private static int? EggOf(ForListGarage car) => Eggs.OfCar(car.id) is { } egg and not EventEgg ? egg : null;

    private static bool HoldsEggOf(ForListGarage car) => EggOf(car) is { } egg && Eggs.IsHeld(egg);

    private static bool IncubatesEggOf(ForListGarage car) => EggOf(car) == Progress.shop.Incubator_CurrentEggNum;
}
