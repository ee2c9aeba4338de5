using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>The adapter of the video and offer-wall network: its calls, and the reactions to what it would report.</summary>
public sealed class IronSourceAdsWrapper : Component
{
    private static IronSourceAdsWrapper? current;

    public Action? RewardAccepted;
    public Action? RewardSkip;
    public Action? AdNotAvailable;
    public Action? InterstitialClosed;

    /// <summary>Whether the video that is closing was watched to its end.</summary>
    public bool _complete;

    public static IronSourceAdsWrapper Instance => Singleton.Create(ref current, "IronSourceAdsWrapper", keep: true);

    /// <summary>The consent as the network wants it: 1, 0, or -1 before it is known.</summary>
    public int GDPRUse { get; private set; } = -1;

    public bool _hasRewarded { get; private set; }

    public void InitWrapper() => Services.Advertising.Configure(Platform.Settings.AdKey, Consent.IsGiven);

    public void ShowVideo(string placement) => Services.Advertising.ShowVideo(placement);

    public void ShowOfferWall() => Services.Advertising.ShowOfferWall();

    public void RewardClosed()
    {
        if (_complete)
        {
            RewardAccepted?.Invoke();
            _complete = false;
            RewardAccepted = null;
        }
        else
            RewardSkip?.Invoke();

        RewardSkip = null;
    }

    public void InterstitialAdClosedEvent() => InterstitialClosed?.Invoke();

    public void RewardedVideoAvailabilityChangedEvent(bool available) => _hasRewarded = available;

    public void OfferwallAdCreditedEvent(Dictionary<string, object> report)
    {
        var credits = report.GetValueOrDefault("credits");
        Log.Info(
            $"I got OfferwallAdCreditedEvent, current credits = {credits}totalCredits = {report.GetValueOrDefault("totalCredits")}"
        );
        if (int.TryParse($"{credits}", CultureInfo.InvariantCulture, out var rubies))
            Counts.Add(ref Progress.shop.currency, rubies);
    }

    public IEnumerator<Wait> SetConfigure()
    {
        yield return Wait.Frame;
        GDPRUse = Consent.IsGiven ? 1 : 0;
    }

    public IEnumerator<Wait> SoundOff() => AdvertWrapper.SoundOff();
}
