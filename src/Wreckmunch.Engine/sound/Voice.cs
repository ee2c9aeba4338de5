namespace Wreckmunch.Engine;

/// <summary>One sounding copy of a clip. The game sets its switches; the device's thread reads them and moves it on.</summary>
internal sealed class Voice(SoundClip clip)
{
    /// <summary>Every change of loudness takes about 5 ms, so that no start, stop or pause clicks.</summary>
    private const int RampFrames = 220;

    private const float Inaudible = 1e-4f;

    private RecordingReader? reader;
    private int frame;
    private float? level;

    public SoundClip Clip => clip;

    public float Gain { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds its next frames to the output and says whether it has more.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var (isStopped, loops) = (IsStopped, Loops);
        if (clip.Recorded is not { } recording)
            return !isStopped;

        var samples = reader ??= new RecordingReader(recording);
        var isHalted = isStopped || IsPaused;
        var target = isHalted ? 0 : Gain * clip.Volume;

        // A clip that begins in silence keeps its attack; a loop begins in mid-wave and is eased in.
        var now = level ?? (samples[0].Length() < 0.01f ? target : 0);
        var frames = recording.Frames;
        for (var at = 0; at < output.Length; )
        {
            if (isHalted && now < Inaudible)
                break;

            // At a steady loudness and short of the end's fade, the frames are added a block at a time, and a silent
            // voice only moves on: what it would add is nothing.
            var steady = now == target ? (loops ? frames : frames - RampFrames) - frame : 0;
            if (steady > 0)
            {
                var run = Math.Min(steady, output.Length - at);
                if (now != 0)
                    run = samples.AddInto(output.Slice(at, run), frame, now);
                (at, frame) = (at + run, frame + run);
            }
            else
            {
                now = Math.Abs(target - now) < Inaudible ? target : now + (target - now) * 2 / RampFrames;
                var ending = loops ? 1 : Math.Min(1, (float)(frames - frame) / RampFrames);
                output[at++] += samples[frame] * (now * ending);
                frame++;
            }
            if (frame < frames)
                continue;
            if (!loops)
                return false;
            frame = 0;
        }

        level = now;
        return !(isStopped && now < Inaudible);
    }
}
