using System.Diagnostics;

namespace Wreckmunch.Engine.Tests;

/// <summary>The preference store against other processes: ones that are killed while they write, and ones that hold it.</summary>
public sealed class KillTests : DataFolderTest
{
    private const string Key = "save";
    private const int Repeats = 20_000;

    /// <summary>The process to kill: it saves ever higher numbers, and prints each once it is on the disk.</summary>
    private static void Main(string[] arguments)
    {
        Platform.Open(arguments[0]);
        for (var number = DateTime.UtcNow.Ticks; ; number++)
        {
            Preferences.SetString(Key, string.Join(',', Enumerable.Repeat(number, Repeats)));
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
                }
            }
        );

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

    private static Process StartWriter(string folder, out string firstLine)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,
        };
        var writer = Process.Start(start)!;
        firstLine = writer.StandardOutput.ReadLine()!;
        return writer;
    }
}
