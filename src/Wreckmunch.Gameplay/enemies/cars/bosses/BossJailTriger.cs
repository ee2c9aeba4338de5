namespace Wreckmunch.Gameplay;

/// <summary>A gate that vanishes at the player's touch.</summary>
public sealed class BossJailTriger : PlayerTrigger
{
    protected override void OnPlayerEnter() => Owner.Active = false;
}
