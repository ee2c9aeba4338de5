namespace Wreckmunch.Gameplay;

/// <summary>The runner: three lanes, stars to collect and traffic that costs stars. No stars loses; the goal wins.</summary>
public sealed partial class IncubatorMG_Controller : Component
{
    public const string WarningShown = "is_ON";

    private const int FewStars = 2;
    private const int LastEggStep = 14;
    private const float CoverSeconds = 2;

    /// <summary>By egg number.</summary>
    public List<IncubatorMG_PlayerCar> Cars = [];

    /// <summary>By encyclopedia entry.</summary>
    public List<IncubatorMG_PlayerCar> CarsFrendo = [];
    public IncubatorMG_PlayerCarEvent CarEvent;
    public IncubatorMG_Config Config;
    public IncubatorMG_UI Ui;
    public Animator WarningForLoseAnim;
    public SceneObject WinParticls;
    public SceneObject PreloaderObj;

    /// <summary>The car in play.</summary>
    public LaneCar? PlayerCar;
    public bool TutorialShow = true;
    public bool PauseOn;
    public int CurrentStars;

    /// <summary>The game state that the runner found, and leaves behind.</summary>
    public Game.gameState State;

    /// <summary>What comes down the road.</summary>
    public enum Tupe
    {
        none,
        CarCivil,
        Stone,
        Decor,
        CarCop,
        Star,
    }

    public bool IsOver { get; private set; }

    private static Progress.Shop Shop => Progress.shop;

    public void PressMoveCar(bool isUp)
    {
        if (!PauseOn)
            PlayerCar?.SetMove(isUp);
    }

    public void OnTrigerEnter(IncubatorMG_InterectObj touched)
    {
        if (IsOver || touched.IsBroken)
            return;

        var (stars, sound) = touched.Tupe switch
        {
            Tupe.CarCivil => (-Config.GetCivilDmgStars, "crash_car_01_sn"),
            Tupe.CarCop => (-Config.GetCopDmgStars, "crash_car_01_sn"),
            Tupe.Stone => (-Config.GetStoneDmgStars, "crash_wood_01_sn"),
            _ => (1, "bns_rubi_pickup_sn"),
        };
        CurrentStars = Math.Max(CurrentStars + stars, 0);
        Audio.PlayAsync(sound);
        touched.Break();
        WarningForLoseAnim.SetBool(WarningShown, CurrentStars < FewStars);

        if (CurrentStars == 0)
            Lose();
        else if (CurrentStars == Config.GetStarsToWin)
            Win();
    }

    protected override void OnStart()
    {
        State = Game.currentState;
        Game.OnStateChange(Game.gameState.Minigame);
        Audio.StopBackgroundMusic();
        Audio.PlayBackgroundMusic("music_gameplay1");

        PlayerCar = Config.Mode switch
        {
            RunnerMode.EasterEvent => CarEvent,
            RunnerMode.Encyclopedia => CarsFrendo[Shop.CarFrendliId],
            _ => Cars[Math.Max(Shop.Incubator_CurrentEggNum, 0)],
        };
        PlayerCar.Owner.Active = true;
        Log.Info(
            Config.Mode == RunnerMode.Incubator
                ? $"This is game for incubator car id  ===>>>  {Shop.Incubator_CurrentEggNum}"
                : $"This is game for montropedia car id  ===>>>  {Shop.CarFrendliId}  car name ====>   {new MonsterEntry(Shop.CarFrendliId).Info.CarName}"
        );

        SetSpeed(Stage.Speed, BackSlowerAtFirst);
        WarningForLoseAnim.SetBool(WarningShown, true);
        StartRoutine(Utilities.RunAction(CoverSeconds, () => PreloaderObj.Active = false));
    }

    protected override void OnDisable() => Game.OnStateChange(Game.gameState.Shop);

    private static void MarkWon(List<bool>? steps, int step)
    {
        if (steps is not null && step >= 0 && step < steps.Count)
            steps[step] = true;
    }

    private static void AdvanceEgg()
    {
        var wasLast = Shop.Incubator_EvoProgressStep == LastEggStep;
        MarkWon(Shop.Incubator_RubySetCompleat, Shop.Incubator_EvoProgressStep);
        if (!wasLast)
            Shop.Incubator_EvoProgressStep++;

        // A stage is complete: the incubator starts its countdown when it is next opened.
        if (wasLast || Shop.Incubator_EvoProgressStep is 4 or 9)
            Shop.Incubator_Time = DateTime.MinValue;
    }

    private void Lose()
    {
        End(isWon: false);
        PlayerCar?.Owner.Active = false;
    }

    private void Win()
    {
        if (Config.Mode == RunnerMode.Incubator)
            AdvanceEgg();
        else if (Config.Mode == RunnerMode.Encyclopedia)
            MarkWon(Shop.MonstroMiniGameComplete, Shop.CarFrendliId);
        else
            MarkWon(Shop.Event2020.Incubator_RubySetCompleat, Shop.Event2020.IncubatorState++);

        End(isWon: true);
        WinParticls.Active = true;
        Audio.Play("fortuneWin");
        PlayerCar?.Owner.GetAllInChildren<Rotate>().ForEach(wheel => wheel.Enabled = false);
    }

    private void End(bool isWon)
    {
        IsOver = PauseOn = true;
        Ui.ShowResult(isWon);
    }
}
