using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>Asks the system for the user's culture code. The runtime cannot, as it runs without cultures.</summary>
internal static partial class DeviceLocale
{
    private const int MaxWindowsNameLength = 85;

    public static string Read() => OperatingSystem.IsWindows() ? FromWindows() : FromEnvironment();

    private static string FromEnvironment()
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale?.Split('.', '@')[0].Replace('_', '-') ?? "";
    }

    private static unsafe string FromWindows()
    {
        var name = stackalloc char[MaxWindowsNameLength];
        return GetUserDefaultLocaleName(name, MaxWindowsNameLength) > 0 ? new string(name) : "";
    }

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int capacity);
}
