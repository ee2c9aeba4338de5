namespace Wreckmunch.Engine;

/// <summary>How a text looks and fills its box. A new one is the game's usual white, ink-edged heading.</summary>
public readonly record struct TextStyle()
{
    public FontFace Face { get; init; } = FontFace.Heading;

    /// <summary>The font size, in the units of the text's box.</summary>
    public float Size { get; init; } = 28;

    /// <summary>Above 0, a text too large for its box shrinks, as far as this size.</summary>
    public float MinSize { get; init; }

    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>The thickness of the edge as a share of the font size; 0 for none.</summary>
    public float Outline { get; init; } = 0.125f;

    public Rgba OutlineColor { get; init; } = Rgba.Ink;

    /// <summary>How far a shadow in the outline's colour drops, as a share of the font size.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public bool Wrap { get; init; }

    /// <summary>Multiplies the usual height of a line.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>The culture code of a text that is not in the player's language, such as a language's own name.</summary>
    public string? Language { get; init; }

    /// <summary>Whether &lt;color=#f80&gt; and &lt;link=id&gt; spans are read. Switch it off for what a player types.</summary>
    public bool Markup { get; init; } = true;
}
