namespace Wreckmunch.Gameplay;

/// <summary>Marks a shop button while the rubies reach for a bomb, a gadget or an upgrade of the active car.</summary>
public sealed class ShopEffect : Component
{
    [FilledByRecipe]
    public SceneObject Effect;

    public static bool CheckPrices()
    {
        var (car, rubies, prices) = (Progress.shop.Car, Progress.shop.currency, ShopManagerPrice.instance.Price);
        return prices.Bomb.Where((_, kind) => !car.BombBought(kind)).Any(bomb => bomb.price <= rubies)
            || prices
                .Gadget.Where((_, slot) => !car.GadgetBought(ShopManagerPrice.GadgetSlots[slot]))
                .Any(gadget => gadget.price <= rubies)
            || CarUpgrades.Stats.Any(stat => CarUpgrades.NextPrice(Progress.shop.activeCar, stat) <= rubies);
    }

    public void SetButton() => Effect.Active = CheckPrices();

    protected override void OnFrame()
    {
        if (Progress.shop.activeCar >= 0)
            SetButton();
    }
}
