/*
 * Tests how bodies answer to forces, bounces, moved transforms, nesting and joints. Each test
 * places bodies with the helpers of PhysicsTest, runs about a second of frames, and compares
 * speeds or positions with values worked out by hand. Physics advances in steps of 0.02 s, not in
 * frames, which is what those values rest on.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ForcesAddUpForOneStepAndSurviveActivation()
    {
        // The collider sits off the object's origin, so a force applied at the origin instead of
        // the centre of mass would set the body spinning.
        var body = Place(0, 0)
            .Off()
            .With(new BoxCollider { Offset = new(0, 2) })
            .Add(new Body { Mass = 2, GravityScale = 0 });
        body.Owner.Active = true;
        body.AddForce(new(100, 0));
        body.AddForce(new(100, 0));
        RunSeconds(1);
        // Both forces act for a single step: 200 / 2 * 0.02 = 2.
        Assert.Equal(2, body.Velocity.X, 0.001f);
        Assert.Equal(0, body.AngularVelocity);

        // A pooled body put away and taken out again starts still, however it went before.
        body.AddForce(new(100, 0));
        body.Owner.Active = false;
        body.Owner.Active = true;
        var x = body.Owner.X;
        RunSeconds(1);
        // The force added just before switching off is dropped along with the velocity, so nothing
        // moves.
        Assert.Equal((0f, x), (body.Velocity.X, body.Owner.X));
    }

    [Fact]
    public void AFullBounceLosesNothingAtLowSpeedAndAFastBallStaysAboveTheGround()
    {
        Floor();
        // The slow ball, of radius 0.5, has a gap of 0.2 to cross. The fast one covers 1.8 in a
        // step, more than its own width, and could pass the floor between two steps.
        var (slow, fast) = (Ball(0, 0.7f), Ball(9, 20));
        slow.Require<Collider>().Surface = new(0, 1);
        (slow.GravityScale, slow.Velocity, fast.Velocity) = (0, new(0, -0.4f), new(0, -90));
        RunSeconds(1);
        Assert.Equal(0.4f, slow.Velocity.Y, 0.001f);
        Assert.True(fast.Owner.Y > 0);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(3f)]
    public void ABallBouncesWholeOffAPaddleThatIsSlidByItsTransform(float speed)
    {
        var bouncy = new Surface(0, 1);
        var paddle = Place(0, 0, new BoxCollider { Surface = bouncy }, new Body { Type = BodyType.Kinematic });
        paddle.Scaled(4, 0.5f);
        var ball = Ball(0, 1);
        ball.Require<Collider>().Surface = bouncy;
        (ball.GravityScale, ball.Velocity) = (0, new(0, -speed));

        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            // The paddle's sideways speed, up to about 9.6 a second, must neither drag the ball
            // nor change its bounce.
            paddle.X = 0.8f * MathF.Sin(frame * 0.2f);
            RunFrames();
        }
        Assert.Equal(speed, ball.Velocity.Y, 0.01f);
        Assert.True(ball.Owner.Y > 1);
    }

    [Fact]
    public void ANestedDynamicBodyFallsByItselfWhileAStaticOneRides()
    {
        var parent = Place(0, 0, new Body { GravityScale = 0, Velocity = new(10, 0) });
        var loose = parent.Child("loose").With(new Body());
        var stuck = parent.Child("stuck", 1, 0).With(new Body { Type = BodyType.Static });
        RunSeconds(1);
        // The dynamic child keeps its place in the world while the parent moves on by 10; the
        // static child keeps its offset of 1 to the parent.
        Assert.Equal(0, loose.X, 0.01f);
        Assert.Equal(parent.X + 1, stuck.X, 0.01f);
    }

    [Fact]
    public void CorrectingOneAxisInEveryFrameDoesNotHoldTheOtherBack()
    {
        var (pinned, free) = (Ball(0, 0), Ball(5, 0));
        pinned.Velocity = new(3, 0);
        for (var i = 0; i < 60; i++)
        {
            RunFrames();
            // Writing X from outside must not reset the fall: the pinned ball has to keep pace
            // with the free one in Y.
            pinned.Owner.X = 0;
        }
        Assert.Equal(free.Owner.Y, pinned.Owner.Y, 0.01f);
    }

    [Fact]
    public void ClonedJointsHoldToTheWorldWhereTheCopyStands()
    {
        var bob = new SceneObject("bob")
            .With(new Body(), new HingeJoint { Anchor = new(-3, 0) })
            .Instantiate(new Vector3(13, 5, 0));
        var wheel = Place(20, 0, new Body(), new WheelJoint { Motor = new(90, 1000) }).Require<Body>();
        RunSeconds(0.7f);
        Assert.True(bob.Y < 3);
        // The anchor lies 3 to the left of the copy at (13, 5), so the copy swings about (10, 5),
        // not about a point near the template.
        Assert.Equal(3, Vector2.Distance(bob.XY, new(10, 5)), 0.03f);
        Assert.Equal(90, wheel.AngularVelocity, 1f);
        Assert.InRange(wheel.Owner.Y, -0.3f, -0.1f);
    }
}
