/*
 * Checks the incubator scene by writing the saved egg, stage, step and start time into
 * Progress.shop, opening the scene and reading back what it changed or drew. Everything the scene
 * should react to must therefore be saved before it opens. The tests cover eggs whose prize is
 * already owned, a hatching that ended while away, the pump that speeds the countdown, and how
 * cracks, gems and the hint are shown. Hatching sets up the common case, an egg at stage 0 with a
 * running countdown.
 */
namespace Wreckmunch.Tests;

public sealed class IncubatorTests
{
    /// <summary>
    /// Indexes both the config's egg list and the lab's cars, and differs from egg 0, which the
    /// first test takes away.
    /// </summary>
    private const int Alligator = 4;

    [Theory]
    // A held egg whose car is owned is taken away, and the egg in the incubator keeps its place and progress.
    [InlineData(Alligator, 2, 5, Alligator, 2, 5)]
    // An egg in the incubator whose car is owned is emptied out of it.
    [InlineData(0, 1, 2, -1, -1, -1)]
    public void AnEggWhoseCarIsOwnedIsForgottenWithoutWipingAnother(
        int current,
        int stage,
        int step,
        int keptEgg,
        int keptStage,
        int keptStep
    ) =>
        Sandbox.Run(game =>
        {
            var shop = Progress.shop;
            // Owning car 8 is what makes egg 0 pointless. In the second case egg 0 is also the one
            // incubating, so both the held egg and the incubator must be cleared.
            shop.Cars[8].equipped = true;
            Eggs.Give(0);
            (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage, shop.Incubator_EvoProgressStep) = (
                current,
                stage,
                step
            );
            shop.Incubator_Time = Clock.UtcNow;
            game.Open(SceneNames.Incubator);

            // An emptied incubator has -1 in all three fields. In the first case 4, 2 and 5 must
            // survive although egg 0 is removed from the held eggs.
            Assert.Equal(
                (keptEgg, keptStage, keptStep, false),
                (
                    shop.Incubator_CurrentEggNum,
                    shop.Incubator_EvoStage,
                    shop.Incubator_EvoProgressStep,
                    shop.Incubator_Eggs[0]
                )
            );
        });

    [Fact]
    public void AHeldDroneEggWhoseDroneIsOwnedLeavesTheIncubatingEggAlone() =>
        Sandbox.Run(game =>
        {
            var shop = Progress.shop;
            shop.dronFireBuy = true;
            // The drone's egg is only held, never incubating, so clearing it must not reset the
            // three incubator fields that belong to the other egg.
            Eggs.Give(Eggs.Firefly);
            (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage, shop.Incubator_EvoProgressStep) = (Alligator, 2, 5);
            shop.Incubator_Time = Clock.UtcNow;
            game.Open(SceneNames.Incubator);

            Assert.Equal(
                (Alligator, 2, 5),
                (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage, shop.Incubator_EvoProgressStep)
            );
        });

    [Fact]
    public void AnEggThatHatchedWhileAwayLeavesNoCountdownBehind() =>
        Sandbox.Run(game =>
        {
            var shop = Progress.shop;
            (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage) = (Alligator, 0);
            // A start three hours back puts the end of stage 0 in the past, so the scene finds the
            // egg hatched on opening.
            shop.Incubator_Time = Clock.UtcNow.AddHours(-3);
            // Starts at 1 so that the expected 0 shows the hatching clearing the count, not a
            // count that was never there.
            shop.Incubator_CountRuby1 = 1;
            game.Open(SceneNames.Incubator);
            game.Seconds(3);

            // DateTime.MinValue is the saved sign that no countdown is running, and the new stage
            // begins at step 0.
            Assert.Equal(
                (1, 0, DateTime.MinValue, 0),
                (
                    shop.Incubator_EvoStage,
                    shop.Incubator_EvoProgressStep,
                    shop.Incubator_Time,
                    shop.Incubator_CountRuby1
                )
            );
            Assert.True(game.Player.CanClick("Play"));
        });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 5)]
    [InlineData(9, 10)]
    [InlineData(20, 20)]
    public void ThePumpsGaugeSetsTheCountdownsSpeed(int presses, int multiplier) =>
        Sandbox.Run(game =>
        {
            // The presses all land before the next frame, and that frame turns the gauge into a
            // speed. The speed moves in jumps: two to five presses give 2, while the sixth gives
            // 5.
            var lab = Hatching(game);
            for (var press = 0; press < presses; press++)
                lab.BotPineHatchPushButPress();
            game.Frames(1);

            Assert.Equal(multiplier, lab.Multiplier);
        });

    [Fact]
    public void PumpedTimeIsKeptInTheSavedStartOfTheCountdown() =>
        Sandbox.Run(game =>
        {
            var lab = Hatching(game);
            // Makes 48 taps, one for every ten frames, to keep the gauge high.
            for (var frame = 0; frame < 480; frame += 10)
            {
                game.Player.Tap(Key.Space);
                game.Frames(10);
            }

            // Some 10 s have passed, most of them at the top speed of 20.
            var counted = (Clock.UtcNow - Progress.shop.Incubator_Time).TotalSeconds;
            // Pumping moves the saved start back, so the difference from now exceeds the time that
            // really passed. At plain speed it would be only about 10 s, far below the lower
            // bound.
            Assert.InRange(counted, 80, 115);
            Assert.True(lab.Gauge > 0);
        });

    /// <summary>The egg cracks by the share of its hatching already run: a crack for each fifth after the first.</summary>
    [Theory]
    [InlineData(0.1, "0000")]
    [InlineData(0.3, "1000")]
    [InlineData(0.5, "1100")]
    [InlineData(0.7, "1110")]
    [InlineData(0.9, "1111")]
    public void AHatchingEggCracksAsItsTimeRunsOut(double share, string cracks) =>
        Sandbox.Run(game =>
        {
            // Each share sits in the middle of a fifth, so the seconds spent opening the scene
            // don't tip it over a crack's threshold. At 0.5 the marks at 0.2 and 0.4 are passed,
            // which gives "1100".
            var minutes = ConfigIncubator.instance.EegsList[Alligator].Evos[0].IncubationTime;
            var lab = Hatching(game, Clock.UtcNow.AddMinutes(-minutes * share));
            var egg = lab.Cars[Alligator].CarEvo0Animator;
            Assert.Equal(cracks, string.Concat(IncubationTiming.CrackFlags.Select(flag => egg.GetBool(flag) ? 1 : 0)));
        });

    /// <summary>A step won on an earlier visit shows its gem sitting in its socket, as the step being played shows its own.</summary>
    [Fact]
    public void AWonStepsGemSitsInItsSocketOnALaterVisit() =>
        Sandbox.Run(game =>
        {
            // Step 1 is being played and step 0 is already won, so the first two sockets show the
            // two cases side by side.
            var shop = Progress.shop;
            (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage, shop.Incubator_EvoProgressStep) = (Alligator, 1, 1);
            (shop.Incubator_RubySetCompleat, shop.Incubator_RubySetActive) = ([.. new bool[15]], [.. new bool[15]]);
            (shop.Incubator_RubySetCompleat[0], shop.Incubator_RubySetActive[0], shop.Incubator_RubySetActive[1]) = (
                true,
                true,
                true
            );
            game.Open(SceneNames.Incubator);
            // The wait lets the gems come to rest, since their place, size and alpha are compared
            // exactly.
            game.Seconds(4);

            // Takes the won gem from the first socket and the played one from the second, and
            // fails with a clear message if the lab has fewer than two.
            var (won, playing) = Scenes.Find<Incubator_Controller>()!.RubyesProgress switch
            {
                [var first, var second, ..] => (first.Gem.Owner, second.Gem.Owner),
                _ => throw new InvalidOperationException("The lab has too few steps."),
            };
            // Both gems sit full size and fully shown at the middle of their sockets.
            var seated = (Vector3.Zero, Vector3.One, 1f);
            Assert.Equal(seated, Seat(won));
            Assert.Equal(seated, Seat(playing));

            static (Vector3, Vector3, float) Seat(SceneObject gem) =>
                (gem.LocalPosition, gem.LocalScale, gem.Get<WidgetGroup>()!.Alpha);
        });

    [Theory]
    // The longest of the translations: a line as wide as its text ran off the pane, and off a 4:3 window.
    [InlineData("de-DE")]
    [InlineData("pt-BR")]
    public void TheHatchingHintKeepsToItsPaneInEveryLanguage(string language) =>
        Sandbox.Run(game =>
        {
            // The language is chosen before the scene opens, so the hint is laid out with the
            // translated text from the start.
            LocalizationManager.instance.SaveNextAvailableLanguage(language);
            Hatching(game);
            var pane = Scenes.Find("BotPine")!.Box.WorldRect;
            var hint = Scenes.Find("incubator_hatching")!.Box.WorldRect;

            Assert.True(
                hint.Left >= pane.Left && hint.Right <= pane.Right,
                $"the hint spans {hint.Left}..{hint.Right}, the pane {pane.Left}..{pane.Right}"
            );
        });

    /// <summary>
    /// Saves an Alligator egg at stage 0 before opening the lab. Without a start time the countdown
    /// begins now; an earlier one opens the lab with that much of it already run.
    /// </summary>
    private static Incubator_Controller Hatching(GameRun game, DateTime? started = null)
    {
        var shop = Progress.shop;
        (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage) = (Alligator, 0);
        shop.Incubator_Time = started ?? Clock.UtcNow;
        game.Open(SceneNames.Incubator);
        game.Seconds(2.5f);
        return Scenes.Find<Incubator_Controller>()!;
    }
}
