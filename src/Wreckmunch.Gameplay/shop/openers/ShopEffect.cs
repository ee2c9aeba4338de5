namespace Wreckmunch.Gameplay;

/// <summary>Marks a shop button while the rubies reach for a bomb, a gadget or an upgrade of the active car.</summary>
public sealed class ShopEffect : Component
{
    private const int BombsForRubies = 5;

    /// <summary>In the order of the price list.</summary>
    private static readonly GadgetKind[] Gadgets =
    [
        GadgetKind.Magnet,
        GadgetKind.Emp,
        GadgetKind.FreezeRay,
        GadgetKind.Missile,
        GadgetKind.Recharger,
    ];

    public SceneObject Effect;

    public void SetButton() => Effect.Active = CheckPrices();

    protected override void OnFrame()
    {
        if (Progress.shop.activeCar >= 0)
            SetButton();
    }

    private static bool CheckPrices()
    {
        var (car, rubies, prices) = (Progress.shop.Car, Progress.shop.currency, ShopManagerPrice.instance.Price);
        return prices
                .Bomb.Take(BombsForRubies)
                .Where((_, kind) => !car.BombBought(kind))
                .Any(bomb => bomb.price <= rubies)
            || prices
                .Gadget.Zip(Gadgets)
                .Any(gadget => !car.GadgetBought(gadget.Second) && gadget.First.price <= rubies)
            || CarUpgrades.Stats.Any(stat => CarUpgrades.NextPrice(Progress.shop.activeCar, stat) <= rubies);
    }
}
