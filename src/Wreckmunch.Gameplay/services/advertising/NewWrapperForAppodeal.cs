namespace Wreckmunch.Gameplay;

/// <summary>Where screens ask for a rewarded video, and where a video service would report back.</summary>
public sealed class NewWrapperForAppodeal : Component
{
    private const float SecondsToWaitForVideo = 10;

    // Any answer shows that the network is there; a page longer than this counts as none.
    private const int MaxProbeBytes = 256 * 1024;

    private static NewWrapperForAppodeal? current;

    public Action<bool>? OnVideoAction;
    public Action? OnNoVideoAction;
    public Action? NoSucssesVideoAction;
    public SceneObject? loader;

    public static NewWrapperForAppodeal instance => Singleton.Create(ref current, "NewWrapperForAppodeal", keep: true);

    /// <summary>Shows a video and tells its three outcomes apart. One that is not watched to its end has failed.</summary>
    public void ShowVideo(string placement, Action success, Action? noVideo = null, Action? failure = null) =>
        ShowVideo(watched => (watched ? success : failure)?.Invoke(), noVideo, failure, placement);

    /// <summary>The reward is due only inside <paramref name="onVideoSucess"/> with true, which runs before this returns.</summary>
    /// <param name="loc">The place in the game that asks.</param>
    public void ShowVideo(Action<bool>? onVideoSucess, Action? onNoVideo, Action? onNoSucssesVideo, string loc)
    {
        OnVideoAction = onVideoSucess;
        OnNoVideoAction = onNoVideo;
        NoSucssesVideoAction = onNoSucssesVideo;
        AdvertWrapper.instance.ShowRewardedVideo(showNoVideo: false, loc, onVideoSucess, onNoVideo);
    }

    public void onRewardedVideoLoaded(bool precache) => AdvertWrapper.instance.HideLoader();

    public void onRewardedVideoFailedToLoad()
    {
        OnNoVideoAction?.Invoke();
        HideBothLoaders();
    }

    public void onRewardedVideoShown() => HideBothLoaders();

    public void onRewardedVideoClosed(bool finished)
    {
        AdvertWrapper.instance.HideLoader();
        OnVideoAction?.Invoke(finished);
        HideLoader();
    }

    public void onRewardedVideoFinished(double amount, string name) => HideBothLoaders();

    public void HideLoader()
    {
        Log.Info("Hide Loader>>  appodel 1");
        StartRoutine(KeepLoaderHidden());
    }

    /// <summary>Gives a video some time to arrive if the network answers, and gives up at once if it does not.</summary>
    public IEnumerator<Wait> Video()
    {
        yield return Wait.Frame;
        loader = Scenes.Find(AdvertWrapper.LoaderName);

        var probe = Request.Get(Platform.Settings.ConnectivityPage, MaxProbeBytes);
        yield return probe;
        if (probe.Failed)
        {
            OnNoVideoAction?.Invoke();
            HideLoader();
            yield break;
        }

        yield return Wait.RealSeconds(SecondsToWaitForVideo);
        HideLoader();
        OnNoVideoAction?.Invoke();
        Clock.Scale = 1;
    }

    private void HideBothLoaders()
    {
        AdvertWrapper.instance.HideLoader();
        HideLoader();
    }

    private IEnumerator<Wait> KeepLoaderHidden()
    {
        Log.Info("Hide Loader>>  appodel 2");
        if (loader == null)
            loader = Scenes.Find(AdvertWrapper.LoaderName);

        while (loader != null && loader.Active)
        {
            loader.Active = false;
            yield return Wait.Frame;
        }
    }
}
