using System.ComponentModel;
using System.Diagnostics;

namespace Wreckmunch.Engine;

/// <summary>Opens web pages and mail drafts with the system's handler, and nothing else: that handler also starts programs.</summary>
public static class Links
{
    /// <summary>What is done with an accepted address. Tools and tests replace it.</summary>
    public static Action<Uri> Launcher { get; set; } = LaunchWithSystem;

    public static bool CanOpen(string? address) => Accept(address) is not null;

    /// <summary>Opens an http, https or mailto address. An empty one opens nothing.</summary>
    public static void Open(string? address)
    {
        if (Accept(address) is { } link)
            Launcher(link);
        else if (!string.IsNullOrEmpty(address))
            Log.Warning("Refused to open a link that is neither a web page nor a mail address.");
    }

    private static Uri? Accept(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            ? link
            : null;

    private static void LaunchWithSystem(Uri link)
    {
        string[] command =
            OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(command[0], [.. command[1..], link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"Could not open the link: {fault.Message}");
        }
    }
}
