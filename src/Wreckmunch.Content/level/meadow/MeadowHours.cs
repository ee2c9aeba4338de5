/*
 * Builds the meadow's timetable of skies from five fixed hours, each made by the Hour helper. The
 * hours must stay above Timetable, which reads them as it is initialised.
 */
namespace Wreckmunch.Content;

/// <summary>The chase across the meadows takes two days, and ends at sundown.</summary>
internal static class MeadowHours
{
    private static readonly Daylight.Hour Dawn = Hour("dawn", "sun", new(-14, 9), 0xffe2ea);
    private static readonly Daylight.Hour Noon = Hour("noon", "sun", new(13, 11), 0xffffff);
    private static readonly Daylight.Hour Afternoon = Hour("afternoon", "sun", new(19, 9.5f), 0xffeec0);
    private static readonly Daylight.Hour Sunset = Hour("sunset", "setting_sun", new(9, 5.5f), 0xf5a9a0);
    private static readonly Daylight.Hour Night = Hour("night", "moon_and_stars", new(0, 11), 0x6c74c4);

    public static Daylight.Timetable Timetable { get; } =
        new(
            [Noon, Noon, Afternoon, Afternoon, Sunset, Night, Dawn, Dawn, Noon, Noon, Afternoon, Sunset],
            Boss: Sunset,
            Arena: Night
        );

    /// <summary>
    /// Turns short names into sprite paths: "noon" and "sun" become "meadow/sky#noon" and
    /// "meadow/heavens#sun". Sunset and Night pass another name for the second.
    /// </summary>
    private static Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
        new($"meadow/sky#{sky}", $"meadow/heavens#{sun}", sunAt, Rgba.Hex(light));
}
