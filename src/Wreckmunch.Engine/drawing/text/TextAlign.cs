/*
 * Places lines across their box; the order counts, as TextLayout halves the value to 0, 0.5 or 1.
 */
namespace Wreckmunch.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
