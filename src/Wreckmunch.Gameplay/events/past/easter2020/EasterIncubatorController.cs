namespace Wreckmunch.Gameplay;

/// <summary>
/// The incubator while the Easter quest is played. It takes the screen over from the ordinary incubator and borrows its
/// pump, lamp and hatch panel: the day's egg hatches, grows through five steps that each take an event crystal and a
/// won run, hatches once more, and gives the next piece of the key.
/// </summary>
public sealed partial class EasterIncubatorController : Component
{
    public const string VideoPlacement = "incubator";
    public const int Steps = 5;

    private const int Incubating = -1;
    private const int FinalIncubation = 5;
    private const int None = -1;
    private const float GaugeMiddle = 80;
    private const float RatePerDegree = 0.625f;

    /// <summary>The screen's own incubator, whose widgets are reused.</summary>
    [FilledByRecipe]
    public Incubator_Controller _ControllerMain;

    /// <summary>The panel of the five steps.</summary>
    [FilledByRecipe]
    public SceneObject _ObjEventFunctional;

    // The crystal hunt, the video that ends its wait, and the wait.
    [FilledByRecipe]
    public Button _btnGetCristal;

    [FilledByRecipe]
    public Button _btnGetCristalVideoRefresh;

    [FilledByRecipe]
    public Label _txtCristalVideoRefresh;

    // The video that gives a crystal, its greyed twin while it waits, and the wait.
    [FilledByRecipe]
    public Button _btnGetCristalVideo;

    [FilledByRecipe]
    public SceneObject _ObjGetCristalVideoInactive;

    [FilledByRecipe]
    public Label _txtVideoRefresh;

    // The run of the step, and its greyed twin until the step's crystal is placed.
    [FilledByRecipe]
    public Button _btnEvolve;

    [FilledByRecipe]
    public SceneObject _ObjEvolveInactive;

    [FilledByRecipe]
    public Button _btnBack;

    [FilledByRecipe]
    public Button _btnExportKey;

    [FilledByRecipe]
    public SceneObject _ObjExportKey;

    [FilledByRecipe]
    public Label _txtCristalCounter;

    [FilledByRecipe]
    public Animator _animCristalDecrementAnimator;
    public List<Incubator_CristalProgresser> incubator_Cristals = [];

    /// <summary>The event's crystals held, shown in place of the incubator's own counters, which it would cover.</summary>
    public SceneObject CrystalCounter => _txtCristalCounter.Owner.Parent!.Parent!;

    /// <summary>The event's egg.</summary>
    [FilledByRecipe]
    public SceneObject EGGSObj;

    /// <summary>The egg as it incubates, cracking more as its time runs out.</summary>
    [FilledByRecipe]
    public Animator EGGSEvoAnimator;

    /// <summary>The burst of shell when it hatches.</summary>
    [FilledByRecipe]
    public SceneObject CarEggEmiterObj;

    /// <summary>The looks that a hatched egg may take, one drawn at random.</summary>
    public List<SceneObject> EGGSObj_Evo = [];

    /// <summary>The key pieces, by number.</summary>
    public List<SceneObject> EGGSObj_Key = [];

    /// <summary>Its parent shows the won piece.</summary>
    [FilledByRecipe]
    public Animator EGGSObj_EvoKeyAnimator;

    private int _secsLeft = None;
    private int _currentMultiplier = 1;
    private int _lastMultiplier = 1;
    private float _arrowOffset;
    private IncubationTiming timing = IncubationTiming.Default;

    private static Progress.Shop.EsterEvent2020 Quest => Progress.shop.Event2020;
    private static EasterConfig2020.Incubator Settings => EasterConfig2020.instance._Incubator;

    /// <summary>The countdown's speed that the pump has reached.</summary>
    public int Multiplier => _currentMultiplier;

    private static bool InStep => Quest.IncubatorState is >= 0 and < Steps;

    private static int Step => Quest.IncubatorState;

    /// <summary>Pumps once.</summary>
    public void BotPineHatchPushButPress() =>
        _arrowOffset = Math.Min(_arrowOffset + timing.ArrowPlasToPress, Incubator_Controller.GaugeTop);

    /// <summary>Runs the step: the runner, with the event's egg.</summary>
    public void Evole() => Game.NewLoadScene(SceneNames.IncubatorRunner);

    /// <summary>Sends the player after a crystal: the breakout game, the town, or a box race, at random.</summary>
    public void GetCristal()
    {
        Quest.TimerForDelayDT = Game.timeNow;
        switch (Rng.Range(0, 3))
        {
            case 0:
                Game.OnStateChange(Game.gameState.CarCanoid);
                Game.NewLoadScene(SceneNames.Breakout, Game.PreloaderState.Carcanoid, 1);
                break;
            case 1:
                Game.NewLoadScene(SceneNames.Lobby, Game.PreloaderState.GarageAndMaps, 1);
                break;
            default:
                EventEasterPane2020.StartBoxRace();
                break;
        }
    }

    /// <summary>A video that ends the crystal hunt's wait.</summary>
    public void GetCristalVideoRefresh() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                Quest.TimerForDelayDT = DateTime.MinValue;
                refreshBtn();
            }
        );

    /// <summary>A video that gives a crystal, and then waits.</summary>
    public void GetCristalVideo() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                Counts.Add(ref Quest.Cristals, 1);
                (Quest.WatchFreeCristal, Quest.TimerForDelayVideoDT) = (true, Clock.Now);
                _txtCristalCounter.Text = $"{Quest.Cristals}";
                StartRoutine(delayShowKristalSetActive(0.5f));
                refreshBtn();
            }
        );

    public void BackPress()
    {
        EasterQuestRaces.QuestOn = false;
        Game.NewLoadScene(SceneNames.Lobby, Game.PreloaderState.GarageAndMaps, 1);
    }

    /// <summary>The seconds left, counted once from the anchor; the anchor follows, so that the pump's speed-up is kept.</summary>
    public int GetTimeIncubation()
    {
        var length = timing.IncubationTime * 60;
        if (_secsLeft == None)
            _secsLeft =
                length - (int)(Clock.UtcNow - Moments.Since(ref Quest.Incubator_Time, Clock.UtcNow)).TotalSeconds;
        if (Quest.Incubator_Time != DateTime.MinValue)
            Quest.Incubator_Time = Clock.UtcNow.Plus(TimeSpan.FromSeconds(_secsLeft - length));

        if (Quest.IncubatorState == Incubating && _secsLeft > 0)
            timing.ShowCracks(EGGSEvoAnimator, _secsLeft);
        return _secsLeft;
    }

    protected override void OnEnable()
    {
        Clock.Scale = 1;
        _ObjEventFunctional.Active = false;
        if (!EasterQuestRaces.QuestOn)
        {
            EGGSObj.Active = false;
            Enabled = false;
            return;
        }

        var main = _ControllerMain;
        main.Enabled = false;
        main.ChooseEggPane.Active = main.BotPineEvolutionObj.Active = main.IBN.Active = false;
        main.ChooseEggBtnPane.Active = main.CrystalCounters.Active = false;
        CrystalCounter.Active = true;
        Game.OnStateChange(Game.gameState.Monstropedia);
        BindButtons();
        StartRoutine(StartVoid());
        StartRoutine(main.preloderHide());
        if (InStep)
            StartRoutine(delayShowKristalSetActive(2));
    }

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
            button.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        if (_arrowOffset > 0)
            Deflate();
        TimerBtn();
        if (Quest.WatchFreeCristal)
            TimerBtn2();
    }

    private Button[] Buttons =>
        [
            _ControllerMain.BotPineHatchPushBut,
            _btnGetCristal,
            _btnGetCristalVideo,
            _btnGetCristalVideoRefresh,
            _btnEvolve,
            _btnBack,
            _btnExportKey,
        ];

    private void BindButtons()
    {
        foreach (var button in Buttons)
            button.Clicked.RemoveListeners();
        _ControllerMain.BotPineHatchPushBut.Clicked.AddListener(BotPineHatchPushButPress);
        _btnGetCristal.Clicked.AddListener(GetCristal);
        _btnGetCristalVideo.Clicked.AddListener(GetCristalVideo);
        _btnGetCristalVideoRefresh.Clicked.AddListener(GetCristalVideoRefresh);
        _btnEvolve.Clicked.AddListener(Evole);
        _btnBack.Clicked.AddListener(BackPress);
        _btnExportKey.Clicked.AddListener(BackPress);
    }

    /// <summary>Copies the incubation's settings. A missing step list becomes five open steps; steps already won stay won.</summary>
    private void SepParams()
    {
        if (Quest.Incubator_RubySetActive is not { Count: > 0 })
            Quest.Incubator_RubySetActive = [.. new bool[Steps]];
        if (Quest.Incubator_RubySetCompleat is not { Count: > 0 })
            Quest.Incubator_RubySetCompleat = [.. new bool[Steps]];

        var evo = Settings.IncubatorScene;
        timing = evo;
    }

    /// <summary>The gauge sinks back, and its angle decides how fast the countdown runs.</summary>
    private void Deflate()
    {
        var main = _ControllerMain;
        _arrowOffset = Math.Max(_arrowOffset - timing.ArrowMinusPerFrame, 0);
        main.BotPineHatchArrow.LocalRotation = GaugeMiddle - _arrowOffset;
        foreach (
            var animator in (Animator[])
                [main.CarLampAnimator, main.CarTubeEvoAnimatorFront, main.CarTubeEvoAnimatorBack]
        )
            animator.SetInt(Incubator_Controller.Rate, (int)(_arrowOffset * RatePerDegree));

        var angle = GaugeMiddle - _arrowOffset;
        _currentMultiplier = timing.MultiplierAt(angle);
        if (_currentMultiplier == _lastMultiplier)
            return;

        if (_currentMultiplier == 1)
            main.BotPineHatchTimeMultiplier.Owner.Active = false;
        else if (_currentMultiplier == timing.Multiplier1)
            main.BotPineHatchTimeMultiplier.Owner.Active = true;
        main.BotPineHatchTimeMultiplier.Text = $"x{_currentMultiplier}";
        _lastMultiplier = _currentMultiplier;
    }
}
