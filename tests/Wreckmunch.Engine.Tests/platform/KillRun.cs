using System.Diagnostics;
using System.Text.Json;

namespace Wreckmunch.Engine.Tests;

/// <summary>
/// Kills a process at random moments while it saves four sections, and damages the files between its starts: one of
/// them, or both. Each start must read, for every section, at least what the files held whole; with one file damaged,
/// at least the last number that was flushed. scripts/save-kills.sh runs it at length.
/// </summary>
public static class KillRun
{
    public const string InSections = "sections";
    public const int SectionRepeats = 2_000;

    public static readonly string[] Sections = ["shop", "levels", "fuel", "settings"];

    private static readonly string[] Files = ["preferences.json", "preferences.backup.json"];

    /// <summary>What the starts read.</summary>
    /// <param name="Starts">Starts after a kill and damage.</param>
    /// <param name="BelowFlushed">With one file damaged: starts that read less than the last number flushed, in any section.</param>
    /// <param name="BelowHeld">Starts that read less, in any section, than the better of what the two files held whole.</param>
    public sealed record Figures(int Starts, int BelowFlushed, int BelowHeld)
    {
        public static Figures operator +(Figures one, Figures other) =>
            new(one.Starts + other.Starts, one.BelowFlushed + other.BelowFlushed, one.BelowHeld + other.BelowHeld);
    }

    /// <summary>Four lanes of kills, each in a folder of its own under <paramref name="folder"/>.</summary>
    public static Figures Run(string folder, int kills, bool bothDamaged, int seed)
    {
        var lanes = new Figures[4];
        Parallel.For(
            0,
            lanes.Length,
            lane =>
                lanes[lane] = RunLane(
                    Path.Combine(folder, $"lane{lane}"),
                    kills / lanes.Length + (lane < kills % lanes.Length ? 1 : 0),
                    bothDamaged,
                    new Random(seed * lanes.Length + lane)
                )
        );
        return lanes.Aggregate((sum, lane) => sum + lane);
    }

    private static Figures RunLane(string folder, int kills, bool bothDamaged, Random random)
    {
        Directory.CreateDirectory(folder);
        var figures = new Figures(0, 0, 0);
        long? lastFlushed = null;
        for (var kill = 0; kill <= kills; kill++)
        {
            if (kill > 0)
            {
                foreach (var name in bothDamaged ? Files : [Files[random.Next(Files.Length)]])
                    Damage(random, Path.Combine(folder, name));
            }
            var held = Held(folder);
            var (firstLine, flushed) = KillWhileSaving(folder, random);

            if (kill > 0)
            {
                var read = firstLine.Split(' ').Select(number => number == "-" ? (long?)null : long.Parse(number));
                var pairs = read.Zip(held).ToList();
                figures = figures with
                {
                    Starts = figures.Starts + 1,
                    BelowFlushed =
                        figures.BelowFlushed
                        + (
                            !bothDamaged && lastFlushed is { } least && pairs.Any(pair => !(pair.First >= least))
                                ? 1
                                : 0
                        ),
                    BelowHeld =
                        figures.BelowHeld
                        + (pairs.Any(pair => pair.Second is { } most && !(pair.First >= most)) ? 1 : 0),
                };
            }
            if (flushed.Length > 0)
                lastFlushed = flushed.Max(long.Parse);
            if (bothDamaged)
                lastFlushed = null;
        }
        return figures;
    }

    /// <summary>
    /// Starts the writer in sections and kills it at a random moment, long enough after its start for a few saves of all
    /// four sections, so that kills fall before, during and after them.
    /// </summary>
    /// <returns>What it read for each section at its start, and the numbers that it flushed.</returns>
    public static (string Read, string[] Flushed) KillWhileSaving(string folder, Random random)
    {
        using var writer = StartWriter(folder, out var read, InSections);
        Thread.Sleep(random.Next(150));
        writer.Kill();
        var flushed = writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        writer.WaitForExit();
        return (read, flushed);
    }

    /// <summary>Starts the writer in sections and kills it once it has flushed a save of all four.</summary>
    public static void SaveOnce(string folder)
    {
        using var writer = StartWriter(folder, out _, InSections);
        writer.StandardOutput.ReadLine();
        writer.Kill();
        writer.WaitForExit();
    }

    /// <summary>A section's number, when its text holds it whole; else null.</summary>
    public static string? Whole(string text) =>
        text.Split(',') is { Length: SectionRepeats } numbers && numbers.All(number => number == numbers[0])
            ? numbers[0]
            : null;

    /// <summary>For each section, the highest number that either file holds whole.</summary>
    public static long?[] Held(string folder)
    {
        var files = Files
            .Select(name => Path.Combine(folder, name))
            .Where(File.Exists)
            .Select(Readable)
            .OfType<Dictionary<string, string>>()
            .ToList();
        return
        [
            .. Sections.Select(key =>
                files
                    .Select(file => file.GetValueOrDefault(key) is { } text ? Whole(text) : null)
                    .OfType<string>()
                    .Select(long.Parse)
                    .Cast<long?>()
                    .Max()
            ),
        ];
    }

    /// <summary>Starts the process that <see cref="KillTests"/> holds, and gives the first line that it prints.</summary>
    public static Process StartWriter(string folder, out string firstLine, string mode = "")
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, folder, mode])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        var writer = Process.Start(start)!;
        firstLine = writer.StandardOutput.ReadLine()!;
        return writer;
    }

    /// <summary>A file's values, read as plain JSON; null when it does not read.</summary>
    public static Dictionary<string, string>? Readable(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A few bytes changed anywhere, the file cut short, or emptied.</summary>
    private static void Damage(Random random, string path)
    {
        if (!File.Exists(path))
            return;

        var bytes = File.ReadAllBytes(path);
        switch (random.Next(3))
        {
            case 0 when bytes.Length > 0:
                for (var count = random.Next(1, 4); count > 0; count--)
                    bytes[random.Next(bytes.Length)] ^= (byte)random.Next(1, 256);
                break;
            case 1:
                bytes = bytes[..random.Next(bytes.Length)];
                break;
            default:
                bytes = [];
                break;
        }
        File.WriteAllBytes(path, bytes);
    }
}
