namespace Wreckmunch.Gameplay;

/// <summary>Shows one kind of weather around its camera, which it may drift along, and switches when the kind is changed.</summary>
public sealed class TestWeather : Component
{
    public WeatherType effect;
    public bool moveWithCamera;
    public Vector2 moveCameraSpeed;

    private WeatherType applied = WeatherType.Snow;

    protected override void OnStart()
    {
        WeatherSystem.instance.Init(true, Require<Camera>());
        WeatherSystem.instance.EnableEffect(applied);
    }

    protected override void OnFrame()
    {
        if (effect != applied)
            WeatherSystem.instance.EnableEffect(applied = effect);
        WeatherSystem.instance.Move = moveWithCamera;
        if (moveWithCamera)
            Owner.XY += moveCameraSpeed * Clock.RealDelta;
    }
}
