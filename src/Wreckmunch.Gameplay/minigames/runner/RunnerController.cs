namespace Wreckmunch.Gameplay;

/// <summary>
/// A run down three lanes: stars to collect and traffic to dodge, until the run ends. Each kind of run says what a star and
/// a crash are worth and how it ends.
/// </summary>
public abstract partial class RunnerController : Component
{
    public const string WarningShown = "is_ON";

    private const int FewStars = 2;
    private const float CoverSeconds = 2;

    [FilledByRecipe]
    public Animator WarningForLoseAnim;

    [FilledByRecipe]
    public SceneObject WinParticls;

    [FilledByRecipe]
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

    /// <summary>Once a run has ended nothing moves, and neither a touch nor a key sets it going again.</summary>
    public bool IsOver { get; private set; }

    public abstract RunnerConfig Settings { get; }
    public abstract RunnerUI Screen { get; }

    protected virtual string Music => "music_gameplay1";

    /// <summary>Whether the warning follows the stars, or is lit once at the start.</summary>
    protected virtual bool WarnsOfFewStars => true;

    public void PressMoveCar(bool isUp)
    {
        if (!PauseOn && PlayerCar != null && PlayerCar.Owner.Active)
            PlayerCar.SetMove(isUp);
    }

    public void OnTrigerEnter(RoadObject touched)
    {
        if (IsOver || touched.IsBroken)
            return;

        var (cost, sound) = touched.Tupe switch
        {
            Tupe.CarCivil => (Settings.GetCivilDmgStars, "crash_car_01_sn"),
            Tupe.CarCop => (Settings.GetCopDmgStars, "crash_car_01_sn"),
            Tupe.Stone => (Settings.GetStoneDmgStars, "crash_wood_01_sn"),
            _ => (0, "bns_rubi_pickup_sn"),
        };
        Audio.PlayAsync(sound);
        touched.Break();
        if (touched.Tupe == Tupe.Star)
            TakeStar();
        else
            Crash(cost);

        if (WarnsOfFewStars)
            WarningForLoseAnim.SetBool(WarningShown, CurrentStars < FewStars);
    }

    /// <summary>Which car runs, and the line that the log is told about it.</summary>
    protected abstract (LaneCar Car, string Log) PickCar();

    protected abstract void TakeStar();

    protected abstract void Crash(int cost);

    protected override void OnStart()
    {
        State = Game.currentState;
        Game.OnStateChange(Game.gameState.Minigame);
        Audio.StopBackgroundMusic();
        Audio.PlayBackgroundMusic(Music);

        var (car, log) = PickCar();
        PlayerCar = car;
        car.Owner.Active = true;
        Log.Info(log);

        SetSpeed(Stage.Speed, BackSlowerAtFirst);
        WarningForLoseAnim.SetBool(WarningShown, CurrentStars < FewStars);
        StartRoutine(Utilities.RunAction(CoverSeconds, () => PreloaderObj.Active = false));
    }

    protected override void OnDisable() => Game.OnStateChange(Game.gameState.Shop);

    protected void End(bool isWon)
    {
        IsOver = PauseOn = true;
        Screen.ShowResult(isWon);
        if (!isWon)
            return;

        WinParticls.Active = true;
        Audio.Play("fortuneWin");
    }
}
