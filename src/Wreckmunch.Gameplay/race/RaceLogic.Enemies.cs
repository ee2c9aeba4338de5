namespace Wreckmunch.Gameplay;

// The other cars, run by the race's enemies; their wrecks are scored by the race's score.
public sealed partial class RaceLogic
{
    /// <summary>Kills in the running streak window.</summary>
    public int EnemiesKilledPerDT
    {
        get => Score.StreakKills;
        set => Score.StreakKills = value;
    }

    /// <summary>Civilians wrecked since the last word of praise for them.</summary>
    public int EnemiesKilledPerDTCivic
    {
        get => Score.CiviliansSincePraise;
        set => Score.CiviliansSincePraise = value;
    }

    public List<int> UsegColorsIndexs = [];

    private RaceEnemies? enemies;

    /// <summary>The other cars: their setting up, their paint and their count.</summary>
    public RaceEnemies Enemies => enemies ??= new(this);

    /// <summary>Pays for a wreck. A civilian pays its own reward; without a car only the reward is paid.</summary>
    public void onAIKilled(int reward, Car2DAIController? controller) => Score.Wrecked(reward, controller);

    /// <summary>Takes a car out of the race without paying for it.</summary>
    public void onAIKilled(Car2DAIController controller) => RaceScore.Removed(controller);

    /// <summary>Dresses a car for the level and sets it on the player. Before there is a player it stays idle.</summary>
    public void InitAI(Car2DAIController controller, AISetup setup) => Enemies.SetUp(controller, setup);

    /// <summary>A civilian colour that this run has most likely not seen since it last went through them all.</summary>
    public int GerCivilColorsIndex() => Enemies.CivilianColour();
}
