namespace Wreckmunch.Gameplay;

/// <summary>
/// A catalogue of another product's purchases, kept as an example: each kind with its store id and a price to show
/// until the store has named one, which it keeps in the preferences under the store id.
/// </summary>
public static class InAppIDsExample
{
    public enum Purchases
    {
        Moneytier1,
        Moneytier2,
        Moneytier3,
        Moneytier4,
        OpenAllLevels,
        CarForRealMoney,
    }

    /// <summary>Each kind's store id and the price shown before the store names one.</summary>
    public static readonly IReadOnlyDictionary<Purchases, (string StoreId, string DefaultPrice)> Rows = new Dictionary<
        Purchases,
        (string, string)
    >
    {
        [Purchases.Moneytier1] = ("example.moneytier1", "$0.99"),
        [Purchases.Moneytier2] = ("example.moneytier2", "$1.99"),
        [Purchases.Moneytier3] = ("example.moneytier3", "$2.99"),
        [Purchases.Moneytier4] = ("example.moneytier4", "$4.99"),
        [Purchases.OpenAllLevels] = ("example.openalllevels", "$4.99"),
        [Purchases.CarForRealMoney] = ("example.carforrealmoney", "$4.99"),
    };

    public static string StoreId(Purchases kind) => Rows[kind].StoreId;

    /// <summary>The price the store last named for the kind, else its default.</summary>
    public static string Price(Purchases kind) => Preferences.GetString(StoreId(kind), Rows[kind].DefaultPrice);
}
