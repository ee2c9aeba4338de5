namespace Wreckmunch.Gameplay;

/// <summary>
/// The Halloween 2021 window, the live event's older twin: three event races a day on levels already opened, and
/// pumpkins, which only the store's pack gives, that buy the werewolf and the gravedigger. Its races are event races
/// like the live event's, and pay into the live event's currency.
/// </summary>
/// <remarks>It runs before the back key's handler, so that a press which closes the window does no more.</remarks>
[HookOrder(-150)]
public sealed partial class Event2021Halloween : Component
{
    public const string IsOn = TownEvents.IsOn;
    public const string Off = TownEvents.Off;
    public const int PlaysPerDay = 3;

    public int packOpen = 1;
    public int levelOpen = 7;

    // In pumpkins.
    public int priceWarewolf;
    public int priceGrawedigger;

    /// <summary>The pumpkins in the store's pack.</summary>
    public int countPumpkinBuyed;

    /// <summary>Videos a day that give a race.</summary>
    public int countVideoPlays = 1;

    public SceneObject objEventWindow;
    public SceneObject transEventOffer;
    public Animator animGlobal;
    public Label txtTimerEvent;
    public Label txtCountPumpkin;
    public Label txtCountBuyPumpkin;
    public Label txtPriceBuyPumpkin;
    public Label txtPriceBuyWerewolf;
    public Label txtPriceBuyGrawedigger;

    public Button btnExit;
    public Button btnExitTint;
    public Button btnBuyPumpkin;
    public Button btnGoToGarageBuyWerewolf;
    public Button btnBuyAndGarageWarewolf;
    public Button btnBuyAndGarageGravedigger;
    public Button btnPlayEvent;
    public Button btnVideo;

    public SceneObject objPriceWarewolf;
    public SceneObject objGarageWarewolf;
    public SceneObject objPriceGrawedigger;
    public SceneObject objGarageGrawedigger;
    public Rgba colorForBtnPlayActive = Rgba.White;
    public Rgba colorForBtnPlayDisactive = Rgba.White;

    /// <summary>The play panel, which holds the play button.</summary>
    public SceneObject objPlay;

    /// <summary>The panel that counts down to the next refill.</summary>
    public SceneObject objPlayTimer;
    public Label txtTimerPlayEvent;

    /// <summary>One skull for each of the day's plays; a used play darkens its skull.</summary>
    public List<Picture> objsSkulls = [];
    public SceneObject objParantForWindowLock;
    public Animator animNeedCurency;

    private LockedIncubatorAndUnder? locked;

    private static Progress.Shop Shop => Progress.shop;

    private static TimeSpan ToEnd => Shop.EsterEndTime - Game.timeNow;

    public int GetTimeNextPlayDay() => ToEnd.Days;

    public int GetTimeNextPlayHours() => ToEnd.Hours;

    public int GetTimeNextPlayMinutes() => ToEnd.Minutes;

    public int GetTimeNextPlaySeconds() => ToEnd.Seconds;

    public string GetTimeToEnd() => Countdown.Days(ToEnd, withSeconds: true);

    /// <summary>Opens the window, or the lock pane until its level has been won.</summary>
    public void Show()
    {
        if (!Progress.levels.PackUP(packOpen).IsOpen(levelOpen + 1))
        {
            ShowLockedUnderAndIncubator(LockedIncubatorAndUnder.Event);
            return;
        }

        TownEvents.Open(objEventWindow, animGlobal);
        TownEvents.PlanRefill(Shop.timerForUpdateAllHalloweenEvent2021);
        CheckSomeVariables();
    }

    /// <summary>Wakes the window, which sleeps until its event is chosen, and shows it.</summary>
    public void Open()
    {
        Owner.Active = true;
        Show();
    }

    public void ShowLockedUnderAndIncubator(int id) =>
        locked = TownEvents.ShowLocked(locked, objParantForWindowLock, id);

    public void Exit() => StartRoutine(TownEvents.Closing(animGlobal, objEventWindow));

    protected override void OnEnable()
    {
        btnBuyAndGarageGravedigger.Clicked.SetListener(() => BuyAndGoToGarage(1));
        btnBuyAndGarageWarewolf.Clicked.SetListener(() => BuyAndGoToGarage(0));
        btnBuyPumpkin.Clicked.SetListener(BuyPumpkin);
        btnExit.Clicked.SetListener(Exit);
        btnExitTint.Clicked.SetListener(Exit);
        btnGoToGarageBuyWerewolf.Clicked.SetListener(Offer);
        btnPlayEvent.Clicked.SetListener(() => PlayEvent(false));
        btnVideo.Clicked.SetListener(Video);
        (Shop.packOpenEventHalloween2021, Shop.levelOpenEventHalloween2021) = (packOpen, levelOpen);
    }

    protected override void OnFrame()
    {
        TimerRefresh();
        txtTimerEvent.Text = GetTimeToEnd();
        if (Input.TakePress(Key.R))
            Shop.timerForUpdateAllHalloweenEvent2021 = DateTime.MinValue;
        if (objEventWindow.Active && animGlobal.GetBool(IsOn) && Input.TakePress(Key.Escape))
            Exit();
    }
}
