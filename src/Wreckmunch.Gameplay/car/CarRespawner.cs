/*
 * Moves a revived car's parts to the CarRespawn layer and later gives them their own layers back.
 * CheckLayers must run before Respawn, because it fills startLayers, which both changes of layer
 * go through. Respawn starts the growth and enables the component; OnStep then waits for the time
 * and for free space, restores the layers and switches the component off.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Shields a revived car: it grows back from a speck, and passes through enemies and props until it is clear of them.</summary>
public sealed class CarRespawner : Component
{
    private const float GrowthPerFrame = 0.1f;
    private const float ClearRadius = 4;

    /// <summary>
    /// CarRespawn is not in this mask, so parts moved to that layer do not count as obstacles.
    /// </summary>
    private static readonly int Obstacles = PhysicsLayers.Mask(
        PhysicsLayers.EnemyCar,
        PhysicsLayers.Objects,
        PhysicsLayers.ObjectsBox,
        PhysicsLayers.NoShadows
    );

    /// <summary>The shield lasts at least this many seconds.</summary>
    public float timeToCanAppear = 3;

    private readonly Dictionary<SceneObject, int> startLayers = [];
    private float timeLeft;

    /// <summary>Notes every part's own layer, and rests until a revive.</summary>
    public void CheckLayers()
    {
        // A second call keeps the layer noted first, so CarRespawn is not recorded as the own
        // layer of a part that is already shielded.
        foreach (var part in Owner.Subtree(includeInactive: true))
            startLayers.TryAdd(part, part.Layer);
        Enabled = false;
    }

    public void Respawn()
    {
        timeLeft = timeToCanAppear;
        // Read before the car shrinks, because Grow needs it as its goal.
        var fullScale = Owner.LocalScale;
        Owner.LocalScale = new(GrowthPerFrame);

        var engine = Require<Car2DController>().EngineModule;
        engine.Speed = 0;
        engine.Break(true);
        engine.Break(false);

        Owner.Active = true;
        StartRoutine(Grow(fullScale));
        foreach (var part in startLayers.Keys)
            part.Layer = PhysicsLayers.CarRespawn;
        Enabled = true;
    }

    public void ReturnToNormalState()
    {
        foreach (var (part, layer) in startLayers)
            part.Layer = layer;
    }

    public bool AnyCollisionWithCar() => Physics.OverlapCircle(Owner.XY, ClearRadius, Obstacles, new(-10, 10)).Found;

    /// <summary>Sets the car above the ground beneath it, and parallel to it.</summary>
    public void ToGround()
    {
        const int PackWithTallHills = 4;
        const float Clearance = 4;

        float height = Progress.levels.active_pack == PackWithTallHills ? 50 : 10;
        Vector2 GroundAt(float offset) =>
            Physics
                .Raycast(
                    Owner.XY + new Vector2(offset, height),
                    -Vector2.UnitY,
                    mask: PhysicsLayers.Mask(PhysicsLayers.Ground)
                )
                .Point;

        // The higher point sets the height. Ground at 2 on the left and 3 on the right puts the
        // car at 7, with a slope of one in two.
        var (left, right) = (GroundAt(-1), GroundAt(1));
        Owner.Place(Owner.XY.WithY(Math.Max(left.Y, right.Y) + Clearance), (right - left).Angle);
    }

    protected override void OnStep()
    {
        timeLeft -= Clock.Delta;
        // Space is tested only once the time is up, and an obstacle then prolongs the shield step
        // by step.
        if (timeLeft >= 0 || AnyCollisionWithCar())
            return;

        ReturnToNormalState();
        Enabled = false;
    }

    private IEnumerator<Wait> Grow(Vector3 fullScale)
    {
        while (Owner.LocalScale.X < fullScale.X)
        {
            Owner.LocalScale += new Vector3(GrowthPerFrame);
            yield return Wait.Frame;
        }
        // The steps can overshoot: a goal of 0.25 is passed at 0.3 and set right here.
        Owner.LocalScale = fullScale;
    }
}
