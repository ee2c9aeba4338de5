/*
 * Builds the cove's five hours through one helper and arranges them in a timetable of twelve
 * slots, with the boss and the arena set apart.
 */
namespace Wreckmunch.Content;

/// <summary>The cove is raced under a high sun, and its sea glows pink at sundown.</summary>
internal static class CoveHours
{
    private static readonly Daylight.Hour Dawn = Hour("dawn", "sun", new(-12, 9), 0xffeef0);
    private static readonly Daylight.Hour Noon = Hour("noon", "sun", new(-12, 12.5f), 0xffffff);
    private static readonly Daylight.Hour Afternoon = Hour("afternoon", "sun", new(12, 11), 0xfff2d0);
    private static readonly Daylight.Hour Sunset = Hour("sunset", "setting_sun", new(-8, 5), 0xf8b8a0);
    private static readonly Daylight.Hour Night = Hour("night", "moon_and_stars", new(0, 11), 0x6c84c8);

    /// <summary>
    /// Reads the hours above as it is initialised, so it has to follow them.
    /// </summary>
    public static Daylight.Timetable Timetable { get; } =
        new(
            [Noon, Noon, Afternoon, Afternoon, Sunset, Dawn, Noon, Afternoon, Sunset, Night, Dawn, Sunset],
            Boss: Sunset,
            Arena: Night
        );

    /// <summary>
    /// The names become picture paths: "sunset" with "setting_sun" gives cove/sky#sunset and
    /// cove/heavens#setting_sun.
    /// </summary>
    private static Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
        new($"cove/sky#{sky}", $"cove/heavens#{sun}", sunAt, Rgba.Hex(light));
}
