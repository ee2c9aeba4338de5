using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Wreckmunch.Engine;

/// <summary>Asks the system for the user's culture code. The runtime cannot, as it runs without cultures.</summary>
internal static partial class DeviceLocale
{
    private const int MaxWindowsNameLength = 85;

    /// <summary>How long the system's preference tool may take before we fall back to the environment.</summary>
    private const int ToolMilliseconds = 2000;

    /// <summary>Runs a program with its arguments and gives what it printed, or null when it could not run or failed.</summary>
    internal delegate string? Runner(string program, params string[] arguments);

    public static string Read() =>
        OperatingSystem.IsWindows() ? FromWindows()
        : OperatingSystem.IsMacOS() ? FromMac(RunTool)
        : FromEnvironment();

    /// <summary>
    /// A Mac keeps the player's languages, most wanted first, in a preference of its own; a program started from the
    /// Finder has no LANG at all. The region the Mac is set to stands in for a language without one.
    /// </summary>
    internal static string FromMac(Runner run)
    {
        var preferred = run("defaults", "read", "-g", "AppleLanguages");
        if (preferred is not null && QuotedOrBare().Matches(preferred).FirstOrDefault() is { } first)
            return Normalised(first.Groups[1].Success ? first.Groups[1].Value : first.Groups[2].Value);
        if (run("defaults", "read", "-g", "AppleLocale")?.Trim() is { Length: > 0 } locale)
            return Normalised(locale);
        return FromEnvironment();
    }

    /// <summary>
    /// "de_DE.UTF-8", "en_GB@rg=gbzzzz" and "zh-Hant-TW" as culture codes: "de-DE", "en-GB", "zh-TW". A Chinese script
    /// without a country names the country whose script it is.
    /// </summary>
    internal static string Normalised(string locale)
    {
        var parts = locale.Split('.', '@')[0].Replace('_', '-').Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
            return "";
        var script = parts.Skip(1).FirstOrDefault(part => part.Length == 4);
        var country = parts
            .Skip(1)
            .FirstOrDefault(part => part.Length == 2 || part.Length == 3 && part.All(char.IsDigit));
        country ??= script switch
        {
            "Hans" => "CN",
            "Hant" => "TW",
            _ => null,
        };
        var language = parts[0].ToLowerInvariant();
        return country is null ? language : $"{language}-{country.ToUpperInvariant()}";
    }

    private static string FromEnvironment()
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale is null or "C" or "POSIX" ? "" : Normalised(locale);
    }

    private static string? RunTool(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            using var tool = Process.Start(start);
            if (tool is null)
                return null;
            var output = tool.StandardOutput.ReadToEndAsync();
            if (!tool.WaitForExit(ToolMilliseconds))
            {
                tool.Kill();
                return null;
            }
            return tool.ExitCode == 0 ? output.Result : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private static unsafe string FromWindows()
    {
        var name = stackalloc char[MaxWindowsNameLength];
        return GetUserDefaultLocaleName(name, MaxWindowsNameLength) > 0 ? new string(name) : "";
    }

    /// <summary>An entry of the printed list: "en-GB" in quotes, or a bare en.</summary>
    [GeneratedRegex("\"([^\"]+)\"|([A-Za-z]{2,3}(?:[-_][A-Za-z0-9]+)*)")]
    private static partial Regex QuotedOrBare();

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int capacity);
}
