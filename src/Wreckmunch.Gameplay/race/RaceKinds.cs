namespace Wreckmunch.Gameplay;

/// <summary>The rows of <see cref="RaceKind"/>: each kind of race and where it differs from an ordinary level.</summary>
public static class RaceKinds
{
    private const string EndMusic = "music_level_end";

    public static readonly RaceKind Level = new() { Name = "level" };

    public static readonly RaceKind Tutorial = new()
    {
        Name = "tutorial",
        Lesson = true,
        TurnsWheel = false,
    };

    public static readonly RaceKind Boss = new()
    {
        Name = "boss",
        Boss = true,
        CountsDistance = true,
        ShowsProgressBar = false,
        OpensNextLevel = false,
        DrivesOnAfterFinish = true,
        CountsTowardsDoubling = false,
    };

    public static readonly RaceKind Arena = new()
    {
        Name = "arena",
        CountsDistance = true,
        WinsByDistance = true,
        ShowsBadgesInHud = false,
        LossMusic = EndMusic,
        Results = ResultsBlock.Arena,
    };

    /// <summary>A special mission of the map: an endless road and a convoy.</summary>
    public static readonly RaceKind Mission = new()
    {
        Name = "mission",
        Chase = true,
        CountsDistance = true,
        ShowsProgressBar = false,
        ShowsBadgesInHud = false,
        OpensNextLevel = false,
        BooksBadges = false,
        DrivesOnAfterFinish = true,
        CountsTowardsDoubling = false,
        CostsMissionFuel = true,
    };

    /// <summary>The live event's race: a level already opened, raced for the event's currency.</summary>
    public static readonly RaceKind Event = new()
    {
        Name = "event",
        CountsBadges = false,
        Pays = RaceCurrency.EggsHalloween2023,
        Results = ResultsBlock.Event,
        OpensNextLevel = false,
        BooksBadges = false,
        PaysBadgeBonus = false,
        OffersBoxes = false,
        LossShowsWinWindow = true,
        LossMusic = EndMusic,
        ReturnsToEventWindow = true,
        ShowsKeysBar = true,
        Won = static () => EventRace.Current.Won(),
    };

    /// <summary>
    /// A level of the Christmas map, which costs no fuel and keeps no badges. It has its own ten levels, so a win
    /// leaves the ordinary map's alone and sets the Christmas map's next one waiting, and leaving returns there. It
    /// pays rubies, and counts neither a distance nor an event's keys, so its results are an ordinary level's.
    /// </summary>
    public static readonly RaceKind WinterMap = new()
    {
        Name = "winter map",
        CountsBadges = false,
        CostsFuel = false,
        OpensNextLevel = false,
        BooksBadges = false,
        Won = static () => ControllerChristmasLobby.Won(Progress.packInfoChristmas.level),
        MapScene = ControllerChristmasLobby.Scene,
    };

    /// <summary>The Easter quest's maze, whose way out holds the last piece of the key.</summary>
    public static readonly RaceKind Labyrinth = new()
    {
        Name = "labyrinth",
        TurnsWheel = false,
        StartsOnEventPanel = true,
        Results = ResultsBlock.EasterQuest,
        RaisesBestBadges = false,
        PaysBadgeBonus = false,
        DrivesOnAfterFinish = true,
    };

    /// <summary>
    /// The egg harvest's race of the caves: an ordinary underground level, whose win also picks one of three boxes
    /// holding one, two or three of the harvest's eggs.
    /// </summary>
    public static readonly RaceKind EggHarvest = new() { Name = "egg harvest", OffersEggBoxes = true };

    /// <summary>The Easter quest's race of the caves, whose reward boxes hold the day's egg or a crystal.</summary>
    public static readonly RaceKind EggHunt = new() { Name = "egg hunt", Results = ResultsBlock.EasterQuest };
}
