namespace Wreckmunch.Gameplay;

/// <summary>A gate that vanishes at the player's touch.</summary>
public sealed class BossJailTriger : PlayerTrigger
{
    /// <summary>Bursts where the gate stood.</summary>
    public ParticleEmitter? wreckage;

    protected override void OnPlayerEnter()
    {
        wreckage.OrNull()?.Play();
        Owner.Active = false;
    }
}
