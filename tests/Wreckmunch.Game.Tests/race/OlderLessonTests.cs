/*
 * Checks the older first-level lesson, which stops the race by setting the clock to 0 and the
 * state to Tutorial, and lets it go on once the prompt is answered. StartFirstLevel switches to
 * the older layout and starts the race, after which the tests reach the lesson through its static
 * instance. Its flags for what was shown and pressed last over a restart, while the preference
 * under DoneKey ends it for good. The ticket lesson belongs to the HUD's overlay and is called up
 * directly.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>The older lesson of the first level freezes the race at each control until it is pressed, and only once.</summary>
public sealed class OlderLessonTests
{
    /// <summary>
    /// This reads the static instance anew on each use and is valid only while a lesson exists. The
    /// test that expects none asks TutorialRace.instance itself.
    /// </summary>
    private static TutorialRace Lesson => TutorialRace.instance!;

    private static void StartFirstLevel(GameRun game)
    {
        // The layout has to be chosen before the race starts, since the race's HUD and lesson come
        // with it.
        Platform.Settings = new() { OlderLayout = true };
        game.StartRace();
    }

    [Fact]
    public void AControlTakesAPressOnlyAfterTwoPulsesAndARestartKeepsWhatWasShown() =>
        Sandbox.Run(game =>
        {
            StartFirstLevel(game);
            Assert.Equal(0, Race.Player.TurboModule._Barrel.Value);
            game.Until("the tilt prompt", () => Game.currentState == Game.gameState.Tutorial);
            Assert.Equal((0f, true), (Clock.Scale, Race.Hud.olderTutorial!.labelTilt.Owner.ActiveInTree));

            // A tap 20 frames into the prompt is ignored: the state stays Tutorial and nothing
            // counts as pressed. After 80 more frames, about 100 in all, the same key is taken.
            game.Frames(20);
            game.Player.Tap(Key.Right);
            Assert.Equal((Game.gameState.Tutorial, false), (Game.currentState, Lesson.isPressedTilt));

            game.Frames(80);
            game.Player.Tap(Key.Right);
            Assert.Equal((Game.gameState.Race, 1f, true), (Game.currentState, Clock.Scale, Lesson.isPressedTilt));
            // The prompt pulses the button, so its scale must be back at one when the race goes
            // on.
            Assert.Equal(Vector3.One, Race.Hud.interface_Controlls.buttonTiltLeft.Owner.LocalScale);

            Race.Restart();
            game.ReachTheStart();
            // The flags survive the restart, so the race reaches its start without stopping at the
            // tilt prompt again.
            Assert.True(Lesson.isShowedTilt && Lesson.isPressedTilt);
            Assert.Equal(Game.gameState.Race, Game.currentState);
        });

    [Fact]
    public void DismissingTheBombPromptEndsTheLessonForGood() =>
        Sandbox.Run(game =>
        {
            StartFirstLevel(game);
            // The bomb prompt is called up directly instead of being reached by driving, so its
            // shown flag is set by hand.
            Lesson.isShowedBomb = true;
            Lesson.ShowTutorial(TutorialRace.tType.fire, true);
            game.Frames(100);
            game.Player.Tap(Key.Space);

            Assert.Equal(1, Preferences.GetInt(TutorialRace.DoneKey));
            // With the preference set, asking for a new lesson gives null and leaves no instance
            // behind.
            Assert.Null(TutorialRace.CreateTutorial(Race.Player, Race.Hud.olderTutorial!));
            Assert.Null(TutorialRace.instance);
        });

    /// <summary>The playtests' pilot answers each prompt as a player does, with the keys or the pad, and drives on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePilotAnswersEachPromptAndFinishesTheRace(bool onPad) =>
        Sandbox.Run(game =>
        {
            StartFirstLevel(game);
            var outcome = new Autopilot(game, onPad: onPad).Drive();

            // The preference is checked beside the win, so that a race won without finishing the
            // lesson fails.
            Assert.Equal((Autopilot.Outcome.Won, 1), (outcome, Preferences.GetInt(TutorialRace.DoneKey)));
        });

    [Fact]
    public void TheTicketLessonShowsOnce() =>
        Sandbox.Run(game =>
        {
            StartFirstLevel(game);
            var overlay = Race.Hud.olderTutorial!;
            overlay.ShowTicketsTutorial();
            Assert.Equal((0f, Game.gameState.Tutorial), (Clock.Scale, Game.currentState));
            // The overlay needs this time before its button can be clicked, and it passes although
            // the race's clock stands at 0.
            game.Seconds(2.5f);
            game.Player.Click("Tap to continue");
            Assert.Equal((1f, Game.gameState.Race, false), (Clock.Scale, Game.currentState, overlay.tint.Active));

            // A second call must leave the clock at 1, which means that it did not freeze the race
            // again.
            overlay.ShowTicketsTutorial();
            Assert.Equal(1f, Clock.Scale);
        });
}
