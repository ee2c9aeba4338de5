namespace Wreckmunch.Gameplay;

/// <summary>
/// A chase: a convoy drives ahead and has to be wrecked before the mission's clock runs out (<see cref="RaceMission"/>).
/// The convoy is shown before the countdown, the clock starts as the car is let go and is wound on by a revive, and the
/// wreck wins the run.
/// </summary>
public sealed class ConvoyRules : RaceRules
{
    public static readonly ConvoyRules Chase = new();

    private ConvoyRules() { }

    public override bool HasConvoy => true;

    public override IEnumerator<Wait> BeforeCountdown(RaceLogic race) => race.Mission.IntroduceConvoy();

    public override void CarReleased(RaceLogic race) => race.Mission.RestartClock(0);

    public override bool ReachedGoal(RaceLogic race) => race.Convoi != null && !race.Convoi.Active;

    public override void Crossing(RaceLogic race)
    {
        if (race.Convoi == null)
            return;
        Log.Info("Convoi finish");
        race.SetVulnerable(false);
    }

    public override void Revived(RaceLogic race) => race.Mission.Extend();
}
