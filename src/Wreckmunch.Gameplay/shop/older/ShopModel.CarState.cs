namespace Wreckmunch.Gameplay;

public sealed partial class ShopModel
{
    /// <summary>One of the shop's three cars: whether it is owned, its upgrade levels, its gadgets and its premium items.</summary>
    public sealed class CarState
    {
        public const int TopLevel = 5;
        public const int Kinds = 5;
        public const int GadgetCount = 5;
        public const int PremiumCount = 6;

        public bool bought;
        public UpgradesLevels?[] upgrades = new UpgradesLevels?[6];
        public Gadgets?[] gadgets = new Gadgets?[GadgetCount];
        public Premium premium = new();

        public UpgradesLevels getUpgrade(int i) => upgrades[i] ??= new();

        public Gadgets getGadget(int i) => gadgets[i] ??= new();

        /// <summary>Whether gadget <paramref name="g"/> is built: only its own entry of its flags counts.</summary>
        public bool IsBuilt(int g) => getGadget(g).bougth[g];

        public sealed class UpgradesLevels
        {
            /// <summary>0 to 5.</summary>
            public int activeLevel;

            /// <summary>The price of level n at entry n.</summary>
            public List<int> prices = [];
        }

        public sealed class Gadgets
        {
            public int price;
            public bool[] bougth = new bool[GadgetCount];
        }

        public sealed class Premium
        {
            public bool[] bougth = new bool[PremiumCount];
            public bool[] equipped = new bool[PremiumCount];
        }
    }
}
