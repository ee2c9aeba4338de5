namespace Wreckmunch.Gameplay;

// A won run, run by the race's finish.
public sealed partial class RaceLogic
{
    private const string TurboSound = "gfx_turbo_01_sn";
    internal const string HelicopterSound = "helicopter";

    public bool droveToTheFinish;
    public Results_new_controller? Res_New_Contr;

    /// <summary>A reward box of the egg hunt held the egg.</summary>
    public bool EventTakeEgg2020;

    /// <summary>A reward box of the egg hunt held a crystal.</summary>
    public bool EventTakeCristal2020;

    private RaceFinish? finish;

    /// <summary>The win, and the way to its window.</summary>
    public RaceFinish Finish => finish ??= new(this);

    /// <summary>Cuts the turbo's roar, which outlives a car that is switched off in mid-boost.</summary>
    public static IEnumerator<Wait> soundTurboOff()
    {
        while (Audio.IsSoundPlaying(TurboSound))
        {
            Audio.ForceStop(TurboSound);
            yield return Wait.Frame;
        }
    }

    public Results_new_controller? GetResultController() => Res_New_Contr;

    /// <summary>The finish line was crossed, or the convoy is wrecked.</summary>
    public void OnFinish1() => Finish.Crossed();

    public void OnBossFinish() => Finish.Win();

    public void CheatWin() => Finish.Win();

    /// <summary>While the car is not vulnerable, its health takes no change at all.</summary>
    public void SetVulnerable(bool vulnerable)
    {
        var health = Player.HealthModule._Barrel;
        health.Enable = health.Enabled = vulnerable;
    }

    internal static void SoundTurboOff() => StopSound(TurboSound);
}
