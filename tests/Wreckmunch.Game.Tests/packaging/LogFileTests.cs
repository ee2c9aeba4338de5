/*
 * Each test writes a log in a temporary folder, then opens a second log over the same folder, as
 * the next start would, and asks that second log about the first. The second opening has to come
 * after the writes it is to report. xUnit builds a new instance for each case, so no two cases
 * share a folder.
 */
using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

/// <summary>The log file that a player without a console finds in the data folder.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wreckmunch-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // A run that a fault ended crashed, whether or not it closed its log on the way out.
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    public void TheNextStartKeepsTheLastRunsLogAndKnowsWhetherItCrashed(bool faulted, bool closed, bool crashed)
    {
        var run = LogFile.Open(folder)!;
        run.Write(new(LogLevel.Warning, "The first run's line"));
        if (faulted)
            run.WriteFault(new InvalidOperationException("The first run's fault"));
        if (closed)
            run.Dispose();

        using var next = LogFile.Open(folder)!;
        Assert.Equal(crashed, next.LastRunCrashed);
        var previous = File.ReadAllText(next.PreviousPath);
        Assert.Contains("Warning: The first run's line", previous);
        if (faulted)
            Assert.Contains($"{nameof(InvalidOperationException)}: The first run's fault", previous);
        Assert.DoesNotContain("The first run's line", File.ReadAllText(next.Path));
        // The unclosed run stays open through the checks, like a process that ended without
        // closing its log, and is closed before Dispose deletes the folder.
        if (!closed)
            run.Dispose();
    }

    [Fact]
    public void ALogThatIsFullStopsGrowingAndStillCloses()
    {
        var run = LogFile.Open(folder)!;
        var line = new string('x', 1000);
        // With 1000-character lines this writes about twice MostBytes, so the limit is reached
        // roughly halfway.
        for (var i = 0; i < 2 * LogFile.MostBytes / line.Length; i++)
            run.Write(new(LogLevel.Info, line));
        run.Dispose();

        // Two lines of slack on each side allow for a limit that falls inside a line and for the
        // notice that the log is full.
        Assert.InRange(
            new FileInfo(run.Path).Length,
            LogFile.MostBytes - 2 * line.Length,
            LogFile.MostBytes + 2 * line.Length
        );
        using var next = LogFile.Open(folder)!;
        Assert.False(next.LastRunCrashed);
        Assert.Contains("The log is full", File.ReadAllText(next.PreviousPath));
    }
}
