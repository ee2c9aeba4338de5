/*
 * Builds the Goods record for a product, with one lookup per window, since the same product may
 * give different things in each. InShop and OnCard take part of their answers from OnMap, some as
 * altered copies, so a change in OnMap also reaches them; OnLimitedPanel does the same with InShop
 * and Starter. Building a record changes nothing: the save is touched only when Goods.Grant runs,
 * and that is also when the Extra actions read the configs. Goods are marked Paid unless Marks
 * says otherwise. SalePercent stands apart and only looks up a discount.
 */
using static Wreckmunch.Gameplay.CarNumbers;
using static Wreckmunch.Gameplay.PurchaseMarks;
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

/// <summary>What each product gives in each window that sells it; null where the window does not sell it.</summary>
public static class Grants
{
    /// <summary>
    /// Given by the werewolf and underwater offers on the map, and by the snowball and santank
    /// sales in the shop, where it replaces the amount that OnMap takes from the season's config.
    /// Once BuyedOfferWarewolf is set, the shop's werewolf offer drops to 0 rubies while the map's
    /// still gives these.
    /// </summary>
    private const int CarOfferRubies = 60_000;
    /// <summary>
    /// The number goes to Gear.GiveBomb when granting and to BombBought when testing ownership, so
    /// changing it alters both. The same holds for the two kinds below.
    /// </summary>
    private const int HeartBomb = 6;
    private const int WaterBomb = 7;
    private const int EggBomb = 8;

    /// <summary>
    /// InShop returns this instance as it stands. OnLimitedPanel makes a copy whose Marks leave out
    /// StarterPack, so a grant from the panel does not set buyStartPak.
    /// </summary>
    public static readonly Goods Starter = new()
    {
        DroneIds = [Drones.Beeranha],
        Rubies = 10_000,
        Fuel = 100,
        Marks = Paid | Review | LimitedOffer | StarterPack,
    };

    /// <summary>
    /// The days are added to the end of a VIP time already set, or to the present when none is:
    /// with 10 days left, the new end is 40 days away. Marks replaces the default, so without Paid
    /// a grant leaves BuyForRealMoney as it was.
    /// </summary>
    public static readonly Goods Vip = new() { VipDays = 30, Marks = Review };

    /// <summary>Every car but the first and the bosses.</summary>
    public static Goods AllCars =>
        new()
        {
            BareCars = [.. GarageConfigV2.instance.Cars.Skip(1).Where(row => !row.boss).Select(row => row.id)],
            Marks = None,
        };

    private static EventConfigCristmass2021 Seasonal => EventConfigCristmass2021.instance;

    /// <summary>The premium shop's ruby packs, fuel and special offers.</summary>
    public static Goods? InShop(Product product) =>
        product switch
        {
            >= Product.Rubies1 and <= Product.Rubies5 => new() { Rubies = RubiesIn(product), Marks = Paid | Review },
            Product.UnlimitedFuel => new() { HasUnlimitedFuel = true, Marks = Paid | Review },
            Product.FuelUpTank => new() { Extra = static _ => EnlargeTank() },
            Product.FuelAddMore => new() { Fuel = PriceConfig.instance.energy.fuelPack3 },
            Product.PackMagmasaurCyclops => new() { Cars = [Magmasaur], DroneIds = [Drones.Cyclops] },
            Product.Starterpack => Starter,
            Product.AllCars or Product.AllCarsSale => AllCars with
            {
                Extra = static _ => Progress.settings.TimeToEndOfferAllCars = DateTime.MinValue,
            },
            Product.Megapack or Product.MegapackSale => new()
            {
                TopCars = [Locomachine],
                DroneIds = [Drones.Beeranha],
                HasUnlimitedFuel = true,
                Marks = Paid | Review | LimitedOffer,
            },
            Product.Carpark or Product.CarparkSale => new()
            {
                TopCars = [Locomachine, Berserker, Beetlee],
                Cars = [Francopstein],
                Police = (1, 120),
                Marks = Paid | LimitedOffer,
            },
            Product.Carpark2 or Product.Carpark2Sale => new()
            {
                Cars = [Carocop, Rabbitster, Scorpion, Cockchafer],
                Police = (2, 1200),
                Marks = Paid | LimitedOffer,
            },
            Product.Vip or Product.VipSale => Vip,
            Product.Drones or Product.DronesSale => new()
            {
                DroneIds = [Drones.Cyclops, Drones.Firefly, Drones.Beeranha, Drones.Bomber, Drones.Cupidrone],
            },
            Product.UndergroundCar or Product.UndergroundCarSale => new()
            {
                Cars = [Scorpion, Cockchafer, Alligator, Turtle],
                DroneIds = [Drones.Cyclops],
            },
            Product.RareCar or Product.RareCarSale => new()
            {
                Cars = [Eggy, Treenosaur, Gravedigger, Locomachine, Santank, Carcula, Hubert],
            },
            Product.CarWarewolfOffer when Progress.shop.BuyedOfferWarewolf => OnMap(product)! with { Rubies = 0 },
            Product.SnowballSale or Product.SantankSale => OnMap(product)! with { Rubies = CarOfferRubies },
            Product.MaxSale => OnMap(product)! with { Rubies = 10_000 },
            Product.PackHalloween => OnCard(product),
            Product.CarWarewolfOffer
            or Product.CarTriffidSale
            or Product.PackCaranhaSale
            or Product.PackValentine
            or Product.PackHeartBreakers
            or Product.PackEaster
            or Product.PackSpringNew
            or Product.PackAutumn => OnMap(product),
            _ => null,
        };

    /// <summary>The popup over a map or an event window.</summary>
    public static Goods? OnMap(Product product) =>
        product switch
        {
            Product.CarWarewolfOffer => new()
            {
                Cars = [Werewolf],
                Rubies = CarOfferRubies,
                Extra = static shop => shop.BuyedOfferWarewolf = true,
            },
            Product.UnderWaterOffer => new()
            {
                BareCars = [Barracuda],
                DroneIds = [Drones.Crab],
                Bomb = WaterBomb,
                Rubies = CarOfferRubies,
                Extra = static shop => shop.BuyedOfferUnderwater = true,
            },
            Product.SnowballSale => new() { Cars = [Snowball], Rubies = Seasonal.countRubyInSnowBallOffer },
            Product.SantankSale => new() { Cars = [Santank], Rubies = Seasonal.countRubyInSantankOffer },
            Product.MaxSale => new() { Cars = [Max], Rubies = Seasonal.countRubyInMaxOffer },
            Product.CarTriffidSale => new() { Cars = [Treefid], Rubies = Seasonal.countRubyInAlien },
            Product.CarMosquitoSaleOffer => new() { Cars = [Alien], Rubies = Seasonal.countRubyInAlien },
            Product.Caranha => new() { Cars = [Caranha] },
            Product.PackCaranhaSale => new()
            {
                Cars = [Caranha],
                Rubies = EventConfigHalloween2023.instance.countRubyBuyedCaranha,
            },
            Product.PackValentine => new()
            {
                Cars = [Bonna],
                DroneIds = [Drones.Cupidrone],
                Bomb = HeartBomb,
            },
            Product.PackHeartBreakers => new()
            {
                TopCars = [Beetlee],
                Cars = [Hubert],
                DroneIds = [Drones.Crab],
            },
            Product.PackEaster => new()
            {
                Cars = [Tweety],
                DroneIds = [Drones.Bunny],
                Bomb = EggBomb,
            },
            Product.PackSpring => new() { Cars = [Eggy, Hubert, Magmasaur] },
            Product.PackSpringNew => new() { Cars = [Eggy, Hubert, Magmasaur, Tweety] },
            Product.PackHalloween => new()
            {
                Cars = [Carbone, Gravedigger, Carcula, Werewolf],
                DroneIds = [Drones.Crab],
            },
            Product.PackAutumn => new() { Cars = [Tweety, Max, Alien] },
            Product.PackMillionair => new() { Rubies = 1_000_000 },
            Product.Pumpkins => Unmarked(static shop =>
                AddTokens(ref shop.PumpkinsEvent2022, ref shop.PumpkinsEvent2022ForAnalitycs)
            ),
            Product.Giftboxes => Unmarked(static shop =>
                AddTokens(ref shop.BoxEvent2021, ref shop.BoxsEvent2021ForAnalitycs)
            ),
            Product.PackHearts => Unmarked(static shop =>
                AddTokens(ref shop.HeartEventValentine2022, ref shop.HeartsEventValentine2022ForAnalitycs)
            ),
            Product.PackEggs => Unmarked(static shop =>
                AddTokens(ref shop.EggsEasterEvent2023, ref shop.EggsEasterEvent2023ForAnalitycs)
            ),
            Product.PackStarfishes => new()
            {
                Extra = static shop =>
                    Counts.Add(ref shop.EggsHalloween2023, EventConfigHalloween2023.instance.countStarsBuyed),
            },
            Product.PackKristals => Unmarked(AddCrystals),
            _ => null,
        };

    /// <summary>The event cards on the premium shop's sale page.</summary>
    public static Goods? OnCard(Product product) =>
        product switch
        {
            Product.PackHalloween => OnMap(product)! with { DroneIds = [] },
            Product.Pumpkins => Unmarked(static shop =>
                Counts.Add(ref shop.PumpkinsEvent2022, Seasonal.countBatteryBuyed)
            ),
            Product.MaxSale
            or Product.PackCaranhaSale
            or Product.PackValentine
            or Product.PackHeartBreakers
            or Product.PackEaster
            or Product.PackSpring
            or Product.PackAutumn
            or Product.PackMillionair => OnMap(product),
            _ => null,
        };

    /// <summary>The limited-time panel.</summary>
    public static Goods? OnLimitedPanel(Product product) =>
        product switch
        {
            Product.Starterpack => Starter with { Marks = Paid | Review | LimitedOffer },
            Product.Carpark => InShop(product)! with { Marks = LimitedOffer },
            Product.Megapack or Product.Carpark2 => InShop(product),
            _ => null,
        };

    /// <summary>The discount that the event configs name for a product, if they do.</summary>
    public static int? SalePercent(Product product) =>
        product switch
        {
            Product.PackMillionair => Seasonal.percentSaleMillionair,
            Product.PackValentine => Seasonal.percentSaleValentie,
            Product.PackHeartBreakers => Seasonal.percentSaleHeartBreakers,
            Product.PackEaster => Seasonal.percentSaleEaster,
            Product.PackSpring or Product.PackSpringNew => Seasonal.percentSaleSpring,
            Product.PackHalloween => Seasonal.percentSalePackHalloween,
            Product.MaxSale => Seasonal.percentSaleMaxOffer,
            Product.CarMosquitoSaleOffer or Product.CarTriffidSale => Seasonal.percentSaleAlienOffer,
            Product.PackCaranhaSale => EventConfigHalloween2023.instance.percentSaleOfferCaranha,
            Product.PackAutumn => EventConfigHalloween2023.instance.percentSaleOfferAutumn,
            _ => null,
        };

    /// <summary>
    /// Finds a ruby pack's size by its distance from Rubies1. This holds only while Rubies1 to
    /// Rubies5 are consecutive values in that order; a member inserted between them would shift the
    /// sizes after it. InShop calls it for that range alone, which keeps the index within 0 to 4.
    /// </summary>
    private static int RubiesIn(Product pack)
    {
        var sizes = PriceConfig.instance.currency;
        // The names are one apart: Rubies1 gives index 0 and so coinsPack2, Rubies3 gives 2 and
        // coinsPack4, and Rubies5 gives 4 and coinsPack6.
        return Slot.At(
            pack - Product.Rubies1,
            ref sizes.coinsPack2,
            ref sizes.coinsPack3,
            ref sizes.coinsPack4,
            ref sizes.coinsPack5,
            ref sizes.coinsPack6
        );
    }

    /// <summary>
    /// Goods whose whole effect is in the action. None replaces the default Paid, so a grant leaves
    /// the purchase flags alone, whereas a plain new() would set BuyForRealMoney. With no cars,
    /// drones, bomb or unlimited fuel to look for, IsOwned is true for such goods even before the
    /// first grant, so it does not tell whether the pack was taken.
    /// </summary>
    private static Goods Unmarked(Action<Progress.Shop> grant) => new() { Marks = None, Extra = grant };

    /// <summary>
    /// The counters come by reference because the change must land in the save's own fields.
    /// Pumpkins, gift boxes, hearts and eggs share countBatteryBuyed, so altering it in the config
    /// resizes all four packs. The sale page's pumpkin card does not use this method and raises
    /// only the held count.
    /// </summary>
    private static void AddTokens(ref int held, ref int everEarned)
    {
        Counts.Add(ref held, Seasonal.countBatteryBuyed);
        Counts.Add(ref everEarned, Seasonal.countBatteryBuyed);
    }

    /// <summary>
    /// Matches the type of Goods.Extra, so PackKristals hands it to Unmarked directly. Each counter
    /// is tied to one colour's amount: 1 to white, 2 to blue, 3 to yellow and 4 to green.
    /// </summary>
    private static void AddCrystals(Progress.Shop shop)
    {
        var pack = PriceConfig.instance.currency;
        Counts.Add(ref shop.Incubator_CountRuby1, pack.CountKristalWhite);
        Counts.Add(ref shop.Incubator_CountRuby2, pack.CountKristalBlue);
        Counts.Add(ref shop.Incubator_CountRuby3, pack.CountKristalYelow);
        Counts.Add(ref shop.Incubator_CountRuby4, pack.CountKristalGreen);
    }

    /// <summary>
    /// Raises the tank's limit and fills it to the new top. The growth is kept in the save as
    /// addToMax, on top of the config's maxValue, so each purchase adds another fuelPack2. If
    /// maxValue were 100, fuelPack2 50 and addToMax 0, the maximum would become 150, and a second
    /// purchase would make it 200.
    /// </summary>
    private static void EnlargeTank()
    {
        var (saved, sizes, tank) = (Progress.gameEnergy, PriceConfig.instance.energy, GameEnergyLogic.instance);
        saved.addToMax += sizes.fuelPack2;
        // Worked out after addToMax has grown, or the purchase would not show until the next one.
        // Barrel and energy config get the same figure so that they agree on the limit.
        tank.barrel.maxVolume = tank.energyConfig.maximum = sizes.maxValue + saved.addToMax;
        // Only the gap is added: 80 in a tank of 150 gets 70. A tank that already holds the
        // maximum or more is left as it is.
        if (tank.Energy < tank.energyConfig.maximum)
            GameEnergyLogic.AddFuel(tank.energyConfig.maximum - tank.Energy);
    }
}
