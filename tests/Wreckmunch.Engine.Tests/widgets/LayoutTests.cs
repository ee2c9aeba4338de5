/*
 * Checks where boxes end up: anchored to a corner or stretched over a parent, moved between
 * parents, and arranged by StackLayout and SizeFitter. Anchors and world positions are read back
 * at once in some tests, whereas arranged sizes are read after RunFrames, which is when layouts do
 * their work. Positions and sizes are in canvas units, and ScreenRect is in window pixels with y
 * up.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024x768 gives 0.8 from its
    /// width, 2560x1080 gives 1.5 from its height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void ACornerWidgetKeepsToItsCornerAtAnyWindowShape(int width, int height, float scale)
    {
        var box = Put(Stage, new Picture(), -20, -20).Box;
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.One;

        Screen.Resize(width, height);
        RunFrames();

        // The box is 100 high and 20 in from the top right corner, so its lower edge is 120 units
        // down. At 1024x768 that makes the right edge 1024 - 16 = 1008 and the bottom 768 - 96 =
        // 672.
        Assert.Equal(width - 20 * scale, box.ScreenRect.Right, 0.01f);
        Assert.Equal(height - 120 * scale, box.ScreenRect.Bottom, 0.01f);
        Assert.Equal(new Vector2(-20), box.Position);
    }

    [Fact]
    public void AStretchedTemplateFillsItsNewParentBeforeAnyFrame()
    {
        var template = new SceneObject("window");
        template.Box.Fill();
        var corner = Put(template, new Picture()).Box;
        corner.AnchorMin = corner.AnchorMax = Vector2.Zero;

        var copy = template.Instantiate(Stage);

        // No frame has run since the copy was made, so the size must come from the new parent
        // directly and not from a layout pass.
        Assert.Equal(Screen.Size, copy.Box.Size);
        Assert.Equal(Vector2.Zero, copy.Children[0].XY);
    }

    [Fact]
    public void AnAnchoredWidgetTakesWorldPositionsAndKeepsThemWhenReparented()
    {
        var box = Put(Stage, new Picture()).Box;
        box.AnchorMin = box.AnchorMax = Vector2.One;

        // XY is a world position, whatever the anchors. The new parent is 100 wide and centred
        // elsewhere, so the box's own Position has to change for XY to stay.
        box.Owner.XY = new(300, 200);
        box.Owner.SetParent(Put(Stage, new Mask(), 50, 50).Owner);

        Assert.Equal(new Vector2(300, 200), box.Owner.XY);
    }

    [Fact]
    public void ARowHugsItsActiveItemsAndKeepsTheirNudges()
    {
        var row = Put(Stage, new StackLayout { Spacing = 10 }).Owner.With(new SizeFitter());
        Box[] items = [.. Enumerable.Range(0, 3).Select(_ => Put(row, new Picture(), y: 5).Box)];
        RunFrames();
        // Three 100 wide items with two gaps of 10 make 320, centred on the row, so the middles
        // are 110 apart. The row sets x only, and the y of 5 stays.
        Assert.Equal([new(-110, 5), new(0, 5), new(110, 5)], items.Select(item => item.Position));

        items[0].Owner.Active = false;
        RunFrames();
        // An inactive item takes neither width nor spacing: 100 + 10 + 100 = 210, and the first
        // item left has its middle at -105 + 50 = -55.
        Assert.Equal((210, -55), (row.Box.Width, items[1].Position.X));
    }

    /// <summary>
    /// A column around a row hugs what changed deep inside it in the frame it changed: a label's text, and an item that
    /// code resized.
    /// </summary>
    [Fact]
    public void NestedLayoutsHugWhatChangedInsideThemInTheSameFrame()
    {
        var column = Put(Stage, new StackLayout { Vertical = true }).Owner.With(new SizeFitter());
        var row = Put(column, new StackLayout { Spacing = 10 }).Owner.With(new SizeFitter());
        var label = Put(row, new Label { Text = "bite" });
        label.Owner.Add(new SizeFitter());
        var square = Put(row, new Picture()).Box;
        RunFrames();
        var (column0, label0) = (column.Box.Width, label.Box.Width);

        label.Text = "bite them all";
        RunFrames();
        Assert.True(label.Box.Width > label0, $"{label0} -> {label.Box.Width}");
        // The label's growth has to pass through the row to the column within one RunFrames call;
        // a level measured too early would still show the old width.
        Assert.Equal(column0 + label.Box.Width - label0, column.Box.Width, 0.01f);

        square.Size = new(300, 50);
        RunFrames();
        Assert.Equal(label.Box.Width + 10 + 300, column.Box.Width, 0.01f);
    }

    /// <summary>
    /// A screen at rest is not measured and placed again each frame; a change to what an arranger reads has it all
    /// arranged again in that frame: a row of three 100-wide squares, 10 apart, then so wide with its first this far in.
    /// </summary>
    [Theory]
    [InlineData("padding", 260, -30)]
    [InlineData("spacing", 330, 0)]
    [InlineData("ignored", 210, 0)]
    [InlineData("fitter", 400, 40)]
    [InlineData("box", 500, 90)]
    public void ALayoutAtRestIsArrangedAgainOnlyWhenWhatItReadsChanges(string change, float width, float firstIn)
    {
        var layout = Put(Stage, new StackLayout { Spacing = 10 });
        var row = layout.Owner.With(new SizeFitter());
        var fitter = row.Get<SizeFitter>()!;
        Box[] items = [.. Enumerable.Range(0, 3).Select(_ => Put(row, new Picture()).Box)];
        var ignored = items[2].Owner.Add(new LayoutItem());
        // The first frames let the layout settle. The count is then compared with itself, so only
        // work done during the 30 idle frames would show.
        RunFrames(2);
        var arranged = Arranger.Arranged;
        RunFrames(30);
        Assert.Equal(arranged, Arranger.Arranged);

        // From a resting width of 320: padding of -30 on both sides gives 260, two gaps of 15 give
        // 330, and one item ignored leaves 210. A wider row centres its items, so 400 puts the
        // first (400 - 320) / 2 = 40 in, and 500 puts it 90 in.
        switch (change)
        {
            case "padding":
                layout.Padding = new(-30, 0);
                break;
            case "spacing":
                layout.Spacing = 15;
                break;
            case "ignored":
                ignored.Ignored = true;
                break;
            case "fitter":
                fitter.MinWidth = 400;
                break;
            case "box":
                // With the fitter still on, the width set next would be fitted back to the items.
                fitter.Enabled = false;
                row.Box.Width = 500;
                break;
        }
        RunFrames();
        Assert.Equal(width, row.Box.Width, 0.01f);
        Assert.Equal(firstIn, items[0].WorldRect.Left - row.Box.WorldRect.Left, 0.01f);
    }
}
