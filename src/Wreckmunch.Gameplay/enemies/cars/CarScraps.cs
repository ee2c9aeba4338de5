namespace Wreckmunch.Gameplay;

/// <summary>The debris that some locations put in place of what the level names for a car.</summary>
public static class CarScraps
{
    public static readonly string[] EasterBoss = Numbered("vorp_boss_easter2019_scrp_prt0", 2, 3, 4, 5, 6);

    private const int SeaPack = 4;
    private const int ChristmasPack = 6;

    private static readonly string[] Christmas = Numbered("krell_winter_2020_enemy_scrp_0", 1, 2, 3, 3, 4);

    private static readonly string[][] Sea =
    [
        Numbered("vorp_enemy_01_sealoc_scrp0", 1, 2, 3, 3, 2),
        Numbered("vorp_enemy_02_sealoc_scrp0", 1, 2, 4, 3, 4),
        Numbered("vorp_enemy_03_sealoc_scrp0", 1, 2, 3, 4, 5),
        Numbered("vorp_enemy_04_sealoc_scrp0", 1, 2, 3, 4, 2),
    ];

    public static string[]? ReplacementFor(int carType, bool isCivic)
    {
        if (carType is < 1 or > 4)
            return null;
        if (Progress.levels.active_pack == ChristmasPack || RaceFlags.Chosen.SnowyRoad)
            return Christmas;
        return Progress.levels.active_pack == SeaPack && !isCivic ? Sea[carType - 1] : null;
    }

    /// <summary>Every name that the enemies of a surface pack can be dressed in instead of what their level names.</summary>
    public static IEnumerable<string> ReplacementsIn(int pack) =>
        pack switch
        {
            SeaPack => Sea.SelectMany(static names => names).Distinct(),
            ChristmasPack => Christmas.Distinct(),
            _ => [],
        };

    private static string[] Numbered(string stem, params int[] numbers) => [.. numbers.Select(number => stem + number)];
}
