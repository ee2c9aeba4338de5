namespace Wreckmunch.Engine;

/// <summary>
/// A rectangle anchored in its parent's. Anchors and layouts shift the point that the object's local position is
/// measured from and never the position itself, so clips and code can move a widget without fighting them.
/// </summary>
public sealed class Box : Widget
{
    private static readonly Vector2 Middle = new(0.5f);

    [Copied]
    private Vector2 size = new(100);

    [Copied]
    private Vector2 slot;

    internal Box() { }

    /// <summary>How many times a box has changed its size, anywhere, since the program began.</summary>
    internal static long Resizes { get; private set; }

    /// <summary>Where the lower left corner is held, from (0, 0) to (1, 1) across the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>Where the upper right corner is held. Apart from <see cref="AnchorMin"/>, it stretches the box.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point of the box that stands at its position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger the box is than the span of its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position
    {
        get => Owner.LocalXY + slot;
        set => Owner.LocalXY = value - slot;
    }

    public Vector2 Size
    {
        get => size;
        set => ExtraSize = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => size.X;
        set => Size = size.WithX(value);
    }

    public float Height
    {
        get => size.Y;
        set => Size = size.WithY(value);
    }

    /// <summary>From the lower anchor to the lower left corner. Writing it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => Position - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner. Writing it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + ExtraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

    public Rect WorldRect => Rect.Transformed(Owner.WorldMatrix);

    public Rect ScreenRect => Owner.GetInParents<Canvas>().OrNull()?.ToScreen(WorldRect) ?? WorldRect;

    /// <summary>The upright bounds in the parent's space.</summary>
    internal Rect RectInParent =>
        Rect.Transformed(
            Matrix3x2.CreateScale(Owner.LocalScale.XY) * Matrix3x2.CreateTranslation(Owner.Origin + Owner.LocalXY)
        );

    private Rect ParentRect => Owner.Parent.OrNull()?.BoxIfAny.OrNull()?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Makes the box cover its parent.</summary>
    public void Fill()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        Position = min + ExtraSize * Pivot;
    }

    /// <summary>A point of the screen in the object's own space.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Owner.ToLocal(Owner.GetInParents<Canvas>().OrNull()?.ToWorld(point) ?? point);

    /// <summary>Gives the box the place that a layout chose, by its lower left corner in the parent's space.</summary>
    internal void MoveToSlot(Vector2 corner)
    {
        slot = corner + size * Pivot - AnchorPoint;
        Owner.Origin = AnchorPoint + slot;
    }

    /// <summary>Brings this box and those inside it in line with their anchors.</summary>
    internal Box Settled()
    {
        Settle(childrenToo: true);
        return this;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Arranger.Unsettle();
        Settle(childrenToo: true);
    }

    private void Settle(bool childrenToo)
    {
        var oldSize = size;
        size = ParentRect.Size * (AnchorMax - AnchorMin) + ExtraSize;
        Owner.Origin = AnchorPoint + slot;
        if (size != oldSize)
            Resizes++;
        if (!childrenToo && size == oldSize)
            return;

        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].BoxIfAny.OrNull()?.Settle(childrenToo: false);
    }
}
