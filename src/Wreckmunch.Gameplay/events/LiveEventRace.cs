namespace Wreckmunch.Gameplay;

/// <summary>The race of the live event, which past events borrow for their own levels (<see cref="EventRace"/>).</summary>
public static class LiveEventRace
{
    /// <summary>The live event's race: a level already opened, raced for the event's currency.</summary>
    public static readonly RaceKind Kind = new()
    {
        Name = "event",
        Flag = RaceFlag.Event,
        Title = "CARANHA_FISHING",
        Number = RaceNumber.None,
        Loading = LoadingPicture.EventLevel,
        PauseShowsBadges = false,
        PauseShowsFuel = false,
        PauseLeave = LeaveButton.Event,
        HidesCourse = true,
        HudShowsBadges = false,
        FlashesBossLight = false,
        FinishSound = "finish_cave",
        ScrapsPack = static () => Progress.shop.packStartHalloween2023,
        ResultsButtons = ResultsButtons.Arena,
        DistanceAgainstEventBest = true,
        ChecksFuelOnWinRestart = false,
        CountsBadges = false,
        PaidIn = static () => EventRace.Current.Pays,
        Results = ResultsBlock.Event,
        OpensNextLevel = false,
        BooksBadges = false,
        PaysBadgeBonus = false,
        OffersBoxes = false,
        LossShowsWinWindow = true,
        LossMusic = RaceKinds.EndMusic,
        ReturnsToEventWindow = true,
        ShowsKeysBar = true,
        Won = static () => EventRace.Current.Won(),
    };
}
