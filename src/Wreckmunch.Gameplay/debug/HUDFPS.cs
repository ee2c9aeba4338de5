using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>
/// A small draggable window with the pictures shown each second and their average since it appeared, tinted green,
/// yellow below 50 and red at 30 or less.
/// </summary>
public sealed class HUDFPS : Component
{
    private const float Slow = 30;
    private const float Smooth = 50;
    private const int MostDecimals = 10;

    private static readonly Rgba Yellow = new(1, 235 / 255f, 4 / 255f);
    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Green = new(0, 1, 0);

    /// <summary>Where the window stands, in pixels from the top left; its size follows the screen's.</summary>
    public Rect startRect = new(10, 40, 75, 50);
    public bool updateColor = true;
    public bool allowDrag = true;

    /// <summary>Seconds of game time between two samples.</summary>
    public float frequency = 0.5f;
    public int nbDecimal = 1;
    public float accum;
    public int iFPStotal;
    public int frames;
    public Rgba color = Rgba.White;
    public string sFPS = "";
    public string sFPSavr = "";

    private int samples;
    private long lastPictures;
    private long sampledAt;

    protected override void OnStart()
    {
        (lastPictures, sampledAt) = (Compositor.Pictures, Clock.Source.GetTimestamp());
        StartRoutine(Measure());
    }

    protected override void OnFrame() => frames++;

    protected override void OnInterface()
    {
        Gui.Color = updateColor ? color : Rgba.White;
        var area = startRect with { Width = Screen.Height / 5f, Height = Screen.Height / 10f };
        startRect = Gui.Window(0, area, DrawRate);
    }

    private void DrawRate(int id)
    {
        var look = Gui.Skin.Label;
        look.FixedHeight = Screen.Height / 10f;
        look.FontSize = (int)(Screen.Height / 30f);
        look.Align = TextAlign.Centre;
        Gui.Label(new Rect(0, 0, startRect.Width, startRect.Height), $"{sFPS} FPS\n{sFPSavr} AVR", look);
        if (allowDrag)
            Gui.DragWindow();
    }

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            Sample();
            yield return Wait.Seconds(frequency);
        }
    }

    /// <summary>The pictures that the window showed since the last sample, over the wall-clock seconds it took.</summary>
    private void Sample()
    {
        var (pictures, now) = (Compositor.Pictures, Clock.Source.GetTimestamp());
        var seconds = (float)Clock.Source.GetElapsedTime(sampledAt, now).TotalSeconds;
        accum = pictures - lastPictures;
        (lastPictures, sampledAt) = (pictures, now);

        var rate = seconds > 0 ? accum / seconds : float.NaN;
        iFPStotal += float.IsNaN(rate) ? 0 : (int)rate;
        samples++;
        sFPS = rate.ToString($"F{Math.Clamp(nbDecimal, 0, MostDecimals)}", CultureInfo.InvariantCulture);
        sFPSavr = $"{iFPStotal / samples}";
        color =
            rate is > Slow and < Smooth ? Yellow
            : rate <= Slow ? Red
            : Green;
        (accum, frames) = (0, 0);
    }
}
