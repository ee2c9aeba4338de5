namespace Wreckmunch.Gameplay;

/// <summary>A gift that can be had three times in a row, and again after a wait. The save keeps the count and the time.</summary>
public sealed class Freebie
{
    public const int PerCycle = 3;

    public static readonly Freebie Rubies = new();
    public static readonly Freebie Fuel = new();

    private const int RubiesPerPack = 100;
    private const int LastRaisingPack = 5;

    private Freebie() { }

    /// <summary>Grows with the packs that the player has reached.</summary>
    public static int RubyAmount =>
        RubiesPerPack
        * Enumerable.Range(1, LastRaisingPack).LastOrDefault(pack => Progress.levels.PackUP(pack).IsOpen(1), 1);

    public bool IsReady => Taken < PerCycle;

    public TimeSpan TimeLeft =>
        TimeSpan.FromSeconds(SecondsToWait) - (Game.timeNow - Moments.Since(ref LastTaken, Game.timeNow));

    private ref int Taken =>
        ref this == Fuel ? ref Progress.shop.CollReclamForFuel : ref Progress.shop.CollReclamForRuby;

    private ref DateTime LastTaken =>
        ref this == Fuel ? ref Progress.shop.timerForFuelDT : ref Progress.shop.timerForRubyDT;

    private int SecondsToWait =>
        this == Fuel ? PriceConfig.instance.currency.timeForFuel : PriceConfig.instance.currency.timeForRuby;

    public void Take() => (Taken, LastTaken) = (Taken + 1, Game.timeNow);

    public void UseUp() => Taken = PerCycle;

    /// <summary>Starts the next cycle once the wait is over.</summary>
    public void Renew()
    {
        if (!IsReady && TimeLeft < TimeSpan.Zero)
            Taken = 0;
    }
}
