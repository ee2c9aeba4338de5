namespace Wreckmunch.Gameplay;

/// <summary>
/// The egg-catching game: rubies and bombs fall, the basket car catches them. Each goal reached wins a slot: the first
/// ever is the key to a new land, the others incubator crystals. Three rubies dropped, or one bomb caught, end the round.
/// </summary>
public sealed partial class GlobalControllerMiniGameEggCatch : Component
{
    public const string HeartOn = "is_ON";
    public const string HeartShown = "heart_ON";
    public const string Music = "music_valentine";

    private const int Hearts3 = 3;
    private const int KeySlot = 0;
    private const int EventGoalIcon = 5;
    private const float NarrowAspect = 1.4f;
    private const float NarrowCameraSize = 7;
    private const float WideCameraSize = 5;
    private const float NarrowGroundY = -2.1f;
    private const float WideGroundY = -1.5f;
    private const float OverlaySeconds = 2;

    public List<int> rewards = [];
    public int ID = -1;
    public int CountHave;
    public int GlobalHave;
    public int HaveHeats = Hearts3;
    public int currentLine = -1;
    public DateTime timeStart;
    public DateTime _timeStop;
    public bool startGame;
    public bool UseRevive;
    public bool IsEvent;

    /// <summary>Everything spawned since the last reward was taken.</summary>
    public List<SceneObject> GetObjectsSpawns = [];
    public List<SceneObject> revardsIcons = [];

    /// <summary>The seconds between two steps of each of the spin's four phases.</summary>
    public float coef1;
    public float coef2;
    public float coef3;
    public float coef4;

    public List<Line> Lines = [];

    /// <summary>The goal's icon: the map key, the four crystals, the event egg.</summary>
    public List<SceneObject> ListIcoGoalSliderProgres = [];

    [FilledByRecipe]
    public Animator AnimHeart1;

    [FilledByRecipe]
    public Animator AnimHeart2;

    [FilledByRecipe]
    public Animator AnimHeart3;

    [FilledByRecipe]
    public Camera cam;

    [FilledByRecipe]
    public BoxCollider collider2DGround;

    [FilledByRecipe]
    public SceneObject preloader;

    /// <summary>The egg harvest's own start and result windows, which stand in for the game's while it runs.</summary>
    [FilledByRecipe]
    public EasterYaycelov easter;

    [FilledByRecipe]
    public SceneObject BasketCar;

    [FilledByRecipe]
    public SceneObject RightBorder;

    [FilledByRecipe]
    public SceneObject PreRaceObj;

    [FilledByRecipe]
    public SceneObject RaceObj;

    [FilledByRecipe]
    public SceneObject PauseObj;

    [FilledByRecipe]
    public SceneObject ResultsObj;

    [FilledByRecipe]
    public SceneObject TutorialObj;

    [FilledByRecipe]
    public SceneObject TutorialPage1;

    [FilledByRecipe]
    public SceneObject TutorialPage2;

    [FilledByRecipe]
    public SceneObject ItemTutorialEggs;

    [FilledByRecipe]
    public SceneObject ItemTutorialRuby;

    [FilledByRecipe]
    public SceneObject ItemCollectible;

    [FilledByRecipe]
    public SceneObject ItemCollectiblesParent;

    [FilledByRecipe]
    public SceneObject ItemCristalWinResultsObj;

    [FilledByRecipe]
    public SceneObject RubyEffect;

    [FilledByRecipe]
    public SceneObject BomdEffect;

    [FilledByRecipe]
    public SceneObject ItemMapWinResultsObj;

    [FilledByRecipe]
    public SceneObject IcoResourseRubyResultsObj;

    [FilledByRecipe]
    public SceneObject IcoResourseEventResultsObj;

    [FilledByRecipe]
    public SceneObject AnimX2Results;

    [FilledByRecipe]
    public SceneObject IcoResourseRubySliderProgres;

    [FilledByRecipe]
    public SceneObject IcoResourseEventSliderProgres;

    [FilledByRecipe]
    public Label TextCountCurrencyWin;

    [FilledByRecipe]
    public Label TextCountHaveToWin;

    [FilledByRecipe]
    public Label TextCountHaveToWinUp;

    [FilledByRecipe]
    public Label TextCountNeedToWin;

    [FilledByRecipe]
    public Label TextCountNeedToWinUp;

    [FilledByRecipe]
    public Label TextTimerPlayNow;

    [FilledByRecipe]
    public SceneObject TimerPlayNow;

    [FilledByRecipe]
    public Label TextCountEventEggs;

    [FilledByRecipe]
    public Slider SliderProgress;

    [FilledByRecipe]
    public Slider SliderBackGround;

    [FilledByRecipe]
    public Button _pause;

    [FilledByRecipe]
    public Button _leave;

    [FilledByRecipe]
    public Button _pauseLeave;

    [FilledByRecipe]
    public Button _pauseResume;

    [FilledByRecipe]
    public Button _play;

    [FilledByRecipe]
    public Button _playNow;

    [FilledByRecipe]
    public Button _refresh;

    [FilledByRecipe]
    public Button _refreshVip;

    [FilledByRecipe]
    public Button _revive;

    [FilledByRecipe]
    public Button _reviveVip;

    [FilledByRecipe]
    public Button _getReward;

    [FilledByRecipe]
    public Button _nextTutorialFirst;

    [FilledByRecipe]
    public Button _nextTutorialSecond;

    /// <summary>The crown on the buttons of a video, shown to the VIP.</summary>
    [FilledByRecipe]
    public SceneObject _refreshVipImg;

    [FilledByRecipe]
    public SceneObject _reviveVipImg;

    private Routine? spawning;
    private Routine? spin;
    private Routine? round;

    /// <summary>One layout of the points that things fall from.</summary>
    public sealed class Line
    {
        [FilledByRecipe]
        public SceneObject line;
        public List<SceneObject> spawns = [];
    }

    public Animator[] Hearts => [AnimHeart1, AnimHeart2, AnimHeart3];

    private static Progress.Shop Shop => Progress.shop;

    private static ConfigForNewMiniGame.TOU Config => ConfigForNewMiniGame.instance.Config;

    private Button[] Bound =>
        [
            _pause,
            _leave,
            _pauseLeave,
            _pauseResume,
            _play,
            _playNow,
            _refresh,
            _refreshVip,
            _revive,
            _reviveVip,
            _getReward,
            _nextTutorialFirst,
            _nextTutorialSecond,
        ];

    protected override void OnEnable()
    {
        IsEvent = EggHarvestRace.HarvestOn;
        Audio.PlayBackgroundMusic(Music);
        FitCamera();

        _pause.Clicked.SetListener(PauseOpen);
        _leave.Clicked.SetListener(PauseLeave);
        _pauseLeave.Clicked.SetListener(PauseLeave);
        _pauseResume.Clicked.SetListener(PauseResume);
        _play.Clicked.SetListener(PlayMG);
        _playNow.Clicked.SetListener(PlayNowMG);
        _refresh.Clicked.SetListener(RefreshRevardMG);
        _refreshVip.Clicked.SetListener(RefreshRevardMG);
        _revive.Clicked.SetListener(ResultsRevive);
        _reviveVip.Clicked.SetListener(ResultsRevive);
        _getReward.Clicked.SetListener(ResultsGetReward);
        _nextTutorialFirst.Clicked.SetListener(() => PagesTutorial(0));
        _nextTutorialSecond.Clicked.SetListener(() => PagesTutorial(1));
        StartRoutine(Utilities.RunAction(OverlaySeconds, () => preloader.Active = false));
    }

    protected override void OnStart() => SceneStart();

    protected override void OnDisable()
    {
        foreach (var button in Bound)
            button.Clicked.RemoveListeners();
        Clock.Scale = 1;
    }

    /// <summary>A round never runs on while the player is away from the window: leaving it pauses as the button does.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus && startGame)
            PauseOpen();
    }

    protected override void OnFrame()
    {
        if (Input.TakePress(Key.Escape))
        {
            if (PauseObj.Active)
                PauseResume();
            else if (ResultsObj.Active)
                ResultsGetReward();
            else if (PreRaceObj.Active)
                PauseLeave();
            else
                PauseOpen();
        }

        FitCamera();
        var border = RightBorder.Position.X - 2;
        if (border > 0)
            SliderBackGround.Value = BasketCar.Position.X * (SliderBackGround.Max / border);
        SliderProgress.Value = CountHave;
        TextCountHaveToWin.Text = TextCountHaveToWinUp.Text = $"{CountHave}";
        if (startGame)
            TextCountCurrencyWin.Text = $"{GlobalHave}";
        FreePlayTimer();
    }

    /// <summary>
    /// A narrow screen sees more of the field, so the ground lies lower, and the basket car with it, on the grass.
    /// Fitted at every frame, since the window may change its shape in a round; the basket car's stops follow the view.
    /// </summary>
    private void FitCamera()
    {
        var isNarrow = Screen.Aspect < NarrowAspect;
        cam.HalfHeight = isNarrow ? NarrowCameraSize : WideCameraSize;
        var ground = collider2DGround.Owner;
        var rideHeight = BasketCar.Y - ground.Y;
        ground.LocalPosition = new(ground.LocalPosition.X, isNarrow ? NarrowGroundY : WideGroundY, 0);
        BasketCar.Y = ground.Y + rideHeight;
    }

    private void FreePlayTimer()
    {
        var elapsed = (Game.timeNow - Moments.Since(ref Shop.TimerForMiniGameEggCatchDT, Game.timeNow)).TotalSeconds;
        var period = Config.TimeToRefreshPlayMiniGame * 60.0;
        var left = period - elapsed;
        var isFree = elapsed > period;
        _play.Owner.Active = isFree;
        _playNow.Owner.Active = TimerPlayNow.Active = !isFree;
        if (!isFree)
            TextTimerPlayNow.Text = $"{(int)(left % 3600) / 60:00}:{(int)(left % 60):00}";
    }
}
