/*
 * Pairs each property with the way to read it, write it and, where values can be mixed, blend it.
 * The track methods of `Clip` choose a channel here and supply the value for each moment, often
 * worked out from the target's value at rest. Channels that share one underlying value, such as a
 * position or a colour, each replace their own part and keep the rest, so one clip can drive them
 * side by side.
 */
namespace Wreckmunch.Engine;

/// <summary>The properties that clips know by themselves.</summary>
internal static class Channels
{
    public static readonly Channel<SceneObject, float> X = new(
        static o => o.LocalPosition.X,
        static (o, x) => o.LocalPosition = o.LocalPosition.WithX(x),
        Maths.Lerp
    );

    public static readonly Channel<SceneObject, float> Y = new(
        static o => o.LocalPosition.Y,
        static (o, y) => o.LocalPosition = o.LocalPosition.WithY(y),
        Maths.Lerp
    );

    public static readonly Channel<SceneObject, float> Rotation = new(
        static o => o.LocalRotation,
        static (o, degrees) => o.LocalRotation = degrees,
        Maths.LerpAngle
    );

    public static readonly Channel<SceneObject, float> ScaleX = new(
        static o => o.LocalScale.X,
        static (o, x) => o.LocalScale = o.LocalScale.WithX(x),
        Maths.Lerp
    );

    public static readonly Channel<SceneObject, float> ScaleY = new(
        static o => o.LocalScale.Y,
        static (o, y) => o.LocalScale = o.LocalScale.WithY(y),
        Maths.Lerp
    );

    public static readonly Channel<SceneObject, bool> Active = new(
        static o => o.Active,
        static (o, on) => o.Active = on
    );

    public static readonly Channel<Component, bool> Enabled = new(
        static c => c.Enabled,
        static (c, on) => c.Enabled = on
    );

    public static readonly Channel<ISpriteHolder, Sprite?> Sprite = new(
        static h => h.Sprite,
        static (h, s) => h.Sprite = s
    );

    /// <summary>
    /// Keeps the target's present alpha, so a tint and a fade can run together: a target at alpha
    /// 0.4 stays there whatever the tint's alpha.
    /// </summary>
    public static readonly Channel<ITinted, Rgba> Tint = new(
        static t => t.Color,
        static (t, color) => t.Color = color.WithAlpha(t.Color.A),
        Rgba.Lerp
    );

    /// <summary>
    /// A fade multiplies the alpha at rest, which can overshoot: 0.8 times 1.5 gives 1.2, written
    /// as 1.
    /// </summary>
    public static readonly Channel<ITinted, float> Alpha = new(
        static t => t.Color.A,
        static (t, alpha) => t.Color = t.Color.WithAlpha(Maths.Clamp01(alpha)),
        Maths.Lerp
    );

    public static readonly Channel<IFading, float> GroupAlpha = new(
        static group => group.Alpha,
        static (group, alpha) => group.Alpha = Maths.Clamp01(alpha),
        Maths.Lerp
    );
}
