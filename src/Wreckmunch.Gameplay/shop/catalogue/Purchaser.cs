namespace Wreckmunch.Gameplay;

/// <summary>The one way to take a product. Every product is free: the selling window's grant runs at once.</summary>
public sealed partial class Purchaser : Component
{
    public const int FirstRubyTier = 2;

    /// <summary>Told whether a restore of purchases succeeded, by a store that can restore them.</summary>
    public static Action<bool>? ForRestoreIos;

    private static Purchaser? held;

    public static Purchaser instance => Singleton.FindOrCreate(ref held, "_Purchaser");

    /// <summary>Runs <paramref name="callBack"/> whatever the id, and then gives a ruby pack's tier, 2 to 6, to the other action.</summary>
    public static void BuyProductID(string productId, Action? callBack, Action<int>? CallBackRuby = null)
    {
        callBack?.Invoke();
        if (TypeOf(productId) is >= Type.Rubies1 and <= Type.Rubies5 and var pack)
            CallBackRuby?.Invoke(pack - Type.Rubies1 + FirstRubyTier);
    }

    public static string GetPrice(string productId) => Loc.Text("TAKE");

    /// <summary>The price, or the fallback when a language has no text for it.</summary>
    public static string PriceOr(string productId, string fallback) =>
        GetPrice(productId) is { Length: > 0 } price ? price : fallback;

    /// <summary>Nothing has a price in money.</summary>
    public static float GetLocalizedPrice(string productId) => float.NaN;

    /// <summary>What was taken lives in the save alone, so there is nothing for a store to restore.</summary>
    public static void RestorAndroidPurcasers() { }

    /// <summary>The crossed-out price of a product on sale.</summary>
    public string OldPrice(string productId, float percent) => GetPrice(productId);

    protected override void OnStart() => Owner.KeepAcrossLoads();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            AdvertWrapper.instance.StartVideo = false;
    }
}
