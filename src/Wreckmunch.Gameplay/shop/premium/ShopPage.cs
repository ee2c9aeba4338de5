namespace Wreckmunch.Gameplay;

/// <summary>The premium shop's categories, from left to right.</summary>
public enum ShopPage
{
    Offers,
    Sale,
    Rubies,
    Fuel,
}
