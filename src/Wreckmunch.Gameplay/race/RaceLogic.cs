namespace Wreckmunch.Gameplay;

/// <summary>
/// Runs one level, from the wheel to the result. It keeps no state of its own for that: it drives
/// <see cref="Game.currentState"/> and reads it back as its guard.
/// </summary>
public sealed partial class RaceLogic : Component
{
    private static RaceLogic? current;

    public int level;
    public int pack;
    public RaceManager? race;
    public Car2DController? car;
    public GuiContainer? gui;
    public CarFollow? follow;

    /// <summary>The roster number that <see cref="car"/> was built from.</summary>
    public int carNum;
    public bool _testRace;
    public bool BossDeath;

    /// <summary>True from the countdown to the run's end. Pooled objects ignore their activation otherwise.</summary>
    public bool AllInitedForPool;

    /// <summary>The sticky bombs that are free to be thrown.</summary>
    public List<SceneObject> bomb_lip = [];

    /// <summary>Cars wrecked in this attempt.</summary>
    public int CounterEmemys
    {
        get => Score.Kills;
        set => Score.Kills = value;
    }

    public int LastCounterEmemys;
    public int MaxEnemysInLevel;

    /// <summary>The badges earned in this attempt, 0 to 3.</summary>
    public int CurrentDifLevel;

    /// <summary>Metres driven on an endless road.</summary>
    public float Distance;
    public float Koeff;

    public static RaceLogic instance => Singleton.FindOrCreate(ref current, "_raceLogic");

    /// <summary>The car of the race under way, or the player's own when there is none.</summary>
    public static int RacedCar => current != null ? current.carNum : Progress.shop.activeCar;

    /// <summary>The saved record of this level. The active level has already moved on by the time a win is booked.</summary>
    public Progress.PackInfo.LevelInfo? RacedLevel => Progress.levels.Pack(pack)?.Level(level);

    /// <summary>The HUD, for whatever only runs once the race is set up.</summary>
    public GuiContainer Hud => gui.OrNull() ?? throw NotSetUp();

    /// <summary>The player's car, for whatever only runs once the race is set up.</summary>
    public Car2DController Player => car.OrNull() ?? throw NotSetUp();

    public RaceManager Track => race.OrNull() ?? throw NotSetUp();
    internal CarFollow Follower => follow.OrNull() ?? throw NotSetUp();
    internal int LevelNumber => Utilities.LevelNumberGlobal(level, pack);

    public void Init(
        RaceManager race,
        Car2DController car,
        GuiContainer gui,
        CarFollow follow,
        int level,
        int pack,
        bool testRace
    )
    {
        (this.race, this.car, this.gui, this.follow) = (race, car, gui, follow);
        (this.level, this.pack, _testRace) = (level, pack, testRace);
        car.HealthModule.AnDeath = false;
        Launch.Begin();
    }

    public void badgeTutorial() => StartRoutine(forTutorialBadge());

    protected override void OnFrame()
    {
        Pause.WhileAway();
        if (car != null)
        {
            if (Kind.CountsDistance)
                MeasureDistance(car);
            car.BombModule._Barrel.Enable = true;
            Kind.Rules.Frame(this, car);
        }

        if (CounterEmemys != LastCounterEmemys && CountsBadges)
            UpdateTier();

        if (Kind.Rules.ReachedGoal(this))
            Finish.Crossed();
        else if (Finish.IsWinDue)
            Finish.Win();
    }

    protected override void OnDestroy()
    {
        if (Game.currentState is not (Game.gameState.Shop or Game.gameState.Menu or Game.gameState.CarCanoid))
            Audio.StopBackgroundMusic();
    }

    /// <summary>What the race under way does.</summary>
    private static RaceKind Kind => RaceMode.Kind;

    private static InvalidOperationException NotSetUp() => new("The race has not been set up yet.");

    internal static void StopSound(string name)
    {
        if (Audio.IsSoundPlaying(name))
            Audio.Stop(name);
    }

    private bool CountsBadges => Progress.fortune.GOGOGOGOGOGO && Kind.CountsBadges && gui != null && gui.Owner.Active;

    /// <summary>Enemies hit harder the farther the road goes, with a jump at each band's edge.</summary>
    private void MeasureDistance(Car2DController driver)
    {
        Distance = driver.Owner.LocalPosition.X - Track.start.X;
        Koeff = Distance switch
        {
            < 3000 => 2,
            < 10000 => 1,
            _ => 0.5f,
        };
        Progress.shop.forArenaDamageEnemy = Distance / 1000 / Koeff;
    }

    private void UpdateTier()
    {
        var tier = DifficultyConfig.instance.ReturnCurDifIndex(CounterEmemys);
        if (tier != CurrentDifLevel)
        {
            CurrentDifLevel = tier;
            if (droveToTheFinish)
                Finish.KeepBestTier();
            Log.Info($"!!!!! CurrentDifLevel CurrentDifLevel {tier}");
        }
        Hud.SetToken();
        LastCounterEmemys = CounterEmemys;
    }

    internal void ResetKills() => (CounterEmemys, LastCounterEmemys, CurrentDifLevel) = (0, -1, 0);

    private IEnumerator<Wait> forTutorialBadge()
    {
        yield return Wait.Seconds(1);
        Hud.THUD.ShowShaded(Hud.THUD.Badge);
        Hud.THUD.i = 0;
        Progress.shop.TutorialBadgeNeed = false;
        Clock.Scale = 0;
    }
}
