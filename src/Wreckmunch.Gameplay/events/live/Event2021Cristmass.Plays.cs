namespace Wreckmunch.Gameplay;

// The day's plays: the random event race, the video that gives one back, and the midnight refill.
public sealed partial class Event2021Cristmass
{
    public const int PlaysPerDay = 5;
    public const string VideoPlacement = "event_easter23_video";

    /// <summary>Upper packs 1 to 5 are always there; the others only once their bundle is in the cache.</summary>
    private static readonly (WorldKind World, int Pack, string? Bundle)[] EventPacks =
    [
        (WorldKind.Upper, 1, null),
        (WorldKind.Upper, 2, null),
        (WorldKind.Upper, 3, null),
        (WorldKind.Upper, 4, null),
        (WorldKind.Upper, 5, null),
        (WorldKind.Upper, 6, "loc6"),
        (WorldKind.Underground, 2, null),
        (WorldKind.Underground, 3, "loc_unced3"),
        (WorldKind.Underground, 4, "loc_under4"),
        (WorldKind.Space, 1, "space_loc1"),
    ];

    /// <summary>The levels an event race may be drawn from.</summary>
    public IReadOnlyList<Level> Candidates => levels;

    /// <summary>Lists every open level of the event's packs.</summary>
    public void GenerateRandomEnableLevels()
    {
        levels.Clear();
        var saved = Progress.levels;
        foreach (var (world, number, bundle) in EventPacks)
        {
            if (bundle is not null && !AssetBundleController.instance.CheckNameCache(bundle))
                continue;

            var pack = world switch
            {
                WorldKind.Underground => saved.PackUnderground(number),
                WorldKind.Space => saved.PackSpace(number),
                _ => saved.PackUP(number),
            };
            for (var level = 1; level <= Utilities.LevelsPerPack; level++)
            {
                if (pack.IsOpen(level))
                    levels.Add(
                        new()
                        {
                            pack = number,
                            level = level,
                            underground = world == WorldKind.Underground,
                            space = world == WorldKind.Space,
                        }
                    );
            }
        }
    }

    /// <summary>Starts an event race on a level drawn at random. The window's play panel is what limits the plays.</summary>
    public void PlayEvent(bool video)
    {
        btnPlayEvent.Interactable = false;
        if (levels.Count == 0)
            GenerateRandomEnableLevels();
        var drawn = levels[Rng.Range(0, levels.Count)];

        var saved = Progress.levels;
        (Shop.packStartHalloween2023, Shop.levelStartHalloween2023) = (drawn.pack, drawn.level);
        (saved.active_pack, saved.active_level) = ((byte)drawn.pack, (byte)drawn.level);
        (saved.InUndeground, saved.InSpaceWorld) = (drawn.underground, drawn.space);

        Shop.CountStartGamesEggsHalloween2023++;
        Shop.Undeground2 = Shop.TestFor9 = false;
        RaceFlags.Choose(LiveEventRace.Kind);
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.Levels, 10);
    }

    public void Video() => NewWrapperForAppodeal.instance.ShowVideo(VideoPlacement, VideoSucsess);

    /// <summary>A watched video gives one of the day's plays back.</summary>
    public void VideoSucsess()
    {
        Shop.PlayedVideoEggsHalloween2023++;
        Shop.CountStartGamesEggsHalloween2023 = Math.Max(0, Shop.CountStartGamesEggsHalloween2023 - 1);
        AnalyticsManager.LogEvent(EventCategoty.halloween2023, EventAction.ads_watched, "play_event");
        AnalyticsManager.LogEventFA("halloween2023", "event_ads_watched", "additional_start");
        CheckSomeVariables();
    }

    /// <summary>Refills the plays at midnight, and counts down to it meanwhile.</summary>
    public void TimerRefresh()
    {
        if (Shop.timerForUpdateAllEggsHalloween2023 == DateTime.MinValue)
        {
            Shop.timerForUpdateAllEggsHalloween2023 = NextMidnight();
            return;
        }

        var left =
            Moments.Until(ref Shop.timerForUpdateAllEggsHalloween2023, TimeSpan.FromDays(1), Game.timeNow)
            - Game.timeNow;
        if (left < TimeSpan.Zero)
        {
            Shop.CountStartGamesEggsHalloween2023 = Shop.PlayedVideoEggsHalloween2023 = 0;
            Shop.timerForUpdateAllEggsHalloween2023 = NextMidnight();
            if (Owner.ActiveInTree)
            {
                CheckSomeVariables();
                CheckRandomCarAndDrone();
            }
            return;
        }

        var seconds = left.TotalSeconds;
        var hours = (int)(seconds / 60) / 60;
        var minutes = (int)(seconds % 3600) / 60;
        txtTimerPlayEvent.Text =
            $"{Countdown.TwoDigits(hours)}:{Countdown.TwoDigits(minutes)}:{Countdown.TwoDigits(Math.Min(left.Seconds, 59))}";
    }

    /// <summary>The refill falls at the midnight that begins the day after the clock's.</summary>
    private static DateTime NextMidnight() => Game.timeNow.NextMidnight();

    /// <summary>One level that an event race may be run on.</summary>
    public sealed class Level
    {
        public int pack = 1;
        public int level = 1;
        public bool underground;
        public bool space;
    }
}
