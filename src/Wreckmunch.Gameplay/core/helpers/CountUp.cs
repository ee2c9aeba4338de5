namespace Wreckmunch.Gameplay;

/// <summary>Routines that hand over an amount a little each frame, so that its counter is seen to climb.</summary>
public static class CountUp
{
    /// <summary>Calls <paramref name="add"/> once a frame with at most <paramref name="step"/>, until exactly the amount is paid.</summary>
    public static IEnumerator<Wait> By(int amount, int step, Action<int> add)
    {
        step = Math.Max(step, 1);
        for (var left = amount; left > 0; left -= step)
        {
            add(Math.Min(step, left));
            yield return Wait.Frame;
        }
    }

    /// <summary>Pays rubies. What is still owed when the routine dies is lost, so run it on an object that stays.</summary>
    public static IEnumerator<Wait> Rubies(int amount, int step) =>
        By(amount, step, paid => Progress.shop.currency += paid);

    /// <summary>Shows every frame's value on the way from one number to another, ending on the second.</summary>
    public static IEnumerator<Wait> Over(float seconds, int from, int to, Action<int> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.RealDelta)
        {
            show((int)Maths.Lerp(from, to, elapsed / seconds));
            yield return Wait.Frame;
        }
        show(to);
    }
}
