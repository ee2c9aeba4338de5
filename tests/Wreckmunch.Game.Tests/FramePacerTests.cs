using System.Diagnostics;
using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

public sealed class FramePacerTests
{
    /// <summary>
    /// Waking every millisecond to see whether a frame is due cost a paused race a sixth of its time. A frame's wait
    /// is one sleep, or two where the system wakes the thread early, and it still ends when the frame is due.
    /// </summary>
    [Fact]
    public void TheLoopSleepsOnceForEachFrameAndWakesWhenItIsDue()
    {
        const int Frames = 6;
        var pacer = new FramePacer();
        pacer.WaitForFrames();

        var (start, before) = (Stopwatch.GetTimestamp(), Sleeps());
        var frames = 0;
        while (frames < Frames)
            frames += pacer.WaitForFrames();
        var (seconds, sleeps) = (Stopwatch.GetElapsedTime(start).TotalSeconds, Sleeps() - before);

        Assert.InRange(sleeps, 1, 2 * Frames);
        Assert.True(seconds >= (Frames - 1.0) / Clock.FramesPerSecond, $"{Frames} frames came in {seconds:0.000} s");
    }

    /// <summary>The loop starts once the window has waited for its first picture, so its first frame waits for nothing.</summary>
    [Fact]
    public void TheFirstFrameIsDueAtOnce()
    {
        var pacer = new FramePacer();

        Assert.True(pacer.IsDue);
        Assert.Equal(1, pacer.WaitForFrames());
    }

    /// <summary>How often this thread has given up the processor of its own accord, as the system counts it.</summary>
    private static long Sleeps() =>
        long.Parse(
            File.ReadLines("/proc/thread-self/status")
                .First(line => line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal))
                .Split(':')[1]
                .Trim()
        );
}
