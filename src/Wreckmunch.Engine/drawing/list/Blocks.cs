using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>
/// How many blocks of 4 by 4 pixels a software renderer shades for a picture, and why. It shades each block once for
/// every triangle that has a pixel centre in it, so a block that an edge between two triangles cuts is shaded twice,
/// though each of its pixels is drawn once. Counting a picture costs the main thread several milliseconds: it is for
/// measuring what the fill threads are asked to do, not for every picture.
/// </summary>
public sealed class Blocks
{
    public const int Size = 4;

    private int width;
    private int height;
    private ushort[] depths = [];
    private int[] touchedBy = [];
    private ushort[] batchMasks = [];
    private byte[] batchDepths = [];
    private int[] batchStamps = [];
    private int stamp;
    private int triangle;

    /// <summary>The blocks shaded, once for each triangle that has a pixel centre in them.</summary>
    public double Shaded { get; private set; }

    /// <summary>
    /// The fewest shadings that would draw every pixel as often as the picture does: each block as many times as its
    /// most drawn pixel is.
    /// </summary>
    public double Least { get; private set; }

    /// <summary>The pixels drawn, in blocks: what a renderer that shaded only pixels would shade.</summary>
    public double Pixels { get; private set; }

    /// <summary>Shadings more than the least that come from edges inside one call, between its triangles.</summary>
    public double InsideCalls { get; private set; }

    /// <summary>Of <see cref="InsideCalls"/>, those along the diagonal of a quad, where its two triangles meet.</summary>
    public double Diagonals { get; private set; }

    /// <summary>
    /// Blocks that triangles shade in part along their upright edges where those lie off the grid of blocks, once for
    /// each triangle: a column's side, a step's or a slice's, which splits the blocks that it crosses between the
    /// triangles on its two sides.
    /// </summary>
    public double UprightSplits { get; private set; }

    /// <summary>Blocks that a call shades only in part: along the outline of what it draws.</summary>
    public double Outline { get; private set; }

    /// <summary>The pictures counted.</summary>
    public int Pictures { get; private set; }

    /// <summary>
    /// Shadings more than the least inside calls, and those along quads' diagonals, by the size of the texture that each
    /// call reads: which pictures cut their blocks.
    /// </summary>
    public Dictionary<string, (double Cuts, double Diagonals, double UprightSplits)> InsideCallsByTexture { get; } = [];

    /// <summary>Counts the blocks that a device shades for these batches, each triangle cut to its batch's clip.</summary>
    public void Count(ReadOnlySpan<DrawBatch> batches, ReadOnlySpan<DrawVertex> vertices, Vector2 targetSize)
    {
        Resize(Maths.CeilToInt(targetSize.X), Maths.CeilToInt(targetSize.Y));
        Pictures++;
        foreach (var batch in batches)
        {
            var clip = batch.State.Clip;
            var (left, bottom) = (Math.Max(0, clip.X), Math.Max(0, clip.Y));
            var (right, top) = (Math.Min(width, clip.X + clip.Width), Math.Min(height, clip.Y + clip.Height));
            if (right <= left || top <= bottom)
                continue;

            stamp++;
            var (shaded, least, diagonals, splits) = (0L, 0L, Diagonals, UprightSplits);
            var texture = batch.State.Texture is { } read ? $"{read.Width}x{read.Height}" : "fill";
            if (batch.Fill is not null)
            {
                var fill = new[]
                {
                    new DrawVertex(new(left, bottom), default, 0),
                    new DrawVertex(new(right, bottom), default, 0),
                    new DrawVertex(new(right, top), default, 0),
                    new DrawVertex(new(left, bottom), default, 0),
                    new DrawVertex(new(right, top), default, 0),
                    new DrawVertex(new(left, top), default, 0),
                };
                CountBatch(fill, (left, bottom, right, top), ref shaded, ref least);
            }
            else
                CountBatch(vertices.Slice(batch.First, batch.Count), (left, bottom, right, top), ref shaded, ref least);
            InsideCalls += shaded - least;
            var (cuts, alongDiagonals, uprights) = InsideCallsByTexture.GetValueOrDefault(texture);
            InsideCallsByTexture[texture] = (
                cuts + shaded - least,
                alongDiagonals + Diagonals - diagonals,
                uprights + UprightSplits - splits
            );
        }

        var blocksAcross = (width + Size - 1) / Size;
        for (var block = 0; block < touchedBy.Length; block++)
        {
            var (x0, y0) = (block % blocksAcross * Size, block / blocksAcross * Size);
            var deepest = 0;
            for (var y = y0; y < Math.Min(height, y0 + Size); y++)
            {
                for (var x = x0; x < Math.Min(width, x0 + Size); x++)
                {
                    var depth = depths[y * width + x];
                    deepest = Math.Max(deepest, depth);
                    Pixels += depth / (double)(Size * Size);
                }
            }
            Least += deepest;
        }
    }

    private void Resize(int newWidth, int newHeight)
    {
        (width, height) = (newWidth, newHeight);
        var blocks = (width + Size - 1) / Size * ((height + Size - 1) / Size);
        if (depths.Length != width * height)
            depths = new ushort[width * height];
        Array.Clear(depths);
        if (touchedBy.Length != blocks)
        {
            touchedBy = new int[blocks];
            batchMasks = new ushort[blocks];
            batchDepths = new byte[blocks * Size * Size];
            batchStamps = new int[blocks];
        }
        Array.Fill(touchedBy, -1);
    }

    private void CountBatch(
        ReadOnlySpan<DrawVertex> triangles,
        (int Left, int Bottom, int Right, int Top) clip,
        ref long shaded,
        ref long least
    )
    {
        var blocksAcross = (width + Size - 1) / Size;
        List<int> touched = [];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            triangle++;
            // The second triangle of a quad shares its first corner and its third with the one before.
            var isSecondOfQuad = i >= 3 && triangles[i] == triangles[i - 3] && triangles[i + 1] == triangles[i - 1];
            var (a, b, c) = (triangles[i].Position, triangles[i + 1].Position, triangles[i + 2].Position);
            var area = Cross(b - a, c - a);
            if (area == 0)
                continue;
            if (area < 0)
                (b, c) = (c, b);

            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
            {
                if (from.X == to.X)
                    UprightSplits += SplitBlocks(from.X, MathF.Min(from.Y, to.Y), MathF.Max(from.Y, to.Y), clip);
            }

            var low = Vector2.Min(a, Vector2.Min(b, c));
            var high = Vector2.Max(a, Vector2.Max(b, c));
            var (left, right) = (
                Math.Max(clip.Left, (int)MathF.Floor(low.X)),
                Math.Min(clip.Right, Maths.CeilToInt(high.X))
            );
            var (bottom, top) = (
                Math.Max(clip.Bottom, (int)MathF.Floor(low.Y)),
                Math.Min(clip.Top, Maths.CeilToInt(high.Y))
            );
            for (var blockY = bottom / Size * Size; blockY < top; blockY += Size)
            {
                for (var blockX = left / Size * Size; blockX < right; blockX += Size)
                {
                    var mask = 0;
                    for (var y = Math.Max(blockY, bottom); y < Math.Min(blockY + Size, top); y++)
                    {
                        for (var x = Math.Max(blockX, left); x < Math.Min(blockX + Size, right); x++)
                        {
                            if (IsInside(new(x + 0.5f, y + 0.5f), a, b, c))
                                mask |= 1 << ((y - blockY) * Size + x - blockX);
                        }
                    }
                    if (mask == 0)
                        continue;

                    var block = blockY / Size * blocksAcross + blockX / Size;
                    shaded++;
                    Shaded++;
                    if (isSecondOfQuad && touchedBy[block] == triangle - 1)
                        Diagonals++;
                    touchedBy[block] = triangle;
                    if (batchStamps[block] != stamp)
                    {
                        batchStamps[block] = stamp;
                        batchMasks[block] = 0;
                        Array.Clear(batchDepths, block * Size * Size, Size * Size);
                        touched.Add(block);
                    }
                    batchMasks[block] |= (ushort)mask;
                    for (var pixel = 0; pixel < Size * Size; pixel++)
                    {
                        if ((mask & 1 << pixel) == 0)
                            continue;
                        batchDepths[block * Size * Size + pixel]++;
                        var (x, y) = (blockX + pixel % Size, blockY + pixel / Size);
                        depths[y * width + x]++;
                    }
                }
            }
        }

        foreach (var block in CollectionsMarshal.AsSpan(touched))
        {
            least += batchDepths.AsSpan(block * Size * Size, Size * Size).ToArray().Max();
            var (blockX, blockY) = (block % blocksAcross * Size, block / blocksAcross * Size);
            var inside = (Math.Min(width, blockX + Size) - blockX) * (Math.Min(height, blockY + Size) - blockY);
            if (System.Numerics.BitOperations.PopCount(batchMasks[block]) < inside)
                Outline++;
        }
    }

    /// <summary>How many blocks an upright edge crosses with pixel centres of theirs on both of its sides.</summary>
    private static int SplitBlocks(float x, float bottom, float top, (int Left, int Bottom, int Right, int Top) clip)
    {
        // The first column of pixel centres on the edge's right.
        var firstRight = Maths.CeilToInt(x - 0.5f);
        if (firstRight % Size == 0 || firstRight <= clip.Left || firstRight >= clip.Right)
            return 0;
        var (from, to) = (
            Math.Max(clip.Bottom, Maths.CeilToInt(bottom - 0.5f)),
            Math.Min(clip.Top, Maths.CeilToInt(top - 0.5f))
        );
        return to <= from ? 0 : (to - 1) / Size - from / Size + 1;
    }

    /// <summary>
    /// Whether a pixel centre lies inside a counter-clockwise triangle. On an edge, it belongs to the triangle on the
    /// edge's left or upper side only, so that two triangles that share the edge do not both draw it.
    /// </summary>
    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Holds(a, b, point) && Holds(b, c, point) && Holds(c, a, point);

    private static bool Holds(Vector2 from, Vector2 to, Vector2 point)
    {
        var side = Cross(to - from, point - from);
        if (side != 0)
            return side > 0;
        var edge = to - from;
        return edge.Y < 0 || (edge.Y == 0 && edge.X > 0);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
