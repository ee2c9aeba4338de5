/*
 * Tests the Easter 2020 quest through its pane in town and its save, Progress.shop.Event2020. A
 * test puts the quest at a chosen day with a number of key pieces, opens the pane from the town or
 * wakes it directly, and checks what the pane shows and what the save becomes. The path runs from
 * a day's mission to an egg, through the incubator to a key piece, then over a wait to the next
 * day. With ten pieces the gate's puzzle and its two rings give the car. The saved state must be
 * set before the pane opens.
 */
namespace Wreckmunch.Tests;

/// <summary>The Easter quest's pane in town: its days, its missions, the wait for the next day and the key gate.</summary>
public sealed class Easter2020PaneTests
{
    private static Progress.Shop.EsterEvent2020 Quest => Progress.shop.Event2020;

    /// <summary>
    /// The pane is inactive until it is opened, so the search has to include inactive objects. It
    /// needs at least one pane in the scene.
    /// </summary>
    private static EventEasterPane2020 Pane => Scenes.FindAll<EventEasterPane2020>(includeInactive: true)[0];

    /// <summary>
    /// Replaces the whole settings object, so any other setting a test needs must be set after this
    /// call.
    /// </summary>
    private static void ChooseTheEvent() => Platform.Settings = new() { OlderEvent = "easter2020" };

    private static void OpenPane(GameRun game)
    {
        game.Player.Click("EVENTS");
        game.Until("the Easter pane", () => game.Player.CanClick("close"));
    }

    /// <summary>
    /// Marks the first pieces in order, counting from 0. It does not clear the others, so it relies
    /// on a fresh save for an exact count.
    /// </summary>
    private static void WinPieces(int count)
    {
        for (var i = 0; i < count; i++)
            Quest.PartKey[i] = true;
    }

    [Fact]
    public void TheTentOpensThePaneOnAFreshSaveWithTheFirstDayLitAndNoPieces() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            ChooseTheEvent();
            OpenPane(game);
            var pane = Pane;

            // Opening the pane raises the mini-game flag and puts the game in its window state.
            // Closing it must undo both, which the end of the test checks.
            Assert.Equal((true, Game.gameState.OpenWindow), (Quest.StartMiniGameEvent, Game.currentState));
            // Ten gems, one for each day: on day 1 the first is lit and the other nine are dark.
            Assert.Equal(
                [true, .. Enumerable.Repeat(false, 9)],
                pane._listGemsOnBotPane.Select(gem => gem.GetBool(EventEasterPane2020.Is_ON))
            );
            Assert.DoesNotContain(pane._listGemsOnBotPane, gem => gem.GetBool(EventEasterPane2020.Is_COMPLETE));
            Assert.DoesNotContain(pane._listKeyOnGate, key => key.Active);
            Assert.Equal(EventEasterPane2020.NoWait, pane._txtTextBtnVideoRefreshTimer.Text);

            game.Player.Tap(Key.Escape);
            // The pane takes a moment to close, so the state is checked after a second and a half.
            game.Seconds(1.5f);
            Assert.Equal(
                (false, false, Game.gameState.Menu),
                (pane.Owner.Active, Quest.StartMiniGameEvent, Game.currentState)
            );
        });

    /// <summary>
    /// The first case shows that hours do not roll over into days. In the second half a second is
    /// left: the text already reads 00:00:00, yet the day is still 3.
    /// </summary>
    [Theory]
    // Hours of wait, seconds since the piece, and what the pane then shows.
    [InlineData(30, 0, 3, "30:00:00")]
    [InlineData(5, 5 * 3600 - 0.5, 3, "00:00:00")]
    [InlineData(5, 5 * 3600 + 1, 4, null)]
    // A wait that never began counts as over.
    [InlineData(5, -1, 4, null)]
    public void TheNextDayOpensOnceItsWaitIsOver(int hours, double seconds, int day, string? shown) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            // Fixes the clock first, since the stamp on the next line is counted back from it. A
            // negative number of seconds stands for a stamp that was not set.
            var now = Game.timeNow = new DateTime(2027, 4, 1, 12, 0, 0);
            (Quest.Day, Quest.TimerForDelayLobbyDT) = (3, seconds < 0 ? DateTime.MinValue : now.AddSeconds(-seconds));
            WinPieces(3);
            // The configs count from 0, so index 2 holds the wait that follows day 3.
            EasterConfig2020.instance.Configs[2].DelayTimeToNextDay = hours;
            // Wakes the pane directly, with no click on the town's button, and two frames let it
            // compare the stamp with the clock.
            Pane.Owner.Active = true;
            game.Frames(2);

            Assert.Equal(day, Quest.Day);
            if (shown is not null)
                Assert.Equal(shown, Pane._txtTextBtnVideoRefreshTimer.Text);
            // Gem 3 belongs to day 4, so it lights up only if the day has moved on. The number of
            // keys on the gate stays at three either way.
            Assert.Equal(day > 3, Pane._listGemsOnBotPane[3].GetBool(EventEasterPane2020.Is_ON));
            Assert.Equal(3, Pane._listKeyOnGate.Count(key => key.Active));
        });

    [Fact]
    public void TheVideoShortensTheWaitButLeavesAWaitThatNeverBegan() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var pane = Pane;
            var stamp = Quest.TimerForDelayLobbyDT = new DateTime(2027, 4, 1, 12, 0, 0);
            pane.VideoRefresh();
            // The video moves the start of the wait back by 60 minutes, which takes an hour off
            // what is left.
            Assert.Equal(stamp.AddMinutes(-60), Quest.TimerForDelayLobbyDT);

            // MinValue means that no wait has begun. Taking an hour off it would throw, since
            // DateTime has no earlier value.
            Quest.TimerForDelayLobbyDT = DateTime.MinValue;
            pane.VideoRefresh();
            Assert.Equal(DateTime.MinValue, Quest.TimerForDelayLobbyDT);
        });

    [Fact]
    public void TheFifthDayHuntsTheEggsInTownAndTakingTheWonHuntGivesTheDaysEgg() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            ChooseTheEvent();
            Quest.Day = 5;
            WinPieces(4);
            OpenPane(game);

            game.Player.Click("Easter play");
            game.Until("the hunt's start window", () => game.Player.CanClick("Hunt start"));
            game.Player.Click("Hunt start");
            var hunt = Scenes.Find<ControllerUiLobbyMiniGame>()!;
            // Clicks one egg more than the win needs. ToList fixes the eggs beforehand, so a click
            // that changes the active list cannot upset the loop.
            foreach (var egg in hunt._ContrlEggsActive.Take(hunt.CountToWin + 1).ToList())
                egg.Click();
            // Winning the hunt is not enough: the egg is given when the player takes the prize.
            Assert.False(Quest.EggsHave);
            game.Player.Click("Hunt take");
            Assert.Equal((true, 0), (Quest.EggsHave, Quest.Cristals));

            // Hunted again with the egg held, it gives a crystal.
            OpenPane(game);
            game.Player.Click("Easter play");
            game.Until("the hunt's start window", () => game.Player.CanClick("Hunt start"));
            game.Player.Click("Hunt start");
            foreach (var egg in hunt._ContrlEggsActive.Take(hunt.CountToWin + 1).ToList())
                egg.Click();
            game.Player.Click("Hunt take");
            Assert.Equal((true, 1), (Quest.EggsHave, Quest.Cristals));
        });

    [Theory]
    [InlineData(2, "Easter play", SceneNames.RacePreloader)]
    [InlineData(10, "Easter play", SceneNames.Easter2020)]
    [InlineData(10, "Easter incubator", SceneNames.Easter2020)]
    [InlineData(3, "Easter incubator", SceneNames.Incubator)]
    public void TheEventsRacesLeaveSpaceBehind(int day, string button, string scene) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            ChooseTheEvent();
            (Quest.Day, Quest.EggsHave) = (day, true);
            // Starts from the space world, so that the test can see which buttons leave it.
            Progress.levels.InSpaceWorld = true;
            OpenPane(game);
            string? loading = null;
            // Keeps the name of the first scene loaded after the click, so later loads do not
            // overwrite it.
            Scenes.Loaded += loaded => loading ??= loaded.Name;

            game.Player.Click(button);
            game.Until(scene, () => loading is not null and not SceneNames.Lobby, 20);
            Assert.Equal(scene, loading);
            // Going to the incubator starts no race, so it is the one case where the space world
            // stays set.
            Assert.Equal(scene == SceneNames.Incubator, Progress.levels.InSpaceWorld);
            if (scene == SceneNames.RacePreloader)
                Assert.True(Progress.levels.InUndeground);
            if (scene == SceneNames.Easter2020)
                Assert.Equal((true, 1), (Quest.playLabirint, Progress.levels.active_pack));
        });

    /// <summary>
    /// A state of -1 stands for an empty incubator, which needs an egg in hand. From 0 on there is
    /// already something in it, so it opens without one.
    /// </summary>
    [Theory]
    // An egg held, the incubator's state; whether the incubator opens. Without an egg nothing hatches a key piece.
    [InlineData(false, -1, false)]
    [InlineData(true, -1, true)]
    [InlineData(false, 0, true)]
    [InlineData(false, 5, true)]
    public void TheIncubatorOpensOnlyForAnEggThatAMissionWon(bool eggHeld, int state, bool opens) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            ChooseTheEvent();
            (Quest.Day, Quest.EggsHave, Quest.IncubatorState) = (3, eggHeld, state);
            OpenPane(game);
            string? loading = null;
            Scenes.Loaded += loaded => loading ??= loaded.Name;

            Assert.Equal(opens, game.Player.CanClick("Easter incubator"));
            // Called directly besides checking the button, so that the method's own guard is
            // tested even when the button cannot be clicked.
            Pane.PlayIncubator();
            // Four seconds leave time for a scene to load, so that a null name shows that nothing
            // was started.
            game.Seconds(4);
            Assert.Equal(opens ? SceneNames.Incubator : null, loading);
        });

    [Fact]
    public void TenPiecesDraggedIntoTheirSlotsAndBothRingsTurnedHomeGiveTheCarOnce() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            ChooseTheEvent();
            (Quest.Day, Quest.TutorialComplete) = (11, true);
            // All ten pieces are needed for the puzzle. Day 11 is the day after the last of the
            // ten.
            WinPieces(10);
            OpenPane(game);
            game.Seconds(0.5f);
            var pane = Pane;
            var slots = Scenes.FindAll<SlotForItemDrag>();
            var pieces = Scenes.FindAll<DragAndDropSystem>();

            // A piece let go on another's slot goes back.
            Drag(game, pieces[0], slots[1]);
            // The refused piece stays active, the slot stays unlit, and the piece's position
            // returns to zero, its resting place.
            Assert.Equal((true, false), (pieces[0].Owner.Active, slots[1].animator.GetBool(EventEasterPane2020.Is_ON)));
            Assert.Equal(Vector2.Zero, pieces[0].Box.Position);

            // Each piece is dragged to the slot with its own id. Single throws if an id has no
            // slot or more than one.
            foreach (var piece in pieces)
                Drag(game, piece, slots.Single(slot => slot.Id == piece._Id));
            // The rings appear after the last piece is placed, so the test waits before it looks
            // for them.
            game.Seconds(1.2f);
            Assert.True(Quest.PuzzleFin);
            Assert.True(pane._btnRotateRing1.Owner.Active && pane._btnRotateRing2.Owner.Active);
            Assert.DoesNotContain(pieces, piece => piece.Owner.Active);

            var car = Progress.shop.Cars[EventEasterPane2020.PrizeCar];
            game.Player.Click("Turn outer ring");
            // A turn is animated, so the next ring is turned once this one has come to rest.
            game.Seconds(1.3f);
            game.Player.Click("Turn inner ring");
            game.Seconds(1.3f);
            Assert.False(Quest.EventComplete);
            // One turn each leaves the rings at 60 and 120 degrees, not yet home, so the quest
            // must not be complete. The cast drops any small fraction left by the animation.
            Assert.Equal((60, 120), ((int)pane._objRing1.LocalRotation, (int)pane._objRing2.LocalRotation));

            // The second turns are clicked one right after the other, so both rings move at once
            // and the end is reached only when both are home.
            game.Player.Click("Turn outer ring");
            game.Player.Click("Turn inner ring");
            game.Seconds(1.3f);
            Assert.True(Quest.EventComplete);
            Assert.True(car.equipped && car.bought);
            Assert.False(pane.Startkrutit);
            // The pane closes by itself after the prize, with no click, and has six seconds to do
            // so.
            game.Until("the pane to close", () => !pane.Owner.Active, 6);
        });

    /// <summary>
    /// Drags through the player's input between the two centres on screen, so the drop is tested
    /// the way a finger would make it.
    /// </summary>
    private static void Drag(GameRun game, DragAndDropSystem piece, SlotForItemDrag slot) =>
        game.Player.Drag(piece.Box.ScreenRect.Centre, slot.Box.ScreenRect.Centre);
}
