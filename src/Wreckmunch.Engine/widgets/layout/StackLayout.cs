/*
 * Lines boxes up along one axis and aligns each on the other. Measure gives the length with the
 * gaps and the largest breadth, and Place walks the boxes in the same order.
 */
namespace Wreckmunch.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private protected override Vector2 Measure(List<Box> boxes)
    {
        // Three boxes have two gaps, so a spacing of 10 starts the sum at 20.
        var sum = new Vector2(Spacing * Math.Max(0, boxes.Count - 1));
        var largest = Vector2.Zero;
        foreach (var box in boxes)
        {
            sum += box.Size;
            largest = Vector2.Max(largest, box.Size);
        }
        return Vertical ? new(largest.X, sum.Y) : new(sum.X, largest.Y);
    }

    private protected override void Place(List<Box> boxes, Rect area)
    {
        float used = 0;
        foreach (var box in boxes)
        {
            var aligned = area.Min + (area.Size - box.Size) * Alignment;
            // A slot is a lower left corner, so a column also subtracts the box's height.
            box.MoveToSlot(Vertical ? aligned.WithY(area.Top - used - box.Height) : aligned.WithX(area.Left + used));
            used += Spacing + (Vertical ? box.Height : box.Width);
        }
    }
}
