namespace Wreckmunch.Gameplay;

/// <summary>
/// The incubator: an egg is placed, hatches after a countdown that the pump hurries, and grows through three stages of
/// steps, each paid with a crystal and a won run; after the last stage the finished car or drone is handed over.
/// </summary>
public sealed partial class Incubator_Controller : Component
{
    public const string LampOn = "is_lampON";
    public const string EvolutionOn = "evolution_isOn";
    public const string VortexOn = "is_vortexON";
    public const string Rate = "rate";
    public const string IsOn = "isOn";
    public const string IsActive = "isActive";
    public const string IsComplete = "isComplete";
    public const string IsZero = "isZero";
    public const string SlotChosen = "is_active";

    /// <summary>The pump gauge's full travel, in degrees.</summary>
    public const float GaugeTop = 160;

    private const int None = -1;
    private const int LastStage = 3;
    private const int Finished = 4;
    private const int LastStep = 14;
    private const float GaugeMiddle = 80;
    private const float RatePerDegree = 0.625f;

    /// <summary>The last step of each stage.</summary>
    private static readonly int[] LastSteps = [3, 8, LastStep];

    [FilledByRecipe]
    public Button BackBtn;

    [FilledByRecipe]
    public Button ChooseEggBtn;

    [FilledByRecipe]
    public Button ChooseEggPane_CloseBtn;

    [FilledByRecipe]
    public Button ChooseEggPane_ChooseBtn;

    [FilledByRecipe]
    public Button ChooseEggPane_ChooseBtnClose;

    [FilledByRecipe]
    public Button BotPineHatchPushBut;

    [FilledByRecipe]
    public Button BotPineGetCarBtn;

    [FilledByRecipe]
    public Button BotPineEvolution_PlayBut;

    [FilledByRecipe]
    public Button BotPineEvolution_ShopBut;

    [FilledByRecipe]
    public SceneObject ByuNow;

    [FilledByRecipe]
    public SceneObject IBN;

    [FilledByRecipe]
    public SceneObject ChooseEggBtnPane;

    [FilledByRecipe]
    public SceneObject ChooseEggPane;

    [FilledByRecipe]
    public SceneObject ChooseEggPane_ChooseGray;

    [FilledByRecipe]
    public SceneObject ChooseEggPane_AllEggsObj;

    [FilledByRecipe]
    public SceneObject ChooseEggPane_BanerObj;

    [FilledByRecipe]
    public SceneObject ChooseEggPane_BanerObj_loc2;

    [FilledByRecipe]
    public SceneObject PreloaderObj;

    [FilledByRecipe]
    public SceneObject BotPineHatchObj;

    [FilledByRecipe]
    public SceneObject BotPineHatchArrow;

    [FilledByRecipe]
    public SceneObject BotPineGetCarObj;

    [FilledByRecipe]
    public SceneObject BotPineEvolutionObj;

    /// <summary>A video offer that this version never shows.</summary>
    [FilledByRecipe]
    public SceneObject BotPineEvolution_PlayVideoObj;

    /// <summary>By crystal colour - 1.</summary>
    public List<SceneObject> BotPineEvolution_ShopBut_ruby = [];

    [FilledByRecipe]
    public Label BotPineHatchTime;

    [FilledByRecipe]
    public Label BotPineHatchTimeMultiplier;

    [FilledByRecipe]
    public Label NameEgg;

    [FilledByRecipe]
    public Label Ruby1Counter;

    [FilledByRecipe]
    public Label Ruby2Counter;

    [FilledByRecipe]
    public Label Ruby3Counter;

    [FilledByRecipe]
    public Label Ruby4Counter;

    [FilledByRecipe]
    public Picture BotPineHatchProgressBar;

    [FilledByRecipe]
    public Animator CarTubeAnimator;

    [FilledByRecipe]
    public Animator CarTubeEvoAnimatorFront;

    [FilledByRecipe]
    public Animator CarTubeEvoAnimatorBack;

    [FilledByRecipe]
    public Animator CarLampAnimator;

    [FilledByRecipe]
    public Animator BotPineAnimator;

    [FilledByRecipe]
    public Animator Ruby1NoGemsAnimator;

    [FilledByRecipe]
    public Animator Ruby2NoGemsAnimator;

    [FilledByRecipe]
    public Animator Ruby3NoGemsAnimator;

    [FilledByRecipe]
    public Animator Ruby4NoGemsAnimator;

    [FilledByRecipe]
    public Animator Ruby1DecrementAnimator;

    [FilledByRecipe]
    public Animator Ruby2DecrementAnimator;

    [FilledByRecipe]
    public Animator Ruby3DecrementAnimator;

    [FilledByRecipe]
    public Animator Ruby4DecrementAnimator;

    /// <summary>Between stage 1 and 2, 2 and 3, and 3 and the end.</summary>
    public List<Animator> ArrowProgress = [];

    /// <summary>One for each step.</summary>
    public List<Incubator_RubiProgresser> RubyesProgress = [];

    /// <summary>The chooser's slots.</summary>
    public List<EggClass> Eggs = [];

    /// <summary>By egg number.</summary>
    public List<CarClass> Cars = [];

    private int _secsLeft = None;
    private int _currentMultiplier = 1;
    private int _lastMultiplier = 1;
    private float _arrowOffset;
    private int _lastChossenEggPane = None;
    private int _nextPlayTime = 5;
    private IncubationTiming timing = IncubationTiming.Default;
    private List<int> OrderRubyToUnlock = [];
    private Routine? countdown;

    /// <summary>A slot of the egg chooser.</summary>
    public sealed class EggClass
    {
        [FilledByRecipe]
        public SceneObject Obj;

        [FilledByRecipe]
        public Animator Anim;

        /// <summary>By egg number: the one shown says which egg the slot holds.</summary>
        public List<SceneObject> Icos = [];
    }

    /// <summary>What grows from one egg: the egg, three young looks and the finished one.</summary>
    public sealed class CarClass
    {
        [FilledByRecipe]
        public SceneObject CarObj;

        /// <summary>The burst of shell when it hatches.</summary>
        [FilledByRecipe]
        public SceneObject CarEggEmiterObj;

        [FilledByRecipe]
        public Animator CarEvo0Animator;

        [FilledByRecipe]
        public SceneObject CarObj_Evo0;

        [FilledByRecipe]
        public SceneObject CarObj_Evo1;

        [FilledByRecipe]
        public SceneObject CarObj_Evo2;

        [FilledByRecipe]
        public SceneObject CarObj_Evo3;

        [FilledByRecipe]
        public SceneObject CarObj_Evo4;

        [FilledByRecipe]
        public Animator CarObj_Evo4Animator;

        public SceneObject[] Looks => [CarObj_Evo0, CarObj_Evo1, CarObj_Evo2, CarObj_Evo3, CarObj_Evo4];

        /// <summary>What holds the looks.</summary>
        public SceneObject Display => CarObj_Evo1.Parent!.Parent!;
    }

    /// <summary>The countdown's speed that the pump has reached.</summary>
    public int Multiplier => _currentMultiplier;

    /// <summary>What holds the four crystal counters.</summary>
    public SceneObject CrystalCounters => Ruby1Counter.Owner.Parent!.Parent!;

    /// <summary>The gauge, from 0 to <see cref="GaugeTop"/>.</summary>
    public float Gauge => _arrowOffset;

    private static Progress.Shop Shop => Progress.shop;

    private static int Stage => Shop.Incubator_EvoStage;

    private static int Step => Shop.Incubator_EvoProgressStep;

    private int NeededColor => OrderRubyToUnlock.ElementAtOrDefault(Math.Max(Step, 0));

    private Label[] Counters => [Ruby1Counter, Ruby2Counter, Ruby3Counter, Ruby4Counter];

    private Animator[] NoGems => [Ruby1NoGemsAnimator, Ruby2NoGemsAnimator, Ruby3NoGemsAnimator, Ruby4NoGemsAnimator];

    private Animator[] Decrements =>
        [Ruby1DecrementAnimator, Ruby2DecrementAnimator, Ruby3DecrementAnimator, Ruby4DecrementAnimator];

    private Animator[] Tubes => [CarLampAnimator, CarTubeEvoAnimatorFront, CarTubeEvoAnimatorBack];

    /// <summary>Whether the last step of the current stage is won, so that the stage's countdown runs.</summary>
    private static bool InCountdownPhase =>
        Stage is >= 1 and <= LastStage
        && Shop.Incubator_RubySetCompleat is { } won
        && won.ElementAtOrDefault(LastSteps[Stage - 1]);

    /// <summary>The crystals owned of a colour, 1 to 4.</summary>
    public static ref int Crystals(int color)
    {
        switch (color)
        {
            case 1:
                return ref Shop.Incubator_CountRuby1;
            case 2:
                return ref Shop.Incubator_CountRuby2;
            case 3:
                return ref Shop.Incubator_CountRuby3;
            default:
                return ref Shop.Incubator_CountRuby4;
        }
    }

    protected override void OnStart()
    {
        Game.OnStateChange(Game.gameState.Monstropedia);
        ForgetOwnedEggs();
        if (Shop.Incubator_RubySetActive is not { Count: > 1 })
            (Shop.Incubator_RubySetActive, Shop.Incubator_RubySetCompleat) = ([.. new bool[15]], [.. new bool[15]]);
        Shop.Incubator_RubySetCompleat ??= [.. new bool[15]];
        _secsLeft = None;

        if (Shop.Incubator_CurrentEggNum == None)
            PanelsStart(kliker: false, wisualCheng: false);
        else
            Resume();

        SetRubyCounters(dec: false);
        BindButtons();
        StartRoutine(preloderHide());
    }

    protected override void OnDisable()
    {
        foreach (var button in AllButtons)
            button.Clicked.RemoveListeners();
        countdown?.Stop();
        countdown = null;
    }

    protected override void OnFrame()
    {
        ByuNow.Active = Shop.Incubator_CurrentEggNum != None;
        if (_arrowOffset > 0)
            Deflate();
    }

    protected override void OnLateFrame()
    {
        if (Game.currentState == Game.gameState.OpenWindow && Input.IsHeld(Key.Escape))
            ChooseEggPaneClosePress();
    }

    private void Resume()
    {
        SepParams();
        ChooseEggBtnPane.Active = ChooseEggPane.Active = false;
        if (InCountdownPhase)
        {
            if (Shop.Incubator_Time == DateTime.MinValue)
                Shop.Incubator_Time = Clock.UtcNow;
            PanelsStart(kliker: GetTimeIncubation() > 0, wisualCheng: false);
            StartCountdown();
        }
        else if (GetTimeIncubation() <= 0)
        {
            if (Stage == 0)
            {
                // Hatched while the player was away: no countdown is left to anchor.
                Shop.Incubator_EvoProgressStep = 0;
                StartRoutine(EggScarsDelay());
                Shop.Incubator_EvoStage = 1;
                Shop.Incubator_Time = DateTime.MinValue;
            }
            PanelsStart(kliker: false, wisualCheng: false);
        }
        else
        {
            PanelsStart(kliker: false, wisualCheng: false);
            StartCountdown();
        }

        StartCar();
    }

    /// <summary>
    /// Eggs whose car or drone the player already has are taken away. An egg in the incubator is emptied out of it only
    /// when it is that egg, so a held twin never wipes another egg's progress.
    /// </summary>
    private static void ForgetOwnedEggs()
    {
        int[] order = [2, 1, 0, Gameplay.Eggs.Firefly, Gameplay.Eggs.Cyclops, 4, 5, 6, 8, 9, 10];
        foreach (var egg in order)
        {
            var isCurrent = Shop.Incubator_CurrentEggNum == egg;
            if (!isCurrent && !Gameplay.Eggs.IsHeld(egg))
                continue;

            if (Gameplay.Eggs.CarOf(egg) is { } car)
            {
                if (!Shop.Cars[car].equipped)
                    continue;
                if (isCurrent)
                    EmptyIncubator();
                Shop.Incubator_Eggs[egg] = false;
            }
            else if (isCurrent && IsDroneOwned(egg))
                EmptyIncubator();
        }
    }

    private static bool IsDroneOwned(int egg) =>
        egg == Gameplay.Eggs.Firefly
            ? Shop.dronFireBuy || Shop.dronFireActive
            : Shop.dronCyclopBuy || Shop.dronCyclopActive;

    private static void EmptyIncubator() =>
        (Shop.Incubator_CurrentEggNum, Shop.Incubator_EvoStage, Shop.Incubator_EvoProgressStep) = (None, None, None);

    /// <summary>Reads the egg's countdown and pump for its stage.</summary>
    private void SepParams()
    {
        var config = ConfigIncubator.instance;
        if (Shop.Incubator_CurrentEggNum < 0 || Shop.Incubator_CurrentEggNum >= config.EegsList.Count)
            return;

        var evo = config.GetCurrentIncubation();
        OrderRubyToUnlock = config.GerOrderRubyToUnlock();
        _nextPlayTime = config.GerNextPlayTime();
        timing = evo;
    }

    /// <summary>Hides the loading overlay once the screen has settled.</summary>
    public IEnumerator<Wait> preloderHide()
    {
        yield return Wait.Seconds(1);
        var overlay = PreloaderObj.Get<PreloaderCanvas>();
        yield return Wait.Seconds(1);
        if (overlay != null)
            overlay.Hide();
        PreloaderObj.Active = false;
    }
}
