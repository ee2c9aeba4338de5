namespace Wreckmunch.Gameplay;

/// <summary>Level numbering, and waits and delayed actions that end with the current scene.</summary>
public sealed partial class Utilities : Component
{
    public const int LevelsPerPack = 12;

    public static Utilities instance
    {
        get => Singleton.Create(ref field!, "_utilities");
        set;
    }

    /// <summary>A level's number counted through all packs; 1 when either number is 0.</summary>
    public static int LevelNumberGlobal(int level, int pack) =>
        level == 0 || pack == 0 ? 1 : level + LevelsPerPack * (pack - 1);

    public static Routine WaitForRealSeconds(float time) => instance.StartRoutine(WaitForRealSecondsImpl(time));

    public static IEnumerator<Wait> WaitForRealSecondsImpl(float time)
    {
        if (time > 0)
            yield return Wait.RealSeconds(time);
    }

    public static IEnumerator<Wait> RunAction(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }

    /// <summary>Runs an action after some game seconds, unless the scene ends first.</summary>
    public void RunAfterTime(float time, Action action) => StartRoutine(RunAction(time, action));
}
