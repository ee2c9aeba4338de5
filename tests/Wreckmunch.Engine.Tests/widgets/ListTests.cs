/*
 * Covers scrolling by drag, wheel and bar, and the snapping carousels. Most of the tests build on
 * List, a 200 high view over 1000 high content, which leaves 800 to scroll: the content's y runs
 * from -400 at the top, where VerticalPosition is 1, to 400 at the end, where it is 0. Input goes
 * through the pointer helpers, and RunSeconds gives springs and snapping time to settle.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class ListTests : WidgetTest
{
    [Fact]
    public void DraggingAButtonInAListScrollsAndDoesNotClick()
    {
        var list = List(out var item);
        item.Clicked.AddListener(() => Assert.Fail("clicked"));
        list.Inertia = false;

        // Both ends of the drag are on the button, so it would count as a click if scrolling did
        // not take the press over. With inertia off, the content moves by just the 80 dragged.
        Drag(0, -40, 0, 40);
        RunSeconds(1);

        Assert.Equal(new Vector2(0, 80), list.Content.Position);
    }

    [Fact]
    public void TheWheelAndAPullPastTheEndBothComeToRestAtTheEnd()
    {
        var list = List(out _);
        MoveTo(0, 0);
        Act(() => InputFeed.TurnWheel(-20));
        RunSeconds(1);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        // The list is already at its end, so pulling up by 180 overshoots and makes the position
        // negative until it springs back.
        Drag(0, -90, 0, 90);
        Assert.True(list.VerticalPosition < 0);
        RunSeconds(1);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void AClonedBarScrollsItsOwnView()
    {
        var list = List(out _);
        // The bar is a child of the list and so is cloned with it; the copy's VerticalBar has to
        // point at the copied bar, or the first list would move.
        list.VerticalBar = Put(list.Owner, new ScrollBar { Vertical = true });
        var copy = list.Instantiate(Stage);

        copy.VerticalBar!.Value = 1;

        Assert.Equal((0, -400), (list.Content.Position.Y, copy.Content.Position.Y));
    }

    [Fact]
    public void ABarsThumbIsDraggedFromWhereItWasGripped()
    {
        var list = List(out _);
        list.VerticalBar = Put(Stage, new ScrollBar { Vertical = true }, x: 300, height: 200);

        // The thumb is 200 / 1000 of the bar, 40 high, with 160 to travel. Gripping it 15 above
        // its middle must not move it, and 40 further up adds 40 / 160 = 0.25. Sideways movement
        // off the bar does not matter.
        Click(300, 15);
        Assert.Equal(0.5f, list.VerticalPosition, 0.001f);
        Drag(300, 15, 0, 55);
        Assert.Equal(0.75f, list.VerticalPosition, 0.001f);
        Drag(300, 40, 300, -300);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
    }

    /// <summary>A town wider than 16:9, seen at 16:9, at a shape that shows it all, at one taller than it, and back.</summary>
    [Fact]
    public void AViewShowsTheSamePlaceAtAShapeWhateverShapesCameBefore()
    {
        var view = Put(Stage, new Mask()).Owner;
        view.Box.Fill();
        view.Box.SetOffsets(Vector2.Zero, Vector2.Zero);
        var content = Put(view, new Picture(), width: 1700, height: 800).Box;
        var scroll = view.Add(new ScrollView { Content = content, Elastic = false });
        RunFrames();
        scroll.HorizontalPosition = 0.7f;
        RunFrames();
        var first = (content.Position, scroll.HorizontalPosition, scroll.VerticalPosition);

        // In canvas units the view becomes 2160x720, wider than the content, then 1280x960, taller
        // than it. On such an axis nothing is left to scroll, yet the 0.7 set earlier must come
        // back with the first shape.
        foreach (var (width, height) in new[] { (3000, 1000), (1024, 768), (1280, 720) })
        {
            Screen.Resize(width, height);
            RunFrames(3);
        }

        Assert.Equal(first, (content.Position, scroll.HorizontalPosition, scroll.VerticalPosition));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void ACarouselStopsOrWrapsAtItsFirstItem(bool circular, int expected)
    {
        // The type is given because the two branches have different types, with Carousel as their
        // common base.
        var carousel = Put<Carousel>(Stage, circular ? new CircularList() : new SnapList(), width: 300);
        Box[] items = [.. Enumerable.Range(0, 5).Select(_ => Put(carousel.Owner, new Picture()).Box)];

        carousel.Previous();
        RunSeconds(1);

        Assert.Equal((expected, Vector2.Zero), (carousel.Index, items[expected].Position));
    }

    private ScrollView List(out Button item)
    {
        var view = Put(Stage, new Mask(), width: 200, height: 200).Owner;
        var content = Put(view, new Picture(), width: 200, height: 1000).Box;
        item = Put(content.Owner, new Button());
        return view.Add(new ScrollView { Content = content, Horizontal = false });
    }
}
