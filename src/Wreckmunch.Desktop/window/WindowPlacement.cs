namespace Wreckmunch.Desktop;

/// <summary>
/// Where the player left the window, in the system's window units, kept in the data folder between runs. Its size and
/// place are those of the window outside full screen, so that leaving full screen returns there.
/// </summary>
public sealed class WindowPlacement
{
    public const string FileName = "window.json";

    /// <summary>The smallest window in which the game's screens fit.</summary>
    public const int LeastWidth = 640;
    public const int LeastHeight = 400;

    // Far more than a placement takes: a larger file is not one.
    private const int MostBytes = 64 << 10;

    /// <summary>How much of the window's top edge must lie on a monitor for the player to be able to grab it.</summary>
    private const int GrabbableWidth = 120;

    /// <summary>The most of its monitor that a window takes which has to be moved onto it.</summary>
    private const float MostMonitorShare = 0.9f;

    public int X;
    public int Y;
    public int Width;
    public int Height;
    public bool FullScreen;

    private Rect Top => new(X + Width / 2f - GrabbableWidth / 2f, Y, GrabbableWidth, 1);

    /// <summary>
    /// The placement kept in a data folder, no smaller than the least window; null if there is none or it cannot be read.
    /// </summary>
    public static WindowPlacement? Read(string? folder)
    {
        if (folder is null)
            return null;
        try
        {
            if (PlainFile.Read(Path.Combine(folder, FileName), MostBytes) is not { Length: > 0 } text)
                return null;
            var placement = Json.Read<WindowPlacement>(
                System.Text.Encoding.UTF8.GetString(text).TrimStart('\uFEFF'),
                DesktopJson.Default
            );
            if (placement is not { Width: > 0, Height: > 0 })
                return null;
            (placement.Width, placement.Height) = (
                Math.Max(placement.Width, LeastWidth),
                Math.Max(placement.Height, LeastHeight)
            );
            return placement;
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Keeps it for the next run. A window that cannot be kept is no reason to stop the game.</summary>
    public void Write(string? folder)
    {
        if (folder is null)
            return;
        var path = Path.Combine(folder, FileName);
        try
        {
            File.WriteAllText(path + ".new", Json.Write(this, DesktopJson.Default));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place cannot be kept in {path}: {fault.Message}");
        }
    }

    /// <summary>
    /// This placement where the monitors now are: as it stands if its top edge lies on one of them, shrunk to fit that
    /// one; otherwise centred on the first, the primary.
    /// </summary>
    public WindowPlacement OnMonitors(IReadOnlyList<Rect> monitors)
    {
        if (monitors.Count == 0)
            return this;

        foreach (var home in monitors)
        {
            if (!home.Overlaps(Top))
                continue;

            var (width, height) = (Math.Min(Width, (int)home.Width), Math.Min(Height, (int)home.Height));
            return new()
            {
                X = X,
                Y = Y,
                Width = width,
                Height = height,
                FullScreen = FullScreen,
            };
        }

        var primary = monitors[0];
        var fit = Math.Min(1, MostMonitorShare * Math.Min(primary.Width / Width, primary.Height / Height));
        var (fitWidth, fitHeight) = ((int)MathF.Round(Width * fit), (int)MathF.Round(Height * fit));
        return new()
        {
            X = (int)(primary.X + (primary.Width - fitWidth) / 2),
            Y = (int)(primary.Y + (primary.Height - fitHeight) / 2),
            Width = fitWidth,
            Height = fitHeight,
            FullScreen = FullScreen,
        };
    }
}
