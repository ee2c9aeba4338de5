namespace Wreckmunch.Gameplay;

/// <summary>The balance of the Easter 2021 event. A remote document may replace it at each start.</summary>
public sealed class ConfigEaster2021 : Asset
{
    // Plays a day of the underground race and of the egg catcher, and how many more videos can buy.
    public int CountAvailableLeves = 10;
    public int CountAvailableYaycelov = 10;
    public int PlaVideoUnder = 3;
    public int PlaVideoYaycelov = 3;

    // Eggs: the daily gift, the catcher's goal and the price of crystals.
    public int CountEaggsOnFree = 10;
    public int needTakeElementsInYaycelow = 50;
    public int Price4Cristals = 20;

    /// <summary>The hour of the day at which the daily numbers refill.</summary>
    public int AtWhatTimeTheAttemptsAreRefreshed = 8;
    public List<item> Cars = [];

    public static ConfigEaster2021 instance =>
        field ??= Resources.Load<ConfigEaster2021>(nameof(ConfigEaster2021)) ?? new();

    /// <summary>An event car and its price in eggs.</summary>
    public sealed class item
    {
        public string NameCar = "";
        public int Price = 100;
    }
}
