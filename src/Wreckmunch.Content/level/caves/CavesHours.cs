namespace Wreckmunch.Content;

/// <summary>
/// Under the roof the hours are the miners' lamps: cold at the start of a shift, amber at its height, red when the
/// lava cracks glow at its end, and violet when the lamps go down.
/// </summary>
internal static class CavesHours
{
    private static readonly Daylight.Hour Dawn = Hour("dawn", "sun", new(-14, 8), 0xd8f0f4);
    private static readonly Daylight.Hour Noon = Hour("noon", "sun", new(-14, 10.5f), 0xfff0dc);
    private static readonly Daylight.Hour Afternoon = Hour("afternoon", "sun", new(14, 9.5f), 0xe8f4d8);
    private static readonly Daylight.Hour Sunset = Hour("sunset", "setting_sun", new(10, 5), 0xf4b0a0);
    private static readonly Daylight.Hour Night = Hour("night", "moon_and_stars", new(0, 11), 0x8a7cc8);

    public static Daylight.Timetable Timetable { get; } =
        new(
            [Dawn, Dawn, Noon, Noon, Afternoon, Night, Dawn, Noon, Sunset, Afternoon, Night, Sunset],
            Boss: Sunset,
            Arena: Night
        );

    private static Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
        new($"caves/sky#{sky}", $"caves/heavens#{sun}", sunAt, Rgba.Hex(light));
}
