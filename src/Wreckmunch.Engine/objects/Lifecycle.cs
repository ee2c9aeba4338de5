namespace Wreckmunch.Engine;

/// <summary>The starts and destructions that wait for their moment in the frame.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Starting = [];
    private static readonly List<(EngineObject Target, double Time)> Doomed = [];

    public static void StartSoon(Component component) => Starting.Add(component);

    public static void DestroyLater(EngineObject target, float delay) =>
        Doomed.Add((target, Clock.PreciseTime + delay));

    public static void RunStarts()
    {
        // By index, here and below: the hooks add to the list.
        for (var i = 0; i < Starting.Count; i++)
            Starting[i].StartOnce();
        Starting.Clear();
    }

    public static void RunDestructions()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (target, time) = Doomed[i];
            if (!target.IsDestroyed && Clock.HasReached(time))
                target.DestroyNow();
        }
        Doomed.RemoveAll(static entry => entry.Target.IsDestroyed);
    }

    public static void Reset()
    {
        Starting.Clear();
        Doomed.Clear();
    }
}
