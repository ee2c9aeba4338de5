using static Wreckmunch.Tests.EnemySteps;
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

public sealed class HazardTests
{
    [Theory]
    [InlineData("Hazard_Geyser", 0)]
    [InlineData("Hazard_Acid", 0)]
    [InlineData("Hazard_Crab", 0)]
    [InlineData("Hazard_Mine", 4)]
    [InlineData("Hazard_Turret", 15)]
    [InlineData("Hazard_Blades", 0)]
    [InlineData("Hazard_PoliceCopter", 0)]
    public void AHazardHurtsAPlayerWhoStaysInItsReach(string template, float ahead) =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            Build(template, ahead);
            game.Until("the damage", () => PlayerHealth.Fraction < 1, seconds: 10);
        });

    [Theory]
    [InlineData("Enemy_Spider")]
    [InlineData("Hazard_FireCopter")]
    [InlineData("Hazard_StickyCopter")]
    [InlineData("Hazard_HoveringCopter")]
    public void ARaiderHurtsAPlayerWhoDrivesStraightOn(string template) =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            Race.Player.EngineModule.Break(false);
            game.Seconds(2);
            Build(template, 25);
            game.Until("the damage", () => PlayerHealth.Fraction < 1, seconds: 12);
        });

    [Fact]
    public void TheSuperBonusVehiclesFightForThePlayer() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            foreach (var ally in new[] { RaceLogic.enItem.BombCar, RaceLogic.enItem.Copter, RaceLogic.enItem.Zeppelin })
            {
                var enemy = Dummy(25);
                Race.Collect(ally, 1);
                game.Seconds(12);
                Assert.True(enemy.Health < 10000, $"{ally}");
                enemy.Death(false);
            }
            Assert.Equal(1, PlayerHealth.Fraction);
        });

    [Fact]
    public void TheAvalancheBuriesAStandingCarOnlyOnItsEventLevel() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var avalanche = Race.Hud.Snegopad!;
            avalanche.Start();
            Assert.False(avalanche.Owner.Active);

            (Progress.shop.EsterLevelPlay, Progress.shop.bossLevel, Progress.levels.active_pack) = (true, true, 5);
            avalanche.Start();
            game.Seconds(3.9f);
            Assert.Equal(1, PlayerHealth.Fraction);
            game.Until("the damage", () => PlayerHealth.Fraction < 1, seconds: 5);
        });
}
