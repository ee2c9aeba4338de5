namespace Wreckmunch.Engine.Tests;

public sealed class ListTests : WidgetTest
{
    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_and_does_not_click()
    {
        var list = List(out var item);
        item.Clicked.AddListener(() => Assert.Fail("clicked"));
        list.Inertia = false;

        Drag(0, -40, 0, 40);
        RunSeconds(1);

        Assert.Equal(new Vector2(0, 80), list.Content.Position);
    }

    [Fact]
    public void The_wheel_and_a_pull_past_the_end_both_come_to_rest_at_the_end()
    {
        var list = List(out _);
        MoveTo(0, 0);
        Act(() => InputFeed.TurnWheel(-20));
        RunSeconds(1);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        Drag(0, -90, 0, 90);
        Assert.True(list.VerticalPosition < 0);
        RunSeconds(1);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_cloned_bar_scrolls_its_own_view()
    {
        var list = List(out _);
        list.VerticalBar = Put(list.Owner, new ScrollBar { Vertical = true });
        var copy = list.Instantiate(Stage);

        copy.VerticalBar!.Value = 1;

        Assert.Equal((0, -400), (list.Content.Position.Y, copy.Content.Position.Y));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void A_carousel_stops_or_wraps_at_its_first_item(bool circular, int expected)
    {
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
