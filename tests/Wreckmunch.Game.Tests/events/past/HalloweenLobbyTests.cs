/*
 * Opens each Halloween lobby with prepared progress and checks which step, button or timer it
 * settles on. Open boots the game, applies the test's changes, loads the scene and waits, so the
 * lobby works from those changes as it starts. Both lobbies read the same step number and
 * completed parts from Progress.shop, and the tests look there for results as well as in the
 * lobby's own fields.
 */
namespace Wreckmunch.Tests;

/// <summary>The two older Halloween lobbies: their steps, timed waits, the race they start, and the candy shop.</summary>
public sealed class HalloweenLobbyTests
{
    /// <summary>
    /// The arrange step must run before the scene opens, or the lobby would start from unprepared
    /// progress. The three seconds let it settle before a test reads it. If the scene holds no T,
    /// the null result fails at its first use in the test.
    /// </summary>
    private static T Open<T>(GameRun game, string scene, Action? arrange = null)
        where T : Component
    {
        game.Boot();
        arrange?.Invoke();
        game.Open(scene);
        game.Seconds(3);
        return Scenes.Find<T>()!;
    }

    /// <summary>
    /// Ten minutes is 600 seconds, so nothing is left over. 3 * 3600 + 61 seconds splits into 3
    /// hours, 1 minute and 1 second. A wait that is already over keeps its sign in the seconds and
    /// is not raised to zero.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 10, 0)]
    [InlineData(3 * 3600 + 61, 3, 1, 1)]
    [InlineData(-5, 0, 0, -5)]
    public void AWaitIsCountedInWholeHoursMinutesAndSeconds(int seconds, int hours, int minutes, int rest) =>
        Assert.Equal((hours, minutes, rest), HalloweenSteps.Parts(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void OwningTheGravediggerFinishesTheWholeEventOnTheNextVisit() =>
        Sandbox.Run(game =>
        {
            // Only the car is given and no step is marked as done, so the finished state and the
            // completed parts have to be worked out by the visit itself.
            Open<ControllerForNewLobbyHalloween>(
                game,
                ControllerForNewLobbyHalloween.SpareScene,
                static () => Progress.shop.Cars[CarNumbers.Gravedigger].equipped = true
            );
            var shop = Progress.shop;
            Assert.Equal(HalloweenSteps.Finished, shop.CurrentEventStateHelloween);
            Assert.True(shop.EventHelloweenPart1Completed && shop.EventHelloweenPart5Completed);
            Assert.True(game.Player.CanClick("Halloween race again"));
        });

    /// <summary>
    /// Both rows share the first three counts, so the fourth decides: 10 meets its goal and 9
    /// misses it by one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 30, 20, 10 }, true)]
    [InlineData(new[] { 40, 30, 20, 9 }, false)]
    public void TheCarWakesOnlyOnceEveryKindHasBeenWreckedEnough(int[] kills, bool wakes) =>
        Sandbox.Run(game =>
        {
            var lobby = Open<ControllerForNewLobbyHalloween>(
                game,
                ControllerForNewLobbyHalloween.SpareScene,
                () =>
                {
                    // Step 3 with parts 1 and 2 done is the stage at which the lobby compares
                    // kills with their goals.
                    var shop = Progress.shop;
                    (shop.CurrentEventStateHelloween, shop.EventHelloweenPart1Completed) = (3, true);
                    shop.EventHelloweenPart2Completed = true;
                    (shop.CollKill1HelloweenCar, shop.CollKill2HelloweenCar) = (kills[0], kills[1]);
                    (shop.CollKill3HelloweenCar, shop.CollKill4HelloweenCar) = (kills[2], kills[3]);
                }
            );
            // The two buttons exclude each other: the wake button replaces the race button once
            // the goals are met.
            Assert.Equal((wakes, !wakes), (lobby._btnOpenStep4.Owner.Active, lobby._btnPlayRaceStep3.Owner.Active));
            Assert.Equal(
                ("40", $"{kills[3]}", "10"),
                (
                    lobby._txtDestroyCarMummy.Text,
                    lobby._txtDestroyCarBonesWheel.Text,
                    lobby._txtNeedDestroyCarBonesWheel.Text
                )
            );
            // Without enough kills there is no wake button to click, so that row ends here.
            if (!wakes)
                return;
            // Enough kills alone do not finish the step. The click moves it from 3 to 4 and marks
            // part 3 as completed.
            game.Player.Click("Halloween wake");
            game.Frames(2);
            Assert.Equal(
                (4, true),
                (Progress.shop.CurrentEventStateHelloween, Progress.shop.EventHelloweenPart3Completed)
            );
        });

    [Fact]
    public void BothLobbiesRaceOnTheSurfaceEvenAfterSpace() =>
        Sandbox.Run(game =>
        {
            var lobby = Open<ControllerForNewLobbyHalloween>(game, ControllerForNewLobbyHalloween.SpareScene);
            (Progress.levels.InSpaceWorld, Progress.shop.bossLevel) = (true, true);
            // Both flags were raised after the lobby had opened, so Race itself has to clear them
            // before the world is worked out.
            lobby.Race();
            Assert.Equal(
                (false, false, true),
                (Progress.levels.InSpaceWorld, Progress.shop.bossLevel, Progress.shop.EsterLevelPlay)
            );
            Assert.Equal(WorldKind.Upper, Progress.CurrentWorld);
        });

    /// <summary>
    /// The price is 30000: the exact sum leaves 0, and one candy less buys nothing and stays at
    /// 29999.
    /// </summary>
    [Theory]
    [InlineData(30000, 0, true)]
    [InlineData(29999, 29999, false)]
    public void CandyExactlyEqualToThePriceBuysATombsCar(int candy, int left, bool bought) =>
        Sandbox.Run(game =>
        {
            var lobby = Open<ControllerLobbyHalloween2020>(
                game,
                ControllerLobbyHalloween2020.SpareScene,
                () => Progress.shop.CountCundyHallowen = candy
            );
            var car = Progress.shop.Cars[ControllerLobbyHalloween2020.TombCars[1]];
            // Ownership is noted beforehand because the car may already be owned. A refused
            // purchase must leave it as it was, which need not be false.
            var owned = car.equipped;
            lobby.BuyCarAfterEvent(1);
            Assert.Equal(
                (left, bought || owned, bought),
                (
                    Progress.shop.CountCundyHallowen,
                    car.equipped,
                    lobby.animTomb2.GetBool(ControllerLobbyHalloween2020.IsBuyed)
                )
            );
            if (bought)
                Assert.Equal("0", lobby.txtCountCundy.Text);
        });

    /// <summary>
    /// The rows lie on either side of three hours: 600 seconds is ten minutes, and 4 * 3600 seconds
    /// is four hours.
    /// </summary>
    [Theory]
    [InlineData(600, false)]
    [InlineData(4 * 3600, true)]
    public void TheSkipVideoIsOfferedOnlyForAWaitOfThreeHoursOrMore(int waitSeconds, bool offered) =>
        Sandbox.Run(game =>
        {
            var lobby = Open<ControllerLobbyHalloween2020>(
                game,
                ControllerLobbyHalloween2020.SpareScene,
                () =>
                {
                    ConfigForHalloween2019.instance.TimerStep2 = waitSeconds;
                    var shop = Progress.shop;
                    (shop.CurrentEventStateHelloween, shop.EventHelloweenPart1Completed) = (2, true);
                    // Step 1 is stamped with the present moment, so practically the whole of
                    // TimerStep2 is still to run when the lobby opens.
                    shop.HelloweenTimeStep1 = Clock.UtcNow;
                }
            );
            Assert.Equal(offered, lobby.btnSkipEtapAfter2.Owner.Active);
            // The countdown shows for a short wait as well; only the skip button depends on the
            // length.
            Assert.True(lobby.objEtap1Timer.Active);
            if (!offered)
                return;

            // Skipping moves the stored start back by TimeMinus seconds and so brings the end
            // nearer. The old start is kept here to measure that shift.
            var before = Progress.shop.HelloweenTimeStep1;
            lobby.SkipTimer();
            game.Seconds(1);
            Assert.Equal(
                before.AddSeconds(-ConfigForHalloween2019.instance.TimeMinus),
                Progress.shop.HelloweenTimeStep1
            );
        });
}
