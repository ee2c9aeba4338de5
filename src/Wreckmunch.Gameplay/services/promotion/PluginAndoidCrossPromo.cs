/*
 * Shows promotions through the platform's promotion service and passes its messages on to the
 * game's callbacks. Init starts the service; the "Force" methods then show whenever a video is
 * ready, while the "ShowRate" methods first ask IsDue whether it is their turn. After a close
 * message the callback runs one frame later, and the next video is loaded a second after that.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The bridge to the promotion service, which sends its answers as messages to this object.</summary>
public sealed class PluginAndoidCrossPromo : Component
{
    private const float SecondsBeforeNextLoad = 1;

    private static PluginAndoidCrossPromo? instance;

    public Action? CloseCross;
    public Action? RewardSuccess;

    private int currentshowRate;
    private bool _firstShow;

    public static PluginAndoidCrossPromo Instance => Singleton.Create(ref instance, "_Cross", keep: true);

    public int ShowRate => PluginInstance.ShowRate;

    public bool IsReady => PluginInstance.IsReady;

    private static IPromotionService PluginInstance => Services.Promotions;

    public void Init(string IDVideo, string IDPercent)
    {
        PluginInstance.Start(IDVideo, IDPercent);
        _firstShow = false;
    }

    public bool ShowInterForce() => Show(rewarded: false);

    public bool ShowRewardForce() => Show(rewarded: true);

    public bool ShowInterShowRate() => IsDue() && ShowInterForce();

    public bool ShowRewardShowRate() => IsDue() && ShowRewardForce();

    public void InvokeCloseCross(string message) => StartRoutine(CloseAndLoadNext());

    public void InvokeRewardSuccess(string message) => RewardSuccess?.Invoke();

    /// <summary>Counts a request. Once a promotion has been shown, <see cref="ShowRate"/> requests are skipped before each next one.</summary>
    private bool IsDue()
    {
        if (!_firstShow)
            return true;

        // With a ShowRate of 2 the count goes 1, 2, 0, so two requests are skipped and the third
        // is due; with 0 every request is due. The count starts over even if Show then finds no
        // video ready.
        currentshowRate = currentshowRate < ShowRate ? currentshowRate + 1 : 0;
        return currentshowRate == 0;
    }

    private bool Show(bool rewarded)
    {
        if (!IsReady)
        {
            Log.Error("Dont Load video");
            return false;
        }

        PluginInstance.Show(rewarded);
        _firstShow = true;
        return true;
    }

    private IEnumerator<Wait> CloseAndLoadNext()
    {
        yield return Wait.Frame;
        CloseCross?.Invoke();
        yield return Wait.RealSeconds(SecondsBeforeNextLoad);
        PluginInstance.LoadNext();
    }
}
