namespace Wreckmunch.Gameplay;

/// <summary>
/// The door to all advertising. The game shows none: a rewarded video pays at once, an interstitial goes straight on,
/// and a banner never appears. A video can be made to end unwatched, as when a player closes it early.
/// </summary>
public sealed partial class AdvertWrapper : Component
{
    public const string LoaderName = "LoaderCanvas";

    private const int OverlayOrder = 1000;
    private const float OverlayMargin = 500;
    private const int FirstLevelWithBanners = 3;

    private static AdvertWrapper? current;

    public SceneObject? loader;
    public Action? pOnNoVideoAction;
    public bool StartVideo;

    /// <summary>Whether the videos shown from now on are closed before their end, and so pay nothing.</summary>
    public bool ClosesVideosEarly;

    public static AdvertWrapper instance => Singleton.Create(ref current, "AdvertWrapper", keep: true);

    /// <summary>The overlay that covers the screen while an advert loads.</summary>
    public static SceneObject Black { get; private set; } = null!;

    public void Init() => HideOverlay();

    /// <summary>Runs <paramref name="onVideoSucess"/> before it returns: with true, unless videos are closed early.</summary>
    public void ShowRewardedVideo(bool showNoVideo, string location, Action<bool>? onVideoSucess, Action? onNoVideo)
    {
        pOnNoVideoAction = NoVideoAvailable.Show;

        var network = IronSourceAdsWrapper.Instance;
        network.RewardAccepted = () => Finish(true);
        network.RewardSkip = () => Finish(false);
        network.AdNotAvailable = () =>
        {
            HideOverlay();
            HideLoader();
            onNoVideo?.Invoke();
            pOnNoVideoAction?.Invoke();
        };

        var promotions = PluginAndoidCrossPromo.Instance;
        promotions.RewardSuccess = () => Finish(true);
        promotions.CloseCross = static () =>
        {
            HideOverlay();
            Log.Info("close cross promo");
        };

        if (ClosesVideosEarly)
            network.RewardClosed();
        else
            Finish(true);

        void Finish(bool watched)
        {
            HideLoader();
            Audio.Resume();
            Audio.ResumeBackgroundMusic();
            HideOverlay();
            onVideoSucess?.Invoke(watched);
        }
    }

    /// <summary>Runs <paramref name="act"/> before it returns.</summary>
    public void ShowInterstitial(bool show, Action? act)
    {
        HideOverlay();
        act?.Invoke();
    }

    public void ShowBaner()
    {
        var (pack, level) = (Progress.levels.Max_Active_Pack, Progress.levels.Max_Active_Level);
        if (
            pack != 0
            && level != 0
            && Utilities.LevelNumberGlobal(level, pack) >= FirstLevelWithBanners
            && Progress.shop.BuyForRealMoney
        )
            Log.Info(" Byla pocupka za real dengi");
    }

    public void HideLoader()
    {
        Log.Info("Hide Loader");
        if (FindLoader().OrNull() is not { } found)
            return;

        found.Active = false;
        found.Destroy();
    }

    public void RewardedVideoIsNotAvailable(Action? onNoVideo)
    {
        Clock.Scale = 1;
        onNoVideo?.Invoke();
    }

    protected override void OnCreate()
    {
        Black = Owner.Child("canvas").Off().With(new Canvas { SortingOrder = OverlayOrder }, new CanvasScaler());
        var box = Black.Child("img").Add(new Picture { Sprite = Resources.Load<Sprite>("black_rect") }).Box;
        box.Fill();
        box.Pivot = Vector2.One;
        box.Position = new(OverlayMargin);
        box.ExtraSize = new(2 * OverlayMargin);
    }

    private static void HideOverlay() => Black.Active = false;

    private SceneObject? FindLoader() => loader = loader != null ? loader : Scenes.Find(LoaderName);
}
