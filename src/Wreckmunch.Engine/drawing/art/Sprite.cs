namespace Wreckmunch.Engine;

/// <summary>A picture to draw, from <see cref="Art"/>. It has no resolution: it is painted at the size it is shown.</summary>
public class Sprite : Asset
{
    private readonly SvgArtwork? svg;

    internal Sprite(string path, SvgArtwork? artwork)
    {
        Path = path;
        Name = path[(path.LastIndexOfAny(['/', '#']) + 1)..];
        svg = artwork;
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

    internal Artwork? Artwork => svg;

    private protected SpriteShape Shape
    {
        get => field ??= svg!.ReadShape();
        init;
    }

    /// <summary>Its RGBA bytes at a size, top row first, for what the system draws itself, such as the window's icon.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = svg!.ToBitmap(width, height, margin: 0);
        return bitmap.Bytes;
    }

    public override string ToString() => Path;
}
