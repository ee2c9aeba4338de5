/*
 * Holds one car's outfit as data, and Dress writes it to the car's controller and to the
 * controller's constructor. SetCar runs before the debris is chosen, since BiteScrapsFor goes by
 * the body's carType. Explosion debris comes from Scraps as given, while bite debris depends on
 * the type, the pack and the kind of race. Both lists need at least five entries, because Five
 * reads the first five by index.
 */
namespace Wreckmunch.Gameplay;

/// <summary>How the level wants one enemy or civilian car: its type, weapons, debris and rubies.</summary>
public sealed record AISetup
{
    private const int SeaPack = 4;
    private const int WinterPack = 6;

    private static readonly string[] WinterScraps = Numbered("krell_winter_2020_enemy_scrp_", 1, 4, 3, 3, 4);

    /// <summary>
    /// Indexed by carType - 1, so types 1 to 4 have a set; numbers repeat to fill the five slots.
    /// </summary>
    private static readonly string[][] SeaScraps =
    [
        Numbered("vorp_enemy_01_sealoc_scrp", 1, 2, 3, 3, 2),
        Numbered("vorp_enemy_02_sealoc_scrp", 1, 2, 4, 3, 4),
        Numbered("vorp_enemy_03_sealoc_scrp", 1, 2, 2, 4, 5),
        Numbered("vorp_enemy_04_sealoc_scrp", 1, 2, 3, 4, 2),
    ];

    public int Type { get; init; }
    public int Location { get; init; }
    public bool IsCivic { get; init; }
    public int Ram { get; init; }
    public int Gun { get; init; }
    public Vector3 Tint { get; init; }

    /// <summary>How many pieces an explosion throws.</summary>
    public int ScrapCount { get; init; }

    /// <summary>The five debris sprites of an explosion.</summary>
    public required IReadOnlyList<string> Scraps { get; init; }

    /// <summary>The five debris sprites of a bite. Winter and sea levels have their own.</summary>
    public required IReadOnlyList<string> BiteScraps { get; init; }
    public int RubiesPerBite { get; init; }
    public int RubiesPerExplosion { get; init; }

    internal void Dress(Car2DAIController controller, int pack)
    {
        var body = controller.constructor;
        controller.IsCivic = IsCivic;
        controller.isEventEnemy = !IsCivic && RaceMode.Kind.ShowsKeysBar;
        body.location = Location;
        controller.Owner.Active = true;
        body.SetCar(Type);
        // Civilians and cars under these two object names keep the ram and gun that they have
        // after SetCar.
        if (!IsCivic && controller.Owner.Name is not ("SeaLocation2019_enemy" or "Helloween2019_enemy"))
        {
            body.finalSetRam(Ram);
            body.finalSetgun(Gun);
            (body.rams, body.guns) = (Ram, Gun);
        }

        (body.scrap1, body.scrap2, body.scrap3, body.scrap4, body.scrap5) = Five(Scraps);
        if (BiteScrapsFor(body.carType, pack) is { } bites)
            (body.scrap1y, body.scrap2y, body.scrap3y, body.scrap4y, body.scrap5y) = Five(bites);
        controller.CollRubyForYkys = RubiesPerBite;
        controller.CollRubyForVzruv = RubiesPerExplosion;
        body._RGB = Tint;
    }

    private static string[] Numbered(string prefix, params int[] numbers) =>
        [.. numbers.Select(n => $"{prefix}{n:00}")];

    private static (string, string, string, string, string) Five(IReadOnlyList<string> s) =>
        (s[0], s[1], s[2], s[3], s[4]);

    /// <summary>Null leaves the car with the set that it has.</summary>
    private IReadOnlyList<string>? BiteScrapsFor(int carType, int pack)
    {
        var place = RaceMode.IsEaster ? Progress.shop.packStartHalloween2023 : pack;
        var fallback = RaceMode.IsEaster ? BiteScraps : null;
        var isListed = carType >= 1 && carType <= SeaScraps.Length;
        // Winter is tested before sea, so a winter map in pack 4 uses WinterScraps. A type outside
        // 1 to 4 gets the fallback: BiteScraps in an Easter race, otherwise null.
        if (RaceMode.IsWinterMap || place == WinterPack)
            return isListed ? WinterScraps : fallback;
        // In pack 4 an enemy of type 2 gets SeaScraps[1], and a civilian the fallback.
        if (place == SeaPack)
            return isListed && !IsCivic ? SeaScraps[carType - 1] : fallback;
        return BiteScraps;
    }
}
