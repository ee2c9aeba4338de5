namespace Wreckmunch.Engine;

/// <summary>
/// One texture shared by many small rasters, packed on shelves of similar height. A software renderer holds every texel
/// of it in memory from the start, so pages are small, and a scene that needs more gets more of them.
/// </summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    private const int ShelfStep = 8;
    private const float MostShelfSlack = 1.4f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public Texture Texture { get; } = new(Side, Side);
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
