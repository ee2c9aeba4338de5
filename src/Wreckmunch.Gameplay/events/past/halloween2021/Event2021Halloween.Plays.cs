namespace Wreckmunch.Gameplay;

// The day's three plays: the random event race, the video that gives one more, and the midnight refill.
public sealed partial class Event2021Halloween
{
    public const string VideoPlacement = "event_Halloween_2021_video";

    /// <summary>Underground packs are listed ten above their number.</summary>
    private const int UndergroundOffset = 10;

    private readonly List<(int Pack, int Level)> openLevels = [];

    /// <summary>The levels an event race may be drawn from, each once.</summary>
    public IReadOnlyList<(int Pack, int Level)> OpenLevels => openLevels;

    /// <summary>Starts an event race on an open level drawn at random; one from a video uses no play.</summary>
    public void PlayEvent(bool video)
    {
        btnPlayEvent.Interactable = false;
        if (!video)
            Shop.CountStartGamesHalloweenEvent2021++;
        if (openLevels.Count == 0)
            ListOpenLevels();
        var (pack, level) = openLevels[Rng.Range(0, openLevels.Count)];

        Shop.Undeground2 = Shop.TestFor9 = false;
        RaceFlags.Choose(LiveEventRace.Kind);
        var levels = Progress.levels;
        var bundles = AssetBundleController.instance;
        // After a visit to space the builder would otherwise build a space level.
        levels.InSpaceWorld = false;
        if (pack > UndergroundOffset)
        {
            pack -= UndergroundOffset;
            if (
                pack == 3 && !bundles.CheckNameCache("loc_unced3")
                || pack == 4 && !bundles.CheckNameCache("loc_under4")
            )
                pack = 2;
            levels.InUndeground = true;
        }
        else
        {
            if (pack == 6 && !bundles.CheckNameCache("loc6"))
                pack = Rng.Range(1, 6);
            levels.InUndeground = false;
        }
        (levels.active_pack, levels.active_level) = ((byte)pack, (byte)level);
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.Levels, 10);
    }

    public void Video() => NewWrapperForAppodeal.instance.ShowVideo(VideoPlacement, VideoSucsess);

    public void VideoSucsess()
    {
        Shop.PlayedVideoEventHalloween2021++;
        PlayEvent(true);
        CheckSomeVariables();
    }

    /// <summary>Refills the plays at midnight, and counts down to it meanwhile.</summary>
    public void TimerRefresh()
    {
        if (Shop.timerForUpdateAllHalloweenEvent2021 == DateTime.MinValue)
        {
            Shop.timerForUpdateAllHalloweenEvent2021 = Game.timeNow.NextMidnight();
            return;
        }

        var left =
            Moments.Until(ref Shop.timerForUpdateAllHalloweenEvent2021, TimeSpan.FromDays(1), Game.timeNow)
            - Game.timeNow;
        if (left < TimeSpan.Zero)
        {
            Shop.CountStartGamesHalloweenEvent2021 = Shop.PlayedVideoEventHalloween2021 = 0;
            Shop.timerForUpdateAllHalloweenEvent2021 = Game.timeNow.NextMidnight();
            return;
        }

        var seconds = left.TotalSeconds;
        txtTimerPlayEvent.Text =
            $"{Countdown.TwoDigits((int)(seconds / 60) / 60)}:{Countdown.TwoDigits((int)(seconds % 3600) / 60)}:{Countdown.TwoDigits((int)(seconds % 60))}";
    }

    /// <summary>Every open level of the upper world's six packs and the underground's four.</summary>
    private void ListOpenLevels()
    {
        openLevels.Clear();
        var levels = Progress.levels;
        for (var pack = 1; pack <= 6; pack++)
            AddOpen(levels.PackUP(pack), pack);
        for (var pack = 1; pack <= 4; pack++)
            AddOpen(levels.PackUnderground(pack), pack + UndergroundOffset);

        void AddOpen(Progress.PackInfo? record, int listed)
        {
            for (var level = 1; level <= Utilities.LevelsPerPack; level++)
                if (record.IsOpen(level))
                    openLevels.Add((listed, level));
        }
    }
}
