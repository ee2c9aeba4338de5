namespace Wreckmunch.Gameplay;

/// <summary>A car that goes on sale once its boss is beaten.</summary>
public sealed record BossCar(int CarId, WorldKind World, int Pack, string BossNameKey)
{
    public static readonly IReadOnlyList<BossCar> All =
    [
        new(1, WorldKind.Upper, 1, "BOSS1"),
        new(2, WorldKind.Upper, 2, "BOSS2"),
        new(17, WorldKind.Upper, 4, "SUBMARINE"),
        new(18, WorldKind.Upper, 5, "SNOWBLOWER"),
        new(23, WorldKind.Upper, 6, "ICEBERG"),
        new(37, WorldKind.Space, 1, "SHREDDER"),
    ];

    public static BossCar? Of(int carId) => All.FirstOrDefault(boss => boss.CarId == carId);

    public static void PutBeatenOnSale()
    {
        foreach (var boss in All)
            Progress.shop.Cars[boss.CarId].bought = Progress.shop.BossBeaten(boss.World, boss.Pack);
    }
}
