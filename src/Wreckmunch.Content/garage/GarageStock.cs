/*
 * Turns the car and drone rosters and two small gear tables into the three configs that GaragePack
 * registers: the catalogue, the prices and the stats. Cars and drones go through Listed, bombs and
 * gadgets through Entry, and each then gets what is special to its kind. Prices and Stats share
 * WithSteps, which fills a record's upgrade steps from a function that the caller supplies. Ids
 * tie it all together, since the name tables and parts of the price list index straight into
 * arrays by id or roster position.
 */
namespace Wreckmunch.Content;

/// <summary>What the garage sells. Cars' prices and stats follow from <see cref="CarRoster"/>.</summary>
internal static class GarageStock
{
    /// <summary>
    /// Workshop also builds one drone monitor for each of these, so the limit and the room change
    /// together.
    /// </summary>
    public const int DroneSlots = 2;

    private const int GadgetSlots = 3;
    private const int DronePrice = 6000;

    /// <summary>About what a race in the middle of the first pack pays.</summary>
    private const int RubiesPerRace = 500;

    // csharpier-ignore
    private static readonly string[] CarNames =
    [
        "GATOR", "HARVESTER", "Archiver", "LOCOMACHINE", "BERSERKER", "Beetlee", "FRANCOPSTEIN", "CAROCOP",
        "RABBITSTER", "SCORPION", "COCKCHAFER", "TANKOMINATOR", "ALLIGATOR", "TURTLE", "CARBONE", "BLIZZARD",
        "EGGY", "HOVERCRAFT", "CYCLONE", "GRAVEDIGGER", "TREENOSAUR", "GRADER", "HUBERT", "ICEBREAKER",
        "MEGALODON", "CARCULA", "SANTANK", "MAGMASAUR", "BARRACUDA", "WEREWOLF", "SNOWBALL", "BONNA",
        "TWEETY", "MAX", "ALIEN", "STORM", "TREEFID", "HAWK", "CAR_39",
    ];

    /// <summary>
    /// Indexed by drone id, so the order is part of the data: a new name goes at its drone's own
    /// index.
    /// </summary>
    private static readonly string[] DroneNames =
    [
        "MR. BOMBASTIC",
        "BEERANHA",
        "FIREFLY",
        "CUPIDRONE",
        "CYCLOPS",
        "CRAB",
        "BUNNY",
    ];

    /// <summary>By id.</summary>
    private static readonly GearRow[] Gadgets =
    [
        new(0, "gadget_launcher", Head("launcher"), Races: 3),
        new(1, "gadget_freezer", Head("freezer"), Races: 4),
        new(2, "gadget_magnet", Head("magnet"), Races: 1.5f),
        new(3, "gadget_generator", Head("generator"), Races: 2),
        new(4, "gadget_emp", Head("emp"), Races: 5),
    ];

    /// <summary>In the order of the list.</summary>
    private static readonly GearRow[] Bombs =
    [
        new(5, "bomb_shock", BombArt.Of(5), Races: 1),
        new(1, "bomb_frag", BombArt.Of(1), Races: 2),
        new(2, "bomb_flame", BombArt.Of(2), Races: 3),
        new(3, "bomb_cluster", BombArt.Of(3), Races: 4),
        new(4, "bomb_shrink", BombArt.Of(4), Races: 4.5f),
        new(6, "bomb_valentine", BombArt.Of(6), Races: 5),
        new(7, "bomb_water", BombArt.Of(7), Races: 5.5f),
        new(8, "bomb_egg", BombArt.Of(8), Races: 6),
    ];

    /// <summary>
    /// Cars and drones keep their roster order. Impound looks cars up here by id, so a car must
    /// stand at the place that equals its id.
    /// </summary>
    public static GarageConfigV2 Catalogue() =>
        new()
        {
            countMaxGadgets = GadgetSlots,
            countMaxDrones = DroneSlots,
            Cars = [.. CarRoster.All.Select(Car)],
            Drons = [.. DroneRoster.All.Select(Drone)],
            Gadjets = [.. Gadgets.Select(Entry)],
            Bombs = [.. Bombs.Select(Entry)],
        };

    /// <summary>
    /// The nested braces fill in the Price object that the config already has and don't make a new
    /// one. Bombs follow the order of their table, which begins with id 5, and stop after
    /// BombSlots. Gadgets follow the slot order of ShopManagerPrice instead of their ids.
    /// </summary>
    public static ShopManagerPrice Prices() =>
        new()
        {
            Price =
            {
                Bomb =
                [
                    .. Bombs
                        .Take(ShopManagerPrice.BombSlots)
                        .Select(bomb => new ShopManagerPrice.Bomb(bomb.Name, bomb.Price)),
                ],
                Gadget =
                [
                    .. ShopManagerPrice
                        .GadgetSlots.Select(GadgetOf)
                        .Select(gadget => new ShopManagerPrice.Gadget(gadget.Name, gadget.Price)),
                ],
                Car =
                [
                    .. CarRoster.All.Select(car =>
                        WithSteps(new ShopManagerPrice.Cars(), car, (stat, level) => UpgradePrice(car, stat, level))
                    ),
                ],
                CarByu1 = CarRoster.All[1].Price,
                CarByu2 = CarRoster.All[2].Price,
                CarByu17 = CarRoster.All[17].Price,
                CarByu18 = CarRoster.All[18].Price,
                CarByu23 = CarRoster.All[23].Price,
                CarByu37 = CarRoster.All[37].Price,
            },
        };

    /// <summary>
    /// Roster order again, so a car has the same position here as in the price list.
    /// </summary>
    public static ShopManagerStats Stats() => new() { Price = { Car = [.. CarRoster.All.Select(StatsOf)] } };

    /// <summary>The upgrade that the garage's lesson buys costs just what the tutorial pays.</summary>
    private static int UpgradePrice(CarRow car, CarStat stat, int level) =>
        (car.Id, stat, level) is (0, CarStat.Speed, 0)
            ? EntranceScriptForTutorials.StartingRubies
            : car.UpgradePrice(level);

    /// <summary>
    /// Single throws unless exactly one row has the kind, so a slot kind with no gadget, or with
    /// two, stops the price list from being built.
    /// </summary>
    private static GearRow GadgetOf(GadgetKind kind) => Gadgets.Single(row => Gear.KindOfGadget(row.Id) == kind);

    private static ShopManagerStats.Cars StatsOf(CarRow car)
    {
        // The stats are taken from the garage's own table, so the config can't drift from what
        // that table holds.
        var shown = Garage_v2_Controller.Stats.Of(car.Id);
        var record = new ShopManagerStats.Cars();
        // Level 0 is the stock car. Of returns a reference, which is why a call can stand on the
        // left of the assignment.
        foreach (var stat in CarUpgrades.Stats)
            record.Stock.Of(stat) = shown[stat, 0];
        // An upgrade bought at a level leads to the next one, hence the + 1: step 0 holds the stat
        // at level 1, and the last step holds it at TopLevel.
        return WithSteps(record, car, (stat, level) => shown[stat, level + 1]);
    }

    /// <summary>
    /// Gives the record the car's number and, for each stat, one step per level from 0 to TopLevel
    /// - 1. The steps are prices or stat values, depending on stepFrom.
    /// </summary>
    private static T WithSteps<T>(T record, CarRow car, Func<CarStat, int, int> stepFrom)
        where T : UpgradeSteps
    {
        record.CarNum = car.File;
        foreach (var stat in CarUpgrades.Stats)
        {
            // Steps are appended, so the record must arrive with empty lists. Both callers pass a
            // new one.
            for (var level = 0; level < Progress.Shop.CarInfo.TopLevel; level++)
                record.Of(stat).Add(new(stepFrom(stat, level)));
        }
        return record;
    }

    private static ForListGarage Car(CarRow car)
    {
        // The name is looked up by id, so a car whose id lies beyond the end of CarNames throws
        // here.
        var row = Listed(car.Id, CarNames[car.Id], car.Picture, car.Model, car.DescriptionKey, car.Price);
        var boss = BossCar.Of(car.Id);
        row.audio = car.Roar;
        row.boss = boss is not null;
        // For a car without a boss, boss?.World is null, which equals no world, so the flag is
        // false.
        row.space = boss?.World == WorldKind.Space;
        row.arena = car.Id == ArenaBriefingInMap.PrizeCar;
        row.carcanoid = car.Id == CarCanoid_Controller.RewardCar;
        row.policePedia = ConfigForPolicePedia.CarIds.Contains(car.Id);
        row.incubator = Eggs.OfCar(car.Id) is not null;
        // Premium is what remains when a car is neither the first one, a boss nor earned. It reads
        // flags back from the row, so it has to follow the lines that set them.
        row.premium = car.Id != 0 && !row.boss && !row.IsEarned;
        row.events = Event2021Cristmass.EventCars.Any(sold => sold.Car == car.Id);
        return row;
    }

    private static ForListGarage Drone(DroneRow drone)
    {
        // The Firefly alone takes its price from PriceConfig, which must therefore be available
        // when the catalogue is built. The others cost DronePrice.
        var price = drone.Id == Drones.Firefly ? PriceConfig.instance.currency.priceDroneFly : DronePrice;
        var row = Listed(drone.Id, DroneNames[drone.Id], drone.Picture, drone.Model, drone.DescriptionKey, price);
        // Premium is the opposite of incubator, so a drone is always exactly one of the two.
        row.incubator = drone.Id is Drones.Firefly or Drones.Cyclops;
        row.premium = !row.incubator;
        return row;
    }

    private static ForListGarage Listed(int id, string name, string picture, string model, string about, int price)
    {
        // One picture serves both the list and the screen, and its tracing serves as the
        // blueprint.
        var sprite = Art.Sprite(picture);
        return new()
        {
            id = id,
            carDronName = name,
            prefabName = model,
            carDroneDescription = about,
            priceRuby = price,
            sprite = sprite,
            spriteScreen = sprite,
            spriteBluprints = sprite.Tracing,
        };
    }

    /// <summary>
    /// The description key follows from the name: bomb_frag gives bomb_frag_about. A renamed row
    /// therefore needs its texts renamed too.
    /// </summary>
    private static ForListGadjetAndBomb Entry(GearRow gear) =>
        new()
        {
            id = gear.Id,
            name = gear.Name,
            description = $"{gear.Name}_about",
            price = gear.Price,
            sprite = gear.Picture,
            spriteScreen = gear.Picture,
            spriteBluprints = gear.Picture.Tracing,
        };

    /// <summary>A gadget without its mast.</summary>
    private static Sprite Head(string gadget) => Art.Sprite(GadgetRack.Picture($"{gadget}-head"));

    /// <summary>A bomb or a gadget, which takes so many races to earn.</summary>
    private sealed record GearRow(int Id, string Name, Sprite Picture, float Races)
    {
        /// <summary>
        /// The magnet's 1.5 races give 1.5 * 500 = 750 rubies, so changing RubiesPerRace moves the
        /// price of all bombs and gadgets at once.
        /// </summary>
        public int Price => Maths.RoundToInt(Races * RubiesPerRace);
    }
}
