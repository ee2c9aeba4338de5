namespace Wreckmunch.Gameplay;

/// <summary>
/// The winter box event's window. Each event day hides five gift boxes on levels of the upper world; the window counts
/// those found and down to the next day, offers a box for a video and one more once all five are found, and builds
/// three event cars from the cards that the boxes hold. It keeps its own clock, from the time server when the
/// settings ask for it.
/// </summary>
/// <remarks>It runs before the back key's handler, so that a press which closes the window does no more.</remarks>
[HookOrder(-150)]
public sealed partial class ChristmasController2020 : Component
{
    public const string IsOpen = "is_on";
    public const string IsShut = "is_off";
    public const string IsClosed = "is_CLOSED";

    private const int StepsPerSecond = 60;
    private const float OpenerDelay = 1;

    [FilledByRecipe]
    public CarEventPane blizzard;

    [FilledByRecipe]
    public CarEventPane newCar;

    [FilledByRecipe]
    public CarEventPane treenosaur;

    [FilledByRecipe]
    public SceneObject objGlobalPane;

    [FilledByRecipe]
    public Animator animGlobalController;

    [FilledByRecipe]
    public SceneObject objNoInternet;

    [FilledByRecipe]
    public Animator animNoInternet;

    [FilledByRecipe]
    public Button btnRefresh;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Button btnClose;

    [FilledByRecipe]
    public Button btnFind;

    [FilledByRecipe]
    public Button btnFindInactive;

    [FilledByRecipe]
    public Button btnWatchVideo;

    [FilledByRecipe]
    public Button btnAdditionBox;

    [FilledByRecipe]
    public Button btnSkipGlobalTimer;

    [FilledByRecipe]
    public Label txtTimerGlobalTimeToEndEvent;

    [FilledByRecipe]
    public Label txtTimerToNextDay;

    [FilledByRecipe]
    public Label txtTimerToNextWatchWideo;

    [FilledByRecipe]
    public SceneObject objWatchVideo;

    [FilledByRecipe]
    public SceneObject objWatchVideoTimer;

    [FilledByRecipe]
    public SceneObject objTextFoundDay;

    [FilledByRecipe]
    public SceneObject objTextTimerForNextDay;

    /// <summary>Holds the extra box's button, shown once the day's five boxes are found.</summary>
    [FilledByRecipe]
    public SceneObject objAdditionRewardTimerForNextDay;

    [FilledByRecipe]
    public Picture objTimerForNextDay;

    /// <summary>One light for each of the day's boxes, lit as they are found.</summary>
    public List<SceneObject> listObjFill = [];

    /// <summary>Under each light, the number of the level on which its box lies.</summary>
    public List<Label> txtBoxLevels = [];

    [FilledByRecipe]
    public ChristmasBoxesController2020 scrBoxController;

    [FilledByRecipe]
    public ChristmasNewCarWindow2020 scrOpenCarWindow;

    /// <summary>The window's clock: the device's UTC time or the server's, counted on by the physics steps.</summary>
    public DateTime timeNow;

    private bool _notInternet;
    private int _seconds;

    private static Progress.Shop Shop => Progress.shop;
    private static ChristmasEventConfig2020 Config => ChristmasEventConfig2020.instance;

    private TimeSpan ToEnd => Shop.EsterEndTime - timeNow;

    /// <summary>Whether any of the days, hours, minutes or seconds before the event's end is still there.</summary>
    private bool EventLasts => ToEnd is { Days: > 0 } or { Hours: > 0 } or { Minutes: > 0 } or { Seconds: > 0 };

    public int GetTimeNextPlayDay() => ToEnd.Days;

    public int GetTimeNextPlayHours() => ToEnd.Hours;

    public int GetTimeNextPlayMinutes() => ToEnd.Minutes;

    public int GetTimeNextPlaySeconds() => ToEnd.Seconds;

    public string GetTimeToEnd() => Countdown.Days(ToEnd, withSeconds: true);

    /// <summary>Wakes the window, which sleeps until its event is chosen, and shows it.</summary>
    public void Open()
    {
        Owner.Active = true;
        Show();
    }

    public void Show()
    {
        if (Progress.settings.useServerTime)
            Connect();
        Game.OnStateChange(Game.gameState.OpenWindow);
        if (!Shop.firstOpenEvent)
        {
            Shop.timeForNexBoxesEventWinter2020DT = timeNow;
            Shop.firstOpenEvent = true;
            if (NoBoxPlaced)
                NewLvlsProgress();
        }

        objGlobalPane.Active = true;
        Audio.Play("gui_screen_on");
        animGlobalController.SetBool(IsShut, false);
        animGlobalController.SetBool(IsOpen, true);
        CheakAll();
        CheakBoxFound();
    }

    public void Hide()
    {
        Game.OnStateChange(Game.gameState.Menu);
        animNoInternet.SetBool(IsClosed, true);
        Audio.Play("gui_screen_on");
        animGlobalController.SetBool(IsShut, true);
        animGlobalController.SetBool(IsOpen, false);
    }

    public void Refresh() => Connect();

    public void Connect()
    {
        objNoInternet.Active = true;
        NetworkManager.Instance.LoadTime(DateTimeNow, ErrorNotInternet);
    }

    public void DateTimeNow(DateTime date)
    {
        timeNow = date;
        animNoInternet.SetBool(IsClosed, true);
        ShowTimers(true);
        _notInternet = false;
    }

    public void ErrorNotInternet()
    {
        timeNow = DateTime.MinValue;
        ShowTimers(false);
        animNoInternet.SetBool(IsClosed, false);
        _notInternet = true;
    }

    /// <summary>To the upper world's map, where the boxes are, from whichever world was last visited.</summary>
    public void Find()
    {
        LobbyAreas.SetWorld(WorldKind.Upper);
        Game.NewLoadScene(SceneNames.Map, Game.PreloaderState.GarageAndMaps, 2);
    }

    protected override void OnEnable()
    {
        EventsButtons();
        CheakAll();
        CheakBoxFound();
        StartRoutine(OpenWhenAsked());
        if (Shop.firstOpenEvent && NoBoxPlaced)
            NewLvlsProgress();
    }

    protected override void OnStep()
    {
        if (!Progress.settings.useServerTime)
            timeNow = Clock.UtcNow;
        if (++_seconds < StepsPerSecond)
            return;

        _seconds = 0;
        if (!_notInternet)
            timeNow = timeNow.Plus(TimeSpan.FromSeconds(1));
    }

    protected override void OnFrame()
    {
        if (!EventLasts)
        {
            // Once the event is over the window keeps itself shut, but only an open one needs closing.
            if (animGlobalController.GetBool(IsOpen))
                Hide();
            return;
        }
        if (!Shop.firstOpenEvent)
            return;

        CheakAll();
        txtTimerGlobalTimeToEndEvent.Text = GetTimeToEnd();
        CheakTimerVideoBox();
        btnFind.Owner.Active = !Shop.takeAdditionBox;
        btnFindInactive.Owner.Active = Shop.takeAdditionBox;
        CheakTimerNextBox();
        if (animGlobalController.GetBool(IsOpen) && Input.TakePress(Key.Escape))
            Hide();
    }

    private void EventsButtons()
    {
        btnRefresh.Clicked.SetListener(Refresh);
        btnExit.Clicked.SetListener(Hide);
        btnClose.Clicked.SetListener(Hide);
        btnFind.Clicked.SetListener(Find);
        btnWatchVideo.Clicked.SetListener(Video);
        btnAdditionBox.Clicked.SetListener(AdditonlBoxClic);
        btnSkipGlobalTimer.Clicked.SetListener(SkipTimerNextDay);
        foreach (var (pane, car) in Panes)
        {
            pane.btnCard.Clicked.SetListener(() => GiftCardFin(car));
            pane.btnBuyNow.Clicked.SetListener(() => Garage(car));
            pane.btnGarage.Clicked.SetListener(() => Garage(car));
        }
    }

    /// <summary>Opens the window a second after the town, when something has asked for it.</summary>
    private IEnumerator<Wait> OpenWhenAsked()
    {
        yield return Wait.Seconds(OpenerDelay);
        var settings = Progress.settings;
        if (settings.OpenTutorial || !settings.OpenEvent)
            yield break;

        settings.OpenEvent = false;
        Show();
    }

    private void ShowTimers(bool shown)
    {
        txtTimerGlobalTimeToEndEvent.Enabled = shown;
        txtTimerToNextDay.Enabled = shown;
        txtTimerToNextWatchWideo.Enabled = shown;
    }
}
