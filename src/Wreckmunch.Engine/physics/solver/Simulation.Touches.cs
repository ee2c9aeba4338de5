/*
 * Collects touches during and after a solver step, and adjusts how contacts bounce. The solver
 * calls AreSolidToEachOther to filter pairs and NoteContact before it resolves a contact. Once the
 * step is over, FindOverlaps tests the triggers against nearby fixtures. Both only add to the two
 * Touches, whose events Step raises last, when no search is running.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

internal static partial class Simulation
{
    /// <summary>Any lower, and what gravity adds in a few steps would keep a wheel hopping for ever.</summary>
    private const float SlowestBounce = 4;

    private static Touches solidTouches = new(Component.TouchEvents.Solid);
    private static Touches triggerTouches = new(Component.TouchEvents.Trigger);

    private static bool AreSolidToEachOther(Solver.Fixture a, Solver.Fixture b) =>
        !a.Collider.IsTrigger && !b.Collider.IsTrigger && a.Collider.Meets(b.Collider);

    private static void NoteContact(Solver.Contacts.Contact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;

        var (a, b) = (contact.FixtureA, contact.FixtureB);
        contact.GetWorldManifold(out var normal, out var points);
        var closing = (b.Body.LinearVelocity - a.Body.LinearVelocity).Plain;
        // With one contact point this is points[0] again.
        var second = points[contact.Manifold.PointCount - 1];
        solidTouches.Add(new(a.Collider, b.Collider, points[0].Plain, second.Plain, -normal.Plain, closing));

        // The normal runs from a to b, so approach is positive while they close in: normal (0, 1)
        // and closing (0, -3) give 3, which is below SlowestBounce.
        var approach = -Vector2.Dot(closing, normal.Plain);
        // The contact keeps a restitution of 0 set in an earlier step, so the mixed value is
        // restored before it is read.
        contact.ResetRestitution();
        if (contact.Restitution >= 1)
            BounceSlowly(a.Body, b.Body, normal.Plain, approach);
        else if (approach < SlowestBounce)
            contact.Restitution = 0;
    }

    /// <summary>The solver lets a slow approach die, which would end a ball's glancing bounce along a wall.</summary>
    private static void BounceSlowly(Solver.Body a, Solver.Body b, Vector2 normal, float approach)
    {
        static float Lightness(Solver.Body body) => body.BodyType == Solver.BodyType.Dynamic ? 1 / body.Mass : 0;

        if (approach is <= 0 or > Settings.VelocityThreshold)
            return;

        // Reverses the approach. A ball of mass 2 meeting a static wall at 0.5 gets 2 * 0.5 / 0.5
        // = 2, which changes its speed by 1 and sends it off at 0.5.
        var impulse = normal * (2 * approach / (Lightness(a) + Lightness(b)));
        a.ApplyLinearImpulse((-impulse).Native);
        b.ApplyLinearImpulse(impulse.Native);
    }

    /// <summary>Not left to the solver, which sees only the pairs that have a dynamic body in them.</summary>
    private static void FindOverlaps()
    {
        Flush();
        foreach (var trigger in Triggers)
        {
            foreach (var own in trigger.Fixtures)
            {
                // FixturesIn hands out one shared list, so nothing inside this loop may call it
                // again.
                foreach (var other in FixturesIn(own.Bounds))
                {
                    // Several fixtures of one pair count once, and the costly shape test comes
                    // last.
                    if (
                        CanTrigger(own, other)
                        && !triggerTouches.Has(trigger, other.Collider)
                        && Geometry.Overlap(own, other)
                    )
                        triggerTouches.Add(default(Contact) with { Own = trigger, Other = other.Collider });
                }
            }
        }
    }

    private static bool CanTrigger(Solver.Fixture trigger, Solver.Fixture other)
    {
        var standsInTheGround =
            trigger.Collider.Carrier == null && other.Collider.OrNull() is EdgeCollider edge && edge.Carrier == null;
        return trigger.Body != other.Body && !standsInTheGround && trigger.Collider.Meets(other.Collider);
    }
}
