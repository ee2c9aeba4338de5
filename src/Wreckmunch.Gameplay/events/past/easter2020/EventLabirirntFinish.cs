namespace Wreckmunch.Gameplay;

/// <summary>The labyrinth's way out, where the tenth piece of the key waits. The player's car that reaches it wins.</summary>
public sealed class EventLabirirntFinish : Component
{
    /// <summary>The piece's glow, which stops once it is taken.</summary>
    [FilledByRecipe]
    public ClipPlayer anim;

    /// <summary>The piece itself, gone with the player.</summary>
    [FilledByRecipe]
    public SceneObject go;

    protected override void OnTriggerEnter(Collider other)
    {
        // The run must be under way: the piece is not won by a car that is still being set down, nor twice.
        if (
            !other.Owner.IsPlayerBody()
            || RaceCar.Current.Car.OrNull() is not { } car
            || Game.currentState != Game.gameState.Race
        )
            return;

        anim.Enabled = false;
        go.Active = false;
        car.EngineModule.Break(true);
        car.Enabled = false;
        RaceFinish.Current.Crossed();
        Progress.shop.Event2020.PartKey[EasterConfig2020.DayCount - 1] = true;
    }
}
