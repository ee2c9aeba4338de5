using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Wreckmunch.Playtest;

/// <summary>
/// A process that runs a program's entry point once for each line of arguments it reads, with the game's statics put
/// back as they were at its start between runs (<see cref="StaticState"/>), so that a test's game does not pay for a
/// process of its own. <see cref="WorkerProcess"/> starts one and <see cref="ChildProcess"/> keeps a pool of them.
/// </summary>
public static class Worker
{
    /// <summary>The argument with which a program serves as a worker.</summary>
    public const string Serve = "--serve-runs";

    /// <summary>
    /// The argument with which a program says, one line each, what its statics reach at its start that is neither put
    /// back nor listed as kept ("unrestored TYPE from STATIC"), and each listed kind that they reach ("reached TYPE").
    /// </summary>
    public const string Statics = "--list-statics";

    /// <summary>Starts each line that ends a run, which carries its reply, on the worker's own output.</summary>
    internal const string ReplyMark = "\u0001run ended: ";

    /// <summary>A worker's memory beyond which it ends after a run, since textures and glyphs are not in the statics.</summary>
    private const long MostBytes = 1_500_000_000;

    private const int MostRuns = 200;

    /// <summary>What the program's entry point returns when its arguments ask for a worker's part; null otherwise.</summary>
    public static int? Serves(Assembly program, Func<string[], int> entry, string[] arguments)
    {
        switch (arguments)
        {
            case [Serve]:
                return Run(program, entry);
            case [Statics]:
                var state = StaticState.Capture(StaticState.GameAssemblies(program));
                foreach (var (type, root) in state.Unrestored)
                    System.Console.WriteLine($"unrestored {type} from {root}");
                foreach (var type in state.Reached.Order(StringComparer.Ordinal))
                    System.Console.WriteLine($"reached {type}");
                return 0;
            default:
                return null;
        }
    }

    /// <summary>Serves runs of an entry point until the input ends, or a run has left more than the statics changed.</summary>
    private static int Run(Assembly program, Func<string[], int> entry)
    {
        // Read before the statics are taken, whose copy then holds what reading them leaves there, as at every run's end.
        var environment = Variables();
        var state = StaticState.Capture(StaticState.GameAssemblies(program));
        var (output, errors) = (System.Console.Out, System.Console.Error);
        for (var runs = 1; System.Console.In.ReadLine() is { } line; runs++)
        {
            var arguments = JsonSerializer.Deserialize(line, PlaytestJson.Default.StringArray)!;
            var (caseOutput, caseErrors) = (new StringWriter(), new StringWriter());
            System.Console.SetOut(caseOutput);
            System.Console.SetError(caseErrors);
            int exitCode;
            try
            {
                exitCode = entry(arguments);
            }
            catch (Exception failure)
            {
                caseErrors.WriteLine(failure);
                exitCode = 1;
            }
            System.Console.SetOut(output);
            System.Console.SetError(errors);
            // A failed run may have left threads at work, and one that changed the environment, a native copy of it.
            var ends =
                exitCode != 0
                || !Variables().SequenceEqual(environment)
                || runs >= MostRuns
                || Environment.WorkingSet > MostBytes;
            // Written before the statics are put back, which hold what the serializer has learnt of a reply.
            var reply = JsonSerializer.Serialize(
                new Reply(exitCode, $"{caseErrors}{caseOutput}", ends),
                PlaytestJson.Default.Reply
            );
            state.Restore();
            output.WriteLine(ReplyMark + reply);
            output.Flush();
            if (ends)
                return 0;
        }
        return 0;
    }

    private static List<string> Variables() =>
        [
            .. Environment
                .GetEnvironmentVariables()
                .Cast<DictionaryEntry>()
                .Select(static entry => $"{entry.Key}={entry.Value}")
                .Order(StringComparer.Ordinal),
        ];

    internal sealed record Reply(int ExitCode, string Output, bool Ends);
}

/// <summary>A worker that runs a program's entry point as often as it is asked to, each run answering as a process would.</summary>
public sealed class WorkerProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder errors = new();

    /// <summary>Starts a program whose entry point serves as a <see cref="Worker"/> when given <see cref="Worker.Serve"/>.</summary>
    public WorkerProcess(Assembly program)
    {
        Program = program.Location;
        process = Process.Start(ChildProcess.Start(program, [Worker.Serve]))!;
        // Only what the runtime itself says when the worker fails comes here; a run's own errors come in its reply.
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        process.BeginErrorReadLine();
    }

    public string Program { get; }

    /// <summary>Whether the worker has ended, or will after its last run: it takes no more runs.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Runs the program once with these arguments, and fails the run that takes longer than its patience.</summary>
    public ChildProcess Run(IEnumerable<string> arguments, TimeSpan patience)
    {
        ObjectDisposedException.ThrowIf(HasEnded, this);
        process.StandardInput.WriteLine(
            JsonSerializer.Serialize(arguments.ToArray(), PlaytestJson.Default.StringArray)
        );
        process.StandardInput.Flush();
        // Lines that are not the reply come from native libraries, which write to the process's own output.
        var said = new StringBuilder();
        using var deadline = new CancellationTokenSource(patience);
        try
        {
            while (process.StandardOutput.ReadLineAsync(deadline.Token).AsTask().Result is { } line)
            {
                if (!line.StartsWith(Worker.ReplyMark, StringComparison.Ordinal))
                {
                    said.AppendLine(line);
                    continue;
                }
                var reply = JsonSerializer.Deserialize(line[Worker.ReplyMark.Length..], PlaytestJson.Default.Reply)!;
                HasEnded = reply.Ends;
                return new(reply.ExitCode, $"{said}{reply.Output}");
            }
        }
        catch (AggregateException timeout) when (timeout.InnerException is OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
        }
        HasEnded = true;
        process.WaitForExit();
        lock (errors)
            return new(process.ExitCode == 0 ? 1 : process.ExitCode, $"{errors}{said}");
    }

    public void Dispose()
    {
        HasEnded = true;
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
