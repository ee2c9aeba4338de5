namespace Wreckmunch.Gameplay;

/// <summary>
/// The rows of <see cref="RaceKind"/> that the map races: each kind and where it differs from an ordinary level. The
/// events' own kinds live in their events' folders (<see cref="EventRaceKinds"/>).
/// </summary>
public static class RaceKinds
{
    /// <summary>The music of a run that ends on its distance, or on the event's window.</summary>
    public const string EndMusic = "music_level_end";

    public static readonly RaceKind Level = new() { Name = "level", ChosenOnMap = true };

    public static readonly RaceKind Tutorial = new()
    {
        Flag = RaceFlag.Tutorial,
        Title = "TUTORIAL",
        Number = RaceNumber.None,
        TitledInPauseOnly = true,
        Name = "tutorial",
        Rules = LessonRules.Lesson,
        KillFillsAllBadges = true,
        DifficultyRows = static rows => rows.LocTut,
        PutsUpStartSign = false,
        StartTakesFuel = false,
        Hour = RaceHour.FirstLevel,
        TurnsWheel = false,
        HasWeather = false,
    };

    public static readonly RaceKind Boss = new()
    {
        Flag = RaceFlag.Boss,
        Title = "BOSS LEVEL",
        Number = RaceNumber.None,
        PauseShowsBadges = false,
        Name = "boss",
        ChosenOnMap = true,
        OnBossCell = true,
        RoadBoss = static () => BossTable.Chosen,
        DrivesLapOfHonour = true,
        Hour = RaceHour.Boss,
        Caption = ResultsCaption.Boss,
        HudShowsBadges = false,
        HudShowsBadgesOnRestart = false,
        FlashesBossLight = true,
        Loading = LoadingPicture.Boss,
        AssemblesRoad = true,
        CountsDistance = true,
        ShowsProgressBar = false,
        OpensNextLevel = false,
        DrivesOnAfterFinish = true,
        CountsTowardsDoubling = false,
        HasWeather = false,
        SharpensBites = true,
    };

    public static readonly RaceKind Arena = new()
    {
        Flag = RaceFlag.Arena,
        Title = "ARENA *",
        Number = RaceNumber.Pack,
        PauseShowsBadges = false,
        PauseLeave = LeaveButton.Special,
        MetersDistance = true,
        ResultsButtons = ResultsButtons.Arena,
        Name = "arena",
        ChosenOnMap = true,
        Hour = RaceHour.Arena,
        Loading = LoadingPicture.Arena,
        AssemblesRoad = true,
        CountsDistance = true,
        WinsByDistance = true,
        ShowsBadgesInHud = false,
        LossMusic = EndMusic,
        Results = ResultsBlock.Arena,
        HasWeather = false,
        ArenaRoad = true,
        EntryPrice = static () => ArenaTerms.Of(Progress.levels.arena_pack)?.Price ?? 0,
        HardensWithDistance = true,
        WreckPays = 0.5f,
        SharpensBites = true,
    };

    /// <summary>A special mission of the map: an endless road and a convoy.</summary>
    public static readonly RaceKind Mission = new()
    {
        Flag = RaceFlag.Mission,
        Title = "SPECIAL MISSION",
        Number = RaceNumber.None,
        PauseShowsBadges = false,
        PauseLeave = LeaveButton.Special,
        ResultsButtons = ResultsButtons.Special,
        Name = "mission",
        ChosenOnMap = true,
        Hour = RaceHour.FirstLevel,
        Caption = ResultsCaption.Mission,
        Loading = LoadingPicture.Mission,
        AssemblesRoad = true,
        BorrowsChosenLevel = true,
        Rules = ConvoyRules.Chase,
        FreesChasedMonster = true,
        CountsDistance = true,
        ShowsProgressBar = false,
        ShowsBadgesInHud = false,
        OpensNextLevel = false,
        BooksBadges = false,
        DrivesOnAfterFinish = true,
        CountsTowardsDoubling = false,
        CostsMissionFuel = true,
        HasWeather = false,
        SharpensBites = true,
    };

    /// <summary>
    /// Every kind that the save can hold, in the order in which their flags are asked: the first whose flag is set is
    /// the race under way.
    /// </summary>
    public static IReadOnlyList<RaceKind> All { get; private set; } =
    [.. EventRaceKinds.All, Boss, Arena, Mission, Tutorial, Level];

    /// <summary>Races a kind that is not in the list, as if its line were added before the ordinary level's.</summary>
    internal static void Include(RaceKind kind) => All = [.. All.Where(static other => other != Level), kind, Level];
}
