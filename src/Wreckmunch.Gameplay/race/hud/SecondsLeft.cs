namespace Wreckmunch.Gameplay;

/// <summary>How the cage and the revive offer write their last seconds.</summary>
public static class SecondsLeft
{
    public static string Text(float seconds) => $"{MathF.Max(seconds, 0):00.00}";
}
