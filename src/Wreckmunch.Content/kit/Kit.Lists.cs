namespace Wreckmunch.Content;

public static partial class Kit
{
    private const float ScrollBarThickness = 14;

    /// <summary>A list that scrolls up and down, with a bar inside its right edge. Its content is a column or a grid.</summary>
    public static ScrollView List(float width, float height, Widget content)
    {
        var list = Scroller(width, height, content.Pin(Anchor.Top, -ScrollBarThickness / 2)).Named("List");
        list.Horizontal = false;
        list.VerticalBar = ScrollBar(vertical: true).Along(Anchor.Right, 2, 6).In(list);
        return list;
    }

    /// <summary>A list that scrolls sideways, with a bar inside its lower edge. Its content is a row.</summary>
    public static ScrollView Strip(float width, float height, Widget content)
    {
        var strip = Scroller(width, height, content.Pin(Anchor.Left, 0, ScrollBarThickness / 2)).Named("Strip");
        strip.Vertical = false;
        strip.HorizontalBar = ScrollBar(vertical: false).Along(Anchor.Bottom, 2, 6).In(strip);
        return strip;
    }

    /// <summary>A map or a large picture that fills its parent and is dragged both ways.</summary>
    public static ScrollView Panorama(Widget content)
    {
        var panorama = Scroller(0, 0, content).Named("Panorama").Stretch();
        panorama.Elastic = false;
        return panorama;
    }

    /// <summary>Items side by side, one of which comes to rest in the middle.</summary>
    public static SnapList Carousel(float width, float height, float spacing, params IEnumerable<Widget> items) =>
        Make("Carousel", new SnapList { Spacing = spacing, SideScale = 0.8f }, width, height).Clipped().Holding(items);

    /// <summary>An upright drum of items without an end.</summary>
    public static CircularList Drum(float width, float height, float spacing, params IEnumerable<Widget> items) =>
        Make(
                "Drum",
                new CircularList
                {
                    Spacing = spacing,
                    SideScale = 0.7f,
                    Vertical = true,
                },
                width,
                height
            )
            .Clipped()
            .Holding(items);

    /// <summary>It hides while there is nothing to scroll. Switched off, it still serves code as a handle on its view.</summary>
    public static ScrollBar ScrollBar(bool vertical)
    {
        var thumb = Picture(Skin.Panel("scroll-thumb")).Stretch();
        var bar = Picture(Skin.Panel("scroll-track"), ScrollBarThickness).Named("Scroll bar").Holding(thumb).Faded(1);
        return bar.Owner.Add(new ScrollBar { Vertical = vertical, Thumb = thumb.Box });
    }

    private static ScrollView Scroller(float width, float height, Widget content) =>
        Make("Scroller", new ScrollView { Content = content.Box }, width, height).Clipped().Holding(content);
}
