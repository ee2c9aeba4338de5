/*
 * Turns the plug-in's messages into callbacks for the game, logging each one first. Only the
 * download message hands its text on; the other two drop it. Both readiness properties are fixed
 * at false.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Receives the messages of the promotion service's second plug-in, which never has a video ready.</summary>
public sealed class QuorvelCPWrapperIOS : Component
{
    private static QuorvelCPWrapperIOS? instance;

    /// <summary>
    /// The callbacks may stay null, in which case a message is only logged.
    /// </summary>
    public Action? OnAdClosed;
    public Action? OnRewardGranted;
    public Action<string>? OnDownloadBtn;

    public static QuorvelCPWrapperIOS Instance => Singleton.Create(ref instance, "__QuorvelCPWrapper", keep: true);

    public bool VideoIsReady => false;

    public bool VideoShowRateReady => false;

    public void QuorvelCPClosedAd(string message)
    {
        Log.Info("QuorvelCP: Ad closed");
        OnAdClosed?.Invoke();
    }

    public void QuorvelCPDownloadBtnPressed(string message)
    {
        Log.Info("QuorvelCP: Download Btn");
        OnDownloadBtn?.Invoke(message);
    }

    public void QuorvelCPRewardGranted(string message)
    {
        Log.Info("QuorvelCP: Reward granted");
        OnRewardGranted?.Invoke();
    }
}
