/*
 * Builds the lists of balance file names once, when the class is first used. A name's position in
 * its list is the number by which StartData and Data look up a car or slot. The arrays must stay
 * above the properties, since static initializers run in the order of the text.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The names of the balance files, by car id and by slot.</summary>
public static class BalanceFileNames
{
    public const string AiStart = "AIStartValue";

    /// <summary>The start files of the cars before this one go by their number alone.</summary>
    private const int FirstNamedStartFile = 12;

    /// <summary>
    /// The position is the car id, so an entry inserted in the middle shifts the file names of the
    /// cars after it. Add new cars at the end.
    /// </summary>
    private static readonly string[] CarSuffixes =
    [
        "_gator",
        "_harvester",
        "_archiver",
        "_locomachine",
        "_berserker",
        "_beetlee",
        "_francopstein",
        "_carocop",
        "_rebbister",
        "_scorpion",
        "_cockchafer",
        "_tankominator",
        "_und_05",
        "_und_06",
        "_Halloween",
        "_christmas",
        "_yaytso",
        "_hover",
        "_zima",
        "_gravedigger",
        "_theTree",
        "_grader",
        "_hubert",
        "_northPole",
        "_megalodon",
        "_carcula",
        "_santank",
        "_magmasaur",
        "_barracuda",
        "_werewolf",
        "_snowball",
        "_ambluance",
        "_tweety",
        "_max",
        "_mosquito",
        "_storm",
        "_triffid",
        "_hawk",
        "",
    ];

    private static readonly Dictionary<int, string> UpgradeFileEndings = new() { [12] = "_aligator", [13] = "_turtle" };

    private static readonly string[] AiFamilies =
    [
        "9",
        "11",
        "Event_car",
        "13",
        "Zima",
        "Laplandia",
        "Lava",
        "UnderWater",
        "Alien",
    ];

    /// <summary>
    /// Car 11 gives CarStartValue_11, and car 12 gives CarStartValue_12_und_05.
    /// </summary>
    public static IReadOnlyList<string> StartValues { get; } =
    [.. CarSuffixes.Select(static (suffix, id) => $"CarStartValue_{id}{(id < FirstNamedStartFile ? "" : suffix)}")];

    /// <summary>
    /// Car 12 gets both endings: CarSettings_12_und_05_aligator.
    /// </summary>
    public static IReadOnlyList<string> Upgrades { get; } =
    [
        .. CarSuffixes.Select(
            static (suffix, id) => $"CarSettings_{id}{suffix}{UpgradeFileEndings.GetValueOrDefault(id)}"
        ),
    ];

    /// <summary>
    /// Slots 0 to 15 are plain numbers, and each family then takes four: slot 16 is AISettings_9_1
    /// and slot 20 is AISettings_11_1.
    /// </summary>
    public static IReadOnlyList<string> AiSettings { get; } =
    [
        .. Enumerable.Range(0, 16).Select(static slot => $"AISettings_{slot}"),
        .. from family in AiFamilies from type in Enumerable.Range(1, 4) select $"AISettings_{family}_{type}",
    ];
}
