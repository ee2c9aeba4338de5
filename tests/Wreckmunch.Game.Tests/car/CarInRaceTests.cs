/*
 * Plays whole races in the sandbox and checks how the player's car behaves in them: flips, bombs,
 * bites, revival, stuns and repeated restarts. Each test starts a race before it touches the car,
 * since the car, the race and the input are reached through statics. It then sets the car's
 * modules directly or feeds keys, lets game time run for a span or until a condition holds, and
 * reads the outcome from the same modules.
 */
using static Wreckmunch.Tests.CarSteps;
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

public sealed class CarInRaceTests
{
    [Theory]
    [InlineData(Key.Right, 0.6f, 1)]
    [InlineData(Key.Left, 0.3f, -1)]
    public void AFlipRefillsTheTurbo(Key key, float refill, int count) =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            // Starts from empty, so that whatever the barrel holds afterwards is the flip's refill
            // alone.
            Car.TurboModule._Barrel.Value = 0;
            Car.Owner.Y += 40;
            InputFeed.Press(key);
            // Stops as soon as the barrel holds anything, which lets the fraction be compared to
            // within 0.001.
            game.Until("the flip", () => Car.TurboModule._Barrel.Value > 0, seconds: 1.3f);
            Assert.Equal(refill, Car.TurboModule._Barrel.Fraction, 0.001f);
            Assert.Equal(count, Car.Require<CarObserver>().FlipCountWithDir);
        });

    [Fact]
    public void BombsFlyBackwardAndCountDownToNone() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Car.BombModule._Barrel.Value = 2;
            game.Seconds(1);
            game.Player.Tap(Key.Space);
            game.Seconds(0.3f);
            // The car drives towards positive X, so a negative X here means that the bomb is
            // behind it.
            var fromCar = Scenes.Find("Bomb_0")!.XY - Car.Owner.XY;
            Assert.True(fromCar is { X: < -4, Y: > 2 }, $"{fromCar}");

            Car.Fire();
            // One bomb too many: of the two loaded, the tap used one and the call before this the
            // other, so the count must stay at 0 and only two bombs be out.
            Car.Fire();
            Assert.Equal((0f, 2), (Car.BombModule._Barrel.Value, CountActive("Bomb_0")));
        });

    [Fact]
    public void BitesComeAtTheirIntervalWithScrapSoundAndACiviliansRubies() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            // Fifty percent extra damage is the factor 1.5 in the health sum below: four bites
            // take 6 times the car's damage.
            Progress.fortune.SumPercentDamage = 50;
            var victim = game.Dummy(ahead: 14, civilian: true, health: 1000);
            List<float> bites = [];
            victim.OnHeathChanged += _ => bites.Add(Clock.Time);
            Car.EngineModule.Break(false);

            game.Until("four bites", () => bites.Count == 4, seconds: 4);
            Assert.All(bites.Zip(bites.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.3f, 0.4f));
            Assert.Equal(1000 - 4 * 1.5f * Car.Damage, victim.Health, 0.01f);
            game.Frames(2);
            Assert.True(Audio.IsSoundPlaying(Car2DController.DefaultBiteSound));
            Assert.True(CountActive("Scrap_civic_Deco") > 0);
            // A ruby may be collected already or still lie on the road, so both are added up.
            Assert.Equal(2, RaceManager.instance.Rubins + CountActive("Collectible_Object_ruby"));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReviveGivesFullHealthTheBombsHeldAndTheShield(bool fellInAPit) =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            Car.BombModule._Barrel.Value = 7;
            if (fellInAPit)
                Car.DeathWithOnDie();
            else
                Die();
            game.Revive();
            Assert.Equal((1f, 7f), (Car.HealthModule._Barrel.Fraction, Car.BombModule._Barrel.Value));
            Assert.All(
                Car.WheelsTransforms.Append(Car.Owner),
                part => Assert.Equal(PhysicsLayers.CarRespawn, part.Layer)
            );

            // The shield must still hold after 2.9 seconds and be gone within 3 more.
            game.Seconds(2.9f);
            Assert.Equal((PhysicsLayers.CarRespawn, 3f), (Car.Owner.Layer, Car.Owner.LocalScale.X));
            Assert.True(Car.Require<Body>().Velocity.X > 10);
            Assert.Contains(Car.SuspensionModule.Springs, spring => spring.Anchor.Y != 0);
            game.Until("the shield to end", () => Car.Owner.Layer == PhysicsLayers.Car, seconds: 3);
            Assert.All(Car.WheelsTransforms, wheel => Assert.Equal(PhysicsLayers.Wheel, wheel.Layer));
        });

    [Fact]
    public void AStunLastsItsTimeWithoutDriveOrTurbo() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var start = Car.Owner.X;
            (Car.electric, Car.timerForElectric) = (true, 1);
            InputFeed.Press(Key.Up);
            game.Seconds(0.5f);
            // Raising the timer halfway must not prolong the stun: it began with 1 second and has
            // to be over after 0.5 + 0.6 = 1.1.
            Car.timerForElectric = 5;
            Assert.Equal(start, Car.Owner.X, 0.5f);
            Assert.Equal(1, Car.TurboModule._Barrel.Fraction, 0.02f);

            game.Seconds(0.6f);
            Assert.False(Car.electric);
            Car.turboUse = true;
            game.Seconds(0.5f);
            Assert.True(Car.TurboModule._Barrel.Fraction < 0.9f);
        });

    [Fact]
    public void ThirtyDeathsAndRestartsLeaveNoBodiesOrJointsBehind() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            List<(int, int)> counts = [];
            for (var attempt = 0; attempt < 30; attempt++)
            {
                Die();
                game.Until("the offer", () => game.Player.CanClick("REVIVE"));
                game.Player.Tap(Key.Escape);
                game.Player.Click("RESTART");
                game.ReachTheStart();
                // Counted at the same point of every attempt, so that a single body or joint left
                // behind shows as a difference from the first count.
                counts.Add((Physics.BodyCount, Physics.JointCount));
            }
            Assert.All(counts, count => Assert.Equal(counts[0], count));
            Assert.Equal(2, Car.Owner.GetAllInChildren<HingeJoint>(includeInactive: true).Count);
        });
}
