/*
 * Measures and places boxes in a grid whose cell takes the greatest width and the greatest height
 * found among them. Layout calls Measure first and hands Place an area of that size. Columns must
 * be at least 1, since both divide by it.
 */
namespace Wreckmunch.Engine;

/// <summary>Rows of equal cells, each as large as the largest item, filled in reading order.</summary>
public sealed class GridLayout : Layout
{
    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private protected override Vector2 Measure(List<Box> boxes)
    {
        var cells = new Vector2(Math.Min(Columns, boxes.Count), (boxes.Count + Columns - 1) / Columns);
        // The last column and row need no spacing after them; with no boxes this would be
        // negative, hence the zero.
        return Vector2.Max(Vector2.Zero, cells * (CellOf(boxes) + Spacing) - Spacing);
    }

    private protected override void Place(List<Box> boxes, Rect area)
    {
        var cell = CellOf(boxes);
        var first = new Vector2(area.Left, area.Top - cell.Y);
        for (var i = 0; i < boxes.Count; i++)
        {
            // With 3 columns, box 4 gets row 1, column 1; y grows upwards, so rows count down.
            var (row, column) = Math.DivRem(i, Columns);
            boxes[i].MoveToSlot(first + new Vector2(column, -row) * (cell + Spacing) + (cell - boxes[i].Size) / 2);
        }
    }

    private static Vector2 CellOf(List<Box> boxes)
    {
        var cell = Vector2.Zero;
        foreach (var box in boxes)
            cell = Vector2.Max(cell, box.Size);
        return cell;
    }
}
