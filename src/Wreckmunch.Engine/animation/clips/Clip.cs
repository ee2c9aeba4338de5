namespace Wreckmunch.Engine;

/// <summary>
/// A stretch of animation: tracks and calls laid over the times 0 (start) to 1 (end). It points straight at its
/// targets, and is copied and re-aimed with them. An <see cref="Animator"/> or a <see cref="ClipPlayer"/> plays it.
/// </summary>
/// <example><code>new Clip("bite", 0.3f).Rotate(jaw, [0, -25, 0]).Call(0.5f, car, static c => c.Crunch())</code></example>
public sealed partial class Clip(string name, float seconds)
{
    private Track[] tracks = [];
    private (float Time, Binding Call)[] calls = [];

    public string Name => name;

    public float Length => seconds;

    public bool Loops { get; private set; }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Calls a static function on a target whenever forward play passes a time from 0 to 1.</summary>
    public Clip Call<TTarget>(float time, TTarget target, Action<TTarget> call)
        where TTarget : EngineObject
    {
        calls = [.. calls, (time, Binding.To(target, call))];
        return this;
    }

    /// <summary>As the other, with an argument fixed by the recipe, such as the sound to play.</summary>
    public Clip Call<TTarget, TArgument>(
        float time,
        TTarget target,
        TArgument argument,
        Action<TTarget, TArgument> call
    )
        where TTarget : EngineObject
    {
        calls = [.. calls, (time, Binding.To(target, argument, call))];
        return this;
    }

    /// <summary>How many times the clip has played through after so many seconds.</summary>
    internal float Laps(float time) => seconds > 0 ? time / seconds : 1;

    /// <summary>Where in the clip, from 0 to 1, play stands after so many seconds.</summary>
    internal float Progress(float time) => Loops ? Maths.Repeat(Laps(time), 1) : Maths.Clamp01(Laps(time));

    internal void Apply(float progress, float weight = 1)
    {
        foreach (var track in tracks)
            track.Apply(progress, weight);
    }

    /// <summary>Makes the calls that lie after one moment of play and up to another.</summary>
    internal void CallBetween(float? after, float upTo)
    {
        var from = after is { } time ? Laps(time) : -float.Epsilon;
        var to = Laps(upTo);
        foreach (var (at, call) in calls)
        {
            var latest = Loops ? at + Math.Max(0, MathF.Floor(to - at)) : at;
            if (latest > from && latest <= to)
                call.Invoke();
        }
    }

    internal void LearnRest() => Array.ForEach(tracks, static track => track.LearnRest());

    internal void BeginBlend() => Array.ForEach(tracks, static track => track.BeginBlend());

    /// <summary>Leaves what the next clip does not drive at rest, or else as it is at <paramref name="progress"/>.</summary>
    internal void HandOver(Clip? next, float? progress)
    {
        foreach (var track in tracks)
        {
            if (next?.Drives(track) == true)
                continue;

            if (progress is { } end)
                track.Apply(end, 1);
            else
                track.ReturnToRest();
        }
    }

    /// <summary>Undoes the clip, but for its having switched off <paramref name="player"/> or an object above.</summary>
    internal void Undo(SceneObject player)
    {
        foreach (var track in tracks)
        {
            if (track is not Track<SceneObject, bool> { Target: SceneObject target } || !player.IsWithin(target))
                track.ReturnToRest();
            track.ForgetRest();
        }
    }

    private bool Drives(Track other)
    {
        foreach (var track in tracks)
        {
            if (track.SharesPropertyWith(other))
                return true;
        }
        return false;
    }
}
