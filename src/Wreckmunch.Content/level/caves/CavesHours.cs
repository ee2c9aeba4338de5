namespace Wreckmunch.Content;

/// <summary>
/// Under the roof the hours are the miners' lamps: cold at the start of a shift, amber at its height, red when the
/// lava cracks glow at its end, and violet when the lamps go down.
/// </summary>
internal static class CavesHours
{
    private static readonly Daylight.Hour Dawn = Hour("dawn", "sun", new(-16, 7), 0xd8f0f0);
    private static readonly Daylight.Hour Noon = Hour("noon", "sun", new(-16, 10.5f), 0xfff0d8);
    private static readonly Daylight.Hour Afternoon = Hour("afternoon", "sun", new(16, 9), 0xe8f0d8);
    private static readonly Daylight.Hour Sunset = Hour("sunset", "setting_sun", new(6, 4), 0xffc8a8);
    private static readonly Daylight.Hour Night = Hour("night", "moon_and_stars", new(0, 11), 0xb8a8e8);

    public static Daylight.Timetable Timetable { get; } =
        new(
            [Dawn, Dawn, Noon, Noon, Afternoon, Night, Dawn, Noon, Sunset, Afternoon, Night, Sunset],
            Boss: Sunset,
            Arena: Night
        );

    private static Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
        new($"caves/sky#{sky}", $"caves/heavens#{sun}", sunAt, Rgba.Hex(light));
}
