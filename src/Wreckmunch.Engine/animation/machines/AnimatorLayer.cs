/*
 * Runs one state at a time out of a list that only grows, so transitions can refer to states by
 * index. In each pass Animator calls Decide, which may move to another state through Enter, and
 * then Advance, which moves the clock and applies the clip. Triggers are cleared between the two,
 * after all layers have decided. At least one state must exist before either call.
 */
namespace Wreckmunch.Engine;

/// <summary>
/// One state machine of an <see cref="Animator"/>; its first state is where it starts. What a state drove and the next
/// does not is left at rest after a loop, and in the clip's last pose otherwise.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly AnimatorParameters parameters;
    private AnimatorState[] states = [];
    private Transition[] fromAnyState = [];
    private int current;
    /// <summary>
    /// Index of the state asked for by name, or -1 for none.
    /// </summary>
    private int requested = -1;
    private float requestedBlend;
    private float blendSeconds;
    private float timeInState;
    /// <summary>
    /// Null from entering a state until its first Advance, which tells a clip that has not played
    /// yet from one at 0 seconds.
    /// </summary>
    private float? clipTime;
    private float clipStart;
    private bool hasSettled;

    internal AnimatorLayer(AnimatorParameters parameters) => this.parameters = parameters;

    public AnimatorState Current => states[current];

    /// <summary>Seconds into the current state's clip.</summary>
    public float Time => clipTime ?? clipStart;

    /// <summary>Whether the current state's clip has played to its end and rests there, as a loop never does.</summary>
    public bool HasSettled => hasSettled;

    internal ReadOnlySpan<AnimatorState> States => states;

    /// <summary>
    /// False while clipTime is null, so even a state of length 0 gets one Advance before it counts
    /// as ended.
    /// </summary>
    private bool HasEnded => clipTime >= Current.Length;

    /// <summary>Adds a state that is named like its clip.</summary>
    public AnimatorState Add(Clip clip) => Add(clip.Name, clip);

    public AnimatorState Add(string name, Clip? clip = null)
    {
        states = [.. states, new AnimatorState(this, states.Length, name, clip)];
        return states[^1];
    }

    /// <summary>Adds a way in from every other state. A trigger also restarts the state itself.</summary>
    public AnimatorLayer FromAny(AnimatorState next, params ReadOnlySpan<When> conditions)
    {
        fromAnyState = [.. fromAnyState, MakeTransition(next, conditions)];
        return this;
    }

    /// <summary>
    /// Declares each parameter that a condition names; a condition without one gets index -1, which
    /// must not be looked up.
    /// </summary>
    internal Transition MakeTransition(AnimatorState next, ReadOnlySpan<When> conditions) =>
        new(
            next.Index,
            [.. conditions.ToArray().Select(c => (c, c.Parameter is { } name ? parameters.Declare(name) : -1))]
        );

    internal bool TryRequest(string state, float seconds)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name == state)
            {
                (requested, requestedBlend) = (candidate.Index, seconds);
                return true;
            }
        }
        return false;
    }

    internal void Reset()
    {
        (current, requested, blendSeconds) = (0, -1, 0);
        (timeInState, clipTime, clipStart, hasSettled) = (0, null, 0, false);
    }

    /// <summary>Takes at most one transition.</summary>
    internal void Decide()
    {
        // A request by name goes before all transitions and leaves triggers unspent.
        if (requested >= 0)
        {
            var next = states[requested];
            requested = -1;
            Enter(next, requestedBlend);
        }
        else if (
            (FirstOpen(fromAnyState, mayRestart: false) ?? FirstOpen(Current.Transitions, mayRestart: true)) is { } way
        )
        {
            foreach (var (when, parameter) in way.Conditions)
            {
                if (when.Kind == When.Test.Triggered)
                    parameters.Spend(parameter);
            }
            Enter(states[way.Target], states[way.Target].BlendSeconds);
        }
    }

    internal void Advance(float seconds)
    {
        var (state, before) = (Current, clipTime);
        var now = Time + seconds;
        clipTime = now;
        timeInState += seconds;
        if (hasSettled || state.Clip is not { } clip)
            return;

        var weight = blendSeconds > 0 ? Math.Min(1, timeInState / blendSeconds) : 1;
        // Waits for the blend as well, since the clip is no longer applied once settled and a
        // partial weight would stay. HasEnded already sees the new clipTime here.
        hasSettled = !state.Loops && HasEnded && weight >= 1;
        clip.Apply(state.Progress(now), weight);
        if (state is { IsBackward: false, IsFrozen: false })
            clip.CallBetween(before ?? (clipStart > 0 ? clipStart : null), now);
    }

    private Transition? FirstOpen(Transition[] ways, bool mayRestart)
    {
        foreach (var way in ways)
        {
            // A way from any state into the current one needs a trigger, or a bool that stays set
            // would restart the state at every pass.
            if ((mayRestart || way.Target != current || way.IsTriggered) && IsOpen(way))
                return way;
        }
        return null;
    }

    private bool IsOpen(Transition way)
    {
        foreach (var (when, parameter) in way.Conditions)
        {
            if (!(when.Kind == When.Test.Ended ? HasEnded : when.Accepts(parameters[parameter])))
                return false;
        }
        return true;
    }

    private void Enter(AnimatorState next, float blend)
    {
        var last = Current;
        // Reversing the same clip midway continues from the present pose. Leaving a clip of 0.4
        // seconds at 0.1 starts the reverse at 0.3, and both give progress 0.25.
        var turnsAround = last.Clip == next.Clip && last.IsBackward != next.IsBackward && !last.Loops && !last.IsFrozen;
        var leavesNoTrace = last.Loops || last.IsTransient;
        // A settled clip already shows its last pose, and one that never advanced has applied
        // nothing, so neither needs this unless it leaves no trace.
        var needsHandOver = leavesNoTrace || !hasSettled && clipTime is not null;
        clipStart = turnsAround ? Math.Max(0, last.Length - Time) : 0;
        (current, blendSeconds, timeInState, clipTime, hasSettled) = (next.Index, blend, 0, null, false);

        // Comes before HandOver so that the blend starts from the pose as it stands.
        next.Clip?.BeginBlend();
        if (needsHandOver)
            last.Clip?.HandOver(next.Clip, leavesNoTrace ? null : last.EndProgress);
    }
}
