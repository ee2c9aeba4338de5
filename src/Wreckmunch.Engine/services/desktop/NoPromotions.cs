/*
 * Stands in for a promotion network: requests do nothing, and callers can tell from IsReady
 * staying false.
 */
namespace Wreckmunch.Engine;

/// <summary>No promotion is ever loaded.</summary>
internal sealed class NoPromotions : IPromotionService
{
    public bool IsReady => false;

    public int ShowRate => 0;

    public void Start(string videoListAddress, string percentListAddress) { }

    public void Show(bool rewarded) { }

    public void LoadNext() { }
}
