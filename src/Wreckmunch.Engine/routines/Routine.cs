namespace Wreckmunch.Engine;

/// <summary>A method that goes on over several frames, and the handle that stops it.</summary>
public sealed class Routine : IPending
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>It has neither ended nor been stopped.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>It reached its end. A routine that was stopped never does, and whoever waits for it waits for good.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stopped from within, a routine still finishes the stretch it is in.</summary>
    public void Stop() => IsRunning = false;

    internal void Start()
    {
        IsRunning = true;
        Advance();
        if (IsRunning)
            Routines.Add(this);
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (!IsRunning || wait.Phase != phase || phase == RoutinePhase.Frame && waitingSinceFrame == Clock.Frame)
            return;

        try
        {
            if (wait.IsOver)
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Advance()
    {
        try
        {
            wait = Wait.Frame;
            if (!steps.MoveNext())
            {
                Finish();
                return;
            }

            wait = steps.Current;
            waitingSinceFrame = Clock.Frame;
            wait.Awaited?.waiter = this;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Finish()
    {
        IsRunning = false;
        IsDone = true;
        if (waiter is { IsRunning: true } && waiter.wait.Awaited == this)
            waiter.Advance();
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, owner);
    }
}
