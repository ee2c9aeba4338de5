/*
 * Sets off a blast at the bomb's first contact. OnContactEnter passes its own tuning to Explosion,
 * which finds car and wheel colliders in the circle and strikes their bodies, then shows the
 * effect and switches the bomb off.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The jet's bomb. It hurts the player once for each of the car's bodies in its blast.</summary>
public sealed class BombAirStrike : Component
{
    private static readonly int layerExplosion = PhysicsLayers.Mask(PhysicsLayers.Car, PhysicsLayers.Wheel);

    public float Damage = 300;
    public float Radius = 5;
    public float Power = 150;

    private readonly Hit[] hits = new Hit[Blast.MaxHits];

    public void Explosion(Vector3 pos, float radius, float power, float damage)
    {
        // The buffer is reused between blasts, so only the entries counted by this query are read;
        // later ones may be stale.
        foreach (var hit in hits.AsSpan(0, Physics.OverlapCircle(pos.XY, radius, hits, layerExplosion)))
        {
            if (hit.Collider!.Get<Body>().OrNull() is { } body)
                Blast.Strike(body, hit.Normal, pos.XY, radius, power, damage);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        Audio.Play("gfx_earthquake_02_sn");
        Explosion(Owner.Position, Radius, Power, Damage);
        Pool.Animate(Pool.Explosion.exp26, Owner.Position);
        Owner.Active = false;
    }
}
