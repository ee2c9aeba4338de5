using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Catalogue prices against the player's rubies.</summary>
public static class Rubies
{
    public static bool Cover(float price) => price <= Progress.shop.currency;

    /// <summary>Pays a price, less its fraction, if the rubies cover it.</summary>
    public static bool TrySpend(float price)
    {
        if (!Cover(price))
            return false;

        Progress.shop.currency -= (int)price;
        return true;
    }

    public static string Text(float price) => price.ToString(CultureInfo.InvariantCulture);

    /// <summary>The price text of a product, or the price in rubies where there is none.</summary>
    public static string TextOr(string productId, float price) =>
        productId == "" ? Text(price) : Purchaser.PriceOr(productId, Text(price));
}
