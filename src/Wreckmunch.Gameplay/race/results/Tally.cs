namespace Wreckmunch.Gameplay;

/// <summary>One line of a result: a counter, and the animator that marks the end of its count.</summary>
public sealed record Tally(CounterController Counter, Animator Animator)
{
    /// <summary>Larger numbers take longer, within limits. <paramref name="fullAt"/> is where the longest begins.</summary>
    public static float TimeFor(float value, float fullAt) => Maths.Clamp(value / fullAt, 0.5f, 1);

    /// <summary>Counts from <paramref name="buff"/> to <paramref name="number"/> in half of <paramref name="time"/>.</summary>
    public IEnumerator<Wait> RubiesLerp(int number, float buff, float time)
    {
        Animator.SetBool("isEnded", false);
        if (number > 0)
            Audio.Play("gui_scoring");
        for (var t = 2 * Clock.Delta; t < time; t += 2 * Clock.Delta)
        {
            buff = Maths.Lerp(buff, number, t);
            Counter.count = $"{(int)buff}";
            yield return Wait.Frame;
        }
        Counter.count = $"{number}";
        Animator.SetBool("isEnded", true);
    }
}
