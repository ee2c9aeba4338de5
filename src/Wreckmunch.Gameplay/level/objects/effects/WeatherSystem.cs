namespace Wreckmunch.Gameplay;

/// <summary>Particle weather, shown through a camera of its own whose view can slide in and out with a point of the world.</summary>
public sealed class WeatherSystem : Component
{
    private static WeatherSystem? current;

    /// <summary>How strongly the weather drifts with the game's camera.</summary>
    public Vector2 MovementVelocity;
    public List<WeatherEffect> WeatherEffects = [];
    public bool Move = true;
    public Camera? MainCamera;

    private Vector2 Speed;
    private Vector3 PreviousePosition;
    private Vector2 trigger;
    private state stan;
    private WeatherType weatherType;

    public static event Action? initWeather;

#pragma warning disable CS8981 // The name that the weather's callers know.
    public enum state
    {
        Default,
        On,
        Off,
    }
#pragma warning restore CS8981

    public static WeatherSystem instance =>
        current != null
            ? current
            : current = Resources.Require<SceneObject>("Weather").Instantiate().Require<WeatherSystem>();

    /// <summary>Switches off the weather that is shown, if any, and its particles with it, until it is shown again.</summary>
    public static void PutAway()
    {
        if (current != null)
            current.Owner.Active = false;
    }

    private Camera OwnCamera => field = field.OrNull() ?? Owner.GetAllInChildren<Camera>()[0];

    public void Init(bool enable, Camera camera)
    {
        MainCamera = camera;
        Enabled = enable;
        initWeather?.Invoke();
    }

    public void EnableEffect(WeatherType type)
    {
        if (!Enabled)
            return;

        weatherType = type;
        foreach (var effect in WeatherEffects)
            effect.SetEmitting(effect.Type == type);
    }

    public void DisableEffecct(WeatherType type)
    {
        foreach (var effect in WeatherEffects.Where(effect => Enabled && effect.Type == type))
            effect.SetEmitting(false);
    }

    /// <summary>Snow or rain begins at this point of the world.</summary>
    public void OnWeather(Vector2 point) => StartSlide(state.On, point, from: 1);

    /// <summary>Snow or rain ends at this point of the world.</summary>
    public void OffWeather(Vector2 point) => StartSlide(state.Off, point, from: 0);

    public void CalculateSize() => OwnCamera.HalfHeight = MainCamera.OrNull()?.HalfHeight ?? OwnCamera.HalfHeight;

    protected override void OnFrame()
    {
        if (MainCamera == null)
            return;

        var position = MainCamera.Owner.Position;
        if (PreviousePosition != Vector3.Zero)
            Speed = (position - PreviousePosition).XY;
        PreviousePosition = position;

        if (Move)
            Owner.XY += MovementVelocity * Speed.WithX(Math.Clamp(Speed.X, -1, 1)) * Maths.Clamp01(Clock.Delta);
        if (stan != state.Default)
            Slide(MainCamera.WorldToScreen(trigger).X / Screen.Width);
    }

    private void StartSlide(state slide, Vector2 point, float from)
    {
        if (weatherType is WeatherType.Snow or WeatherType.Rain)
            (stan, trigger, OwnCamera.Viewport) = (slide, point, new(from, 0, 1, 1));
    }

    /// <param name="edge">Where the trigger is, as a share of the screen's width.</param>
    private void Slide(float edge)
    {
        OwnCamera.Viewport = new(Math.Max(edge, 0) - (stan == state.Off ? 1 : 0), 0, 1, 1);
        if (edge < 0)
            stan = state.Default;
    }

    public sealed record WeatherEffect(WeatherType Type, List<ParticleEmitter> Effect)
    {
        public void SetEmitting(bool on) => Effect.ForEach(emitter => emitter.Emitting = on);
    }
}
