namespace Wreckmunch.Gameplay;

/// <summary>The ruby prices of every car's upgrades, and those of the boss cars, bombs and gadgets by slot.</summary>
public sealed class ShopManagerPrice : Asset
{
    public const string AssetName = "ShopManager";
    public const int BombSlots = 5;

    /// <summary>The gadget that each entry of <see cref="@price.Gadget"/> prices.</summary>
    public static readonly IReadOnlyList<GadgetKind> GadgetSlots =
    [
        GadgetKind.Magnet,
        GadgetKind.Emp,
        GadgetKind.FreezeRay,
        GadgetKind.Missile,
        GadgetKind.Recharger,
    ];

    public @price Price = new();

    public static ShopManagerPrice instance => field ??= Resources.Load<ShopManagerPrice>(AssetName) ?? new();

    public sealed class @price
    {
        public List<Bomb> Bomb = [];
        public List<Gadget> Gadget = [];
        public int RechargerDelay = 15;

        /// <summary>By car id.</summary>
        public List<Cars> Car = [];

        public int CarByu1;
        public int CarByu2;
        public int CarByu17;
        public int CarByu18;
        public int CarByu23;
        public int CarByu37;

        // Shown when a product has no price text of its own
        public string CarByu3 = "";
        public string CarByu4 = "";
        public string CarByu5 = "";
        public string CarByu9 = "";
        public string CarByu10 = "";
    }

    public sealed record Bomb(string NumberBomb, int price);

    public sealed record Gadget(string NumberGadget, int price);

    /// <summary>One car's upgrades. Entry L of a list leads from level L to the next.</summary>
    public sealed class Cars : UpgradeSteps;
}
