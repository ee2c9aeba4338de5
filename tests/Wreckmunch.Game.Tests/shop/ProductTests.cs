/*
 * Buys through the shop, map popup, shop card and limited-time panel, then checks what each
 * purchase left in the save. The main test walks a table of expected changes: it resets the
 * records, prepares the window, photographs the fields, buys, settles rentals and compares the two
 * descriptions as sorted text. Progress holds the state that these steps share, so every purchase
 * in the table must start from a reset. Two further tests cover what a single purchase cannot
 * show: the return of an ended rental, and purchases that follow one another.
 */
using static Wreckmunch.Gameplay.Purchaser.Type;
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Tests;

/// <summary>Takes every product in every window that sells it, and compares all that changed in the save.</summary>
public sealed class ProductTests
{
    /// <summary>
    /// These constants hold save field names exactly as the records spell them, since reflection
    /// supplies the other side of the comparison. They stand without an amount because Changes
    /// prints a field that ends at 1 by its name alone.
    /// </summary>
    private const string Paid = "BuyForRealMoney";
    private const string Review = "atLeastOnePurchase";
    private const string Limited = "BuyLimittedOffer";
    /// <summary>
    /// Three changes in one string; the spaces matter, because the expected text is split on them.
    /// </summary>
    private const string Cyclops = "dronCyclopBuy dronCyclopEggBuy dronCyclopEvolFin";

    /// <summary>
    /// Flags let one row serve several windows that grant the same goods. A product whose goods
    /// differ by window has a row for each, as Starterpack has for Shop and Panel.
    /// </summary>
    [Flags]
    private enum Seller
    {
        Shop = 1,
        Map = 2,
        Card = 4,
        Panel = 8,
        /// <summary>
        /// Leaves out Panel, so a row for the panel must name it.
        /// </summary>
        Most = Shop | Map | Card,
    }

    /// <summary>A car is "car5", with "*" at the top level and "?" without the first car's equipment.</summary>
    private static (Seller Sellers, Product[] Products, string Changes)[] Cases =>
        [
            (Seller.Shop, [Rubies1], $"currency+1000 {Paid} {Review}"),
            (Seller.Shop, [Rubies2], $"currency+2500 {Paid} {Review}"),
            (Seller.Shop, [Rubies3], $"currency+6000 {Paid} {Review}"),
            (Seller.Shop, [Rubies4], $"currency+15000 {Paid} {Review}"),
            (Seller.Shop, [Rubies5], $"currency+40000 {Paid} {Review}"),
            (Seller.Shop, [UnlimitedFuel], $"isInfinite {Paid} {Review}"),
            (Seller.Shop, [FuelUpTank], $"addToMax+10 energy+45 {Paid}"),
            (Seller.Shop, [FuelAddMore], $"energy+100 {Paid}"),
            (Seller.Shop, [PackMagmasaurCyclops], $"car27 {Cyclops} {Paid}"),
            (Seller.Shop, [Starterpack], $"dronBeeBuy currency+10000 energy+100 buyStartPak {Paid} {Review} {Limited}"),
            (Seller.Panel, [Starterpack], $"dronBeeBuy currency+10000 energy+100 {Paid} {Review} {Limited}"),
            (
                Seller.Shop,
                [AllCars, AllCarsSale],
                string.Join(' ', Enumerable.Range(3, 36).Except([17, 18, 23, 37]).Select(id => $"car{id}?"))
            ),
            (Seller.Shop, [MegapackSale], $"car3* dronBeeBuy isInfinite {Paid} {Review} {Limited}"),
            (Seller.Shop | Seller.Panel, [Megapack], $"car3* dronBeeBuy isInfinite {Paid} {Review} {Limited}"),
            (Seller.Shop, [Carpark, CarparkSale], $"car3* car4* car5* car6 {Police("", 120)} {Paid} {Limited}"),
            (Seller.Panel, [Carpark], $"car3* car4* car5* car6 {Police("", 120)} {Limited}"),
            (Seller.Shop, [Carpark2Sale], $"car7 car8 car9 car10 {Police("2", 1200)} {Paid} {Limited}"),
            (Seller.Shop | Seller.Panel, [Carpark2], $"car7 car8 car9 car10 {Police("2", 1200)} {Paid} {Limited}"),
            (Seller.Shop, [Vip, VipSale], $"vip30 {Review}"),
            (
                Seller.Shop,
                [Product.Drones, DronesSale],
                $"{Cyclops} dronFireBuy dronFireEggBuy dronFireEvolFin dronBeeBuy dronBombsBuy dronCupiBuy {Paid}"
            ),
            (Seller.Shop, [UndergroundCar, UndergroundCarSale], $"car9 car10 car12 car13 {Cyclops} {Paid}"),
            (Seller.Shop, [RareCar, RareCarSale], $"car3 car16 car19 car20 car22 car25 car26 {Paid}"),
            (Seller.Shop | Seller.Map, [CarWarewolfOffer], $"car29 currency+60000 BuyedOfferWarewolf {Paid}"),
            (
                Seller.Map | Seller.Card,
                [UnderWaterOffer],
                $"car28? bomb7 dronCrabBuy currency+60000 BuyedOfferUnderwater {Paid}"
            ),
            (Seller.Shop, [SnowballSale], $"car30 currency+60000 {Paid}"),
            (Seller.Map, [SnowballSale], $"car30 currency+11 {Paid}"),
            (Seller.Shop, [SantankSale], $"car26 currency+60000 {Paid}"),
            (Seller.Map, [SantankSale], $"car26 currency+12 {Paid}"),
            (Seller.Shop, [MaxSale], $"car33 currency+10000 {Paid}"),
            (Seller.Map | Seller.Card, [MaxSale], $"car33 currency+13 {Paid}"),
            (Seller.Shop | Seller.Map, [CarTriffidSale], $"car36 currency+20000 {Paid}"),
            (Seller.Map, [CarMosquitoSaleOffer], $"car34 currency+20000 {Paid}"),
            (Seller.Map, [Caranha], $"car38 {Paid}"),
            (Seller.Most, [PackCaranhaSale], $"car38 currency+25000 {Paid}"),
            (Seller.Most, [PackValentine], $"car31 dronCupiBuy bomb6 {Paid}"),
            (Seller.Most, [PackHeartBreakers], $"car5* car22 dronCrabBuy {Paid}"),
            (Seller.Most, [PackEaster], $"car32 droneBombeggBuy bomb8 {Paid}"),
            (Seller.Map | Seller.Card, [PackSpring], $"car16 car22 car27 {Paid}"),
            (Seller.Shop | Seller.Map, [PackSpringNew], $"car16 car22 car27 car32 {Paid}"),
            (Seller.Shop | Seller.Card, [PackHalloween], $"car14 car19 car25 car29 {Paid}"),
            (Seller.Map, [PackHalloween], $"car14 car19 car25 car29 dronCrabBuy {Paid}"),
            (Seller.Most, [PackAutumn], $"car32 car33 car34 {Paid}"),
            (Seller.Map | Seller.Card, [PackMillionair], $"currency+1000000 {Paid}"),
            (Seller.Map, [Pumpkins], "PumpkinsEvent2022+250 PumpkinsEvent2022ForAnalitycs+250"),
            (Seller.Card, [Pumpkins], "PumpkinsEvent2022+250"),
            (Seller.Map, [Giftboxes], "BoxEvent2021+250 BoxsEvent2021ForAnalitycs+250"),
            (Seller.Map, [PackHearts], "HeartEventValentine2022+250 HeartsEventValentine2022ForAnalitycs+250"),
            (Seller.Map, [PackEggs], "EggsEasterEvent2023+250 EggsEasterEvent2023ForAnalitycs+250"),
            (Seller.Map, [PackStarfishes], $"EggsHalloween2023+250 {Paid}"),
            (
                Seller.Map,
                [PackKristals],
                "Incubator_CountRuby1+1 Incubator_CountRuby2+2 Incubator_CountRuby3+3 Incubator_CountRuby4+4"
            ),
            (Seller.Shop, [PackSpring, PackMillionair, UnderWaterOffer, PremiumCar3Offer, PackBattery], ""),
        ];

    /// <summary>
    /// Checks for exact equality, so a missing good and an unexpected extra change both fail.
    /// </summary>
    [Fact]
    public void EachProductGrantsExactlyItsGoods() =>
        Sandbox.Run(game =>
        {
            // Small, distinct amounts show which setting a purchase read. SnowballSale gives
            // currency+11 on the map but 60000 in the shop, and the four crystal counts must
            // arrive as 1, 2, 3 and 4 in their own fields.
            var (seasonal, crystals) = (EventConfigCristmass2021.instance, PriceConfig.instance.currency);
            (seasonal.countRubyInSnowBallOffer, seasonal.countRubyInSantankOffer, seasonal.countRubyInMaxOffer) = (
                11,
                12,
                13
            );
            (
                crystals.CountKristalWhite,
                crystals.CountKristalBlue,
                crystals.CountKristalYelow,
                crystals.CountKristalGreen
            ) = (1, 2, 3, 4);
            // The scene and its offers page are opened once, before the loop, because Offer looks
            // up the shop and its cards among the open objects.
            game.Open("Spare_shop");
            PremiumShopVer2.Open(ShopPage.Offers);

            // The array lists single windows, so a combined value is taken apart: Shop | Panel
            // with Megapack makes two separate purchases, each from a fresh save.
            foreach (var (sellers, products, expected) in Cases)
            foreach (
                var seller in new[] { Seller.Shop, Seller.Map, Seller.Card, Seller.Panel }.Where(one =>
                    sellers.HasFlag(one)
                )
            )
            foreach (var product in products)
            {
                // The reset comes before the window is prepared, so the window never works on the
                // records of the previous purchase.
                StartAfresh();
                var take = Offer(seller, product);
                // Taken after Offer and before the purchase, so a field changed merely by opening
                // a window is not counted as a good.
                var before = Fields();
                take();
                // Settling comes before the comparison, so anything it takes back does not count
                // as granted.
                Progress.SettleRentals();
                // Sorting makes the order of fields and table entries irrelevant, and the prefix
                // names the failing case. An expected "" splits into one empty piece, which joins
                // to the same text as no changes at all, so the last row asserts that nothing is
                // granted.
                string Sorted(IEnumerable<string> changes) =>
                    $"{seller} {product}: {string.Join(' ', changes.Order())}";
                Assert.Equal(Sorted(expected.Split(' ')), Sorted(Changes(before)));
            }
        });

    /// <summary>A car rented at the top level goes back, once the rental has ended, to the level that each upgrade had.</summary>
    [Fact]
    public void AnEndedRentalGivesEachUpgradeBackItsOwnLevel() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var car = Progress.shop.Cars[5];
            (car.healthActLev, car.turboActLev, car.engineActLev, car.weaponActLev) = (0, 1, 2, 1);
            Progress.ForByuCarLevelUPG(5, Progress.Shop.CarInfo.TopLevel);
            // Puts the rental's time an hour in the past, so settling finds it over without any
            // waiting.
            car.Time = Clock.Now - TimeSpan.FromHours(1);

            Progress.SettleRentals();

            Assert.False(car.equippedTime);
            Assert.Equal((0, 1, 2, 1), (car.healthActLev, car.turboActLev, car.engineActLev, car.weaponActLev));
        });

    /// <summary>
    /// Repeated purchases are needed here: two VIP products of 30 days must add up to 60, while the
    /// second CarWarewolfOffer must leave the rubies at 60,000 instead of 120,000.
    /// </summary>
    [Fact]
    public void VipAddsUpAndTheWerewolfsRubiesComeOnceInTheShop() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_shop");
            PremiumShopVer2.Open(ShopPage.Offers);
            var shop = Scenes.Find<PremiumShopVer2>()!;
            foreach (
                var id in new[]
                {
                    Purchaser.GetSKUbyType(Vip),
                    Purchaser.Vip1Id,
                    Purchaser.GetSKUbyType(CarWarewolfOffer),
                    Purchaser.GetSKUbyType(CarWarewolfOffer),
                }
            )
                shop.BuyOffer(id);

            Assert.Equal((Game.timeNow.AddDays(60), 60_000), (Progress.settings.TimeToEndVip, Progress.shop.currency));
        });

    /// <summary>
    /// Builds two changes for each of four pieces. Police("2", 1200) begins with
    /// "Get1partForPoliceCar2 CollKill1Car2+1200"; an empty car leaves the suffix off.
    /// </summary>
    private static string Police(string car, int kills) =>
        string.Join(
            ' ',
            Enumerable.Range(1, 4).Select(piece => $"Get{piece}partForPoliceCar{car} CollKill{piece}Car{car}+{kills}")
        );

    /// <summary>
    /// Replaces whole records, so nothing from an earlier purchase survives. The starting values
    /// shape the expected text: energy 5 becomes 50 for "energy+45", and buyedOffer is already
    /// true, so a purchase that sets it shows no change.
    /// </summary>
    private static void StartAfresh()
    {
        (Progress.shop, Progress.settings, Progress.review) = (new(), new() { buyedOffer = true }, new());
        Progress.gameEnergy = new() { isInfinite = false, energy = 5 };
        // The first car gets the gadget so that a bought car can be told apart by whether it has
        // it too; Changes marks one without it "?".
        Progress.shop.Cars[0].Gadget_EMP_bounght = true;
        GameEnergyLogic.Reset();
    }

    /// <summary>
    /// Prepares the window at once but only returns the purchase, which lets the caller take its
    /// snapshot in between.
    /// </summary>
    private static Action Offer(Seller seller, Product product)
    {
        var (shop, id) = (Scenes.Find<PremiumShopVer2>()!, Purchaser.GetSKUbyType(product));
        switch (seller)
        {
            case Seller.Shop:
                // Compares enum values, so the order of Purchaser.Type decides the method:
                // products up to and including FuelAddMore go to BuyFuelOrCoin, later ones to
                // BuyOffer.
                return product <= FuelAddMore ? () => shop.BuyFuelOrCoin(id) : () => shop.BuyOffer(id);
            case Seller.Map:
                var popup = OffersForMap.SpawnPrefabOffers();
                popup.Show(product, null);
                return popup.BuyOffer;
            // This product has a component of its own, so its case must stand before the general
            // card case.
            case Seller.Card when product == UnderWaterOffer:
                return Scenes.Find<UnderwaterOfferInShop>()!.BuyOffer;
            case Seller.Card:
                // Single throws unless exactly one card sells the product, so a missing or doubled
                // card fails the test too.
                return Scenes.FindAll<UniqOfferInShop>().Single(offer => offer.card.type == product).BuyOffer;
            default:
                var panel = Panes
                    .Open(LimitedTimeOfferForpanel.TemplatePath, shop.Owner)
                    .Require<LimitedTimeOfferForpanel>();
                // The panel buys by position, so the product is turned into its index in the
                // panel's own list.
                return () => panel.ClicBuy(LimitedTimeOfferForpanel.Products.ToList().IndexOf(product));
        }
    }

    /// <summary>
    /// Reads the public instance fields of the four records by reflection, keeping int and bool
    /// values, with true as 1. When two records share a field name the earlier record wins; without
    /// that step the dictionary would throw on the duplicate.
    /// </summary>
    private static Dictionary<string, int> Fields() =>
        new object[] { Progress.shop, Progress.settings, Progress.review, Progress.gameEnergy }
            .SelectMany(record =>
                record
                    .GetType()
                    .GetFields()
                    .Where(field => !field.IsStatic)
                    .Select(field => (field.Name, Value: field.GetValue(record)))
            )
            .Where(field => field.Value is int or bool)
            .DistinctBy(field => field.Name)
            .ToDictionary(field => field.Name, field => Convert.ToInt32(field.Value));

    /// <summary>
    /// Describes the difference from the snapshot in the table's notation. Cars, bombs and the VIP
    /// date are read separately and have no earlier value, so they rely on StartAfresh.
    /// </summary>
    private static IEnumerable<string> Changes(Dictionary<string, int> before)
    {
        // A field that ends at 1 is printed as a bare name, which suits switches turned on; others
        // show their difference. Incubator counts are exempt, so that one crystal reads
        // "Incubator_CountRuby1+1".
        foreach (var (name, value) in Fields().Where(field => field.Value != before[field.Key]))
            yield return value == 1 && !name.StartsWith("Incubator") ? name : $"{name}+{value - before[name]}";
        // Skips the first car, and lists another only when it is both bought and equipped.
        foreach (
            var (id, car) in Progress
                .shop.Cars.Index()
                .Skip(1)
                .Where(entry => entry.Item is { bought: true, equipped: true })
        )
            yield return $"car{id}{(CarUpgrades.Stats.All(stat => car.Level(stat) == 3) ? "*" : "")}{(car.Gadget_EMP_bounght ? "" : "?")}";
        // Kinds 6 to 8 count only when every car has the bomb, the first included.
        foreach (var kind in Enumerable.Range(6, 3).Where(kind => Progress.shop.Cars.All(car => car.BombBought(kind))))
            yield return $"bomb{kind}";
        // A purchase of 30 days prints "vip30", which needs Game.timeNow to be the same at the
        // purchase and here.
        if (Progress.settings.TimeToEndVip != DateTime.MinValue)
            yield return $"vip{(Progress.settings.TimeToEndVip - Game.timeNow).TotalDays}";
    }
}
