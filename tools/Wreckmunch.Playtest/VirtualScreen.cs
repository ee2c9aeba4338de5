using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wreckmunch.Playtest;

/// <summary>An X server without a monitor. It ends by itself when its last window has closed.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <summary>A screen of the given size, black wherever no window is.</summary>
    public VirtualScreen(int width = 2560, int height = 1440)
    {
        server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                [
                    "-displayfd",
                    "1",
                    "-screen",
                    "0",
                    $"{width}x{height}x24",
                    "-br",
                    "-nolisten",
                    "tcp",
                    "-terminate",
                    "30",
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestFailure("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Gives this process a screen if it has none.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;

        var screen = new VirtualScreen();
        Environment.SetEnvironmentVariable("DISPLAY", screen.Display);
        SetNativeVariable("DISPLAY", screen.Display, overwrite: 1);
        return screen;
    }

    public void Dispose()
    {
        const int Terminate = 15;

        // A killed server would leave its socket behind.
        SendSignal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    // The runtime keeps a copy of the environment that native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}
