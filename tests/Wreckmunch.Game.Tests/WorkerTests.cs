using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>A worker runs game after game, and each finds the statics as the first did.</summary>
public sealed class WorkerTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>A static that the worker could not put back would carry one test's game into the next.</summary>
    [Fact]
    public void EveryStaticIsPutBackOrKeptForAReasonThatIsWrittenDown()
    {
        var run = ChildProcess.Run(typeof(Sandbox).Assembly, Worker.Statics);
        Assert.True(run.Succeeded, run.Output);
        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.DoesNotContain(lines, line => line.StartsWith("unrestored ", StringComparison.Ordinal));
        // A kind listed as kept that no static reaches any more is a reason that nobody reads.
        Assert.Equal(
            StaticState.KeptTypes.Keys.Concat(StaticState.OpaqueTypes.Keys).Order(StringComparer.Ordinal),
            lines.Where(line => line.StartsWith("reached ", StringComparison.Ordinal)).Select(line => line[8..])
        );
    }

    /// <summary>
    /// A game that races, buys, speaks another language, grows the screen and defines art of its own leaves the
    /// statics to the next game as a fresh worker has them, down to the last value that they reach.
    /// </summary>
    [Fact]
    public void AGameLeavesNothingInItsWorkerForTheNext()
    {
        var (before, after) = (Path.GetTempFileName(), Path.GetTempFileName());
        try
        {
            using var worker = new WorkerProcess(typeof(Sandbox).Assembly);
            Run(worker, Sandbox.Arguments(Describe(before)));
            Run(worker, Sandbox.Arguments(Play));
            Run(worker, Sandbox.Arguments(Describe(after)));

            var (fresh, used) = (File.ReadAllLines(before), File.ReadAllLines(after));
            Assert.True(fresh.Length > 1000, $"Only {fresh.Length} values were described.");
            var changed = fresh.Except(used).Concat(used.Except(fresh).Select(line => $"now {line}")).Take(20);
            Assert.True(fresh.SequenceEqual(used), string.Join('\n', changed));
        }
        finally
        {
            File.Delete(before);
            File.Delete(after);
        }
    }

    /// <summary>Writes what the statics hold, with the data folder, which is each game's own, named alike.</summary>
    private static Action<GameRun> Describe(string file) =>
        game =>
            File.WriteAllLines(
                file,
                StaticState
                    .Describe(StaticState.GameAssemblies(typeof(Sandbox).Assembly))
                    .Select(line => line.Replace(game.DataFolder, "DATA", StringComparison.Ordinal))
            );

    private static void Play(GameRun game)
    {
        game.Boot();
        Languages.Change("ja-JP");
        Screen.Resize(2560, 1080);
        Art.Define(
            "tests/square",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect width="9" height="9"/></svg>"""
        );
        Progress.shop.currency += 500;
        Physics.Gravity *= 2;
        Clock.Scale = 0.5f;
        game.StartRace();
        game.ReachTheStart();
        game.Seconds(5);
        Die();
        game.Seconds(2);
    }

    private static void Run(WorkerProcess worker, string[] arguments)
    {
        var run = worker.Run(arguments, Patience);
        Assert.True(run.Succeeded, run.Output);
        Assert.False(worker.HasEnded, "The worker ended after a run that passed.");
    }
}
