/*
 * Brings the player's progress up to date in separate steps: egg rewards in two underground boxes,
 * analytics for first wins, the cloud save, sign-in at start and the Halloween restart. The steps
 * do not call each other; they meet in Progress. ReportFirstWins and SignIn are iterators, so
 * calling them does nothing until a routine runs them. Changes are made in memory, and
 * Progress.Save is not called here.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The chores on the save that are done whenever the player comes to the lobby.</summary>
internal static class LobbyUpkeep
{
    private const int MagmasaurBox = 38;
    private const int CyclopsBox = 33;

    /// <summary>How analytics names each underground pack.</summary>
    private static readonly string[] UndergroundSuffixes = ["", "_cave", "_sewage", "_vulcano", "_underwater"];

    /// <summary>Keeps two eggs in their underground boxes for as long as the player lacks them.</summary>
    public static void PlaceEggsInBoxes()
    {
        var shop = Progress.shop;
        PlaceEgg(
            MagmasaurBox,
            ResultBoxesConfig.Revard.Egg_Magmazavr_Car_28,
            isFound: Eggs.IsHeld(EasterCars.EggOf(CarNumbers.Magmasaur)) || shop.Cars[CarNumbers.Magmasaur].equipped
        );
        PlaceEgg(
            CyclopsBox,
            ResultBoxesConfig.Revard.Egg_Cyclop,
            isFound: Eggs.IsHeld(Eggs.Cyclops) || shop.dronCyclopEggBuy || shop.dronCyclopBuy || shop.dronCyclopEvolFin
        );
    }

    public static IEnumerator<Wait> ReportFirstWins()
    {
        // The label is null for underground pack 0, which is then reported through LogEventFA
        // alone. Underground pack 2, level 3 gives the label 2_3_sewage and the name
        // level_2_3_underground.
        static void Report(string name, string? label)
        {
            if (label is not null)
                AnalyticsManager.LogEvent(EventCategoty.result_level, EventAction.win_unique, label);
            AnalyticsManager.LogEventFA($"level_{name}", "result_level", "win_unique");
        }

        yield return Wait.RealSeconds(1);
        for (var pack = 0; pack <= MapProgress.PackCount(WorldKind.Upper); pack++)
        {
            foreach (var level in TakeUnreportedWins(Progress.levels.PackUP(pack)!))
                Report($"{pack}_{level}", $"{pack}_{level}");
        }

        // A suffix's place in the table is its pack number, so the table's length also sets how
        // many underground packs are looked at.
        foreach (var (pack, suffix) in UndergroundSuffixes.Index())
        {
            foreach (var level in TakeUnreportedWins(Progress.levels.PackUnderground(pack)!))
                Report($"{pack}_{level}_underground", pack > 0 ? $"{pack}_{level}{suffix}" : null);
        }
    }

    public static void SyncCloud()
    {
        if (!GameCenterWrapper.isLoggedIn)
            return;

        // With foundProgress set, the cloud copy is loaded and no save is sent that could replace
        // it.
        if (Progress.shop.foundProgress)
            GameCenterWrapper.LoadGameSaves(needGameStateChange: false);
        else
            GameCenterWrapper.SaveGameSave();
    }

    public static IEnumerator<Wait> SignIn()
    {
        const int SignInAtStart = 2;

        // A preference that was never stored reads as SignInAtStart, so it passes this test as
        // long as LoginToGP is true.
        if (
            Preferences.GetInt(GameCenterWrapper.ShowAtStartKey, SignInAtStart) != SignInAtStart
            || !Progress.settings.LoginToGP
        )
            yield break;

        yield return Wait.Frame;
        if (Progress.shop.StartComixShow)
        {
            Game.InitGameCenter();
            GameCenter.Init();
        }
    }

    public static void RestartHalloweenIfAsked()
    {
        var shop = Progress.shop;
        if (!shop.ReStartIvent)
            return;

        shop.Is_first_Helloween_Event = false;
        shop.CurrentEventStateHelloween = 1;
        shop.ValentineDistance = 0;
        shop.ValentineMaxDistance = 0;
        shop.EventHelloweenPart1Completed =
            shop.EventHelloweenPart2Completed =
            shop.EventHelloweenPart3Completed =
                false;
        shop.EventHelloweenPart4Completed = shop.EventHelloweenPart5Completed = false;
        shop.CollKill1HelloweenCar =
            shop.CollKill2HelloweenCar =
            shop.CollKill3HelloweenCar =
            shop.CollKill4HelloweenCar =
                0;
        shop.Key1Helloween = shop.Key2Helloween = shop.Key3Helloween = false;
        shop.HelloweenTimeStep1 = shop.HelloweenTimeStep2 = DateTime.MinValue;
        // Cleared last, so the reset runs once per request and later calls leave the new event
        // progress alone.
        shop.ReStartIvent = false;
    }

    /// <summary>Whatever else lies in the box stays.</summary>
    private static void PlaceEgg(int box, ResultBoxesConfig.Revard egg, bool isFound)
    {
        if (Progress.levels.ResultBoxRev_Undeground1?.ElementAtOrDefault(box)?.Revards is not { } rewards)
            return;

        // RemoveAll clears duplicates too, and the Contains test below keeps repeated visits from
        // adding a second egg.
        if (isFound)
            rewards.RemoveAll(reward => reward == egg);
        else if (!rewards.Contains(egg))
            rewards.Add(egg);
    }

    private static IEnumerable<int> TakeUnreportedWins(Progress.PackInfo pack)
    {
        for (var number = 0; number < pack._level.Length; number++)
        {
            if (pack.Level(number) is { rewarded: true, isWinUniqueAnalitycs: false } level)
            {
                // Marked before it is handed out, so the next run does not yield it again. The
                // loop is lazy: levels are marked one at a time, as the caller reads them.
                level.isWinUniqueAnalitycs = true;
                yield return number;
            }
        }
    }
}
