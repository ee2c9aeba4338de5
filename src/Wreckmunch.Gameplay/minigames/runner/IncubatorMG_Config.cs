/*
 * Settles the mode and its run once, in OnCreate, so save flags that change later do not alter a
 * run in progress.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The runner's mode, as the save's flags chose it, and that mode's settings.</summary>
public sealed class IncubatorMG_Config : RunnerConfig
{
    public RunnerMode Mode { get; private set; }

    protected override void OnCreate()
    {
        // The first match wins, so an active event overrides the encyclopedia flag. Stages 0 and 1
        // both give ForEvo[0].
        var (shop, runs) = (Progress.shop, ConfigMGIncubator.instance);
        (Mode, Run) = shop switch
        {
            _ when EasterQuestRaces.QuestOn => (
                RunnerMode.EasterEvent,
                EasterConfig2020.instance._Incubator.IncubatorMG
            ),
            { minigameIsfrendopedia: true } => (RunnerMode.Encyclopedia, runs.ForFrendliCar[shop.CarFrendliId]),
            _ => (RunnerMode.Incubator, runs.ForEvo[Maths.Clamp(shop.Incubator_EvoStage, 1, runs.ForEvo.Count) - 1]),
        };
    }
}
