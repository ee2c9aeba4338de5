namespace Wreckmunch.Content;

/// <summary>The incubator's eggs, by number. Later eggs take longer.</summary>
public sealed class EggTable : IContentPack
{
    private const int Steps = 15;
    private const int Colors = 4;
    private const int Countdowns = 4;

    private static readonly string[] Shells =
    [
        "egg1",
        "egg2",
        "egg3",
        "egg-rotten",
        "egg5",
        "egg6",
        "egg-painted",
        "egg-cyclop",
        "egg-painted",
        "egg-magma",
        "egg-barracuda",
    ];

    /// <summary>The young that grow from each egg, by the names of their looks in the hatchlings' sheet.</summary>
    private static readonly string[] Young =
    [
        "rabbitster",
        "cockchafer",
        "scorpion",
        "firebug",
        "alligator",
        "turtle",
        "eggy",
        "cyclops",
        "hubert",
        "magmasaur",
        "barracuda",
    ];

    /// <summary>The pictures of each egg and of the car or drone that grows from it, and the name of its young.</summary>
    public static IEnumerable<(string Picture, string Hatchling, string Young)> All =>
        Shells.Select(
            (shell, egg) =>
                (
                    $"race/loot#{shell}",
                    Eggs.CarOf(egg) is { } car
                        ? CarRoster.All[car].Picture
                        : DroneRoster.All[Eggs.DroneOf(egg)!.Value].Picture,
                    Young[egg]
                )
        );

    /// <summary>The young's look at a stage of its growth, 1 to 3.</summary>
    public static string YoungLook(string young, int stage) => $"incubator/hatchlings#{young}_{stage}";

    public void Register(Catalog catalog) =>
        catalog.Add(
            nameof(ConfigIncubator),
            () => new ConfigIncubator { EegsList = [.. Enumerable.Range(0, Shells.Length).Select(Needs)] }
        );

    private static ConfigIncubator.Eegs Needs(int egg) =>
        new()
        {
            OrderRubyToUnlock = [.. Enumerable.Range(0, Steps).Select(step => (egg + step) % Colors + 1)],
            Evos =
            [
                .. Enumerable
                    .Range(1, Countdowns)
                    .Select(stage => Timing<ConfigIncubator.Eegs.Evo>(minutes: (5 + egg) * stage)),
            ],
        };

    /// <summary>An incubation of so many minutes, with the arrow and multipliers every incubator shares.</summary>
    internal static T Timing<T>(int minutes)
        where T : IncubationTiming, new() =>
        new()
        {
            IncubationTime = minutes,
            ArrowPlasToPress = 12,
            ArrowMinusPerFrame = 0.6f,
            Multiplier1 = 2,
            Multiplier2 = 5,
            Multiplier3 = 10,
            Multiplier4 = 20,
            Multiplier1Start = 60,
            Multiplier2Start = 20,
            Multiplier3Start = -20,
            Multiplier4Start = -60,
        };
}
