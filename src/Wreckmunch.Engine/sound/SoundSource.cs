namespace Wreckmunch.Engine;

/// <summary>
/// Plays a clip. Its position follows the frames, whatever the time scale, so it advances and ends in the same way
/// with or without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    /// <summary>Setting it stops what was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>1 is the clip's own loudness; more is allowed.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Gain = Gain;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loops = value;
        }
    }

    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Gain = Gain;
        }
    }

    public bool PlayOnEnable { get; set; }

    [NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip: kept during a pause, and 0 after the end or a stop.</summary>
    [NotCopied]
    public float Position { get; private set; }

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Starts the clip, or goes on after a pause. A playing source is left alone.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        IsPlaying = true;
        voice ??= Mixer.Current?.Start(Clip, Gain, Loop);
        voice?.IsPaused = false;
    }

    public void Pause()
    {
        IsPlaying = false;
        voice?.IsPaused = true;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        Rewind();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying || Clip is null)
            return;

        Position += Clock.RealDelta;
        if (Loop)
            Position %= Clip.Seconds;
        else if (Position >= Clip.Seconds)
            Rewind();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Lets go of the voice. The device runs a little behind the frames, so one left alone plays to its end.</summary>
    private void Rewind()
    {
        voice = null;
        IsPlaying = false;
        Position = 0;
    }
}
