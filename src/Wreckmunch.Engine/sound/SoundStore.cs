using Microsoft.Win32.SafeHandles;

namespace Wreckmunch.Engine;

/// <summary>
/// A file of the game's own, made afresh each time it runs, that holds the finished sounds packed, so that they take
/// no room in its memory: a playing voice reads each block from it as it gets there, which the system serves from its
/// cache of the file, as it would a sound shipped in a file. No other process can see it, and it goes when the game
/// ends. A sound let go gives its place
/// to the next one that fits. Where no such file can be made or written, a sound stays packed in memory.
/// </summary>
/// <param name="folder">Where the file is made, asked when the first sound is kept.</param>
internal sealed class SoundStore(Func<string> folder) : IDisposable
{
    /// <summary>
    /// The store of every finished sound. A temporary folder may lie in memory, as it does on some Linux systems, so
    /// the data folder is preferred; but on Windows a file that is open keeps its folder from being deleted.
    /// </summary>
    public static SoundStore Shared { get; } =
        new(static () => (OperatingSystem.IsWindows() ? null : Platform.DataFolder) ?? Path.GetTempPath());

    private readonly Lock placing = new();

    /// <summary>Places given back, each its start and length, in the order they were freed.</summary>
    private readonly List<(long Start, long Length)> freed = [];

    private SafeFileHandle? file;
    private bool isRefused;
    private long end;

    /// <summary>How long the file is.</summary>
    public long Length
    {
        get
        {
            lock (placing)
                return end;
        }
    }

    /// <summary>Writes packed samples to the file, and says where they begin; null when they must stay in memory.</summary>
    public long? Keep(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return null;

        long start;
        lock (placing)
        {
            if (Opened() is null)
                return null;
            start = Take(bytes.Length);
        }

        try
        {
            RandomAccess.Write(file!, bytes, start);
            return start;
        }
        catch (IOException)
        {
            Free(start, bytes.Length);
            return null;
        }
    }

    /// <summary>Reads what was kept at a place. Any thread may read at once; a fault reads as silence.</summary>
    public void Read(long start, Span<byte> into)
    {
        try
        {
            for (var done = 0; done < into.Length; )
            {
                var read = RandomAccess.Read(file!, into[done..], start + done);
                if (read == 0)
                    throw new EndOfStreamException();
                done += read;
            }
        }
        catch (IOException)
        {
            into.Clear();
        }
    }

    /// <summary>Gives a place back, once nothing reads what lies there.</summary>
    public void Free(long start, long length)
    {
        lock (placing)
            freed.Add((start, length));
    }

    /// <summary>The first place given back that holds so many bytes, or else the file's end.</summary>
    private long Take(int length)
    {
        var index = freed.FindIndex(place => place.Length >= length);
        if (index < 0)
        {
            end += length;
            return end - length;
        }

        var (start, room) = freed[index];
        if (room == length)
            freed.RemoveAt(index);
        else
            freed[index] = (start + length, room - length);
        return start;
    }

    private SafeFileHandle? Opened()
    {
        if (file is not null || isRefused)
            return file;

        var path = Path.Combine(folder(), $"sounds-{Path.GetRandomFileName()}.tmp");
        try
        {
            // Elsewhere than on Windows the file has no name once open, so that not even a crash leaves it behind.
            file = File.OpenHandle(
                path,
                FileMode.CreateNew,
                FileAccess.ReadWrite,
                FileShare.None,
                OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None
            );
            if (!OperatingSystem.IsWindows())
                File.Delete(path);
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            file?.Dispose();
            (file, isRefused) = (null, true);
            Log.Warning($"Sounds are held in memory, as {path} cannot be made: {fault.Message}");
        }
        return file;
    }

    public void Dispose()
    {
        lock (placing)
            file?.Dispose();
    }
}
