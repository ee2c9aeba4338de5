namespace Wreckmunch.Content;

/// <summary>How a widget comes into view. It leaves the same way.</summary>
public enum Entrance
{
    Pop,
    Fade,
    FromTop,
    FromBottom,
    FromLeft,
    FromRight,
}
