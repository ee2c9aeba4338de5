namespace Wreckmunch.Content;

public static partial class Kit
{
    /// <summary>At the size it was drawn.</summary>
    public static Picture Picture(Sprite sprite) => Picture(sprite, sprite.PixelSize.X, sprite.PixelSize.Y);

    /// <summary>Fitted into a square.</summary>
    public static Picture Picture(Sprite sprite, float size) => Picture(sprite, size, size);

    /// <summary>Fitted into a box, or stretched over it if it is nine-sliced.</summary>
    public static Picture Picture(Sprite sprite, float width, float height) =>
        Make(
            sprite.Name,
            new Picture { Sprite = sprite, Fit = sprite.IsSliced ? PictureFit.Stretch : PictureFit.Contain },
            width,
            height
        );

    public static Picture Picture(string path) => Picture(Art.Sprite(path));

    public static Picture Picture(string path, float size) => Picture(Art.Sprite(path), size);

    public static Picture Picture(string path, float width, float height) => Picture(Art.Sprite(path), width, height);

    /// <summary>Covers its parent at any shape of the window. Its children keep their places on the picture.</summary>
    public static Picture Backdrop(string path) => Picture(path).Named("Backdrop").With(new AspectFitter());

    /// <summary>Something of the world, such as a car or a burst of particles, with its origin at the widget's position.</summary>
    public static Box Prop(SceneObject thing, float pixelsPerUnit = 100)
    {
        var prop = Group(thing.Name, 0, 0);
        prop.Owner.Child("World").Scaled(pixelsPerUnit).With(new SortingGroup()).Attach(thing);
        return prop;
    }

    /// <summary>One colour over the whole parent, for flashes and fades.</summary>
    public static Picture Solid(Rgba color) => Make("Solid", new Picture { Color = color }, 0, 0).Stretch();

    /// <summary>Darkens the whole parent and keeps pointers and keys from what is behind.</summary>
    public static Picture Shade() =>
        Make("Shade", new Picture { Sprite = Skin.Effect("shade") }, 0, 0).Stretch().Blocking();

    /// <summary>A window's riveted frame, without title or motion.</summary>
    public static Picture Frame(float width, float height) => Picture(Skin.Panel("window"), width, height).Blocking();

    public static Picture Plate(float width, float height) => Picture(Skin.Panel("plate"), width, height);

    /// <summary>A dark recess in a window or a plate.</summary>
    public static Picture Well(float width, float height) => Picture(Skin.Panel("well"), width, height);

    public static Picture Card(float width, float height, Look look = Look.Plain) =>
        Picture(Skin.Card(look), width, height);

    /// <summary>A speech bubble with its tail below. Letter it with <c>Inked</c> labels.</summary>
    public static Picture Bubble(float width, float height) =>
        Picture(Skin.Panel("bubble"), width, height)
            .Holding(Picture(Skin.Panel("bubble-tail")).On(Anchor.Bottom, 0, -7));

    /// <summary>A glowing edge round the parent, for what is chosen.</summary>
    public static Picture Halo() => Picture(Skin.Panel("halo")).Stretch(-11).Loose();

    public static Picture Glow(float size) => Picture(Skin.Effect("glow"), size).Tinted(Tint.Light);

    /// <summary>Turning sunbeams behind a prize.</summary>
    public static Picture Rays(float size) => Picture(Skin.Effect("rays"), size).Tinted(Tint.Light).Spin();

    public static Picture Sparkle(float size = 36, float phase = 0) =>
        Picture(Skin.Effect("sparkle"), size)
            .With(
                new IdleMotion
                {
                    Swell = 0.5f,
                    Sway = 20,
                    Period = 1.4f,
                    Phase = phase,
                }
            );

    public static Picture Spinner(float size = 90) => Picture(Skin.Effect("spinner"), size).Spin(300);

    /// <summary>The red dot on the parent's corner that says there is news.</summary>
    public static Picture Marker() =>
        Picture(Skin.Panel("marker"), 36).On(Anchor.TopRight, -8, -8).Loose().Pulse(0.1f, 0.8f);

    /// <summary>A tapping hand whose fingertip is at its position.</summary>
    public static Box Hand()
    {
        var hand = Skin.Effect("hand");
        var tap = new IdleMotion
        {
            Travel = new(7, -13),
            Swell = 0.05f,
            Period = 0.8f,
        };
        return Group("Hand", 0, 0)
            .Holding(
                Picture(Skin.Effect("ring"), 54).Tinted(Tint.Light, 0.85f).Pulse(0.3f, 0.8f),
                Picture(hand, hand.PixelSize.X * 0.8f, hand.PixelSize.Y * 0.8f)
                    .Pivoted(hand.Pivot)
                    .At(6, -10)
                    .Turned(22)
                    .With(tap)
            );
    }

    /// <summary>A bobbing arrow whose tip points down at its position.</summary>
    public static Picture Arrow(float size = 80) =>
        Picture(Skin.Effect("pointer"), size).Pivoted(Anchor.Bottom).Bob(9, 0.8f);
}
