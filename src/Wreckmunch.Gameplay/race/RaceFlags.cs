namespace Wreckmunch.Gameplay;

/// <summary>
/// The save keeps the kind of race as nine flags: the screen that starts a race sets one, and the screens that end it
/// clear it. This is the one place that reads or writes them. It makes <see cref="RaceStart.Current"/> from them when a
/// race is entered, and again whenever a flag is written through it, so the race and the save always agree and the
/// save's format stays as it is.
/// </summary>
public static class RaceFlags
{
    /// <summary>A kind chosen in play that the save has no flag for, until the race is left.</summary>
    private static RaceKind? unsaved;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>Makes the race's value from the save afresh.</summary>
    public static RaceStart Refresh() => RaceStart.Current = Read();

    /// <summary>The race that the save describes.</summary>
    public static RaceStart Read()
    {
        var kind = Chosen;
        var levels = Progress.levels;
        var level = kind.Flag == RaceFlag.WinterMap ? Progress.packInfoChristmas.level : levels.active_level;
        return new(kind, Progress.CurrentWorld, levels.active_pack, level, Shop.activeCar);
    }

    /// <summary>
    /// The kind that the save has chosen: the next race's, or the one under way. Screens outside a race ask this rather
    /// than the race's own value, which is made only when a race is entered or a flag is written.
    /// </summary>
    public static RaceKind Chosen
    {
        get
        {
            foreach (var kind in RaceKinds.All)
            {
                if (IsSet(kind.Flag))
                    return kind.OnBossRoad is { } onBossRoad && IsSet(RaceFlag.Boss) ? onBossRoad : kind;
            }
            return unsaved ?? RaceKinds.Level;
        }
    }

    /// <summary>The older map keeps an arena's endless run under the mission's flag.</summary>
    public static bool EndlessArena => IsSet(RaceFlag.Mission);

    /// <summary>
    /// The mission's flag stands for the older arena's endless run beneath this race: it is set, and is not the race's
    /// own flag.
    /// </summary>
    public static bool EndlessArenaBeneath(RaceKind kind) => EndlessArena && kind.Flag != RaceFlag.Mission;

    /// <summary>
    /// Whether the save holds this kind's flag, for a flag that also stands for more than its race (an event's pane
    /// left open, say) while another kind's race may be under way.
    /// </summary>
    public static bool Holds(RaceKind kind) => IsSet(kind.Flag);

    private static bool IsSet(RaceFlag flag) => flag != RaceFlag.None && Field(flag);

    /// <summary>Sets or clears one flag, and takes the race's value from the save again.</summary>
    public static void Set(RaceFlag flag, bool on)
    {
        if (flag == RaceFlag.None)
            return;
        Field(flag) = on;
        Refresh();
    }

    /// <summary>Clears several flags at once, and takes the race's value from the save again.</summary>
    public static void Clear(params ReadOnlySpan<RaceFlag> flags)
    {
        foreach (var flag in flags)
        {
            if (flag != RaceFlag.None)
                Field(flag) = false;
        }
        Refresh();
    }

    /// <summary>
    /// Chooses a race of the map: the map's own kinds (boss, arena, mission) are set as the kind says, and the events'
    /// flags are left as they are, since an event may send the player to the map to choose its level.
    /// </summary>
    public static void ChooseOnMap(RaceKind kind)
    {
        foreach (var flag in MapFlags)
            Field(flag) = flag == kind.Flag;
        Refresh();
    }

    /// <summary>The player's first race, and its lessons, are still to come.</summary>
    public static bool LessonsAhead => IsSet(RaceFlag.Tutorial);

    /// <summary>The flags of the kinds that the map's cells choose.</summary>
    private static IEnumerable<RaceFlag> MapFlags =>
        RaceKinds
            .All.Where(static kind => kind.ChosenOnMap && kind.Flag != RaceFlag.None)
            .Select(static kind => kind.Flag);

    /// <summary>
    /// Writes a race's value into the save, as the screen that starts such a race would: its kind (a kind of the
    /// map's as the map chooses it, leaving the events' flags be; any other as <see cref="Choose"/> does), its world,
    /// its pack and level, and its car. The race's value is then made from the save afresh.
    /// </summary>
    public static RaceStart Write(RaceStart race)
    {
        var levels = Progress.levels;
        (levels.InUndeground, levels.InSpaceWorld) = (
            race.World == WorldKind.Underground,
            race.World == WorldKind.Space
        );
        levels.active_pack = (byte)race.Pack;
        if (race.Kind.Flag == RaceFlag.WinterMap)
            Progress.packInfoChristmas.level = race.Level;
        else
            levels.active_level = (byte)race.Level;
        Shop.activeCar = race.Car;
        if (race.Kind.ChosenOnMap)
            ChooseOnMap(race.Kind);
        else
            Choose(race.Kind);
        return RaceStart.Current;
    }

    /// <summary>
    /// Chooses the kind of the next race. A kind that the save keeps is set in its flag, the other kinds' flags
    /// cleared; the player's first race is left as the save has it, since its flag also says that the lessons are
    /// still to come.
    /// </summary>
    public static void Choose(RaceKind kind)
    {
        foreach (var flag in Enum.GetValues<RaceFlag>())
        {
            if (flag is not (RaceFlag.None or RaceFlag.Tutorial))
                Field(flag) = flag == kind.Flag;
        }
        unsaved = kind.Flag == RaceFlag.None && !kind.ChosenOnMap ? kind : null;
        Refresh();
    }

    /// <summary>
    /// The race has been entered: the lesson's flag holds only in the lesson's own scene, since it also stands for
    /// the first race still to come.
    /// </summary>
    public static void Entered(bool inLesson)
    {
        Shop.Tutorial &= inLesson;
        Refresh();
    }

    /// <summary>The race is left for a screen outside it: a kind that only play had chosen is forgotten.</summary>
    public static void Left() => unsaved = null;

    private static ref bool Field(RaceFlag flag)
    {
        switch (flag)
        {
            case RaceFlag.Tutorial:
                return ref Shop.Tutorial;
            case RaceFlag.Boss:
                return ref Shop.bossLevel;
            case RaceFlag.Arena:
                return ref Shop.ArenaNew;
            case RaceFlag.Mission:
                return ref Shop.endlessLevel;
            case RaceFlag.Event:
                return ref Shop.EsterLevelPlay;
            case RaceFlag.WinterMap:
                return ref Progress.packInfoChristmas.StartLevel;
            case RaceFlag.Labyrinth:
                return ref Shop.Event2020.playLabirint;
            case RaceFlag.EggHunt:
                return ref Shop.Event2020.StartMiniGameEvent;
            case RaceFlag.EggHarvest:
                return ref Shop.StartEventEsater2021;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(flag),
                    flag,
                    "A kind without a flag is not kept in the save."
                );
        }
    }
}
