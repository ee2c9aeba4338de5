namespace Wreckmunch.Engine;

/// <summary>Places the active children of its object. A child's own position remains, as a nudge from its place.</summary>
public abstract class Layout : Arranger, IMeasured
{
    private readonly List<Box> items = [];

    /// <summary>The margin at each side (x), and above and below (y).</summary>
    public Vector2 Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the items gather when there is room to spare: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>
    /// What the items wanted when last measured, in which pass of arranging, and how many boxes had changed size by
    /// then. Fitters and layouts around it ask for its size again and again in a pass, and nested ones each asked their
    /// own items in turn every time.
    /// </summary>
    private (int Pass, long Resizes, Vector2 Size) measured;

    public float PreferredWidth => Wanted().X + 2 * Padding.X;

    public float PreferredHeight => Wanted().Y + 2 * Padding.Y;

    public sealed override void Arrange()
    {
        SizeFitter.Fit(Owner);
        var wanted = Wanted();
        var room = Rect.Between(Box.Rect.Min + Padding, Box.Rect.Max - Padding);
        var corner = room.Min + (room.Size - wanted) * Alignment;
        Place(items, Rect.Between(corner, corner + wanted));
    }

    private protected abstract Vector2 Measure(List<Box> boxes);

    private protected abstract void Place(List<Box> boxes, Rect area);

    /// <summary>
    /// How large the items want to be, each fitted first: measured again unless it was in this pass of arranging and
    /// no box has changed its size since.
    /// </summary>
    private Vector2 Wanted()
    {
        if (Arranger.Pass != 0 && measured.Pass == Arranger.Pass && measured.Resizes == Box.Resizes)
            return measured.Size;

        var size = Measure(CollectItems());
        measured = (Arranger.Pass, Box.Resizes, size);
        return size;
    }

    private List<Box> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (
                !child.Active
                || child.BoxIfAny.OrNull() is not { } box
                || child.Get<LayoutItem>().OrNull() is { Enabled: true, Ignored: true }
            )
                continue;

            SizeFitter.Fit(child);
            items.Add(box);
        }
        return items;
    }
}
