namespace Wreckmunch.Engine;

/// <summary>Text in a box. Its colour tints the lettering that its style describes.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const float DisabledShade = 0.82f;

    private readonly TextLayout layout = new();

    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (value != field)
                Arranger.Unsettle();
            field = value;
            Origin = TextOrigin.Of(field);
        }
    } = "";

    /// <summary>The key and values that the text was made from, when it came from a table.</summary>
    [Copied]
    public TextOrigin? Origin { get; private set; }

    public TextStyle Style
    {
        get;
        set
        {
            if (value != field)
                Arranger.Unsettle();
            field = value;
        }
    } = new();

    /// <summary>The text is no part of what its widget says, like the name of a key on a button.</summary>
    public bool IsDecoration { get; set; }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public TextAlign Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    public float PreferredWidth => Laid.PreferredWidth;

    public float PreferredHeight => Laid.PreferredHeight(Box.Width);

    // Text may spill over its box.
    internal override Rect Extent => Box.Rect.Grown(4 * FontSize);

    private TextLayout Laid
    {
        get
        {
            layout.Set(Text, Style, Box.Rect);
            return layout;
        }
    }

    /// <summary>The id of the link under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint) => Laid.LinkAt(Box.FromScreen(screenPoint));

    internal Vector2 CaretAt(int index) => Laid.CaretAt(index);

    internal override void Draw(DrawList list, Matrix3x2 pose, bool grey)
    {
        if (Text.Length > 0)
            list.Text(Laid, pose, grey ? Color * new Rgba(DisabledShade, DisabledShade, DisabledShade) : Color);
    }
}
