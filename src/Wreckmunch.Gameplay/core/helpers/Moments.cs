namespace Wreckmunch.Gameplay;

/// <summary>
/// Moments read off the device's clock, which the player can set to any date it takes, years ahead and back again.
/// Arithmetic on them stops at the first and the last moment there is instead of throwing, and a countdown kept in
/// the save never waits longer than its own full length: a moment that lies further ahead is taken as now, and kept
/// so. That moves the wait back and pays nothing.
/// </summary>
public static class Moments
{
    /// <summary>A moment moved by a span, kept between the first and the last moment there is.</summary>
    public static DateTime Plus(this DateTime moment, TimeSpan span) =>
        new(
            (long)Int128.Clamp((Int128)moment.Ticks + span.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks),
            moment.Kind
        );

    /// <summary>The midnight that begins the day after a moment's: the last moment there is on the last day.</summary>
    public static DateTime NextMidnight(this DateTime moment) => moment.Date.Plus(TimeSpan.FromDays(1));

    /// <summary>The start of a countdown, one from the future being taken as now.</summary>
    public static DateTime Since(ref DateTime start, DateTime now) => Until(ref start, TimeSpan.Zero, now);

    /// <summary>
    /// The end of a countdown of a full length, one further ahead being taken as now plus that length. A clock that
    /// reads the first moment there is has not been told the time yet (a window waiting for the time server, or
    /// offline), and moves nothing.
    /// </summary>
    public static DateTime Until(ref DateTime end, TimeSpan length, DateTime now) =>
        now != DateTime.MinValue && end - now > length ? end = now.Plus(length) : end;
}
