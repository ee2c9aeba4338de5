namespace Wreckmunch.Gameplay;

/// <summary>Drains the icon of a timed bonus, and tints the race in its colour meanwhile.</summary>
public sealed class BoostTimer : Component
{
    public List<TimerSettings> Icons = [];

    private GUIColorTint? Tint;
    private Routine? running;
    private Rgba effectstart;
    private float t;
    private float time;
    private int number;

    public void Init(GUIColorTint tint) => Tint = tint;

    public void StartTimer(float seconds, string name)
    {
        if (Tint == null)
        {
            Log.Warning("BoostTimer Not inited");
            return;
        }

        // A bonus that is still running must not leave its icon up, nor pass its tint off as the world's own colour.
        if (running is { IsRunning: true })
            Icons[number].Ico.Owner.Active = false;
        else
            effectstart = Tint.getGameWorldColor();
        number = Number(name);
        t = time = seconds;
        Run(Tint);
    }

    public int Number(string name) => Math.Max(Icons.FindIndex(entry => entry.Name == name), 0);

    public void Stop() => t = 0;

    protected override void OnEnable()
    {
        if (running is { IsDone: false } && Tint != null)
            Run(Tint);
    }

    private void Run(GUIColorTint tint)
    {
        running?.Stop();
        running = StartRoutine(TimerWork(tint, Icons[number]));
    }

    private IEnumerator<Wait> TimerWork(GUIColorTint tint, TimerSettings bonus)
    {
        tint.SetGameWorldColor(effectstart, bonus.EffectColor, time);
        Get<ClipPlayer>().OrNull()?.Play();
        bonus.Ico.Owner.Active = true;
        for (; t > 0; t -= Clock.Delta)
        {
            bonus.Ico.Fill = t / time;
            yield return Wait.Frame;
        }
        bonus.Ico.Owner.Active = false;
        tint.SetGameWorldColor(bonus.EffectColor, effectstart, time);
    }

    public sealed record TimerSettings(string Name, Picture Ico, Rgba EffectColor);
}
