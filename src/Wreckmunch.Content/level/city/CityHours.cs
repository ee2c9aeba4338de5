/*
 * Builds the five hours of the city's day through one helper, then deals them out to twelve slots
 * in running order, with separate picks for the boss and the arena.
 */
namespace Wreckmunch.Content;

/// <summary>The city is crossed from one afternoon to the next night, and its lights are at their best after sundown.</summary>
internal static class CityHours
{
    private static readonly Daylight.Hour Dawn = Hour("dawn", "sun", new(-16, 7.5f), 0xfff0f4);
    private static readonly Daylight.Hour Noon = Hour("noon", "sun", new(-16, 11), 0xffe8e0);
    private static readonly Daylight.Hour Afternoon = Hour("afternoon", "sun", new(16, 9.5f), 0xffd8d0);
    private static readonly Daylight.Hour Sunset = Hour("sunset", "setting_sun", new(10, 6), 0xf0b0c8);
    private static readonly Daylight.Hour Night = Hour("night", "moon_and_stars", new(0, 11), 0x7a78c8);

    /// <summary>
    /// Keep this below the five hours. Static initialisers run from top to bottom, so higher up it
    /// would collect hours that are not yet set.
    /// </summary>
    public static Daylight.Timetable Timetable { get; } =
        new(
            [Afternoon, Afternoon, Sunset, Sunset, Night, Night, Dawn, Noon, Noon, Afternoon, Sunset, Night],
            Boss: Sunset,
            Arena: Night
        );

    private static Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
        new($"city/sky#{sky}", $"city/heavens#{sun}", sunAt, Rgba.Hex(light));
}
