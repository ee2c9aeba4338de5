namespace Wreckmunch.Engine;

/// <summary>
/// One texture shared by many small rasters, packed on shelves of similar height. It starts low and doubles its height
/// as its shelves need, its texels copied up on the graphics card, so that it takes no more memory than it holds.
/// </summary>
internal sealed class AtlasPage(int mostHeight)
{
    public const int Side = 4096;

    /// <summary>The most height of the pages after the first. They are made in mid-game, where a large one would stall a frame.</summary>
    public const int OverflowHeight = 1024;

    /// <summary>The height of a new page.</summary>
    public const int LeastHeight = 512;

    private const int ShelfStep = 8;
    private const float MostShelfSlack = 1.4f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<Raster> rasters = [];

    public Texture Texture { get; private set; } = new(Side, Math.Min(LeastHeight, mostHeight));
    public int UsedHeight { get; private set; }

    /// <summary>Empties it, and lets go of the texels it grew by.</summary>
    /// <param name="retired">Gets the texture that it no longer uses.</param>
    public void Clear(List<Texture> retired)
    {
        shelves.Clear();
        rasters.Clear();
        UsedHeight = 0;
        if (Texture.Height <= LeastHeight)
            return;
        retired.Add(Texture);
        Texture = new Texture(Side, LeastHeight);
    }

    /// <param name="retired">Gets the texture that it outgrows, which this picture may still draw from.</param>
    public Raster? TryPlace(Artwork artwork, Vector2 size, IGraphicsDevice device, List<Texture> retired)
    {
        var width = (int)size.X + 2 * Raster.AtlasPadding;
        var height = ((int)size.Y + 2 * Raster.AtlasPadding + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * MostShelfSlack && shelf.Used + width <= Side
        );
        if (index < 0)
        {
            if (UsedHeight + height > mostHeight)
                return null;
            if (UsedHeight + height > Texture.Height)
                Grow(UsedHeight + height, device, retired);

            index = shelves.Count;
            shelves.Add((UsedHeight, height, 0));
            UsedHeight += height;
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        var raster = new Raster(artwork, Texture, used, top, size, Raster.AtlasPadding);
        rasters.Add(raster);
        return raster;
    }

    private void Grow(int neededHeight, IGraphicsDevice device, List<Texture> retired)
    {
        var height = Texture.Height;
        while (height < neededHeight)
            height *= 2;

        var grown = new Texture(Side, Math.Min(height, mostHeight));
        if (UsedHeight > 0)
            device.Copy(Texture, grown, new PixelRect(0, 0, Side, UsedHeight));
        retired.Add(Texture);
        Texture = grown;
        rasters.ForEach(raster => raster.MoveTo(grown));
    }
}
