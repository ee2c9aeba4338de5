/*
 * Tries out gadgets, turrets, drones and bonuses in a running race. A test starts the race, with
 * the car fitted out beforehand where needed, and usually places a Dummy: a braked enemy with
 * known health that does no damage. It then waits with a time limit for the effect and checks
 * health, counters or active objects. Dummy also brakes the player, so distances hold until a test
 * releases the brake.
 */
using static Wreckmunch.Tests.CarSteps;
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

public sealed class GadgetTests
{
    [Theory]
    [InlineData(GadgetKind.Missile)]
    [InlineData(GadgetKind.Emp)]
    [InlineData(GadgetKind.FreezeRay)]
    public void AWeaponGadgetAttacksAnEnemyInRange(GadgetKind gadget) =>
        Sandbox.Run(game =>
        {
            // GadgetEquipped returns a reference, which is why it can be assigned to. The callback
            // runs before the race reaches its start.
            game.StartRaceWith(() => Progress.shop.Car.GadgetEquipped(gadget) = true);
            var enemy = game.Dummy(ahead: 14);
            // Dummy switches the engine off, which would hide the stun of the Emp. With zero
            // torque it can be switched on again without driving the enemy away.
            enemy.EngineModule.Torque = 0;
            enemy.EngineModule.moduleEnabled = true;
            game.Until("the attack", () => enemy.Health <= 950, seconds: 18);
            Assert.Equal(gadget == GadgetKind.FreezeRay, enemy.freeze);
            if (gadget == GadgetKind.Emp)
            {
                Assert.False(enemy.EngineModule.moduleEnabled);
                // The stun has to end by itself even though the player is dead.
                Car.Death();
                game.Until("the stun to end", () => enemy.EngineModule.moduleEnabled, seconds: 5);
            }
        });

    [Fact]
    public void TheMagnetCollectsARubyThatTheCarNeverTouchesAndTheGeneratorMakesBombs() =>
        Sandbox.Run(game =>
        {
            game.StartRaceWith(() =>
                Progress.shop.Car.Gadget_Magnet_equiped = Progress.shop.Car.Gadget_RECHARGER_equiped = true
            );
            Car.EngineModule.Break(true);
            // Starting from zero makes the one bomb below the work of the generator.
            Car.BombModule._Barrel.Value = 0;
            // The ruby lies 12 behind and 3 above a braked car, out of its reach.
            var ruby = Pool.GameOBJECT(Pool.Bonus.ruby, Car.Owner.Position + new Vector3(-12, 3, 0))!;
            // An inactive ruby could merely have been put away, so the race's count of rubies must
            // have risen as well.
            game.Until("the ruby", () => !ruby.Active && RaceManager.instance.Rubins > 0, seconds: 1);
            game.Until("a new bomb", () => Car.BombModule._Barrel.Value == 1, seconds: 7);
        });

    [Theory]
    [InlineData(11)]
    [InlineData(26)]
    public void ATurretSwingsRoundAndHitsAnEnemyBehind(int car) =>
        Sandbox.Run(game =>
        {
            game.StartRace(new(Car: car));
            game.Seconds(1);
            var enemy = game.Dummy(ahead: -18);
            // The wait ends on the frame of the first hit, so exactly one shot's damage should be
            // missing from the 1000.
            game.Until("a hit", () => enemy.Health < 1000, seconds: 4);
            Assert.Equal(1000 - Car.Owner.GetInChildren<TurelScript>()!.Damage, enemy.Health, 0.01f);
        });

    [Fact]
    public void AFreezeRayTurretLocksItsPreyInIceUntilItShatters() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new(Car: 26));
            // With zero damage, the drop in health to 1 can come only from the freeze, which is
            // set to last one second.
            var turret = Car.Owner.GetInChildren<TurelScript>()!;
            (turret.Wheezbang, turret.Damage, turret.TimeZamozki) = (Pool.Bombs.freezeRay, 0, 1);
            var enemy = game.Dummy(ahead: 18);
            game.Until("the freeze", () => enemy.freeze, seconds: 4);
            // Halfway through the freeze the ice must still stand; the wait after it covers the
            // remaining half.
            game.Seconds(0.5f);
            Assert.Equal((1f, true), (enemy.Health, Scenes.Find<GlacierScript>() != null));
            game.Until("the ice to shatter", () => !enemy.Owner.Active, seconds: 1);
            // Shattering counts as a kill.
            Assert.Equal(1, Race.CounterEmemys);
        });

    [Theory]
    [InlineData(7, "cage_scp", 5)]
    [InlineData(15, "BoxChristmasCar", 3)]
    public void AFullLoadIsDumped(int car, string load, int pieces) =>
        Sandbox.Run(game =>
        {
            game.StartRace(new(Car: car));
            // The large health keeps the enemy alive long enough to be bitten until the load is
            // full.
            game.Dummy(ahead: 12, health: 5000);
            // Dummy has braked the player, who must now drive up to the enemy to bite it.
            Car.EngineModule.Break(false);
            game.Until("the drop", () => CountActive(load) > 0, seconds: 10);
            Assert.Equal(pieces, CountActive(load));

            // Without its mouth the car cannot fill up and dump another load while the first one
            // clears away.
            Car.Eat!.Owner.Active = false;
            game.Until("the load to clear away", () => CountActive(load) == 0, seconds: 6);
        });

    [Fact]
    public void SporesAreShedOnlyUnderTurboAndCostNoBombs() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new(Car: 36));
            var bombs = Car.BombModule._Barrel.Value;
            game.Seconds(1);
            Assert.Equal(0, CountActive("Bomb_9"));

            InputFeed.Press(Key.Up);
            game.Until("a spore", () => CountActive("Bomb_9") > 0, seconds: 0.6f);
            // The spores come from the turbo, so the supply of bombs stays as it was.
            Assert.Equal(bombs, Car.BombModule._Barrel.Value);
        });

    [Fact]
    public void ASporeBombThatWasOnceShedFallsWhenItIsThrown() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new(Car: 36));
            Car.EngineModule.Break(true);
            Car.bombType = 9;
            // Sheds a spore high above the car first, so that the bomb has been through its life
            // as a spore.
            Car.FireMiniBomb(Car.Owner.XY + new Vector2(0, 15), Car.bombType, scale: 1);
            var bomb = Scenes.Find("Bomb_9")!;
            game.Until("the spore to burst", () => !bomb.Active, seconds: 3);

            Car.Fire();
            // The same object is checked again, so this also requires the thrown bomb to reuse the
            // spent spore, and to fall instead of keeping its spore behaviour.
            game.Until("the bomb to fall", () => bomb.Active && bomb.Require<Body>().Velocity.Y < -1, seconds: 1);
        });

    [Fact]
    public void AnEnemyShowsItsFlameOnlyWhileItsTurboBurns() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var flame = game.Dummy(ahead: 16, type: 2).Owner.GetInChildren<TurboEffect>()!.Require<Renderer>();
            Assert.False(flame.Enabled);
            game.Until("the flame", () => flame.Enabled, seconds: 9);
            game.Until("the flame to go out", () => !flame.Enabled, seconds: 2);
        });

    [Fact]
    public void TheShieldGivesBackLostHealthUntilItIsUsedUp() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Car.GadgetModule.ActivateGadget([false, false, false, true, false]);
            var health = Car.HealthModule._Barrel;
            // Each round costs 30 of 100. The shield gives back the first two hits and goes down
            // with the second, so the third leaves 0.7.
            foreach (var (left, isUp) in new[] { (1, true), (1, false), (0.7f, false) })
            {
                Car.HealthModule.IncreaseHealth(-30);
                // The lost health comes back in a later frame, not within the hit itself.
                game.Frames(2);
                Assert.Equal(left, health.Fraction, 0.001f);
                Assert.Equal(isUp, Car.GadgetModule.Shield!.Active);
            }
        });

    [Fact]
    public void EveryDroneHurtsAnEnemyAndAttacksAgainAfterLosingItsTarget() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            foreach (var row in DroneRoster.All)
            {
                var drone = Resources.Require<SceneObject>(row.Template).Instantiate();
                var lost = game.Dummy(ahead: 14);
                // Gives the drone time to pick the target that it is about to lose.
                game.Seconds(0.2f);
                // The race hears of the kill before the object goes, so those who aim at it can
                // let go of it first.
                Race.onAIKilled(lost);
                lost.Owner.Destroy();

                var enemy = game.Dummy(ahead: 18);
                game.Until($"the attack of {row.File}", () => enemy.Health < 950, seconds: 12);
                // Clears the enemy and the drone away, so that the next drone has to do its own
                // damage.
                enemy.Death(withReward: false);
                drone.Destroy();
            }
        });

    [Fact]
    public void TheBeamDroneBurnsTheFirstEnemyAfterALullAndFliesHomeWithoutAJump() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Car.EngineModule.Break(true);
            var drone = Resources.Require<SceneObject>("PC_drone_cyclop").Instantiate();
            // The lull comes before an enemy exists; the beam must then take more than 50 health
            // within half a second.
            game.Seconds(2);
            var enemy = game.Dummy(ahead: 20);
            game.Until("the beam", () => enemy.Health < 950, seconds: 0.5f);
            for (var frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
            {
                var before = drone.XY;
                game.Frames();
                // A limit per frame catches a jump that comparing only the start and the end of
                // the flight would miss.
                Assert.InRange(Vector2.Distance(before, drone.XY), 0, 1);
            }
        });

    [Fact]
    public void AGunThatIsToldToShootAtNothingReleasesNothingAndStaysUsable() =>
        Sandbox.Run(game =>
        {
            game.StartRaceWith(() => Progress.shop.Car.Gadget_MISSLLE_equiped = true);
            Car.EngineModule.Break(true);
            var gun = Car.animGadgets.MissleGO.GetInChildren<PlayerGun>()!;
            gun.IsHoming = false;
            gun.Shoot(ForDron: true);
            // Leaves time for a delayed release, so a late missile would be caught as well.
            game.Seconds(0.6f);
            Assert.Null(Scenes.Find<Bullet>());
            // A launcher left on could block later shots, which the missile below rules out.
            Assert.False(gun.animatorsssss!.GetBool(Car2DGadgetlogic.LauncherOn));

            game.Dummy(ahead: 20);
            game.Until("a missile", () => Scenes.Find<Bullet>() != null, seconds: 7);
        });

    [Fact]
    public void AnEnemyThatIsFrozenTwiceCountsOnceAndShatters() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var enemy = game.Dummy(ahead: 16);
            enemy.ZS.zamorozka(1, 0, enemy.Owner, enemy);
            game.Seconds(0.5f);
            // The second freeze falls halfway into the first. It must neither stop the ice from
            // shattering nor add a second kill.
            enemy.ZS.zamorozka(1, 0, enemy.Owner, enemy);
            Assert.Equal(1, enemy.Health);
            game.Until("the ice to shatter", () => !enemy.Owner.Active, seconds: 1);
            Assert.Equal(1, Race.CounterEmemys);
        });

    [Fact]
    public void ASecondDamageBonusReplacesTheFirstAndLastsItsFullTime() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Car.EngineModule.Break(true);
            Race.Collect(RaceLogic.enItem.DamageX2, 1);
            game.Seconds(5);
            Assert.Equal((2f, true), (DamageX2Script.Factor, Car.x2damageeff.Active));

            Race.Collect(RaceLogic.enItem.ReduceDamage, 1);
            // The second bonus starts 5 s after the first. A leftover timer of the first would end
            // it after another 5 s, but it must hold at 9.8 s and be over at 10.2 s.
            game.Seconds(9.8f);
            Assert.Equal(
                (0.5f, false, true),
                (DamageX2Script.Factor, Car.x2damageeff.Active, Car.redusedamageeff.Active)
            );
            game.Seconds(0.4f);
            Assert.Equal(1, DamageX2Script.Factor);
        });

    [Fact]
    public void TheVehicleBonusesCallInTheirVehicles() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            (RaceLogic.enItem, string, int)[] bonuses =
            [
                (RaceLogic.enItem.Police, "Police_car", 2),
                (RaceLogic.enItem.BombCar, "bomb_car", 3),
                (RaceLogic.enItem.Copter, "enemy_Copter", 1),
                (RaceLogic.enItem.Zeppelin, "enemy_Cepelin", 1),
            ];
            foreach (var (item, vehicle, count) in bonuses)
            {
                // The amount of 3 does not set the number of vehicles: the police still send 2,
                // and the copter and the zeppelin 1 each.
                Race.Collect(item, 3);
                game.Frames(10);
                Assert.Equal(count, CountActive(vehicle));
            }
        });

    [Fact]
    public void ThePoliceDropInAndBiteThePlayer() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Car.EngineModule.Break(true);
            Race.Collect(RaceLogic.enItem.Police, 1);
            game.Until("a bite", () => Car.HealthModule._Barrel.Fraction < 1, seconds: 8);
        });

    [Fact]
    public void EachWeatherHurtsAnEnemyAndPasses() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var panel = SceneObject.Create("panel").Add<BonusPanel>();
            foreach (var weather in (string[])["Bonus_Cloud", "Bonus_MeteorShower", "Bonus_IceWave"])
            {
                var enemy = game.Dummy(ahead: 14, health: 5000);
                panel.CallWeather(weather);
                game.Until($"{weather} to pass", () => CountActive(weather) == 0, seconds: 9);
                // Damage may still land after the weather object is gone, so the check waits a
                // little longer.
                game.Seconds(2);
                Assert.True(enemy.Health < 5000, weather);
                // Removes the survivor, so that the next weather meets a fresh enemy with full
                // health.
                enemy.Death(withReward: false);
            }
        });
}
