/*
 * Passes each fragment to the shared simulator together with the handler to call when it lands.
 * The simulator steps it, casts a line along the step, and asks here which layers count and what
 * to do on landing. A fragment that runs out of time has struck nothing, so its handler is not
 * called.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Flies bomb fragments, each with its own handler for what it strikes.</summary>
public sealed class CannonballLogic : ProjectileSimulator<CannonballLogic.Object>
{
    private static CannonballLogic? _instance;

    public static CannonballLogic instance => Singleton.FindOrCreate(ref _instance, "_CannonLogicUpdate");

    /// <summary>Launches a fragment. Without an object it flies unseen.</summary>
    public SceneObject? fireBullets(
        Action<SceneObject, Vector2> action,
        SceneObject? go,
        Vector2 startPosition,
        Vector2 dir,
        float force,
        float lifeTime,
        float gravity,
        float time
    )
    {
        Launch(
            new Object(action)
            {
                transform = go,
                position = startPosition,
                force = dir * force,
                gravity = gravity,
                lifeTime = lifeTime,
                time = time,
            }
        );
        return go;
    }

    protected override int LayersHitBy(Object shot) => ~PhysicsLayers.Mask(PhysicsLayers.NoCasts);

    protected override void Land(Object shot, SceneObject? struck)
    {
        // A hit on a wheel is passed up to the nearest ancestor that is not named as one; if the
        // parents run out, the handler is not called.
        while (struck != null && struck.NameHasAny("Wheel"))
            struck = struck.Parent;
        if (struck != null)
            shot.action(struck, shot.position);
    }

    public sealed class Object(Action<SceneObject, Vector2> action) : Projectile
    {
        public readonly Action<SceneObject, Vector2> action = action;
    }
}
