using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Wreckmunch.Playtest;

/// <summary>What a finished process left behind. The game keeps its state in statics, so each run needs its own.</summary>
public sealed record ChildProcess(int ExitCode, string Output)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    /// <summary>The workers that wait for a run, by their program.</summary>
    private static readonly ConcurrentDictionary<string, ConcurrentBag<WorkerProcess>> Idle = [];

    public bool Succeeded => ExitCode == 0;

    public static ChildProcess Playtest(params IEnumerable<string> arguments) =>
        InWorker(typeof(ChildProcess).Assembly, Patience, arguments);

    /// <summary>For a verb that plays for longer than one race, such as a whole campaign.</summary>
    public static ChildProcess Playtest(TimeSpan patience, params IEnumerable<string> arguments) =>
        InWorker(typeof(ChildProcess).Assembly, patience, arguments);

    /// <summary>
    /// Runs a program that can serve as a <see cref="Worker"/> in one of a pool of them, which answers as a process of
    /// its own would. A run inside a worker starts its own children whole.
    /// </summary>
    public static ChildProcess InWorker(Assembly program, params IEnumerable<string> arguments) =>
        InWorker(program, Patience, arguments);

    private static ChildProcess InWorker(Assembly program, TimeSpan patience, IEnumerable<string> arguments)
    {
        if (Environment.GetEnvironmentVariable(MachineSlot.HeldVariable) is not null)
            return Run(program, patience, arguments);

        using var slot = MachineSlot.Take();
        var idle = Idle.GetOrAdd(program.Location, static _ => []);
        var worker = idle.TryTake(out var waiting) ? waiting : new WorkerProcess(program);
        var run = worker.Run(arguments, patience);
        if (worker.HasEnded)
            worker.Dispose();
        else
            idle.Add(worker);
        return run;
    }

    /// <summary>
    /// Runs the playtest tool once for each list of arguments, side by side in workers of its own that end with the
    /// last run, even inside a worker, and gives back what each run left, in their order. Each of those workers takes a
    /// place, unless this process runs in one, whose place they share.
    /// </summary>
    public static IReadOnlyList<ChildProcess> PlaytestEach(IReadOnlyList<string[]> runs)
    {
        var results = new ChildProcess[runs.Count];
        var next = -1;
        var side = Math.Min(runs.Count, Environment.ProcessorCount);
        Parallel.For(
            0,
            side,
            new ParallelOptions { MaxDegreeOfParallelism = side },
            _ =>
            {
                using var slot = MachineSlot.Take();
                WorkerProcess? worker = null;
                try
                {
                    for (int run; (run = Interlocked.Increment(ref next)) < runs.Count; )
                    {
                        worker ??= new WorkerProcess(typeof(ChildProcess).Assembly);
                        results[run] = worker.Run(runs[run], Patience);
                        if (worker.HasEnded)
                        {
                            worker.Dispose();
                            worker = null;
                        }
                    }
                }
                finally
                {
                    worker?.Dispose();
                }
            }
        );
        return results;
    }

    public static ChildProcess Run(Assembly program, params IEnumerable<string> arguments) =>
        Run(program, Patience, arguments);

    /// <summary>With some variables of its environment set, such as its time zone.</summary>
    public static ChildProcess Run(
        Assembly program,
        IEnumerable<(string Name, string Value)> environment,
        params IEnumerable<string> arguments
    ) => Run(program, Patience, arguments, environment);

    private static ChildProcess Run(
        Assembly program,
        TimeSpan patience,
        IEnumerable<string> arguments,
        IEnumerable<(string Name, string Value)>? environment = null
    )
    {
        var start = Start(program, arguments);
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        using var slot = MachineSlot.Take();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return new(process.ExitCode, errors.Result + output.Result);
    }

    /// <summary>
    /// How a program is started: by <c>dotnet</c>, or, in a process compiled to native code, where no assembly has a file
    /// of its own and the one program is this process's, as itself.
    /// </summary>
    internal static ProcessStartInfo Start(Assembly program, IEnumerable<string> arguments) =>
        new(
            program.Location is "" ? Environment.ProcessPath! : "dotnet",
            program.Location is "" ? arguments : [program.Location, .. arguments]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [MachineSlot.HeldVariable] = "1" },
        };
}

/// <summary>
/// One of a fixed number of places on this machine for a game process started by the tests. Two test runs on one machine
/// (two checkouts, say) then share its cores instead of each starting a process a core, which slowed both past their patience.
/// Within a process the places go to those who asked for them in the order they asked, so that a test that asks for one
/// place is not kept waiting behind a sweep that asks for many, again and again.
/// </summary>
internal static class MachineSlot
{
    /// <summary>Set for a child, whose own children then share its place: waiting for another there could wait for ever.</summary>
    public const string HeldVariable = "WRECKMUNCH_PLAYTEST_SLOT";

    private static readonly int Count = Math.Max(8, Environment.ProcessorCount * 3 / 2);

    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "wreckmunch-playtest-slots");

    private static readonly object Turns = new();

    /// <summary>The number of the next turn to be asked for, and the turns below which may go ahead.</summary>
    private static long nextTurn,
        admitted = Count;

    /// <summary>Waits for a free place and holds it until disposed; nothing when this process already runs in one.</summary>
    public static IDisposable? Take()
    {
        if (Environment.GetEnvironmentVariable(HeldVariable) is not null)
            return null;

        WaitForTurn();
        try
        {
            return new Place(LockOneOnTheMachine());
        }
        catch
        {
            PassTurn();
            throw;
        }
    }

    private static void WaitForTurn()
    {
        lock (Turns)
        {
            var turn = nextTurn++;
            while (turn >= admitted)
                Monitor.Wait(Turns);
        }
    }

    private static void PassTurn()
    {
        lock (Turns)
        {
            admitted++;
            Monitor.PulseAll(Turns);
        }
    }

    /// <summary>One of the machine's places, which another test run on it may hold for a while.</summary>
    private static FileStream LockOneOnTheMachine()
    {
        Directory.CreateDirectory(Folder);
        var first = Random.Shared.Next(Count);
        while (true)
        {
            for (var i = 0; i < Count; i++)
            {
                var path = Path.Combine(Folder, $"{(first + i) % Count}.lock");
                try
                {
                    return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                }
                catch (IOException)
                {
                    // Held by another run.
                }
            }
            Thread.Sleep(200);
        }
    }

    private sealed class Place(FileStream held) : IDisposable
    {
        private int isDisposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isDisposed, 1) != 0)
                return;
            held.Dispose();
            PassTurn();
        }
    }
}
