namespace Wreckmunch.Gameplay;

/// <summary>Every car's shown stats by upgrade level, for screens that have no garage to ask.</summary>
public sealed class ShopManagerStats : Asset
{
    public const string AssetName = "ShopManagerStats";

    public Table Price = new();

    public static ShopManagerStats instance => field ??= Resources.Load<ShopManagerStats>(AssetName) ?? new();

    public sealed class Table
    {
        /// <summary>By car id.</summary>
        public Cars[] Car = [];
    }

    public sealed class StockStats
    {
        public int ArmorStats;
        public int SpeedStats;
        public int TurboStats;
        public int WeaponStats;

        public ref int Of(CarStat stat) =>
            ref Slot.At((int)stat, ref ArmorStats, ref TurboStats, ref SpeedStats, ref WeaponStats);
    }

    /// <summary>One car's stats. The "price" of entry L of a list is the value at level L + 1.</summary>
    public sealed class Cars : UpgradeSteps
    {
        public StockStats Stock = new();

        public int ValueAt(CarStat stat, int level) => level == 0 ? Stock.Of(stat) : Of(stat)[level - 1].price;
    }
}
