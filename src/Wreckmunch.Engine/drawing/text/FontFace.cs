namespace Wreckmunch.Engine;

/// <summary>The game's two letterings.</summary>
public enum FontFace
{
    /// <summary>Heavy and slanted, for titles, buttons and numbers.</summary>
    Heading,

    /// <summary>Upright and plainer, for sentences.</summary>
    Body,
}
