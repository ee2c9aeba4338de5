namespace Wreckmunch.Engine;

// Moves and turns are added to the pose that an object has when play begins; scales and fades multiply it.
public sealed partial class Clip
{
    public Clip MoveX(SceneObject target, Curve offset) => Offset(target, Channels.X, offset);

    public Clip MoveY(SceneObject target, Curve offset) => Offset(target, Channels.Y, offset);

    public Clip Move(SceneObject target, Curve x, Curve y) => MoveX(target, x).MoveY(target, y);

    public Clip Rotate(SceneObject target, Curve degrees) => Offset(target, Channels.Rotation, degrees);

    public Clip ScaleX(SceneObject target, Curve factor) => Multiply(target, Channels.ScaleX, factor);

    public Clip ScaleY(SceneObject target, Curve factor) => Multiply(target, Channels.ScaleY, factor);

    public Clip Scale(SceneObject target, Curve factor) => Scale(target, factor, factor);

    public Clip Scale(SceneObject target, Curve x, Curve y) => ScaleX(target, x).ScaleY(target, y);

    public Clip Fade(ITinted target, Curve alpha) => Multiply(target, Channels.Alpha, alpha);

    /// <summary>Fades the object's widget group or, without one, everything tinted that is in it by now.</summary>
    public Clip Fade(SceneObject target, Curve alpha)
    {
        if (target.Get<IFading>() is { } group)
            return Multiply(group, Channels.GroupAlpha, alpha);

        foreach (var tinted in target.GetAllInChildren<ITinted>(includeInactive: true))
            Fade(tinted, alpha);
        return this;
    }

    /// <summary>Shifts the colour, but not the alpha, from its own (at amount 0) to the given one (at 1).</summary>
    public Clip Tint(ITinted target, Rgba color, Curve amount) =>
        Add(target, Channels.Tint, (rest, t) => Rgba.Lerp(rest, color, amount.Evaluate(t)));

    /// <summary>Shows sprites one after another, each for an equal share of the clip.</summary>
    public Clip Frames(ISpriteHolder target, params Sprite[] frames) =>
        Add(target, Channels.Sprite, (_, t) => frames[Math.Min((int)(t * frames.Length), frames.Length - 1)]);

    /// <summary>Keeps an object switched on between two times, and off outside them.</summary>
    public Clip Show(SceneObject target, float from = 0, float to = 1) =>
        Add(target, Channels.Active, (_, t) => t >= from && t <= to);

    /// <summary>Keeps an object switched off between two times, and on outside them.</summary>
    public Clip Hide(SceneObject target, float from = 0, float to = 1) =>
        Add(target, Channels.Active, (_, t) => t < from || t > to);

    /// <summary>Keeps a component, such as a collider, enabled between two times, and disabled outside them.</summary>
    public Clip Enable(Component target, float from = 0, float to = 1) =>
        Add(target, Channels.Enabled, (_, t) => t >= from && t <= to);

    /// <summary>Keeps a component disabled between two times, and enabled outside them.</summary>
    public Clip Disable(Component target, float from = 0, float to = 1) =>
        Add(target, Channels.Enabled, (_, t) => t < from || t > to);

    /// <summary>Drives any number: <c>Drive(bar, (0, 1), static (bar, fill) => bar.Fill = fill)</c>.</summary>
    public Clip Drive<TTarget>(TTarget target, Curve value, Action<TTarget, float> write)
        where TTarget : EngineObject =>
        Add(target, new Channel<TTarget, float>(null, Binding.RequireStatic(write)), (_, t) => value.Evaluate(t));

    private Clip Offset(SceneObject target, Channel<SceneObject, float> channel, Curve offset) =>
        Add(target, channel, (rest, t) => rest + offset.Evaluate(t));

    // Something placed at 0 was hidden to wait for its entrance, and is meant to reach its full size or strength.
    private Clip Multiply<TTarget>(TTarget target, Channel<TTarget, float> channel, Curve factor)
        where TTarget : class => Add(target, channel, (rest, t) => (rest == 0 ? 1 : rest) * factor.Evaluate(t));

    private Clip Add<TTarget, TValue>(
        TTarget target,
        Channel<TTarget, TValue> channel,
        Func<TValue, float, TValue> valueAt
    )
        where TTarget : class
    {
        tracks = [.. tracks, new Track<TTarget, TValue>(target, channel, valueAt)];
        return this;
    }
}
