/*
 * Turns a level's entry into waves in Init, then drives them all through Step. Steps come from the
 * timer in OnStep, from CheckExtraStep when no living car is low enough, and from StepRoutine,
 * which waits for the move to end and decides whether another should follow. EnemyDeath, also
 * called here every 100 ticks, looks for the win. _stepNum is the line count that waves compare
 * with their own, and both tick counters stand still while the game is held.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// Builds a level's waves from their pattern files and moves them down the field a line at a time: on a timer, at once when the
/// field has emptied, and back up for the step-back bonus and the revive. It also sees when the game is won.
/// </summary>
public sealed class CarCanoid_Waves_Controller : Component
{
    private const int CheckEndTicks = 100;
    private const float ExtraStepMargin = 0.5f;
    private const float StepBackMargin = 0.8f;
    private const int FramesAfterStep = 3;

    /// <summary>Parent and start of every wave.</summary>
    [FilledByRecipe]
    public SceneObject WavesSpawnPoint;

    private readonly List<CarCanoid_Wave> _waves = [];
    private readonly Dictionary<string, SceneObject> _enemies = [];
    private int _stepNum;
    private int _stepTime_Ticks = 150;
    private int _stepCounter = -1;
    private int _checkEnd = CheckEndTicks;
    private bool _startAddStep = true;
    private bool _reviweStepsBack;
    private Routine? _stepCorut;

    public IReadOnlyList<CarCanoid_Wave> AllWaves => _waves;
    public int StepNumber => _stepNum;

    /// <summary>Ticks to the next timed step; -1 before the game.</summary>
    public int StepCounter => _stepCounter;

    public void Init(int level, bool night, int startDelay)
    {
        // Levels count from 1, except with the quest on, when the number is the index itself.
        var index = EasterQuestRaces.QuestOn ? level : level - 1;
        var entry = CarCanoid_ConfigScript.instance.Levels.ElementAtOrDefault(index);
        if (entry is null)
            return;

        var built = CreateWaveFromJson(index);
        var sum = 0;
        for (var i = 0; i < built.Count; i++)
        {
            var wave = built[i].Require<CarCanoid_Wave>();
            wave.Owner.SetParent(WavesSpawnPoint, keepWorldPose: false);
            wave.Owner.LocalPosition = Vector3.Zero;
            var before = entry.Waves[i].Steps_toPrevWave;
            wave.Init(before + sum, night);
            _waves.Add(wave);
            sum += wave.WaveHaightInCars + before;
        }

        _startAddStep = true;
        _stepTime_Ticks = CarCanoid_ConfigScript.LevelInUse(level)?.TixToNextStep ?? entry.TixToNextStep;
        _stepCounter = startDelay;
    }

    public List<SceneObject> CreateWaveFromJson(int levelIndex)
    {
        List<SceneObject> made = [];
        var entry = CarCanoid_ConfigScript.instance.Levels.ElementAtOrDefault(levelIndex);
        if (entry is null)
            return made;

        foreach (var wave in entry.Waves)
        {
            var pattern = PatternInfo.Load(wave.PatternName);
            var owner = WavesSpawnPoint.Child(wave.PatternName);
            owner.Add(new CarCanoid_Wave { WaveHaightInCars = pattern.height });
            foreach (var car in pattern.list)
            {
                if (!_enemies.TryGetValue(car.name, out var template))
                {
                    template = Resources.Load<SceneObject>(PrefabInfo.Folder + car.name);
                    if (template == null)
                    {
                        Log.Error("No breakout car " + car.name);
                        // Only this car is left out; the wave is still added, since Init pairs
                        // built waves with entry.Waves by index.
                        continue;
                    }
                    _enemies[car.name] = template;
                }
                var copy = template.Instantiate(owner);
                copy.LocalPosition = new(car.Position, 0);
            }
            made.Add(owner);
        }
        return made;
    }

    public void EnemyDeath()
    {
        if (IsLastEnemyLive())
            CheckExtraStep();
        else
            CarCanoid_Controller.instance.GameOver(win: true);
    }

    /// <summary>
    /// True while the game is not yet won: with no waves, with the last wave still waiting, or with
    /// a living car in it. Only the last wave is examined.
    /// </summary>
    public bool IsLastEnemyLive() => _waves is not [.., var last] || !last.IsActive() || last.IsLastLive();

    public void CheckExtraStep()
    {
        // LowestLiveCar gives 1000 for an empty field, which passes this test too.
        if (LowestLiveCar() > WavesSpawnPoint.Y + ExtraStepMargin)
            Step(back: false);
    }

    /// <summary>
    /// Needs a living car far enough down: with the spawn point at 4 and a line distance of 1, it
    /// must be below 2.2.
    /// </summary>
    public bool IsCanStepBack()
    {
        var lowest = LowestLiveCar();
        return lowest < 1000
            && lowest < WavesSpawnPoint.Y - CarCanoid_ConfigScript.instance.DistanceToNextLine - StepBackMargin;
    }

    public void Step(bool back)
    {
        if (back && !IsCanStepBack())
            return;

        _stepNum += back ? -1 : 1;
        // A step in either direction restarts the full wait for the timed one.
        _stepCounter = _stepTime_Ticks;
        foreach (var wave in _waves)
            wave.Step(back, _stepNum);
        // Steps made while the routine runs share it, so one follow-up decision serves them all.
        if (_stepCorut is not { IsRunning: true })
            _stepCorut = StartRoutine(StepRoutine());
    }

    /// <summary>
    /// The flag outlives this first step: StepRoutine goes on stepping back until IsCanStepBack
    /// refuses, then clears it.
    /// </summary>
    public void SetReviweStepsBack()
    {
        _reviweStepsBack = true;
        Step(back: true);
    }

    protected override void OnStep()
    {
        if (CarCanoid_Controller.IsHeld)
            return;

        if (_stepCounter >= 0 && --_stepCounter == 0)
            Step(back: false);
        if (_checkEnd >= 0 && --_checkEnd == 0)
        {
            _checkEnd = CheckEndTicks;
            EnemyDeath();
        }
    }

    protected override void OnDisable()
    {
        _stepCorut?.Stop();
        _stepCorut = null;
    }

    private float LowestLiveCar()
    {
        var lowest = 1000f;
        foreach (var wave in _waves)
        {
            if (wave.IsActive() && wave.IsLastLive())
                lowest = Math.Min(lowest, wave.GetBotCarY());
        }
        return lowest;
    }

    private IEnumerator<Wait> StepRoutine()
    {
        var t = 0f;
        while (t < 1)
        {
            if (!CarCanoid_Controller.IsHeld)
                t += Clock.StepLength;
            yield return Wait.Frame;
        }
        for (var frame = 0; frame < FramesAfterStep; frame++)
            yield return Wait.Frame;
        // Cleared while still running, so that a Step called below starts a new routine instead of
        // finding this one.
        _stepCorut = null;

        if (_startAddStep)
        {
            _startAddStep = false;
            Step(back: false);
        }
        else if (!_reviweStepsBack)
            CheckExtraStep();
        else if (IsCanStepBack())
            Step(back: true);
        else
            _reviweStepsBack = false;
    }
}
