using static Wreckmunch.Gameplay.ResultBoxesConfig.Revard;
using Revard = Wreckmunch.Gameplay.ResultBoxesConfig.Revard;

namespace Wreckmunch.Content;

/// <summary>What the underground's boxes hold: crystals everywhere, and a few eggs.</summary>
internal static class RewardBoxTable
{
    private static readonly Revard[] Crystals = [White, Blue, Yellow, Green];

    /// <summary>For each pack, the levels that hide an egg. The thirteenth is its boss.</summary>
    private static readonly Dictionary<int, Revard>[] Eggs =
    [
        new() { [2] = Egg_1, [8] = Egg_2 },
        new() { [4] = Egg_5, [13] = Egg_6 },
        new() { [4] = Egg_Cyclop, [13] = Egg_Magmazavr_Car_28 },
        new() { [13] = Egg_Barracuda },
    ];

    public static ResultBoxesConfig Build() =>
        new()
        {
            LevelsBox =
            [
                .. Eggs.SelectMany(eggs =>
                    Enumerable.Range(1, ResultBoxesConfig.SlotsPerPack).Select(level => Slot(eggs, level))
                ),
            ],
        };

    private static ResultBoxesConfig.Level Slot(Dictionary<int, Revard> eggs, int level)
    {
        var count = level == ResultBoxesConfig.SlotsPerPack ? RewardBoxes.MostBoxes : 3;
        List<Revard> rewards = [.. Enumerable.Range(level, count).Select(turn => Crystals[turn % Crystals.Length])];
        if (eggs.TryGetValue(level, out var egg))
            rewards[^1] = egg;
        return new() { Revards = rewards };
    }
}
