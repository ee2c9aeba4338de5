/*
 * Runs a splash as a chain of routines: StartSplash starts Splash, which waits for four FadeTo
 * runs in turn and then sends the finish message to its owner. A subclass supplies the logos and
 * overrides OnSplashFinish.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Two logos faded in and out one after the other, each after a short rest; then its own OnSplashFinish.</summary>
public abstract class SplashModelBase : Component
{
    /// <summary>
    /// Must match the method's name, since the message is delivered by name.
    /// </summary>
    public const string FinishMessage = "OnSplashFinish";

    private const float SecondsBeforeFade = 2;

    public void StartSplash(float fadeTime, Graphic? logo1, Graphic? logo2) =>
        StartRoutine(Splash(fadeTime, logo1, logo2));

    public IEnumerator<Wait> FadeTo(Graphic? logo, float alpha, float time)
    {
        if (logo == null)
            yield break;

        yield return Wait.Seconds(SecondsBeforeFade);
        var start = logo.Color.A;
        for (var share = 0f; ; )
        {
            // Adds the frame's part of the whole fade: with a time of 2 seconds, a frame of 0.5
            // adds 0.25.
            share = Maths.Clamp01(share + Clock.Delta / time);
            if (share >= 1)
                yield break;

            // Starts from white, so a logo's own tint is replaced and only the alpha varies.
            logo.Color = Rgba.White.WithAlpha(Maths.Lerp(start, alpha, share));
            yield return Wait.Frame;
        }
    }

    /// <summary>Called by name when the second logo has faded out.</summary>
    public virtual void OnSplashFinish() { }

    private IEnumerator<Wait> Splash(float fadeTime, Graphic? logo1, Graphic? logo2)
    {
        // Both logos are made transparent first, so the second does not show during the first
        // one's turn.
        if (logo1 != null)
            logo1.Color = logo1.Color.WithAlpha(0);
        if (logo2 != null)
            logo2.Color = logo2.Color.WithAlpha(0);
        else
            Log.Warning("Some sprites missing!");

        // Yielding each routine holds the next back until it ends. A null logo's fades end at
        // once, without the rest.
        yield return StartRoutine(FadeTo(logo1, 1, fadeTime));
        yield return StartRoutine(FadeTo(logo1, 0, fadeTime));
        yield return StartRoutine(FadeTo(logo2, 1, fadeTime));
        yield return StartRoutine(FadeTo(logo2, 0, fadeTime));
        Owner.Send(FinishMessage);
    }
}
