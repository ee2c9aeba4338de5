namespace Wreckmunch.Engine;

/// <summary>What a routine yields. Yielding a <see cref="Routine"/> waits for that routine's end.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double until;
    private readonly object? subject;

    private Wait(Kind kind, double until = 0, object? subject = null) =>
        (this.kind, this.until, this.subject) = (kind, until, subject);

    private enum Kind
    {
        Frame,
        Step,
        EndOfFrame,
        GameTime,
        RealTime,
        Subject,
    }

    public static Wait Frame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait Step => new(Kind.Step);

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal RoutinePhase Phase =>
        kind switch
        {
            Kind.Step => RoutinePhase.Step,
            Kind.EndOfFrame => RoutinePhase.EndOfFrame,
            _ => RoutinePhase.Frame,
        };

    internal Routine? Awaited => subject as Routine;

    internal bool IsOver =>
        kind switch
        {
            Kind.GameTime => Clock.HasReached(until),
            Kind.RealTime => Clock.HasReachedReal(until),
            Kind.Subject => subject is Func<bool> condition ? condition() : ((IPending)subject!).IsDone,
            _ => true,
        };

    public static implicit operator Wait(Routine routine) => For(routine);

    /// <summary>Game seconds, counted from this call: make a new wait for each yield.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.PreciseTime + seconds);

    /// <summary>Seconds that pass in a pause too, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.PreciseRealTime + seconds);

    public static Wait Frames(int count) => RealSeconds(count * Clock.FrameLength - Clock.FrameLength / 2);

    public static Wait For(IPending work) => new(Kind.Subject, subject: work);

    /// <summary>Asks once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);
}
