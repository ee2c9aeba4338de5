/*
 * Sets off the game's bombs in a sparring race and checks what they do to the cars around the
 * player. Most tests start the race with StartSparring, place cars with Dummy or Spawn, let them
 * settle and then drop a bomb or call the explosion directly. Health is read before and after, so
 * the order matters: a baseline must be taken once the cars are placed and before the harm that is
 * to be measured. The fragment test alone needs no game, only a Projectile.
 */
using static Wreckmunch.Tests.EnemySteps;
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

public sealed class BombTests
{
    /// <summary>The one car whose bombs are spores, and so the only one for which a race makes their cloud.</summary>
    private const int SporeCar = 36;

    /// <summary>
    /// Added to a car's position, this gives a point above its roof from which a bomb falls onto
    /// it.
    /// </summary>
    private static readonly Vector2 OnTheRoof = new(0, 5.5f);

    [Fact]
    public void ABlastFadesWithDistanceSparesThePlayerAndHitsABossHarder() =>
        Sandbox.Run(game =>
        {
            game.StartSparring(choice: new("boss"));
            var (near, far, clear) = (Dummy(12), Dummy(20), Dummy(45));
            var boss = Pool.GameOBJECT(Pool.Bonus.boss1, new(PlayerCar.X - 60, EnemySteps.Road + 5, 0))!
                .Require<AiCar>();
            boss.EngineModule.Break(true);
            game.Seconds(1.5f);
            // Both are read before the first blast. The boss stands 60 behind the player, far
            // outside the radius of 20, so the later difference is the second blast's alone.
            var (before, full) = (PlayerHealth.Value, boss.Health);

            BombLogic.instance.Explosion(
                PlayerCar.Position + new Vector3(6, 0, 0),
                20,
                0,
                100,
                2,
                BombLogic.types.DEFAULT
            );
            // Harm shrinks with distance and ends at the radius, so the last car keeps its full
            // 10000. The player is only 6 from the centre and still loses nothing.
            Assert.True(near.Health < far.Health && far.Health < clear.Health && clear.Health == 10000);
            Assert.Equal(before, PlayerHealth.Value);

            // A radius this small reaches only his body.
            BombLogic.instance.Explosion(boss.Owner.Position, 0.3f, 0, 100, 2, BombLogic.types.DEFAULT);
            // For the arguments 100 and 2 the boss loses 100 + 200 + 2 = 302, not just the plain
            // 100.
            Assert.Equal(100 + 100 * 2 + 2, full - boss.Health, 0.1f);
        });

    /// <summary>
    /// Columns are the bomb, whether cars go on losing health after the blast, whether an engine
    /// stops, the name of the effect object and, for the spores, the player's car. Bomb 4 has a
    /// test of its own, as it replaces the cars.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "CFXM_GroundExplosion")]
    [InlineData(1, true, false, "trash_8")]
    [InlineData(2, true, false, "pyro_flames")]
    [InlineData(3, true, false, "cluster_bomb_scrap")]
    [InlineData(5, true, true, "CFXM_ElectricityBall")]
    [InlineData(6, true, true, "love_bomb_effect")]
    [InlineData(7, true, false, "bomb_07_effect_on_carPlayer")]
    [InlineData(8, false, false, "bomb_08_explosion")]
    [InlineData(9, false, false, "spore_bomb_explosion", SporeCar)]
    public void EachBombDoesItsOwnThing(int bomb, bool hurtsLater, bool stalls, string effect, int car = 0) =>
        Sandbox.Run(game =>
        {
            game.StartSparring(bomb, new(Car: car));
            Car2DAIController[] cars = [Dummy(22), Dummy(31), Dummy(40)];
            game.Seconds(1);
            // Falls on the middle car, so that the others stand 9 to either side of it.
            Drop(bomb, cars[1].Owner.XY + OnTheRoof + Vector2.UnitY);
            game.Until("the blast", () => cars[1].Health < 10000, seconds: 1);

            // The blast's own harm is already in this sum, so any further fall comes from a
            // lasting effect.
            var afterBlast = cars.Sum(static car => car.Health);
            var (wasShown, wasStalled) = (false, false);
            // Looks at each frame and remembers a hit, because an effect or a stall may be over
            // before the 120 frames are.
            for (var frame = 0; frame < 120; frame++)
            {
                wasShown |= Scenes.Find(effect) != null;
                // A car counts as stalled when its engine module is gone, disabled or not
                // initialised.
                wasStalled |= cars.Any(static car =>
                    car.EngineModule.OrNull() is not { moduleEnabled: true, moduleInited: true }
                );
                game.Frames();
            }
            Assert.Equal(
                (true, hurtsLater, stalls),
                (wasShown, cars.Sum(static car => car.Health) < afterBlast, wasStalled)
            );

            // Nothing may last: the effect's object is gone, each engine runs again and the player
            // is unhurt.
            game.Seconds(12);
            Assert.Null(Scenes.Find(effect));
            Assert.All(
                cars,
                static car => Assert.True(car.EngineModule.OrNull() is { moduleEnabled: true, moduleInited: true })
            );
            Assert.Equal(1, PlayerHealth.Fraction);
        });

    [Fact]
    public void AThrownBombComesDownOnACarThatTailgates() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            Race.Player.EngineModule.Break(false);
            var chaser = Spawn(-12);
            // The bite proves that the car has caught up and is close enough for a thrown bomb to
            // land on it.
            game.Until("its bite", () => PlayerHealth.Fraction < 1);
            game.Seconds(2);

            game.Player.Tap(Key.Space);

            game.Until("its wreck", () => !chaser.Owner.Active, seconds: 1.5f);
        });

    [Fact]
    public void TheReducerSwapsEachCarForOneSmallTwinAndTakesItOffTheList() =>
        Sandbox.Run(game =>
        {
            game.StartSparring(bomb: 4);
            var (enemy, civilian) = (Dummy(24), Spawn(27, type: 2, civilian: true));
            civilian.EngineModule.Break(true);
            game.Seconds(1);
            var kills = Race.CounterEmemys;
            civilian.SetDamage(90);
            Drop(4, enemy.Owner.XY + OnTheRoof);
            game.Seconds(1);

            var twins = Scenes
                .FindAll<Car2DSmallerBombConstructor>()
                .Select(static twin => (twin.CarType, twin.IsCivil));
            // Sorting makes the order in which the twins were found irrelevant. Type and civilian
            // flag carry over from the car each twin replaced.
            Assert.Equal([(2, true), (4, false)], twins.Order());
            Assert.Empty(RaceManager.instance.activeAIs);
            game.Until("the twins to burst", static () => Scenes.Find<Car2DSmallerBombConstructor>() == null);
            // Each twin adds one to the counter, the civilian's included.
            Assert.Equal(kills + 2, Race.CounterEmemys);
        });

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void ADrainRestsInAPause(int bomb) =>
        Sandbox.Run(game =>
        {
            game.StartSparring(bomb);
            var car = Dummy(25);
            game.Seconds(1);
            Drop(bomb, car.Owner.XY + OnTheRoof);
            game.Seconds(1.5f);

            Clock.Scale = 0;
            // One frame passes before the reading, so that harm already under way is not taken for
            // draining in the pause.
            game.Frames();
            var paused = car.Health;
            game.Seconds(10);
            Assert.Equal(paused, car.Health);

            Clock.Scale = 1;
            game.Seconds(0.5f);
            // The drain was held, not ended: it goes on as soon as time runs again.
            Assert.True(car.Health < paused);
        });

    [Fact]
    public void AFragmentDropsFasterWithEveryStep()
    {
        // With no transform the shot needs no scene, and Step can be called by hand.
        var shot = new Projectile
        {
            transform = null,
            position = Vector2.Zero,
            force = new(0, 10),
            gravity = 0.05f,
            lifeTime = 1,
        };
        // The upward speed falls by 0.005, then 0.055, then 0.105: each step takes 0.05, the
        // gravity, more than the one before.
        foreach (var speed in new[] { 9.995f, 9.94f, 9.835f })
        {
            shot.Step();
            Assert.Equal(speed, shot.force.Y, 0.0001f);
        }
    }

    [Fact]
    public void AStickyBombRidesOnTheCarUntilItGoesOffAndCanBeUsedAgain() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            // The second round runs the same checks after a bomb has been used, so state left over
            // in the pool would show.
            for (var use = 0; use < 2; use++)
            {
                var before = PlayerHealth.Value;
                var bomb = Pool.GameOBJECT(Pool.Bombs.bomblip, PlayerCar.Position + new Vector3(0, 3.5f, 0))!
                    .GetInChildren<bomb_lip>()!;
                game.Until("it to stick", () => bomb.Owner.IsWithin(PlayerCar), seconds: 1);
                // Moves the car 30 away; a bomb that did not ride along would be left far outside
                // the 6 allowed below.
                MovePlayer(PlayerCar.X + 30);
                game.Seconds(bomb.timer / 2);
                Assert.True(Vector2.Distance(bomb.Owner.XY, PlayerCar.XY) < 6);

                // With the half already waited, one and a half times the timer has passed since it
                // stuck, so it must have gone off.
                game.Seconds(bomb.timer);
                Assert.Equal(bomb.damage, before - PlayerHealth.Value, 0.01f);
                // It has to be inactive and off the car again, or the next use would start
                // attached.
                Assert.False(bomb.go.Active || bomb.Owner.IsWithin(PlayerCar));
            }
        });
}
