namespace Wreckmunch.Content;

/// <summary>The older garage shop's prices: each level of an upgrade costs a little more than the last, and gadgets most.</summary>
internal static class OlderShopPrices
{
    public static string Text() =>
        XML.Serialize(
            new ShopSettings.ShopData
            {
                health = [0, 300, 700, 1_400, 2_500, 4_000],
                turbo = [0, 250, 600, 1_200, 2_200, 3_600],
                wheels = [0, 200, 500, 1_000, 1_900, 3_200],
                engine = [0, 350, 800, 1_600, 2_800, 4_500],
                weapons = [0, 400, 900, 1_800, 3_000, 5_000],
                gadgetsPrices = [1_500, 2_500, 3_500, 5_000, 7_000],
                boostersPrices = [100, 200, 300],
                boostersValue = [1, 3, 5],
            }
        );
}
