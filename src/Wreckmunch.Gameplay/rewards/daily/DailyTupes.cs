namespace Wreckmunch.Gameplay;

/// <summary>The kinds of daily reward.</summary>
public static class DailyTupes
{
    public enum Tupes
    {
        Ruby,
        Fuel,
        Dron,
        Eggs,
        Stones,
        Car,
        CarTime,
    }
}
