/*
 * Turns a layer's name into a signed number by its position in one ordered array, so a constant
 * that is not also listed there ranks as an unknown name.
 */
namespace Wreckmunch.Engine;

/// <summary>The named layers that pictures are sorted into, back to front.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Decor = "Decor";
    public const string Ground = "Ground";
    public const string Shadows = "Shadows";
    public const string Default = "Default";
    public const string Objects = "Objects";
    public const string CarEnemy = "CarEnemy";
    public const string CarMain = "CarMain";
    public const string Pickups = "Pickups";
    public const string Particles = "Particles";
    public const string Foreground = "Foreground";
    public const string GUI = "GUI";
    public const string UI = "UI";

    /// <summary>
    /// The order of these entries alone decides the ranks; the order of the constants has no
    /// effect.
    /// </summary>
    private static readonly string[] BackToFront =
    [
        Background,
        Decor,
        Ground,
        Shadows,
        Default,
        Objects,
        CarEnemy,
        CarMain,
        Pickups,
        Particles,
        Foreground,
        GUI,
        UI,
    ];

    /// <summary>A layer's place counted from <see cref="Default"/>, which also stands for an unknown name.</summary>
    public static int Rank(string? name)
    {
        var index = Array.IndexOf(BackToFront, name);
        // A null or empty name ranks 0 without a report.
        if (index < 0 && !string.IsNullOrEmpty(name))
            Missing.Report("sorting layer", name);
        // Background, at index 0, gives 0 - 4 = -4, and UI, at 12, gives 8.
        return index < 0 ? 0 : index - Array.IndexOf(BackToFront, Default);
    }
}
