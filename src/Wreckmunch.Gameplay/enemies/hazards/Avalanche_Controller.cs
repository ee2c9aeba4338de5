namespace Wreckmunch.Gameplay;

/// <summary>The event race's avalanche, drawn on the HUD. It gains on a slow car, and hurts once it is close.</summary>
public sealed class Avalanche_Controller : Component
{
    /// <summary>Where it starts, and where a revive puts it back.</summary>
    public const float StartX = -850;

    private const string stone_new = "stone_new";
    private const float QuietVolume = 0.2f;
    private const float StartDelay = 4;
    private const float FadeSeconds = 2;
    private const float WheelSpeedPerUnitStep = 1500;
    private const int LeastStepsBetweenDamage = 60;

    [FilledByRecipe]
    public SceneObject AvalancheObj;

    [FilledByRecipe]
    public ParticleEmitter Particle1;

    [FilledByRecipe]
    public ParticleEmitter Particle2;

    [FilledByRecipe]
    public ParticleEmitter Particle3;
    public float MinPos = -1200;
    public float MaxDmgToFrame = 1;
    public int PosXtoStartDmg = -500;
    public int PosXtoAudio = -1000;
    public float CoefToChange = 3;

    /// <summary>It sets off a few seconds after the race next runs.</summary>
    public bool _tryGo = true;

    private SceneObject? _car;
    private float maxSpeed;
    private float? _lastX;
    private int _counterToDmg;
    private float _dmgSum;
    private bool _go;

    private float X => AvalancheObj.LocalPosition.X;

    private float Loudness => CoefToChange * (1 - X / PosXtoAudio) + QuietVolume;

    /// <summary>
    /// The event's boss level of the pole has an avalanche, and so has an event race whose rules ask for a run from it.
    /// </summary>
    public static bool Chases => RaceMode.Kind.ChasedByAvalanche?.Invoke() == true;

    /// <summary>Arms the avalanche or, on any level but the event's, switches it off.</summary>
    public void Start()
    {
        _lastX = null;
        Owner.Active = Chases;
        if (!Owner.Active)
            return;

        AvalancheObj.LocalPosition = new Vector3(StartX, 0, 0);
        StopRoutines();
        StartRoutine(SetCarCorut());
        SetEmitting(true);
        (_go, _tryGo) = (false, true);
    }

    public void Stop()
    {
        _go = false;
        SetEmitting(false);
        StartRoutine(DelayToOff());
    }

    protected override void OnStart() => Start();

    protected override void OnDisable() => Audio.Stop(stone_new);

    protected override void OnStep()
    {
        if (_tryGo && Game.currentState == Game.gameState.Race)
        {
            _tryGo = false;
            StartRoutine(DelayToStart());
        }

        if (
            _go
            && RaceRevive.Current.IsBackForAvalanche
            && RaceCar.Current.Car.OrNull() is { } car
            && car.HealthModule._Barrel.Value <= 0
        )
            Stop();
        if (_car == null || !_go)
            return;

        Chase(_car.X);
        if (X > PosXtoAudio)
            AudioManager.instance.ChengValue(stone_new, Loudness);
        Bury();
    }

    private void Chase(float carX)
    {
        var gain = maxSpeed / 2 - (carX - (_lastX ?? carX));
        _lastX = carX;
        if (X > MinPos || gain > 0)
            AvalancheObj.LocalXY += new Vector2(gain * DifficultyConfig.instance.SpeedAvalanache, 0);
    }

    private void Bury()
    {
        if (X > PosXtoStartDmg)
            _dmgSum += MaxDmgToFrame * (1 - X / PosXtoStartDmg);
        if (++_counterToDmg < LeastStepsBetweenDamage || _dmgSum < MaxDmgToFrame)
            return;

        RaceCar.Current.Eat(_dmgSum);
        (_counterToDmg, _dmgSum) = (0, 0);
    }

    private void SetEmitting(bool emitting) => Particle1.Emitting = Particle2.Emitting = Particle3.Emitting = emitting;

    private IEnumerator<Wait> SetCarCorut()
    {
        while ((_car = RaceFacts.Player) == null)
            yield return Wait.Frame;

        maxSpeed = RaceCar.Current.Player.EngineModule.MaxSpeed / WheelSpeedPerUnitStep;
        Audio.Play(stone_new, QuietVolume, loop: true, async: false);
    }

    private IEnumerator<Wait> DelayToStart()
    {
        yield return Wait.Seconds(StartDelay);
        _go = true;
    }

    private IEnumerator<Wait> DelayToOff()
    {
        var loudness = Math.Max(0, Loudness);
        for (var share = 1f; share > 0; share -= Clock.Delta / FadeSeconds)
        {
            AudioManager.instance.ChengValue(stone_new, share * loudness);
            yield return Wait.Frame;
        }
        Audio.Stop(stone_new);
    }
}
