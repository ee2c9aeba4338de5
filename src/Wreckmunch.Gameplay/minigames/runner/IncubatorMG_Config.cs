namespace Wreckmunch.Gameplay;

/// <summary>The runner's mode, as the save's flags chose it, and that mode's settings.</summary>
public sealed class IncubatorMG_Config : Component
{
    private ConfigMGIncubator.Evo run = new();

    public RunnerMode Mode { get; private set; }

    public List<ConfigMGIncubator.Evo.Stage> GetStage => run.Stages;
    public int GetStarsToWin => run.StarsToWin;
    public int GetCopDmgStars => run.CopDmgStars;
    public int GetCivilDmgStars => run.CivilDmgStars;
    public int GetStoneDmgStars => run.StoneDmgStars;

    protected override void OnCreate()
    {
        var (shop, runs) = (Progress.shop, ConfigMGIncubator.instance);
        (Mode, run) = shop switch
        {
            { Event2020.StartMiniGameEvent: true } => (
                RunnerMode.EasterEvent,
                EasterConfig2020.instance.Incubator.IncubatorMG
            ),
            { minigameIsfrendopedia: true } => (RunnerMode.Encyclopedia, runs.ForFrendliCar[shop.CarFrendliId]),
            _ => (RunnerMode.Incubator, runs.ForEvo[Maths.Clamp(shop.Incubator_EvoStage, 1, runs.ForEvo.Count) - 1]),
        };
    }
}
