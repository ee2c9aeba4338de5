using System.Text.Json;

namespace Wreckmunch.Tests;

/// <summary>A race under way makes little garbage, so that the collector has little to do in the middle of it.</summary>
public sealed class RaceAllocationTests
{
    /// <summary>
    /// The most that the bench's frames of the meadow's twelfth level may allocate: they take 2.4 KB, 1.5 of it the
    /// solver's sweep of every moving body against the ground, which only the physics could spare.
    /// </summary>
    private const double MostKbAFrame = 2.8;

    [Fact]
    public void ABusyRaceAllocatesLittleInEachFrame()
    {
        var run = ChildProcess.Playtest("bench", "--restarts", "0");
        Assert.True(run.Succeeded, run.Output);
        var figures = JsonDocument.Parse(run.Output.Split('\n').Last(line => line.StartsWith('{'))).RootElement;
        var kb = figures.GetProperty("allocKbPerFrame").GetDouble();
        Assert.True(kb <= MostKbAFrame, $"{kb} KB a frame");
    }
}
