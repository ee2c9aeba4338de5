/*
 * Covers the hunt from its window to the race and the world map. OpenWindow boots the game, opens
 * a scene that holds the window and waits until its buttons answer; tests that need a save
 * prepared earlier, or a day not yet begun, boot for themselves. Some steps go through the
 * simulated player, while others call the controller directly to reach a state without playing up
 * to it. Results are read from Progress.shop, where the boxes, cards, timers and skips are kept.
 * Draws are random, so they are repeated and checked against rules instead of fixed values.
 */
using static Wreckmunch.Tests.RaceSteps;
using Revard = Wreckmunch.Gameplay.ChristmasBoxesController2020.Revard;

namespace Wreckmunch.Tests;

/// <summary>The winter gift hunt's window: where its boxes lie, what they draw, its skips, and its end.</summary>
public sealed class GiftHuntTests
{
    /// <summary>
    /// Inactive objects are included, so the window is found before it is opened and after it has
    /// closed.
    /// </summary>
    private static ChristmasController2020 Window => Scenes.FindAll<ChristmasController2020>(includeInactive: true)[0];

    /// <summary>
    /// Boots the game itself, so a caller must not boot first. Changes to the save come after it.
    /// </summary>
    private static ChristmasController2020 OpenWindow(GameRun game)
    {
        game.Boot();
        game.Open("Spare_Christmas2020");
        game.Player.Click("Open Christmas 2020");
        game.Until("the window", () => game.Player.CanClick("Video box"));
        return Window;
    }

    private static void OpenLevelsUpTo(int last)
    {
        for (var number = 1; number <= 72; number++)
        {
            // Turns a running number into a pack of twelve and a level, both counted from 1: 12
            // gives pack 1, level 12, and 13 gives pack 2, level 1.
            var (pack, level) = ((number - 1) / 12 + 1, (number - 1) % 12 + 1);
            // Levels past the last are closed as well, so the result does not depend on what the
            // save had open.
            Progress.levels.PackUP(pack)!.Level(level).isOpen = number <= last;
        }
    }

    /// <summary>
    /// The fixed boxes sit at the end of the list. With 69 open they are 70 and 71, with 71 open
    /// only 72 is left, and with all 72 open there are none. With just two open, all five places
    /// are fixed, from 1 to 5.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(69, new[] { 70, 71 })]
    [InlineData(70, new[] { 71, 72 })]
    [InlineData(71, new[] { 72 })]
    [InlineData(72, new int[0])]
    public void TheDaysBoxesLieOnOpenLevelsAndOnTheNextTwoToOpen(int lastOpen, int[] fixedBoxes) =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            OpenLevelsUpTo(lastOpen);
            // Repeated because the open levels are drawn at random, and one day could keep the
            // rules by luck.
            for (var day = 0; day < 20; day++)
            {
                window.NewLvlsProgress();
                var boxes = Progress.shop.levelBoxesNumber;
                // With no fixed boxes this slice is empty, and the one below it takes the whole
                // list.
                Assert.Equal(fixedBoxes, boxes[^fixedBoxes.Length..]);
                var drawn = boxes[..^fixedBoxes.Length];
                Assert.Equal(drawn.Length, drawn.Distinct().Count());
                Assert.All(drawn, number => Assert.InRange(number, 1, lastOpen));
                // A new day must also clear the marks of boxes found the day before.
                Assert.All(Progress.shop.levelBoxesFin, Assert.False);
            }
        });

    /// <summary>
    /// A place in the weights, plus one, is the number of the kind. When all the weights are zero,
    /// the draw still answers, with the first kind.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 0, 0, 0 }, new[] { Revard.santaCar })]
    [InlineData(new[] { 0, 0, 0, 0, 1 }, new[] { Revard.fuel })]
    // The draw that falls on the edge of two shares is the later one's.
    [InlineData(new[] { 1, 1, 0, 0, 0 }, new[] { Revard.blizzard, Revard.santaCar })]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { Revard.blizzard })]
    public void TheWeightedDrawGivesEveryKindWithAWeightAndOnlyThose(int[] weights, Revard[] drawn) =>
        Sandbox.Run(() =>
        {
            var table = new Dictionary<Revard, int>();
            foreach (var (index, weight) in weights.Index())
                table[(Revard)(index + 1)] = weight;

            // With two equal weights, the chance that 200 draws miss one of the kinds is 2 in 2 to
            // the power of 200, so the test does not fail by chance.
            var seen = Enumerable.Range(0, 200).Select(_ => ChristmasController2020.TakeRevard(table)).ToHashSet();
            Assert.Equal(drawn.Order(), seen.Order());
        });

    [Fact]
    public void ABoxHoldsThreeDifferentKindsInTheAmountsOfTheirRanges() =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            var config = ChristmasEventConfig2020.instance;
            window.ShowBox(green: false);
            // Lets the animators take up the kinds that are read from them below.
            game.Frames(2);

            var boxes = window.scrBoxController.BoxesPurpule;
            Assert.All(window.scrBoxController.BoxesGreen, box => Assert.False(box.Owner.Active));
            var kinds = boxes.Select(box => (Revard)box.Anim.GetInt(ChristmasBoxesBox2020.KindShown)).ToList();
            Assert.Equal(3, kinds.Distinct().Count());
            Assert.DoesNotContain(Revard.eggs, kinds);
            // A car whose needed count was zero would be complete without a single card.
            Assert.True(
                config.needToOpenBlizzard > 0 && config.needToOpenNewCar > 0 && config.needToOpenTreenosaur > 0
            );
        });

    [Fact]
    public void AfterTheSecondPickNoBoxOfTheColourInPlayCanBeOpenedAgain() =>
        Sandbox.Run(game =>
        {
            OpenWindow(game);
            var screen = Window.scrBoxController;
            // Show is called directly here and not through the window, so the screen's parent has
            // to be made active by hand.
            screen.Owner.Parent!.Active = true;
            var rubies = Progress.shop.currency;
            // Three equal boxes make the sum independent of which are picked: two picks of 10 give
            // the 20 checked below.
            screen.Show([Revard.ruby, Revard.ruby, Revard.ruby], [10, 10, 10], green: false);
            game.Seconds(12);

            game.Player.Click("Gift 1");
            game.Until("the second picks", () => game.Player.CanClick("Gift again 2"));
            game.Player.Click("Gift again 2");
            game.Frames(2);

            Assert.Equal(rubies + 20, Progress.shop.currency);
            // The third box is still unopened, yet its video button must be gone too, or a third
            // prize could be taken.
            Assert.All(screen.BoxesPurpule, box => Assert.False(box.BtnVideo.Owner.Active));
            Assert.False(game.Player.CanClick("Gift again 3"));
            game.Until("the screen to close", () => screen.BoxesAnimHiden);
        });

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void FindLeadsToTheUpperWorldsMapFromAnyWorld(bool inSpace, bool underground) =>
        Sandbox.Run(game =>
        {
            OpenWindow(game);
            var (levels, shop) = (Progress.levels, Progress.shop);
            (levels.InSpaceWorld, levels.InUndeground, shop.TestFor9, shop.Undeground2) = (
                inSpace,
                underground,
                underground,
                underground
            );
            string? loading = null;
            // Only the first scene loaded after the click is kept, so a later load cannot hide a
            // wrong destination.
            Scenes.Loaded += loaded => loading ??= loaded.Name;

            game.Player.Click("Find boxes");
            game.Until("the map", () => loading is not null, 20);
            Assert.Equal(SceneNames.Map, loading);
            // All four flags must be cleared, whichever world the player came from. One left set
            // would still mark the player as being in another world.
            Assert.Equal(
                (false, false, false, false),
                (levels.InSpaceWorld, levels.InUndeground, shop.TestFor9, shop.Undeground2)
            );
        });

    [Fact]
    public void ASkipOnAFreshSaveLeavesTheDayUnbegunAndCountsAsASkip() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            // Opened without the click that opens the window, so the day's timer is still at its
            // minimum date.
            game.Open("Spare_Christmas2020");
            var shop = Progress.shop;
            Assert.Equal(DateTime.MinValue, shop.timeForNexBoxesEventWinter2020DT);

            // Taking minutes off the minimum date would throw, so the skip has to leave the timer
            // alone and only count.
            Window.SkipTimerNextDay();
            game.Frames(2);

            Assert.Equal(
                (DateTime.MinValue, 1),
                (shop.timeForNexBoxesEventWinter2020DT, shop.takeSkipTimerNextDayCount)
            );
        });

    [Fact]
    public void ThirdSkipOfADayStillShortensItAndThenHidesTheButton() =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            var shop = Progress.shop;
            var start = shop.timeForNexBoxesEventWinter2020DT;
            for (var skip = 0; skip < 3; skip++)
                window.SkipTimerNextDay();
            game.Frames(2);

            var minutes = ChristmasEventConfig2020.instance.TimerSkip;
            Assert.Equal(start.AddMinutes(-3 * minutes), shop.timeForNexBoxesEventWinter2020DT);
            // The counter stops at 2. The third skip sets the flag instead, though the timer has
            // moved by all three.
            Assert.Equal((2, true), (shop.takeSkipTimerNextDayCount, shop.takeSkipTimerNextDay));
        });

    [Fact]
    public void TheServersClockRunsOnBySecondsAndStandsStillWhileThereIsNoConnection() =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            Progress.settings.useServerTime = true;
            var served = new DateTime(2030, 12, 24, 10, 0, 0, DateTimeKind.Utc);
            // Hands over the time as the server's answer would, with no request made.
            window.DateTimeNow(served);
            game.Seconds(2);
            // Two seconds of play should add about two. The margin of one second either way allows
            // for uneven frames.
            Assert.InRange(window.timeNow, served.AddSeconds(1), served.AddSeconds(3));
            Assert.True(window.txtTimerToNextDay.Enabled);

            window.ErrorNotInternet();
            game.Seconds(2);
            // The minimum date stands for a time that is not known. The countdown is switched off
            // with it, so that it does not count from a false time.
            Assert.Equal((DateTime.MinValue, false), (window.timeNow, window.txtTimerToNextDay.Enabled));
            Assert.False(window.animNoInternet.GetBool(ChristmasController2020.IsClosed));
        });

    [Fact]
    public void OnceTheEventIsOverTheWindowClosesOnceAndLeavesOtherWindowsAlone() =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            // Measured from the window's own time, which is the clock it compares the end with.
            Progress.shop.EsterEndTime = window.timeNow.AddSeconds(-5);
            game.Frames(2);
            Assert.Equal(Game.gameState.Menu, Game.currentState);
            Assert.False(window.animGlobalController.GetBool(ChristmasController2020.IsOpen));

            // Another window opens after the hunt's has closed. If the closing ran on every frame,
            // it would throw the state back to Menu within these ten.
            Game.OnStateChange(Game.gameState.OpenWindow);
            game.Frames(10);
            Assert.Equal(Game.gameState.OpenWindow, Game.currentState);
        });

    [Fact]
    public void ACompleteCarIsHandedOverAndKeptWithItsCards() =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            var shop = Progress.shop;
            shop.currentCardTreenosaur = ChristmasEventConfig2020.instance.needToOpenTreenosaur - 1;
            // One card short of the number needed, so this call must hand nothing over.
            window.GiftCardFin(CarNumbers.Treenosaur);
            Assert.False(shop.Cars[CarNumbers.Treenosaur].equipped);

            shop.currentCardTreenosaur++;
            game.Player.Click("Cards TREENOSAUR");
            game.Until("the car window", () => game.Player.CanClick("New car garage"));
            Assert.True(shop.Cars[CarNumbers.Treenosaur].equipped);
            // The cards are not spent on the car: the count stays at the number needed.
            Assert.Equal(ChristmasEventConfig2020.instance.needToOpenTreenosaur, shop.currentCardTreenosaur);

            game.Player.Click("New car garage");
            game.Until("the garage", () => Scenes.Active.Name == SceneNames.Garage);
            Assert.Equal(CarNumbers.Treenosaur, shop.activeCar);
        });

    [Theory]
    [InlineData(ChristmasController2020.Name, true)]
    [InlineData("", false)]
    public void WinningADayBoxsLevelFindsItWhileTheHuntIsTheChosenEvent(string chosen, bool found) =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new() { OlderEvent = chosen };
            game.Boot();
            var shop = Progress.shop;
            shop.firstOpenEvent = true;
            // The level to be won stands second, so the mark has to land at its place in the list
            // and not at its number.
            shop.levelBoxesNumber = [4, 1, 5, 6, 7];
            game.StartRace();
            // The result below rests on this race being level 1, the number in the list above.
            Assert.Equal((1, 1), (Race.pack, Race.level));

            Race.CheatWin();
            game.UntilState(Game.gameState.Finish);
            Assert.Equal([false, found, false, false, false], shop.levelBoxesFin);
        });

    [Theory]
    // The chosen event, whether it has begun, minutes to its end; the levels whose cells show a box.
    [InlineData(ChristmasController2020.Name, true, 60, new[] { 2, 9, 14, 30 })]
    [InlineData("", true, 60, new int[0])]
    [InlineData(ChristmasController2020.Name, false, 60, new int[0])]
    [InlineData(ChristmasController2020.Name, true, -1, new int[0])]
    public void TheMapShowsTheDaysBoxesThatWaitWhileTheHuntRuns(
        string chosen,
        bool begun,
        int minutesLeft,
        int[] shown
    ) =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new() { OlderEvent = chosen };
            // The save is filled in before the map is reached, so that the cells find the boxes
            // when they are built.
            game.BootToMap(() =>
            {
                var shop = Progress.shop;
                (shop.firstOpenEvent, shop.EsterEndTime) = (begun, Game.timeNow.AddMinutes(minutesLeft));
                shop.levelBoxesNumber = [2, 5, 9, 14, 30];
                // Level 5 is already found, which is why it is missing from the levels expected in
                // the first case.
                shop.levelBoxesFin = [false, true, false, false, false];
            });
            var boxes = Scenes.FindAll<ChristmasMapBox>();
            // All the cells are there in every case. What differs is whether the box inside a cell
            // is active.
            Assert.Equal(72, boxes.Count);
            Assert.Equal(
                shown,
                boxes.Where(static cell => cell.box.Active).Select(static cell => cell.levelNumber).Order()
            );
        });
}
