namespace Wreckmunch.Content;

/// <summary>What the garage sells. Cars' prices and stats follow from <see cref="CarRoster"/>.</summary>
internal static class GarageStock
{
    public const int DroneSlots = 2;

    private const int GadgetSlots = 3;
    private const int DronePrice = 6000;
    private const int ArenaCar = 4;
    private const int ArcadeCar = 21;

    private static readonly int[] PoliceCars = [6, 7, 11, 24, 35];
    private static readonly int[] EventCars = [25, 29, 38];

    // csharpier-ignore
    private static readonly string[] CarNames =
    [
        "GATOR", "HARVESTER", "Archiver", "LOCOMACHINE", "BERSERKER", "Beetlee", "FRANCOPSTEIN", "CAROCOP",
        "RABBITSTER", "SCORPION", "COCKCHAFER", "TANKOMINATOR", "ALLIGATOR", "TURTLE", "CARBONE", "BLIZZARD",
        "EGGY", "HOVERCRAFT", "CYCLONE", "GRAVEDIGGER", "TREENOSAUR", "GRADER", "HUBERT", "ICEBREAKER",
        "MEGALODON", "CARCULA", "SANTANK", "MAGMASAUR", "BARRACUDA", "WEREWOLF", "SNOWBALL", "BONNA",
        "TWEETY", "MAX", "ALIEN", "STORM", "TREEFID", "HAWK", "CAR_39",
    ];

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
        new(0, "gadget_launcher", Head("launcher"), Price: 1800),
        new(1, "gadget_freezer", Head("freezer"), Price: 2400),
        new(2, "gadget_magnet", Head("magnet"), Price: 600),
        new(3, "gadget_generator", Head("generator"), Price: 1200),
        new(4, "gadget_emp", Head("emp"), Price: 3200),
    ];

    /// <summary>In the order of the list.</summary>
    private static readonly GearRow[] Bombs =
    [
        new(5, "bomb_shock", BombArt.Of(5), Price: 400),
        new(1, "bomb_frag", BombArt.Of(1), Price: 900),
        new(2, "bomb_flame", BombArt.Of(2), Price: 1500),
        new(3, "bomb_cluster", BombArt.Of(3), Price: 2200),
        new(4, "bomb_shrink", BombArt.Of(4), Price: 2800),
        new(6, "bomb_valentine", BombArt.Of(6), Price: 3400),
        new(7, "bomb_water", BombArt.Of(7), Price: 4000),
        new(8, "bomb_egg", BombArt.Of(8), Price: 5000),
    ];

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

    public static ShopManagerPrice Prices() =>
        new()
        {
            Price =
            {
                Bomb = [.. Bombs.Take(Gadgets.Length).Select(bomb => new ShopManagerPrice.Bomb(bomb.Name, bomb.Price))],
                Gadget = [.. Gadgets.Select(gadget => new ShopManagerPrice.Gadget(gadget.Name, gadget.Price))],
                Car =
                [
                    .. CarRoster.All.Select(car =>
                        WithSteps(new ShopManagerPrice.Cars(), car, (_, level) => car.UpgradePrice(level))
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

    public static ShopManagerStats Stats() => new() { Price = { Car = [.. CarRoster.All.Select(StatsOf)] } };

    private static ShopManagerStats.Cars StatsOf(CarRow car)
    {
        var shown = Garage_v2_Controller.Stats.Of(car.Id);
        var record = new ShopManagerStats.Cars();
        foreach (var stat in CarUpgrades.Stats)
            record.Stock.Of(stat) = shown[stat, 0];
        return WithSteps(record, car, (stat, level) => shown[stat, level + 1]);
    }

    private static T WithSteps<T>(T record, CarRow car, Func<CarStat, int, int> stepFrom)
        where T : UpgradeSteps
    {
        record.CarNum = car.File;
        foreach (var stat in CarUpgrades.Stats)
        {
            for (var level = 0; level < Progress.Shop.CarInfo.TopLevel; level++)
                record.Of(stat).Add(new(stepFrom(stat, level)));
        }
        return record;
    }

    private static ForListGarage Car(CarRow car)
    {
        var row = Listed(car.Id, CarNames[car.Id], car.Picture, car.Model, car.DescriptionKey, car.Price);
        var boss = BossCar.Of(car.Id);
        row.audio = car.Roar;
        row.boss = boss is not null;
        row.space = boss?.World == WorldKind.Space;
        row.arena = car.Id == ArenaCar;
        row.carcanoid = car.Id == ArcadeCar;
        row.policePedia = PoliceCars.Contains(car.Id);
        row.incubator = Eggs.OfCar(car.Id) is not null;
        row.premium = car.Id != 0 && !row.boss && !row.IsEarned;
        row.events = EventCars.Contains(car.Id);
        return row;
    }

    private static ForListGarage Drone(DroneRow drone)
    {
        var price = drone.Id == Drones.Firefly ? PriceConfig.instance.currency.priceDroneFly : DronePrice;
        var row = Listed(drone.Id, DroneNames[drone.Id], drone.Picture, drone.Model, drone.DescriptionKey, price);
        row.incubator = drone.Id is Drones.Firefly or Drones.Cyclops;
        row.premium = !row.incubator;
        return row;
    }

    private static ForListGarage Listed(int id, string name, string picture, string model, string about, int price)
    {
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

    private sealed record GearRow(int Id, string Name, Sprite Picture, int Price);
}
