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
        StartsOnEventPanel = true,
        Results = ResultsBlock.EasterQuest,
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
        Results = ResultsBlock.EasterQuest,
        Boxes = new(HuntBoxes, static () => !Progress.shop.Event2020.EggsHave),
        HasWeather = false,
    };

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
