namespace Wreckmunch.Engine;

/// <summary>A picture to draw, from <see cref="Art"/>. It has no resolution: it is painted at the size it is shown.</summary>
public class Sprite : Asset
{
    private readonly SvgArtwork? svg;
    private readonly Artwork? artwork;
    private Dictionary<(Sprite, Rect), Sprite>? layered;

    internal Sprite(string path, SvgArtwork? artwork)
    {
        Path = path;
        Name = path[(path.LastIndexOfAny(['/', '#']) + 1)..];
        (svg, this.artwork) = (artwork, artwork);
    }

    private Sprite(string path, Artwork artwork, SpriteShape shape)
    {
        (Path, Name) = (path, path[(path.LastIndexOfAny(['/', '#']) + 1)..]);
        (this.artwork, Shape) = (artwork, shape);
    }

    /// <summary>Such as "cars/gator#jaw", whose file is "cars/gator" and whose name is "jaw".</summary>
    public string Path { get; }

    public string File => Path.Split('#')[0];

    public string Name { get; }

    /// <summary>The size in the pixels of its file, which are the units of a canvas.</summary>
    public Vector2 PixelSize => Shape.PixelSize;

    /// <summary>Where its pivot lies from the pivot of its file, in the file's pixels with y up.</summary>
    public Vector2 PixelOffset => Shape.PixelOffset;

    public float PixelsPerUnit => Shape.PixelsPerUnit;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>Where its pivot lies from the pivot of its file, in world units.</summary>
    public Vector2 Offset => PixelOffset / PixelsPerUnit;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot => Shape.Pivot;

    /// <summary>The box it covers around its pivot, in world units.</summary>
    public Rect Bounds => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public SpriteBorder Border => Shape.Border;
    public bool IsSliced => Border != default;

    /// <summary>The same picture as on a blueprint: its ink turned to white lines, its colours to a faint wash.</summary>
    public Sprite Tracing => field ??= new($"{Path} tracing", svg!.Traced());

    internal Artwork? Artwork => artwork;

    /// <summary>
    /// Has it painted on a worker, before any picture asks for it, for the first picture that draws it over so many
    /// pixels: while the window opens, so that the first scene's picture need not wait for the largest of its art.
    /// </summary>
    public void PaintAhead(Vector2 pixels)
    {
        if (artwork is not null)
            RasterCache.PaintAhead(artwork, pixels);
    }

    private protected SpriteShape Shape
    {
        get => field ??= svg!.ReadShape();
        init;
    }

    /// <summary>
    /// This picture painted over the part of another that lies behind it, as one picture of the same size and pivot. A
    /// sun that stays put in its sky is so drawn once, opaquely, over a sky that need not be drawn behind it.
    /// </summary>
    /// <param name="area">Where the backdrop is shown, in this sprite's units from its pivot, as <see cref="Bounds"/> is.</param>
    public Sprite Over(Sprite backdrop, Rect area)
    {
        layered ??= [];
        if (layered.TryGetValue((backdrop, area), out var known))
            return known;

        // From this sprite's units, y up, to its frame, y down.
        var (frame, bounds) = (Artwork!.Frame, Bounds);
        float X(float x) => frame.Left + (x - bounds.Left) / bounds.Width * frame.Width;
        float Y(float y) => frame.Top + (bounds.Top - y) / bounds.Height * frame.Height;
        var box = new SkiaSharp.SKRect(X(area.Left), Y(area.Top), X(area.Right), Y(area.Bottom));
        var sprite = new Sprite(
            $"{Path} over {backdrop.Path}",
            new LayeredArtwork(Artwork, backdrop.Artwork!, box),
            Shape
        );
        layered[(backdrop, area)] = sprite;
        return sprite;
    }

    /// <summary>Its RGBA bytes at a size, top row first, for what the system draws itself, such as the window's icon.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = artwork!.ToBitmap(width, height, margin: 0);
        return bitmap.Bytes;
    }

    public override string ToString() => Path;
}
