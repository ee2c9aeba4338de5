/*
 * Each time it is enabled, the bomb resets itself and is launched a few frames later; what it
 * touches then decides its end. The player's body starts the ticking fuse, or a blast on the next
 * frame if the bomb already lay on the road. Ground stops it and starts a fuse that ends in a
 * harmless blast, and a wheel sets it off on the next frame. Each ending passes through
 * ReturnToPool.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A helicopter's sticky bomb. It rides on the player's car until its fuse ends, or lies in wait on the road.</summary>
public sealed class bomb_lip : Component
{
    private const string TickingSound = "detonator sound";
    private const int FramesBeforeLaunch = 7;

    private static readonly Vector2 LaunchVelocity = new(30, 0);

    private static readonly int GroundLayers = PhysicsLayers.Mask(
        PhysicsLayers.Ground,
        PhysicsLayers.Objects,
        PhysicsLayers.ObjectsBox,
        PhysicsLayers.NoShadows
    );

    /// <summary>The pooled object around this one.</summary>
    [FilledByRecipe]
    public SceneObject go;

    [FilledByRecipe]
    public Body telo;

    [FilledByRecipe]
    public CircleCollider colls;

    /// <summary>The fuse, in seconds.</summary>
    public float timer;
    public float damage;

    private bool ground;
    private bool isTicking;

    public void ReturnToPool()
    {
        // The outer object is listed and put away, not Owner, which moves about inside it.
        RaceEnemies.Current.StickyBombs.Add(go);
        go.Off().SetParent(Pool.instance.Owner);
    }

    protected override void OnEnable()
    {
        if (!RaceFacts.PoolsAreReady)
            return;

        // A restart switches the bomb off wherever it is, which may be on the car.
        go.SetParent(Pool.instance.Owner);
        // Undoes the last flight and ride: the body has moved Owner within go, and contacts may
        // have left the collider off or the body static.
        Owner.LocalPosition = Vector3.Zero;
        (ground, colls.Enabled, telo.IsSimulated, telo.Type) = (false, true, true, BodyType.Dynamic);
        StartRoutine(rb());
    }

    protected override void OnDisable()
    {
        // Bombs share the sound's name, so one that never ticked must not silence another.
        if (isTicking)
            Audio.Stop(TickingSound);
        isTicking = false;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!RaceFacts.HasStarted)
            return;

        var other = contact.Other.Owner;
        // The checks below are not exclusive; an object that fits several of them starts a routine
        // for each.
        if (other.IsPlayerBody())
        {
            (colls.Enabled, telo.IsSimulated) = (false, false);
            go.SetParent(RaceFacts.Player);
            // Collider and simulation are off by now, so the bomb rides along as a plain child of
            // the car.
            StartRoutine(ground ? afterGround() : Booms());
        }
        if (Layers.Includes(GroundLayers, other.Layer) || other.HasTag(Tags.Ground))
            StartRoutine(grounds());
        if (other.HasTag(Tags.Wheels))
            StartRoutine(afterGround());
    }

    private IEnumerator<Wait> rb()
    {
        yield return Wait.Frames(FramesBeforeLaunch);
        telo.Velocity = LaunchVelocity;
    }

    private IEnumerator<Wait> Booms()
    {
        isTicking = true;
        Audio.Play(TickingSound);
        yield return Wait.Seconds(timer);
        // After a win the blast is still shown but costs the player nothing.
        Detonate(hurts: !RaceFacts.IsWon);
    }

    private IEnumerator<Wait> afterGround()
    {
        // Puts the blast off to the next frame, out of the contact callback.
        yield return Wait.Frame;
        Detonate(hurts: true);
    }

    private IEnumerator<Wait> grounds()
    {
        (ground, telo.Type) = (true, BodyType.Static);
        yield return Wait.Seconds(timer);
        Pool.Animate(Pool.Explosion.exp25, Owner.Position);
        ReturnToPool();
    }

    private void Detonate(bool hurts)
    {
        // The position is read before ReturnToPool, which moves the bomb to another parent.
        Blast.Show(Owner.Position);
        ReturnToPool();
        if (hurts)
            RaceCar.Current.Hit(damage);
    }
}
