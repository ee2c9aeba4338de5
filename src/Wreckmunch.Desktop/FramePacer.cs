using System.Diagnostics;

namespace Wreckmunch.Desktop;

/// <summary>Turns real time into whole logic frames, on any monitor.</summary>
internal sealed class FramePacer
{
    /// <summary>A machine that falls further behind than this slows the game down instead.</summary>
    private const int MostFramesPerPicture = 4;

    /// <summary>
    /// A frame may run this early. The jitter of a 60 Hz monitor would otherwise show as pictures with no new frame
    /// followed by pictures with two.
    /// </summary>
    private const double Slack = 0.25;

    private long last = Stopwatch.GetTimestamp();

    /// <summary>The first frame is owed at once: whoever starts the loop has waited long enough for its picture.</summary>
    private double owed = 1;

    /// <summary>Whether a frame is due already, so that the loop is behind and would not sleep.</summary>
    public bool IsDue => FramesEarly() <= 0;

    /// <summary>Sleeps until a frame is due, and tells how many are.</summary>
    public int WaitForFrames()
    {
        // One sleep to the time the frame is due, to the next whole millisecond: waking every millisecond to look would
        // cost an idle screen more than drawing it.
        for (var early = FramesEarly(); early > 0; early = FramesEarly())
            Thread.Sleep((int)Math.Ceiling(early * 1000 / Clock.FramesPerSecond));

        owed = Math.Min(owed + FramesSinceLast(), MostFramesPerPicture);
        last = Stopwatch.GetTimestamp();
        var due = Math.Max(1, (int)owed);
        owed -= due;
        return due;
    }

    private double FramesEarly() => 1 - Slack - owed - FramesSinceLast();

    private double FramesSinceLast() => Stopwatch.GetElapsedTime(last).TotalSeconds * Clock.FramesPerSecond;
}
