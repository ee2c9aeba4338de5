namespace Wreckmunch.Gameplay;

/// <summary>A car that goes on sale once its boss is beaten.</summary>
public sealed record BossCar(int CarId, WorldKind World, int Pack, string BossNameKey)
{
    /// <summary>Read from the boss rows each time, as the regions install them when the game starts.</summary>
    public static IReadOnlyList<BossCar> All =>
        [
            .. BossTable
                .Rows.Where(static boss => boss.Captive is not null)
                .Select(static boss => new BossCar(boss.Captive!.Value, boss.World, boss.Pack, boss.Name)),
        ];

    public static BossCar? Of(int carId) => All.FirstOrDefault(boss => boss.CarId == carId);

    public static void PutBeatenOnSale()
    {
        foreach (var boss in All)
            Progress.shop.Cars[boss.CarId].bought = Progress.shop.BossBeaten(boss.World, boss.Pack);
    }
}
