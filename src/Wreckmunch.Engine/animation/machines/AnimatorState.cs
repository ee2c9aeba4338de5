namespace Wreckmunch.Engine;

/// <summary>A state of an <see cref="AnimatorLayer"/>: a clip to play, and the ways on from there.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorLayer layer;

    internal AnimatorState(AnimatorLayer layer, int index, string name, Clip? clip) =>
        (this.layer, Index, Name, Clip) = (layer, index, name, clip);

    public string Name { get; }

    public Clip? Clip { get; }

    /// <summary>Seconds over which the pose is eased in when a transition leads here.</summary>
    public float BlendSeconds { get; private set; }

    public float Length => IsFrozen ? 0 : Clip?.Length ?? 0;

    internal int Index { get; }

    internal Transition[] Transitions { get; private set; } = [];

    internal bool IsBackward { get; private set; }

    internal bool IsFrozen { get; private set; }

    internal bool IsTransient { get; private set; }

    internal bool Loops => !IsFrozen && Clip is { Loops: true };

    /// <summary>The point of the clip at which this state comes to a stand.</summary>
    internal float EndProgress => IsBackward ? 0 : 1;

    /// <summary>Adds a way on, taken when all its conditions hold. Earlier ways win.</summary>
    public AnimatorState GoTo(AnimatorState next, params ReadOnlySpan<When> conditions)
    {
        Transitions = [.. Transitions, layer.MakeTransition(next, conditions)];
        return this;
    }

    /// <summary>Plays the clip from its end to its start.</summary>
    public AnimatorState Backward()
    {
        IsBackward = true;
        return this;
    }

    /// <summary>Shows only the pose in which the clip would end.</summary>
    public AnimatorState Frozen()
    {
        IsFrozen = true;
        return this;
    }

    /// <summary>Puts what it drove back to rest when it is left, as a loop does.</summary>
    public AnimatorState Transient()
    {
        IsTransient = true;
        return this;
    }

    public AnimatorState Blended(float seconds)
    {
        BlendSeconds = seconds;
        return this;
    }

    internal float Progress(float time) =>
        IsFrozen || Clip is null ? EndProgress
        : IsBackward ? 1 - Clip.Progress(time)
        : Clip.Progress(time);
}
