using Revard = Wreckmunch.Gameplay.ChristmasBoxesController2020.Revard;

namespace Wreckmunch.Gameplay;

// The day's boxes: where they lie, the day's timer and its skips, the video box, the extra box, and what a box holds.
public sealed partial class ChristmasController2020
{
    public const int BoxesADay = 5;

    /// <summary>The event's name in the settings.</summary>
    public const string Name = "christmas2020";
    public const string SkipPlacement = "event_winter_skip_timer";
    public const string VideoBoxPlacement = "free_event_winter_box";

    /// <summary>A box holds one of three different kinds.</summary>
    private const int KindsInABox = 3;
    private const int LastLevel = 72;

    private static bool NoBoxPlaced => Shop.levelBoxesNumber.All(static number => number == 0);

    /// <summary>Places the day's five boxes: three on open levels, two on the next levels to open while there are some.</summary>
    public void NewLvlsProgress()
    {
        Array.Fill(Shop.levelBoxesFin, false);
        Array.Fill(Shop.levelBoxesNumber, 0);
        var open = OpenLevels();
        if (open.Count < KindsInABox)
        {
            for (var box = 0; box < BoxesADay; box++)
                Shop.levelBoxesNumber[box] = box + 1;
            return;
        }

        var last = open[^1];
        for (var box = 0; box < 3; box++)
            Shop.levelBoxesNumber[box] = DrawFrom(open);
        (Shop.levelBoxesNumber[3], Shop.levelBoxesNumber[4]) = last switch
        {
            < LastLevel - 1 => (last + 1, last + 2),
            LastLevel - 1 => (DrawFrom(open), LastLevel),
            _ => (DrawFrom(open), DrawFrom(open)),
        };
    }

    /// <summary>
    /// Finds the day's box on a level of the upper world that has just been won, while the gift hunt is the chosen
    /// event and has begun.
    /// </summary>
    public static void FindBox(int levelNumber)
    {
        if (PastEvents.Chosen != Name || !Shop.firstOpenEvent)
            return;

        for (var box = 0; box < BoxesADay; box++)
        {
            if (Shop.levelBoxesNumber[box] != levelNumber || Shop.levelBoxesFin[box])
                continue;
            Shop.levelBoxesFin[box] = true;
            return;
        }
    }

    /// <summary>Opens the box-pick screen with three different kinds, drawn by weight.</summary>
    public void ShowBox(bool green)
    {
        scrBoxController.Owner.Parent!.Active = true;
        var weights = new Dictionary<Revard, int>
        {
            [Revard.blizzard] = Config.percentShowBlizzard,
            [Revard.santaCar] = Config.percentShowNewCar,
            [Revard.treenosaur] = Config.percentShowTreenosaur,
            [Revard.ruby] = Config.percentShowRuby,
            [Revard.fuel] = Config.percentShowFuel,
        };
        var kinds = new List<Revard>();
        for (var i = 0; i < KindsInABox; i++)
        {
            var kind = TakeRevard(weights);
            kinds.Add(kind);
            weights.Remove(kind);
        }
        scrBoxController.Show(kinds, [.. kinds.Select(CountRev)], green);
    }

    /// <summary>Draws a kind by weight; a draw on the edge between two shares is the later's. With no weight left, Blizzard's.</summary>
    public static Revard TakeRevard(IReadOnlyDictionary<Revard, int> weights)
    {
        var draw = Rng.Range(0, weights.Values.Sum());
        var sum = 0;
        foreach (var (kind, weight) in weights)
        {
            if (sum <= draw && draw < sum + weight)
                return kind;
            sum += weight;
        }
        return Revard.blizzard;
    }

    /// <summary>How many of a kind a box holds; each range leaves its maximum out.</summary>
    public static int CountRev(Revard kind) =>
        kind switch
        {
            Revard.blizzard => Rng.Range(Config.cardBlizzardMin, Config.cardBlizzardMax),
            Revard.santaCar => Rng.Range(Config.cardNewCarMin, Config.cardNewCarMax),
            Revard.treenosaur => Rng.Range(Config.cardTreenosaurMin, Config.cardTreenosaurMax),
            Revard.ruby => Rng.Range(Config.winRubyMin, Config.winRubyMax),
            Revard.fuel => Rng.Range(Config.winFuelMin, Config.winFuelMax),
            _ => 1,
        };

    public void Video() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoBoxPlacement,
            () =>
            {
                ShowBox(green: false);
                AnalyticsManager.LogEvent(EventCategoty.christmas2020, EventAction.ads_watched, "free_box");
                Shop.timeForWatchVideoEventWinter2020DT = timeNow;
            }
        );

    public void AdditonlBoxClic()
    {
        ShowBox(green: false);
        Shop.takeAdditionBox = true;
    }

    /// <summary>A video takes some minutes off the day; a few a day, after which the button goes.</summary>
    public void SkipTimerNextDay() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            SkipPlacement,
            () =>
            {
                // A day that never began stays so, rather than running before the first date there is.
                if (Shop.timeForNexBoxesEventWinter2020DT != DateTime.MinValue)
                    Shop.timeForNexBoxesEventWinter2020DT = Shop.timeForNexBoxesEventWinter2020DT.Plus(
                        -TimeSpan.FromMinutes(Config.TimerSkip)
                    );
                if (Shop.takeSkipTimerNextDayCount < Config.CountTimersNextDayBoxes)
                    Shop.takeSkipTimerNextDayCount++;
                else
                    Shop.takeSkipTimerNextDay = true;
                AnalyticsManager.LogEvent(EventCategoty.christmas2020, EventAction.ads_watched, "speedup");
            }
        );

    /// <summary>Lights one light for each box found; with all five, the extra box.</summary>
    public void CheakBoxFound()
    {
        btnSkipGlobalTimer.Owner.Active = false;
        objTimerForNextDay.Enabled = false;
        var found = Shop.levelBoxesFin.Count(static fin => fin);
        foreach (var (index, light) in listObjFill.Index())
            light.Active = index < found;
        foreach (var (index, label) in txtBoxLevels.Index())
            label.Text = Shop.levelBoxesNumber[index] is > 0 and var number ? $"{number}" : "";
        if (found < BoxesADay)
            return;

        objTimerForNextDay.Enabled = true;
        objTextFoundDay.Active = objTextTimerForNextDay.Active = false;
        objAdditionRewardTimerForNextDay.Active = true;
    }

    public void CheakTimerVideoBox()
    {
        var wait = TimeSpan.FromMinutes(Config.TimerNextVideoBox);
        var elapsed = timeNow - Moments.Since(ref Shop.timeForWatchVideoEventWinter2020DT, timeNow);
        var ready = elapsed > wait;
        objWatchVideo.Active = ready;
        objWatchVideoTimer.Active = !ready;
        if (!ready)
            txtTimerToNextWatchWideo.Text = HoursLeft(wait - elapsed);
    }

    /// <summary>Counts down the day, and begins the next one when it is over.</summary>
    public void CheakTimerNextBox()
    {
        var day = TimeSpan.FromHours(Config.TimerNextBoxes);
        var elapsed = timeNow - Moments.Since(ref Shop.timeForNexBoxesEventWinter2020DT, timeNow);
        if (elapsed > day)
        {
            NewLvlsProgress();
            objTimerForNextDay.Enabled = false;
            btnSkipGlobalTimer.Owner.Active = false;
            objTextFoundDay.Active = true;
            Shop.takeAdditionBox = Shop.takeSkipTimerNextDay = false;
            Shop.takeSkipTimerNextDayCount = 0;
            Shop.timeForNexBoxesEventWinter2020DT = timeNow;
            CheakBoxFound();
            return;
        }

        objTextFoundDay.Active = false;
        if (Shop.takeAdditionBox)
        {
            objTimerForNextDay.Enabled = true;
            objAdditionRewardTimerForNextDay.Active = false;
            btnSkipGlobalTimer.Owner.Active = !Shop.takeSkipTimerNextDay;
        }
        objTextTimerForNextDay.Active = true;
        txtTimerToNextDay.Text = HoursLeft(day - elapsed);
        if (objAdditionRewardTimerForNextDay.Active)
            txtTimerToNextDay.Owner.Active = false;
    }

    /// <summary>"HH:MM:SS", with as many hours as there are.</summary>
    private static string HoursLeft(TimeSpan left)
    {
        var seconds = left.TotalSeconds;
        var hours = (int)Math.Floor(seconds / 60) / 60;
        var minutes = (int)Math.Floor(seconds % 3600) / 60;
        var rest = (int)Math.Floor(seconds % 60);
        return $"{Countdown.TwoDigits(hours)}:{Countdown.TwoDigits(minutes)}:{Countdown.TwoDigits(rest)}";
    }

    /// <summary>The global numbers of the upper world's levels open in a row from the first.</summary>
    private static List<int> OpenLevels()
    {
        var open = new List<int>();
        for (var pack = 1; pack <= 6; pack++)
        {
            for (var level = 1; level <= Utilities.LevelsPerPack; level++)
            {
                if (Progress.levels.PackUP(pack)?._level.ElementAtOrDefault(level) is not { } record)
                    continue;
                if (!record.isOpen)
                    return open;
                open.Add(Utilities.LevelNumberGlobal(level, pack));
            }
        }
        return open;
    }

    private static int DrawFrom(List<int> numbers)
    {
        var index = Rng.Range(0, numbers.Count);
        var drawn = numbers[index];
        numbers.RemoveAt(index);
        return drawn;
    }
}
