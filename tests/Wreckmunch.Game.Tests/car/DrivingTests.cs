/*
 * Drives a car over the test road, and replays ghosts, to check how the physics feel in numbers.
 * Most tests call OpenRoad for a fresh scene and its car, then alternate between waiting for a
 * place or state with game.Until and pressing keys through InputFeed. Sample collects one reading
 * per frame where a whole stretch matters and not just its end. The car drives by itself, so a
 * test that presses nothing still moves along the road.
 */
namespace Wreckmunch.Tests;

public sealed class DrivingTests
{
    [Fact]
    public void TheStartCarBobsAlongClimbsThirtyDegreesAndLandsADropOnItsWheels() =>
        Sandbox.Run(game =>
        {
            var car = OpenRoad(game);
            // Past this point the car has stopped accelerating, so the samples below show its
            // steady motion.
            game.Until("top speed on the flat", () => car.Owner.X > 50);
            var heights = Sample(game, frames: 60, () => car.Owner.Y);
            // The range has two sides: below 0.08 the body would look rigid, and above 0.4 it
            // would bounce.
            Assert.InRange(heights.Max() - heights.Min(), 0.08f, 0.4f);
            var strides = Sample(game, frames: 30, () => car.Owner.X).ToArray();
            // Pairs each position with the next, so 30 positions give 29 steps. The longest may
            // exceed the shortest by a tenth at most, which rules out visible jerks.
            var steps = strides.Zip(strides[1..], (before, after) => after - before).ToList();
            Assert.InRange(steps.Max() / steps.Min(), 1, 1.1f);

            game.Until("the climb", () => car.Owner.X > TestRoad.ClimbStart + 15);
            // Stopping the bodies of the car together takes away its momentum, so the climb has to
            // be won by the engine alone.
            car.BodyRegitBodyes.ForEach(body => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0));
            game.Until("the top, from a standstill", () => car.Owner.X > TestRoad.ClimbEnd, seconds: 6);

            game.Until("the cliff", () => car.Owner.X > TestRoad.Cliff);
            // SignedAngle turns a rotation such as 355 into -5, so a slight forward tilt stays
            // within a range around zero.
            Assert.All(
                Sample(game, frames: 180, () => Maths.SignedAngle(car.Owner.Rotation)),
                tilt => Assert.InRange(tilt, -50, 50)
            );
            Assert.InRange(Maths.SignedAngle(car.Owner.Rotation), -5, 5);
            Assert.True(car.Require<Body>().Velocity.X > 15);
        });

    [Fact]
    public void TiltingTurnsAtAConstantRate() =>
        Sandbox.Run(game =>
        {
            var car = OpenRoad(game);
            // High enough that the car stays in the air, where no ground contact disturbs the
            // spin.
            car.Owner.Y = 200;
            InputFeed.Press(Key.Left);
            game.Seconds(0.5f);
            // The value serves here as the settled turning speed, not as a gain per second: after
            // half a second the spin must stay between 85% and 105% of it.
            var rate = car.SuspensionModule.RotationAcceleration;
            Assert.All(
                Sample(game, frames: 90, () => car.Require<Body>().AngularVelocity),
                spin => Assert.InRange(spin, 0.85f * rate, 1.05f * rate)
            );
        });

    /// <summary>
    /// Both directions must work, as a car on its roof can roll off either side.
    /// </summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void ACarOnItsRoofTiltsBackOntoItsWheelsAndDrivesOn(Key key) =>
        Sandbox.Run(game =>
        {
            var car = OpenRoad(game);
            car.Owner.Place(new(20, 6), 180);
            // Lets the car drop and come to rest on its roof before the key is pressed.
            game.Seconds(2);
            InputFeed.Press(key);
            game.Until("it to be upright", () => MathF.Abs(Maths.SignedAngle(car.Owner.Rotation)) < 30, seconds: 2);
            InputFeed.Release(key);
            // The key is let go at under 30 degrees, so the rest of the way down and the return to
            // speed happen without help.
            game.Seconds(2.5f);
            Assert.InRange(Maths.SignedAngle(car.Owner.Rotation), -10, 10);
            Assert.True(car.Require<Body>().Velocity.X > 15);
        });

    [Fact]
    public void ACarOnItsTailFallsForwardByItself() =>
        Sandbox.Run(game =>
        {
            var car = OpenRoad(game);
            // Two degrees short of upright on its tail, with no key pressed, so gravity and the
            // engine decide which way it falls.
            car.Owner.Place(new(0, 6), 88);
            game.Until("it to fall", () => MathF.Abs(Maths.SignedAngle(car.Owner.Rotation)) < 10, seconds: 3);
        });

    [Fact]
    public void TheRampGivesTimeForAFlipThatLandsOnTheWheels() =>
        Sandbox.Run(game =>
        {
            var car = OpenRoad(game);
            game.Until("the run-up", () => car.Owner.X > 455);
            // Turbo on the run-up gives the speed that the jump needs. It ends at the lip, before
            // the flip begins.
            InputFeed.Press(Key.Up);
            game.Until("the lip", () => car.Owner.X > 508);
            InputFeed.Release(Key.Up);
            InputFeed.Press(Key.Right);
            // The limit of 1.1 s is what makes this a test of air time: a slower turn would meet
            // the ground first.
            game.Until("the flip", () => car.Require<CarObserver>().FlipCountWithDir == 1, seconds: 1.1f);
            // Holding the key slightly longer carries the car past the point where the flip is
            // counted, towards level.
            game.Seconds(0.1f);
            InputFeed.Release(Key.Right);
            game.Seconds(1.5f);
            // The range leans to the negative side, so landing a little nose down is accepted more
            // readily than nose up.
            Assert.InRange(Maths.SignedAngle(car.Owner.Rotation), -35, 10);
        });

    [Fact]
    public void TurboFlamesSoundsDrainsAndPushes() =>
        Sandbox.Run(game =>
        {
            var car = OpenRoad(game);
            game.Seconds(2);
            // The speed without turbo has to be read first, as the push is judged against it.
            var cruise = car.Require<Body>().Velocity.X;
            Assert.Null(Scenes.Find("jet"));

            InputFeed.Press(Key.Up);
            // Half of the stock car's turbo time should leave half of the barrel, whatever its
            // size.
            game.Seconds(CarRoster.All[0].TurboSeconds(0) / 2);
            Assert.NotNull(Scenes.Find("jet"));
            Assert.True(Audio.IsSoundPlaying(Car2DController.TurboSound));
            Assert.Equal(0.5f, car.TurboModule._Barrel.Fraction, 0.03f);
            Assert.True(car.Require<Body>().Velocity.X > 1.3f * cruise);

            InputFeed.Release(Key.Up);
            game.Frames(5);
            Assert.Null(Scenes.Find("jet"));
            Assert.False(Audio.IsSoundPlaying(Car2DController.TurboSound));
        });

    [Fact]
    public void EveryUpgradeLevelHelps() =>
        Sandbox.Run(game =>
        {
            List<float[]> levels = [];
            for (var level = 0; level <= 3; level++)
            {
                // Levels are set before OpenRoad, so that the car in the newly opened scene is
                // built with them.
                Progress.shop.Car.SetLevels(level);
                var car = OpenRoad(game);
                game.Seconds(4);
                var turbo = car.TurboModule;
                // The distance covered in four seconds stands for the engine, next to health,
                // damage, and the power and size of the turbo.
                levels.Add([
                    car.Owner.X,
                    car.HealthModule._Barrel.Value,
                    car.Damage,
                    turbo.Power,
                    turbo._Barrel.MaxValue,
                ]);
                // Wheel art is numbered from one, so level 0 shows Wheel_1 and level 3 shows
                // Wheel_4.
                Assert.NotNull(Scenes.Find($"Wheel_{level + 1}"));
            }

            // Four levels make three neighbouring pairs. In each, a stat of 100 has to grow beyond
            // 104, so a gain too small to notice fails.
            foreach (var (lower, higher) in levels.Zip(levels.Skip(1)))
                Assert.All(lower.Zip(higher), stat => Assert.True(stat.Second > 1.04f * stat.First, $"{stat}"));
        });

    [Fact]
    public void EveryCarCruisesAtItsShownSpeedAndGetsOverTheTestRoadByItself() =>
        Sandbox.Run(game =>
        {
            foreach (var row in CarRoster.All)
            {
                // Both the active index and the id in the car's record are set before the scene
                // opens, so that they agree on the car.
                Progress.shop.activeCar = row.Id;
                Progress.shop.Car.id = row.Id;
                var car = OpenRoad(game);
                game.Until($"{row.File} at full speed", () => car.Owner.X > 70);
                // The mean of 45 frames evens out the bobbing. A car shown at 20 has to average
                // between 19 and 21.
                var pace = Sample(game, frames: 45, () => car.Require<Body>().Velocity.X).Average() / row.TopSpeed(0);
                Assert.True(pace is > 0.95f and < 1.05f, $"{row.File} makes {pace:P0} of its speed");

                game.Until($"{row.File} beyond the cliff", () => car.Owner.X > TestRoad.Cliff + 90, seconds: 30);
                Assert.True(
                    MathF.Abs(Maths.SignedAngle(car.Owner.Rotation)) < 45,
                    $"{row.File} lies at {car.Owner.Rotation}°"
                );
            }
        });

    [Fact]
    public void AGhostRetracesTheLastLap() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_Ghost");
            var laps = Scenes.Find<GhostLaps>()!;
            game.Seconds(8);
            // Remembers where the car was at 8 s; one lap later the ghost must be there, within
            // 1.5 units.
            var passed = laps.drive.car.Owner.XY;
            Assert.False(laps.ghost.Active);

            game.Seconds(laps.lapSeconds);
            Assert.True(laps.ghost.Active);
            Assert.InRange(Vector2.Distance(passed, laps.ghost.XY), 0, 1.5f);
        });

    /// <summary>
    /// A record is a header of looks followed by points of x, y and rotation, each closed by a bar.
    /// The test covers playing from a slot other than the ghost's own, the order of the slots, and
    /// what saving does to older records.
    /// </summary>
    [Fact]
    public void AGhostPlaysTheFirstSlotThatHoldsARecordAndANewRecordReplacesThemAll() =>
        Sandbox.Run(game =>
        {
            const string Header = "3 2 1 1 0 125 1 5";
            List<int[]> looks = [];
            // The handler is attached before StartPlay, since the looks are reported during
            // playback. All ghosts here add to the same list.
            Car2DGhostModuleBase Ghost(string key)
            {
                var ghost = SceneObject.Create("ghost").Add<Car2DGhostModuleBase>();
                ghost.Init([], ghost.Owner, key, 3, 2, 1, 1, 0, [0, 1, 4], 0, 5);
                ghost.GhostSkinEvent += (body, wheels, turbo, engine, absorbers, tuning, paint, color) =>
                    looks.Add([body, wheels, turbo, engine, absorbers, .. tuning, paint, color]);
                return ghost;
            }

            // Slot 5 is the only one filled, so a ghost with the key ghost_3 has to find it.
            Preferences.SetString("ghost_5", $"{Header} 10.50 -2.25 355|10.60 -2.20 354|");
            var fromFive = Ghost("ghost_3");
            fromFive.StartPlay();
            game.Frames(2);
            Assert.Equal((new Vector2(10.5f, -2.25f), 355f), (fromFive.Owner.XY, fromFive.Owner.Rotation));
            // Playing slot 5 raises no skin event, unlike slot 0 below.
            Assert.Empty(looks);

            Preferences.SetString("ghost_0", $"{Header} 1.00 1.00 0|");
            // Slot 0 comes before slot 5 and wins. Its header's leading 3 and 2 arrive as engine
            // and turbo, and its 125 arrives as the tuning 0, 1, 4, each digit one lower.
            Ghost("ghost_3").StartPlay();
            Assert.Equal(
                [
                    [1, 1, 2, 3, 0, 0, 1, 4, 1, 5],
                ],
                looks
            );

            var recorder = Ghost("ghost_7");
            // Nothing has been recorded yet, so this must neither save nor clear the older slots.
            recorder.SaveRecord();
            Assert.True(Preferences.Has("ghost_0"));
            recorder.Owner.XY = new(4, -1);
            recorder.StartRecording();
            game.Frames(3);
            recorder.SaveRecord();
            Assert.False(Preferences.Has("ghost_0") || Preferences.Has("ghost_5"));
            // The recorder stands still, so its first two points are equal. The header matches
            // because Ghost passes the same looks to Init.
            Assert.StartsWith($"{Header} 4.00 -1.00 0|4.00 -1.00 0|", Preferences.GetString("ghost_7"));
        });

    /// <summary>
    /// Opens the scene anew on each call, so a test that loops gets a car without leftovers from
    /// the last round.
    /// </summary>
    private static Car2DController OpenRoad(GameRun game)
    {
        game.Open(TestRoad.Scene);
        return Scenes.Find<Car2DController>()!;
    }

    /// <summary>
    /// Steps before it reads, so the first value is already one frame later than the call.
    /// </summary>
    private static List<float> Sample(GameRun game, int frames, Func<float> read)
    {
        List<float> values = [];
        for (var i = 0; i < frames; i++)
        {
            game.Frames();
            values.Add(read());
        }
        return values;
    }
}
