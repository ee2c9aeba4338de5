namespace Wreckmunch.Gameplay;

/// <summary>
/// The cars by their numbers, which are the save's and the balance's indices, named as their art is. A rule that
/// concerns one car names it here rather than by its number.
/// </summary>
public static class CarNumbers
{
    public const int Gator = 0;
    public const int Harvester = 1;
    public const int Archiver = 2;
    public const int Locomachine = 3;
    public const int Berserker = 4;
    public const int Beetlee = 5;
    public const int Francopstein = 6;
    public const int Carocop = 7;
    public const int Rabbitster = 8;
    public const int Scorpion = 9;
    public const int Cockchafer = 10;
    public const int Tankominator = 11;
    public const int Alligator = 12;
    public const int Turtle = 13;
    public const int Carbone = 14;
    public const int Blizzard = 15;
    public const int Eggy = 16;
    public const int Hovercraft = 17;
    public const int Cyclone = 18;
    public const int Gravedigger = 19;
    public const int Treenosaur = 20;
    public const int Grader = 21;
    public const int Hubert = 22;
    public const int Icebreaker = 23;
    public const int Megalodon = 24;
    public const int Carcula = 25;
    public const int Santank = 26;
    public const int Magmasaur = 27;
    public const int Barracuda = 28;
    public const int Werewolf = 29;
    public const int Snowball = 30;
    public const int Bonna = 31;
    public const int Tweety = 32;
    public const int Max = 33;
    public const int Alien = 34;
    public const int Storm = 35;
    public const int Treefid = 36;
    public const int Hawk = 37;
    public const int Caranha = 38;

    // The bounds and the count are properties, so that the fields stay one a car.

    /// <summary>How many cars there are, each with its record in the save.</summary>
    public static int Count => Caranha + 1;

    /// <summary>The first of the premium cars, which every car after it is too.</summary>
    public static int FirstPremium => Locomachine;

    /// <summary>The last of the first three premium cars, which come fully upgraded.</summary>
    public static int LastUpgraded => Beetlee;

    /// <summary>Whether a car is one of the first three premium ones, which come fully upgraded and show their stars.</summary>
    public static bool ComesUpgraded(int car) => car >= FirstPremium && car <= LastUpgraded;
}
