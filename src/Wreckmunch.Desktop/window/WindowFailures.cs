using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>
/// With no display or no OpenGL the window library logs a warning and then crashes. No exception can cross its native
/// frames, so the warning is the last chance to tell the player and leave.
/// </summary>
internal static unsafe class WindowFailures
{
    private const string NoOpenGl = "this display has no OpenGL 3.3";

    /// <summary>The numbers are GLFW's codes for a missing API, version and pixel format.</summary>
    private static readonly (string Warning, string Fault)[] Fatal =
    [
        ("GLFW: Failed to initialize GLFW", "there is no display to open a window on"),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
        ("GLFW: Failed to initialize Window", NoOpenGl),
    ];

    public static void Watch()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var fault = Array.Find(Fatal, known => warning.StartsWith(known.Warning, StringComparison.Ordinal)).Fault;
        if (fault is null)
            return;

        Console.Error.WriteLine($"Wreck Munch 3 cannot start: {fault}.");
        Environment.Exit(1);
    }
}
