namespace Wreckmunch.Gameplay;

// A special mission, run by the race's mission.
public sealed partial class RaceLogic
{
    private RaceMission? mission;

    /// <summary>The convoy, its clock and its air strike.</summary>
    public RaceMission Mission => mission ??= new(this);

    /// <summary>The convoy. Its wreck is reported by leaving an inactive object here.</summary>
    public SceneObject? Convoi
    {
        get => Mission.Convoy;
        set => Mission.Convoy = value;
    }

    public Routine? TimeToDieCorut => Mission.Countdown;

    /// <summary>The seconds that the mission allows in all.</summary>
    public float TimeDieSpecMissions
    {
        get => Mission.Seconds;
        set => Mission.Seconds = value;
    }

    /// <summary>The seconds that are left of them.</summary>
    public float TimeDieSpecMissionsForMee => Mission.SecondsLeft;
}
