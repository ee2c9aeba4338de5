namespace Wreckmunch.Gameplay;

/// <summary>
/// The other cars of the race: dressing them for the level and setting them on the player, their civilians' paint, and
/// how many the level has. The road's builder and the cars call it here (<see cref="Current"/>); their wrecks are
/// scored by <see cref="RaceScore"/>. The counts stay in <see cref="RaceLogic"/>'s fields, whose older members pass on
/// to this.
/// </summary>
public sealed class RaceEnemies(RaceLogic race)
{
    private const int ColorDraws = 5;

    private readonly List<Action> waiting = [];

    /// <summary>The other cars of the race under way.</summary>
    public static RaceEnemies Current => RaceLogic.instance.Enemies;

    /// <summary>The cars on the road, or null before the race has its road.</summary>
    public List<Car2DAIController>? OnRoad => race.race != null ? race.race.activeAIs : null;

    /// <summary>Where the road starts, or null before the race has its road.</summary>
    public SceneObject? Start => race.race != null ? race.race.p_start : null;

    /// <summary>The cars that the level holds, which the badges are counted against.</summary>
    public int InLevel => race.MaxEnemysInLevel;

    /// <summary>The sticky bombs that are free to be thrown.</summary>
    public List<SceneObject> StickyBombs => race.bomb_lip;

    /// <summary>Counts cars that the level holds.</summary>
    public void Count(int cars) => race.MaxEnemysInLevel += cars;

    /// <summary>Dresses a car for the level and sets it on the player. Before there is a player it stays idle.</summary>
    public void SetUp(Car2DAIController controller, AISetup setup)
    {
        setup.Dress(controller, race.pack);
        var car = race.car;
        if (car == null)
        {
            waiting.Add(() => SetUp(controller, setup));
            controller.Init(setup.IsCivic, null);
            return;
        }

        controller.Init(setup.IsCivic, car.Owner);
        controller.constructor.colScraps = setup.ScrapCount;
        if (!setup.IsCivic)
        {
            foreach (var weapon in car.Owner.GetAllInChildren<Car2DWeaponModuleBase>())
                weapon.AddTarget(controller.Owner);
            race.Hud.interface_PositionBar.InitAIs(controller);
        }
        if (!race.Track.activeAIs.Contains(controller))
            race.Track.activeAIs.Add(controller);
    }

    /// <summary>A civilian colour that this run has most likely not seen since it last went through them all.</summary>
    public int CivilianColour()
    {
        var used = race.UsegColorsIndexs;
        var count = DifficultyConfig.instance.ColorsAll.Count;
        if (used.Count >= count)
            used.Clear();

        var index = Rng.Range(0, count);
        for (var draw = 0; draw < ColorDraws && used.Contains(index); draw++)
            index = Rng.Range(0, count);
        used.Add(index);
        return index;
    }

    /// <summary>Sets the cars that came before the player on the player, now that there is one.</summary>
    internal void SetUpWaiting()
    {
        Action[] queued = [.. waiting];
        waiting.Clear();
        foreach (var setUp in queued)
            setUp();
    }
}
