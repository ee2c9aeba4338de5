namespace Wreckmunch.Content;

/// <summary>What the recipes of bombs and shots share.</summary>
internal static class Ordnance
{
    /// <summary>Shows a piece of the bombs' file on a child, which can spin or be mirrored without moving any collider.</summary>
    public static SpriteRenderer Shows(this SceneObject owner, string piece, float scale = 1) =>
        owner.Child("look").Scaled(scale).AddSprite(BombArt.File + piece, layer: SortingLayers.Pickups);

    /// <summary>Makes an object a ball that falls and bumps.</summary>
    public static SceneObject Falling(this SceneObject owner, int layer, float radius)
    {
        owner.Layer = layer;
        return owner.With(new Body { Mass = 1 }, new CircleCollider { Radius = radius, Surface = new(0.6f, 0.2f) });
    }

    public static SpriteRenderer Tumbling(this SpriteRenderer look, float secondsPerTurn = 0.9f)
    {
        look.Owner.Add(ClipPlayer.Loop(new Clip("tumble", secondsPerTurn).Rotate(look.Owner, (0, 360))));
        return look;
    }

    public static SceneObject Streaking(this SceneObject owner, int rgb, float width, float seconds = 0.15f) =>
        owner.With(
            new Trail
            {
                Seconds = seconds,
                Width = (width, 0),
                Color = Rgba.Hex(rgb, 0.85f),
                EndColor = Rgba.Hex(rgb, 0),
                SortingLayer = SortingLayers.CarMain,
            }
        );
}
