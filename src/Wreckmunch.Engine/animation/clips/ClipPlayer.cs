namespace Wreckmunch.Engine;

/// <summary>Plays one of its clips at a time, on request. The pose stays as a clip leaves it.</summary>
public class ClipPlayer : Playback
{
    private Action? finished;
    private float direction = 1;
    private bool isFresh;

    public ClipPlayer() { }

    public ClipPlayer(params ReadOnlySpan<Clip> clips) => Clips.AddRange(clips);

    /// <summary>The first is the default.</summary>
    public List<Clip> Clips { get; } = [];

    /// <summary>Plays the default clip from its start at every enabling.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>The clip that plays or that played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    [NotCopied]
    public float Time { get; set; }

    /// <summary>The seconds of the current clip, or of the default one before any has played.</summary>
    public float Length => (Current ?? Clips.FirstOrDefault())?.Length ?? 0;

    /// <summary>A player that runs a clip for as long as it is enabled.</summary>
    public static ClipPlayer Loop(Clip clip) => new(clip.Looping()) { PlayOnEnable = true };

    /// <summary>A player that runs a clip once whenever it is enabled.</summary>
    public static ClipPlayer Once(Clip clip) => new(clip) { PlayOnEnable = true };

    /// <summary>The clip of that name, or the default for no name.</summary>
    public Clip? Find(string? name)
    {
        foreach (var clip in Clips)
        {
            if (string.IsNullOrEmpty(name) || clip.Name == name)
                return clip;
        }
        Missing.Report("clip", $"{name} of {Owner.Path}");
        return null;
    }

    /// <summary>Plays a clip to its end. One that is already playing goes on from where it is.</summary>
    public void Play(string? name = null, Action? onFinished = null) => Begin(name, 1, onFinished);

    /// <summary>Plays a clip back to its start, from its end unless it is already playing.</summary>
    public void PlayBackward(string? name = null, Action? onFinished = null) => Begin(name, -1, onFinished);

    /// <summary>Plays a clip from its start, even if it is playing.</summary>
    public void Restart(string? name = null)
    {
        Stop();
        Play(name);
    }

    /// <summary>Stops where it is. A finish callback is dropped.</summary>
    public void Stop() => (IsPlaying, finished) = (false, null);

    /// <summary>Poses a clip at a time in seconds, without playing it.</summary>
    public void Sample(string? name, float time)
    {
        if (Find(name) is { } clip)
            Pose(clip, time);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    private protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop();
    }

    private protected override void OnAnimate()
    {
        if (!IsPlaying || Current is not { } clip)
            return;

        var step = Elapsed * direction;
        float? before = isFresh && Time == 0 ? null : Time;
        var now = Time = clip.Loops ? Time + step : Maths.Clamp(Time + step, 0, clip.Length);
        var ended = !clip.Loops && (step > 0 && now >= clip.Length || step < 0 && now <= 0);
        var onFinished = ended ? finished : null;
        isFresh = false;
        if (ended)
            Stop();

        Pose(clip, now);
        if (step >= 0)
            clip.CallBetween(before, now);
        onFinished?.Invoke();
    }

    private void Begin(string? name, float newDirection, Action? onFinished)
    {
        if (Find(name) is not { } clip)
        {
            onFinished?.Invoke();
            return;
        }

        if (!IsPlaying || Current != clip)
        {
            Time = newDirection * Speed < 0 ? clip.Length : 0;
            (isFresh, finished) = (true, null);
        }
        else if (direction != newDirection)
        {
            finished = null;
        }

        (Current, direction, IsPlaying) = (clip, newDirection, true);
        finished += onFinished;
    }

    private void Pose(Clip clip, float time)
    {
        foreach (var any in Clips)
            any.LearnRest();
        clip.Apply(clip.Progress(time));
    }
}
