namespace Wreckmunch.Content;

public static partial class Kit
{
    private const float TitleSize = 38;
    private const float LineHeight = 1.35f;
    private const float SmallestShare = 0.45f;

    /// <summary>The text of a key, in the player's language.</summary>
    public static Label Label(string key, float size = 30)
    {
        var label = Text(Languages.Text(key), size).Named(key);
        return label.With(
            new LocalizationObjectReferences
            {
                Pairs =
                {
                    new() { StringKey = key, UITextReference = label },
                },
            }
        );
    }

    /// <summary>A text that needs no translation, or that code writes.</summary>
    public static Label Text(string text = "", float size = 30)
    {
        var style = new TextStyle
        {
            Size = size,
            MinSize = size * SmallestShare,
            Shadow = 0.06f,
        };
        return Make("Text", new Label { Text = text, Style = style }, 0, size * LineHeight)
            .With(new SizeFitter { FitsHeight = false });
    }

    /// <summary>Translated sentences, wrapped to a width.</summary>
    public static Label Paragraph(string key, float width, float size = 26) => Label(key, size).Body().Wrapped(width);

    /// <summary>The red banner of a title.</summary>
    public static Picture Ribbon(Label title, float width = 520) =>
        Picture(Skin.Panel("ribbon"), width, 84).Holding(title.Stretch(60, 6, 60, 22));

    public static Picture Ribbon(string key, float width = 520) => Ribbon(Label(key, TitleSize), width);

    /// <summary>A small banner such as "NEW" or "BEST VALUE".</summary>
    public static Picture Tag(Label text, Look look = Look.Danger, float width = 140) =>
        Picture(Skin.Tag(look), width, 38).Holding(text.Stretch(16, 2, 16, 3));

    public static Picture Tag(string key, Look look = Look.Danger, float width = 140) =>
        Tag(Label(key, 20), look, width);

    /// <summary>A starburst sticker such as "-50%".</summary>
    public static Picture Burst(Label text, float size = 100) =>
        Picture(Skin.Panel("burst"), size).Holding(text.Stretch(size * 0.16f)).Turned(10);

    /// <summary>An icon and a number side by side, such as a price.</summary>
    public static StackLayout Amount(Sprite icon, Label number) =>
        Row(6, Picture(icon, number.FontSize * 1.3f), number).Named("Amount");

    /// <summary>A slate pill with an icon on its left end, for a label or a row of rolling digits.</summary>
    public static Picture Counter(Sprite icon, Widget number, float width = 180) =>
        Picture(Skin.Panel("pill"), width, 46)
            .Named($"{icon.Name} counter")
            .Holding(
                number is Label ? number.Stretch(42, 3, 16, 4) : number.At(13, 0),
                Picture(icon, 58).On(Anchor.Left, 10)
            );

    /// <summary>A key's cap, lettered as the player's keyboard has it, that shows the pad's button while a pad is in use.</summary>
    public static Picture KeyCap(Key key)
    {
        var name = KeyNames.Of(key);
        Widget face = key switch
        {
            Key.Left => Picture(Icon.Left, 14).Tinted(Tint.Ink),
            Key.Right => Picture(Icon.Right, 14).Tinted(Tint.Ink),
            Key.Up => Picture(Icon.Up, 14).Tinted(Tint.Ink),
            Key.Down => Picture(Icon.Down, 14).Tinted(Tint.Ink),
            _ => Text(name, 15).Inked(),
        };
        (face as Label).OrNull()?.IsDecoration = true;
        var cap = Skin.Panel("key-cap");
        return Picture(cap, face is Label ? KeyHint.WidthFor(name) : 29, 27)
            .Holding(face.At(0, 2))
            .With(
                new KeyHint
                {
                    Key = key,
                    Letters = face as Label,
                    Face = face.Owner,
                    Cap = cap,
                    PadGlyph = PadKeys.ButtonFor(key) is { } button ? Skin.PadGlyph(button) : null,
                }
            );
    }
}
