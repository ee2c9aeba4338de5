namespace Wreckmunch.Gameplay;

/// <summary>
/// What a race's rubies are banked as: the rubies themselves, or the currency of an event, which that event's window
/// shows and spends. An event's currency is paid without the wheel's share, and the race draws it as the event's egg.
/// </summary>
public sealed class RaceCurrency
{
    private delegate ref int Wallet();

    public static readonly RaceCurrency Rubies = new(nameof(Rubies), static () => ref Progress.shop.currency);

    /// <summary>
    /// The live event's own currency, <see cref="Progress.Shop.EggsHalloween2023"/>, whose doubled wins are tallied in
    /// <see cref="Progress.Shop.EggsEventEaster2022ForAnalitycs"/>.
    /// </summary>
    public static readonly RaceCurrency EggsHalloween2023 = new(
        nameof(EggsHalloween2023),
        static () => ref Progress.shop.EggsHalloween2023,
        static () => ref Progress.shop.EggsEventEaster2022ForAnalitycs
    );

    /// <summary>The Easter meadow's eggs, <see cref="Progress.Shop.EsterEggsBalance"/>.</summary>
    public static readonly RaceCurrency EsterEggs = new(
        nameof(EsterEggs),
        static () => ref Progress.shop.EsterEggsBalance
    );

    private readonly string name;
    private readonly Wallet wallet;
    private readonly Wallet? tally;

    private RaceCurrency(string name, Wallet wallet, Wallet? tally = null) =>
        (this.name, this.wallet, this.tally) = (name, wallet, tally);

    /// <summary>Whether this is an event's currency rather than the rubies: the race draws and banks it as such.</summary>
    public bool IsEvents => this != Rubies;

    public void Pay(int amount) => Counts.Add(ref wallet(), amount);

    /// <summary>Pays, and counts the amount in the currency's tally too, where it keeps one.</summary>
    public void PayTallied(int amount)
    {
        Pay(amount);
        if (tally is not null)
            Counts.Add(ref tally(), amount);
    }

    public override string ToString() => name;
}
