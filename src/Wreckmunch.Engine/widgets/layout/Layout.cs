namespace Wreckmunch.Engine;

/// <summary>Places the active children of its object. A child's own position remains, as a nudge from its place.</summary>
public abstract class Layout : Arranger, IMeasured
{
    private readonly List<Box> items = [];

    /// <summary>The margin at each side (x), and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the items gather when there is room to spare: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public float PreferredWidth => Measure(CollectItems()).X + 2 * Padding.X;

    public float PreferredHeight => Measure(CollectItems()).Y + 2 * Padding.Y;

    public sealed override void Arrange()
    {
        SizeFitter.Fit(Owner);
        var wanted = Measure(CollectItems());
        var room = Rect.Between(Box.Rect.Min + Padding, Box.Rect.Max - Padding);
        var corner = room.Min + (room.Size - wanted) * Alignment;
        Place(items, Rect.Between(corner, corner + wanted));
    }

    private protected abstract Vector2 Measure(List<Box> boxes);

    private protected abstract void Place(List<Box> boxes, Rect area);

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
