namespace Wreckmunch.Gameplay;

/// <summary>The Easter quest's two races: the maze, and the hunt for eggs in the caves.</summary>
public static class EasterQuestRaces
{
    /// <summary>The Easter quest's maze, whose way out holds the last piece of the key.</summary>
    public static readonly RaceKind Labyrinth = new()
    {
        Name = "labyrinth",
        Flag = RaceFlag.Labyrinth,
        PauseShowsBadges = false,
        PauseShowsFuel = false,
        HidesEventBar = true,
        HudShowsBadges = false,
        HudShowsCounters = false,
        Course = (new(0, 10), new(830, -100)),
        RoadFile = LevelFiles.Labyrinth,
        OffersRestoreBoost = false,
        TurnsWheel = false,
        StartPanel = static results => results.Event_2020.ShowTutorialLabir(),
        ShowsOwnWin = ShowEnd,
        ShowsOwnLoss = ShowLoss,
        RaisesBestBadges = false,
        PaysBadgeBonus = false,
        DrivesOnAfterFinish = true,
        HasWeather = false,
        SwitchesTraps = true,
        OwnBackdrop = true,
    };

    /// <summary>The Easter quest's race of the caves, whose reward boxes hold the day's egg or a crystal.</summary>
    public static readonly RaceKind EggHunt = new()
    {
        Name = "egg hunt",
        Flag = RaceFlag.EggHunt,
        Title = "EASTER EGG HUNT",
        Number = RaceNumber.None,
        TitledInPauseOnly = true,
        TitleAtEveryStart = true,
        PauseMapCaption = "MAP",
        ShowsOwnWin = ShowEnd,
        ShowsOwnLoss = ShowLoss,
        Boxes = new(HuntBoxes, static () => !Progress.shop.Event2020.EggsHave),
        HasWeather = false,
    };

    /// <summary>The quest's win panel, which shows what the run gained rather than a score: a box's egg or crystal.</summary>
    private static void ShowEnd(Results_Glogal_controller results) =>
        results.Event_2020.ShowEnd(
            boxGain: RaceLogic.instance.EventTakeEgg2020 || RaceLogic.instance.EventTakeCristal2020
        );

    private static void ShowLoss(Results_Glogal_controller results) => results.Event_2020.ShowLoseResults();

    /// <summary>The maze's panels: its way out always wins the key's last piece, and its lose panel leaves by its own button.</summary>
    public static readonly QuestPanels LabyrinthPanels = new(Labyrinth)
    {
        WonAtFinish = true,
        ShowsKeyPiece = true,
        Prize = static panels => panels._listKey,
        LeaveWon = Results_and_start_event_2020.LeaveMaze,
    };

    /// <summary>The hunt's panels: the egg, or a crystal once an egg has hatched, which the incubator waits for.</summary>
    public static readonly QuestPanels EggHuntPanels = new(EggHunt)
    {
        Prize = static panels => Results_and_start_event_2020.HasHatched ? panels._listCrisal : panels._listEgg,
        LeaveWon = Results_and_start_event_2020.LeaveBoxRace,
        LeaveLost = Results_and_start_event_2020.LeaveBoxRace,
    };

    private static readonly QuestPanels[] Panels = [LabyrinthPanels, EggHuntPanels];

    /// <summary>The panels of the race chosen; any race but the quest's own is shown as the hunt is.</summary>
    public static QuestPanels PanelsOfChosen =>
        Array.Find(Panels, panels => panels.Kind == RaceFlags.Chosen) ?? EggHuntPanels;

    /// <summary>
    /// The quest's pane has been opened, and not yet left: a race of the caves is the egg hunt, and the mini-games
    /// play the quest's own levels. The save keeps it as the egg hunt's flag.
    /// </summary>
    public static bool QuestOn
    {
        get => RaceFlags.Holds(EggHunt);
        set => RaceFlags.Set(RaceFlag.EggHunt, value);
    }

    /// <summary>The quest's games are left for the town: neither the quest nor its maze is on any more.</summary>
    public static void Leave() => RaceFlags.Clear(RaceFlag.EggHunt, RaceFlag.Labyrinth);

    /// <summary>The day's egg and the crystals, until the egg is found; after that, the boxes without it.</summary>
    private static ResultBoxesConfig.Level? HuntBoxes()
    {
        var hunt = Progress.shop.Event2020;
        var configured = ResultBoxesConfig.Copy(EasterConfig2020.instance.BoxesForLevelUnderground);
        if (hunt.EggsHave)
            return configured.ElementAtOrDefault(1);

        if (hunt.BoxesForLevelUnderground is not [{ Revards.Count: > 0 }, ..])
            hunt.BoxesForLevelUnderground = configured;
        return hunt.BoxesForLevelUnderground.FirstOrDefault();
    }
}

/// <summary>What the quest's own panels show after one of its races, and where their buttons lead.</summary>
/// <param name="Kind">The race.</param>
public sealed record QuestPanels(RaceKind Kind)
{
    /// <summary>Reaching the finish is a win, whatever the boxes held.</summary>
    public bool WonAtFinish { get; init; }

    /// <summary>The win shows the key's last piece over the panel.</summary>
    public bool ShowsKeyPiece { get; init; }

    /// <summary>The icons of what the race is played for.</summary>
    public required Func<Results_and_start_event_2020, List<SceneObject>> Prize { get; init; }

    public required Action LeaveWon { get; init; }

    /// <summary>Where the lose panel's button leads, or null where the panel leaves by a button of its own.</summary>
    public Action? LeaveLost { get; init; }
}
