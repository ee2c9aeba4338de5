namespace Wreckmunch.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, ITinted, ISpriteHolder
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Scales the picture alone, leaving the object's colliders and children as they are.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public SpriteMode Mode { get; set; }

    /// <summary>The area that a sliced or tiled sprite covers, in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Scrolls a tiled sprite, in tiles. As it grows, the pattern moves left and down.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Adds its light to what is behind it, as fire does.</summary>
    public bool Additive { get; set; }

    /// <summary>From 0 to 1, how far the picture is turned white.</summary>
    public float Flash { get; set; }

    public bool Grey { get; set; }

    public override Rect Bounds => Area.Transformed(Pose);

    private Rect Area
    {
        get
        {
            if (Mode == SpriteMode.Simple)
                return Sprite?.Bounds ?? default;

            var min = -(Sprite?.Pivot ?? new Vector2(0.5f)) * Size;
            return Rect.Between(min, min + Size);
        }
    }

    private Matrix3x2 Pose =>
        Matrix3x2.CreateScale(FlipX ? -Scale.X : Scale.X, FlipY ? -Scale.Y : Scale.Y) * Owner.WorldMatrix;

    public override void Draw(DrawList list)
    {
        var brush = new Brush(Color, Additive, Flash, Grey);
        switch (Mode)
        {
            case SpriteMode.Sliced:
                list.Sliced(Sprite, Pose, Area, 1 / (Sprite?.PixelsPerUnit ?? 1), brush);
                break;
            case SpriteMode.Tiled when Sprite is not null:
                list.Tiled(Sprite, Pose, Area, Sprite.Size, TileOffset, brush);
                break;
            case SpriteMode.Simple when Sprite is not null:
                list.Sprite(Sprite, Pose, Area, brush);
                break;
        }
    }
}
