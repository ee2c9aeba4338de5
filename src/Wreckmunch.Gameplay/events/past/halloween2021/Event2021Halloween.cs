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

    [FilledByRecipe]
    public SceneObject objEventWindow;

    [FilledByRecipe]
    public SceneObject transEventOffer;

    [FilledByRecipe]
    public Animator animGlobal;

    [FilledByRecipe]
    public Label txtTimerEvent;

    [FilledByRecipe]
    public Label txtCountPumpkin;

    [FilledByRecipe]
    public Label txtCountBuyPumpkin;

    [FilledByRecipe]
    public Label txtPriceBuyPumpkin;

    [FilledByRecipe]
    public Label txtPriceBuyWerewolf;

    [FilledByRecipe]
    public Label txtPriceBuyGrawedigger;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Button btnExitTint;

    [FilledByRecipe]
    public Button btnBuyPumpkin;

    [FilledByRecipe]
    public Button btnGoToGarageBuyWerewolf;

    [FilledByRecipe]
    public Button btnBuyAndGarageWarewolf;

    [FilledByRecipe]
    public Button btnBuyAndGarageGravedigger;

    [FilledByRecipe]
    public Button btnPlayEvent;

    [FilledByRecipe]
    public Button btnVideo;

    [FilledByRecipe]
    public SceneObject objPriceWarewolf;

    [FilledByRecipe]
    public SceneObject objGarageWarewolf;

    [FilledByRecipe]
    public SceneObject objPriceGrawedigger;

    [FilledByRecipe]
    public SceneObject objGarageGrawedigger;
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

    /// <summary>One skull for each of the day's plays; a used play darkens its skull.</summary>
    public List<Picture> objsSkulls = [];

    [FilledByRecipe]
    public SceneObject objParantForWindowLock;

    [FilledByRecipe]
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
