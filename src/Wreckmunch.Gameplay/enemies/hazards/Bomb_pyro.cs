namespace Wreckmunch.Gameplay;

/// <summary>A fire bomb that bursts into flames at its first contact.</summary>
public sealed class Bomb_pyro : Component
{
    public bool onCollisionEnter = true;
    public int fragmentCount;
    public Pool.Explosion fragmentSprite;

    protected override void OnContactEnter(Contact contact)
    {
        if (!onCollisionEnter)
            return;

        Pool.Animate(Pool.Explosion.exp28, Owner.Position);
        for (var i = 0; i < fragmentCount; i++)
            Pool.GameOBJECT(fragmentSprite, Owner.Position);
        Owner.Active = false;
    }
}
