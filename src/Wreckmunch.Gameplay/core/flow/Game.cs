namespace Wreckmunch.Gameplay;

/// <summary>The one global manager: the screen state, scene changes, the game clock and what shops share.</summary>
public sealed partial class Game : GameBase
{
    private const int StepsPerSecond = 50;

    public static bool CarCanoid_ShowPreloader = true;
    public static bool CarCanoid_CheatOn;

    /// <summary>Refreshes the garage, while one is open, after a purchase.</summary>
    public static Action? actionNotifiGarage;

    private static Game? held;

    private DateTime clock;
    private int stepsThisSecond;
    private bool isVip;

    /// <summary>The server's time, or else the device's UTC. Physics steps move it, so it stands still in a pause.</summary>
    public static DateTime timeNow
    {
        get => instance.clock;
        set => instance.clock = value;
    }

    public static bool vipStatus => instance.isVip;

    /// <summary>The seasonal sale: 1 winter, 2 Valentine, 3 Easter, 4 Halloween.</summary>
    public static int IdSeason { get; set; }
    public static bool IsSeason { get; set; }
    public static List<SpesialOffers> spesialOffers { get; set; } = [];

    /// <summary>The premium shop is being opened from a limited-time offer.</summary>
    public static bool openPrem { get; set; }

    private static Game instance => Singleton.Create(ref held, "_gameManager", keep: true);

    public static void InitGame() => instance.OnStep();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The server's answer comes a frame later at the soonest; until then the device's clock stands in, so that no
        // countdown reads the first moment there is and takes its saved start for one from the future.
        clock = Clock.UtcNow;
        NetworkManager.Instance.LoadTime(time => clock = time, () => clock = Clock.UtcNow);
        ScoreManager.OnConnection += isConnected => Preferences.SetInt("gp_connect", isConnected ? 1 : 0);
        AnalyticsManager.StartSession();
        FBLeaderboard.Init();
    }

    protected override void OnStart()
    {
        preloaderSceneName = "Preloader";
        SceneObject.Create("_quitChecker").KeepAcrossLoads().Add<QuitGame>();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            NetworkManager.Instance.LoadTime(time => clock = time);
    }

    protected override void OnStep()
    {
        stepsThisSecond = (stepsThisSecond + 1) % StepsPerSecond;
        if (stepsThisSecond == 0)
            clock = clock.Plus(TimeSpan.FromSeconds(1));

        isVip = clock < Progress.settings.TimeToEndVip;
        if (!isVip)
            Progress.settings.TimeToEndVip = DateTime.MinValue;
    }
}
