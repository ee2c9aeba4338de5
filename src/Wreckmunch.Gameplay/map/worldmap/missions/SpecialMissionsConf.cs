namespace Wreckmunch.Gameplay;

/// <summary>The rescue missions: which monster is offered next, when, and for how long.</summary>
public sealed class SpecialMissionsConf : Asset
{
    public const string Path = "SpecialConf";
    public const int MonsterCount = 15;
    public const int None = -1;

    /// <summary>A countdown that is further off than this can only mean that the clock was changed.</summary>
    private const int LongestSeconds = 10000;

    /// <summary>The minutes from one mission's opening to the earliest repeat.</summary>
    public int TimeBetweenMissions;

    /// <summary>The minutes that each monster's mission stays on the map.</summary>
    public List<int> timeMissions = [];

    /// <summary>In the order in which they are offered.</summary>
    public List<Car> Cars = [];

    public static SpecialMissionsConf instance => field ??= Resources.Load<SpecialMissionsConf>(Path) ?? new();

    /// <summary>The monster that a visit to the map would find, or <see cref="None"/>. Asking uses up no offer.</summary>
    public int Waiting => TimeMisEnd() ? NextOffer() : Progress.shop.SpecialMissionsRewardCar;

    private static TimeSpan SinceOpening => Clock.UtcNow - Progress.shop.SpecialMissionsOpenTime;

    private int MinutesOfCurrent => timeMissions.ElementAtOrDefault(Progress.shop.SpecialMissionsRewardCar - 1);

    /// <summary>The monster whose mission may be shown now, or <see cref="None"/>. A first offer is made only once.</summary>
    public int OpenMission()
    {
        var monster = NextOffer();
        if (monster != None)
            Progress.shop.SpecialMissionsFirstOpen[monster - 1] = true;
        return monster;
    }

    /// <summary>Whether the pause between missions is over.</summary>
    public bool TimeEnd() =>
        (Clock.UtcNow - Moments.Since(ref Progress.shop.SpecialMissionsLastPlay, Clock.UtcNow)).TotalMinutes
        >= TimeBetweenMissions;

    /// <summary>Whether no mission is running. One whose time is up loses its cell.</summary>
    public bool TimeMisEnd()
    {
        if (Progress.shop.SpecialMissionsRewardCar < 1)
            return true;
        if (SinceOpening.TotalMinutes < MinutesOfCurrent)
            return false;

        Progress.shop.ActivCellNum = None;
        return true;
    }

    /// <summary>The seconds left of the current mission, which starts over if the clock has jumped.</summary>
    public int GetTimeMisEndMinssss()
    {
        var length = Math.Abs(MinutesOfCurrent * 60);
        var left = length - Math.Abs((long)SinceOpening.TotalSeconds);
        if (Math.Abs(left) <= LongestSeconds)
            return (int)left;

        Progress.shop.SpecialMissionsOpenTime = Clock.UtcNow;
        return length;
    }

    /// <summary>Gives a new save its lists of monsters.</summary>
    public void tryCreate()
    {
        var shop = Progress.shop;
        FillIfEmpty(shop.SpecialMissionsGated, shop.SpecialMissionsFirstOpen, false);
        FillIfEmpty(shop.MonstroCanGetReward, shop.MonstroLocks, true);
    }

    private static void FillIfEmpty(List<bool> list, List<bool> companion, bool value)
    {
        if (list.Count > 0)
            return;

        list.AddRange(Enumerable.Repeat(value, MonsterCount));
        companion.AddRange(list);
    }

    private int NextOffer()
    {
        tryCreate();
        var shop = Progress.shop;
        var fresh = Cars.Find(car => car.IsReached && !shop.SpecialMissionsFirstOpen[car.carNum - 1]);
        var repeat = TimeEnd() ? Cars.Find(car => car.IsReached && !shop.SpecialMissionsGated[car.carNum - 1]) : null;
        return (fresh ?? repeat)?.carNum ?? None;
    }

    /// <summary>A monster, counted from 1, and the level of the upper world whose opening offers its mission.</summary>
    public sealed class Car
    {
        public int carNum;
        public int packForOpen;
        public int lavelForOpen;

        public bool IsReached => Progress.levels.PackUP(packForOpen).IsOpen(lavelForOpen);
    }
}
