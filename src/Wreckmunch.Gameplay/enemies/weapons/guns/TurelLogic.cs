namespace Wreckmunch.Gameplay;

/// <summary>Flies the shots of turrets, the enemy's and the player's, and announces where each ends.</summary>
public sealed class TurelLogic : ProjectileSimulator<TurelLogic.Object>
{
    private static TurelLogic? _instance;

    /// <summary>A shot that ran out of time has struck nothing, at (0, 0).</summary>
    public delegate void onHitDelegate(SceneObject shot, SceneObject? hitTransform, Vector2 hitPoint);

    public event onHitDelegate? onHit;

    public static TurelLogic instance => Singleton.FindOrCreate(ref _instance, "_TurelLogicUpdate");

    /// <summary>Launches a shot, unless it is still in flight. An enemy's (<paramref name="ai"/>) hits only the player.</summary>
    public SceneObject fireBullets(
        SceneObject obj,
        Vector2 startPosition,
        Vector2 dir,
        float force,
        float lifeTime,
        float gravity,
        bool ai
    )
    {
        if (!obj.Active)
            Launch(
                new Object(ai)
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

    protected override int LayersHitBy(Object shot) =>
        PhysicsLayers.Mask(shot.ai ? PhysicsLayers.Car : PhysicsLayers.EnemyCar);

    protected override void Land(Object shot, SceneObject? struck) =>
        onHit?.Invoke(shot.transform!, struck, shot.position);

    public sealed class Object(bool ai) : Projectile
    {
        public readonly bool ai = ai;
    }
}
