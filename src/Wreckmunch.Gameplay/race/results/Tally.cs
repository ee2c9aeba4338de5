namespace Wreckmunch.Gameplay;

/// <summary>
/// One line of a result: a counter, the animator that marks the end of its count and, on a line that pays, the one
/// that lights it (<see cref="Paid"/>).
/// </summary>
public sealed record Tally(CounterController Counter, Animator Animator, Animator? Lit = null)
{
    /// <summary>
    /// The one rule of every paying line of a result, counts and bonuses alike: it is lit when it paid something and
    /// stays dim when it paid nothing.
    /// </summary>
    public static void Paid(Animator? lit, bool paid) => lit.OrNull()?.SetBool("isOn", paid);

    /// <summary>Larger numbers take longer, within limits. <paramref name="fullAt"/> is where the longest begins.</summary>
    public static float TimeFor(float value, float fullAt) => Maths.Clamp(value / fullAt, 0.5f, 1);

    /// <summary>Counts from <paramref name="buff"/> to <paramref name="number"/> in half of <paramref name="time"/>.</summary>
    public IEnumerator<Wait> RubiesLerp(int number, float buff, float time)
    {
        Animator.SetBool("isEnded", false);
        Paid(Lit, number > 0);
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
