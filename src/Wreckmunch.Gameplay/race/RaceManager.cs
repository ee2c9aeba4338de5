namespace Wreckmunch.Gameplay;

/// <summary>The race's track: its start and finish, the cars alive on it and the rubies of this attempt.</summary>
public sealed class RaceManager : RaceManagerBase
{
    private static RaceManager? current;

    /// <summary>The computer's cars that are set up and alive. Weapons take their targets from here.</summary>
    public List<Car2DAIController> activeAIs = [];

    public static RaceManager instance => Singleton.FindOrCreate(ref current, "_RaceManager");

    /// <summary>Picked up on the road.</summary>
    public int Rubins { get; set; }

    /// <summary>Earned by wrecking cars.</summary>
    public int RubinsAI { get; set; }
    public int RubinsBonus { get; set; }

    /// <summary>The rubies that bonuses are reckoned from.</summary>
    public int Earned => Rubins + RubinsAI;

    public void Reset()
    {
        activeAIs.Clear();
        Rubins = RubinsAI = RubinsBonus = 0;
    }
}
