namespace Wreckmunch.Engine;

/// <summary>Tells the failures of the file system, which the game must survive, from its own bugs.</summary>
internal static class FileFaults
{
    public static bool Covers(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
