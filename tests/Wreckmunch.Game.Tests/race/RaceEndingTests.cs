/*
 * Plays races to their different endings and checks the money, the saved progress and the result
 * window that follow. A test starts a race, sets its takings with Earn and often the wheel's share
 * in Progress.fortune, then ends the run by a death, a cheat, a foe's fall or the finish line.
 * UntilCounted waits for the result window before its figures are read. The expected sums follow
 * one rule: the takings, plus whole shares of them for the badge and the wheel. Shade and Opacity
 * read how brightly the window draws a line, which tells paid from unpaid.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>Every way a run can end pays exactly once, and books only what was raced.</summary>
public sealed class RaceEndingTests
{
    /// <summary>
    /// The total climbs in three steps: 100 + 50 = 150 taken, half of that for tier 2 makes 225,
    /// and the wheel's 20 percent, reckoned on the 150 and not on the 225, makes 255.
    /// </summary>
    [Fact]
    public void AWinCountsUpWhatItPaysAndSavesTheLevel() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Earn(100, 50);
            Progress.fortune.SumPercentRuby = 20;
            // Searches for the fewest kills that reach tier 2, so the test holds no threshold of
            // its own; it fails here if no count below 99 does.
            Race.CounterEmemys = Enumerable
                .Range(0, 99)
                .First(kills => DifficultyConfig.instance.ReturnCurDifIndex(kills) == 2);
            Race.CheatWin();

            List<string> totals = [];
            var total = Race.Hud.interface_R_G_C.R_N_C.Content.Total;
            // The condition is never met on purpose: it runs until the limit and only notes each
            // total once its animation has ended. Repeats are skipped, so a total that stands for
            // many frames is listed once.
            game.TryUntil(
                () =>
                {
                    if (
                        total.Animator.Owner.ActiveInTree
                        && total.Animator.GetBool("isEnded")
                        && totals.LastOrDefault() != total.Counter.count
                    )
                        totals.Add(total.Counter.count);
                    return false;
                },
                16
            );

            Assert.Equal(["150", "225", "255"], totals);
            Assert.Contains("<currency>255</currency>", Preferences.GetString("Progress+Shop+p_shop"));
            var pack = Progress.levels.Pack(1)!;
            // Level 1 keeps the tier as its ticket, while level 2 is open but not yet won.
            Assert.Equal((2, 0, true), (pack.Level(1).ticket, pack.Level(2).ticket, pack.Level(2).isOpen));
        });

    [Fact]
    public void TheSharesOfBadgesThatTheRaceDidNotWinShowAsUnpaid() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Earn(100, 50);
            Race.CounterEmemys = Enumerable
                .Range(0, 99)
                .First(kills => DifficultyConfig.instance.ReturnCurDifIndex(kills) == 1);
            Race.CheatWin();

            var window = game.UntilCounted<Results_new_controller>();
            // A label can be faded by its own color or by a group on the same object, so the two
            // alphas are multiplied.
            var shares = window
                .Badges[(int)Progress.CurrentWorld]
                .Owner.GetAllInChildren<Label>()
                .Select(static label =>
                    label.Color.A * (label.Owner.Get<WidgetGroup>().OrNull() is { } group ? group.Alpha : 1)
                )
                .ToList();
            Assert.Equal(3, shares.Count);
            Assert.True(shares[1] < shares[0] / 2 && shares[2] < shares[0] / 2, string.Join(' ', shares));
        });

    [Fact]
    public void ALineThatPaidNothingIsDimAndOneThatPaidIsLit() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            // All 7 are collected, so the lines for destroying and for the wheel have nothing to
            // pay.
            Earn(7, 0);
            Progress.fortune.SumPercentRuby = 0;
            Race.CheatLose();

            var board = game.UntilCounted<Results_lost_new_controller>().Content;
            Assert.Equal(
                (1f, 1f, true, true),
                (Shade(board.Collectable), Shade(board.Total), Shade(board.Destroys) < 0.5f, Shade(board.Wheel) < 0.5f)
            );
        });

    [Fact]
    public void AWinWithoutABadgeShowsTheBadgeBonusAsNotPaying() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Earn(40, 10);
            Progress.fortune.SumPercentRuby = 0;
            Race.CounterEmemys = 0;
            Race.CheatWin();

            var board = game.UntilCounted<Results_new_controller>().Content;
            var badges = board.Badges!;
            // The line is only dimmed, but its percentage has to be wholly invisible. A fade
            // anywhere above can hide it, hence Opacity here and not Shade.
            Assert.Equal(
                (true, 0f, "50"),
                (Shade(badges) < 0.5f, Opacity(badges.percent.Owner), board.Total.Counter.count)
            );
        });

    /// <summary>How opaque a result's line is drawn: the fade of the well that holds it.</summary>
    private static float Shade(Tally line) => Shade(line.Counter.Owner);

    private static float Shade(BonusLine line) => Shade(line.percent.Owner);

    /// <summary>How opaque something is drawn, through all the fades above it.</summary>
    private static float Opacity(SceneObject shown)
    {
        // Fades multiply on the way up: a group at 0.5 inside one at 0.8 draws at 0.4, and an
        // object without a group changes nothing.
        var alpha = 1f;
        for (var at = shown; at != null; at = at.Parent)
            alpha *= at.Get<WidgetGroup>().OrNull() is { } group ? group.Alpha : 1;
        return alpha;
    }

    /// <summary>
    /// Climbs to the nearest object whose name starts with results_ and takes the fade of that
    /// object alone. Finding none throws, since a default of 1 would pass for a lit line.
    /// </summary>
    private static float Shade(SceneObject inLine)
    {
        for (var at = inLine; at != null; at = at.Parent)
        {
            if (at.Name.StartsWith("results_", StringComparison.Ordinal))
                return at.Get<WidgetGroup>().OrNull() is { } group ? group.Alpha : 1;
        }
        throw new InvalidOperationException($"{inLine.Name} lies in no line of a result.");
    }

    [Fact]
    public void TheFirstDeathOffersAReviveAndTheSecondLoses() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Die();
            game.Player.Click("REVIVE");
            game.Until("the car to be back", () => Race.Player.Owner.Active);
            Assert.Equal((Game.gameState.Race, 1f), (Game.currentState, Race.Player.HealthModule._Barrel.Fraction));

            // The takings are 7 + 10 = 17, and the wheel's 15 percent of them, 2.55, is cut to 2,
            // so 19 is paid.
            Earn(7, 10);
            Progress.fortune.SumPercentRuby = 15;
            Die();
            var window = game.UntilCounted<Results_lost_new_controller>();
            Assert.Equal((19, "19"), (Progress.shop.currency, window.Content.Total.Counter.count));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfferThatIsNotTakenLosesOnce(bool refusedWithEscape) =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Earn(30, 0);
            Die();
            game.Until("the offer", () => game.Player.CanClick("REVIVE"));
            if (refusedWithEscape)
            {
                // Escape refuses the offer. Enter, which accepts it in the mission test below,
                // must then no longer bring the car back.
                game.Player.Tap(Key.Escape);
                game.Player.Tap(Key.Enter);
            }

            game.UntilCounted<Results_lost_new_controller>();
            // Ending a race that is already lost must not pay again, so the currency stays at 30.
            Race.GameOver(false);
            Assert.Equal((30, Game.gameState.FinishLose), (Progress.shop.currency, Game.currentState));
        });

    [Fact]
    public void AKillZoneWithNoGroundBeyondItEndsTheRun() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Die();
            // At this height there is no ground for the car to return to, so even an accepted
            // revive has to end in a loss.
            Race.Player.Owner.Y = 50_000;
            (Race.deathInMarker, Race.goleftonmarker, Race.objectMarkerDeath) = (true, 20, Race.Owner);
            game.Player.Click("REVIVE");
            game.UntilState(Game.gameState.FinishLose);
        });

    [Fact]
    public void AnArenaRecordIsPaidOnceAndShowsItsDistances() =>
        Sandbox.Run(game =>
        {
            Progress.shop.Key1 = true;
            game.StartRace(new("arena"));
            game.Seconds(2);
            Earn(40, 0);

            Race.GameOver(false);

            var board = game.UntilCounted<Results_new_controller>().ContentArena;
            // Earned is read back rather than taken as 40, as the driving before may have added to
            // it.
            Assert.Equal(
                new Payout(RaceManager.instance.Earned, 0, Race.CurrentDifLevel).Total,
                Progress.shop.currency
            );
            Assert.True(Progress.shop.Arena1MaxDistance > 0);
            Assert.Equal($"{Progress.shop.Arena1MaxDistance}", board.Distance!.Counter.count);
        });

    [Fact]
    public void ABossWinSurvivesALateDeathAndRewardsOnlyThatBoss() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("boss"));
            // The boss of the same number is chosen in the space world too, so a reward booked
            // there by mistake would show in the last flag.
            Progress.levels.active_boss_pack_last_openned_space_world = 1;
            Race.OnBossFinish();
            Die();

            game.UntilCounted<Results_new_controller>();
            var shop = Progress.shop;
            Assert.Equal(
                (true, true, false),
                (shop.BossDeath1, shop.BossDeath1Reward, shop.BossDeath1RewardSpaceWorld)
            );
        });

    [Theory]
    [InlineData("boss")]
    [InlineData("mission")]
    public void AFoeThatFallsDuringTheOfferIsAWinOnceThePlayerIsBack(string level) =>
        Sandbox.Run(game =>
        {
            game.StartRace(new(level));
            Earn(30, 0);
            Die();
            // The foe depends on the race: a boss is reported as beaten, while a mission is won by
            // the death of the convoy's car.
            if (BossTable.Current is not null)
                Race.OnBossFinish();
            else
                Race.Convoi!.GetInChildren<Car2DAIController>()!.Death(true);
            game.Player.Click("REVIVE");

            game.UntilCounted<Results_new_controller>();
            var payout = new Payout(RaceManager.instance.Earned, 0, Race.CurrentDifLevel);
            Assert.Equal((payout.Total, false), (Progress.shop.currency, Race.Player.Owner.Active));
        });

    [Fact]
    public void ACarRevivedAtTheLineStillFinishes() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var pilot = new Autopilot(game);
            pilot.Drive(() =>
            {
                // With the finish at 500 the car dies once it is past 493. While the scene has no
                // finish, the comparison with null is false, and the flag stops further deaths
                // once the offer has been shown.
                if (
                    !Race.isRestoreBoostWasShowed
                    && Scenes.Find<Finish_NEW>().OrNull()?.Owner.X < Race.Player.Owner.X + 7
                )
                    Die();
            });
            Assert.Equal((Game.gameState.Finish, true), (Game.currentState, Race.isRestoreBoostWasShowed));
            game.UntilCounted<Results_new_controller>();
        });

    [Fact]
    public void AWonMissionLeavesTheLevelsAndBossesAlone() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("mission"));
            // Boss 3 is chosen and the mission's entry is still false, so a win booked to the boss
            // instead of the mission would show below.
            Progress.levels.active_boss_pack_last_openned = 3;
            (Progress.shop.SpecialMissionsGated, Progress.shop.MonstroLocks) = ([false], [true]);
            Race.Convoi!.GetInChildren<Car2DAIController>()!.Death(true);

            game.UntilCounted<Results_new_controller>();
            var pack = Progress.levels.Pack(1)!;
            Assert.Equal((0, false, false), (pack.Level(1).ticket, pack.Level(1).rewarded, pack.Level(2).isOpen));
            Assert.Equal((true, false), (Progress.shop.SpecialMissionsGated[0], Progress.shop.BossDeath3Reward));
        });

    [Theory]
    [InlineData(2.6f)]
    [InlineData(0.9f)]
    public void AMissionReviveInTheLastSecondsGivesAFairChance(float secondsLeft) =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("mission"));
            var convoy = Race.Convoi!.GetInChildren<Car2DAIController>()!;
            Die();
            game.Until("the offer", () => game.Player.CanClick("REVIVE"));
            // Moves the limit by the difference, so that just the wanted time is left: with 40
            // seconds to go and 2.6 wanted, it shifts by -37.4.
            Race.TimeDieSpecMissions += secondsLeft - Race.TimeDieSpecMissionsForMee;
            game.Frames(2);
            Assert.True(convoy.AnDeathConvoi);

            game.Player.Tap(Key.Enter);
            game.Seconds(2);
            // The revive has to undo what the last seconds set off: the convoy's flag is cleared,
            // the time is back at about 30, and no air strike is left in the scene.
            Assert.False(convoy.AnDeathConvoi);
            Assert.InRange(Race.TimeDieSpecMissionsForMee, 27, 31);
            Assert.Null(Scenes.Find($"{Pool.Name(Pool.Bonus.enemyairstrike)}(Clone)"));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEventRacePaysEggsHoweverItEnds(bool reachesTheFinish) =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            RaceFlags.Set(RaceFlag.Event, true);
            Progress.fortune.SumPercentRuby = 20;
            Earn(7, 10);
            if (reachesTheFinish)
                Race.CheatWin();
            else
                Race.CheatLose();

            // Both endings lead to this window, and its total goes to the eggs while the currency
            // stays at 0.
            var board = game.UntilCounted<Results_new_controller>().RNCC.Board;
            Assert.Equal(
                (board.Total.Counter.count, 0),
                ($"{Progress.shop.EggsHalloween2023}", Progress.shop.currency)
            );
        });

    [Fact]
    public void APickedBoxIsGrantedOnceAndLeavesTheSaveButNotTheConfig() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var shop = Progress.shop;
            int Crystals() => Enumerable.Range(1, 4).Sum(color => shop.Crystals(color));
            var before = Crystals();
            shop.TestFor9 = true;
            Race.CheatWin();
            game.Player.Click("Box 2");
            // Another box is pressed after the first was taken, and must add nothing to the one
            // crystal gained.
            Race.Hud.interface_R_G_C.BoxesController.Boxes[0].Press();

            game.UntilCounted<Results_new_controller>();
            var (saved, config) = (Progress.levels.ResultBoxRev_Undeground1!, ResultBoxesConfig.instance.LevelsBox);
            // The picked reward leaves the first saved box with 2 of its 3, while the config keeps
            // all 3, so the two must not share a list.
            Assert.Equal(
                (1, 52, 2, 3),
                (Crystals() - before, saved.Count, saved[0].Revards.Count, config[0].Revards.Count)
            );
        });
}
