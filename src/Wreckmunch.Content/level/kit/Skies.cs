namespace Wreckmunch.Content;

/// <summary>
/// The five hours of a region's sky, drawn in its art as dawn, noon, afternoon, sunset and night, and the hour of each
/// of its twelve levels. The boss comes at sundown and the arena is lit at night, under the moon.
/// </summary>
internal static class Skies
{
    private static readonly Vector2 MoonAt = new(0, 11);

    /// <param name="art">The region's art folder.</param>
    /// <param name="levels">The hours of its levels in order, by the names of the skies.</param>
    public static Daylight.Timetable Timetable(
        string art,
        (Vector2 SunAt, int Light) dawn,
        (Vector2 SunAt, int Light) noon,
        (Vector2 SunAt, int Light) afternoon,
        (Vector2 SunAt, int Light) sunset,
        int night,
        string levels
    )
    {
        Daylight.Hour Hour(string sky, string sun, Vector2 sunAt, int light) =>
            new($"{art}/sky#{sky}", $"{art}/heavens#{sun}", sunAt, Rgba.Hex(light));

        Dictionary<string, Daylight.Hour> hours = new()
        {
            ["dawn"] = Hour("dawn", "sun", dawn.SunAt, dawn.Light),
            ["noon"] = Hour("noon", "sun", noon.SunAt, noon.Light),
            ["afternoon"] = Hour("afternoon", "sun", afternoon.SunAt, afternoon.Light),
            ["sunset"] = Hour("sunset", "setting_sun", sunset.SunAt, sunset.Light),
            ["night"] = Hour("night", "moon_and_stars", MoonAt, night),
        };
        var order = levels.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new(
            [
                .. order.Select(name =>
                    hours.GetValueOrDefault(name)
                    ?? throw new ArgumentException($"The region {art} has no sky called \"{name}\".", nameof(levels))
                ),
            ],
            Boss: hours["sunset"],
            Arena: hours["night"]
        );
    }
}
