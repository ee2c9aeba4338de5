namespace Wreckmunch.Engine;

/// <summary>One texture shared by many small rasters, packed on shelves of similar height.</summary>
internal sealed class AtlasPage(int pageHeight)
{
    public const int Side = 4096;

    /// <summary>The height of the pages after the first. They are made in mid-game, where a large one would stall a frame.</summary>
    public const int OverflowHeight = 1024;

    private const int ShelfStep = 8;
    private const float MostShelfSlack = 1.4f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public Texture Texture { get; } = new(Side, pageHeight);
    public int UsedHeight { get; private set; }

    public void Clear()
    {
        shelves.Clear();
        UsedHeight = 0;
    }

    public Raster? TryPlace(Artwork artwork, Vector2 size)
    {
        var width = (int)size.X + 2 * Raster.AtlasPadding;
        var height = ((int)size.Y + 2 * Raster.AtlasPadding + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * MostShelfSlack && shelf.Used + width <= Side
        );
        if (index < 0)
        {
            if (UsedHeight + height > Texture.Height)
                return null;

            index = shelves.Count;
            shelves.Add((UsedHeight, height, 0));
            UsedHeight += height;
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        return new Raster(artwork, Texture, used, top, size, Raster.AtlasPadding);
    }
}
