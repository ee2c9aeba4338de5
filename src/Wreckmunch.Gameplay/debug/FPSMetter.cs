/*
 * Samples the compositor's picture count about every half second of real time and shows the latest
 * rate beside the average since the last restart. Showing the meter or pressing its button calls
 * Restart, which replaces the running Measure routine. Measure writes the two figures that
 * OnInterface draws, and keeps its totals in locals, so a new routine averages from nothing.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A second, plainer frame-rate meter: one button with the pictures a second and their average, which restarts it.</summary>
public sealed class FPSMetter : Component
{
    private const float SampleSeconds = 0.5f;

    private static FPSMetter? _instance;

    public int FramesPerSec;
    public int FramesPerLev;
    public Routine? fpsEnumerator;

    public static FPSMetter instance => Singleton.FindOrCreate(ref _instance, "_fps metter instance", keep: true);

    public static void Show(bool isShown)
    {
        instance.Owner.Active = isShown;
        if (isShown)
            instance.Restart();
    }

    public static void Destroy()
    {
        // Reads the field, since the property would create a meter only to destroy it.
        if (_instance != null)
            _instance.Owner.Destroy();
        _instance = null;
    }

    protected override void OnInterface()
    {
        if (Gui.Button(new Rect(0, 30, 100, 100), $"{FramesPerSec} / {FramesPerLev}"))
            Restart();
    }

    private void Restart()
    {
        fpsEnumerator?.Stop();
        (FramesPerSec, FramesPerLev) = (0, 0);
        fpsEnumerator = StartRoutine(Measure());
    }

    private IEnumerator<Wait> Measure()
    {
        var (count, sum, interval) = (0, 0, 0f);
        var (pictures, at) = (Compositor.Pictures, Clock.Source.GetTimestamp());
        while (true)
        {
            yield return Wait.Frame;
            interval += Clock.RealDelta;
            if (interval < SampleSeconds)
                continue;

            var now = Clock.Source.GetTimestamp();
            var seconds = Clock.Source.GetElapsedTime(at, now).TotalSeconds;
            // 29 pictures in 0.5 s give 58; no elapsed time gives 0, not a division by zero.
            FramesPerSec =
                seconds > 0 ? (int)Math.Round((Compositor.Pictures - pictures) / seconds, MidpointRounding.ToEven) : 0;
            count++;
            sum += FramesPerSec;
            // Whole-number division drops the fraction: samples of 58 and 61 average 59.
            FramesPerLev = sum / count;
            (interval, pictures, at) = (0, Compositor.Pictures, now);
        }
    }
}
