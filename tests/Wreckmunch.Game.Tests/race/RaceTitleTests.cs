/*
 * Loads an arena from pack 2 and checks that the countdown and the pause window both show the
 * title text made with the number 2.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>A race titled by its pack, as an arena is, takes the number of the pack that it was started in.</summary>
public sealed class RaceTitleTests
{
    [Fact]
    public void AnArenaIsTitledByItsPackAtTheCountdownAndInThePause() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            new RaceChoice("arena", Pack: 2).Load(game);
            var title = Loc.Text(RaceKinds.Arena.Title, 2);
            // Were the texts for packs 1 and 2 alike, the checks below would pass with the wrong
            // number.
            Assert.NotEqual(Loc.Text(RaceKinds.Arena.Title, 1), title);

            // The wheel may or may not come before the countdown, so the wait takes either, and
            // the wheel is skipped only if the race state has not been reached.
            game.Until(
                "the wheel or the countdown",
                () => Game.currentState == Game.gameState.Race || game.Player.CanClick("wheel_skip")
            );
            if (Game.currentState != Game.gameState.Race)
                game.Player.Click("wheel_skip");
            game.Until("the countdown's title", () => Race.Hud.interface_StartCouner.Label.Text == title);

            game.ReachTheStart();
            game.Player.Click("Pause");
            game.UntilState(Game.gameState.PausedRace);
            Assert.Equal(title, Race.Hud.windows_pause.levelLable.Text);
        });
}
