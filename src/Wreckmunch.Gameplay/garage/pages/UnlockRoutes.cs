/*
 * Picks the scene or window that a locked car, drone or event leads to. GoForCar and GoForDrone
 * read the item's flags, the eggs in the save and which lobby areas are open, and the first case
 * that fits wins. Scenes that may be absent go through TryEnter, which opens a window instead of
 * loading; closed areas get a window from LockedWindow or a fallback scene. The world and
 * preloader flags in Progress are shared with the rest of the game, so each route sets the ones it
 * needs beside its scene load.
 */
using static Wreckmunch.Gameplay.Game.PreloaderState;

namespace Wreckmunch.Gameplay;

/// <summary>Where the garage sends the player for a car or a drone that has to be earned.</summary>
/// <param name="windows">Holds the window that says why a place cannot be entered.</param>
public sealed class UnlockRoutes(SceneObject windows)
{
    public const string CaveKey = "FIND IN THE CAVE";
    public const string IncubatorKey = "INCUBATOR";

    /// <summary>Hubert's egg. It comes from an event, so the garage offers the cave even to one who has it.</summary>
    private const int EventEgg = 8;

    private static bool AreCaveAndEventsOpen => LobbyAreas.IsUpperLevelOpen(pack: 1, level: 7);

    private LockedIncubatorAndUnder LockedWindow => LockedIncubatorAndUnder.Of(windows);

    /// <summary>What the button that leads to a car says.</summary>
    public static string Caption(ForListGarage car) =>
        car switch
        {
            { incubator: true } => Loc.Text(HoldsEggOf(car) || IncubatesEggOf(car) ? "TUTORIAL_INCUBATOR" : CaveKey),
            { carcanoid: true } => Loc.Text("PLAY *", Loc.Text("CARKANOID")),
            { policePedia: true } => Loc.Text("CONSTRUCT IN POLICEPEDIA"),
            _ when BossCar.Of(car.id) is { } boss => Loc.Text("WIN BOSS * TO UNLOCK", Loc.Text(boss.BossNameKey)),
            _ => "",
        };

    /// <summary>
    /// The order of the cases matters. A space boss reaches the space map only while space is open;
    /// otherwise it falls through to the plain boss case and the upper map. An incubator car does
    /// the same while the cave is closed.
    /// </summary>
    public void GoForCar(ForListGarage car)
    {
        if (car is { boss: true, space: true } && LobbyAreas.IsSpaceOpen)
            GoToSpace();
        else if (car.incubator && AreCaveAndEventsOpen)
            GoForEgg(car);
        else if (car.policePedia)
            GoToPoliceCollection(car.id);
        else if (car.carcanoid)
            EnterBreakout();
        else if (car.boss || car.incubator)
            GoToUpperMap();
        else
            Game.GoToLobby();
    }

    public void GoForDrone(int id)
    {
        LobbyAreas.LeaveEventGames();
        if (Drones.HasEgg(id))
        {
            // The result is not needed here: if the scene cannot be loaded, TryEnter has already
            // shown the window and the player stays in the garage.
            TryEnterIncubator();
        }
        else if (AreCaveAndEventsOpen)
        {
            LobbyAreas.SetWorld(WorldKind.Underground);
            Game.NewLoadScene(SceneNames.UndergroundMap, UnderWorld1, 2);
        }
        else
        {
            Game.NewLoadScene(SceneNames.Lobby, GarageAndMaps, 2);
        }
    }

    public static void GoToArenas()
    {
        // Both flags are cleared before the load because the same Map scene is asked for whichever
        // world the player was in.
        Progress.levels.InSpaceWorld = Progress.levels.InUndeground = false;
        Game.NewLoadScene(SceneNames.Map, GarageAndMaps, 1);
    }

    public void GoToEvent()
    {
        if (AreCaveAndEventsOpen)
        {
            Progress.shop.OpenEasterWindow2021 = true;
            Game.GoToLobby();
        }
        else
        {
            LockedWindow.Snow(LockedIncubatorAndUnder.Event);
        }
    }

    public void ShowNoIncubator() => LockedWindow.ShowUnbuilt(IncubatorKey);

    private static void GoToSpace()
    {
        Progress.levels.ShowSpacePreloader = true;
        Game.NewLoadScene(SceneNames.SpaceMap, GarageAndMaps, 1);
        LobbyAreas.SetWorld(WorldKind.Space);
    }

    private static void GoToUpperMap()
    {
        LobbyAreas.SetWorld(WorldKind.Upper);
        Game.NewLoadScene(SceneNames.Map, GarageAndMaps, 1);
    }

    /// <summary>
    /// There are three outcomes. With no egg the player goes to the cave, with an egg in the
    /// incubator to the incubator, and both set the underground world. A held egg also opens the
    /// incubator but leaves the world as it was, and so does an incubator that cannot be loaded.
    /// </summary>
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

        LobbyAreas.SetWorld(WorldKind.Underground);
    }

    private bool TryEnterIncubator() => TryEnter(SceneNames.Incubator, IncubatorKey, GarageAndMaps, 2);

    /// <summary>The breakout game's normal levels, not the event's.</summary>
    private void EnterBreakout()
    {
        // Cleared before the scene is asked for, so the quest is off even when only the window
        // appears.
        EasterQuestRaces.QuestOn = false;
        if (TryEnter(SceneNames.Breakout, "CARKANOID", Carcanoid, 1))
            Game.OnStateChange(Game.gameState.CarCanoid);
    }

    /// <summary>
    /// Returns whether the load was asked for, so that callers change game state only when the
    /// player is really leaving.
    /// </summary>
    private bool TryEnter(string scene, string nameKey, Game.PreloaderState overlay, float overlaySeconds)
    {
        var exists = Scenes.CanLoad(scene);
        if (exists)
            Game.NewLoadScene(scene, overlay, overlaySeconds);
        else
            LockedWindow.ShowUnbuilt(nameKey);
        return exists;
    }

    private void GoToPoliceCollection(int carId)
    {
        if (!LobbyAreas.IsPolicepediaOpen)
        {
            LockedWindow.Snow(LockedIncubatorAndUnder.Policepedia);
            return;
        }

        // A car without a card still opens the collection, which then keeps the card number chosen
        // before.
        if (ConfigForPolicePedia.CardOf(carId) is { } card)
            Progress.shop.PolicopediaCarNum = card;
        Game.NewLoadScene(SceneNames.Policepedia, Valentine, 1);
    }

    /// <summary>
    /// Null for a car without an egg and also for the event egg. HoldsEggOf is then false, and a
    /// null matches no egg number in IncubatesEggOf, so GoForEgg takes such a car to the cave.
    /// </summary>
    private static int? EggOf(ForListGarage car) => Eggs.OfCar(car.id) is { } egg and not EventEgg ? egg : null;

    private static bool HoldsEggOf(ForListGarage car) => EggOf(car) is { } egg && Eggs.IsHeld(egg);

    private static bool IncubatesEggOf(ForListGarage car) => EggOf(car) == Progress.shop.Incubator_CurrentEggNum;
}
