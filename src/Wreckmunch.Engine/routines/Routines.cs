namespace Wreckmunch.Engine;

/// <summary>Every waiting routine, resumed in the order in which they first began to wait.</summary>
internal static class Routines
{
    private static readonly List<Routine> Waiting = [];

    public static void Add(Routine routine) => Waiting.Add(routine);

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].ResumeIfDue(phase);
        Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => Waiting.Clear();
}
