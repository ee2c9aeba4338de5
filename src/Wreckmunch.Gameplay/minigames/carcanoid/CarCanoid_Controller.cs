/*
 * Ties the waves, turrets, bonuses, player and GUI into one game. OnStart prepares the saved
 * progress and picks a level, and StartGame resets the counters and starts the waves and the
 * player, then leaves StartDelayer to bring in boosters, turrets and bonuses. During play, wrecks
 * come in through EnemyDeath and base hits through BaseDamage. GameOver either offers the single
 * revive or ends the game, and DelayToGameOver then opens the next level or gives the car and pays
 * the reward.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The breakout game's coordinator: it picks the level, runs the start, counts the hearts and the reward, offers the revive,
/// ends the game, opens the next level and hands out the reward car.
/// </summary>
public sealed class CarCanoid_Controller : Component
{
    public const int RewardCar = CarNumbers.Grader;
    public const int RewardCarLevel = 15;

    private const int StartDelayTicks = 80;
    private const int BoosterDelayTicks = 40;
    private const int ReviveHearts = 3;
    private const int ReviveBombDelay = 100;

    private static CarCanoid_Controller? current;

    [FilledByRecipe]
    public CarCanoid_BaseDmgEffect BaseEffects;

    [FilledByRecipe]
    public CarCanoid_Turels_Controller Turels;

    [FilledByRecipe]
    public CarCanoid_Waves_Controller Waves;

    [FilledByRecipe]
    public CarCanoid_Bonuses_Controller Bonuses;

    [FilledByRecipe]
    public CarCanoid_Player Player;

    [FilledByRecipe]
    public CarCanoid_GUI GUI;

    [FilledByRecipe]
    public Animator StartAnimator;

    [FilledByRecipe]
    public Animator NightAnimator;

    [FilledByRecipe]
    public SceneObject PlayerBorder_Left;

    [FilledByRecipe]
    public SceneObject PlayerBorder_Right;

    public int ActiveLevel = 1;

    /// <summary>Turret bombs in flight.</summary>
    public int BombOnScene;

    /// <summary>While set, the waves, the turrets and the bonuses stand still.</summary>
    public bool Pause = true;

    public bool AddScoops_Start;
    public bool AddMines_Start;

    private int _currentWave;
    private int _reward;
    private int _maxBombOnLevel = 2;
    /// <summary>
    /// Extra hearts bought before the start; they raise both the starting hearts and the cap on
    /// healing.
    /// </summary>
    private int _addHealthPoint_Bonus;
    private int _healthPoint = 1;
    private int _startHPpoints;
    private bool _gameOver;
    /// <summary>
    /// The revive has been offered in this game, whether or not it was taken.
    /// </summary>
    private bool _reviwed;
    private bool _started;

    /// <summary>
    /// Searches the scene only when the cached controller is null, so the result can itself be null
    /// when the scene has none.
    /// </summary>
    public static CarCanoid_Controller instance =>
        current != null ? current : current = Scenes.Find<CarCanoid_Controller>()!;

    /// <summary>Whether the waves, turrets and bonuses stand still: while <see cref="Pause"/> is set, or with no game in the scene.</summary>
    public static bool IsHeld => instance == null || instance.Pause;

    public int CurrentWave
    {
        get => _currentWave;
        set
        {
            _currentWave = value;
            GUI.Controlls.ChengWaveCurrent(value);
        }
    }

    public int Reward
    {
        get => _reward;
        set
        {
            _reward = value;
            GUI.Controlls.ChengCurrency(value);
        }
    }

    public int HealthPoints => _healthPoint;
    public int StartHealthPoints => _startHPpoints;
    public int ExtraHearts => _addHealthPoint_Bonus;
    public bool IsGameOver => _gameOver;

    /// <summary>A game has been started and is neither over nor waiting on the revive offer, the tutorial or the result.</summary>
    public bool IsPlaying => _started && !_gameOver && !GUI.Reviwe.IsOpen && !GUI.Result.IsOpen && !GUI.Tutorial.IsOpen;

    /// <summary>
    /// With a limit of 2, a bomb may drop while 0 or 1 are in flight.
    /// </summary>
    public bool CanGnrBomb => BombOnScene < _maxBombOnLevel;

    private static Progress.CarCanoid Saved => Progress.carcanoid;

    /// <summary>
    /// Null when ActiveLevel lies outside the level list; callers must allow for that.
    /// </summary>
    private CarCanoid_ConfigScript.Level? Record => CarCanoid_ConfigScript.LevelInUse(ActiveLevel);

    public void LevelPressed(int level, bool start)
    {
        // Set first, because Record looks the level up by it.
        ActiveLevel = level;
        var night = Record?.Night ?? false;
        NightAnimator.SetBool("is_NIGHT", night);
        if (night && start)
            NightAnimator.CrossFade("tuvik_carcanoid_night_ON", 0);
    }

    /// <summary>
    /// The booster flags and extra hearts have to be set before this call, since they lengthen the
    /// waves' delay and the opening sequence. An unknown level starts nothing.
    /// </summary>
    public void StartGame()
    {
        if (Record is not { } record)
            return;

        _gameOver = _reviwed = false;
        // Written to the field, so the GUI is not told, unlike Reward on the next line.
        _currentWave = 0;
        Reward = 0;
        _maxBombOnLevel = record.MaxBombsOnLevel;
        var night = record.Night;
        LevelPressed(ActiveLevel, start: false);

        // Each booster in use adds 40 steps: scoops and mines together give 80 + 40 + 40 = 160.
        var delay = StartDelayTicks;
        if (AddScoops_Start)
            delay += BoosterDelayTicks;
        if (_addHealthPoint_Bonus > 0)
            delay += BoosterDelayTicks;
        if (AddMines_Start)
            delay += BoosterDelayTicks;
        Waves.Init(ActiveLevel, night, delay);
        Pause = false;
        Player.Init(PlayerBorder_Left.X, PlayerBorder_Right.X, night);
        // The starting total is also the ceiling for AddHealtsPoints: 4 hearts and 1 extra give 5.
        _healthPoint = _startHPpoints = record.Harts + _addHealthPoint_Bonus;
        _started = true;
        StartAnimator.SetBool("is_ON", true);
        StartRoutine(StartDelayer());
    }

    public void EnemyDeath(Vector3 position, int reward)
    {
        Waves.EnemyDeath();
        if (Bonuses._canGnr)
            Bonuses.GnrBonus(position);
        Reward += reward;
    }

    /// <summary>Every hit costs one heart, whatever its damage. Hits that come while the revive is offered, or once the game is over, are let pass.</summary>
    public void BaseDamage(float damage, float xPos)
    {
        // The effect plays for every hit, even one that costs no heart.
        BaseEffects.SetBoom(xPos);
        if (_gameOver || GUI.Reviwe.IsOpen)
            return;

        _healthPoint--;
        GUI.Controlls.HartsBroke(_healthPoint);
        if (_healthPoint <= 0)
            GameOver(win: false);
    }

    public void AddHealtsPoints(int points)
    {
        // At full hearts the call does nothing, and the GUI is not updated.
        if (_healthPoint >= _startHPpoints)
            return;

        _healthPoint += points;
        GUI.Controlls.AddHealth(_healthPoint);
    }

    public void AddHP_BeforeStart(int points) => _addHealthPoint_Bonus += points;

    /// <summary>
    /// The first loss only offers the revive and leaves _gameOver false, so the game can go on. A
    /// win, or a loss after that offer, ends it, and later calls return at once.
    /// </summary>
    public void GameOver(bool win)
    {
        if (_gameOver)
            return;

        if (!win && !_reviwed)
        {
            _reviwed = true;
            GUI.Reviwe.Show();
            // Stops the clock as well as the waves, turrets and bonuses while the offer is open.
            Clock.Scale = 0;
            Pause = true;
            return;
        }

        // Set before the panel is closed, so a GameOver call made during the closing would return
        // at once.
        _gameOver = true;
        // A game that ends while the revive is offered, as when its last car both breaks a heart and empties the field, ends there.
        if (GUI.Reviwe.IsOpen)
            GUI.Reviwe.Close();
        StartRoutine(DelayToGameOver(win));
        var outcome = win ? "win" : "lose";
        AnalyticsManager.LogEvent(EventCategoty.carcanoid, "level " + ActiveLevel, outcome);
        AnalyticsManager.LogEventFA("carcanoid", "carcanoid_result_level", $"level_{ActiveLevel}_{outcome}");
    }

    /// <summary>
    /// Brings back up to play after a loss: hearts go from 0 to 3, the waves step back, the bombs
    /// in flight are destroyed and the turrets' counter is set to 100.
    /// </summary>
    public void Reviwe()
    {
        AddHealtsPoints(ReviveHearts);
        Waves.SetReviweStepsBack();
        Bonuses.StepBackEffect();
        Turels.DestroyAllBombs();
        Turels._counter2 = ReviveBombDelay;
    }

    public void GUI_PressedLeft(bool pressed) => Player.PressLeft(pressed);

    public void GUI_PressedRight(bool pressed) => Player.PressRight(pressed);

    protected override void OnStart()
    {
        // Progress is created, one entry per lobby button, before the lobby is set up and the
        // highest open level is read.
        if (Saved.Levels is null || Saved.Levels.Count == 0)
        {
            Saved.Levels = [];
            Saved.InitProgress(GUI.Lobby.LevelButs.Count);
        }

        _addHealthPoint_Bonus = 0;
        GUI.Lobby.Init();
        // The event counts levels from 0, so a random index fits as it is; otherwise ActiveLevel
        // is a level number from 1.
        ActiveLevel = EasterQuestRaces.QuestOn
            ? Rng.Range(0, EasterConfig2020.instance.Levels.Count)
            : Saved.MaxActiveLevel;
        LevelPressed(ActiveLevel, start: true);
    }

    /// <summary>
    /// Plays the opening in real seconds, so the waits do not depend on the clock's scale.
    /// </summary>
    private IEnumerator<Wait> StartDelayer()
    {
        if (!Saved.TutorialShow)
        {
            // Holds the waves until the saved flag says the tutorial has been seen; the loop below
            // checks it every frame.
            Pause = true;
            yield return Wait.RealSeconds(1.2f);
            Player.Owner.Active = false;
            GUI.Tutorial.Show();
            while (!Saved.TutorialShow)
                yield return Wait.Frame;
            Pause = false;
            Player.Owner.Active = true;
        }
        yield return Wait.RealSeconds(1.2f);

        if (AddScoops_Start)
        {
            Player.ActivateAddScoops();
            yield return Wait.RealSeconds(1);
        }

        GUI.Controlls.Init(_healthPoint, Record?.Waves.Count ?? 0);
        if (_addHealthPoint_Bonus > 0)
        {
            GUI.Controlls.HideLastHeart();
            // Takes one heart off so that AddHealtsPoints does not stop at its ceiling. With 4
            // hearts and 1 extra the count goes 5, 4, 5, and the extra heart is seen arriving.
            _healthPoint--;
            yield return Wait.RealSeconds(0.5f);
            AddHealtsPoints(_addHealthPoint_Bonus);
            yield return Wait.RealSeconds(0.5f);
        }

        if (AddMines_Start)
        {
            Bonuses.Mines_Controller.Init();
            yield return Wait.RealSeconds(1);
        }
        yield return Wait.RealSeconds(1);

        // Turrets and bonuses start last, so no bomb or bonus timer runs during the opening.
        Turels.Init(ActiveLevel);
        Bonuses.Init(ActiveLevel);
        // The boosters are spent once the opening has finished.
        Saved.Booster0_Buyed = Saved.Booster1_Buyed = Saved.Booster2_Buyed = false;
    }

    private IEnumerator<Wait> DelayToGameOver(bool win)
    {
        yield return Wait.Frame;
        // The extra second is skipped when the revive was already offered in this game.
        if (!_reviwed)
            yield return Wait.RealSeconds(1);

        var car = false;
        var shop = Progress.shop;
        // The event counts its levels from 0 and plays copies of the first ones: it opens no level and gives no car.
        var opens = win && !EasterQuestRaces.QuestOn;
        if (opens && ActiveLevel == RewardCarLevel && !shop.Cars[RewardCar].equipped)
        {
            shop.NumberCarForGarage = shop.activeCar = RewardCar;
            shop.Cars[RewardCar].bought = shop.Cars[RewardCar].equipped = true;
            Progress.ForByuCarLevelUPG(RewardCar, 0, needAnalit: true);
            car = true;
        }
        else if (opens && ActiveLevel >= Saved.MaxActiveLevel && ActiveLevel < Saved.Levels.Count)
        {
            // Levels counts from 0 and ActiveLevel from 1, so this index is the next level:
            // winning level 3 unlocks Levels[3], which is level 4. Replaying an earlier level, or
            // winning the last one, opens nothing.
            Saved.Levels[ActiveLevel].State = CarCanoid_GUI_Lobby_LevelBut.State.UnLock;
            Saved.MaxActiveLevel = ActiveLevel + 1;
            Saved.DateLastWin_NewLevel = Clock.UtcNow;
        }

        GUI.GameOver(win, car);
        // Paid after a loss as well as a win.
        Counts.Add(ref shop.currency, Reward);
    }
}
