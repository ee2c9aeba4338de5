/*
 * Drives the cheat menu inside a sandboxed game and checks what it leaves in the saved Progress
 * and in the loaded scene. Tests of buttons boot the game, put a GameCheats on a new object, show
 * its dialog and click a button by its text; the others call static methods of GameCheats or
 * DailyBonusTest directly. Where a scene must come back, the test keeps the old town and waits for
 * a different one of the same name.
 */
namespace Wreckmunch.Tests;

public sealed class CheatTests
{
    /// <summary>
    /// A row holds the button's exact text with its surrounding spaces, the world as an index into
    /// the worlds array of the test, and the number of packs N. Packs differ by world, so " lvls
    /// under " must change 4 * 12 = 48 levels.
    /// </summary>
    public static TheoryData<string, int, int> LevelCheats =>
        new()
        {
            { " lvls main ", 0, 6 },
            { " lvls under ", 1, 4 },
            { " lvls space ", 2, 1 },
            { " badges main ", 0, 6 },
            { " badges under ", 1, 4 },
            { " badges space ", 2, 1 },
        };

    /// <summary>Packs 1 to N of one world, levels 1 to 12, and nothing else; then the scene comes back.</summary>
    [Theory]
    [MemberData(nameof(LevelCheats))]
    public void ALevelCheatChangesTwelveLevelsOfEachPackOfItsWorldAndReloads(string cheat, int world, int packs) =>
        Sandbox.Run(game =>
        {
            // The button's text picks what counts as changed: an open level for the "lvls" cheats,
            // otherwise both ticket fields at 3.
            var opens = cheat.Contains("lvls");
            bool IsChanged(Progress.PackInfo.LevelInfo level) =>
                opens ? level.isOpen : level.ticket == 3 && level.oldticket == 3;
            // Looks at packs 0 to 7 and levels 1 to 20 of all three worlds, wider than a cheat
            // should reach, so that a change in another world or past level 12 is seen too. Packs
            // that come back null are skipped.
            List<(int World, int Pack, int Level)> Changed()
            {
                Func<int, Progress.PackInfo?>[] worlds =
                [
                    Progress.levels.PackUP,
                    Progress.levels.PackUnderground,
                    Progress.levels.PackSpace,
                ];
                return
                [
                    .. from w in Enumerable.Range(0, 3)
                    from p in Enumerable.Range(0, 8)
                    let pack = worlds[w](p)
                    where pack != null
                    from l in Enumerable.Range(1, 20)
                    where IsChanged(pack.Level(l))
                    select (w, p, l),
                ];
            }

            game.Boot();
            // Taken before the click, because a booted save may already have changed levels;
            // Except removes those below and leaves the cheat's own.
            var (before, town) = (Changed(), Scenes.Named(SceneNames.Lobby));
            SceneObject.Create("_cheats").Add(new GameCheats()).Show();
            game.Player.Click(cheat);
            var added = Changed().Except(before).ToList();

            // The count and the bounds need each other: the count alone would accept the wrong
            // levels, the bounds alone too few of them.
            Assert.Equal(packs * 12, added.Count);
            Assert.All(
                added,
                changed => Assert.True(changed.World == world && changed.Pack <= packs && changed.Level <= 12)
            );
            // The name is the same before and after, so only a different object proves that the
            // scene was loaded again.
            game.Until("a new town", () => Scenes.Named(SceneNames.Lobby) is { } again && again != town);
        });

    /// <summary>
    /// Columns are the cheat, the saved day and date, then the day and date expected. "last" moves
    /// the day to 27 and "next" keeps it. A date moves back only if that cheat applies to the saved
    /// day: at day 27 "next" changes nothing, while "last" turns 1 March 2024 into 29 February. The
    /// last row also loses its 700 milliseconds.
    /// </summary>
    public static TheoryData<string, int, DateTime, int, DateTime> DailyCheats =>
        new()
        {
            // A fresh save has never taken a bonus, and its empty date has no day before it.
            { "next", 0, DateTime.MinValue, 0, DateTime.MinValue },
            { "last", 0, DateTime.MinValue, 27, DateTime.MinValue },
            { "next", 27, new(2024, 3, 1, 10, 15, 30), 27, new(2024, 3, 1, 10, 15, 30) },
            { "last", 27, new(2024, 3, 1, 10, 15, 30), 27, new(2024, 2, 29, 10, 15, 30) },
            { "next", 5, new DateTime(2024, 1, 1).AddMilliseconds(700), 5, new(2023, 12, 31) },
        };

    [Theory]
    [MemberData(nameof(DailyCheats))]
    public void TheDailyCheatsDateTheLastTakeADayEarlier(
        string cheat,
        int day,
        DateTime taken,
        int expectedDay,
        DateTime expectedTaken
    ) =>
        Sandbox.Run(() =>
        {
            (Progress.settings.DailyBonusDayCollected, Progress.settings.TakeDateDailyBonus) = (day, taken);
            if (cheat == "next")
                DailyBonusTest.UnlockNextDailyBonus();
            else
                DailyBonusTest.UnlockLastDailyBonus();
            // Dates are compared to the tick, so a leftover fraction of a second would fail the
            // last row.
            Assert.Equal(
                (expectedDay, expectedTaken),
                (Progress.settings.DailyBonusDayCollected, Progress.settings.TakeDateDailyBonus)
            );
        });

    [Fact]
    public void ReloadingTheSceneBringsANewTownAndChangesNothingSaved() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            // One level's open flag, level 2 of pack 1, stands as the sample of saved state that a
            // plain reload must not touch.
            var (town, levels) = (Scenes.Named(SceneNames.Lobby), Progress.levels.PackUP(1)!.Level(2).isOpen);
            SceneObject.Create("_cheats").Add(new GameCheats()).Show();

            game.Player.Click(" reload scene ");

            game.Until("a new town", () => Scenes.Named(SceneNames.Lobby) is { } again && again != town);
            Assert.Equal(levels, Progress.levels.PackUP(1)!.Level(2).isOpen);
        });

    [Fact]
    public void WinAndLoseOutsideARaceMakeNoRace() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var state = Game.currentState;
            GameCheats.Lose();
            GameCheats.Win();
            // Two frames pass so that a race made by either call would have time to appear before
            // the search by type and by name.
            game.Frames(2);
            Assert.Null(Scenes.Find<RaceLogic>());
            Assert.Null(Scenes.Find("_raceLogic"));
            Assert.Equal(state, Game.currentState);
        });

    [Fact]
    public void TheEventCheatsDateTheEventAndGoToTheTown() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var cheats = SceneObject.Create("_cheats").Add(new GameCheats());
            cheats.Show();
            game.Player.Click("event_end_30s");
            // One reading serves both ranges. Time runs on after the press: read 0.2 seconds
            // later, the end is 29.8 seconds ahead and the start 30.2 seconds behind, hence 29 to
            // 30 for one and 30 to 31 for the other.
            var now = Clock.UtcNow;
            Assert.InRange(
                Progress.shop.Halloween2023EndTime - now,
                TimeSpan.FromSeconds(29),
                TimeSpan.FromSeconds(30)
            );
            Assert.InRange(
                now - Progress.shop.Halloween2023StartTime,
                TimeSpan.FromSeconds(30),
                TimeSpan.FromSeconds(31)
            );
            game.Until("the town again", () => game.Player.CanClick("MENU"));

            // The controller's object went with the old town; it builds its dialog again in the new one.
            Assert.Null(Scenes.Find("_cheats"));
            cheats.Show();
            game.Player.Click("event_default");
            Assert.Equal(
                (new DateTime(2023, 11, 6), new DateTime(2023, 12, 6)),
                (Progress.shop.Halloween2023StartTime, Progress.shop.Halloween2023EndTime)
            );
            game.Seconds(3);
            cheats.Show();
            game.Player.Click("event_start_30s");
            Assert.InRange(
                Progress.shop.Halloween2023StartTime - Clock.UtcNow,
                TimeSpan.FromSeconds(29),
                TimeSpan.FromSeconds(30)
            );
            // Starting the event moves only its start; the end is still the one that
            // "event_default" set.
            Assert.Equal(new DateTime(2023, 12, 6), Progress.shop.Halloween2023EndTime);
        });

    [Fact]
    public void DigitsComeMostSignificantFirst() =>
        Sandbox.Run(() =>
        {
            // Zero still gives one digit, not an empty array.
            Assert.Equal([0], GameCheats.digitArr(0));
            Assert.Equal([4, 0, 7], GameCheats.digitArr(407));
            // A negative number keeps its sign on each digit, as the remainder operator does in
            // C#.
            Assert.Equal([-1, -2], GameCheats.digitArr(-12));
        });
}
