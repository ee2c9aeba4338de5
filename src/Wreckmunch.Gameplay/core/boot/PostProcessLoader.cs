/*
 * Runs the start of the game as one chain of routines behind the splash screen. OnStart resets the
 * display and starts ShowSplash, which waits for the logo, starts the remote loaders without
 * awaiting them, initialises the services and has SaveUpkeep update the save. Then showSplash2
 * applies the sound settings, prepares purchases and fuel, and loads the first scene beside the
 * splash, which it unloads last. Upkeep has to come before that load, so that the first scene
 * finds a full roster and a usable active car.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Brings the game up step by step behind the splash screen, and never waits for the network.</summary>
public sealed class PostProcessLoader : Component
{
    /// <summary>
    /// Differs from ConsentShown only in case. This one goes to NewLoader, the other to
    /// animatorGDPR, so they cannot be swapped or merged.
    /// </summary>
    public const string ScreenShown = "is_ON";
    public const string ConsentShown = "is_on";

    private const float SecondsBetweenLoaders = 0.1f;
    private const float SecondsToFadeConsent = 2;
    private const int WelcomeFuel = 40;

    private static readonly Vector2 Gravity = new(0, -30);

    /// <summary>
    /// Each entry looks up its instance when it is called, not when this class is initialised.
    /// ShowSplash calls them in this order.
    /// </summary>
    private static readonly Action[] RemoteLoaders =
    [
        () => LoadConfigEventEaster2021.instance.Enable(),
        () => SetCodes.instance.Enable(),
        () => UseServerTime.instance.Enable(),
        () => EventServerStartTime.instance.Enable(),
        () => ConfigResultsCross.instance.Enable(),
    ];

    [FilledByRecipe]
    public Animator NewLoader;

    [FilledByRecipe]
    public ClipPlayer animLogo;

    [FilledByRecipe]
    public Slider sld;

    [FilledByRecipe]
    public Label txtPercent;

    [FilledByRecipe]
    public Label txtVersion;

    [FilledByRecipe]
    public SceneObject objGdpr;

    [FilledByRecipe]
    public Animator animatorGDPR;

    [FilledByRecipe]
    public Button btnAccept;

    public string Version { get; private set; } = "";

    /// <summary>The scene that follows the start: the lobby, or for a new player the map with its comic and tutorial.</summary>
    public static string ChooseFirstScene()
    {
        // The same flag makes NewBehaviourScript load the comic over the map, so a player sent to
        // the map here gets the comic there.
        if (Progress.shop.StartComixShow)
            return SceneNames.Lobby;

        // Choosing has a side effect: for a new player it also marks the coming race as the
        // tutorial. Call it only when the returned scene is really about to be loaded.
        RaceFlags.Set(RaceFlag.Tutorial, true);
        return SceneNames.Map;
    }

    /// <summary>Moves the bar, slowly at first, and then closing in on the finish.</summary>
    public IEnumerator<Wait> GoSlider(float Start, float Finish, float time)
    {
        // A time of zero or less skips the loop and leaves the bar at Start.
        sld.Value = Start;
        txtPercent.Text = Loc.Text("PERCENT", (int)(Start * 100));
        var value = Start;
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
        {
            // Each step starts from the value last shown, not from Start, while the fraction
            // grows, which gives the curve. From 0 to 0.2 in one second, frames of 0.1 seconds
            // show 0, 0.02, 0.06 and 0.10. Rounding to hundredths keeps the bar and the percentage
            // in step.
            var hundredths = Math.Round((double)Maths.Lerp(value, Finish, elapsed / time), 2);
            sld.Value = value = (float)hundredths;
            txtPercent.Text = Loc.Text("PERCENT", (int)(hundredths * 100));
            yield return Wait.Frame;
        }
        yield return Wait.Frames(2);
    }

    protected override void OnStart()
    {
        // The game may restart itself out of a pause.
        Clock.Scale = 1;
        Version = GameConstantsConfig.Instance?.Version ?? "";
        objGdpr.Active = false;
        btnAccept.Clicked.SetListener(AcceptConsent);
        AdvertWrapper.instance.Init();
        txtVersion.Text = "v." + Version;
        sld.Value = 0;
        txtPercent.Text = Loc.Text("PERCENT", 0);
        StartRoutine(ShowSplash());
    }

    private static IEnumerator<Wait> WaitAnConnetToGamecenter()
    {
        // Runs beside ShowSplash, which does not wait for it. The frames between the steps spread
        // the work out.
        yield return Wait.Frame;
        IronSourceAdsWrapper.Instance.InitWrapper();
        yield return Wait.Frame;
        Preferences.SetInt(GameCenterWrapper.ShowAtStartKey, 1);
    }

    private static void GiveFuel()
    {
        // The saved flag makes the welcome fuel a single gift, whereas the infinite energy below
        // is switched on at every start.
        if (!Progress.settings.AddExtraFuel)
        {
            Progress.settings.AddExtraFuel = true;
            GameEnergyLogic.AddFuel(WelcomeFuel);
        }
        Progress.gameEnergy.isInfinite = true;
    }

    private IEnumerator<Wait> ShowSplash()
    {
        // The loader's screen may only come in once the logo's clip has ended.
        yield return Wait.Until(() => !animLogo.IsPlaying);
        NewLoader.SetBool(ScreenShown, true);
        yield return Wait.RealSeconds(1);
        yield return StartRoutine(GoSlider(0, 0.2f, 1));

        Progress.settings.showAge = Progress.settings.showGDPRads = true;
        StartRoutine(WaitAnConnetToGamecenter());
        yield return Wait.Frame;
        foreach (var startLoader in RemoteLoaders)
        {
            // With five loaders, these pauses alone take at least half a second.
            yield return Wait.RealSeconds(SecondsBetweenLoaders);
            startLoader();
            yield return Wait.Frame;
        }

        yield return StartRoutine(GoSlider(0.2f, 0.82f, 2));
        yield return Wait.RealSeconds(0.5f);
        StartServices();
        // Needs Version, which OnStart has set and which is empty if there is no configuration.
        SaveUpkeep.Run(Version);
        Physics.Gravity = Gravity;
        StartRoutine(showSplash2());
    }

    private void StartServices()
    {
        AppsFlyerWrapper.Instance.Init();
        Game.InitGame();
        SetSales.instance.Enable();
        // Started as a routine of its own, so the services below do not wait for the player's
        // answer.
        StartRoutine(NotificationsWrapper.RequestAuthorization());
        NotificationsWrapper.RegisterNotificationChannel();
        AssetBundleController.instance.Init();
        PluginAndoidCrossPromo.Instance.Init(
            RemoteConfigService.Address(group: 11, project: 46),
            RemoteConfigService.Address(group: 11, project: 49)
        );
        AdColonyWrapper.Instance.ConfigureAds();
        AndroidUpdateManager.Instance.Init();
        NotificationsWrapper.HideAllNotifications();
        NotificationsWrapper.Cancel("BarrelNotificationPlusOneDay");
    }

    private IEnumerator<Wait> showSplash2()
    {
        Audio.musicEnabled = Progress.settings.isMusic;
        Audio.soundEnabled = Progress.settings.isSound;
        AnalyticsManager.StartSession();
        yield return Wait.Frame;
        InAppManager.InitPurchases();
        yield return Wait.Frame;
        GameEnergyLogic.Init();
        yield return Wait.Frame;
        // Comes after GameEnergyLogic.Init, because the gift is added through that class.
        GiveFuel();
        yield return Wait.Frame;

        // Loaded additively, so the splash stays over the new scene until the bar is full and the
        // loader has been told to hide.
        Game.NewLoadSceneAsync(ChooseFirstScene(), SceneMode.Additive);
        // The bar jumps ahead to 0.9 here, since the previous stretch aimed at 0.82.
        yield return StartRoutine(GoSlider(0.9f, 1, 1));
        yield return Wait.RealSeconds(0.5f);
        NewLoader.SetBool(ScreenShown, false);
        yield return Wait.RealSeconds(2);
        foreach (var scene in Scenes.All.Where(scene => scene.Name == SceneNames.Splash))
            Scenes.Unload(scene);
    }

    private void AcceptConsent()
    {
        Progress.settings.showGDPRads = true;
        animatorGDPR.SetBool(ConsentShown, false);
        // The panel is switched off only after its fade; doing it at once would cut the animation
        // short.
        Utilities.instance.RunAfterTime(SecondsToFadeConsent, () => objGdpr.Active = false);
    }
}
