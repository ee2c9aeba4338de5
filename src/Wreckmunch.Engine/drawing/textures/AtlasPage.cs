namespace Wreckmunch.Engine;

/// <summary>
/// One texture shared by many small rasters. A software renderer holds every texel of it in memory from the start, so
/// pages are no larger than a busy race needs, a scene that needs more gets more of them, and rasters are packed
/// tightly: each goes where the skyline of those placed before leaves it lowest. The boxes of rasters let go are taken
/// again first, by whatever fits them best.
/// </summary>
internal sealed class AtlasPage(int pageHeight)
{
    public const int Side = 2048;

    /// <summary>The first page holds a race at the usual size, with a little to spare.</summary>
    public const int FirstHeight = 5 * Side / 4;

    /// <summary>The largest first page, which a race on a large screen fills.</summary>
    public const int LargestFirstHeight = 2 * Side;

    /// <summary>The rest are made in mid-game, where a large one would stall a frame, and a small one leaves less of itself unused.</summary>
    public const int LaterHeight = Side / 2;

    /// <summary>Spans of the page's width, left to right, each with the height up to which it is taken.</summary>
    private readonly List<(int Left, int Width, int Height)> skyline = [(0, Side, 0)];

    /// <summary>Boxes below the skyline that no raster holds, with their padding.</summary>
    private readonly List<PixelRect> freed = [];

    public Texture Texture { get; } = new(Side, pageHeight);

    public int UsedHeight { get; private set; }

    /// <summary>
    /// A larger screen asks for larger rasters: its first page grows with the screen's pixels, in steps of a later
    /// page, so that a race still fits it and its pictures are not spread over pages that would each cost a call.
    /// </summary>
    public static int FirstHeightFor(Vector2 screen)
    {
        var share = screen.X * screen.Y / (Screen.DefaultWidth * Screen.DefaultHeight);
        var rows = FirstHeight + (int)MathF.Ceiling(FirstHeight * (share - 1) / LaterHeight) * LaterHeight;
        return Math.Clamp(rows, FirstHeight, LargestFirstHeight);
    }

    public void Clear()
    {
        skyline.Clear();
        skyline.Add((0, Side, 0));
        freed.Clear();
        UsedHeight = 0;
    }

    /// <summary>Gives a raster's box back, to be taken by another that fits it; one joins a neighbour it shares a whole side with.</summary>
    public void Free(Raster raster)
    {
        var box = raster.Box;
        for (var joined = true; joined; )
        {
            joined = false;
            for (var i = 0; i < freed.Count; i++)
            {
                if (Joined(box, freed[i]) is not { } whole)
                    continue;
                (box, joined) = (whole, true);
                freed.RemoveAt(i);
                break;
            }
        }
        freed.Add(box);
    }

    public Raster? TryPlace(Artwork artwork, Vector2 size) =>
        TryTake(size) is var (left, top) ? new Raster(artwork, Texture, left, top, size, Raster.AtlasPadding) : null;

    /// <summary>The corner of a padded box for a raster of this size, taken from the page; null if it has no room.</summary>
    public (int Left, int Top)? TryTake(Vector2 size)
    {
        var width = (int)size.X + 2 * Raster.AtlasPadding;
        var height = (int)size.Y + 2 * Raster.AtlasPadding;
        if (TakeFreed(width, height) is { } freed)
            return freed;

        var (best, bottom) = (-1, int.MaxValue);
        for (var i = 0; i < skyline.Count; i++)
        {
            if (BottomAt(i, width) is { } at && at < bottom && at + height <= Texture.Height)
                (best, bottom) = (i, at);
        }
        if (best < 0)
            return null;

        var left = skyline[best].Left;
        Raise(best, width, bottom + height);
        UsedHeight = Math.Max(UsedHeight, bottom + height);
        return (left, bottom);
    }

    /// <summary>
    /// The corner of the freed box that leaves the least of itself beside a raster of this size, cut in two along the
    /// side that leaves the larger of what remains whole; null if none fits.
    /// </summary>
    private (int Left, int Top)? TakeFreed(int width, int height)
    {
        var (best, leastSpare) = (-1, int.MaxValue);
        for (var i = 0; i < freed.Count; i++)
        {
            var box = freed[i];
            if (box.Width < width || box.Height < height)
                continue;
            var spare = Math.Min(box.Width - width, box.Height - height);
            if (spare < leastSpare)
                (best, leastSpare) = (i, spare);
        }
        if (best < 0)
            return null;

        var taken = freed[best];
        freed.RemoveAt(best);
        var (right, above) = (taken.Width - width, taken.Height - height);
        var wholeRight = right > above;
        AddSpare(new(taken.X + width, taken.Y, right, wholeRight ? taken.Height : height));
        AddSpare(new(taken.X, taken.Y + height, wholeRight ? width : taken.Width, above));
        return (taken.X, taken.Y);
    }

    /// <summary>Keeps what is left of a freed box while it could still hold the smallest raster.</summary>
    private void AddSpare(PixelRect box)
    {
        const int Smallest = (int)RasterSizes.Smallest + 2 * Raster.AtlasPadding;
        if (box.Width >= Smallest && box.Height >= Smallest)
            freed.Add(box);
    }

    /// <summary>Two boxes that share a whole side, as one; or null.</summary>
    private static PixelRect? Joined(PixelRect a, PixelRect b)
    {
        if (a.Y == b.Y && a.Height == b.Height && (a.X + a.Width == b.X || b.X + b.Width == a.X))
            return new(Math.Min(a.X, b.X), a.Y, a.Width + b.Width, a.Height);
        if (a.X == b.X && a.Width == b.Width && (a.Y + a.Height == b.Y || b.Y + b.Height == a.Y))
            return new(a.X, Math.Min(a.Y, b.Y), a.Width, a.Height + b.Height);
        return null;
    }

    /// <summary>How low a raster of this width can lie from the start of a span on, or null if it runs off the page.</summary>
    private int? BottomAt(int first, int width)
    {
        if (skyline[first].Left + width > Side)
            return null;

        var bottom = 0;
        for (var i = first; i < skyline.Count && skyline[i].Left < skyline[first].Left + width; i++)
            bottom = Math.Max(bottom, skyline[i].Height);
        return bottom;
    }

    /// <summary>Takes a width from the start of a span up to a height, and joins neighbours of the same height.</summary>
    private void Raise(int first, int width, int height)
    {
        var (left, right) = (skyline[first].Left, skyline[first].Left + width);
        while (first < skyline.Count && skyline[first].Left + skyline[first].Width <= right)
            skyline.RemoveAt(first);
        if (first < skyline.Count && skyline[first].Left < right)
        {
            var cut = skyline[first];
            skyline[first] = (right, cut.Left + cut.Width - right, cut.Height);
        }
        skyline.Insert(first, (left, width, height));

        for (var i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i].Height == skyline[i - 1].Height)
            {
                skyline[i - 1] = (skyline[i - 1].Left, skyline[i - 1].Width + skyline[i].Width, skyline[i].Height);
                skyline.RemoveAt(i);
            }
        }
    }
}
