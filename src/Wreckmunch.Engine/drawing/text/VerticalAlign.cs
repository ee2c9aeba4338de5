/*
 * Places text down its box; TextLayout takes 1 minus half the value: 1, 0.5 or 0.
 */
namespace Wreckmunch.Engine;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
