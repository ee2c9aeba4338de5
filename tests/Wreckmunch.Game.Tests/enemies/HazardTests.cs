/*
 * Exposes the player to hazards, helicopters and the avalanche, and dummies to the player's own
 * allies. Tests build a template near the parked player or trigger an event, then wait for damage
 * or its absence within a time limit. The player's health is shared by all rounds of a test, so it
 * is refilled or left untouched depending on what is being proved.
 */
using static Wreckmunch.Tests.EnemySteps;
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

public sealed class HazardTests
{
    [Theory]
    [InlineData(
        false,
        "Hazard_Geyser",
        "Hazard_Acid",
        "Hazard_Crab",
        "Hazard_Mine",
        "Hazard_Turret",
        "Hazard_Blades",
        "Hazard_PoliceCopter"
    )]
    [InlineData(true, "Enemy_Spider", "Hazard_FireCopter", "Hazard_StickyCopter", "Hazard_HoveringCopter")]
    public void EachHazardHurtsAPlayerWhoIgnoresIt(bool drivesOn, params string[] templates) =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            // Hazards in the first row must reach a parked player; those in the second are met by
            // driving.
            Race.Player.EngineModule.Break(!drivesOn);
            foreach (var template in templates)
            {
                MovePlayer(50);
                game.Seconds(2);
                // Refilled for each template, or damage from the one before would pass for this
                // one's.
                PlayerHealth.Value = PlayerHealth.MaxValue;
                // A driving player gets 25 of road before the hazard, while a parked one has it 3
                // away, within reach.
                var hazard = Build(template, drivesOn ? 25 : 3);
                game.Until($"damage from {template}", () => PlayerHealth.Fraction < 1, seconds: 12);
                hazard.Destroy();
                Pool.instance.Stop();
            }
        });

    [Fact]
    public void AGeyserDoesNotEruptInAPause() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var geyser = Build("Hazard_Geyser", 30).Require<GeysirController>();
            Clock.Scale = 0;

            // With the clock stopped, frames pass but game time does not. A geyser that counted
            // frames would by now be halfway through its eruption.
            game.Frames(geyser.TimeBitvinDmg + geyser.TimeDmg / 2);

            Assert.False(geyser.Anim.GetBool(GeysirController.AttackParameter));
        });

    [Fact]
    public void AHelicopterLeavesNoPoliceCarBehindWhenItIsClearedAway() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var raid = Build("Hazard_PoliceCopter", 30);
            game.Frames();
            // The police car exists as soon as the helicopter has run a frame, before it is
            // dropped, so it can be followed from here on.
            var car = Scenes.Find<Car2DControlerForBombCar>()!;

            raid.Active = false;
            Assert.False(car.Owner.Active);

            raid.Active = true;
            // The drop is over once the car is both active and enabled; a destroyed car counts as
            // none instead of raising an error.
            game.Until("the drop", () => car.OrNull() is { Owner.Active: true, Enabled: true });
            raid.Destroy();
            game.Frames(2);
            // Destroying the helicopter must take the car with it even after the drop.
            Assert.Null(Scenes.Find<Car2DControlerForBombCar>());
        });

    [Fact]
    public void TheSuperBonusVehiclesFightForThePlayer() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            foreach (var ally in new[] { RaceLogic.enItem.BombCar, RaceLogic.enItem.Copter, RaceLogic.enItem.Zeppelin })
            {
                // A fresh dummy for each ally, so that damage by one cannot be credited to the
                // next.
                var enemy = Dummy(25);
                Race.Collect(ally, 1);
                game.Seconds(12);
                Assert.True(enemy.Health < 10000, $"{ally}");
                enemy.Death(false);
            }
            // None of the three allies may have hurt the player in the meantime.
            Assert.Equal(1, PlayerHealth.Fraction);
        });

    [Fact]
    public void TheAvalancheBuriesAStandingCarOnlyOnItsEventLevel() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var avalanche = Race.Hud.Snegopad!;
            // Without the event level's pack and flags, starting the avalanche must leave it
            // inactive.
            avalanche.Start();
            Assert.False(avalanche.Owner.Active);

            Progress.levels.active_pack = 5;
            RaceFlags.Set(RaceFlag.Event, true);
            RaceFlags.Set(RaceFlag.Boss, true);
            avalanche.Start();
            // The player must still be unhurt after 3.9 seconds and hurt within the 5 that follow,
            // so the snow strikes between 3.9 and 8.9 seconds after the start.
            game.Seconds(3.9f);
            Assert.Equal(1, PlayerHealth.Fraction);
            game.Until("the damage", () => PlayerHealth.Fraction < 1, seconds: 5);
        });
}
