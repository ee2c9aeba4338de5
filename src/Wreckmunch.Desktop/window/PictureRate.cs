namespace Wreckmunch.Desktop;

/// <summary>
/// Decides when the loop puts a picture together. While the player acts or much of the picture moves, that is every
/// frame. Where little moves, it is as often as a small share of one core allows, which on a fast card is every frame
/// still. A picture that has not changed is looked at again only a few times a second, and drawn again once a second,
/// in case the window system has spoilt it, unless the window is heard whenever that happens. Logic frames run at their
/// own rate whatever this decides.
/// </summary>
internal sealed class PictureRate
{
    /// <summary>For so long after an input every frame is drawn, so that an answer is never late.</summary>
    public const double AwakeSeconds = 1;

    /// <summary>A picture in which this share of the area moved, or more, is drawn every frame.</summary>
    public const float MuchMoved = 0.3f;

    /// <summary>What drawing may cost where little moves, as a share of one core.</summary>
    public const double RestingShare = 0.1;

    /// <summary>How often a still picture is put together again, to see whether anything has changed.</summary>
    public const double StillSeconds = 0.1;

    /// <summary>The longest that a picture in which something moves waits.</summary>
    public const double LongestRest = 1.0 / 3;

    /// <summary>How often a picture that has not changed is drawn again where the window's losses are not heard.</summary>
    public const double RefreshSeconds = 1;

    /// <summary>While much moves, how often the share that moved is measured again.</summary>
    public const double MovingSeconds = 0.25;

    /// <summary>A picture may be a little early, for frames that are never exactly evenly spaced.</summary>
    private const double Slack = 0.004;

    /// <summary>How much of its estimate a new measurement of a picture's cost replaces.</summary>
    private const double CostEasing = 0.25;

    private double lastInput = double.NegativeInfinity;
    private double lastComposed = double.NegativeInfinity;
    private double lastShown = double.NegativeInfinity;
    private double interval;
    private double lastMeasured = double.NegativeInfinity;

    /// <summary>The processor seconds, of all threads, that showing a picture takes.</summary>
    public double PictureCost { get; private set; }

    /// <summary>The player did something, or the window changed, and pictures are due at once.</summary>
    public void Wake(double now)
    {
        lastInput = now;
        interval = 0;
    }

    public bool IsAwake(double now) => now - lastInput < AwakeSeconds;

    public bool IsDue(double now) => IsAwake(now) || now - lastComposed >= interval - Slack;

    /// <summary>Whether the share of a picture that moved is worth measuring, which it is not again soon after much moved.</summary>
    public bool IsMeasureDue(double now) => interval > 0 || now - lastMeasured >= MovingSeconds - Slack;

    /// <summary>
    /// Whether the window is heard each time that it loses part of its picture, as when a window that lay over it goes,
    /// so that an unchanged picture is drawn again only then.
    /// </summary>
    public bool HearsExposure { get; set; }

    /// <summary>Whether a picture that is the same as the one on the screen should be drawn all the same.</summary>
    public bool NeedsRefresh(double now) => !HearsExposure && now - lastShown >= RefreshSeconds - Slack;

    /// <summary>Learns from a picture that was put together.</summary>
    /// <param name="moved">The share of its area that moved, 0 if it was unchanged, or null if it was not measured.</param>
    /// <param name="cost">The processor seconds that showing it took, or null if it was not shown.</param>
    public void Composed(double now, bool isUnchanged, float? moved, double? cost)
    {
        lastComposed = now;
        if (moved is not null)
            lastMeasured = now;
        if (cost is { } seconds)
        {
            lastShown = now;
            PictureCost = PictureCost == 0 ? seconds : PictureCost + CostEasing * (seconds - PictureCost);
        }

        interval =
            isUnchanged ? StillSeconds
            : (moved ?? 1) >= MuchMoved ? 0
            : Math.Min(PictureCost / RestingShare, LongestRest);
    }
}
