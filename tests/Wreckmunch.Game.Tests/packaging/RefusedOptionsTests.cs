/*
 * Checks refusals at three depths: the option parser called directly, the playtest tool run as a
 * child process, and the start's check of the event name in the settings. The child process runs
 * show that a failure reaches the exit status and the output, which a direct call cannot.
 */
namespace Wreckmunch.Tests;

/// <summary>A misspelt option stops the tool or the game at once, naming what it takes, rather than being ignored.</summary>
public sealed class RefusedOptionsTests
{
    [Theory]
    [InlineData(new[] { "--frames", "300", "--seed", "2" }, null)]
    [InlineData(new[] { "--frame", "300" }, "monkey takes no option --frame. It takes --data-dir, --frames, --open,")]
    [InlineData(new[] { "--frames", "3", "--levl", "2" }, "monkey takes no option --levl.")]
    public void AVerbTakesOnlyItsOwnOptions(string[] words, string? refusal)
    {
        var options = new Options(words);
        // The list is deliberately unsorted: the expected message names --data-dir, --frames and
        // --open in alphabetical order, so the refusal must sort them.
        var taken = new[] { "frames", "open", "data-dir", "seed" };
        if (refusal is null)
            options.RefuseOthers("monkey", taken);
        else
            Assert.StartsWith(
                refusal,
                Assert.Throws<PlaytestFailure>(() => options.RefuseOthers("monkey", taken)).Message
            );
    }

    [Fact]
    public void TheToolRefusesAMisspeltOptionBeforeItPlays()
    {
        var run = ChildProcess.Playtest("monkey", "--frame", "300");
        Assert.False(run.Succeeded);
        Assert.Contains("monkey takes no option --frame. It takes", run.Output);
        Assert.Contains("--frames", run.Output);
    }

    [Fact]
    public void ACrashAsTheToolStartsKeepsItsWholeTraceOnTheLastLine()
    {
        var run = ChildProcess.Playtest("race", "--level", "3", "--time", "teatime");
        Assert.False(run.Succeeded);
        // TrimEnd drops the final newline, which would otherwise leave an empty last element. The
        // whole trace must fit on this one line, as JSON escapes its line breaks.
        var last = run.Output.TrimEnd().Split('\n')[^1];
        using var figures = System.Text.Json.JsonDocument.Parse(last);
        var crash = figures.RootElement.GetProperty("crash").GetString()!;
        Assert.StartsWith("System.FormatException", crash);
        Assert.Contains("GameRun..ctor", crash);
        Assert.Contains("Program.Main", crash);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("easter2020", true)]
    [InlineData("easter2099", false)]
    public void TheStartRefusesAnOlderEventThatTheGameDoesNotHave(string name, bool isTaken) =>
        Sandbox.Run(() =>
        {
            Platform.Settings = new() { OlderEvent = name };
            // Record.Exception returns null when nothing is thrown, which is how an accepted name
            // shows. The refusal below spells out easter2099, so another refused name would need
            // its own expected text.
            var refusal = Record.Exception(PastEvents.RefuseUnknown);
            if (isTaken)
                Assert.Null(refusal);
            else
                Assert.Contains(
                    "no older event \"easter2099\". OlderEvent in the settings is empty or one of: christmas2019,",
                    Assert.IsType<PlatformException>(refusal).Message
                );
        });
}
