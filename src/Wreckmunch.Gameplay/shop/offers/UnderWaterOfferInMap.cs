namespace Wreckmunch.Gameplay;

/// <summary>Shows the underwater offer, once, to a player who has won a badge in the flooded pack of the underground.</summary>
public sealed class UnderWaterOfferInMap : Component
{
    private const Purchaser.Type Offer = Purchaser.Type.UnderWaterOffer;
    private const int FloodedPack = 4;
    private const float Delay = 1;

    public SceneObject? parantFromLoad;

    private static bool HasBadge =>
        Progress
            .levels.PackUnderground(FloodedPack)
            ?._level.Any(level => level is { ticket: > 0 } or { oldticket: > 0 }) == true;

    protected override void OnEnable()
    {
        if (!OfferTimers.WasShown(Offer) && HasBadge)
            Utilities.instance.RunAfterTime(
                Delay,
                () => OffersForMap.SpawnPrefabOffers(parantFromLoad).Show(Offer, null)
            );
    }
}
