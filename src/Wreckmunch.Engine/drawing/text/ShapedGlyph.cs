namespace Wreckmunch.Engine;

/// <summary>A glyph of a shaped text, measured in font sizes.</summary>
/// <param name="Index">The place in the plain text of the first character that it stands for.</param>
/// <param name="Level">Odd where the text runs right to left; greater for a run set inside another.</param>
internal readonly record struct ShapedGlyph(
    Font Font,
    ushort Id,
    int Index,
    float Advance,
    Vector2 Offset,
    int Level,
    TextSpan Span
);
