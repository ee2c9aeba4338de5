using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>What started the game: run.sh, the program itself, or the Linux image's starter.</summary>
internal static unsafe class Starter
{
    private const int SetParentDeathSignal = 1;
    private const int TerminateSignal = 15;

    /// <summary>The program as the player started it, for the usage line: the image's own path inside the image.</summary>
    public static string Name =>
        Environment.GetEnvironmentVariable("ARGV0") is { Length: > 0 } started ? started
        : Path.GetFileName(Environment.ProcessPath) is { Length: > 0 } program && program != "dotnet" ? program
        : "run.sh";

    /// <summary>
    /// The Linux image's starter unpacks the game, waits for it and passes it no signal, so that a log-out that ends
    /// the starter would leave the game running on its own. Asked here, the system tells the game as its starter
    /// ends, and it saves and quits as on a log-out.
    /// </summary>
    public static void EndWithIt()
    {
        if (
            !OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable("APPIMAGE") is not { Length: > 0 }
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "prctl", out var export)
        )
            return;

        ((delegate* unmanaged[Cdecl]<int, nuint, nuint, nuint, nuint, int>)export)(
            SetParentDeathSignal,
            TerminateSignal,
            0,
            0,
            0
        );
    }
}
