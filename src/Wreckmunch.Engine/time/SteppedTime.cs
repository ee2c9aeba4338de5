namespace Wreckmunch.Engine;

/// <summary>A wall clock that moves only with the frames, for runs that must repeat. Its zone is UTC.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    private TimeSpan skipped;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start + skipped + TimeSpan.FromSeconds(Clock.PreciseRealTime);

    public void Skip(TimeSpan span) => skipped += span;
}
