namespace Wreckmunch.Engine;

/// <summary>Shows promotions for our other games. It reports back by messages to the game's bridge object.</summary>
public interface IPromotionService
{
    /// <summary>Whether a promotion is loaded and can be shown.</summary>
    bool IsReady { get; }

    /// <summary>How many requests are skipped between two promotions.</summary>
    int ShowRate { get; }

    void Start(string videoListAddress, string percentListAddress);

    void Show(bool rewarded);

    void LoadNext();
}
