using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>A text shaped, wrapped, shrunk and aligned in a box. No work is done until something is asked of it.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    /// <summary>Lines are centred on their capitals, which is what the eye does with a button.</summary>
    private const float CapitalHeight = 0.714f;
    private const float ShrinkStep = 0.96f;

    private readonly ShapedText shaped = new();
    private readonly LineBreaker breaker;
    private readonly List<ShapedGlyph> line = [];
    private readonly List<(ShapedGlyph Glyph, Vector2 Origin)> placed = [];
    private string text = "";
    private string language = "";
    private Rect box;
    private bool isShaped = true;
    private bool isArranged;
    private float fontSize;
    private bool isCut;
    private Rect bounds;

    /// <summary>
    /// The widest line unwrapped, in ems, while the shaping stands: the layouts around a label ask for it every frame.
    /// </summary>
    private float? widestUnwrapped;

    /// <summary>How many lines the text last took, wrapped at a width in ems, while the shaping stands.</summary>
    private (float Width, int Lines)? measured;

    public TextLayout() => breaker = new LineBreaker(shaped);

    public TextStyle Style { get; private set; } = new();

    /// <summary>The font size after shrinking.</summary>
    public float FontSize => Arranged().fontSize;

    /// <summary>The box that the lines fill.</summary>
    public Rect Bounds => Arranged().bounds;

    public Vector2 Size => Bounds.Size;

    /// <summary>Whether the text, shrunk as far as its style lets it, still spills out of its box or splits a word.</summary>
    public bool IsCut => Arranged().isCut;

    /// <summary>The width of the longest line, neither wrapped nor shrunk.</summary>
    public float PreferredWidth
    {
        get
        {
            if (widestUnwrapped is null)
            {
                BreakLines(float.PositiveInfinity, Style.Size);
                widestUnwrapped = breaker.Widest;
            }
            return widestUnwrapped.Value * Style.Size;
        }
    }

    /// <summary>The characters of each line, in reading order and without the spaces or the break that end it.</summary>
    internal IEnumerable<string> Lines =>
        Arranged()
            .breaker.Lines.Select(line =>
                line.Start == line.End
                    ? ""
                    : shaped.Plain[shaped.Glyphs[line.Start].Index..EndOf(line.End)].TrimEnd(' ', '\n')
            );

    internal ReadOnlySpan<(ShapedGlyph Glyph, Vector2 Origin)> Glyphs => CollectionsMarshal.AsSpan(Arranged().placed);

    private float LinePitch => LineHeight * Style.LineSpacing;

    /// <summary>Costs nothing when nothing has changed but the colours.</summary>
    public void Set(string? text, TextStyle style, Rect box)
    {
        text ??= "";
        var language = style.Language ?? Languages.Current.Code;
        isShaped &=
            text == this.text && style.Face == Style.Face && style.Markup == Style.Markup && language == this.language;
        isArranged &=
            isShaped
            && box == this.box
            && style == Style with { Color = style.Color, OutlineColor = style.OutlineColor };
        (this.text, Style, this.box, this.language) = (text, style, box, language);
        if (!isShaped)
            (widestUnwrapped, measured) = (null, null);
    }

    /// <summary>The height of the text, not shrunk, in a box of this width.</summary>
    public float PreferredHeight(float width)
    {
        var wrap = WrapWidth(width, Style.Size);
        if (measured is not { } lines || lines.Width != wrap)
        {
            BreakLines(width, Style.Size);
            measured = lines = (wrap, breaker.Lines.Count);
        }
        return HeightOf(lines.Lines, Style.Size);
    }

    /// <summary>The id of the link under a point, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var (glyph, origin) in Glyphs)
        {
            if (CellOf(origin, glyph.Advance).Contains(point))
                return glyph.Span.Link;
        }
        return null;
    }

    /// <summary>The middle of a caret that stands before the character at this index, or after the last one.</summary>
    public Vector2 CaretAt(int index)
    {
        var (caret, nearest) = (new Vector2(Bounds.Left, Bounds.Centre.Y), -1);
        foreach (var (glyph, origin) in Glyphs)
        {
            if (glyph.Index > index || glyph.Index < nearest)
                continue;

            var cell = CellOf(origin, glyph.Advance);
            var isOnTheLeft = glyph.Index == index != int.IsOddInteger(glyph.Level);
            (caret, nearest) = (new Vector2(isOnTheLeft ? cell.Left : cell.Right, cell.Centre.Y), glyph.Index);
        }
        return caret;
    }

    private Rect CellOf(Vector2 origin, float advance) =>
        new(
            origin.X,
            origin.Y - (LineHeight - CapitalHeight) / 2 * fontSize,
            advance * fontSize,
            LineHeight * fontSize
        );

    private int EndOf(int glyph) => glyph < shaped.Glyphs.Length ? shaped.Glyphs[glyph].Index : shaped.Plain.Length;

    private float HeightOfLines(float size) => HeightOf(breaker.Lines.Count, size);

    private float HeightOf(int lines, float size) => (LineHeight + (lines - 1) * LinePitch) * size;

    private float WrapWidth(float width, float size) => Style.Wrap && width > 0 ? width / size : float.PositiveInfinity;

    private void BreakLines(float width, float size)
    {
        if (!isShaped)
            shaped.Set(text, Style.Face, Style.Markup, language);
        isShaped = true;
        breaker.Break(WrapWidth(width, size));
    }

    private TextLayout Arranged()
    {
        if (isArranged)
            return this;

        isArranged = true;
        ChooseFontSize();
        if (Style.Wrap)
            breaker.Balance();
        isCut = !Fits();
        var size = new Vector2(breaker.Widest * fontSize, HeightOfLines(fontSize));
        var alignment = new Vector2((int)Style.Align / 2f, 1 - (int)Style.VerticalAlign / 2f);
        var min = box.Min + (box.Size - size) * alignment;
        bounds = Rect.Between(min, min + size);

        placed.Clear();
        var baseline = bounds.Top - (LineHeight + CapitalHeight) / 2 * fontSize;
        foreach (var (start, end, width) in breaker.Lines)
        {
            PlaceLine(
                shaped.Glyphs[start..end],
                new(box.Left + (box.Width - width * fontSize) * alignment.X, baseline)
            );
            baseline -= LinePitch * fontSize;
        }
        return this;
    }

    /// <summary>
    /// The largest size at which the text fits, and smaller still where that keeps a katakana word whole that the lines
    /// would cut, as a short label's borrowed word (ハロウィン|セール rather than ハロ|ウィン|セール).
    /// </summary>
    private void ChooseFontSize()
    {
        fontSize = Style.Size;
        BreakLines(box.Width, fontSize);
        ShrinkWhile(() => !Fits());
        if (!breaker.CutsKatakanaWord)
            return;

        var fitting = fontSize;
        ShrinkWhile(() => !Fits() || breaker.CutsKatakanaWord);
        if (breaker.CutsKatakanaWord || !Fits())
        {
            fontSize = fitting;
            BreakLines(box.Width, fontSize);
        }
    }

    private void ShrinkWhile(Func<bool> condition)
    {
        while (Style.MinSize > 0 && fontSize > Style.MinSize && condition())
        {
            fontSize = MathF.Max(Style.MinSize, fontSize * ShrinkStep);
            BreakLines(box.Width, fontSize);
        }
    }

    /// <summary>The air above the first line and below the last may hang out of the box.</summary>
    private bool Fits() =>
        !breaker.HasSplitWord
        && (breaker.Widest - 0.001f) * fontSize <= box.Width
        && HeightOfLines(fontSize) - (LineHeight - 1) * fontSize <= box.Height;

    private void PlaceLine(ReadOnlySpan<ShapedGlyph> glyphs, Vector2 pen)
    {
        line.Clear();
        line.AddRange(glyphs);
        TextDirections.Reorder(CollectionsMarshal.AsSpan(line));
        foreach (var glyph in line)
        {
            if (!char.IsControl(shaped.Plain[glyph.Index]))
                placed.Add((glyph, pen + glyph.Offset * fontSize));
            pen.X += glyph.Advance * fontSize;
        }
    }
}
