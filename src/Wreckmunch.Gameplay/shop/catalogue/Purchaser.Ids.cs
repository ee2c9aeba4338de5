/*
 * Maps product types to store ids and back, and cars and drones to the product that sells them.
 * Ids is the source: TypesById is built by turning it round, and a car or drone is looked up in
 * its own table first and then in Ids. An unknown key throws nothing, as the lookups fall back to
 * Type.none or to empty text. BuyProductID uses TypeOf to tell a ruby pack from other products,
 * and InAppManager requests AllIds from the store.
 */
using static Wreckmunch.Gameplay.CarNumbers;

namespace Wreckmunch.Gameplay;

// The product ids, and which product sells which car or drone.
public partial class Purchaser
{
    /// <summary>
    /// IdOf puts this before whatever name it is given without looking in Ids: "world1" gives the
    /// id of Type.UnlockWorld1, while a mistyped name gives an id for which TypeOf returns
    /// Type.none.
    /// </summary>
    private const string IdPrefix = "com.quorvel.wreckmunch3.";

    /// <summary>A third id of the VIP pass, which has no type of its own.</summary>
    public const string Vip1Id = IdPrefix + "offer_vip1";

    /// <summary>
    /// An id must be looked up here and not built from the type's name, as the numbers can differ:
    /// UnlockWorld4 is "world6", while "world4" is UnlockWorldUnder. A sale such as CarparkSale has
    /// a type and an id of its own beside the full-price product. A type entered twice silently
    /// keeps the later id, but one id under two types makes the building of TypesById throw.
    /// </summary>
    private static readonly Dictionary<Type, string> Ids = new()
    {
        [Type.Rubies1] = IdPrefix + "rubies1",
        [Type.Rubies2] = IdPrefix + "rubies2",
        [Type.Rubies3] = IdPrefix + "rubies3",
        [Type.Rubies4] = IdPrefix + "rubies4",
        [Type.Rubies5] = IdPrefix + "rubies5",
        [Type.UnlockNext] = IdPrefix + "alllevels",
        [Type.UnlockWorld1] = IdPrefix + "world1",
        [Type.UnlockWorld2] = IdPrefix + "world2",
        [Type.UnlockWorld3] = IdPrefix + "world3",
        [Type.UnlockWorld4] = IdPrefix + "world6",
        [Type.UnlockWorld5] = IdPrefix + "world7",
        [Type.UnlockWorld6] = IdPrefix + "world8",
        [Type.UnlockWorldUnder] = IdPrefix + "world4",
        [Type.UnlockWorldUnder2] = IdPrefix + "world5",
        [Type.UnlockWorldUnder3] = IdPrefix + "world9",
        [Type.UnlockWorldUnder4] = IdPrefix + "world10",
        [Type.UnlimitedFuel] = IdPrefix + "unlimited_fuel",
        [Type.FuelUpTank] = IdPrefix + "tankupgrade",
        [Type.FuelAddMore] = IdPrefix + "fueltruck",
        [Type.DroneBee] = IdPrefix + "premiumdrone",
        [Type.DroneBomber] = IdPrefix + "drone",
        [Type.DroneCupidon] = IdPrefix + "cupidron",
        [Type.DroneCyclop] = IdPrefix + "cyclops",
        [Type.DroneCrab] = IdPrefix + "crab",
        [Type.PremiumCar] = IdPrefix + "premiumcar",
        [Type.PremiumCar2] = IdPrefix + "jason",
        [Type.PremiumCar3] = IdPrefix + "beetlee",
        [Type.PremiumCar3Offer] = IdPrefix + "beetlee_discount",
        [Type.PremiumCar4] = IdPrefix + "francopstein",
        [Type.PremiumCar5] = IdPrefix + "carocop",
        [Type.PremiumCar6] = IdPrefix + "rabbitster",
        [Type.Tankominator] = IdPrefix + "tankominator",
        [Type.CarBone] = IdPrefix + "carbone",
        [Type.CarCristmas] = IdPrefix + "blizzard",
        [Type.CarEggy] = IdPrefix + "eggy",
        [Type.CarGraveDigger] = IdPrefix + "gravedigger",
        [Type.CarTree] = IdPrefix + "tree",
        [Type.CarGrader] = IdPrefix + "grader",
        [Type.CarHubert] = IdPrefix + "hubert",
        [Type.CarMegaladon] = IdPrefix + "megalodon",
        [Type.CarCula] = IdPrefix + "carcula",
        [Type.CarSanta] = IdPrefix + "santank",
        [Type.Croco] = IdPrefix + "alligator",
        [Type.Cherepaha] = IdPrefix + "turtle",
        [Type.PremiumCar9] = IdPrefix + "bug1",
        [Type.PremiumCar10] = IdPrefix + "bug2",
        [Type.PackMagmasaurCyclops] = IdPrefix + "offer_magmasaur_cyclops",
        [Type.Starterpack] = IdPrefix + "starterpack",
        [Type.AllCars] = IdPrefix + "allcars",
        [Type.Megapack] = IdPrefix + "megapack",
        [Type.Carpark] = IdPrefix + "carpark",
        [Type.Carpark2] = IdPrefix + "carpark2",
        [Type.Vip] = IdPrefix + "offer_vip",
        [Type.Drones] = IdPrefix + "offer_drones",
        [Type.UndergroundCar] = IdPrefix + "offer_underground",
        [Type.RareCar] = IdPrefix + "offer_rarecars",
        [Type.AllCarsSale] = IdPrefix + "allcars_sale",
        [Type.MegapackSale] = IdPrefix + "megapack_sale",
        [Type.CarparkSale] = IdPrefix + "carpark_sale",
        [Type.Carpark2Sale] = IdPrefix + "carpark2_sale",
        [Type.VipSale] = IdPrefix + "offer_vip_sale",
        [Type.DronesSale] = IdPrefix + "offer_drones_sale",
        [Type.UndergroundCarSale] = IdPrefix + "offer_underground_sale",
        [Type.RareCarSale] = IdPrefix + "offer_rarecars_sale",
        [Type.CarMagmasaur] = IdPrefix + "magmasaur",
        [Type.CarBarracuda] = IdPrefix + "barracuda",
        [Type.CarWarewolf] = IdPrefix + "werewolf",
        [Type.Pumpkins] = IdPrefix + "pumpkins",
        [Type.CarWarewolfOffer] = IdPrefix + "werewolf_sale",
        [Type.UnderWaterOffer] = IdPrefix + "underwater_offer",
        [Type.Snowball] = IdPrefix + "snowball",
        [Type.SnowballSale] = IdPrefix + "snowball_sale",
        [Type.SantankSale] = IdPrefix + "santank_sale",
        [Type.Giftboxes] = IdPrefix + "giftboxes",
        [Type.CarAmbluance] = IdPrefix + "bonna",
        [Type.PackMillionair] = IdPrefix + "millionaire",
        [Type.PackValentine] = IdPrefix + "valentine_offer",
        [Type.PackHeartBreakers] = IdPrefix + "heartbreakers_offer",
        [Type.PackHearts] = IdPrefix + "hearts",
        [Type.DroneBombegg] = IdPrefix + "bombegg",
        [Type.CarTweety] = IdPrefix + "tweety",
        [Type.CarMax] = IdPrefix + "max",
        [Type.PackEggs] = IdPrefix + "eggs",
        [Type.PackEaster] = IdPrefix + "easter_pack",
        [Type.PackSpring] = IdPrefix + "spring_pack",
        [Type.PackHalloween] = IdPrefix + "halloween_pack",
        [Type.MaxSale] = IdPrefix + "max_sale",
        [Type.CarMosquito] = IdPrefix + "mosquito",
        [Type.CarStorm] = IdPrefix + "storm",
        [Type.CarMosquitoSaleOffer] = IdPrefix + "mosquito_sale",
        [Type.PackKristals] = IdPrefix + "crystals",
        [Type.PackBattery] = IdPrefix + "batteries",
        [Type.CarTriffid] = IdPrefix + "triffid",
        [Type.CarTriffidSale] = IdPrefix + "triffid_sale",
        [Type.PackSpringNew] = IdPrefix + "spring_pack_new",
        [Type.CarHawk] = IdPrefix + "hawk",
        [Type.Caranha] = IdPrefix + "caranha",
        [Type.PackCaranhaSale] = IdPrefix + "caranha_sale",
        [Type.PackAutumn] = IdPrefix + "autumn_pack",
        [Type.PackStarfishes] = IdPrefix + "starfishes",
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Ids, which
    /// would otherwise still be null and fail the set-up of the whole class. Ruby packs depend on
    /// this table: the id ending in "rubies3" gives Type.Rubies3, from which BuyProductID works out
    /// tier 2 + 2 = 4.
    /// </summary>
    private static readonly Dictionary<string, Type> TypesById = new(
        Ids.Select(product => KeyValuePair.Create(product.Value, product.Key))
    )
    {
        // Added after the copy, since Ids holds just one id for a type. The way back therefore
        // differs: TypeOf(Vip1Id) is Type.Vip, but GetSKUbyType(Type.Vip) is the id ending in
        // "offer_vip". The id ending in "offer_vip_sale" leads to Type.VipSale instead.
        [Vip1Id] = Type.Vip,
    };

    /// <summary>
    /// Holds full-price products only; discounted types such as PremiumCar3Offer are left out, so
    /// TakeSkuCarThroughId does not return a sale's id. Names can change at each step: Berserker
    /// gives PremiumCar2, whose id ends in "jason", and Alien gives CarMosquito, whose id ends in
    /// "mosquito". A repeated car number would silently replace the earlier product.
    /// </summary>
    private static readonly Dictionary<int, Type> CarProducts = new()
    {
        [Locomachine] = Type.PremiumCar,
        [Berserker] = Type.PremiumCar2,
        [Beetlee] = Type.PremiumCar3,
        [Francopstein] = Type.PremiumCar4,
        [Carocop] = Type.PremiumCar5,
        [Rabbitster] = Type.PremiumCar6,
        [Scorpion] = Type.PremiumCar9,
        [Cockchafer] = Type.PremiumCar10,
        [Tankominator] = Type.Tankominator,
        [Alligator] = Type.Croco,
        [Turtle] = Type.Cherepaha,
        [Carbone] = Type.CarBone,
        [Blizzard] = Type.CarCristmas,
        [Eggy] = Type.CarEggy,
        [Gravedigger] = Type.CarGraveDigger,
        [Treenosaur] = Type.CarTree,
        [Grader] = Type.CarGrader,
        [Hubert] = Type.CarHubert,
        [Megalodon] = Type.CarMegaladon,
        [Carcula] = Type.CarCula,
        [Santank] = Type.CarSanta,
        [Magmasaur] = Type.CarMagmasaur,
        [Barracuda] = Type.CarBarracuda,
        [Werewolf] = Type.CarWarewolf,
        [Snowball] = Type.Snowball,
        [Bonna] = Type.CarAmbluance,
        [Tweety] = Type.CarTweety,
        [Max] = Type.CarMax,
        [Alien] = Type.CarMosquito,
        [Storm] = Type.CarStorm,
        [Treefid] = Type.CarTriffid,
        [Hawk] = Type.CarHawk,
        [Caranha] = Type.Caranha,
    };

    /// <summary>
    /// Kept apart from the cars because both are keyed by plain numbers, which could clash in one
    /// table. Beeranha leads to DroneBee and the id ending in "premiumdrone", while the plain
    /// "drone" is the Bomber's.
    /// </summary>
    private static readonly Dictionary<int, Type> DroneProducts = new()
    {
        [Drones.Bomber] = Type.DroneBomber,
        [Drones.Beeranha] = Type.DroneBee,
        [Drones.Cupidrone] = Type.DroneCupidon,
        [Drones.Cyclops] = Type.DroneCyclop,
        [Drones.Crab] = Type.DroneCrab,
        [Drones.Bunny] = Type.DroneBombegg,
    };

    /// <summary>
    /// Taken from the reversed table and not from the values of Ids, so that the extra VIP id is
    /// requested as well. Sale ids are included, and a product added to Ids joins them without a
    /// change here.
    /// </summary>
    public static IEnumerable<string> AllIds => TypesById.Keys;

    /// <summary>Empty for a value that is no product.</summary>
    public static string GetSKUbyType(Type type) => Ids.GetValueOrDefault(type, "");

    /// <summary>The id of a product by its own name, such as "world1".</summary>
    public static string IdOf(string name) => IdPrefix + name;

    /// <summary><see cref="Type.none"/> for an id of no product.</summary>
    public static Type TypeOf(string productId) => TypesById.GetValueOrDefault(productId);

    /// <summary><see cref="Type.none"/> for a car that is not sold as a product.</summary>
    public static Type ProductOfCar(int carId) => CarProducts.GetValueOrDefault(carId);

    /// <summary>Empty for a car that is not sold as a product.</summary>
    public static string TakeSkuCarThroughId(int carId) => GetSKUbyType(ProductOfCar(carId));

    /// <summary>Empty for a drone that is not sold as a product.</summary>
    public static string TakeSkuDroneThroughId(int droneId) => GetSKUbyType(DroneProducts.GetValueOrDefault(droneId));
}
