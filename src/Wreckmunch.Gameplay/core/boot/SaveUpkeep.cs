/*
 * Brings the loaded save into the shape that the rest of the game expects, once per start and
 * before the first scene. Run clears leftover flags, applies one-time changes, and then lengthens
 * the roster before anything indexes into it, because the later steps reach cars that an older
 * save may lack. The active car is checked last, against the finished roster. Repeating a start is
 * harmless to earned progress, since arena keys are only ever added.
 */
namespace Wreckmunch.Gameplay;

/// <summary>What every start does to the save: it clears the flags of the last run, and brings an older save up to date.</summary>
public static class SaveUpkeep
{
    private const int LeastEggSlots = 30;
    private const int AddedEggSlots = 20;
    private const int BadgesThatEndTutorial = 4;
    private const int LastUpperPack = 6;
    private const int ArenaCount = 3;

    private static readonly int[] BombsOfLastCar = [0, 1, 3, 4];

    public static void Run(string version)
    {
        var shop = Progress.shop;
        Progress.settings.Version = version;
        ClearFlagsOfLastRun(shop, Progress.settings);
        RunOneTimeSteps(shop);
        EndLevelTutorial(shop, Progress.levels);
        // Arenas count from 1. The |= keeps a key that was already won, and a best result equal to
        // the goal is enough to win one.
        for (var arena = 1; arena <= ArenaCount; arena++)
            shop.ArenaKey(arena) |= shop.ArenaBest(arena) >= RaceMode.ArenaGoal(arena);
        // Slots are added in one block: 10 become 30, and 29 become 49. From 30 on the list is
        // left alone, so it does not grow with every start.
        if (shop.Incubator_Eggs.Count < LeastEggSlots)
            shop.Incubator_Eggs.AddRange(new bool[AddedEggSlots]);

        GrowRoster(shop);
        shop.Cars[^1].CopyEquipment(shop.Cars[0], BombsOfLastCar);
        // The slice is a new array, but it holds the same car objects, so the change reaches the
        // save. Only bought is set; UsableCar asks for equipped.
        foreach (var car in shop.Cars[CarNumbers.FirstPremium..CarNumbers.Count])
            car.bought = true;
        GrantStartingCars(shop);
        shop.activeCar = UsableCar(shop);
        OlderDailyBonus.CheckDue();
    }

    /// <summary>Gives the first car, and makes the first three premium ones ready, fully upgraded.</summary>
    public static void GrantStartingCars(Progress.Shop shop)
    {
        // The roster must already reach LastUpgraded, or the slice below throws.
        shop.Cars[0].bought = shop.Cars[0].equipped = true;
        foreach (var car in shop.Cars[CarNumbers.FirstPremium..(CarNumbers.LastUpgraded + 1)])
        {
            car.bought = true;
            car.SetLevels(Progress.Shop.CarInfo.TopLevel);
        }
    }

    private static void ClearFlagsOfLastRun(Progress.Shop shop, Progress.Settings settings)
    {
        shop.ValentineStart = false;
        RaceFlags.Clear(RaceFlag.EggHarvest, RaceFlag.Event, RaceFlag.Labyrinth, RaceFlag.EggHunt);
        settings.OpenSorry = settings.OpenSpecial = settings.OpenRateUs = settings.OpenTutorial = false;
        settings.testRaceEvent = false;
    }

    private static void RunOneTimeSteps(Progress.Shop shop)
    {
        // Once showPP is true it stays true. Only a player who has not got it yet and still has
        // lessons ahead is marked with NeverShowPP instead.
        if (!shop.showPP && RaceFlags.LessonsAhead)
            shop.NeverShowPP = true;
        else
            shop.showPP = true;

        // The flag is set together with the two zeroes, so these balances are reset a single time
        // per save.
        if (!shop.HellowenStart2)
            (shop.EsterEggsBalance, shop.ValentineMaxDistance, shop.HellowenStart2) = (0, 0, true);
    }

    private static void EndLevelTutorial(Progress.Shop shop, Progress.Levels levels)
    {
        // Adds up the tickets of packs 0 to 6, both ends included. Each of these packs must exist,
        // as a null one would throw.
        var badges = Enumerable
            .Range(0, LastUpperPack + 1)
            .Sum(pack =>
                Enumerable.Range(0, Utilities.LevelsPerPack + 1).Sum(level => levels.PackUP(pack)!.Level(level).ticket)
            );
        // One ticket on level 3 of pack 1 is enough; otherwise four from anywhere in the upper
        // packs. The tutorial is only ever switched off here.
        if (levels.Pack(1)!.Level(3).ticket > 0 || badges >= BadgesThatEndTutorial)
            shop.TutorialLevels = false;
    }

    private static void GrowRoster(Progress.Shop shop)
    {
        // The first car added to a short roster has its stats in the save.
        if (shop.Cars.Length < CarNumbers.LastUpgraded)
            shop.Cars =
            [
                .. shop.Cars,
                new()
                {
                    bought = true,
                    SPEED_STATS = 120,
                    ARMOR_STATS = 30,
                    TURBO_STATS = 300,
                    WEAPON_STATS = 180,
                },
            ];
        Records.Grow(ref shop.Cars, CarNumbers.Count);
    }

    /// <summary>The active car if the player may drive it, else the nearest one below that they may.</summary>
    private static int UsableCar(Progress.Shop shop)
    {
        // A number beyond the roster is first brought down to the last car.
        var car = Math.Min(shop.activeCar, CarNumbers.Count - 1);
        // Stops at the latest on the car just below FirstPremium, which is accepted without this
        // test. A car equipped for a limited time counts too.
        while (car >= CarNumbers.FirstPremium && !shop.Cars[car].equipped && !shop.Cars[car].equippedTime)
            car--;
        // Either the beaten boss or the equipped car suffices for the Archiver, while the
        // Harvester below needs both.
        if (car == CarNumbers.Archiver && !shop.BossDeath2 && !shop.Cars[CarNumbers.Archiver].equipped)
            car = 1;
        return car == CarNumbers.Harvester && !(shop.BossDeath1 && shop.Cars[CarNumbers.Harvester].equipped)
            ? CarNumbers.Gator
            : car;
    }
}
