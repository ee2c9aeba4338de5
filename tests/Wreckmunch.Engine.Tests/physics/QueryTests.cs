/*
 * Tests casts and overlaps against shapes whose hits can be worked out by hand. The queries run
 * straight after placing or changing objects, with no frame between, so they must see the current
 * state by themselves.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Vector2 Down = -Vector2.UnitY;

    [Fact]
    public void ARaySeesWhatJustMovedAndHonoursMaskAndDepth()
    {
        var floor = Floor().Turned(45);
        floor.XY = new(3000, 2);
        var hit = Physics.Raycast(new(3000, 500), Down, float.PositiveInfinity);
        Assert.Equal(2, hit.Point.Y, 0.01f);
        // A flat floor's normal points at 90 degrees, and turning it by 45 gives 135.
        Assert.Equal(135, hit.Normal.Angle, 0.1f);

        Assert.False(Physics.Raycast(new(3000, 50), Down, depth: new(1, 2)).Found);
        // The segment ends 0.1 above the floor.
        Assert.False(Physics.Linecast(new(3000, 50), new(3000, 2.1f)).Found);
        floor.Layer = Physics.NoCastsLayer;
        Assert.Equal(default, Physics.Raycast(new(3000, 50), Down));
    }

    [Fact]
    public void AConcaveTriggerIsHitOnceAndHoldsAStart()
    {
        // A cup with walls 1 thick, open at the top between x = -2 and 2, with its inner bottom at
        // y = 1.
        Vector2[] cup = [new(-3, 3), new(-2, 3), new(-2, 1), new(2, 1), new(2, 3), new(3, 3), new(3, 0), new(-3, 0)];
        Place(0, 0, new PolygonCollider { Points = cup, IsTrigger = true });
        var hits = new Hit[8];

        Assert.Equal(1, Physics.Raycast(new(0, 9), Down).Point.Y, 0.01f);
        // The circle stops when its edge touches the bottom: 9 - 1 - 0.5 = 7.5.
        Assert.Equal(7.5f, Physics.CircleCast(new(0, 9), 0.5f, Down, 20).Distance, 0.01f);
        // The ray crosses both walls, yet the collider is reported once.
        Assert.Equal(1, Physics.Raycast(new(-9, 2), Vector2.UnitX, 20, hits));
        Assert.True(Physics.Linecast(new(0, 0.5f), new(0, 0.6f)) is { Found: true, Distance: 0 });
    }

    [Fact]
    public void AnOverlapsNormalPointsAtItsCentre()
    {
        var (near, far) = (Ball(3, 0), Ball(9, 0));
        var hits = new Hit[8];
        Assert.Equal(1, Physics.CircleCast(Vector2.Zero, 4, Vector2.Zero, 0, hits));
        Assert.Equal((near, -Vector2.UnitX), (hits[0].Body, hits[0].Normal));

        // The far ball's radius becomes 6, so it reaches from 9 back to 3, inside the circle of 4.
        far.Owner.Scaled(12);
        Assert.Equal(2, Physics.OverlapCircle(Vector2.Zero, 4, hits));
    }
}
