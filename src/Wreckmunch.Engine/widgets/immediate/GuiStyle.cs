namespace Wreckmunch.Engine;

/// <summary>
/// How one kind of immediate control looks and how large a laid-out one is. Its fields may be changed in place, and the
/// change holds for every later call, as a tool that scales its buttons to the screen expects.
/// </summary>
public sealed class GuiStyle
{
    /// <summary>Stretched over the control by its borders; with none the control is a rectangle of <see cref="Fill"/>.</summary>
    public Sprite? Background { get; set; }

    /// <summary>Tints the background.</summary>
    public Rgba Fill { get; set; } = Rgba.White;

    /// <summary>The background of a control under a held press, and of a text field that has the keyboard.</summary>
    public Sprite? Active { get; set; }

    public Rgba TextColor { get; set; } = Rgba.White;

    /// <summary>In pixels.</summary>
    public float FontSize { get; set; } = 16;

    public FontFace Face { get; set; } = FontFace.Body;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>As a share of the font size.</summary>
    public float Outline { get; set; }

    public bool Wrap { get; set; }

    /// <summary>The space between the edge and the text, in pixels.</summary>
    public float Padding { get; set; } = 4;

    /// <summary>The size of a laid-out control; 0 lets the row decide.</summary>
    public float FixedWidth { get; set; }

    public float FixedHeight { get; set; }

    /// <summary>The space a row leaves between two laid-out controls.</summary>
    public float Spacing { get; set; } = 4;

    /// <summary>How large one pixel of the background's file is drawn, which keeps its corners round on any size.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>A copy, to change without changing the skin.</summary>
    public GuiStyle Copy() => (GuiStyle)MemberwiseClone();

    /// <summary>A text too long for its control shrinks as far as this share of its size.</summary>
    private const float LeastShare = 0.5f;

    internal TextStyle Lettering =>
        new()
        {
            Face = Face,
            Size = FontSize,
            MinSize = FontSize * LeastShare,
            Color = Rgba.White,
            Outline = Outline,
            Align = Align,
            VerticalAlign = VerticalAlign,
            Wrap = Wrap,
            Markup = false,
        };
}
