namespace Wreckmunch.Engine;

/// <summary>
/// Spares a side view most of its overdraw. Going from front to back, it follows how high the opaque batches have covered
/// the target from its bottom edge up, and clips that much off every batch behind them.
/// </summary>
internal sealed class Horizon
{
    /// <summary>Cover is sampled this many pixels apart, and as many are left for a dip between two samples.</summary>
    private const int Spacing = 8;
    private const float Seam = 0.5f;

    private float[] heights = [];
    private float width;

    public void ClipHiddenRows(Span<DrawBatch> batches, ReadOnlySpan<DrawVertex> vertices, float targetWidth)
    {
        Reset(targetWidth);
        var hiddenRows = 0;
        for (var i = batches.Length - 1; i >= 0; i--)
        {
            var batch = batches[i];
            var clip = batch.State.Clip;
            var cut = Math.Clamp(hiddenRows - clip.Y, 0, clip.Height);
            batches[i] = batch with
            {
                State = batch.State with { Clip = clip with { Y = clip.Y + cut, Height = clip.Height - cut } },
            };

            if (!batch.State.IsOpaque)
                continue;

            // One triangle may stand on another that comes after it.
            while (Raise(vertices.Slice(batch.First, batch.Count), clip)) { }
            hiddenRows = (int)heights.Min() - Spacing;
        }
    }

    /// <summary>Widens a span of heights by the point at which an edge crosses a column, if it does.</summary>
    private static void Cross(Vector2 from, Vector2 to, float x, ref float low, ref float high)
    {
        if (from.X == to.X || (x - from.X) * (x - to.X) > 0)
            return;

        var y = float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
        (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
    }

    private void Reset(float targetWidth)
    {
        width = targetWidth;
        Array.Resize(ref heights, Maths.CeilToInt(width / Spacing) + 1);
        Array.Clear(heights);
    }

    /// <returns>Whether any column rose.</returns>
    private bool Raise(ReadOnlySpan<DrawVertex> triangles, PixelRect clip)
    {
        var hasRisen = false;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i].Position, triangles[i + 1].Position, triangles[i + 2].Position);
            var left = MathF.Max(clip.X, Vector2.Min(a, Vector2.Min(b, c)).X);
            var right = MathF.Min(clip.X + clip.Width, Vector2.Max(a, Vector2.Max(b, c)).X);
            for (
                var column = Maths.CeilToInt(left / Spacing);
                column < heights.Length && XOf(column) <= right;
                column++
            )
            {
                var (low, high) = (float.MaxValue, float.MinValue);
                Cross(a, b, XOf(column), ref low, ref high);
                Cross(b, c, XOf(column), ref low, ref high);
                Cross(c, a, XOf(column), ref low, ref high);
                high = MathF.Min(high, clip.Y + clip.Height);
                if (MathF.Max(low, clip.Y) <= heights[column] + Seam && high > heights[column])
                    (heights[column], hasRisen) = (high, true);
            }
        }
        return hasRisen;
    }

    private float XOf(int column) => MathF.Min(column * Spacing, width);
}
