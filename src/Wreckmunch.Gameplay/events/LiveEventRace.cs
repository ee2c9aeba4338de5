namespace Wreckmunch.Gameplay;

/// <summary>The race of the live event, which past events borrow for their own levels (<see cref="EventRace"/>).</summary>
public static class LiveEventRace
{
    /// <summary>The live event's name, which its races go by while no past event stands in its place.</summary>
    public const string LiveTitle = "CARANHA_FISHING";

    /// <summary>The pack whose boss level the older event raced, with the avalanche behind it.</summary>
    private const int AvalanchePack = 5;

    /// <summary>The live event's race: a level already opened, raced for the event's currency, under the event's name.</summary>
    public static readonly RaceKind Kind = WithBossRoad(Own());

    /// <summary>On the older event's boss level the enemies bite as a boss's do, and the avalanche chases the pole's.</summary>
    private static RaceKind WithBossRoad(RaceKind own) =>
        own with
        {
            OnBossRoad = own with
            {
                Name = "event boss",
                SharpensBites = true,
                ChasedByAvalanche = static () =>
                    Progress.levels.active_pack == AvalanchePack || EventRace.Current.RunsFromAvalanche,
            },
        };

    private static RaceKind Own() =>
        new()
        {
            Name = "event",
            Flag = RaceFlag.Event,
            TitledBy = static () => PastEvents.Title,
            Number = RaceNumber.None,
            Loading = LoadingPicture.EventLevel,
            PauseShowsBadges = false,
            PauseShowsFuel = false,
            PauseLeave = LeaveButton.Event,
            HidesCourse = true,
            HudShowsBadges = false,
            FinishSound = "finish_cave",
            ScrapsPack = static () => Progress.shop.packStartHalloween2023,
            ResultsButtons = ResultsButtons.Arena,
            DistanceAgainstEventBest = true,
            ChecksFuelOnWinRestart = false,
            CountsBadges = false,
            PaidIn = static () => PastEvents.Pays,
            Results = EventResultsBlock.Instance,
            OpensNextLevel = false,
            BooksBadges = false,
            PaysBadgeBonus = false,
            OffersBoxes = false,
            LossShowsWinWindow = true,
            LossMusic = RaceKinds.EndMusic,
            // Its window is the Easter one, which the egg harvest's race leaves from too.
            ReadiesEventWindow = static () =>
            {
                EggHarvestRace.HarvestOn = false;
                Progress.shop.OpenEasterWindow2021 = true;
            },
            BackToMap = static () => EggHarvestRace.HarvestOn = false,
            ShowsKeysBar = true,
            Won = static () => EventRace.Current.Won(),
            HasWeather = false,
            EventDress = true,
            OpensBossJail = false,
            InterfaceMusicAfterLoss = false,
            ChasedByAvalanche = static () => EventRace.Current.RunsFromAvalanche,
        };
}
