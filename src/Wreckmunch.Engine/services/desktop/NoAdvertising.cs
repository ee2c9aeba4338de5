namespace Wreckmunch.Engine;

/// <summary>No network is connected, so there is never anything to show.</summary>
internal sealed class NoAdvertising : IAdvertisingService
{
    public void Configure(string key, bool mayPersonalise) { }

    public void ShowVideo(string placement) { }

    public void ShowOfferWall() { }
}
