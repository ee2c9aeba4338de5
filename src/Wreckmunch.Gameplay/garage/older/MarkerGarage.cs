namespace Wreckmunch.Gameplay;

/// <summary>Marks the tabs and slots of the car on show whose next purchase the rubies cover.</summary>
public sealed class MarkerGarage : Component
{
    [FilledByRecipe]
    public SceneObject bomb;

    [FilledByRecipe]
    public SceneObject gadgets;

    [FilledByRecipe]
    public SceneObject speed;

    [FilledByRecipe]
    public SceneObject turbo;

    [FilledByRecipe]
    public SceneObject damage;

    [FilledByRecipe]
    public SceneObject armor;

    [FilledByRecipe]
    public SceneObject bomb1;

    [FilledByRecipe]
    public SceneObject bomb2;

    [FilledByRecipe]
    public SceneObject bomb3;

    [FilledByRecipe]
    public SceneObject bomb4;

    [FilledByRecipe]
    public SceneObject bomb5;

    [FilledByRecipe]
    public SceneObject gadgets1;

    [FilledByRecipe]
    public SceneObject gadgets2;

    [FilledByRecipe]
    public SceneObject gadgets3;

    [FilledByRecipe]
    public SceneObject gadgets4;

    [FilledByRecipe]
    public SceneObject gadgets5;

    /// <summary>The bomb slots' markers, in the order of the tab.</summary>
    public SceneObject[] Bombs => [bomb1, bomb2, bomb3, bomb4, bomb5];

    /// <summary>The gadget slots' markers, in the order of the tab.</summary>
    public SceneObject[] Gadgets => [gadgets1, gadgets2, gadgets3, gadgets4, gadgets5];

    public void up()
    {
        var id = Math.Max(Progress.shop.activeCar, 0);
        var car = Progress.shop.Cars[id];
        var bombs = Enumerable.Range(0, ShopManagerPrice.BombSlots).ToArray();
        var slots = Enumerable.Range(0, OlderGear.GadgetSlots.Count).ToArray();

        bomb.Active = bombs.Any(k => OlderGear.CanBuyBomb(car, k));
        gadgets.Active = slots.Any(slot => OlderGear.CanBuyGadget(car, slot));
        speed.Active = OlderGear.CanUpgrade(id, CarStat.Speed);
        turbo.Active = OlderGear.CanUpgrade(id, CarStat.Turbo);
        damage.Active = OlderGear.CanUpgrade(id, CarStat.Weapon);
        armor.Active = OlderGear.CanUpgrade(id, CarStat.Armor);

        // A bomb is marked only while no stronger one is bought.
        foreach (var k in bombs)
            Bombs[k].Active = OlderGear.CanBuyBomb(car, k) && !bombs.Skip(k + 1).Any(later => car.BombBought(later));
        foreach (var slot in slots)
            Gadgets[slot].Active = OlderGear.CanBuyGadget(car, slot);
    }

    protected override void OnEnable() => up();
}
