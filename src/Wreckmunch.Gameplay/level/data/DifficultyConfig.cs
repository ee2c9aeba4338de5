namespace Wreckmunch.Gameplay;

/// <summary>The balance table of the levels: when a race gets harder, and what opens bosses, arenas and worlds.</summary>
public sealed class DifficultyConfig : Asset
{
    public const string ISNSettingsAssetName = "DifficultyConf";
    public const string ISNSettingsPath = "Resources";
    public const string ISNSettingsAssetExtension = ".asset";

    /// <summary>The cage game's terms, at (pack - 1) × 12 + level.</summary>
    public List<LevelParamKlick> ClicksCageM = [];
    public List<LevelParamKlick> ClicksCage = [];

    /// <summary>The paint jobs of civilian cars.</summary>
    public List<ColorsClass> ColorsAll = [];

    /// <summary>The badges that open the boss of that pack, in any world.</summary>
    public int BudgesBoss1,
        BudgesBoss2,
        BudgesBoss3,
        BudgesBoss4,
        BudgesBoss5,
        BudgesBoss6;

    /// <summary>The badges that open that arena.</summary>
    public int BudgesARENA1,
        BudgesARENA2,
        BudgesARENA3;

    /// <summary>The distance that wins that arena's key.</summary>
    public int MetrivForARENA1,
        MetrivForARENA2,
        MetrivForARENA3;

    /// <summary>The rubies that a run in that arena costs.</summary>
    public int RubinivForStartARENA1,
        RubinivForStartARENA2,
        RubinivForStartARENA3;
    public locations Locations = new();
    public int PercentForX2;
    public int DistanceBackForAvalanacheAfterRevive = 400;
    public float SpeedAvalanache = 400;
    public int EventRacePaternsCount;
    public string GroundName = "";
    public string ParallaxName = "";
    public string EnemyName = "";

    /// <summary>The level of that upper pack that opens the gate to the underground.</summary>
    public int openUnderPack1,
        openUnderPack2,
        openUnderPack3,
        openUnderPack4,
        openUnderPack5;

    /// <summary>The level of that upper pack that opens the gate to space.</summary>
    public int openSpaceWorldPack1,
        openSpaceWorldPack2,
        openSpaceWorldPack3,
        openSpaceWorldPack4,
        openSpaceWorldPack5;
    public int degreesForFlip = 300;

    public static DifficultyConfig instance =>
        field ??= Resources.Load<DifficultyConfig>(ISNSettingsAssetName) ?? new();

    /// <summary>The row of the level being played. A level beyond its list, such as a boss, takes the last.</summary>
    public Level? GetCurrentLevel()
    {
        var rows = CurrentRows();
        if (rows is null or [])
            return null;

        return ReferenceEquals(rows, Locations.LocTut)
            ? rows[0]
            : rows.ElementAtOrDefault(Progress.levels.active_level - 1) ?? rows[^1];
    }

    /// <summary>The tier, from 0 to 3, that so many kills reach.</summary>
    public int ReturnCurDifIndex(int countEnemy) =>
        (GetCurrentLevel() ?? new()).TierOf(countEnemy, RaceEnemies.Current.InLevel);

    /// <summary>What the current tier adds to an enemy's base value.</summary>
    public float GetDifNumWithoutCurrent(float cur)
    {
        var row = GetCurrentLevel() ?? new();
        ReadOnlySpan<float> powers = [row.Power0, row.Power1, row.Power2, row.Power3];
        var tier = RaceScore.Current.Tier;
        if (tier >= 0 && tier < powers.Length)
            return cur / 100 * powers[tier];

        Log.Error("!!!! ERROR  GetDifficultyPercent -1!!");
        return -1;
    }

    /// <summary>
    /// The rows that the race reads: below ground those of the third and fourth packs or else the first's, in space the
    /// first pack's, and elsewhere, space's later packs too, the upper pack's of the active number.
    /// </summary>
    private IReadOnlyList<Level>? CurrentRows() =>
        Progress.levels switch
        {
            { InSpaceWorld: true, active_pack_last_openned_space_world: 1 } => RowsOf(WorldKind.Space, 1),
            { InUndeground: true, active_pack: var pack and (3 or 4) } => RowsOf(WorldKind.Underground, pack),
            { InUndeground: true } => RowsOf(WorldKind.Underground, 1),
            _ when RaceFlags.Chosen.DifficultyRows is { } own => own(Locations),
            { active_pack: var pack } => RowsOf(WorldKind.Upper, pack),
        };

    /// <summary>
    /// The level rows of a pack, as its region declares them (<see cref="PackRow.Difficulty"/>), where it has any. The
    /// underground's first two packs share the first one's.
    /// </summary>
    public static IReadOnlyList<Level>? RowsOf(WorldKind world, int pack) =>
        PackRows.Of(world, world == WorldKind.Underground && pack == 2 ? 1 : pack)?.Difficulty?.Levels;

#pragma warning disable CS8981 // The table's own spelling.
    /// <summary>
    /// One list of levels for each location, filled from the packs' rows (<see cref="PackRow.Difficulty"/>), which are
    /// what the races read; the lesson's list is its own.
    /// </summary>
    public sealed class locations
#pragma warning restore CS8981
    {
        /// <summary>The bite of a police car or boss, in percent of the player's base health.</summary>
        public float PercentDmgPoliseCar = 5;
        public List<Level> Loc1 = [],
            Loc2 = [],
            Loc3 = [],
            Loc4 = [],
            Loc5 = [],
            Loc6 = [];
        public List<Level> LocUnder = [],
            LocTut = [],
            LocUnder3 = [],
            LocUnder4 = [],
            LocSpace1 = [];

        /// <summary>
        /// The list that a pack's races read, as the current one is chosen; the underground's first two packs share
        /// one. Null for a pack that has no list.
        /// </summary>
        public List<Level>? Of(WorldKind world, int pack) =>
            (world, pack) switch
            {
                (WorldKind.Space, 1) => LocSpace1,
                (WorldKind.Underground, 1 or 2) => LocUnder,
                (WorldKind.Underground, 3) => LocUnder3,
                (WorldKind.Underground, 4) => LocUnder4,
                (WorldKind.Upper, 1) => Loc1,
                (WorldKind.Upper, 2) => Loc2,
                (WorldKind.Upper, 3) => Loc3,
                (WorldKind.Upper, 4) => Loc4,
                (WorldKind.Upper, 5) => Loc5,
                (WorldKind.Upper, 6) => Loc6,
                _ => null,
            };
    }

    public sealed class Level
    {
        /// <summary>The share of the level's cars, in percent, whose death begins that tier.</summary>
        public int PercTo1,
            PercTo2,
            PercTo3;

        /// <summary>How many percent stronger the enemies are in that tier.</summary>
        public float Power0,
            Power1,
            Power2,
            Power3;

        public int TierOf(int kills, int carsInLevel)
        {
            bool Below(int percent) => kills < (int)(carsInLevel / 100f * percent);

            return Below(PercTo1) ? 0
                : Below(PercTo2) ? 1
                : Below(PercTo3) ? 2
                : 3;
        }
    }

    public sealed class LevelParamKlick
    {
        public float TimeToDethSec;
        public int ClicksToWin;
    }

    public sealed class ColorsClass
    {
        public Vector3 Colored1;
        public Vector3 Colored2;
    }
}
