/*
 * Throws a bomb's fragments and deals with their landing. setFragments hands each piece to
 * CannonballLogic together with one of expl1 to expl5, which is called with the object struck and
 * deals damage, fire or shock. Fires run as routines that keep themselves in lis while they burn,
 * and UpdateFire moves the flames in that list with their targets every frame.
 */
namespace Wreckmunch.Gameplay;

// Fragments read these values when they land, so a later explosion also changes those still in flight.
public sealed partial class BombLogic
{
    private const int FireTicks = 7;

    private const float LeastUpwardThrow = 0.35f;

    private readonly List<cc> lis = [];
    /// <summary>
    /// Burning fires test this at each tick as well, so a later bomb can change whether a fire
    /// already lit hurts the player.
    /// </summary>
    private bool isMainCarDamaged;
    private int exp1FragmentDamage = 10;
    private int exp2FragmentDamage = 10;
    private int exp3FragmentDamage = 10;
    private int exp4FragmentDamage = 10;
    private int exp5FragmentDamage = 10;
    private float fireDamage = 10;
    private float fireDuration = 10;
    private float shockWaveDamage = 10;
    private float shockWaveDuration = 10;

    public void setFragments(Object obj, Action<SceneObject, Vector2> act)
    {
        var bomb = obj.settings;
        for (var i = 0; i < bomb.fragmentCount; i++)
        {
            var fragment = Pool.instance.GetObject(Pool.Name(bomb.fragmentSprite));
            // With a cloud width of 1 the throw lies between (-1, 0.35) and (1, 1), so each piece
            // starts upward.
            var way = new Vector2(
                Rng.Range(-bomb.fragmentCloudWidth, bomb.fragmentCloudWidth),
                Rng.Range(LeastUpwardThrow, 1)
            );
            CannonballLogic.instance.fireBullets(
                act,
                fragment,
                obj.transform.XY,
                way,
                bomb.fragmentSpeed,
                bomb.fragmentLifeTime,
                bomb.fragmentGravityScale,
                time: 1
            );
        }
    }

    public void setFragmentDamage(SceneObject? t, int damage)
    {
        // While the flag is set, anything struck is hurt, untagged objects included. Otherwise
        // player parts and untagged objects are spared.
        if (t != null && (isMainCarDamaged || !t.IsPlayerPart() && !t.HasTag(Tags.Untagged)))
            t.SendUp(Messages.ChangeHealth, (float)-damage);
    }

    public void expl1(SceneObject hitTransform, Vector2 hitPoint) =>
        Land(hitTransform, hitPoint, exp1FragmentDamage, Pool.Explosion.exp7);

    public void expl2(SceneObject hitTransform, Vector2 hitPoint)
    {
        setFragmentDamage(hitTransform, exp2FragmentDamage);
        if (Pool.Animate(Pool.Explosion.exp7, hitPoint.WithZ(0), SortingLayers.GUI).OrNull() is { } fire)
            StartRoutine(cc22(new cc(fire, hitTransform, hitPoint - hitTransform.XY)));
    }

    public void expl3(SceneObject hitTransform, Vector2 hitPoint)
    {
        setFragmentDamage(hitTransform, exp3FragmentDamage);
        // Shock splits the damage into 10 truncated jolts of at least 1: 25 gives 10 jolts of 2,
        // so 20 in all, and 5 gives 10 jolts of 1.
        if (hitTransform.HasTag(Tags.CarEnemy) && hitTransform.Get<Car2DAIController>().OrNull() is { } enemy)
            StartRoutine(Shock.Run(enemy.EngineModule, enemy.HealthModule, shockWaveDamage, shockWaveDuration));
        if (
            isMainCarDamaged
            && hitTransform.HasTag(Tags.CarMain)
            && hitTransform.Get<Car2DController>().OrNull() is { } player
        )
            StartRoutine(Shock.Run(player.EngineModule, player.HealthModule, shockWaveDamage, shockWaveDuration));
    }

    public void expl4(SceneObject hitTransform, Vector2 hitPoint) =>
        Land(hitTransform, hitPoint, exp4FragmentDamage, Pool.Explosion.exp25);

    public void expl5(SceneObject hitTransform, Vector2 hitPoint) =>
        Land(hitTransform, hitPoint, exp5FragmentDamage, Pool.Explosion.exp25);

    private void Land(SceneObject struck, Vector2 point, int damage, Pool.Explosion effect)
    {
        setFragmentDamage(struck, damage);
        Pool.Animate(effect, point.WithZ(0));
    }

    /// <summary>Burns an object in equal ticks.</summary>
    private IEnumerator<Wait> cc22(cc burn)
    {
        // The flame's parent is noted before it moves to the target, so that it can be handed back
        // at the end.
        var (fire, target, home) = (burn.fire, burn.target, burn.fire.Parent);
        // Copied, so that a later fire bomb does not change the strength or length of this fire.
        var (damage, duration) = (fireDamage, fireDuration);
        lis.Add(burn);
        // On a wheel the flame keeps its parent and is moved by UpdateFire alone.
        if (!target.HasTag(Tags.Wheels))
            fire.SetParent(target);

        // A target that has gone off ends the fire: it may be back as another car by the next tick.
        for (var tick = 0; tick < FireTicks && target.OrNull() is { Active: true }; tick++)
        {
            // The wait comes before the damage, so lighting a fire costs nothing yet. With 10
            // damage over 10 seconds, each of the 7 ticks takes about 1.43 after about 1.43
            // seconds. The target may be destroyed during the wait, hence the second null check.
            yield return Wait.Seconds(duration / FireTicks);
            if (target != null && (isMainCarDamaged || !target.IsPlayerPart()))
                target.SendUp(Messages.ChangeHealth, -damage / FireTicks);
        }

        // Taken off the list before it is switched off, or UpdateFire would go on moving a flame
        // that has been given back.
        lis.Remove(burn);
        fire.Off().SetParent(home);
    }

    private void UpdateFire()
    {
        foreach (var (fire, target, offset) in lis)
        {
            // The offset turns with the target, so the flame stays on the spot that was hit when a
            // car tilts.
            if (target != null)
                fire.Position = (target.XY + offset.Rotated(target.Rotation)).WithZ(0);
        }
    }

    /// <summary>A fire, what it burns, and where on that it was lit.</summary>
    private sealed record cc(SceneObject fire, SceneObject target, Vector2 offset);
}
