namespace Wreckmunch.Gameplay;

/// <summary>What enemies, weapons and hazards keep asking about the running race.</summary>
internal static class RaceFacts
{
    public static SceneObject? Player => RaceCar.Current.Body;

    public static bool IsPlayerActive => Player.OrNull() is { Active: true };

    /// <summary>False while pooled objects are only being shown for a frame to warm them up.</summary>
    public static bool PoolsAreReady => RaceLaunch.Current.PoolsReady;

    public static bool HasStarted => RaceManager.instance.isStarted;

    public static bool IsWon => Game.currentState == Game.gameState.Finish;

    public static bool IsOver => IsWon || Game.currentState == Game.gameState.FinishLose;

    /// <summary>A copy, because hurting a car may take it off the race's list.</summary>
    public static Car2DAIController[] ActiveCars => [.. RaceManager.instance.activeAIs];
}
