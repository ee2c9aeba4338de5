namespace Wreckmunch.Content;

public static partial class Kit
{
    /// <summary>A window that opens whenever it is activated or, given a parameter, while that bool of its animator is set.</summary>
    /// <param name="titleKey">The key of its title.</param>
    /// <param name="width">Of the frame; at most 1220.</param>
    /// <param name="height">Of the frame; at most 620.</param>
    /// <param name="openedBy">The bool that opens it.</param>
    /// <param name="on">The name of the open state.</param>
    /// <param name="off">The name of the state that is reached once it has closed.</param>
    public static Pane Window(
        string titleKey,
        float width = 680,
        float height = 400,
        string? openedBy = null,
        string on = "ON",
        string off = "OFF"
    ) => Window(Label(titleKey, TitleSize), width, height, openedBy, on, off);

    /// <summary>A window whose title code writes.</summary>
    public static Pane Window(
        Label title,
        float width = 680,
        float height = 400,
        string? openedBy = null,
        string on = "ON",
        string off = "OFF"
    ) => new(title, width, height, openedBy, on, off);

    /// <summary>A window that opens when it is activated with a bool clear, and closes when the bool is set.</summary>
    public static Pane WindowClosedBy(string titleKey, string closedBy, float width = 680, float height = 400) =>
        new(Label(titleKey, TitleSize), width, height, closedBy, "ON", "OFF", shownWhen: false);

    /// <summary>A tab for a script that switches pages itself: it is lit while a bool of its <c>Animator</c> has the given value.</summary>
    public static Button Tab(Widget face, string parameter, bool litWhen = true, float width = 180, float height = 60)
    {
        var (lit, unlit) = (Picture(Skin.Panel("tab-on"), width, height), Picture(Skin.Panel("tab"), width, height));
        var (whenSet, whenClear) = litWhen ? (lit, unlit) : (unlit, lit);
        var tab = Group(face.Owner.Name, width, height)
            .Holding(whenClear, whenSet.Off(), face is Label ? face.Stretch(12, 6, 12, 4) : face);
        tab.Animator.ShowWhile(parameter, whenSet.Owner, whenClear.Owner);
        return tab.Clickable();
    }
}
