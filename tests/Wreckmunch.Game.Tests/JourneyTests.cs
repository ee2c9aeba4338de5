/*
 * Finds the scripts beside the built tests and plays each in a child process through the playtest
 * program, failing with that process's output when it does not succeed.
 */
namespace Wreckmunch.Tests;

/// <summary>Plays every script in tests/journeys from a fresh save.</summary>
[LongRunning(Seconds = 10)]
public sealed class JourneyTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "journeys");

    /// <summary>
    /// Sorted, because the file system promises no order.
    /// </summary>
    public static TheoryData<string> Scripts =>
        [.. Directory.GetFiles(Folder, "*.play").Select(file => Path.GetFileName(file)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void TheJourneyEndsWell(string script) => Play(script);

    internal static void Play(string script, params string[] options)
    {
        var run = ChildProcess.Playtest(["script", Path.Combine(Folder, script), .. options]);
        Assert.True(run.Succeeded, run.Output);
    }
}
