namespace Wreckmunch.Content;

/// <summary>
/// One pack's stretch of a map. Its picture, the map in its region's art folder, also says where the cells are: the
/// circles "level-1" to "level-12" and "boss" and, if the pack has them, "arena", "hole", "portal" and "mission-1" onward.
/// </summary>
/// <param name="File">The name of the region's art folder.</param>
/// <param name="Life">What moves there, placed by the picture's coordinates.</param>
/// <param name="Captive">The car that its boss holds in a cage.</param>
public sealed record MapStretch(string File, Func<Widget[]> Life, string? Captive = null)
{
    public const float Height = 960;

    public Sprite Picture => Art.Sprite(Path);

    /// <summary>The key of its name.</summary>
    public string Title => $"region_{File}";

    private string Path => $"{File}/map";

    /// <summary>From the picture's top left corner, y upward.</summary>
    public Vector2? Place(string id) => Art.Find($"{Path}#{id}")?.PixelOffset;
}
