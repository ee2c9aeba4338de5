/*
 * Describes the wilds' times of day as sky, sun, sun position and light, then puts them in order
 * for the levels, with one more for the boss and one for the arena.
 */
namespace Wreckmunch.Content;

/// <summary>The wilds are crossed in an autumn afternoon that runs into a frosty night, and a second day after it.</summary>
internal static class WildsHours
{
    private static readonly Daylight.Hour Dawn = Hour("dawn", "sun", new(-14, 6.5f), 0xffe8e4);
    private static readonly Daylight.Hour Noon = Hour("noon", "sun", new(-14, 10), 0xfff8f0);
    private static readonly Daylight.Hour Afternoon = Hour("afternoon", "sun", new(14, 8.5f), 0xffe4c4);
    private static readonly Daylight.Hour Sunset = Hour("sunset", "setting_sun", new(12, 5), 0xf4a890);
    private static readonly Daylight.Hour Night = Hour("night", "moon_and_stars", new(0, 11), 0x7070b8);

    /// <summary>
    /// Must stay below the five hours: static initialisers run from top to bottom, so higher up it
    /// would read them before they are set. It has twelve entries, as many as Region.Levels.
    /// </summary>
    public static Daylight.Timetable Timetable { get; } =
        new(
            [Afternoon, Afternoon, Afternoon, Sunset, Night, Dawn, Dawn, Noon, Noon, Afternoon, Sunset, Sunset],
            Boss: Sunset,
            Arena: Night
        );

    /// <summary>
    /// Turns short names into picture paths: "dawn" and "sun" become "wilds/sky#dawn" and
    /// "wilds/heavens#sun".
    /// </summary>
    private static Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
        new($"wilds/sky#{sky}", $"wilds/heavens#{sun}", sunAt, Rgba.Hex(light));
}
