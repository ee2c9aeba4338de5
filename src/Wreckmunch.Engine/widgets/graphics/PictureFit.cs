namespace Wreckmunch.Engine;

/// <summary>How a sprite meets a box of another shape.</summary>
public enum PictureFit
{
    /// <summary>Takes the box's shape; a nine-sliced sprite keeps its corners.</summary>
    Stretch,

    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>Repeats at its own size.</summary>
    Tile,
}
