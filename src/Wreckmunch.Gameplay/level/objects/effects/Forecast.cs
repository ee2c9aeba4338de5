namespace Wreckmunch.Gameplay;

/// <summary>
/// The weather of a region's levels. It rides on the region's background, as the hours of its sky do, and the race
/// reads it as each level starts. Only a kind of race whose row lets it fall has any (<see cref="RaceKind.HasWeather"/>):
/// an ordinary level does, while the tutorial, the boss, the arena, the missions and the events are run in clear air.
/// </summary>
public sealed class Forecast : Component
{
    /// <summary>By level number, from 1. A level that is not named has none.</summary>
    public Dictionary<int, WeatherType> Levels = [];

    /// <summary>The weather of the race under way, or null for none.</summary>
    public WeatherType? Now =>
        RaceMode.Kind.HasWeather && Levels.TryGetValue(Progress.levels.active_level, out var type) ? type : null;
}
