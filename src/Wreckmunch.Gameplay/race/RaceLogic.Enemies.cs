namespace Wreckmunch.Gameplay;

// The other cars: setting them up; their wrecks are scored by the race's score.
public sealed partial class RaceLogic
{
    private const int ColorDraws = 5;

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

    private readonly List<Action> NonInitedAI = [];

    /// <summary>Pays for a wreck. A civilian pays its own reward; without a car only the reward is paid.</summary>
    public void onAIKilled(int reward, Car2DAIController? controller) => Score.Wrecked(reward, controller);

    /// <summary>Takes a car out of the race without paying for it.</summary>
    public void onAIKilled(Car2DAIController controller) => RaceScore.Removed(controller);

    /// <summary>Dresses a car for the level and sets it on the player. Before there is a player it stays idle.</summary>
    public void InitAI(Car2DAIController controller, AISetup setup)
    {
        setup.Dress(controller, pack);
        if (car == null)
        {
            NonInitedAI.Add(() => InitAI(controller, setup));
            controller.Init(setup.IsCivic, null);
            return;
        }

        controller.Init(setup.IsCivic, car.Owner);
        controller.constructor.colScraps = setup.ScrapCount;
        if (!setup.IsCivic)
        {
            foreach (var weapon in car.Owner.GetAllInChildren<Car2DWeaponModuleBase>())
                weapon.AddTarget(controller.Owner);
            Hud.interface_PositionBar.InitAIs(controller);
        }
        if (!Track.activeAIs.Contains(controller))
            Track.activeAIs.Add(controller);
    }

    /// <summary>A civilian colour that this run has most likely not seen since it last went through them all.</summary>
    public int GerCivilColorsIndex()
    {
        var count = DifficultyConfig.instance.ColorsAll.Count;
        if (UsegColorsIndexs.Count >= count)
            UsegColorsIndexs.Clear();

        var index = Rng.Range(0, count);
        for (var draw = 0; draw < ColorDraws && UsegColorsIndexs.Contains(index); draw++)
            index = Rng.Range(0, count);
        UsegColorsIndexs.Add(index);
        return index;
    }

    internal void RunQueuedAISetups()
    {
        Action[] queued = [.. NonInitedAI];
        NonInitedAI.Clear();
        foreach (var setUp in queued)
            setUp();
    }
}
