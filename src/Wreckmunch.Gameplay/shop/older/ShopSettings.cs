namespace Wreckmunch.Gameplay;

/// <summary>The older garage shop's prices, from the text resource "shopData".</summary>
public static class ShopSettings
{
    public const string AssetName = "shopData";

    /// <summary>Read and parsed anew on every call, so an edited resource counts at once.</summary>
    public static ShopData GetShopData() => Configs.Load<ShopData>(AssetName);

    /// <summary>A list that is missing from the text keeps its zeros.</summary>
    public sealed class ShopData
    {
        public int[] health = new int[6];
        public int[] turbo = new int[6];
        public int[] wheels = new int[6];
        public int[] engine = new int[6];
        public int[] weapons = new int[6];
        public int[] gadgetsPrices = new int[5];

        /// <summary>Not read by the shop.</summary>
        public int[] boostersPrices = new int[3];

        /// <summary>Not read by the shop.</summary>
        public int[] boostersValue = new int[3];

        /// <summary>The six prices of each upgrade kind, in the shop's order: armor, turbo, wheels, engine, weapons.</summary>
        public int[][] Upgrades => [health, turbo, wheels, engine, weapons];
    }
}
