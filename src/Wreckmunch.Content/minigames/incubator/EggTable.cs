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

    /// <summary>The pictures of each egg and of what hatches from it.</summary>
    public static IEnumerable<(string Picture, string Hatchling)> All =>
        Shells.Select(
            (shell, egg) =>
                (
                    $"race/loot#{shell}",
                    Eggs.CarOf(egg) is { } car
                        ? CarRoster.All[car].Picture
                        : DroneRoster.All[Eggs.DroneOf(egg)!.Value].Picture
                )
        );

    public void Register(Catalog catalog) =>
        catalog.Add(
            nameof(ConfigIncubator),
            () => new ConfigIncubator { EegsList = [.. Enumerable.Range(0, Shells.Length).Select(Needs)] }
        );

    private static ConfigIncubator.Eegs Needs(int egg) =>
        new()
        {
            OrderRubyToUnlock = [.. Enumerable.Range(0, Steps).Select(step => (egg + step) % Colors + 1)],
            Evos = [.. Enumerable.Range(1, Countdowns).Select(stage => Countdown(minutes: (5 + egg) * stage))],
        };

    private static ConfigIncubator.Eegs.Evo Countdown(int minutes) =>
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
