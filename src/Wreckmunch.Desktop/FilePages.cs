using System.Globalization;
using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>
/// The pages of the program's code and read-only data, and of its libraries', that loading a scene brought in: the
/// code of the screens before it, the art and tables read while it loaded. They stay resident, untouched, until the
/// system runs short. Once a scene is settled they are handed back, and the system reads those that the scene goes on
/// using again from its cache of the files, at once. Only the mappings that hold nothing but the files' own pages are
/// handed back: a page that was ever written, such as the loader's relocations before they were made read-only, is a
/// copy of its own, and would be lost.
/// </summary>
internal static partial class FilePages
{
    private const int DontNeed = 4;
    private const string MappingsFile = "/proc/self/smaps";

    /// <summary>Hands back the resident pages of every mapping of a file that holds only the file's own pages.</summary>
    public static void LetGo()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(MappingsFile))
            return;
        foreach (var (start, length) in Unwritten(File.ReadAllLines(MappingsFile)))
            _ = Advise((nint)start, (nuint)length, DontNeed);
    }

    /// <summary>
    /// From the system's detailed list of mappings: those of a file that are private and not writable, with pages
    /// resident and none of their own, neither in memory nor swapped out.
    /// </summary>
    internal static IEnumerable<(ulong Start, ulong Length)> Unwritten(IEnumerable<string> smaps)
    {
        (ulong Start, ulong Length)? mapping = null;
        var (resident, own) = (0L, 0L);
        foreach (var line in smaps)
        {
            if (Mapping(line) is var (isFile, range))
            {
                if (mapping is { } done && resident > 0 && own == 0)
                    yield return done;
                (mapping, resident, own) = (isFile ? range : null, 0, 0);
            }
            else if (Kilobytes(line, "Rss:") is { } rss)
                resident += rss;
            else if ((Kilobytes(line, "Anonymous:") ?? Kilobytes(line, "Swap:")) is { } copied)
                own += copied;
        }
        if (mapping is { } last && resident > 0 && own == 0)
            yield return last;
    }

    /// <summary>A mapping's first line: its range, and whether it maps a file privately without writing; else null.</summary>
    private static (bool IsFile, (ulong Start, ulong Length) Range)? Mapping(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (
            fields.Length < 5
            || fields[0].Split('-') is not [var from, var to]
            || !ulong.TryParse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
            || !ulong.TryParse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
            || end <= start
        )
            return null;

        var isFile =
            fields is [_, [_, '-', _, 'p'], _, _, _, var path]
            && path.TrimStart().StartsWith('/')
            && !path.EndsWith("(deleted)", StringComparison.Ordinal);
        return (isFile, (start, end - start));
    }

    private static long? Kilobytes(string line, string field) =>
        line.StartsWith(field, StringComparison.Ordinal)
        && long.TryParse(
            line.AsSpan(field.Length).Trim().TrimEnd("kB").Trim(),
            CultureInfo.InvariantCulture,
            out var kb
        )
            ? kb
            : null;

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
