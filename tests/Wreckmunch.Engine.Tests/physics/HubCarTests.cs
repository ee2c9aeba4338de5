/*
 * Builds a car from a box body, two wheels and two hubs, then drives it along a road of edge
 * pieces. The constructor places the car and AddAxle joins each wheel to its hub and each hub to
 * the body; the tests lay a road before driving. Drive pushes the wheels and runs frames until a
 * condition holds or time runs out, and AssertInShape checks that the joints still hold the car
 * together. The axles list links the steps, giving access to the wheels and sliders.
 */
namespace Wreckmunch.Engine.Tests;

/// <summary>A body on colliderless hubs, each a hinge, a slider and a spring, driven by torque in every frame.</summary>
public sealed class HubCarTests : PhysicsTest
{
    private const int CarLayer = 9;
    private const float PieceLength = 20;
    private const float TopSpin = 1300;
    private const float StartX = 10;

    private readonly SceneObject car;
    private readonly List<(Body Wheel, SliderJoint Slider)> axles = [];
    private readonly Body body;

    public HubCarTests()
    {
        // The car's layer meets all layers but itself, so the wheels do not collide with the box
        // they overlap.
        Physics.SetLayerMeets(CarLayer, ~Layers.Mask(CarLayer));
        car = Place(StartX, 4);
        car.Layer = CarLayer;
        body = car.With(new BoxCollider { Size = new(2.8f, 0.6f) }).Add(new Body { Mass = 20 });
        AddAxle(-0.9f);
        AddAxle(0.9f);
        // Scaled only after the joints exist, so anchors, limits and radii must all follow: the
        // tyre's 0.44 becomes 1.32.
        car.Scaled(3);
    }

    [Fact]
    public void DrivesOverJoinedHillsAndSurvivesRescalingAndBeingSwitchedOff()
    {
        LayRoad(x => 1.5f * MathF.Sin(x / 16));
        // 1000 units in 45 seconds needs an average above 22 a second, so a car that snags on
        // joins fails.
        Drive(seconds: 45, until: () => car.X > StartX + 1000);

        car.Scaled(0.1f);
        // Grows from 0.2 to 3 by 0.1 a frame; the bound lies half a step higher so that rounding
        // cannot cost the last step.
        for (var scale = 0.2f; scale < 3.05f; scale += 0.1f)
        {
            RunFrames();
            car.Scaled(scale);
        }
        RunSeconds(3);
        AssertInShape();

        car.Active = false;
        RunFrames(5);
        Assert.Equal((0, 0), (Physics.BodyCount, Physics.JointCount));
        car.Place(new(100, 8), 0);
        car.Active = true;
        // Reactivation starts the car at rest, whatever speed it had when it was switched off.
        Assert.Equal(Vector2.Zero, body.Velocity);
        Drive(seconds: 12, until: () => car.X > 300);
        // Five bodies are the car, two wheels and two hubs; six joints are three on each hub. The
        // road has no bodies and is not counted.
        Assert.Equal((5, 6), (Physics.BodyCount, Physics.JointCount));
        AssertInShape();

        // A race's start lets go of the wheels for a moment, as the car is rescaled.
        var hinges = car.GetAllInChildren<HingeJoint>();
        hinges.ForEach(hinge => hinge.Enabled = false);
        RunFrames();
        car.Scaled(2);
        hinges.ForEach(hinge => hinge.Enabled = true);
        Drive(seconds: 6, until: () => car.X > 400);
        car.Scaled(3);
        RunSeconds(2);
        AssertInShape();
    }

    [Fact]
    public void RollsOverJoinsWithoutAJoltAndMovesEvenlyOnScreen()
    {
        LayRoad(_ => 0);
        // Brings the car up to speed first, because the strides compared below would differ widely
        // while it accelerates.
        Drive(seconds: 15, until: () => car.X > 250);

        List<float> strides = [];
        var last = car.X;
        Drive(
            seconds: 15,
            until: () =>
            {
                strides.Add(car.X - last);
                last = car.X;
                // On a flat road a wheel has no reason to move up or down, so vertical speed here
                // means a jolt at a join.
                Assert.All(axles, axle => Assert.InRange(axle.Wheel.Velocity.Y, -0.3f, 0.3f));
                return car.X > 500;
            }
        );
        // Frames and physics steps differ in rate, so strides taken straight from the steps would
        // be uneven; the longest may exceed the shortest by a tenth.
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.1f);
    }

    [Fact]
    public void ADroppedWheelReadsNegativeAndStopsAtTheLimit()
    {
        // The body is held in place and the springs are off, so the hubs drop until the slider's
        // lower limit stops them.
        body.IsKinematic = true;
        car.GetAllInChildren<SpringJoint>().ForEach(spring => spring.Enabled = false);
        RunSeconds(1);
        Assert.Equal(-0.5f, axles[0].Slider.Translation, 0.02f);
    }

    private static void LayRoad(Func<float, float> height)
    {
        for (var start = -PieceLength; start < 1300; start += PieceLength)
        {
            // The height is taken at the world x, start + i * 2, so a piece's last point, 20
            // along, matches the first point of the next.
            var points = Enumerable.Range(0, 11).Select(i => new Vector2(i * 2, height(start + i * 2)));
            Place(start, 0, new EdgeCollider { Points = [.. points] });
        }
    }

    private void AddAxle(float x)
    {
        var tyre = new CircleCollider { Radius = 0.44f, Surface = new(1.5f, 0.5f) };
        var wheel = car.Child("wheel", x, -0.45f).With(tyre).Add(new Body { Mass = 5 });
        wheel.Owner.Layer = CarLayer;
        var hub = car.Child("hub", x, -0.45f).With(new Body { Mass = 5 });
        hub.Add(new HingeJoint { ConnectedBody = wheel }).AutoAnchor = false;
        hub.Add(
            new SpringJoint
            {
                ConnectedBody = body,
                ConnectedAnchor = hub.LocalXY,
                Distance = 0.005f,
                Frequency = 8,
                Damping = 0.7f,
            }
        );
        axles.Add(
            (
                wheel,
                hub.Add(
                    new SliderJoint
                    {
                        ConnectedBody = body,
                        ConnectedAnchor = hub.LocalXY,
                        Angle = -90,
                        Limits = new(-0.5f, 0),
                    }
                )
            )
        );
    }

    private void Drive(float seconds, Func<bool> until)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            // Rolling to the right is negative spin: a wheel at -1200 is still pushed, one at
            // -1310 is not.
            foreach (var (wheel, _) in axles.Where(axle => axle.Wheel.AngularVelocity > -TopSpin))
                wheel.AddTorque(-300);
            RunFrames();
            if (until())
                return;
        }
        // Reached only when the time is up, so seconds is a limit and not a duration.
        Assert.Fail($"The car only got to {car.XY}, turned by {car.Rotation}.");
    }

    private void AssertInShape()
    {
        // Rotation runs from 0 to 360; the signed form lets a lean of 350 count as -10.
        Assert.InRange(Maths.SignedAngle(car.Rotation), -25, 25);
        Assert.All(axles, axle => Assert.Equal(0.9f, MathF.Abs(axle.Wheel.Owner.LocalXY.X), 0.03f));
        Assert.All(axles, axle => Assert.InRange(axle.Wheel.Owner.LocalXY.Y, -0.65f, -0.4f));
        // The mask leaves out the car's own layer, so the ray finds the road. At scale 3 the
        // centre rides about 3 * (0.45 + 0.44) = 2.67 above it.
        Assert.InRange(Physics.Raycast(car.XY, -Vector2.UnitY, mask: Layers.Mask(0)).Distance, 2.4f, 6);
    }
}
