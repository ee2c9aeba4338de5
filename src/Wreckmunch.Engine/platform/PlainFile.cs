namespace Wreckmunch.Engine;

/// <summary>
/// Reads a file of the data folder, where anything may stand in a file's place: a link to nothing or to itself, a named
/// pipe or a device reads as an empty file, so that nothing hangs or throws on it, and one larger than its reader takes
/// is refused unread.
/// </summary>
public static class PlainFile
{
    /// <summary>The file's bytes; empty when it is not a plain file that holds something; null when nothing is there.</summary>
    /// <exception cref="IOException">The file holds more than <paramref name="most"/> bytes, or cannot be read.</exception>
    public static byte[]? Read(string path, int most)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is null && !file.Exists)
            return null;

        // A pipe, a device or a link that leads nowhere has no length: only a plain file may be opened without waiting.
        FileInfo target;
        try
        {
            target = file.LinkTarget is null
                ? file
                : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        }
        catch (IOException)
        {
            return [];
        }
        if (!target.Exists || target.Length == 0)
            return [];
        if (target.Length > most)
            throw new IOException($"{path} holds {target.Length:N0} bytes, more than the {most:N0} that it may.");

        using var stream = new FileStream(target.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        var bytes = new byte[target.Length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length && stream.ReadByte() < 0
            ? bytes
            : throw new IOException($"{path} changed while it was read.");
    }
}
