/*
 * Counts points over the shop and the levels and turns them into a percentage of the points
 * possible. Enabling the component runs garage, which stores the local result and updates the
 * label if there is one, while Cloud rates a cloud save without storing anything. Both cap what
 * they return at 100.
 */
namespace Wreckmunch.Gameplay;

/// <summary>How much of the game is done, in whole percent: a point for each badge, boss, car, monster and item.</summary>
public sealed class GameProgressInLobby : Component
{
    private const int ItemsAndBosses = 30;

    private static GameProgressInLobby? _instance;

    public Label? GameProgressText;
    public int UpBudge = 216;
    public int DownBudge = 144;
    public int SpaceBudge = 36;

    public static GameProgressInLobby instance => Singleton.Create(ref _instance, "_GameProgressInLobby");

    public int garage()
    {
        // The stored value is not capped; only the label and the result are.
        Progress.shop.GameProgress = Percent(Progress.shop, Progress.levels);
        var percent = Math.Min(Progress.shop.GameProgress, 100);
        if (GameProgressText != null)
            GameProgressText.Text = Loc.Text("PERCENT", percent);
        return percent;
    }

    public int Cloud(GameCenterWrapper.CloudProgress cloudProgress) =>
        Math.Min(Percent(cloudProgress.shop, cloudProgress.levels), 100);

    protected override void OnEnable() => garage();

    private static int Points(Progress.Shop shop, Progress.Levels levels)
    {
        // Adds up the tickets of all levels in a world's packs, numbered from 1, plus one point
        // for each beaten boss.
        int InWorld(WorldKind world, Func<int, Progress.PackInfo?> packOf) =>
            Enumerable
                .Range(1, MapProgress.PackCount(world))
                .Sum(pack => packOf(pack).Levels().Sum(level => level.ticket) + (shop.BossBeaten(world, pack) ? 1 : 0));

        // Bombs and gadgets count for the active car only, so switching cars can change the
        // percentage.
        var car = shop.Cars[shop.activeCar];
        bool[] drones =
        [
            shop.dronBeeBuy,
            shop.dronCupiBuy,
            shop.dronFireEggBuy,
            shop.dronBombsBuy,
            shop.dronCyclopEggBuy,
            shop.dronCrabBuy,
            shop.droneBombeggBuy,
        ];
        return Progress.Shop.CarInfo.BombKinds.Count(kind => car.BombBought(kind))
            + Enum.GetValues<GadgetKind>().Count(gadget => car.GadgetBought(gadget))
            + shop.Cars.Count(owned => owned.bought && owned.equipped)
            + drones.Count(isBought => isBought)
            + InWorld(WorldKind.Upper, levels.PackUP)
            + InWorld(WorldKind.Underground, levels.PackUnderground)
            + InWorld(WorldKind.Space, levels.PackSpace)
            + shop.MonstroLocks.Count(isLocked => !isLocked);
    }

    private int Percent(Progress.Shop shop, Progress.Levels levels)
    {
        var possible =
            UpBudge
            + DownBudge
            + SpaceBudge
            + Progress.shop.MonstroCanGetReward.Count
            + Progress.shop.Cars.Length
            + ItemsAndBosses;
        // The cast drops the fraction: 222 points of 446 make 49.8, which becomes 49. The division
        // is done in float, since whole numbers would give 0 for anything below the full count.
        return (int)((float)Points(shop, levels) / possible * 100);
    }
}
