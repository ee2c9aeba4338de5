using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>Distances to the solver's shapes, worked out without allocating.</summary>
internal static class Geometry
{
    /// <summary>The point of a fixture that is nearest to a given one, which is that point itself when it lies inside.</summary>
    public static Vector2 Nearest(Fixture fixture, Vector2 point)
    {
        var probe = point.Native;
        if (fixture.TestPoint(ref probe))
            return point;

        var local = fixture.Body.GetLocalPoint(probe).Plain;
        var nearest = fixture.Shape switch
        {
            CircleShape circle => circle.Position.Plain + (local - circle.Position.Plain).Normalized * circle.Radius,
            EdgeShape edge => NearestOnSegment(edge.Vertex1.Plain, edge.Vertex2.Plain, local),
            var polygon => NearestOnOutline((PolygonShape)polygon, local),
        };
        return fixture.Body.GetWorldPoint(nearest.Native).Plain;
    }

    public static bool Overlap(Fixture a, Fixture b)
    {
        if (a.Shape is CircleShape circle)
        {
            var centre = a.Body.GetWorldPoint(circle.Position).Plain;
            return Vector2.Distance(Nearest(b, centre), centre) <= circle.Radius;
        }
        if (b.Shape is CircleShape)
            return Overlap(b, a);

        var (poseA, poseB) = (a.Body.GetTransform(), b.Body.GetTransform());
        return a.Bounds.Overlaps(b.Bounds) && Collision.TestOverlap(a.Shape, 0, b.Shape, 0, ref poseA, ref poseB);
    }

    private static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    private static Vector2 NearestOnOutline(PolygonShape polygon, Vector2 point)
    {
        var corners = polygon.Vertices;
        var nearest = corners[0].Plain;
        for (var i = 0; i < corners.Count; i++)
        {
            var candidate = NearestOnSegment(corners[i].Plain, corners.NextVertex(i).Plain, point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }
}
