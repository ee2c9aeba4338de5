/*
 * Passes settings and show requests to an advertising network; no call returns a result.
 */
namespace Wreckmunch.Engine;

/// <summary>An advertising network.</summary>
public interface IAdvertisingService
{
    void Configure(string key, bool mayPersonalise);

    void ShowVideo(string placement);

    void ShowOfferWall();
}
