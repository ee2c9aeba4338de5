/*
 * Spends the daily uses that earn Easter eggs, and sells car eggs and crystals for them. A free
 * play lowers its saved counter at the click, while a video play lowers its own counter only in
 * the callback given to ShowVideo; both then load the race through Yaycelov or Under. Purchases go
 * through Pay first and hand over goods only if it returns true. Counters and eggs live in
 * Progress.shop, so methods that change them and stay in the window end with Refresh.
 */
namespace Wreckmunch.Gameplay;

// Where the eggs come from, and what they buy.
public sealed partial class ControllerEaster2021
{
    public const string VideoCatcher = "event_easter_yaycelov";
    public const string VideoUnderground = "event_easter_underground";
    public const string VideoGift = "event_easter_free_box";
    public const int CrystalPicture = 4;

    private const int UndergroundPacks = 3;

    public void StartYaycelov()
    {
        if (Shop.CountYaycelovRaceLeftEventEaster2021 <= 0)
            return;

        // The use is spent before the scene loads. Going from 1 to 0 marks the source as taken;
        // going from 10 to 9 leaves the animator alone.
        if (--Shop.CountYaycelovRaceLeftEventEaster2021 == 0)
            animHidenEaggsYaycelov.SetBool(IsTaken, true);
        Yaycelov();
    }

    public void StartUnderground()
    {
        if (Shop.CountUndergroundRaceLeftEventEaster2021 <= 0)
            return;

        if (--Shop.CountUndergroundRaceLeftEventEaster2021 == 0)
            animHidenEaggsUnder.SetBool(IsTaken, true);
        Refresh();
        Under();
    }

    /// <summary>
    /// Relies on ShowSource, which shows the button only while free plays are used up and videos
    /// remain; the count is not tested again here.
    /// </summary>
    public void playYaycelovVideo() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoCatcher,
            () =>
            {
                Shop.CountYaycelovRaceLeftEventEasterVideo2021--;
                AnalyticsManager.LogEvent(EventCategoty.easter2021, EventAction.ads_watched, "ruby_hunt");
                Yaycelov();
            }
        );

    public void playUnderVideo() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoUnderground,
            () =>
            {
                Shop.CountUndergroundRaceLeftEventEasterVideo2021--;
                AnalyticsManager.LogEvent(EventCategoty.easter2021, EventAction.ads_watched, "dungeon");
                Under();
            }
        );

    public void playFreeVideo() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoGift,
            () =>
            {
                Shop.FreeEggsEventEasterVideo2021 = true;
                AnalyticsManager.LogEvent(EventCategoty.easter2021, EventAction.ads_watched, "free_box");
                AddEventEggs();
            }
        );

    /// <summary>The day's gift, once a day.</summary>
    public void FreeEaggs()
    {
        if (Shop.FreeEggsForEvent2021)
            return;

        // Must be set before AddEventEggs: its Refresh copies this flag into is_taken, and a false
        // one would undo the mark just made.
        Shop.FreeEggsForEvent2021 = true;
        AddEventEggs();
    }

    public void AddEventEggs()
    {
        Counts.Add(ref Shop.CountEaggsEventEsater2021, Config.CountEaggsOnFree);
        animHidenEaggsFree.SetBool(IsTaken, true);
        Audio.Play("catch");
        Refresh();
    }

    /// <summary>One of each incubator crystal.</summary>
    public void BuyKristal()
    {
        if (!Pay(Config.Price4Cristals))
            return;

        // Colours are numbered from 1, and Crystals returns a reference, so the stored count
        // itself is raised.
        for (var color = 1; color <= 4; color++)
            Counts.Add(ref Incubator_Controller.Crystals(color), 1);
        AnalyticsManager.LogEvent(EventCategoty.easter2021, EventAction.lobby, "crystals_purchase");
        rewardEaster2021.Show(CrystalPicture);
        Refresh();
    }

    /// <summary>A car's item: the garage once it is owned, the incubator while its egg is there, else the egg for sale.</summary>
    public void SetBtnEggs(int car, int item)
    {
        // The same tests in the same order as in Refresh, so a click does what the visible state
        // offers.
        if (Shop.Cars[car].equipped)
            Garage(car);
        else if (EasterCars.IsHatching(car))
            Incubator();
        else
            CarEggs(car, item);
    }

    public void CarEggs(int car, int item)
    {
        // An item without a config entry costs int.MaxValue, which Pay refuses for any smaller
        // balance. The item is a place in the config's list, the car an index into the saved cars.
        if (!Pay(Config.Cars.ElementAtOrDefault(item)?.Price ?? int.MaxValue))
            return;

        if (EasterCars.Of(car) is { } row)
        {
            Eggs.Give(row.Egg);
            rewardEaster2021.Show(row.RewardPicture);
            AnalyticsManager.LogEvent(EventCategoty.easter2021, EventAction.egg_opened, row.Label);
        }
        Refresh();
    }

    public void Garage(int car)
    {
        (Shop.activeCar, Shop.shopinlevel2) = (car, true);
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 2);
    }

    public static void Incubator() => Game.NewLoadScene(SceneNames.Incubator, Game.PreloaderState.GarageAndMaps, 3);

    public static void Yaycelov()
    {
        EggHarvestRace.HarvestOn = true;
        Game.NewLoadScene(SceneNames.EggCatch, Game.PreloaderState.GarageAndMaps, 2);
    }

    /// <summary>A race of the deepest underground pack with an open level, on one of its open levels.</summary>
    public static void Under()
    {
        // The pack is drawn too, between 1 and the deepest open one, while the level's limit comes
        // from the deepest pack alone. A highest level of 1 widens the level's bounds to 1 and 4.
        // With nothing open, Math.Max keeps the pack's bounds at 1 and 2.
        var (pack, level) = HighestOpen();
        var drawnLevel = level == 1 ? Rng.Range(1, 4) : Rng.Range(1, level + 1);
        var drawnPack = Rng.Range(1, Math.Max(pack, 1) + 1);

        var levels = Progress.levels;
        (levels.InUndeground, levels.InSpaceWorld) = (true, false);
        (Shop.TestFor9, Shop.Undeground2) = (true, drawnPack == 2);
        RaceFlags.Choose(EggHarvestRace.Kind);
        (levels.active_level, levels.active_pack) = ((byte)drawnLevel, (byte)drawnPack);
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.UnderWorld1, 10);
    }

    /// <summary>The deepest underground pack that has an open level, and its highest open level; (0, 0) when none is open.</summary>
    public static (int Pack, int Level) HighestOpen()
    {
        // Searches downwards, so the first hit is the answer: if pack 3 has no data and pack 2 is
        // open up to level 4, the result is (2, 4).
        for (var pack = UndergroundPacks; pack >= 1; pack--)
        {
            if (Progress.levels.PackUnderground(pack) is not { } info)
                continue;
            for (var level = Utilities.LevelsPerPack; level >= 1; level--)
            {
                if (info.IsOpen(level))
                    return (pack, level);
            }
        }
        return (0, 0);
    }

    /// <summary>Takes the price in eggs, or says that there are too few.</summary>
    private bool Pay(int price)
    {
        // A balance equal to the price is enough: 20 eggs pay a price of 20 and leave 0.
        if (Shop.CountEaggsEventEsater2021 < price)
        {
            animNotEggs.SetTrigger(IsOnParameter);
            Audio.Play("gui_denied");
            return false;
        }

        Shop.CountEaggsEventEsater2021 -= price;
        Audio.Play("shop_purchase");
        return true;
    }
}
