/*
 * Builds a chain of edge shapes from a list of points and joins its ends to other lines. Within
 * the line, Shapes gives a segment the points before and after it. Across lines, OnPlaced searches
 * the solver's world around both ends, takes over the far end of the segment found there, and has
 * the neighbours search again. The neighbours list records whom to tell when this line is placed
 * anew or dismantled.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wreckmunch.Engine;

/// <summary>An open line, as for the ground. Two lines whose ends meet are as smooth as one.</summary>
public sealed class EdgeCollider : Collider
{
    private const float JoinDistance = 0.05f;

    private readonly List<EdgeCollider> neighbours = [];

    /// <summary>Assign a new array to change the shape. A point may be repeated.</summary>
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    private protected override Rect LocalBounds => Outlines.Bounds(Points);

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var line = Outlines.Distinct(Points, toBody);
        // Fewer than two distinct points make no shape. Of three points, segment 0 has only a
        // following one, line[2], and segment 1 only a preceding one, line[0]; clamping merely
        // keeps the index in range where the flag is false.
        for (var i = 0; i + 1 < line.Count; i++)
        {
            yield return new EdgeShape(line[i], line[i + 1])
            {
                HasVertex0 = i > 0,
                Vertex0 = line[Math.Max(i - 1, 0)],
                HasVertex3 = i + 2 < line.Count,
                Vertex3 = line[Math.Min(i + 2, line.Count - 1)],
            };
        }
    }

    private protected override void OnPlaced()
    {
        // Must come first: FindJoins empties the list that names the old neighbours.
        ReleaseNeighbours();
        FindJoins();
        foreach (var neighbour in neighbours)
            neighbour.FindJoins();
    }

    private protected override void OnDismantled() => ReleaseNeighbours();

    private void ReleaseNeighbours()
    {
        foreach (var neighbour in neighbours)
            neighbour.FindJoins();
        neighbours.Clear();
    }

    /// <summary>Tells the two end segments how the ground goes on, so that a wheel does not strike their corners.</summary>
    private void FindJoins()
    {
        neighbours.Clear();
        if (Fixtures is not [{ Shape: EdgeShape first, Body: { World: not null } body }, ..])
            return;

        var last = (EdgeShape)Fixtures[^1].Shape;
        var before = PointBeyond(body.GetWorldPoint(first.Vertex1).Plain);
        var after = PointBeyond(body.GetWorldPoint(last.Vertex2).Plain);
        (first.HasVertex0, first.Vertex0) = (before.HasValue, body.GetLocalPoint(before.GetValueOrDefault().Native));
        (last.HasVertex3, last.Vertex3) = (after.HasValue, body.GetLocalPoint(after.GetValueOrDefault().Native));
    }

    private Vector2? PointBeyond(Vector2 end)
    {
        foreach (var fixture in Simulation.FixturesIn(Rect.Around(end, new(JoinDistance))))
        {
            if (
                fixture.Collider.OrNull() is not EdgeCollider { IsTrigger: false } other
                || ReferenceEquals(other, this)
            )
                continue;

            var (from, to) = fixture.EdgeEnds;
            var joinsAtStart = Vector2.Distance(from, end) < JoinDistance;
            if (joinsAtStart || Vector2.Distance(to, end) < JoinDistance)
            {
                // With the end at (10, 0), a segment from (10.03, 0) to (15, 1) starts 0.03 away,
                // so (15, 1) is returned.
                neighbours.Add(other);
                return joinsAtStart ? to : from;
            }
        }
        return null;
    }
}
