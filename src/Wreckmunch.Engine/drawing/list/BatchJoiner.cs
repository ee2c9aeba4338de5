using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>
/// Spares draw calls. A batch that shares its state with an earlier one joins it, as long as nothing drawn between the
/// two reaches into its box over a pixel's centre: since they share no pixel, drawing it sooner changes none. Two
/// tiles of a strip, each drawn solid and then blended along its edge, so take two calls instead of four. A batch whose
/// clip is another joins all the same where neither clip cuts any of its corners, as a badge within its frame or the
/// HUD's gauges do.
/// </summary>
internal sealed class BatchJoiner
{
    /// <summary>How far back a batch looks for one to join.</summary>
    private const int Reach = 16;

    private readonly List<Group> groups = [];
    private readonly List<int> groupOf = [];
    private readonly List<Box> boxes = [];
    private readonly List<DrawBatch> parts = [];
    private readonly List<DrawVertex> joined = [];

    public void Join(List<DrawBatch> batches, List<DrawVertex> vertices)
    {
        groups.Clear();
        groupOf.Clear();
        boxes.Clear();
        var all = CollectionsMarshal.AsSpan(vertices);
        foreach (var batch in batches)
        {
            var (box, corners) = BoxOf(batch, all);
            var into = batch.Fill is null ? GroupToJoin(batch.State, box, corners) : -1;
            boxes.Add(box);
            if (into < 0)
            {
                groupOf.Add(groups.Count);
                groups.Add(new Group(batch.State, box, batch.Fill is not null));
            }
            else
            {
                groupOf.Add(into);
                groups[into] = groups[into] with { Box = Union(groups[into].Box, box) };
            }
        }
        if (groups.Count == batches.Count)
            return;

        parts.Clear();
        joined.Clear();
        for (var group = 0; group < groups.Count; group++)
        {
            var (first, lead) = (joined.Count, -1);
            for (var i = 0; i < batches.Count; i++)
            {
                if (groupOf[i] != group)
                    continue;
                lead = lead < 0 ? i : lead;
                joined.AddRange(all.Slice(batches[i].First, batches[i].Count));
            }
            parts.Add(batches[lead] with { First = first, Count = joined.Count - first });
        }
        batches.Clear();
        batches.AddRange(parts);
        vertices.Clear();
        vertices.AddRange(joined);
    }

    /// <summary>The latest group that may draw the batch, and that nothing after it overlaps within the box, or -1.</summary>
    /// <param name="corners">The box around the batch's corners, clip or not.</param>
    private int GroupToJoin(DrawState state, Box box, Box corners)
    {
        for (var j = groups.Count - 1; j >= Math.Max(0, groups.Count - Reach); j--)
        {
            var group = groups[j];
            if (!group.IsFill && Draws(group.State, state, corners))
                return j;
            if (group.Box.Overlaps(box) && MemberOverlaps(j, box))
                return -1;
        }
        return -1;
    }

    /// <summary>
    /// Whether a group's state draws a batch as its own does: the same, or but for a clip where neither cuts the
    /// batch's corners, whose pixels lie inside both.
    /// </summary>
    private static bool Draws(DrawState group, DrawState batch, Box corners) =>
        group == batch
        || (group with { Clip = batch.Clip } == batch && corners.IsWithin(group.Clip) && corners.IsWithin(batch.Clip));

    /// <summary>
    /// Whether a batch of the group reaches into the box. A group's own box may span the screen when it has joined
    /// pictures far apart, of which none is in the way.
    /// </summary>
    private bool MemberOverlaps(int group, Box box)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (groupOf[i] == group && boxes[i].Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>The box around a batch's corners inside its clip, and around all its corners; a fill's are its clip.</summary>
    private static (Box Shown, Box Corners) BoxOf(DrawBatch batch, ReadOnlySpan<DrawVertex> vertices)
    {
        var clip = batch.State.Clip;
        var (clipLow, clipHigh) = (new Vector2(clip.X, clip.Y), new Vector2(clip.X + clip.Width, clip.Y + clip.Height));
        if (batch.Fill is not null)
            return (new Box(clipLow, clipHigh), new Box(clipLow, clipHigh));

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in vertices.Slice(batch.First, batch.Count))
            (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));
        return (new Box(Vector2.Max(low, clipLow), Vector2.Min(high, clipHigh)), new Box(low, high));
    }

    private static Box Union(Box a, Box b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : new(Vector2.Min(a.Low, b.Low), Vector2.Max(a.High, b.High));

    private readonly record struct Box(Vector2 Low, Vector2 High)
    {
        public bool IsEmpty => High.X <= Low.X || High.Y <= Low.Y;

        /// <summary>
        /// Whether the two may share a pixel. Boxes that only touch share none: of two shapes that meet along a line,
        /// the pixels whose centres lie on it belong to one. Nor do boxes whose shared area holds no pixel's centre,
        /// as the pieces of a ground strip that overlap by a fifth of a pixel: a shape draws only the pixels whose
        /// centres it holds.
        /// </summary>
        public bool Overlaps(Box other) =>
            !IsEmpty
            && !other.IsEmpty
            && SharePixels(Low.X, High.X, other.Low.X, other.High.X)
            && SharePixels(Low.Y, High.Y, other.Low.Y, other.High.Y);

        /// <summary>
        /// Whether two stretches overlap over a pixel's centre, or so near one that the renderer's snapping of corners
        /// could reach it.
        /// </summary>
        private static bool SharePixels(float low, float high, float otherLow, float otherHigh)
        {
            const float Hair = 1 / 64f;

            var (from, to) = (MathF.Max(low, otherLow), MathF.Min(high, otherHigh));
            return to > from && MathF.Ceiling(from - Hair - 0.5f) <= MathF.Floor(to + Hair - 0.5f);
        }

        /// <summary>Whether it lies inside a clip, so that the clip cuts nothing of what it holds.</summary>
        public bool IsWithin(PixelRect clip) =>
            Low.X >= clip.X && Low.Y >= clip.Y && High.X <= clip.X + clip.Width && High.Y <= clip.Y + clip.Height;
    }

    private readonly record struct Group(DrawState State, Box Box, bool IsFill);
}
