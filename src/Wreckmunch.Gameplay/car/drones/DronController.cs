namespace Wreckmunch.Gameplay;

/// <summary>A flying companion. It circles above the car, and every few seconds goes for the nearest enemy.</summary>
public sealed partial class DronController : Component
{
    public const string FacesRight = "moveForward";
    public const string InFlight = "Is_attack";
    public const string OnTarget = "isAttack";
    public const string BombDropped = "isBombDropped";
    public const string Fired = "is_fired";

    private const float Size = 3;
    private const float TurningPoint = 0.97f;

    public DroneKind TypeDron;

    /// <summary>Where a bomb or the beam leaves.</summary>
    [FilledByRecipe]
    public SceneObject PointGnrBomb;
    public Animator? AnimDamage;

    /// <summary>Turns the drone round. Without it the drone is simply mirrored.</summary>
    public Animator? AnimTorn;
    public Animator? AnimDropFront;
    public Animator? AnimDropBack;

    /// <summary>The circling: radians a second, on an ellipse of this half width and half height above the car.</summary>
    public float speed = 2;
    public float width = 5;
    public float height = 2;
    public float offsetOfCarY = 7;

    /// <summary>The rest after an attack.</summary>
    public float timeToNextAttack = 2;

    /// <summary>How long before an attack it starts to look for a target, and the beam to burn.</summary>
    public float timeAttacks;
    public float timeStayInTarget = 1;

    /// <summary>The share of a flight that is done in a second.</summary>
    public float speedToTarget = 0.6f;
    public Vector3 offsetForTarget;

    /// <summary>A bomb's or an arrow's damage; for a biter or the beam, per cent of the victim's health in each frame.</summary>
    public float dmg = 1;
    public float distanceToTargetAttack = 20;
    public PlayerGun? PG;

    /// <summary>The drone follows the car as it was one frame fewer than this ago.</summary>
    public int pointsNum = 1;

    private readonly Queue<Vector3> trail = [];
    private Car2DAIController? target;
    private bool canAttack = true;
    private float counterTime;
    private float angle;

    private Vector3 CirclingPosition =>
        trail.Peek() + new Vector3(MathF.Cos(angle) * width, offsetOfCarY + MathF.Sin(angle) * height, 0);

    protected override void OnEnable()
    {
        PG.OrNull()?.BulletDamage = dmg;
        trail.Clear();
        if (TypeDron == DroneKind.Beam)
            beam = beam.OrNull() ?? Owner.GetInChildren<Polyline>();
        (target, canAttack) = (null, true);
    }

    protected override void OnFrame()
    {
        if (RaceCar.Current.Body.OrNull() is not { } car || RaceEnemies.Current.OnRoad is not { } cars)
            return;

        Late();
        ChengCordsMove(car.Position);
        if (counterTime >= 0 && canAttack)
            counterTime -= Clock.Delta;

        // The beam hurts only within the window, which therefore must not run out on an empty road.
        if (TypeDron == DroneKind.Beam && target == null)
            counterTime = Math.Max(counterTime, timeAttacks);
        if (counterTime <= timeAttacks && canAttack)
            LookForTarget(cars);
        if (target != null && counterTime <= 0)
        {
            canAttack = false;
            counterTime = timeToNextAttack + timeAttacks;
            FlyToTarget();
        }
    }

    private void ChengCordsMove(Vector3 carPosition)
    {
        trail.Enqueue(carPosition);
        if (trail.Count > Math.Max(pointsNum, 1))
            trail.Dequeue();
        if (target != null)
            return;

        angle += Clock.Delta * speed;
        if (MathF.Abs(MathF.Cos(angle)) > TurningPoint)
            Face(right: MathF.Cos(angle) < 0);
        Owner.Position = CirclingPosition;
    }

    private void LookForTarget(List<Car2DAIController> cars)
    {
        var best = distanceToTargetAttack;
        foreach (var car in cars)
        {
            var distance = Vector3.Distance(Owner.Position, car.Owner.Position);
            if (car != null && car.Owner.Active && distance < best)
                (target, best) = (car, distance);
        }
    }

    private void Face(bool right)
    {
        if (AnimTorn != null)
            AnimTorn.SetBool(FacesRight, right);
        else
            Owner.LocalScale = new(right ? Size : -Size, Size, 0);
    }
}
