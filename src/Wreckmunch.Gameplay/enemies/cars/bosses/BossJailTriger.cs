namespace Wreckmunch.Gameplay;

/// <summary>A gate that vanishes at the player's touch.</summary>
public sealed class BossJailTriger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.IsPlayerBody())
            Owner.Active = false;
    }
}
