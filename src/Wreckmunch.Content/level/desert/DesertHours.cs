/*
 * Sets up five hours of the canyon's day, each with a sky, a sun and a light, and then lines them
 * up in one timetable, which must stay below them because static values are set in written order.
 */
namespace Wreckmunch.Content;

/// <summary>Through the canyon in the glare of the day, over it by night, and out of it at dusk.</summary>
internal static class DesertHours
{
    private static readonly Daylight.Hour Dawn = Hour("dawn", "sun", new(-16, 8), 0xffd8d0);
    private static readonly Daylight.Hour Noon = Hour("noon", "sun", new(10, 12), 0xfff6e6);
    private static readonly Daylight.Hour Afternoon = Hour("afternoon", "sun", new(20, 9), 0xffe0b0);
    private static readonly Daylight.Hour Sunset = Hour("sunset", "setting_sun", new(6, 5), 0xf59a80);
    private static readonly Daylight.Hour Night = Hour("night", "moon_and_stars", new(0, 11), 0x8070c0);

    /// <summary>
    /// Built once and then shared; the boss and the arena have hours of their own, outside the list
    /// of twelve.
    /// </summary>
    public static Daylight.Timetable Timetable { get; } =
        new(
            [Noon, Noon, Afternoon, Afternoon, Sunset, Night, Dawn, Noon, Afternoon, Afternoon, Sunset, Sunset],
            Boss: Sunset,
            Arena: Night
        );

    /// <summary>
    /// Turns bare picture names into full paths, so "dawn" becomes "desert/sky#dawn".
    /// </summary>
    private static Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
        new($"desert/sky#{sky}", $"desert/heavens#{sun}", sunAt, Rgba.Hex(light));
}
