/*
 * Answers rays, lines, overlaps and circle casts through one path: every overload ends in the
 * buffered CircleCast, where a ray is a circle of radius 0 and an overlap a cast of distance 0.
 * That method tests the fixtures near the sweep, and KeepNearest gathers their hits, sorted, in
 * one static list. Each cast clears the list first, so results are copied out before it returns.
 */
namespace Wreckmunch.Engine;

// A query sees what moved earlier in the frame, reports triggers and a collider that holds its start, and gives one
// hit for each collider, the nearest first. Those with a buffer fill it and return how many entries they wrote.
public static partial class Physics
{
    private const float LongestCast = 10_000;

    private static readonly List<Hit> Hits = [];

    public static Hit Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance = LongestCast,
        int mask = CastLayers,
        DepthRange? depth = null
    ) => CircleCast(origin, 0, direction, distance, mask, depth);

    public static int Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        Span<Hit> buffer,
        int mask = CastLayers,
        DepthRange? depth = null
    ) => CircleCast(origin, 0, direction, distance, buffer, mask, depth);

    public static Hit Linecast(Vector2 from, Vector2 to, int mask = CastLayers, DepthRange? depth = null) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask, depth);

    public static Hit OverlapCircle(Vector2 centre, float radius, int mask = CastLayers, DepthRange? depth = null) =>
        CircleCast(centre, radius, Vector2.Zero, 0, mask, depth);

    public static int OverlapCircle(
        Vector2 centre,
        float radius,
        Span<Hit> buffer,
        int mask = CastLayers,
        DepthRange? depth = null
    ) => CircleCast(centre, radius, Vector2.Zero, 0, buffer, mask, depth);

    public static Hit CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance,
        int mask = CastLayers,
        DepthRange? depth = null
    )
    {
        // A miss writes nothing, so the default stays, with a null collider and Found false.
        Hit nearest = default;
        CircleCast(origin, radius, direction, distance, new Span<Hit>(ref nearest), mask, depth);
        return nearest;
    }

    public static int CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance,
        Span<Hit> buffer,
        int mask = CastLayers,
        DepthRange? depth = null
    )
    {
        Simulation.Flush();
        direction = direction.Normalized;
        // Without a direction the reach is 0, which leaves a plain overlap test at the origin.
        var sweep = new Sweep(
            origin,
            radius,
            direction,
            direction == Vector2.Zero ? 0 : Math.Min(distance, LongestCast)
        );

        Hits.Clear();
        foreach (var fixture in Simulation.FixturesIn(sweep.Bounds))
        {
            var collider = fixture.Collider;
            // Without a depth range the left side is null, which differs from false, so any z
            // passes.
            var isWanted =
                Layers.Includes(mask, collider.Owner.Layer) && depth?.Contains(collider.Owner.Position.Z) != false;
            if (isWanted && sweep.Against(fixture) is { Found: true } hit)
                KeepNearest(hit);
        }

        // Hits beyond the buffer's length are dropped; as the list is sorted, those are the
        // farthest.
        var count = Math.Min(Hits.Count, buffer.Length);
        for (var i = 0; i < count; i++)
            buffer[i] = Hits[i];
        return count;
    }

    /// <summary>
    /// A collider may have several fixtures, so a nearer hit replaces the one held for it, and a
    /// tie keeps the old one.
    /// </summary>
    private static void KeepNearest(Hit hit)
    {
        for (var i = 0; i < Hits.Count; i++)
        {
            if (!ReferenceEquals(Hits[i].Collider, hit.Collider))
                continue;
            if (Hits[i].Distance <= hit.Distance)
                return;

            Hits.RemoveAt(i);
            break;
        }

        // Walks back from the end past farther hits: among distances 1, 3 and 5, a new 3 goes in
        // at index 2, after its equal.
        var place = Hits.Count;
        while (place > 0 && Hits[place - 1].Distance > hit.Distance)
            place--;
        Hits.Insert(place, hit);
    }
}
