namespace Wreckmunch.Gameplay;

/// <summary>The timers, card goals and box rewards of the winter box event. Each range leaves its maximum out.</summary>
public sealed class ChristmasEventConfig2020 : Asset
{
    /// <summary>The minutes that a video takes off the wait for the next day.</summary>
    public int TimerSkip;

    /// <summary>The hours of one event day.</summary>
    public int TimerNextBoxes;
    public int CountTimersNextDayBoxes = 2;

    /// <summary>The minutes between two video boxes.</summary>
    public int TimerNextVideoBox;

    // The cards that complete each car.
    public int needToOpenBlizzard;
    public int needToOpenNewCar;
    public int needToOpenTreenosaur;

    // The weight of each kind of reward.
    public int percentShowBlizzard;
    public int percentShowNewCar;
    public int percentShowTreenosaur;
    public int percentShowRuby;
    public int percentShowFuel;

    public int cardBlizzardMin;
    public int cardBlizzardMax;
    public int cardNewCarMin;
    public int cardNewCarMax;
    public int cardTreenosaurMin;
    public int cardTreenosaurMax;
    public int winRubyMin;
    public int winRubyMax;
    public int winFuelMin;
    public int winFuelMax;

    public static ChristmasEventConfig2020 instance =>
        field ??= Resources.Load<ChristmasEventConfig2020>(nameof(ChristmasEventConfig2020)) ?? new();
}
