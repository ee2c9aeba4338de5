using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>What the game may know about the machine it runs on.</summary>
public static class Device
{
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Whether any network is up. It says nothing about a particular host.</summary>
    public static bool IsOnline => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    /// <summary>When a file of the data folder was last written, in UTC; null when there is none.</summary>
    public static DateTime? DataFileWritten(string name) =>
        Platform.DataFolder is { } folder && new FileInfo(Path.Combine(folder, name)) is { Exists: true } file
            ? file.LastWriteTimeUtc
            : null;
}
