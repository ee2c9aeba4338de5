/*
 * Tests which contact and trigger hooks are raised, in what order and how often. A Listener notes
 * each start and end as text in Heard and counts stays apart, so a test can compare a whole
 * history at once. Callbacks set on the listener let a test check state, or switch objects off,
 * from within a hook. Tests that move things run a few frames after each change, as touches are
 * found in physics steps.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class TouchTests : PhysicsTest
{
    [Fact]
    public void ContactsComeAfterTheSolverOncePerPairToTheColliderAndItsBody()
    {
        Floor();
        var root = Place(0, 2, new Body { FixedRotation = true });
        var onBody = root.Add<Listener>();
        var onShape = root.Child("shape").With(new BoxCollider()).Add<Listener>();
        onBody.Entered = contact =>
        {
            // By the time of the hook the solver has already stopped the body, while the contact
            // still tells the speed of the impact.
            Assert.Equal(0, root.Require<Body>().Velocity.Y, 0.01f);
            Assert.InRange(contact.RelativeVelocity.Y, 8, 11);
            Assert.Equal(1, contact.Normal.Y, 0.01f);
            Assert.Equal(0, contact.Point.Y, 0.2f);
        };

        RunSeconds(3);
        var stays = onBody.Stays;
        // A new collider and a slight rescale change the body while it rests; neither may end the
        // contact and begin it again.
        root.Child("change").With(new BoxCollider { IsTrigger = true, Offset = new(0, 9) });
        root.Scaled(1.001f);
        RunSeconds(1);
        // One stay for each of the 50 steps in a second, though the body has two colliders by now.
        Assert.Equal(50, onBody.Stays - stays);

        root.Y = 20;
        RunFrames(3);
        Assert.Equal(["contact", "contact ends"], onBody.Heard);
        Assert.Equal(onBody.Heard, onShape.Heard);
    }

    [Fact]
    public void WhatIsSwitchedOffInAHookRaisesNothingMoreInThatStep()
    {
        var pickUp = Place(0, 0, new CircleCollider { IsTrigger = true }).Add<Listener>();
        // Both balls overlap the pick-up, but the first one heard switches it off, so neither a
        // second trigger nor an ending may follow.
        pickUp.Triggered = () => pickUp.Owner.Active = false;
        Ball(-0.6f, 0);
        Ball(0.6f, 0);

        RunFrames(5);
        Assert.Equal(["trigger"], pickUp.Heard);
    }

    [Fact]
    public void BodilessTriggersHearOfWhatIsMovedOrEnabledInsideThem()
    {
        var zone = Place(0, 0, new BoxCollider { IsTrigger = true }).Add<Listener>();
        var visitor = Place(9, 0, new BoxCollider());
        Action[] moves = [() => visitor.X = 0.5f, () => visitor.Active = false, () => visitor.Active = true];

        foreach (var move in moves)
        {
            move();
            // Three frames span 2.5 physics steps, so at least two steps see each change.
            RunFrames(3);
        }
        Assert.Equal(["trigger", "trigger ends", "trigger"], zone.Heard);
    }

    [Theory]
    [InlineData("zone's parent")]
    [InlineData("visitor's parent")]
    public void CollidersOnBodiesThatTheTreeMovesEnterAndLeaveTriggers(string moved)
    {
        // The holder has no body itself; moving it carries the kinematic child along without that
        // child's own position being set.
        var zoneHolder = Place(0, 0);
        var zone = zoneHolder
            .Child("zone")
            .With(new BoxCollider { IsTrigger = true }, new Body { Type = BodyType.Kinematic })
            .Add<Listener>();
        var visitorHolder = Place(9, 0);
        var visitor = visitorHolder.Child("visitor").With(new BoxCollider(), new Body { Type = BodyType.Kinematic });
        var holder = moved == "zone's parent" ? zoneHolder : visitorHolder;
        // The zone's holder travels to the visitor at 9, or the visitor's holder travels to the
        // zone at 0; boxes 0.5 apart overlap.
        var (inside, outside) = moved == "zone's parent" ? (9f, 0f) : (0.5f, 9f);
        Action[] moves =
        [
            () => holder.X = inside,
            () => holder.X = outside,
            () => holder.X = inside,
            () => visitor.Active = false,
            () => visitor.Active = true,
        ];

        foreach (var move in moves)
        {
            move();
            RunFrames(3);
        }
        Assert.Equal(["trigger", "trigger ends", "trigger", "trigger ends", "trigger"], zone.Heard);
    }

    [Fact]
    public void AVisitorSwitchedOffByOneTriggerIsNotHeardByTheNext()
    {
        var first = Place(0, 0, new CircleCollider { IsTrigger = true }).Add<Listener>();
        // At 1.05 apart the two triggers, each of radius 0.5, do not touch, while the bomb halfway
        // between overlaps both.
        var second = Place(1.05f, 0, new CircleCollider { IsTrigger = true }).Add<Listener>();
        var bomb = Ball(0.525f, 0);
        bomb.GravityScale = 0;
        first.Triggered = second.Triggered = () => bomb.Owner.Active = false;

        RunFrames(5);
        // Either trigger may be served first, so the two lists are joined: one entry and its
        // ending in all, from the same listener.
        Assert.Equal(["trigger", "trigger ends"], [.. first.Heard, .. second.Heard]);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("trigger")]
    [InlineData("ignore")]
    public void ARestingContactIsFilteredAnew(string change)
    {
        // Layer 7 meets nothing, so moving the ball there should let it fall.
        Physics.SetLayerMeets(7, 0);
        var floor = Floor().Require<Collider>();
        var ball = Ball(3, 0.5f).Require<Collider>();
        RunSeconds(1);
        Assert.Equal(0.5f, ball.Owner.Y, 0.03f);

        // Only one of these three settings really changes in a run; the ball is already at rest,
        // so the existing contact must be judged again.
        ball.Owner.Layer = change == "layer" ? 7 : 0;
        floor.IsTrigger = change == "trigger";
        Physics.IgnoreCollision(ball, floor, change == "ignore");
        RunSeconds(1);
        Assert.True(ball.Owner.Y < -5);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Action<Contact>? Entered { get; set; }
        public Action? Triggered { get; set; }

        protected override void OnContactEnter(Contact contact)
        {
            Heard.Add("contact");
            Entered?.Invoke(contact);
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactExit(Contact contact) => Heard.Add("contact ends");

        protected override void OnTriggerEnter(Collider other)
        {
            // Noted before the callback, so the entry stands first even when the callback switches
            // this object or the other one off.
            Heard.Add("trigger");
            Triggered?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => Heard.Add("trigger ends");
    }
}
