/*
 * Maps a product to the title, colour and optional emblem of its card. The table is filled once,
 * and Of is the way to read it; OfferPopups.AllCars, for example, takes its title and colour from
 * there. An entry without a third argument has a null emblem, which suits goods whose cars or
 * drones can be pictured instead.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Content;

/// <summary>The title and the colour of every offer's card, and the picture of those that hold no car or drone.</summary>
internal static class OfferLooks
{
    /// <summary>
    /// Keys are set through the indexer, so a product listed twice raises no error: the later entry
    /// replaces the earlier one. An emblem is a sheet path, then "#" and the picture's name, as in
    /// "shop/goods#vault", the form that Art.Sprite takes elsewhere.
    /// </summary>
    private static readonly Dictionary<Product, Entry> Entries = new()
    {
        [Product.Starterpack] = new("STARTER PACK", Look.Info),
        [Product.AllCars] = new("ALL CARS", Look.Danger),
        [Product.Megapack] = new("MEGA PACK", Look.Premium),
        [Product.Vip] = new("VIP PASS", Look.Main, "shop/goods#vip-pass"),
        [Product.Drones] = new("DRONE SQUAD", Look.Premium),
        [Product.Carpark] = new("MONSTER GARAGE", Look.Danger),
        [Product.Carpark2] = new("WILD GARAGE", Look.Main),
        [Product.UndergroundCar] = new("CAVE CRAWLERS", Look.Plain),
        [Product.RareCar] = new("RARE BREEDS", Look.Main),
        [Product.PackMagmasaurCyclops] = new("HOT STARE", Look.Danger),
        [Product.CarWarewolfOffer] = new("FULL MOON", Look.Plain),
        [Product.UnderWaterOffer] = new("DEEP DIVE", Look.Info),
        [Product.SnowballSale] = new("SNOW DAY", Look.Info),
        [Product.SantankSale] = new("HEAVY HOLIDAYS", Look.Info),
        [Product.MaxSale] = new("TO THE MAX", Look.Main),
        [Product.CarTriffidSale] = new("HUNGRY GARDEN", Look.Premium),
        [Product.CarMosquitoSaleOffer] = new("FIRST CONTACT", Look.Premium),
        [Product.Caranha] = new("BIG CATCH", Look.Info),
        [Product.PackCaranhaSale] = new("FEEDING FRENZY", Look.Info),
        [Product.PackValentine] = new("LOVE BITES", Look.Danger),
        [Product.PackHeartBreakers] = new("HEARTBREAKERS", Look.Danger),
        [Product.PackEaster] = new("EGG RAID", Look.Info),
        [Product.PackSpring] = new("SPRING PACK", Look.Info),
        [Product.PackSpringNew] = new("SPRING PARADE", Look.Info),
        [Product.PackHalloween] = new("FRIGHT NIGHT", Look.Premium),
        [Product.PackAutumn] = new("AUTUMN PACK", Look.Main),
        [Product.PackMillionair] = new("MILLIONAIRE", Look.Main, "shop/goods#vault"),
        [Product.Pumpkins] = new("PUMPKINS", Look.Premium, "shop/goods#pumpkin"),
        [Product.Giftboxes] = new("GIFT BOXES", Look.Info, "ui/icons#gift"),
        [Product.PackHearts] = new("HEARTS", Look.Premium, "ui/icons#heart"),
        [Product.PackEggs] = new("PAINTED EGGS", Look.Info, "race/loot#egg-painted"),
        [Product.PackStarfishes] = new("STARFISH", Look.Info, "shop/goods#starfish"),
        [Product.PackKristals] = new("CRYSTALS", Look.Premium, "race/loot#crystal-pink"),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a product without an entry, so add one here before asking
    /// for a new product's look.
    /// </summary>
    public static Entry Of(Product product) => Entries[product];

    /// <summary>
    /// The order of the parameters matters beyond the constructor: AllCars in OfferPopups takes the
    /// record apart by position as title, look and an ignored emblem.
    /// </summary>
    public sealed record Entry(string Title, Look Look, string? Emblem = null);
}
