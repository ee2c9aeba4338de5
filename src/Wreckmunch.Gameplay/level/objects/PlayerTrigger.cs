namespace Wreckmunch.Gameplay;

/// <summary>A trigger that answers the body of the player's car, but not its wheels.</summary>
public abstract class PlayerTrigger : Component
{
    /// <summary>Once for each of the car's colliders that enters.</summary>
    protected abstract void OnPlayerEnter();

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.IsPlayerBody())
            OnPlayerEnter();
    }
}
