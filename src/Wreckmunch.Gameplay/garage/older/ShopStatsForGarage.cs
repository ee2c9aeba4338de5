namespace Wreckmunch.Gameplay;

/// <summary>The stat numbers of the car on show: what it started with, and what its upgrades have made of them.</summary>
public sealed class ShopStatsForGarage : Component
{
    [FilledByRecipe]
    public Label ArmorStock;

    [FilledByRecipe]
    public Label SpeedStock;

    [FilledByRecipe]
    public Label WeaponStock;

    [FilledByRecipe]
    public Label TurboStock;

    [FilledByRecipe]
    public Label ArmorStockU;

    [FilledByRecipe]
    public Label SpeedStockU;

    [FilledByRecipe]
    public Label WeaponStockU;

    [FilledByRecipe]
    public Label TurboStockU;

    [FilledByRecipe]
    public Label ArmorStockNew;

    [FilledByRecipe]
    public Label SpeedStockNew;

    [FilledByRecipe]
    public Label WeaponStockNew;

    [FilledByRecipe]
    public Label TurboStockNew;

    [FilledByRecipe]
    public Label Armor;

    [FilledByRecipe]
    public Label Speed;

    [FilledByRecipe]
    public Label Weapon;

    [FilledByRecipe]
    public Label Turbo;

    private static Progress.Shop Save => Progress.shop;

    /// <summary>The stored value of a line's stat on a car.</summary>
    public static ref int StoredOf(Progress.Shop.CarInfo car, CarStat stat)
    {
        switch (stat)
        {
            case CarStat.Armor:
                return ref car.ARMOR_STATS;
            case CarStat.Turbo:
                return ref car.TURBO_STATS;
            case CarStat.Speed:
                return ref car.SPEED_STATS;
            default:
                return ref car.WEAPON_STATS;
        }
    }

    public void ARMOR() => Store(CarStat.Armor);

    public void SPEED() => Store(CarStat.Speed);

    public void WEAPON() => Store(CarStat.Weapon);

    public void TURBO() => Store(CarStat.Turbo);

    /// <summary>Stores the stat of the line's next level, read before the level is raised.</summary>
    public void Store(CarStat stat)
    {
        var car = Save.Cars[Math.Max(Save.activeCar, 0)];
        var steps = ShopManagerStats.instance.Price.Car[Math.Max(Save.activeCar, 0)].Of(stat);
        if (ControllerBtnUpgrate.LevelOf(car, stat) is >= 0 and var level && level < steps.Count)
            StoredOf(car, stat) = steps[level].price;
    }

    protected override void OnFrame()
    {
        if (Save.activeCar < 0)
            return;

        var stock = ShopManagerStats.instance.Price.Car[Save.activeCar].Stock;
        var car = Save.Cars[Save.activeCar];
        foreach (var (stat, labels, current) in Lines)
        {
            var text = $"{stock.Of(stat)}";
            foreach (var label in labels)
                label.Text = text;
            // A line never raised has stored nothing yet: its value is still the stock one.
            var stored = StoredOf(car, stat);
            current.Text = $"{(stored > 0 ? stored : stock.Of(stat))}";
        }
    }

    private (CarStat, Label[], Label)[] Lines =>
        [
            (CarStat.Armor, [ArmorStock, ArmorStockU, ArmorStockNew], Armor),
            (CarStat.Speed, [SpeedStock, SpeedStockU, SpeedStockNew], Speed),
            (CarStat.Weapon, [WeaponStock, WeaponStockU, WeaponStockNew], Weapon),
            (CarStat.Turbo, [TurboStock, TurboStockU, TurboStockNew], Turbo),
        ];
}
