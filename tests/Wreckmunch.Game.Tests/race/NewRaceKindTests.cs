/*
 * Puts a race kind that only the tests define through the game's ordinary steps: boot, load by
 * name, race, pause, finish and results. Both tests give Sandbox.Run the registration as a step of
 * its own, and the kind has to be on the list before RaceChoice can load it by its name. The first
 * test checks what the kind shows on the pause window and what it pays. The second reads the
 * static log that the kind's rules keep in SprintRules, and ends the race by setting their goal.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>
/// A kind of race written in the tests alone (<see cref="Sprint"/>) and added to the kinds' list by one line: the race,
/// its pause and its results take it as it is.
/// </summary>
public sealed class NewRaceKindTests
{
    [Fact]
    public void AKindOfItsOwnRacesPausesAndPaysAsItSays() =>
        Sandbox.Run(
            IncludeTheSprint,
            game =>
            {
                game.Boot();
                new RaceChoice(Sprint.Kind.Name).Load(game);
                game.ReachTheStart();
                // The very instance that was included must be the running kind, so a copy or a
                // fallback kind would fail here.
                Assert.Same(Sprint.Kind, RaceMode.Kind);

                game.Player.Click("Pause");
                game.UntilState(Game.gameState.PausedRace);
                var pause = Race.Hud.windows_pause;
                Assert.Equal(
                    (Loc.Bare("SPECIAL MISSION"), false, true, false),
                    (
                        pause.levelLable.Text,
                        pause.Badges.Owner.Active,
                        pause.levelsSpec.Owner.Active,
                        pause.restartReg.Owner.Active
                    )
                );
                game.Player.Click("RESUME");
                game.Until("the pause to go", () => !Race.PauseActivate);

                // Both balances are read before the race earns anything, so the check on them
                // below holds whatever the save started with.
                var (rubies, eggs) = (Progress.shop.currency, Progress.shop.EggsHalloween2023);
                Earn(12, 5);
                Race.CheatLose();
                game.UntilCounted<Results_new_controller>();
                // The whole 12 + 5 = 17 goes to the eggs and the rubies stay as they were,
                // although the race was lost.
                Assert.Equal((eggs + 17, rubies), (Progress.shop.EggsHalloween2023, Progress.shop.currency));
                Assert.Same(Sprint.Kind, RaceMode.Kind);
            }
        );

    [Fact]
    public void AKindsOwnRulesAreToldOfEachTurnAndWinAtItsGoal() =>
        Sandbox.Run(
            IncludeTheSprint,
            game =>
            {
                (SprintRules.Goal, SprintRules.Frames) = (false, 0);
                // The rules' log, like the goal and the frame count, is static and outlives a
                // game. Without this reset, turns from an earlier run would break the exact list
                // expected below, and a goal left true could finish the race early.
                SprintRules.Turns.Clear();
                game.Boot();
                new RaceChoice(Sprint.Kind.Name).Load(game);
                game.ReachTheStart();
                Assert.Equal(["settled", "lifted", "before countdown", "countdown", "released"], SprintRules.Turns);

                // A second passes with the goal still false, which shows that the rules are asked
                // on the race's frames and that the race goes on until the goal is set.
                game.Seconds(1);
                Assert.True(SprintRules.Frames > 0);
                Assert.Equal(Game.gameState.Race, Game.currentState);
                SprintRules.Goal = true;
                game.UntilState(Game.gameState.Finish);
                Assert.Equal("crossing", SprintRules.Turns[^1]);
                game.UntilCounted<Results_new_controller>();
            }
        );

    /// <summary>The one line that a new kind adds to the list.</summary>
    private static void IncludeTheSprint() => RaceKinds.Include(Sprint.Kind);
}
