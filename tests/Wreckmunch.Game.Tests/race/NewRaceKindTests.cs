using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>A kind of race written here alone: the race, its pause and its results take it as it is.</summary>
public sealed class NewRaceKindTests
{
    /// <summary>A sprint for the event's eggs, with a title and a way out of its own and no badges.</summary>
    private static readonly RaceKind Sprint = new()
    {
        Name = "sprint",
        Title = "SPECIAL MISSION",
        Number = RaceNumber.None,
        CountsBadges = false,
        PaidIn = static () => RaceCurrency.EggsHalloween2023,
        Results = ResultsBlock.Event,
        PauseShowsBadges = false,
        PauseLeave = LeaveButton.Special,
        PaysBadgeBonus = false,
        LossShowsWinWindow = true,
    };

    [Fact]
    public void AKindOfItsOwnRacesPausesAndPaysAsItSays() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            RaceFlags.Choose(Sprint);
            new RaceChoice().Load(game);
            game.ReachTheStart();
            Assert.Same(Sprint, RaceMode.Kind);

            game.Player.Click("Pause");
            game.UntilState(Game.gameState.PausedRace);
            var pause = Race.Hud.windows_pause;
            Assert.Equal(
                (Loc.Bare("SPECIAL MISSION"), "", false, true, false),
                (
                    pause.levelLable.Text,
                    pause.levelNumberLable.Text,
                    pause.Badges.Owner.Active,
                    pause.levelsSpec.Owner.Active,
                    pause.restartReg.Owner.Active
                )
            );
            game.Player.Click("RESUME");
            game.Until("the pause to go", () => !Race.PauseActivate);

            var (rubies, eggs) = (Progress.shop.currency, Progress.shop.EggsHalloween2023);
            Earn(12, 5);
            Race.CheatLose();
            game.UntilCounted<Results_new_controller>();
            Assert.Equal((eggs + 17, rubies), (Progress.shop.EggsHalloween2023, Progress.shop.currency));
            Assert.Same(Sprint, RaceMode.Kind);
        });
}
