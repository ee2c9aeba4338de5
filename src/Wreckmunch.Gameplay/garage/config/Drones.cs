namespace Wreckmunch.Gameplay;

/// <summary>The drones by id, and which of them the player has.</summary>
public static class Drones
{
    public const int Bomber = 0;
    public const int Beeranha = 1;
    public const int Firefly = 2;
    public const int Cupidrone = 3;
    public const int Cyclops = 4;
    public const int Crab = 5;
    public const int Bunny = 6;

    public static IEnumerable<int> All => Enumerable.Range(0, Progress.Shop.DroneCount);

    public static IEnumerable<int> Active => All.Where(id => Progress.shop.DroneActive(id));

    public static bool CanBuyFireflyEgg =>
        Eggs.CanHatch && !HasEgg(Firefly) && Rubies.Cover(GarageConfigV2.instance.Drons[Firefly].priceRuby);

    /// <summary>Whether it is ready to fly. The two that come in eggs must have hatched.</summary>
    public static bool IsOwned(int id) =>
        id switch
        {
            Firefly => Progress.shop.dronFireEvolFin,
            Cyclops => Progress.shop.dronCyclopEvolFin,
            _ => Progress.DroneBuyed(id),
        };

    /// <summary>Whether its egg was bought or found, hatched or not.</summary>
    public static bool HasEgg(int id) =>
        id switch
        {
            Firefly => Progress.shop.dronFireEggBuy,
            Cyclops => Progress.shop.dronCyclopEggBuy,
            _ => false,
        };
}
