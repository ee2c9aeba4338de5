using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>A circle that travels along a line. With no radius it is a ray, and with no length an overlap test.</summary>
internal readonly record struct Sweep(Vector2 Origin, float Radius, Vector2 Direction, float Length)
{
    /// <summary>Also keeps a ray from slipping between two segments of the ground.</summary>
    private const float Tolerance = 0.001f;

    private const int MostAdvances = 20;

    public Rect Bounds
    {
        get
        {
            var end = Origin + Direction * Length;
            return Rect.Between(Vector2.Min(Origin, end), Vector2.Max(Origin, end)).Grown(Radius + Tolerance);
        }
    }

    /// <summary>Every shape is convex, so the circle can advance to the tangent at the nearest point again and again.</summary>
    public Hit Against(Fixture fixture)
    {
        float travelled = 0;
        var normal = -Direction;
        for (var i = 0; i < MostAdvances && travelled <= Length; i++)
        {
            var centre = Origin + Direction * travelled;
            var nearest = Geometry.Nearest(fixture, centre);
            var apart = Vector2.Distance(centre, nearest);
            if (apart > Tolerance)
                normal = (centre - nearest) / apart;
            else if (Length == 0)
                normal = (centre - fixture.Bounds.Centre).Normalized;

            var gap = apart - Radius;
            if (gap <= Tolerance)
                return new(
                    fixture.Collider,
                    nearest,
                    Radius == 0 && i > 0 ? FaceAt(fixture, nearest) : normal,
                    travelled
                );

            var closing = -Vector2.Dot(normal, Direction);
            if (closing <= 0)
                break;
            travelled += gap / closing;
            if (travelled > Length && travelled < Length + Tolerance)
                travelled = Length;
        }
        return default;
    }

    /// <summary>The normal of the surface at a point that lies on it, on the side that the ray came from.</summary>
    private Vector2 FaceAt(Fixture fixture, Vector2 point)
    {
        var local = fixture.Body.GetLocalPoint(point.Native).Plain;
        var normal = fixture.Shape switch
        {
            CircleShape circle => (local - circle.Position.Plain).Normalized,
            EdgeShape edge => (edge.Vertex2 - edge.Vertex1).Plain.Normalized.Rotated(90),
            var polygon => NearestFace((PolygonShape)polygon, local),
        };
        normal = fixture.Body.GetWorldVector(normal.Native).Plain;
        return Vector2.Dot(normal, Direction) > 0 ? -normal : normal;
    }

    private static Vector2 NearestFace(PolygonShape polygon, Vector2 point)
    {
        float Height(int face) => Vector2.Dot(polygon.Normals[face].Plain, point - polygon.Vertices[face].Plain);

        var best = 0;
        for (var face = 1; face < polygon.Vertices.Count; face++)
            best = Height(face) > Height(best) ? face : best;
        return polygon.Normals[best].Plain;
    }
}
