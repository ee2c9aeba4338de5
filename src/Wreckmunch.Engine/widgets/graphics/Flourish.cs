namespace Wreckmunch.Engine;

/// <summary>
/// A motion for the eye only. It moves how its object's widgets are drawn, about the middle of its box, while their
/// poses and touch areas stay put; so it combines with any clip, layout or script.
/// </summary>
public abstract class Flourish : Widget
{
    protected abstract Matrix3x2 Motion { get; }

    /// <summary>Adds this motion, in world terms, to those of the objects above.</summary>
    internal Matrix3x2? Warp(Matrix3x2? above)
    {
        var motion = Motion;
        var frame = Matrix3x2.CreateTranslation(Box.Rect.Centre) * Owner.WorldMatrix;
        if (motion.IsIdentity || !Matrix3x2.Invert(frame, out var inverse))
            return above;

        return inverse * motion * frame * (above ?? Matrix3x2.Identity);
    }
}
