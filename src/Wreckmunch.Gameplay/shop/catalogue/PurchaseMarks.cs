namespace Wreckmunch.Gameplay;

/// <summary>What the save remembers of a product having been taken.</summary>
[Flags]
public enum PurchaseMarks
{
    None = 0,

    /// <summary>The player is a customer, and sees no banners.</summary>
    Paid = 1,

    /// <summary>Counts towards asking for a review.</summary>
    Review = 2,
    LimitedOffer = 4,
    StarterPack = 8,
}
