namespace Wreckmunch.Gameplay;

/// <summary>What the <see cref="WeatherSystem"/> can show.</summary>
public enum WeatherType
{
    Snow,
    SnowStorm,
    Sand,
    SandStorm,
    Leaves,
    Rain,
    Ember,
    Fog,
}
