/*
 * Holds the scene objects, names and lookup lists of the lobby and joins its buttons to their
 * actions. OnEnable raises the preloader, sets the listeners and hands over to StartLobby, which
 * builds the lobby from the saved step and lifts the preloader a second later. From then on button
 * presses, delayed calls and the countdown routine move the lobby along, while OnFrame watches for
 * the Escape key. The arrays built over the fields are matched by index with the saved counters
 * and with TombCars, so their order must not change alone.
 */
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
    /// <summary>
    /// Marks a tomb whose step is over: the first from the first wait on, the second from the
    /// second wait on.
    /// </summary>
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
    /// <summary>
    /// Shared by two animators: the keys' in CollectKeys and animCarDestroyForEtap2 in CollectCar.
    /// </summary>
    public const string IsCollected = "is_collected";
    public const string IsRewived = "is_rewived";
    /// <summary>
    /// An animator state, where the is_ names are parameters; StandOn takes it together with
    /// is_open, which keeps the gate there.
    /// </summary>
    public const string GateOpened = "opened";
    /// <summary>
    /// The state a closing panel fades to. The fade does not switch the panel's object off; a
    /// separate CallLater does that shortly after.
    /// </summary>
    public const string PanelGone = "disappear";

    private const string ClickSound = "gui_button_02_sn";
    /// <summary>
    /// Paces the event clock and the countdown, and delays the moment a watched video shortens the
    /// wait.
    /// </summary>
    private const float TickSeconds = 0.5f;
    private const float GarageCoverSeconds = 2;
    /// <summary>
    /// Compared with whole hours, rounded down: at 3:00:00 left the skip buttons show, at 2:59:59
    /// the hours are 2 and they hide.
    /// </summary>
    private const int SkipShownFromHours = 3;

    [FilledByRecipe]
    public Button btnPlayEtap1;

    [FilledByRecipe]
    public Button btnCollectEtap1;

    [FilledByRecipe]
    public Button btnPlayEtap2;

    [FilledByRecipe]
    public Button btnCollectEtap2;

    [FilledByRecipe]
    public Button btnPlayEtap3;

    [FilledByRecipe]
    public Button btnGarageEtap3;

    [FilledByRecipe]
    public Button btnPlayAfterEtap3;

    [FilledByRecipe]
    public Button btnSelectCar1;

    [FilledByRecipe]
    public Button btnSelectCar2;

    [FilledByRecipe]
    public Button btnSelectCar3;

    [FilledByRecipe]
    public Button btnBuyCar2;

    [FilledByRecipe]
    public Button btnBuyCar3;

    [FilledByRecipe]
    public Button btnGarageAfterEtap3Car1;

    [FilledByRecipe]
    public Button btnGarageAfterEtap3Car2;

    [FilledByRecipe]
    public Button btnGarageAfterEtap3Car3;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Button btnBuyNow;

    /// <summary>
    /// Shown and hidden together with btnSkipEtapAfter3 at each countdown tick, whichever wait is
    /// running.
    /// </summary>
    [FilledByRecipe]
    public Button btnSkipEtapAfter2;

    [FilledByRecipe]
    public Button btnSkipEtapAfter3;

    [FilledByRecipe]
    public Animator animTomb1;

    [FilledByRecipe]
    public Animator animTomb2;

    [FilledByRecipe]
    public Animator animTomb3;

    [FilledByRecipe]
    public Animator animTimer1;

    [FilledByRecipe]
    public Animator animTimer2;

    [FilledByRecipe]
    public Animator animKeys;

    [FilledByRecipe]
    public Animator animGate;

    [FilledByRecipe]
    public Animator animCarDestroyForEtap2;

    [FilledByRecipe]
    public Animator animCarDestroy;

    [FilledByRecipe]
    public Animator animCloseEtap1;

    [FilledByRecipe]
    public Animator animCloseEtap2;

    [FilledByRecipe]
    public Animator animCloseEtap3;

    [FilledByRecipe]
    public Animator animCloseEtap4;

    [FilledByRecipe]
    public Animator animCar1Part2;

    [FilledByRecipe]
    public Animator animCar2Part2;

    [FilledByRecipe]
    public Animator animCar3Part2;

    [FilledByRecipe]
    public Animator animCar4Part2;

    [FilledByRecipe]
    public Label txtGlobalTimer;

    [FilledByRecipe]
    public Label txtTimerAfterEtap1;

    [FilledByRecipe]
    public Label txtTimerAfterEtap2;

    [FilledByRecipe]
    public Label txtCountCundy;

    [FilledByRecipe]
    public Label txtCountCundyForCar2;

    [FilledByRecipe]
    public Label txtCountCundyForCar3;

    // The kills made of each kind, and those needed.
    [FilledByRecipe]
    public Label txtEtap2NeedCar1;

    [FilledByRecipe]
    public Label txtEtap2NeedCar2;

    [FilledByRecipe]
    public Label txtEtap2NeedCar3;

    [FilledByRecipe]
    public Label txtEtap2NeedCar4;

    [FilledByRecipe]
    public Label txtEtap2MaxCar1;

    [FilledByRecipe]
    public Label txtEtap2MaxCar2;

    [FilledByRecipe]
    public Label txtEtap2MaxCar3;

    [FilledByRecipe]
    public Label txtEtap2MaxCar4;

    [FilledByRecipe]
    public CounterController ccCountCundy;

    [FilledByRecipe]
    public SceneObject objEtap1;

    [FilledByRecipe]
    public SceneObject objEtap1Timer;

    [FilledByRecipe]
    public SceneObject objEtap2;

    [FilledByRecipe]
    public SceneObject objEtap2Timer;

    [FilledByRecipe]
    public SceneObject objEtap3;

    [FilledByRecipe]
    public SceneObject objEtapAfter3;

    [FilledByRecipe]
    public SceneObject objCarCarcula;

    /// <summary>
    /// Takes the place of objCarCarcula until the kills are collected: ShowTombs shows one or the
    /// other by step, and CollectCar swaps them.
    /// </summary>
    [FilledByRecipe]
    public SceneObject objCarCarculaDestroyed;

    [FilledByRecipe]
    public SceneObject objEffectOpen;

    [FilledByRecipe]
    public SceneObject objCarGravediger;

    [FilledByRecipe]
    public SceneObject objCarCarbone;

    [FilledByRecipe]
    public SceneObject objCarBuyNow;

    [FilledByRecipe]
    public SceneObject objPreloader;

    /// <summary>
    /// The one running countdown, null until the first starts. StartCountdown stops the old one
    /// before it stores the new, so two waits never write and end side by side.
    /// </summary>
    private Routine? countdown;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>
    /// The saved step, 1 to 5 while the event is played and 6 when finished, kept in the same field
    /// as the Halloween 2019 lobby's.
    /// </summary>
    private static int State
    {
        get => Shop.CurrentEventStateHelloween;
        set => Shop.CurrentEventStateHelloween = value;
    }

    /// <summary>
    /// Takes a tomb's index from 0, not a car number: CarOf(1) reads Shop.Cars[14].
    /// </summary>
    private static Progress.Shop.CarInfo CarOf(int tomb) => Shop.Cars[TombCars[tomb]];

    /// <summary>
    /// Counts from 0 while the field names count from 1, so Tombs[1] is animTomb2, the tomb of
    /// TombCars[1].
    /// </summary>
    private Animator[] Tombs => [animTomb1, animTomb2, animTomb3];

    /// <summary>
    /// PartCheck pairs these with KindsDone by position, so the order must be that of the kill
    /// counters.
    /// </summary>
    private Animator[] CarParts => [animCar1Part2, animCar2Part2, animCar3Part2, animCar4Part2];

    /// <summary>
    /// The field names mislead: the "Need" labels carry the kills made, and the "Max" labels below
    /// the kills needed.
    /// </summary>
    private Label[] KillsMade => [txtEtap2NeedCar1, txtEtap2NeedCar2, txtEtap2NeedCar3, txtEtap2NeedCar4];

    private Label[] KillsNeeded => [txtEtap2MaxCar1, txtEtap2MaxCar2, txtEtap2MaxCar3, txtEtap2MaxCar4];

    /// <summary>
    /// OnEnable clears old listeners through this list before it sets new ones, so a new button
    /// belongs here as well as in the wiring.
    /// </summary>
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
        // SellectCar counts the tombs from 1, but Garage and BuyCarAfterEvent take the index into
        // TombCars. For the second tomb that is SellectCar(2), yet BuyCarAfterEvent(1) and
        // Garage(1), all meaning car 14.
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
        // Both skip buttons can share one action because both waits run from the same saved start
        // time, which SkipTimer moves back.
        btnSkipEtapAfter2.Clicked.SetListener(SkipTimer);
        btnSkipEtapAfter3.Clicked.SetListener(SkipTimer);
        // Goes to the garage with the event's car, as Garage(0) does for the other buttons, but
        // with a click sound, which Garage does not play itself.
        btnBuyNow.Clicked.SetListener(() =>
        {
            Audio.Play(ClickSound);
            Shop.activeCar = TombCars[0];
            Shop.shopinlevel2 = true;
            Garage(0);
        });
        // Comes last, so the buttons it shows or hides are already wired.
        StartLobby();
    }

    protected override void OnFrame()
    {
        if (Input.TakePress(Key.Escape))
            Exit();
    }

    /// <summary>
    /// EventClock writes this text to the global timer every half second.
    /// </summary>
    public string GetTimeToEnd() => HalloweenSteps.TimeToEnd();

    public void NOvideo() { }

    public void Exit() => Game.GoToLobby();
}
