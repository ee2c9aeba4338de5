namespace Wreckmunch.Gameplay;

/// <summary>The pack sizes and discounts of the seasonal offers, named for the event that first had them.</summary>
public sealed class EventConfigCristmass2021 : Asset
{
    public int packOpen = 1;
    public int levelOpen = 7;
    public int priceGroboCop;
    public int priceCarCula;
    public int priceMax;

    /// <summary>The size of a pack of any event's currency.</summary>
    public int countBatteryBuyed;
    public int countRubyInAlien;
    public int percentSaleAlienOffer = 25;
    public int countRubyInMaxOffer;
    public int countRubyInSantankOffer;
    public int countRubyInSnowBallOffer;
    public int countVideoPlays = 1;
    public int percentSalePackHalloween = 35;
    public int percentSaleMaxOffer = 25;
    public int percentSaleSpring = 50;
    public int percentSaleEaster = 35;
    public int percentSaleValentie = 50;
    public int percentSaleMillionair = 25;
    public int percentSaleHeartBreakers = 35;

    /// <summary>By car id.</summary>
    public List<Percent> allPercent = [];

    public static EventConfigCristmass2021 instance =>
        field ??= (Resources.Load<EventConfigCristmass2021>(nameof(EventConfigCristmass2021)) ?? new()).WithCarNames();

    /// <summary>The highest pack of the upper world whose first level is open; 1 when none is.</summary>
    public static int GetLastOpenPack() =>
        Enumerable
            .Range(1, MapProgress.PackCount(WorldKind.Upper))
            .LastOrDefault(pack => Progress.levels.PackUP(pack).IsOpen(1), 1);

    private EventConfigCristmass2021 WithCarNames()
    {
        foreach (var (id, car) in GarageConfigV2.instance.Cars.Index())
        {
            if (id == allPercent.Count)
                allPercent.Add(new());
            allPercent[id].nameCar = car.carDronName;
        }
        return this;
    }

    public sealed class Percent
    {
        public string nameCar = "";
        public float precent;
    }
}
