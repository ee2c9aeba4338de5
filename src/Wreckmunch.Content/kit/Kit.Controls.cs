namespace Wreckmunch.Content;

public static partial class Kit
{
    private const float ButtonWidth = 220;
    private const float ButtonHeight = 72;

    public static Button Button(
        string key,
        Look look = Look.Main,
        float width = ButtonWidth,
        float height = ButtonHeight
    ) => Button(Label(key, LetteringFor(height)), look, width, height).Named(key);

    public static Button Button(
        Sprite icon,
        string key,
        Look look = Look.Main,
        float width = 260,
        float height = ButtonHeight
    )
    {
        var iconSize = height * 0.62f;
        var label = Label(key, LetteringFor(height));
        label.Require<SizeFitter>().MaxWidth = width - iconSize - 44;
        return Button(Row(8, Picture(icon, iconSize), label), look, width, height).Named(key);
    }

    /// <summary>A square button with an icon.</summary>
    public static Button Button(Sprite icon, Look look = Look.Main, float size = ButtonHeight) =>
        Button(Picture(icon, size * 0.6f), look, size, size).Named(icon.Name);

    /// <summary>A button with any face, such as an <see cref="Amount"/> or a label that code writes.</summary>
    public static Button Button(
        Widget face,
        Look look = Look.Main,
        float width = ButtonWidth,
        float height = ButtonHeight
    ) =>
        Pressable(
            Picture(Skin.Button(look), width, height)
                .Named("Button")
                .Holding(face is Label ? face.Stretch(16, 4, 16, 12) : face.At(0, 4))
        );

    public static Button RoundButton(Sprite icon, Look look = Look.Plain, float size = 84) =>
        Pressable(Pad(icon, look, size));

    /// <summary>The look of a round button, for a component that handles presses itself.</summary>
    public static Picture Pad(Sprite icon, Look look = Look.Plain, float size = 112) =>
        Picture(Skin.Pad(look), size).Named(icon.Name).Holding(Picture(icon, size * 0.56f).At(0, size * 0.03f));

    /// <summary>The red cross on its parent's corner.</summary>
    public static Button CloseButton() =>
        RoundButton(Icon.Close, Look.Danger, 68).On(Anchor.TopRight, -18, -18).Loose();

    /// <summary>The way out, in the screen's top left corner.</summary>
    public static Button BackButton() => Button(Icon.Back, Look.Danger).Pin(Anchor.TopLeft, 20, 16);

    /// <summary>An unseen button over the whole parent.</summary>
    public static Button TouchArea(string name) => Group(name).Owner.Add<Button>();

    /// <summary>A switch. An inverted one looks on while its value is off, as suits a value that means "muted".</summary>
    public static Toggle Toggle(string name, bool inverted = false)
    {
        var (on, off) = (Picture(Skin.Panel("switch-on")), Picture(Skin.Panel("switch-off")));
        return inverted ? Toggle(name, off, on) : Toggle(name, on, off);
    }

    /// <summary>A toggle with a look of its own for each value.</summary>
    public static Toggle Toggle(string name, Widget whenOn, Widget whenOff)
    {
        var toggle = new Toggle
        {
            ShownWhenOn = whenOn.Owner,
            ShownWhenOff = whenOff.Owner,
            GreysOut = true,
        };
        return Make(name, toggle, whenOn.Box.Width, whenOn.Box.Height)
            .Holding(whenOff, whenOn.Off())
            .With(new Squash())
            .Marked();
    }

    /// <summary>A row of tabs, each of which shows its page. The first is chosen.</summary>
    public static StackLayout Tabs(float width, params (string Key, Widget Page)[] pages) =>
        Row(
            6,
            pages.Select(
                (entry, index) =>
                {
                    var tab = Toggle(
                        entry.Key,
                        Picture(Skin.Panel("tab-on"), width, 60),
                        Picture(Skin.Panel("tab"), width, 60)
                    );
                    (tab.Exclusive, tab.IsOn, entry.Page.Owner.Active) = (true, index == 0, index == 0);
                    return tab.Holding(Label(entry.Key, 26).Stretch(12, 6, 12, 4))
                        .OnChange(entry.Page, static (page, isOn) => page.Owner.Active = isOn);
                }
            )
        );

    /// <summary>A bar that shows its value, full at first. Its <c>Filling</c> serves code that wants a picture's fill.</summary>
    public static Slider Bar(Look look, float width, float height = 30)
    {
        var filling = Picture(Skin.Fill(look)).Stretch(height * 0.135f);
        var bar = new Slider
        {
            Filling = filling,
            Value = 1,
            Interactable = false,
        };
        return Picture(Skin.Panel("track"), width, height).Named("Bar").Holding(filling).Owner.Add(bar);
    }

    public static Slider Slider(string name, float width = 320)
    {
        var slider = Bar(Look.Main, width).Named(name);
        slider.Interactable = true;
        slider.Handle = Picture(Skin.Panel("knob")).Box;
        slider.Value = 0;
        return slider.Marked().Holding(Group("Run").Stretch(15, 0, 15, 0).Holding(slider.Handle));
    }

    public static TextInput Input(string placeholderKey, float width = 400)
    {
        var caret = Solid(Tint.Ink).Named("Caret").On(Anchor.Centre).Sized(3, 32).Off();
        var display = Text().Inked().Stretch(18, 8, 18, 4).Holding(caret);
        display.Style = display.Style with { Markup = false };
        var placeholder = Label(placeholderKey, 26).Inked().Tinted(Tint.Ink, 0.35f).Stretch(18, 8, 18, 4);
        var input = new TextInput
        {
            Display = display,
            Placeholder = placeholder.Owner,
            Caret = caret.Owner,
        };
        return Picture(Skin.Panel("field"), width, 62)
            .Named(placeholderKey)
            .Holding(placeholder, display)
            .Marked()
            .Owner.Add(input);
    }

    private static float LetteringFor(float buttonHeight) => MathF.Round(buttonHeight * 0.42f);

    private static Button Pressable(Picture face)
    {
        var button = face.Clickable();
        button.GreysOut = true;
        return button;
    }
}
