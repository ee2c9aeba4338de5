using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>
/// A software renderer compiles its shaders with a compiler of some 50 MB of code, which works only while pictures
/// use something new and otherwise stays resident, untouched, for as long as the game runs. That code is read from the
/// library's file and never written, so its pages can be handed back to the system, which reads them again from its
/// cache when the next shader is compiled.
/// </summary>
internal static partial class CompilerPages
{
    /// <summary>
    /// How often the pages that the compiler has brought back since are handed back again. A race compiles a shader now
    /// and then, as when the atlas's pictures move into a fresh page, and the 20 to 33 MB of code that it reads back
    /// for it were otherwise held for up to ten seconds: what a race held at a given moment swung by that much.
    /// </summary>
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private const int DontNeed = 4;

    /// <summary>The shader compiler of the graphics drivers that have one.</summary>
    private const string CompilerLibrary = "/libLLVM";

    private const string MapsFile = "/proc/self/maps";

    private static long lastLetGo = Stopwatch.GetTimestamp();

    /// <summary>Hands back the resident pages of the compiler's code.</summary>
    public static void LetGo()
    {
        lastLetGo = Stopwatch.GetTimestamp();
        if (!OperatingSystem.IsLinux() || !File.Exists(MapsFile))
            return;
        foreach (var (start, length) in CodeOf(File.ReadLines(MapsFile)))
            _ = Advise((nint)start, (nuint)length, DontNeed);
    }

    /// <summary>Hands the pages back now and then, after the compiler may have worked in mid-scene.</summary>
    public static void AfterPicture()
    {
        if (Stopwatch.GetElapsedTime(lastLetGo) > Interval)
            LetGo();
    }

    /// <summary>
    /// The compiler's mappings of code, from lines of the system's list of mappings: readable, executable, private
    /// and not writable, so that every page in them is the file's own.
    /// </summary>
    internal static IEnumerable<(ulong Start, ulong Length)> CodeOf(IEnumerable<string> maps)
    {
        foreach (var line in maps)
        {
            // Most lines are other mappings, and are not split into fields.
            if (!line.Contains(CompilerLibrary, StringComparison.Ordinal))
                continue;
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (
                fields is [var range, "r-xp", _, _, _, var path]
                && path.Contains(CompilerLibrary, StringComparison.Ordinal)
                && range.Split('-') is [var from, var to]
                && ulong.TryParse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                && ulong.TryParse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
                && end > start
            )
                yield return (start, end - start);
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
