namespace Wreckmunch.Gameplay;

/// <summary>The platform's store, which is only ever asked for its product list.</summary>
public static class InAppManager
{
    public static void InitPurchases() => Services.Store.RequestProducts(Purchaser.AllIds);
}
