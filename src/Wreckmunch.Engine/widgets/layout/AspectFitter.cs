namespace Wreckmunch.Engine;

/// <summary>Scales a box of a fixed size, with all that is in it, so that it covers its parent or just fits inside.</summary>
public sealed class AspectFitter : Arranger
{
    public bool Covers
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The largest scale it takes, for a box that may shrink to fit but should not grow.</summary>
    public float Largest
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    public override void Arrange()
    {
        if (Owner.Parent.OrNull()?.BoxIfAny.OrNull() is not { } parent || Box.Rect.IsEmpty)
            return;

        var ratio = parent.Size / Box.Size;
        Owner.Scaled(MathF.Min(Largest, Covers ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y)));
    }
}
