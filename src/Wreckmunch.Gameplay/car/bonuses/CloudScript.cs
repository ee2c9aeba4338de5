/*
 * Activate stores the anchor and the enemy list and then starts two routines side by side: one
 * repeats the thunder, the other moves the cloud and strikes. Each step of the hunt asks Target
 * whom to follow, and that getter keeps or replaces the shared prey. Activate must come before
 * Target is read, because the reach test measures from the anchor. When its time is up the cloud
 * rises away and switches its owner off.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A thunder cloud that hunts the enemies near an anchor with lightning, and then drifts off.</summary>
public sealed class CloudScript : Component
{
    private const float StrikeReach = 5;
    private const float LeavingSeconds = 3;
    private const float SecondsBetweenRumbles = 0.3f;

    private static readonly Vector2 WayOut = new(0, 35);

    public float Damage = 300;

    /// <summary>Seconds between strikes.</summary>
    public float PauseTime = 0.1f;
    public float _Time = 5;
    public float CloudMoveSpeed = 4;

    /// <summary>Where it hovers, from its target.</summary>
    public Vector3 DeltaPos = new(0, 13, 0);

    /// <summary>How far to either side of the anchor it hunts.</summary>
    public float Radius = 20;

    [FilledByRecipe]
    public SceneObject Lightning;

    private SceneObject anchor = null!;
    private List<Car2DAIController> cars = [];
    private SceneObject? prey;

    /// <summary>The enemy that it is after, or else the anchor.</summary>
    public SceneObject Target
    {
        get
        {
            // The prey is kept while it stays in reach, even if another enemy comes closer. A
            // replacement is the first match in list order, not the nearest.
            if (!IsInReach(prey))
                prey = cars.Select(static car => car.Owner).FirstOrDefault(IsInReach);
            return prey.OrNull() ?? anchor;
        }
    }

    public void Activate(SceneObject around, List<Car2DAIController> targets)
    {
        foreach (var bolt in Lightning.GetAllInChildren<Renderer>(includeInactive: true))
            bolt.SortingLayer = SortingLayers.Particles;
        (anchor, cars) = (around, targets);
        StartRoutine(Rumble());
        StartRoutine(Hunt());
    }

    private static IEnumerator<Wait> Rumble()
    {
        while (true)
        {
            Audio.PlayRandom("gfx_storm_00_sn", "gfx_storm_01_sn", "gfx_storm_02_sn");
            yield return Wait.Seconds(SecondsBetweenRumbles);
        }
    }

    private bool IsInReach(SceneObject? car) => car != null && car.Active && MathF.Abs(car.X - anchor.X) <= Radius;

    private IEnumerator<Wait> Hunt()
    {
        var untilStrike = PauseTime;
        for (float t = 0; t < _Time; t += Clock.Delta)
        {
            var target = Target;
            // The countdown is last in the condition, so it runs only while a real enemy is within
            // StrikeReach. With PauseTime 0.1 and steps of 0.02, a strike takes about five such
            // steps.
            if (target != anchor && MathF.Abs(target.X - Owner.X) < StrikeReach && (untilStrike -= Clock.Delta) <= 0)
            {
                untilStrike = PauseTime;
                Lightning.Active = true;
                target.SendUp(Messages.ChangeHealth, -Damage);
            }
            // Each step covers a share of the gap that is left, 0.02 x 4 = 8 per cent, so the
            // cloud slows as it closes in.
            Owner.Position = Maths.Lerp(Owner.XY, target.XY + DeltaPos.XY, Clock.Delta * CloudMoveSpeed).WithZ(0);
            yield return Wait.Step;
        }

        var exit = Owner.XY + WayOut;
        for (float t = 0; t < 1; t += Clock.Delta / LeavingSeconds)
        {
            Owner.XY = Maths.Lerp(Owner.XY, exit, t);
            yield return Wait.Step;
        }
        Owner.Active = false;
    }
}
