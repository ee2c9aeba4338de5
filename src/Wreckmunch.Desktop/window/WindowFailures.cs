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
    public static void Watch()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var fault = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display to open a window on",
            "GLFW: Failed to initialize Window" or "SYSTEM: Failed to initialize Platform" =>
                "this display has no OpenGL 3.3",
            _ => null,
        };
        if (fault is null)
            return;

        Console.Error.WriteLine($"Wreck Munch 3 cannot start: {fault}.");
        Environment.Exit(1);
    }
}
