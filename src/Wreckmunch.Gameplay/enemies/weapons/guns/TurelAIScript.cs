/*
 * Runs an enemy turret from one routine that, each frame, checks the range, opens or closes the
 * gun, shoots, and then turns the barrel. Shots fly in the shared TurelLogic, whose onHit reports
 * the shots of other turrets as well, so Shots records which ones this turret fired. OnShotEnded
 * uses that list to deal damage, and ShotEffect uses it to place the puffs.
 */
namespace Wreckmunch.Gameplay;

/// <summary>An enemy turret that follows the player with its barrel, and never misses while in range.</summary>
public sealed class TurelAIScript : Component
{
    public const string OpenParameter = "isActive";
    public const string AttackParameter = "attack";

    private const float ShotLifeTime = 10;
    private const float SecondsBetweenPuffs = 0.01f;

    public Animator? GunAnimator;
    public bool FixAngleByBody;
    public float Damage = 50;

    /// <summary>The width in degrees of the sector in which it aims forward.</summary>
    public float ForvardAngle = 180;
    public float BackAngle = 180;
    public float AngularSpeed = 5;
    public float FireTime = 0.25f;
    public float Force = 100;
    public float MaxDistance = 15;

    /// <summary>The barrel.</summary>
    [FilledByRecipe]
    public SceneObject Turel;
    public Pool.Bombs Wheezbang;
    public Pool.Explosion Effect;
    public string soundShoot = "";

    private readonly List<SceneObject> Shots = [];
    private TurelLogic? simulator;
    private Vector2 dir = Vector2.UnitX;
    private bool gunOpen;
    private float timeToShoot;

    public SceneObject? TargetCar => RaceFacts.Player;

    private SceneObject? ActiveTarget => TargetCar.OrNull() is { Active: true } car ? car : null;

    public void Aim()
    {
        // Without an active target the subtraction yields null, and the barrel swings back to 0
        // degrees.
        dir = ActiveTarget.OrNull()?.XY - Turel.XY ?? Vector2.UnitX;
        var angle = dir.Angle;
        // Each sector is centred on its own horizontal direction. With both angles at 60, a target
        // at 45 degrees is aimed at 30, one at 120 at 150, and one at -120 at -150.
        var aim =
            MathF.Abs(angle) < 90
                ? Maths.Clamp(angle, -ForvardAngle / 2, ForvardAngle / 2)
                : Math.Max(MathF.Abs(angle), 180 - BackAngle / 2) * (angle >= 0 ? 1 : -1);
        // The factor is a share of the remaining angle: at speed 5 and a frame of 0.02 seconds,
        // the barrel covers a tenth of it.
        Turel.Rotation = Maths.LerpAngle(Turel.Rotation, aim, Clock.Delta * AngularSpeed);
    }

    /// <summary>Mirrors the barrel while it points left, so that it is never upside down.</summary>
    public void Turn(float direction) =>
        Turel.LocalScale = Turel.LocalScale.WithY(MathF.Abs(Turel.LocalScale.Y) * (direction > 0 ? 1 : -1));

    public void Shoot()
    {
        // Time counts only in calls that do not fire. With FireTime 0.25 and frames of 0.1
        // seconds, three calls bring it to 0.3 and the fourth fires.
        if (timeToShoot < FireTime)
        {
            timeToShoot += Clock.Delta;
            return;
        }

        if (TargetCar.OrNull() is { } car && Pool.instance.GetObject(Pool.Name(Wheezbang)).OrNull() is { } shot)
        {
            shot.Rotation = Turel.Rotation;
            // A shot that timed out stays in the list and may come from the pool again; a second
            // entry would outlive the single Remove on a hit.
            if (!Shots.Contains(shot))
                Shots.Add(shot);
            // The shot starts at the car's own position, not at the barrel, so its first line cast
            // already begins there.
            TurelLogic.instance.fireBullets(
                shot,
                car.XY,
                (car.XY - Turel.XY).Normalized,
                Force,
                ShotLifeTime,
                0,
                ai: true
            );
        }

        // This also runs when the pool gave no shot, so the next try waits a full FireTime.
        timeToShoot = 0;
        if (soundShoot != "")
            Audio.Play(soundShoot);
        GunAnimator.OrNull()?.SetTrigger(AttackParameter);
    }

    protected override void OnEnable()
    {
        if (Scenes.Active.Name.Contains("Levels"))
            return;

        gunOpen = false;
        simulator = TurelLogic.instance;
        simulator.onHit += OnShotEnded;
        StartRoutine(CheckTarget());
        if (Effect != Pool.Explosion.none)
            StartRoutine(ShotEffect());
    }

    /// <summary>
    /// The simulator is still null if OnEnable has only ever returned early, and there is then
    /// nothing to unsubscribe.
    /// </summary>
    protected override void OnDisable() => simulator.OrNull()?.onHit -= OnShotEnded;

    private void OnShotEnded(SceneObject shot, SceneObject? struck, Vector2 point)
    {
        if (struck != null && Shots.Remove(shot))
            struck.SendUp(Messages.ChangeHealth, -Damage);
    }

    private IEnumerator<Wait> CheckTarget()
    {
        while (true)
        {
            var isInRange = ActiveTarget.OrNull() is { } car && Vector2.Distance(car.XY, Owner.XY) <= MaxDistance;
            if (isInRange != gunOpen)
                SetOpen(isInRange);
            if (isInRange)
                Shoot();
            if (!FixAngleByBody)
            {
                // Runs before Aim, so it mirrors by the direction found in the previous frame.
                Turn(dir.X >= 0 ? 1 : -1);
                Aim();
            }
            yield return Wait.Frame;
        }
    }

    private void SetOpen(bool open)
    {
        gunOpen = open;
        GunAnimator.OrNull()?.SetBool(OpenParameter, open);
        if (Owner.IsOnChristmasEnemy())
            GunAnimator.OrNull()?.SetBool(AttackParameter, false);
    }

    private IEnumerator<Wait> ShotEffect()
    {
        while (true)
        {
            // The wait stays outside this loop, because shots come and go between frames and would
            // break an open enumeration.
            foreach (var shot in Shots)
            {
                if (shot.Active)
                    Pool.Animate(Effect, shot.Position + new Vector3(Rng.Range(0, 0.5f), Rng.Range(-0.5f, 0.5f), 0));
            }
            yield return Wait.Seconds(SecondsBetweenPuffs);
        }
    }
}
