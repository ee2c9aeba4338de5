namespace Wreckmunch.Engine;

/// <summary>A reason why the game cannot start on this machine. The message is one line, meant for the player.</summary>
public sealed class PlatformException(string message, Exception? cause = null, bool isFolderInUse = false)
    : Exception(message, cause)
{
    /// <summary>Another copy of the game plays from the same data folder.</summary>
    public bool IsFolderInUse { get; } = isFolderInUse;
}
