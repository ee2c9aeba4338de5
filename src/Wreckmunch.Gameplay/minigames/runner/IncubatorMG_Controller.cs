/*
 * Keeps the star count of a run and turns its outcome into saved progress. PickCar chooses the car
 * by the mode that Config settled. TakeStar and Crash then change CurrentStars, and reaching the
 * goal calls Win, which records progress for that mode before ending the run. A loss ends the run
 * without touching the save.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The runner of the incubator, the encyclopedia and the Easter event: a crash costs stars, no stars loses and the goal wins.</summary>
public sealed class IncubatorMG_Controller : RunnerController
{
    private const int LastEggStep = 14;

    /// <summary>By egg number.</summary>
    public List<IncubatorMG_PlayerCar> Cars = [];

    /// <summary>By encyclopedia entry.</summary>
    public List<IncubatorMG_PlayerCar> CarsFrendo = [];

    [FilledByRecipe]
    public IncubatorMG_PlayerCarEvent CarEvent;

    /// <summary>The Easter event's car, when it is the one in play.</summary>
    public IncubatorMG_PlayerCarEvent? PlayerCarEvent => PlayerCar as IncubatorMG_PlayerCarEvent;

    [FilledByRecipe]
    public IncubatorMG_Config Config;

    [FilledByRecipe]
    public IncubatorMG_UI Ui;

    public override RunnerConfig Settings => Config;
    public override RunnerUI Screen => Ui;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>
    /// An egg number below zero falls back to the first car, while the encyclopedia's entry is used
    /// as it is and must be a valid index.
    /// </summary>
    protected override (LaneCar Car, string Log) PickCar() =>
        Config.Mode switch
        {
            RunnerMode.EasterEvent => (CarEvent, MonsterLine()),
            RunnerMode.Encyclopedia => (CarsFrendo[Shop.CarFrendliId], MonsterLine()),
            _ => (
                Cars[Math.Max(Shop.Incubator_CurrentEggNum, 0)],
                $"This is game for incubator car id  ===>>>  {Shop.Incubator_CurrentEggNum}"
            ),
        };

    protected override void TakeStar()
    {
        CurrentStars++;
        if (CurrentStars == Config.GetStarsToWin)
            Win();
    }

    /// <summary>
    /// The count stops at zero: 2 stars less a cost of 5 gives 0, which loses. A crash with no
    /// stars yet loses too, whatever its cost.
    /// </summary>
    protected override void Crash(int cost)
    {
        CurrentStars = Math.Max(CurrentStars - cost, 0);
        if (CurrentStars == 0)
        {
            End(isWon: false);
            PlayerCar.OrNull()?.Owner.Active = false;
        }
        else if (CurrentStars == Config.GetStarsToWin)
            Win();
    }

    private static string MonsterLine() =>
        $"This is game for montropedia car id  ===>>>  {Shop.CarFrendliId}  car name ====>   {new MonsterEntry(Shop.CarFrendliId).Info.CarName}";

    /// <summary>
    /// A missing list or a step outside it is ignored, so the win still ends normally.
    /// </summary>
    private static void MarkWon(List<bool>? steps, int step)
    {
        if (steps is not null && step >= 0 && step < steps.Count)
            steps[step] = true;
    }

    private static void AdvanceEgg()
    {
        // Read before the increment, so that moving from step 13 to 14 does not count as finishing
        // the last step. At step 14 the step stays put.
        var wasLast = Shop.Incubator_EvoProgressStep == LastEggStep;
        MarkWon(Shop.Incubator_RubySetCompleat, Shop.Incubator_EvoProgressStep);
        if (!wasLast)
            Shop.Incubator_EvoProgressStep++;

        // A stage is complete: the incubator starts its countdown when it is next opened.
        if (wasLast || Shop.Incubator_EvoProgressStep is 4 or 9)
            Shop.Incubator_Time = DateTime.MinValue;
    }

    private void Win()
    {
        // The event marks the state it had before the increment: state 2 marks entry 2 and becomes
        // 3.
        if (Config.Mode == RunnerMode.Incubator)
            AdvanceEgg();
        else if (Config.Mode == RunnerMode.Encyclopedia)
            MarkWon(Shop.MonstroMiniGameComplete, Shop.CarFrendliId);
        else
            MarkWon(Shop.Event2020.Incubator_RubySetCompleat, Shop.Event2020.IncubatorState++);

        End(isWon: true);
        PlayerCar.OrNull()?.Owner.GetAllInChildren<Rotate>().ForEach(wheel => wheel.Enabled = false);
    }
}
