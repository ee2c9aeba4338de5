using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>Distances to the solver's shapes, worked out without allocating.</summary>
internal static class Geometry
{
    /// <summary>What the solver's distance test reads of a shape, made once for each shape rather than once for each test.</summary>
    private static readonly ConditionalWeakTable<Shape, StrongBox<DistanceProxy>> Proxies = [];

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

        return a.Bounds.Overlaps(b.Bounds) && Touch(a, b);
    }

    /// <summary>The solver's own test of two shapes, on proxies that are kept.</summary>
    private static bool Touch(Fixture a, Fixture b)
    {
        var input = new DistanceInput
        {
            ProxyA = ProxyOf(a.Shape),
            ProxyB = ProxyOf(b.Shape),
            TransformA = a.Body.GetTransform(),
            TransformB = b.Body.GetTransform(),
            UseRadii = true,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance < 10 * Settings.Epsilon;
    }

    private static DistanceProxy ProxyOf(Shape shape) =>
        Proxies.GetValue(shape, static shape => new(new DistanceProxy(shape, 0))).Value;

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
