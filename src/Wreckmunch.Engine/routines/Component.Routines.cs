using System.Reflection;

namespace Wreckmunch.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<Routine>? delayedCalls;

    /// <summary>
    /// Runs a routine to its first wait. It dies when the object is deactivated, but not when this component is merely
    /// disabled. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Launch(steps, ref routines, mayRun: Owner.ActiveInTree);

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Calls after some game seconds. Unlike a routine, the call outlives the object's deactivation.</summary>
    public Routine CallLater(float seconds, Action call)
    {
        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            call();
        }

        return Launch(Delay(), ref delayedCalls, mayRun: true);
    }

    /// <summary>As the other overload, for a method whose name is data.</summary>
    public Routine CallLater(float seconds, string method) => CallLater(seconds, () => Receive(method, null));

    public void CancelCalls() => delayedCalls?.ForEach(static call => call.Stop());

    internal void Receive(string message, object? argument)
    {
        if (Kind.Handler(message, argument) is not { } found)
            return;

        var (handler, takesArgument) = found;
        object?[] arguments = takesArgument ? [argument] : [];
        Guard(
            static (c, call) => call.handler.Invoke(c, BindingFlags.DoNotWrapExceptions, null, call.arguments, null),
            (handler, arguments)
        );
    }

    private Routine Launch(IEnumerator<Wait> steps, ref List<Routine>? owned, bool mayRun)
    {
        var routine = new Routine(this, steps);
        if (mayRun && !isRetired)
        {
            owned ??= [];
            owned.RemoveAll(static old => !old.IsRunning);
            owned.Add(routine);
            routine.Start();
        }
        return routine;
    }
}
