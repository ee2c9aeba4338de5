namespace Wreckmunch.Gameplay;

/// <summary>The table of convoy missions.</summary>
public sealed class TimeToDie : Asset
{
    public const string AssetName = "TimeToDieSettings";

    public TimeToDies timeToDie = new();

    public static TimeToDie instance => field ??= Resources.Load<TimeToDie>(AssetName) ?? new TimeToDie();

    /// <summary>The row of the running mission, if there is one.</summary>
    public static Die? CurrentMission =>
        instance.timeToDie.TimeToDie.ElementAtOrDefault(Progress.shop.SpecialMissionsRewardCar - 1);

    public sealed class TimeToDies
    {
        public List<Die> TimeToDie = [];
    }

    /// <summary>One mission: the seconds it allows, and the convoy's health and engine.</summary>
    public sealed class Die
    {
        public string MissionNumber = "";
        public float TimeDie;
        public float HPConvoi;
        public float SpeedConvoi;
        public float TorqueConvoi;
    }
}
