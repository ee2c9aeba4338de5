/*
 * Launches shells through the shared simulator and raises onHit from Land when one ends, with a
 * null hitTransform if its time ran out.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Flies shells that hit only enemy cars.</summary>
public sealed class TankMuzzleLogic : ProjectileSimulator<Projectile>
{
    private static TankMuzzleLogic? _instance;

    public delegate void onHitDelegate(SceneObject? hitTransform, Vector2 hitPoint);

    public event onHitDelegate? onHit;

    public static TankMuzzleLogic instance => Singleton.FindOrCreate(ref _instance, "_TankMuzzleLogicUpdate");

    public SceneObject fireBullets(
        SceneObject obj,
        Vector2 startPosition,
        Vector2 dir,
        float force,
        float lifeTime,
        float gravity
    )
    {
        // An active object counts as still in flight, and the call then changes nothing. The
        // simulator deactivates a shell only after Land, so firing the same shell again from
        // within onHit is ignored too.
        if (!obj.Active)
            Launch(
                new Projectile
                {
                    transform = obj,
                    position = startPosition,
                    force = dir * force,
                    gravity = gravity,
                    lifeTime = lifeTime,
                }
            );
        return obj;
    }

    protected override int LayersHitBy(Projectile shot) => PhysicsLayers.Mask(PhysicsLayers.EnemyCar);

    protected override void Land(Projectile shot, SceneObject? struck) => onHit?.Invoke(struck, shot.position);
}
