namespace Wreckmunch.Engine;

/// <summary>A point of a <see cref="Curve"/>, and the way the curve arrives at it.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
