namespace Wreckmunch.Gameplay;

/// <summary>
/// The live seasonal event's window in town: a few event races a day, each on a level already opened, whose rubies
/// are banked in the event's own currency, which buys the event's cars.
/// </summary>
/// <remarks>It runs before the back key's handler, so that a press which closes the window does no more.</remarks>
[HookOrder(-150)]
public sealed partial class Event2021Cristmass : Component
{
    public const string IsOn = TownEvents.IsOn;
    public const string Off = TownEvents.Off;

    /// <summary>Objects of the town that the event replaces while it runs.</summary>
    public List<SceneObject> destroyOnStart = [];

    /// <summary>Shown while the newest event car is not owned.</summary>
    [FilledByRecipe]
    public SceneObject newCarOnMan;

    [FilledByRecipe]
    public SceneObject objEventWindow;

    /// <summary>Where the shop's offer pane opens.</summary>
    [FilledByRecipe]
    public SceneObject transEventOffer;

    [FilledByRecipe]
    public Animator animGlobal;

    [FilledByRecipe]
    public Label txtTimerEvent;

    /// <summary>The countdown to the event's end, which <see cref="GetTimeToEnd"/> writes.</summary>
    [FilledByRecipe]
    public Label txtMapTimerPlayEvent;

    [FilledByRecipe]
    public Label txtCountBox;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Button btnBuyAndGarageCar_26;

    [FilledByRecipe]
    public Label txtNameCar_26;

    [FilledByRecipe]
    public Label txtPriceCar_26;

    [FilledByRecipe]
    public SceneObject objPriceCar_26;

    [FilledByRecipe]
    public SceneObject objGarageCar_26;

    [FilledByRecipe]
    public Label txtGarageCar_26;

    [FilledByRecipe]
    public Button btnBuyAndGarageCar_30;

    [FilledByRecipe]
    public Label txtNameCar_30;

    [FilledByRecipe]
    public Label txtPriceCar_30;

    [FilledByRecipe]
    public SceneObject objPriceCar_30;

    [FilledByRecipe]
    public SceneObject objGarageCar_30;

    [FilledByRecipe]
    public Label txtGarageCar_30;

    [FilledByRecipe]
    public Button btnBuyAndGarageCar_New;

    [FilledByRecipe]
    public Label txtNameCar_New;

    [FilledByRecipe]
    public Label txtPriceCar_new;

    [FilledByRecipe]
    public SceneObject objPriceCar_new;

    [FilledByRecipe]
    public SceneObject objGarageCar_new;

    [FilledByRecipe]
    public Label txtGarageCar_new;

    [FilledByRecipe]
    public Button btnPlayEvent;

    [FilledByRecipe]
    public Button btnVideo;
    public List<BoxOffers> listOffers = [];
    public Rgba colorForBtnPlayActive = Rgba.White;
    public Rgba colorForBtnPlayDisactive = Rgba.White;

    /// <summary>The play panel, which holds the play button.</summary>
    [FilledByRecipe]
    public SceneObject objPlay;

    /// <summary>The panel that counts down to the next refill.</summary>
    [FilledByRecipe]
    public SceneObject objPlayTimer;

    [FilledByRecipe]
    public Label txtTimerPlayEvent;

    /// <summary>One hat for each of the day's plays; a used play greys its hat.</summary>
    public List<Picture> objsHat = [];

    [FilledByRecipe]
    public SceneObject objParantForWindowLock;

    [FilledByRecipe]
    public Animator animNeedCurency;

    /// <summary>The offer carousel.</summary>
    [FilledByRecipe]
    public SnapList simpleScrollSnap;

    /// <summary>The carousel's page dots, one for each of its panels.</summary>
    public List<SceneObject> paginationDots = [];

    [FilledByRecipe]
    public SceneObject itemBtnVip;

    [FilledByRecipe]
    public EventNoConnection noConnection;

    private LockedIncubatorAndUnder? locked;
    private readonly List<Level> levels = [];
    private Routine? carousel;

    /// <summary>The lock pane's countdown while the event has not begun.</summary>
    private Label? startCountdown;

    private static Progress.Shop Shop => Progress.shop;
    private static EventConfigHalloween2023 Config => EventConfigHalloween2023.instance;

    private TimeSpan ToStart => Shop.Halloween2023StartTime - Game.timeNow;

    /// <summary>The event opens once its level of the upper world has been won, whichever world the player is in.</summary>
    public static bool IsOpenToPlayer => Progress.levels.PackUP(Config.packOpen).IsOpen(Config.levelOpen + 1);

    private bool HasStarted => !Shop.Halloween2023StartTime.IsAheadOf(Game.timeNow);

    public int GetStartEventDay() => ToStart.Days;

    public int GetStartEventHours() => ToStart.Hours;

    public int GetStartEventMinutes() => ToStart.Minutes;

    public int GetStartEventSeconds() => ToStart.Seconds;

    public string GetTimeToStart() => Countdown.Days(ToStart, withSeconds: true);

    /// <summary>Opens the window, or the lock pane while the event is closed to the player or has not begun.</summary>
    public void Show()
    {
        btnPlayEvent.Interactable = true;
        itemBtnVip.Active = true;
        if (!IsOpenToPlayer)
        {
            ShowLockedUnderAndIncubator(LockedIncubatorAndUnder.Event);
            return;
        }
        if (!HasStarted)
        {
            ShowLockedUnderAndIncubator(LockedIncubatorAndUnder.EventNotStarted);
            return;
        }

        var garage = Loc.Text("GARAGE");
        txtGarageCar_26.Text = txtGarageCar_30.Text = txtGarageCar_new.Text = garage;
        ShowPrices();
        TownEvents.Open(objEventWindow, animGlobal);
        StopStartCorotOffer();
        TownEvents.PlanRefill(Shop.timerForUpdateAllEggsHalloween2023);
        Delay(CheckSomeVariables, 0.1f);
        CheckRandomCarAndDrone();
    }

    public void ShowLockedUnderAndIncubator(int id)
    {
        locked = TownEvents.ShowLocked(locked, objParantForWindowLock, id);
        if (id == LockedIncubatorAndUnder.EventNotStarted)
            startCountdown = locked._txtTimer;
    }

    public void Exit() => StartRoutine(TownEvents.Closing(animGlobal, objEventWindow));

    /// <summary>Moves the carousel on every five seconds; each opening starts it afresh.</summary>
    public void StopStartCorotOffer()
    {
        carousel?.Stop();
        carousel = StartRoutine(TurnOffers());
    }

    public void Delay(Action act, float seconds) => StartRoutine(After(act, seconds));

    protected override void OnEnable()
    {
        Bind(btnBuyAndGarageCar_26, 0);
        Bind(btnBuyAndGarageCar_30, 1);
        Bind(btnBuyAndGarageCar_New, 2);
        btnExit.Clicked.SetListener(Exit);
        btnPlayEvent.Clicked.SetListener(() => PlayEvent(false));
        btnVideo.Clicked.SetListener(Video);
        foreach (var box in listOffers)
        {
            var type = box.typePurchase;
            box.btnBuyBox.Clicked.SetListener(() => Offers(type));
            box.SetUp();
        }

        void Bind(Button button, int slot) => button.Clicked.SetListener(() => BuyAndGoToGarage(slot));
    }

    /// <summary>The town has just been entered.</summary>
    protected override void OnStart()
    {
        foreach (var gone in destroyOnStart)
            gone.Destroy();
        RaceFlags.Set(RaceFlag.Event, false);
        newCarOnMan.Active = !IsOwned(EventCars[2].Car);
        GenerateRandomEnableLevels();
        StartRoutine(NameCars());
    }

    protected override void OnFrame()
    {
        if (objEventWindow.Active && animGlobal.GetBool(IsOn) && Input.TakePress(Key.Escape))
            Exit();
        TimerRefresh();
        txtTimerEvent.Text = txtMapTimerPlayEvent.Text;
        if (startCountdown == null)
            return;

        if (!HasStarted)
            startCountdown.Text = GetTimeToStart();
        else
        {
            locked.OrNull()?.ExitPress();
            startCountdown = null;
            Show();
        }
    }

    private IEnumerator<Wait> NameCars()
    {
        yield return Wait.Seconds(0.3f);
        (Label Name, int Car)[] names =
        [
            (txtNameCar_26, EventCars[0].Car),
            (txtNameCar_30, EventCars[1].Car),
            (txtNameCar_New, EventCars[2].Car),
        ];
        foreach (var (name, car) in names)
            name.Text = GarageConfigV2.instance.Cars.Find(row => row.id == car) is { } row
                ? Loc.Text(row.carDronName)
                : "";
    }

    private IEnumerator<Wait> TurnOffers()
    {
        while (true)
        {
            yield return Wait.RealSeconds(5);
            if (simpleScrollSnap.Count > 1)
                simpleScrollSnap.Next();
        }
    }

    private static IEnumerator<Wait> After(Action act, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        act();
    }
}
