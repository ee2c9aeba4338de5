namespace Wreckmunch.Gameplay;

/// <summary>
/// The Halloween 2020 lobby: three tombs behind a gate. Three keys open the first, a wait follows, kills of four kinds
/// free the car in the second, a second wait follows, and a race is run with it; after the event the other two tombs
/// sell their cars for candy.
/// </summary>
public sealed partial class ControllerLobbyHalloween2020 : Component
{
    /// <summary>The event's name in the settings.</summary>
    public const string Name = "halloween2020";
    public const string Scene = "halloween_2020_lobby";
    public const string SpareScene = "Spare_Halloween2020";
    public const string SkipPlacement = "Halloween_2020_Skip";

    /// <summary>The cars of the three tombs: the event's own, and the two that candy buys.</summary>
    public static readonly int[] TombCars = [25, 14, 19];

    public const string IsPartTaken = "isPartTaken";
    public const string IsOpen = "is_open";
    public const string IsActive = "is_active";
    public const string IsDestroyed = "is_destroyed";
    public const string IsCandy = "is_candy";
    public const string IsBuyed = "is_buyed";

    /// <summary>A crypt's flag for an event that is over, which nothing in the lobby sets: it leaves its crypts as they are.</summary>
    public const string IsOver = "is_over";
    public const string IsComplete = "is_complete";
    public const string IsFirst = "is_first";
    public const string IsNone = "is_none";
    public const string IsSecond = "is_second";
    public const string IsThird = "is_third";
    public const string IsCollected = "is_collected";
    public const string IsRewived = "is_rewived";
    public const string GateOpened = "opened";
    public const string PanelGone = "disappear";

    private const string ClickSound = "gui_button_02_sn";
    private const float TickSeconds = 0.5f;
    private const float GarageCoverSeconds = 2;
    private const int SkipShownFromHours = 3;

    public Button btnPlayEtap1;
    public Button btnCollectEtap1;
    public Button btnPlayEtap2;
    public Button btnCollectEtap2;
    public Button btnPlayEtap3;
    public Button btnGarageEtap3;
    public Button btnPlayAfterEtap3;
    public Button btnSelectCar1;
    public Button btnSelectCar2;
    public Button btnSelectCar3;
    public Button btnBuyCar2;
    public Button btnBuyCar3;
    public Button btnGarageAfterEtap3Car1;
    public Button btnGarageAfterEtap3Car2;
    public Button btnGarageAfterEtap3Car3;
    public Button btnExit;
    public Button btnBuyNow;
    public Button btnSkipEtapAfter2;
    public Button btnSkipEtapAfter3;

    public Animator animTomb1;
    public Animator animTomb2;
    public Animator animTomb3;
    public Animator animTimer1;
    public Animator animTimer2;
    public Animator animKeys;
    public Animator animGate;
    public Animator animCarDestroyForEtap2;
    public Animator animCarDestroy;
    public Animator animCloseEtap1;
    public Animator animCloseEtap2;
    public Animator animCloseEtap3;
    public Animator animCloseEtap4;
    public Animator animCar1Part2;
    public Animator animCar2Part2;
    public Animator animCar3Part2;
    public Animator animCar4Part2;

    public Label txtGlobalTimer;
    public Label txtTimerAfterEtap1;
    public Label txtTimerAfterEtap2;
    public Label txtCountCundy;
    public Label txtCountCundyForCar2;
    public Label txtCountCundyForCar3;

    // The kills made of each kind, and those needed.
    public Label txtEtap2NeedCar1;
    public Label txtEtap2NeedCar2;
    public Label txtEtap2NeedCar3;
    public Label txtEtap2NeedCar4;
    public Label txtEtap2MaxCar1;
    public Label txtEtap2MaxCar2;
    public Label txtEtap2MaxCar3;
    public Label txtEtap2MaxCar4;
    public CounterController ccCountCundy;

    public SceneObject objEtap1;
    public SceneObject objEtap1Timer;
    public SceneObject objEtap2;
    public SceneObject objEtap2Timer;
    public SceneObject objEtap3;
    public SceneObject objEtapAfter3;
    public SceneObject objCarCarcula;
    public SceneObject objCarCarculaDestroyed;
    public SceneObject objEffectOpen;
    public SceneObject objCarGravediger;
    public SceneObject objCarCarbone;
    public SceneObject objCarBuyNow;
    public SceneObject objPreloader;

    private Routine? countdown;

    private static Progress.Shop Shop => Progress.shop;

    private static int State
    {
        get => Shop.CurrentEventStateHelloween;
        set => Shop.CurrentEventStateHelloween = value;
    }

    private static Progress.Shop.CarInfo CarOf(int tomb) => Shop.Cars[TombCars[tomb]];

    private Animator[] Tombs => [animTomb1, animTomb2, animTomb3];

    private Animator[] CarParts => [animCar1Part2, animCar2Part2, animCar3Part2, animCar4Part2];

    private Label[] KillsMade => [txtEtap2NeedCar1, txtEtap2NeedCar2, txtEtap2NeedCar3, txtEtap2NeedCar4];

    private Label[] KillsNeeded => [txtEtap2MaxCar1, txtEtap2MaxCar2, txtEtap2MaxCar3, txtEtap2MaxCar4];

    private Button[] AllButtons =>
        [
            btnPlayEtap1,
            btnCollectEtap1,
            btnPlayEtap2,
            btnCollectEtap2,
            btnPlayEtap3,
            btnGarageEtap3,
            btnPlayAfterEtap3,
            btnSelectCar1,
            btnSelectCar2,
            btnSelectCar3,
            btnBuyCar2,
            btnBuyCar3,
            btnGarageAfterEtap3Car1,
            btnGarageAfterEtap3Car2,
            btnGarageAfterEtap3Car3,
            btnExit,
            btnBuyNow,
            btnSkipEtapAfter2,
            btnSkipEtapAfter3,
        ];

    protected override void OnEnable()
    {
        objPreloader.Active = true;
        foreach (var button in AllButtons)
            button.Clicked.RemoveListeners();
        btnSelectCar1.Clicked.SetListener(() => SellectCar(1));
        btnSelectCar2.Clicked.SetListener(() => SellectCar(2));
        btnSelectCar3.Clicked.SetListener(() => SellectCar(3));
        foreach (var play in new[] { btnPlayEtap1, btnPlayEtap2, btnPlayEtap3, btnPlayAfterEtap3 })
            play.Clicked.SetListener(PlayEvent);
        btnCollectEtap1.Clicked.SetListener(CollectKeys);
        btnCollectEtap2.Clicked.SetListener(CollectCar);
        btnGarageEtap3.Clicked.SetListener(() => Garage(0));
        btnBuyCar2.Clicked.SetListener(() => BuyCarAfterEvent(1));
        btnBuyCar3.Clicked.SetListener(() => BuyCarAfterEvent(2));
        btnGarageAfterEtap3Car1.Clicked.SetListener(() => Garage(0));
        btnGarageAfterEtap3Car2.Clicked.SetListener(() => Garage(1));
        btnGarageAfterEtap3Car3.Clicked.SetListener(() => Garage(2));
        btnExit.Clicked.SetListener(Exit);
        btnSkipEtapAfter2.Clicked.SetListener(SkipTimer);
        btnSkipEtapAfter3.Clicked.SetListener(SkipTimer);
        btnBuyNow.Clicked.SetListener(() =>
        {
            Audio.Play(ClickSound);
            Shop.activeCar = TombCars[0];
            Shop.shopinlevel2 = true;
            Garage(0);
        });
        StartLobby();
    }

    protected override void OnFrame()
    {
        if (Input.TakePress(Key.Escape))
            Exit();
    }

    public string GetTimeToEnd() => HalloweenSteps.TimeToEnd();

    public void NOvideo() { }

    public void Exit() => Game.GoToLobby();
}
