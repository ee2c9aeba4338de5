namespace Wreckmunch.Playtest;

/// <summary>A race as the map would choose it.</summary>
/// <param name="Level">A level's number, or the name of a kind of race: "boss", "arena", "mission" or another.</param>
/// <param name="Bomb">The bomb to load, or -1 for the car's own.</param>
/// <param name="Mission">The monster whose convoy a mission chases, or 0 for the first that the pack opens.</param>
/// <param name="AsSaved">Races the car as the save has it, rather than as the choice gives it.</param>
public sealed record RaceChoice(
    string Level = "1",
    int Pack = 1,
    WorldKind World = WorldKind.Upper,
    int Car = 0,
    int Upgrades = 0,
    int Bomb = -1,
    int Mission = 0,
    bool AsSaved = false
)
{
    private const int BossSlot = 13;

    /// <summary>The options that <see cref="From"/> reads.</summary>
    public static readonly string[] OptionNames = ["level", "pack", "world", "car", "upgrades", "bomb", "mission"];

    public static RaceChoice From(Options options, string level = "1", int upgrades = 0) =>
        new(
            options.Text("level") ?? level,
            options.Number("pack", 1),
            WorldOf(options) ?? WorldKind.Upper,
            options.Number("car", 0),
            options.Number("upgrades", upgrades),
            options.Number("bomb", -1),
            options.Number("mission", 0)
        );

    /// <summary>The names that <c>--world</c> takes.</summary>
    private static readonly Dictionary<string, WorldKind> WorldNames = new()
    {
        ["upper"] = WorldKind.Upper,
        ["under"] = WorldKind.Underground,
        ["space"] = WorldKind.Space,
    };

    /// <summary>The world that <c>--world</c> names, if it names one.</summary>
    public static WorldKind? WorldOf(Options options) =>
        options.Text("world") switch
        {
            null => null,
            var name when WorldNames.TryGetValue(name, out var world) => world,
            var other => throw new PlaytestFailure($"There is no world \"{other}\"."),
        };

    /// <summary>The name of a world as <c>--world</c> takes it.</summary>
    public static string OptionOf(WorldKind world) => WorldNames.Single(pair => pair.Value == world).Key;

    public void Start(GameRun game)
    {
        game.Boot();
        Load(game);
    }

    /// <summary>Makes the choice in the save of a game that has booted, and loads the race behind its overlay.</summary>
    public void Load(GameRun game)
    {
        Choose();
        RaceScenes.LoadRace();
        game.Until("the race's scene", () => Scenes.IsLoaded(SceneNames.Results));
    }

    private int FirstMissionOfPack() =>
        SpecialMissionsConf.instance.Cars.FirstOrDefault(car => car.packForOpen == Pack)?.carNum ?? 1;

    /// <summary>The kind that <see cref="Level"/> names: a level's number races an ordinary level.</summary>
    public RaceKind Kind =>
        int.TryParse(Level, out _)
            ? RaceKinds.Level
            : RaceKinds.All.FirstOrDefault(kind => kind.Name == Level)
                ?? throw new PlaytestFailure($"There is no level \"{Level}\".");

    private void Choose()
    {
        var (shop, levels) = (Progress.shop, Progress.levels);
        var kind = Kind;
        // The boss's level is the map's boss cell, which the race's boss is read from.
        var isBoss = kind.OnBossCell;
        var level =
            isBoss || kind.ArenaRoad ? BossSlot
            : int.TryParse(Level, out var number) ? number
            : 1;
        RaceFlags.Write(new RaceStart(kind, World, Pack, level, AsSaved ? shop.activeCar : Car));
        shop.TestFor9 = levels.InUndeground;
        var cursor = MapCursor.Current;
        (cursor.Pack, cursor.Level, cursor.Boss) = kind.ArenaRoad ? (-1, -1, -1) : (Pack, level, isBoss ? Pack : -1);
        if (kind.ArenaRoad)
            (levels.arena_pack, levels.active_arena_new) = ((byte)Pack, Pack);
        if (kind.FreesChasedMonster)
            shop.SpecialMissionsRewardCar = Mission > 0 ? Mission : FirstMissionOfPack();

        if (AsSaved)
            return;

        shop.NowSelectCarNeedForMe = Car;
        shop.Car.bought = shop.Car.equipped = true;
        shop.Car.SetLevels(Upgrades);
        if (Bomb >= 0)
            shop.Car.bombActLev = Bomb;
    }
}
