/*
 * Runs the screen of a five-step event whose progress lives in the saved shop data, so a later
 * visit resumes the same step. OnEnable wires the buttons and starts FirstRun, which restores the
 * cage and the car, lets SwitchState raise the saved step's flag on the step display, and starts
 * KeyCheck. OnFrame refreshes the clocks and, while the display stands in a wait's state, ends
 * that wait through HalloweenSteps.TimerStep. The EndStep methods save the next step and raise its
 * flag.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The Halloween 2019 lobby: the gravedigger in a cage, freed in five steps (three keys from event races, a wait, kills
/// of four kinds of the night's monsters, a second wait, and a last race with the car), and then given in the garage.
/// </summary>
public sealed partial class ControllerForNewLobbyHalloween : Component
{
    /// <summary>The event's name in the settings.</summary>
    public const string Name = "halloween2019";
    public const string Scene = "halloween_2019_lobby";
    public const string SpareScene = "Spare_Halloween2019";
    public const int Gravedigger = 19;

    public const string IsOn = "is_ON";
    public const string IsEnd = "is_END";
    /// <summary>
    /// A state of the car's animator, as CageOpened is of the cage's, and not a bool like is_ON:
    /// FirstRun fades straight to it.
    /// </summary>
    public const string CarShown = "tuvik_lobby_halloween2019_car_ON";
    public const string CageOpened = "tuvik_halloween_2019_cage_opened";

    private const string ClickSound = "gui_button_02_sn";
    private const float GarageCoverSeconds = 2;

    [FilledByRecipe]
    public Animator _animUIGloabal;

    [FilledByRecipe]
    public Animator _animUIKey1;

    [FilledByRecipe]
    public Animator _animUIKey2;

    [FilledByRecipe]
    public Animator _animUIKey3;

    [FilledByRecipe]
    public Animator _animDors;

    [FilledByRecipe]
    public Animator _animCage;

    [FilledByRecipe]
    public Animator _animCar;

    [FilledByRecipe]
    public Animator _animBuyNow;

    [FilledByRecipe]
    public Button _btnPlayRaceStep1;

    [FilledByRecipe]
    public Button _btnOpenStep2;

    [FilledByRecipe]
    public Button _btnPlayRaceStep3;

    [FilledByRecipe]
    public Button _btnOpenStep4;

    [FilledByRecipe]
    public Button _btnPlayRaceStep5;

    [FilledByRecipe]
    public Button _btnPlayRaceAfteAllStep;

    [FilledByRecipe]
    public Button _btnGarage;

    [FilledByRecipe]
    public Button _btnBuyNow;

    [FilledByRecipe]
    public Label _txtTimerStep2;

    [FilledByRecipe]
    public Label _txtTimerStep4;

    [FilledByRecipe]
    public Label _txtDestroyCarDeath;

    [FilledByRecipe]
    public Label _txtNeedDestroyCarDeath;

    [FilledByRecipe]
    public Label _txtDestroyCarMummy;

    [FilledByRecipe]
    public Label _txtNeedDestroyCarMummy;

    [FilledByRecipe]
    public Label _txtDestroyCarWitch;

    [FilledByRecipe]
    public Label _txtNeedDestroyCarWitch;

    [FilledByRecipe]
    public Label _txtDestroyCarBonesWheel;

    [FilledByRecipe]
    public Label _txtNeedDestroyCarBonesWheel;

    [FilledByRecipe]
    public Label _txtTimerOutTimeEvents;

    /// <summary>Frames before the lobby's clocks begin, while its first look settles.</summary>
    private int _startDelay = 20;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>
    /// The saved step: 1 to 5 is the step being played, 6 the finished event. The Halloween 2020
    /// lobby keeps its step in the same field.
    /// </summary>
    private static int State
    {
        get => Shop.CurrentEventStateHelloween;
        set => Shop.CurrentEventStateHelloween = value;
    }

    private static Progress.Shop.CarInfo Car => Shop.Cars[Gravedigger];

    /// <summary>The step display's flag of each step, from the first, and then the end's.</summary>
    private static readonly string[] StepFlags = ["is_STEP1", "is_STEP2", "is_STEP3", "is_STEP4", "is_STEP5", IsEnd];

    /// <summary>The step display's state of each step, from the first, and then the end's.</summary>
    private static readonly string[] StepStates =
    [
        "tuvik_halloween_2019_lobby_step_1_ON",
        "tuvik_halloween_2019_lobby_step_2_ON",
        "tuvik_halloween_2019_lobby_step_3_ON",
        "tuvik_halloween_2019_lobby_step_4_ON",
        "tuvik_halloween_2019_lobby_step_5_ON",
        "tuvik_halloween_2019_lobby_END",
    ];

    /// <summary>
    /// Steps count from 1 and the array from 0, so step 2 gives
    /// "tuvik_halloween_2019_lobby_step_2_ON" and step 6 the end's state; 0 or 7 throws.
    /// </summary>
    public static string StepState(int step) => StepStates[step - 1];

    public static string StepFlag(int step) => StepFlags[step - 1];

    /// <summary>
    /// OnDisable clears the listeners through this list, so a button wired in OnEnable has to be
    /// named here too.
    /// </summary>
    private IEnumerable<Button> Buttons =>
        [
            _btnPlayRaceStep1,
            _btnOpenStep2,
            _btnPlayRaceStep3,
            _btnOpenStep4,
            _btnPlayRaceStep5,
            _btnPlayRaceAfteAllStep,
            _btnGarage,
            _btnBuyNow,
        ];

    protected override void OnEnable()
    {
        Game.OnStateChange(Game.gameState.Levels);
        _animBuyNow.SetBool(IsOn, !Car.equipped);
        // Owning the car closes the event before FirstRun reads the saved step: FinishAll saves
        // step 6, so the lobby opens on its end display.
        if (Car.equipped)
            HalloweenSteps.FinishAll();
        if (!Audio.isBackgroundMusicPlaying)
            Audio.PlayBackgroundMusic("music_interface");

        _btnPlayRaceStep1.Clicked.SetListener(Race);
        _btnPlayRaceStep3.Clicked.SetListener(Race);
        _btnPlayRaceAfteAllStep.Clicked.SetListener(Race);
        // The last race is run with the event's car, so it is made active before Race loads the
        // scene; the other race buttons leave the active car alone.
        _btnPlayRaceStep5.Clicked.SetListener(() =>
        {
            Shop.activeCar = Gravedigger;
            Race();
        });
        _btnGarage.Clicked.SetListener(Garage);
        _btnBuyNow.Clicked.SetListener(BuyNow);
        _btnOpenStep2.Clicked.SetListener(EndStep1);
        _btnOpenStep4.Clicked.SetListener(EndStep3);
        StartRoutine(FirstRun());
    }

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
            button.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        // The count drops by one a frame from 20, so the first 19 frames return here and the 20th
        // is the first to show the clocks.
        if (--_startDelay > 0)
            return;

        _txtTimerOutTimeEvents.Text = GetTimeToEnd();
        // The display's current state, not the saved step, picks the timer, so a wait cannot end
        // before the display has reached it. Once time is up, EndStep2 runs each frame until the
        // display leaves this state, saving the same step each time.
        if (_animUIGloabal.IsIn(StepState(HalloweenSteps.FirstWait)))
            HalloweenSteps.TimerStep(_txtTimerStep2, EndStep2);
        if (_animUIGloabal.IsIn(StepState(HalloweenSteps.SecondWait)))
            HalloweenSteps.TimerStep(_txtTimerStep4, EndStep4);
    }

    public string GetTimeToEnd() => HalloweenSteps.TimeToEnd();

    private IEnumerator<Wait> FirstRun()
    {
        // Steps done on an earlier visit are shown by fading to their end state, where EndStep1
        // and EndStep3 set the is_ON bool instead.
        if (Shop.EventHelloweenPart3Completed)
            _animCar.CrossFade(CarShown);
        if (Shop.EventHelloweenPart1Completed)
            _animCage.CrossFade(CageOpened);
        yield return Wait.Frame;
        yield return Wait.Frame;

        // The fifth step's flag outranks the saved number, and must be applied before SwitchState,
        // which picks the display's flag from that number.
        if (Shop.EventHelloweenPart5Completed)
            State = HalloweenSteps.Finished;
        SwitchState();
        StartRoutine(KeyCheck());
        // The labels follow the fixed order of the counters: 0 mummy, 1 death, 2 witch, 3 bones
        // wheel.
        var (made, needed) = (HalloweenSteps.KillsMade, HalloweenSteps.KillsNeeded);
        (_txtDestroyCarMummy.Text, _txtNeedDestroyCarMummy.Text) = ($"{made[0]}", $"{needed[0]}");
        (_txtDestroyCarDeath.Text, _txtNeedDestroyCarDeath.Text) = ($"{made[1]}", $"{needed[1]}");
        (_txtDestroyCarWitch.Text, _txtNeedDestroyCarWitch.Text) = ($"{made[2]}", $"{needed[2]}");
        (_txtDestroyCarBonesWheel.Text, _txtNeedDestroyCarBonesWheel.Text) = ($"{made[3]}", $"{needed[3]}");
        // Exactly one of the two buttons shows. With 5 needed of each kind and 5, 7, 5 and 4 made,
        // the last kind is short, so the race button stays.
        var allKilled = HalloweenSteps.KindsDone.All(static done => done);
        _btnOpenStep4.Owner.Active = allKilled;
        _btnPlayRaceStep3.Owner.Active = !allKilled;
    }

    /// <summary>Shows the saved step.</summary>
    public void SwitchState()
    {
        Audio.Play("door_closing");
        _animDors.SetBool(IsOn, true);
        // A step outside 1 to 6 has no entry in StepFlags, so the step display is left untouched;
        // the doors are already set by then.
        if (State is < HalloweenSteps.Keys or > HalloweenSteps.Finished)
            return;
        _animUIGloabal.SetBool(StepFlag(State), true);
        if (State is HalloweenSteps.Keys or HalloweenSteps.Kills or HalloweenSteps.LastRace)
            Audio.Play("pageturn");
    }

    private IEnumerator<Wait> KeyCheck()
    {
        var allKeys = HalloweenSteps.KeysHeld.All(static key => key);
        _btnOpenStep2.Owner.Active = allKeys;
        _btnPlayRaceStep1.Owner.Active = !allKeys;
        // The buttons are chosen at once, but the key animators wait until the display has entered
        // the first step's state, checked once a frame.
        while (!_animUIGloabal.IsIn(StepState(HalloweenSteps.Keys)))
            yield return Wait.Frame;
        KeysOpen();
    }

    public void KeysOpen()
    {
        // Pairs animators and keys by position, and writes false as well as true, so a repeated
        // call brings the display in line with the saved keys.
        foreach (var (key, held) in new[] { _animUIKey1, _animUIKey2, _animUIKey3 }.Zip(HalloweenSteps.KeysHeld))
            key.SetBool(IsOn, held);
    }
}
