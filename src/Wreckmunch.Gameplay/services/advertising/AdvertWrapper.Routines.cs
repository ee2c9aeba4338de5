/*
 * These routines hold a state for a while by repeating an action every frame, or put the overlay
 * up before an advert call runs.
 */
namespace Wreckmunch.Gameplay;

// What an advertising network would be wrapped in while its advert is on the screen.
public sealed partial class AdvertWrapper
{
    public static IEnumerator<Wait> SoundOff() => EveryFrame(1, static () => Clock.RealTime, Hush);

    public static IEnumerator<Wait> enumeratorOffMusic() => EveryFrame(3, static () => Clock.Time, Hush);

    /// <summary>
    /// HideLoader searches again on each pass, so a loader that appears during this half second is
    /// removed too.
    /// </summary>
    public IEnumerator<Wait> HIDESLOADERS() => EveryFrame(0.5f, static () => Clock.RealTime, HideLoader);

    public IEnumerator<Wait> StartLoader(Action call, float timeout)
    {
        Black.Active = true;
        yield return Wait.Frame;

        // HideLoader destroys the loader it finds, so there may be none here; the search then
        // waits one more frame.
        if (loader != null)
            loader.Active = true;
        else
        {
            yield return Wait.Frame;
            FindLoader();
        }

        yield return Wait.Frame;
        call();
    }

    private static IEnumerator<Wait> EveryFrame(float seconds, Func<float> time, Action action)
    {
        // The end is fixed on the first step: starting at 10 with 0.5 seconds, the action runs in
        // each frame before 10.5.
        for (var end = time() + seconds; time() < end; )
        {
            action();
            yield return Wait.Frame;
        }
    }

    private static void Hush()
    {
        Audio.Pause();
        Audio.PauseBackgroundMusic();
    }
}
