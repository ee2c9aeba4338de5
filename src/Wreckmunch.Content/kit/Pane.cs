namespace Wreckmunch.Content;

/// <summary>A window under construction: a shade over its parent, and a titled frame that slides in. See <see cref="Kit.Window(string, float, float, string?, string, string)"/>.</summary>
public sealed class Pane
{
    private const float RibbonInset = 40;
    private const float WidestRibbon = 640;

    internal Pane(
        Label title,
        float width,
        float height,
        string? openedBy,
        string on,
        string off,
        bool shownWhen = true
    )
    {
        Title = title;
        Box = Kit.Group($"{title.Owner.Name} window");
        // Behind a window that stands still the player expects a still picture, which costs nothing to show.
        Shade = Kit.Shade().In(Box);
        Shade.Veils = true;
        Frame = Kit.Frame(width, height).In(Box).At(0, -4);
        Body = Kit.Group("Body").Stretch(34, 62, 34, 52).In(Frame);
        Ribbon = Kit.Ribbon(title, MathF.Min(WidestRibbon, width - 3 * RibbonInset)).On(Anchor.Top, 0, -6).In(Frame);
        Box.With(new FirstChoice { Shown = Frame.Owner });

        var opening = new Clip(on, Entrances.Seconds)
            .Enter(Shade, Entrance.Fade, to: 0.6f)
            .Enter(Frame, Entrance.FromTop);
        Animator = openedBy is null
            ? Box.Animator.Intro(opening)
            : Box.Animator.Switch(openedBy, opening, off: off, shownWhen: shownWhen);
    }

    /// <summary>Covers the parent, which must be on a canvas.</summary>
    public Box Box { get; }

    /// <summary>Where the window's script goes.</summary>
    public SceneObject Root => Box.Owner;

    public Animator Animator { get; }

    public Picture Shade { get; }

    public Picture Frame { get; }

    public Picture Ribbon { get; }

    public Label Title { get; }

    /// <summary>The free room between the ribbon and the buttons: 68 narrower and 114 lower than the frame.</summary>
    public Box Body { get; }

    public Pane In(Widget parent)
    {
        Box.In(parent);
        return this;
    }

    /// <summary>Gives the window a canvas of its own, so that it shows under any parent or none.</summary>
    public Pane Overlaid(int order)
    {
        Box.Covering(order);
        return this;
    }

    /// <summary>Puts widgets in the body, each at its own place.</summary>
    public Pane Holding(params IEnumerable<Widget> widgets)
    {
        Body.Holding(widgets);
        return this;
    }

    /// <summary>Puts widgets in the body, one below the other.</summary>
    public Pane Lines(params IEnumerable<Widget> widgets) => Holding(Kit.Column(16, widgets));

    /// <summary>Puts buttons in a row on the frame's lower edge.</summary>
    public Pane Buttons(params IEnumerable<Widget> buttons)
    {
        Kit.Row(28, buttons).Named("Buttons").On(Anchor.Bottom, 0, 12).In(Frame);
        return this;
    }

    /// <summary>Adds the red cross and returns it.</summary>
    public Button CloseButton() => Kit.CloseButton().In(Frame);
}
