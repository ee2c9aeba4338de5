namespace Wreckmunch.Gameplay;

/// <summary>The tables from which the enemies of endless, arena and boss levels are generated.</summary>
public sealed class EndlessLevelInfo : Component
{
    public const string TemplateName = "EndlessLevInfo";

    private const string ErrorPrefix = "!!!!!! QOX ERROR!!!!!! ";
    private const int UndergroundKey = 4;

    private static EndlessLevelInfo? current;

    public Family space = new();
    public Family easter = new();

    /// <summary>By pack. The fourth also serves the whole underground.</summary>
    public Dictionary<int, Family> packs = [];
    public Dictionary<int, Family> arenas = [];
    public List<int> EventIntervals_forCivil = [];

    /// <summary>The x that wins that arena.</summary>
    public int Arena1,
        Arena2,
        Arena3;

    public static EndlessLevelInfo instance
    {
        get
        {
            if (current == null)
                current =
                    Scenes.Find<EndlessLevelInfo>().OrNull()
                    ?? Resources.Require<SceneObject>(TemplateName).Instantiate().Require<EndlessLevelInfo>();
            return current;
        }
    }

    public List<int>? GetChengDateInterval(int pack, bool arenaNew, bool eventEster) =>
        Choose(pack, arenaNew, eventEster, "chengDateInterval")?.chengDateInterval;

    public List<int>? GetIntervals(int pack, bool arenaNew, bool eventEster) =>
        Choose(pack, arenaNew, eventEster, "intervals")?.intervals;

    public List<CarTypesClass>? GetCarTypes(int pack, bool arenaNew, bool eventEster) =>
        Choose(pack, arenaNew, eventEster, "carTypes")?.carTypes;

    public List<CarTypesClassScraps>? GetCarTypesScr(int pack, bool arenaNew, bool eventEster) =>
        Choose(pack, arenaNew, eventEster, "carTypes")?.carTypesScraps;

    public List<int>? GetIntervals_civ(int pack, bool arenaNew, bool eventEster) =>
        eventEster ? EventIntervals_forCivil : null;

    public int GetArenaDist(int pack)
    {
        if (pack is >= 1 and <= 3)
            return pack == 1 ? Arena1
                : pack == 2 ? Arena2
                : Arena3;

        Log.Error($"{ErrorPrefix}arena distance pack = {pack}");
        return -1;
    }

    private Family? Choose(int pack, bool arenaNew, bool eventEster, string table)
    {
        var key = Progress.levels.InUndeground ? UndergroundKey : pack;

        Family? From(Dictionary<int, Family> families)
        {
            if (!families.TryGetValue(key, out var family))
                Log.Error($"{ErrorPrefix}{table} pack = {key}");
            return family;
        }

        var special =
            arenaNew ? From(arenas)
            : eventEster ? easter
            : null;
        return special ?? (Progress.levels.InSpaceWorld ? space : From(packs));
    }

    /// <summary>The tables of one location or arena. The first three share their row number.</summary>
    public sealed class Family
    {
        /// <summary>The x beyond which a car ends the row.</summary>
        public List<int> chengDateInterval = [];

        /// <summary>The distance from one car to the next.</summary>
        public List<int> intervals = [];
        public List<CarTypesClass> carTypes = [];

        /// <summary>Searched by car type.</summary>
        public List<CarTypesClassScraps> carTypesScraps = [];
    }

    /// <summary>The car types of one row, of which each car draws one.</summary>
    public sealed class CarTypesClass
    {
        public List<int> tcarTupe = [];
    }

    /// <summary>The debris of one car type.</summary>
    public sealed class CarTypesClassScraps
    {
        public int carTupe;
        public int callScrNum;
        public string? Scrap1,
            Scrap2,
            Scrap3,
            Scrap4,
            Scrap5;
        public string? Scrap1y,
            Scrap2y,
            Scrap3y,
            Scrap4y,
            Scrap5y;

        public void ApplyTo(CarNode car)
        {
            car.coll = callScrNum;
            (car.scrap1, car.scrap2, car.scrap3, car.scrap4, car.scrap5) = (Scrap1, Scrap2, Scrap3, Scrap4, Scrap5);
            (car.scrap1y, car.scrap2y, car.scrap3y, car.scrap4y, car.scrap5y) = (
                Scrap1y,
                Scrap2y,
                Scrap3y,
                Scrap4y,
                Scrap5y
            );
        }
    }
}
