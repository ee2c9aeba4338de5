namespace Wreckmunch.Gameplay;

/// <summary>What the incubator's eggs hatch into.</summary>
public static class Eggs
{
    public const int Firefly = 3;
    public const int Cyclops = 7;

    private static readonly int?[] Cars = [8, 10, 9, null, 12, 13, 16, null, 22, 27, 28];

    private static readonly string[] Names =
    [
        "RABBITSTER",
        "COCKCHAFER",
        "SCORPION",
        "FIREBUG",
        "ALLIGATOR",
        "TURTLE",
        "EGGY",
        "CYCLOPS",
        "HUBERT",
        "MAGMASAUR",
        "BARRACUDA",
    ];

    /// <summary>What the incubator reports, by egg; the first egg reports nothing.</summary>
    public static readonly string[] Labels =
    [
        "",
        "cockchafer",
        "scorpion",
        "firefly",
        "alligator",
        "turtles",
        "eggy",
        "cyclop",
        "hubert",
        "magmasaur",
        "barracuda",
    ];

    /// <summary>The picture that the buy-now panel shows for each egg; the fire drone's egg shows none.</summary>
    private static readonly int?[] BuyNowIcons = [0, 1, 2, null, 5, 4, 6, 7, 8, 9, 10];

    public static int Count => Cars.Length;

    public static string NameKey(int egg) => Names[egg];

    public static int? BuyNowIcon(int egg) => BuyNowIcons.ElementAtOrDefault(egg);

    /// <summary>Whether this version of the game has an incubator. Without one no egg is sold.</summary>
    public static bool CanHatch => Scenes.CanLoad(SceneNames.Incubator);

    public static int? CarOf(int egg) => Cars.ElementAtOrDefault(egg);

    public static int? DroneOf(int egg) =>
        egg switch
        {
            Firefly => Drones.Firefly,
            Cyclops => Drones.Cyclops,
            _ => null,
        };

    /// <summary>The egg that a car hatches from, if it does.</summary>
    public static int? OfCar(int carId) => Array.IndexOf(Cars, carId) is var egg and >= 0 ? egg : null;

    public static bool IsHeld(int egg) => Progress.shop.Incubator_Eggs.ElementAtOrDefault(egg);

    public static void Give(int egg)
    {
        var held = Progress.shop.Incubator_Eggs;
        held.AddRange(new bool[Math.Max(egg + 1 - held.Count, 0)]);
        held[egg] = true;
    }
}
