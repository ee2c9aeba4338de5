using System.Diagnostics;
using System.Text.Json;

namespace Wreckmunch.Engine.Tests;

/// <summary>The preference store against other processes: ones that are killed while they write, and ones that hold it.</summary>
public sealed class KillTests : DataFolderTest
{
    private const string Key = "save";
    private const int Repeats = 20_000;
    private const int SectionRepeats = KillRun.SectionRepeats;
    private const string InSections = KillRun.InSections;

    private static readonly string[] Sections = KillRun.Sections;

    /// <summary>
    /// The process to kill: it saves ever higher numbers, and prints each once it is on the disk. In sections, it first
    /// prints the number that it read for each, or "-". Given "kills", a count, "one" or "both" and a seed, it runs
    /// <see cref="KillRun"/> and prints its figures.
    /// </summary>
    private static void Main(string[] arguments)
    {
        if (arguments is ["kills", var kills, var damaged, var seed, var folder])
        {
            var figures = KillRun.Run(folder, int.Parse(kills), damaged == "both", int.Parse(seed));
            Console.WriteLine(JsonSerializer.Serialize(figures));
            return;
        }

        // The writer ends with the run that started it, however that run ends.
        new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(0);
        })
        {
            IsBackground = true,
        }.Start();
        Platform.Open(arguments[0]);
        var inSections = arguments is [_, InSections];
        if (inSections)
            Console.WriteLine(string.Join(' ', Sections.Select(key => Preferences.Read(key, Whole) ?? "-")));
        for (var number = DateTime.UtcNow.Ticks; ; number++)
        {
            if (inSections)
            {
                foreach (var key in Sections)
                    Preferences.SetString(key, string.Join(',', Enumerable.Repeat(number, SectionRepeats)));
            }
            else
            {
                Preferences.SetString(Key, string.Join(',', Enumerable.Repeat(number, Repeats)));
            }
            Preferences.Flush();
            Console.WriteLine(number);
        }
    }

    [Fact]
    public void TwoHundredKillsLoseNothingThatWasSavedAndLeaveNothingHalfWritten() =>
        Parallel.For(
            0,
            4,
            lane =>
            {
                var (folder, random) = (PathOf($"lane{lane}"), new Random(lane));
                for (var kill = 0; kill < 50; kill++)
                {
                    using var writer = StartWriter(folder, out var first);
                    Thread.Sleep(random.Next(20));
                    writer.Kill();
                    var lastSaved = $"{first}\n{writer.StandardOutput.ReadToEnd()}".Trim().Split('\n').Max(long.Parse);
                    writer.WaitForExit();

                    var numbers = new PreferenceFile(folder).Read()[Key].Split(',');
                    Assert.Equal(Repeats, numbers.Length);
                    Assert.InRange(long.Parse(Assert.Single(numbers.Distinct())), lastSaved, lastSaved + 1);
                    Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
                    // Once both copies were written, no kill leaves either of them missing or half written.
                    if (kill > 0)
                    {
                        foreach (var name in new[] { "preferences.json", "preferences.backup.json" })
                            Assert.NotNull(KillRun.Readable(Path.Combine(folder, name)));
                    }
                }
            }
        );

    [Fact]
    public void TwoHundredKillsWithASectionDamagedBetweenThemLoseNothingThatEitherFileHeld() =>
        Parallel.For(
            0,
            4,
            lane =>
            {
                var (folder, random) = (PathOf($"lane{lane}"), new Random(lane));
                // On a busy machine every kill may fall before the first save; the damage needs files to fall on.
                KillRun.SaveOnce(folder);
                for (var kill = 0; kill < 50; kill++)
                {
                    var held = Held(folder);
                    var (read, saved) = KillRun.KillWhileSaving(folder, random);

                    Assert.Equal(string.Join(' ', held.Select(number => number?.ToString() ?? "-")), read);
                    var after = Held(folder);
                    var lastSaved = saved.Length > 0 ? saved.Max(long.Parse) : (long?)null;
                    foreach (var (before, now) in held.Zip(after))
                        Assert.True((lastSaved ?? before) is not { } least || now >= least, $"{before} -> {now}");
                    Damage(
                        random,
                        Path.Combine(folder, random.Next(2) == 0 ? "preferences.json" : "preferences.backup.json")
                    );
                }
                Assert.NotEmpty(Directory.GetFiles(folder, "*damaged*"));
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KillsWithOneOrBothFilesDamagedBetweenThemLoseNothingFlushedNorWhatEitherHeldWhole(bool bothDamaged) =>
        Assert.Equal(new KillRun.Figures(60, 0, 0), KillRun.Run(Folder, 60, bothDamaged, seed: 1));

    [Fact]
    public void ASecondInstanceIsRefusedUntilTheFirstIsGone()
    {
        using var first = StartWriter(Folder, out _);
        var refusal = Record.Exception(() => Platform.Open(Folder));
        first.Kill();
        first.WaitForExit();

        Assert.Contains("already running", Assert.IsType<PlatformException>(refusal).Message);
        Platform.Open(Folder);
        Assert.True(Preferences.Has(Key));
    }

    private static string? Whole(string text) => KillRun.Whole(text);

    private static long?[] Held(string folder) => KillRun.Held(folder);

    /// <summary>Changes one byte inside the value of one section.</summary>
    private static void Damage(Random random, string path)
    {
        if (!File.Exists(path))
            return;

        var bytes = File.ReadAllBytes(path);
        var key = System.Text.Encoding.UTF8.GetBytes($"\"{Sections[random.Next(Sections.Length)]}\": \"");
        var start = bytes.AsSpan().IndexOf(key);
        if (start < 0)
            return;

        var value = start + key.Length;
        var end = Array.IndexOf(bytes, (byte)'"', value);
        bytes[random.Next(value, end)] ^= (byte)random.Next(1, 256);
        File.WriteAllBytes(path, bytes);
    }

    private static Process StartWriter(string folder, out string firstLine, string mode = "") =>
        KillRun.StartWriter(folder, out firstLine, mode);
}
