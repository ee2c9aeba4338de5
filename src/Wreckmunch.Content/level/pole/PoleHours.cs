namespace Wreckmunch.Content;

/// <summary>The pole's day is short and low: a pale noon, a long pink sundown, and a polar night under the aurora.</summary>
internal static class PoleHours
{
    private static readonly Daylight.Hour Dawn = Hour("dawn", "sun", new(-16, 5), 0xfff0f4);
    private static readonly Daylight.Hour Noon = Hour("noon", "sun", new(-16, 8.5f), 0xffffff);
    private static readonly Daylight.Hour Afternoon = Hour("afternoon", "sun", new(16, 7), 0xfff0e8);
    private static readonly Daylight.Hour Sunset = Hour("sunset", "setting_sun", new(6, 5), 0xf8c0c8);
    private static readonly Daylight.Hour Night = Hour("night", "moon_and_stars", new(0, 11), 0x8890d8);

    public static Daylight.Timetable Timetable { get; } =
        new(
            [Noon, Noon, Afternoon, Sunset, Night, Dawn, Noon, Afternoon, Sunset, Night, Night, Dawn],
            Boss: Sunset,
            Arena: Night
        );

    private static Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
        new($"pole/sky#{sky}", $"pole/heavens#{sun}", sunAt, Rgba.Hex(light));
}
