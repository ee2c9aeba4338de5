using System.Diagnostics;
using System.Reflection;

namespace Wreckmunch.Playtest;

/// <summary>What a finished process left behind. The game keeps its state in statics, so each run needs its own.</summary>
public sealed record ChildProcess(int ExitCode, string Output)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    public bool Succeeded => ExitCode == 0;

    public static ChildProcess Playtest(params IEnumerable<string> arguments) =>
        Run(typeof(ChildProcess).Assembly, arguments);

    /// <summary>For a verb that plays for longer than one race, such as a whole campaign.</summary>
    public static ChildProcess Playtest(TimeSpan patience, params IEnumerable<string> arguments) =>
        Run(typeof(ChildProcess).Assembly, patience, arguments);

    public static ChildProcess Run(Assembly program, params IEnumerable<string> arguments) =>
        Run(program, Patience, arguments);

    private static ChildProcess Run(Assembly program, TimeSpan patience, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return new(process.ExitCode, errors.Result + output.Result);
    }
}
