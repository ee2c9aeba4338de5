namespace Wreckmunch.Engine;

/// <summary>A sprite in a box, or with no sprite a solid rectangle.</summary>
public sealed class Picture : Graphic, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1. NaN shows none.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Enlarges the corners of a nine-sliced sprite, or the tiles of a repeated one.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>Scrolls a repeated sprite, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    public bool Grey { get; set; }

    public bool Additive { get; set; }

    /// <summary>
    /// It veils what lies behind it, as a window's shade does. While it covers the whole screen and looks the same from
    /// one picture to the next, what it veils may be shown as it was when it first looked so.
    /// </summary>
    public bool Veils { get; set; }

    /// <summary>For a large picture that scrolls in: it is made ready once it is this near to the view, in its own units.</summary>
    public float Foresight { get; set; }

    internal void Expect(DrawList list, Matrix3x2 pose, Rect view)
    {
        if (
            Sprite is not null
            && Rect.Around(Box.Rect.Centre, Box.Size + new Vector2(2 * Foresight)).Transformed(pose).Overlaps(view)
        )
            list.Expect(Sprite, pose, Area());
    }

    internal override void Draw(DrawList list, Matrix3x2 pose, bool grey)
    {
        var area = Area();
        if (Fill == 0 || area.IsEmpty)
            return;

        var brush = new Brush(Color) { Grey = grey || Grey, Additive = Additive };
        if (Sprite is not null && Fit == PictureFit.Tile)
            list.Tiled(Sprite, pose, FilledPart(area), Sprite.PixelSize * DetailScale, TileOffset, brush);
        else if (Sprite is { IsSliced: true } && Fit == PictureFit.Stretch)
            DrawSliced(list, Sprite, pose, area, brush);
        else if (Fill < 1)
            list.Fan(
                Sprite,
                pose,
                area,
                FillShapes.Outline(FillMode, Fill, stackalloc Vector2[FillShapes.MostPoints]),
                brush
            );
        else
            list.Sprite(Sprite, pose, area, brush);
    }

    // A filling too short for both its ends is cut off, because squeezing would deform them.
    private void DrawSliced(DrawList list, Sprite sprite, Matrix3x2 pose, Rect area, Brush brush)
    {
        var (part, scale) = (FilledPart(area), CornerScale(sprite, area.Size));
        var isCut = Fill < 1 && part.Width < (sprite.Border.Left + sprite.Border.Right) * scale;
        if (isCut)
            list.PushClip(pose, part);
        list.Sliced(sprite, pose, isCut ? area : part, scale, brush);
        if (isCut)
            list.PopClip();
    }

    private Rect Area()
    {
        if (Sprite is null || Fit != PictureFit.Contain)
            return Box.Rect;

        var ratio = Box.Size / Sprite.PixelSize;
        return Rect.Around(Box.Rect.Centre, Sprite.PixelSize * MathF.Min(ratio.X, ratio.Y));
    }

    private Rect FilledPart(Rect area)
    {
        var part = FillShapes.Part(FillMode, Fill);
        return Rect.Between(area.Min + part.Min * area.Size, area.Min + part.Max * area.Size);
    }

    // A strip that is sliced only at its ends, such as a bar, scales with its height so that they stay round.
    private float CornerScale(Sprite sprite, Vector2 size)
    {
        var border = sprite.Border;
        return border.Top + border.Bottom == 0
            ? size.Y / sprite.PixelSize.Y
            : MathF.Min(
                DetailScale,
                MathF.Min(size.X / (border.Left + border.Right), size.Y / (border.Top + border.Bottom))
            );
    }
}
