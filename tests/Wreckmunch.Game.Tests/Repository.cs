using System.Diagnostics;

namespace Wreckmunch.Tests;

/// <summary>The checkout that the tests were built from, for the docs, packaging files and tools they check.</summary>
internal static class Repository
{
    public static string Root { get; } = Find();

    /// <summary>Runs a program in the checkout's folder until it ends: its exit code, and what it wrote to either stream.</summary>
    public static (int ExitCode, string Output) Run(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return (process.ExitCode, errors.Result + output.Result);
    }

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Wreckmunch.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }
}
