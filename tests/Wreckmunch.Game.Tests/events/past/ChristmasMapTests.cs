/*
 * Tests the Christmas map by opening its scene directly and changing its save,
 * Progress.packInfoChristmas. The static methods of the lobby controller change level states, and
 * the running scene picks those changes up over the next frames, so the tests run a few frames
 * before they look. Waits are tested by moving their saved start time into the past, not by
 * letting time go by. Other tests check how a race is started from the map, that its level files
 * load and how a wait is written.
 */
namespace Wreckmunch.Tests;

/// <summary>The Christmas map: its levels' prices, waits and story, and what a won level opens.</summary>
public sealed class ChristmasMapTests
{
    private static ControllerChristmasLobby Map => Scenes.Find<ControllerChristmasLobby>()!;

    /// <summary>
    /// Levels count from 1 and the map's items from 0, so level 2 is items[1].
    /// </summary>
    private static Item_levels Node(int level) => Map.items[level - 1];

    /// <summary>
    /// Goes straight to the map's scene without the town. The scene sets up its save as it runs, so
    /// callers must not read it before StartLevel is set. The extra frames let the screen settle.
    /// </summary>
    private static ControllerChristmasLobby OpenMap(GameRun game)
    {
        game.Boot();
        game.Open(ControllerChristmasLobby.SpareScene);
        game.Until("the map's first level", () => Progress.packInfoChristmas.StartLevel);
        game.Frames(60);
        return Map;
    }

    [Fact]
    public void AFreshMapChoosesTheFirstLevelForFreeAndHidesTheRunnerUntilTheSecondOpens() =>
        Sandbox.Run(game =>
        {
            var map = OpenMap(game);
            var save = Progress.packInfoChristmas;
            Assert.Equal((10, 1, true), (save.Cookie, save.level, save._LevelsChristmas[1].isOpen));
            Assert.False(map.CookieCountInButtonPlay.Owner.Active);
            Assert.False(map.buttonPlayMG.Owner.Active || map.buttonPlayMGVideo.Owner.Parent!.Active);
            Assert.True(ControllerChristmasLobby.Level(1).isOpen);
            Assert.False(ControllerChristmasLobby.Level(2).isOpen);

            // Opening the second level brings in the runner game. Its wait begins now, so the
            // timer shows the full 15:00 and the video button stands in for the play button.
            ControllerChristmasLobby.Level(2).isOpen = true;
            save.TimerForMiniGameDT = Game.timeNow;
            game.Frames(2);
            Assert.Equal((false, true), (map.buttonPlayMG.Owner.Active, map.buttonPlayMGVideo.Owner.Parent!.Active));
            Assert.Equal("15:00", map.textButtonPlayMGVideo.Text);
            // Sixteen minutes is past the 15-minute wait, so the play button comes back.
            save.TimerForMiniGameDT = Game.timeNow - TimeSpan.FromMinutes(16);
            game.Frames(2);
            Assert.True(map.buttonPlayMG.Owner.Active);
        });

    [Fact]
    public void AWonLevelSetsTheNextWaitingAndItsWaitOpensItChoosesItAndTellsTheStoryOnce() =>
        Sandbox.Run(game =>
        {
            var map = OpenMap(game);
            ControllerChristmasLobby.Won(1);
            // The last level has no next one to set waiting, so winning it must do no harm.
            ControllerChristmasLobby.Won(ControllerChristmasLobby.LastLevel);
            var second = ControllerChristmasLobby.Level(2);
            Assert.Equal((true, false), (second.isCloseTimer, second.isOpen));

            game.Frames(2);
            Assert.True(Node(2).Timer.Active);
            // A second may tick over during the two frames, so 09:59 is accepted besides 10:00.
            Assert.Matches("^(10:00|09:59)$", Node(2).TimerTxt.Text);
            // The wait lasts ten minutes. A start eleven minutes ago makes it over by the next
            // frames, which open and choose level 2.
            second.TimerTimeDT = Game.timeNow - TimeSpan.FromMinutes(11);
            game.Frames(2);
            Assert.Equal((true, 2), (second.isOpen, Progress.packInfoChristmas.level));
            Assert.False(Node(2).Timer.Active);
            // The flag sits on the level that was won, not on the one that opens, and it marks
            // that level's story as told.
            Assert.True(ControllerChristmasLobby.Level(1).isShowCutScene);
            game.Frames(2);
            Assert.Equal(2, map.GloabalAnimator.GetInt(ControllerChristmasLobby.Step));
        });

    [Fact]
    public void TheStorysTrailsLightUpToTheStepReachedAndStayLitOnTheNextVisit() =>
        Sandbox.Run(game =>
        {
            OpenMap(game);
            // The stories of levels 1 and 2 are marked as told and levels 2 and 3 as open, which
            // should light trails 2 and 3 and leave 4 dark.
            foreach (var level in new[] { 1, 2 })
                ControllerChristmasLobby.Level(level).isShowCutScene = true;
            ControllerChristmasLobby.Level(2).isOpen = ControllerChristmasLobby.Level(3).isOpen = true;
            // The scene is opened again because the trails must be restored from the save on a new
            // visit.
            game.Open(ControllerChristmasLobby.SpareScene);
            game.Seconds(5);

            // A trail that is missing or hidden counts as dark, and one that is still fading in
            // does not count as lit yet.
            static bool Lit(int step) =>
                Scenes.Find($"Trail {step}").OrNull() is { ActiveInTree: true } trail
                && trail.Get<WidgetGroup>()!.Alpha > 0.99f;
            Assert.Equal([true, true, false], new[] { 2, 3, 4 }.Select(Lit));
        });

    /// <summary>
    /// A race costs 10 cookies: with 9 it is refused and all 9 are kept, with exactly 10 it starts
    /// and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(9, 9, true)]
    [InlineData(10, 0, false)]
    public void ALevelIsRacedOnlyForItsCookies(int cookies, int left, bool refused) =>
        Sandbox.Run(game =>
        {
            var map = OpenMap(game);
            ControllerChristmasLobby.Level(2).isOpen = true;
            // Chooses the level through its node, as a tap would. The cookies are set after that,
            // so that Play is the step that meets the tested balance.
            Node(2).ClickStart();
            Progress.packInfoChristmas.Cookie = cookies;
            map.Play();
            game.Frames(2);
            Assert.Equal(left, Progress.packInfoChristmas.Cookie);
            Assert.Equal(refused, map.levelLockedNeedMoreCookies.Owner.Active);
            if (refused)
                Assert.Equal("10", map.levelLockedNeedMoreCookies.CountCookiesText.Text);
        });

    [Fact]
    public void ChoosingALevelLeavesSpaceSoThatTheRaceIsBuiltFromTheChristmasLevel() =>
        Sandbox.Run(game =>
        {
            OpenMap(game);
            (Progress.levels.InSpaceWorld, Progress.shop.bossLevel) = (true, true);
            // Choosing a level must clear both flags, otherwise the world and the enemy prefab
            // checked below would be looked up for the wrong kind of race.
            Node(1).ClickStart();
            Assert.Equal((false, false), (Progress.levels.InSpaceWorld, Progress.shop.bossLevel));
            Assert.Equal(WorldKind.Upper, Progress.CurrentWorld);
            Assert.Equal("Prefabs/LocUp6/enemy_christmas2019", PackNames.Current(1).Enemy);
            Assert.Equal(ChristmasMapRace.Kind, RaceMode.Kind);
            Assert.False(RaceMode.Kind.OpensNextLevel);
        });

    [Fact]
    public void ARaceOfTheMapIsStartedOnItsOwnLevelAndLeavesTheMainMapsLevelAlone() =>
        Sandbox.Run(() =>
        {
            Progress.levels.active_level = 4;
            // Level 7 goes to the Christmas save, while the main map's 4 stays as it was.
            var race = RaceFlags.Write(new RaceStart(ChristmasMapRace.Kind, WorldKind.Upper, 1, 7, 0));
            Assert.Equal((7, 4), (Progress.packInfoChristmas.level, Progress.levels.active_level));
            Assert.Equal((ChristmasMapRace.Kind, 7), (race.Kind, race.Level));

            // Refresh reads the level from the Christmas save again, so a change made there
            // reaches the race.
            Progress.packInfoChristmas.level = 8;
            Assert.Equal(8, RaceFlags.Refresh().Level);
        });

    [Fact]
    public void EveryChristmasLevelFileLoads() =>
        Sandbox.Run(() =>
        {
            // Runs through the last level as well. A file must load and also have entries in l_ai.
            for (var level = 1; level <= ControllerChristmasLobby.Levels; level++)
                Assert.NotEmpty(LevelFiles.Load(LevelFiles.ChristmasPath(level)).l_ai);
        });

    /// <summary>
    /// Below an hour the text has minutes and seconds. From 3600 seconds on hours are added, and
    /// they run past a day: 86405 seconds give 24:00:05, not a day and five seconds.
    /// </summary>
    [Theory]
    [InlineData(59 * 60 + 59, "59:59")]
    [InlineData(60 * 60, "01:00:00")]
    [InlineData(24 * 60 * 60 + 5, "24:00:05")]
    public void AWaitShowsHoursFromAnHourOn(int seconds, string shown) =>
        Assert.Equal(shown, Item_levels.Remaining(TimeSpan.FromSeconds(seconds)));
}
