namespace Wreckmunch.Gameplay;

/// <summary>Launches pooled projectiles and counts them against its barrel. It also picks the nearest of its targets.</summary>
public class Car2DWeaponModuleBase : Car2DBarrelModule
{
    /// <summary>Its body, if it has one, lends its velocity to every projectile.</summary>
    public SceneObject? Body;

    /// <summary>The range within which a target is picked.</summary>
    public float Distance = 40;
    public float StartPower = 400;
    public float PauseTime = 1;
    public Action<SceneObject>? ShootCallback;
    public Action<SceneObject>? MiniShootCallback;
    public List<SceneObject> Targets = [];

    private bool isAI;

    /// <summary>The nearest target in range, active or not. Of two as near, the one added first.</summary>
    public SceneObject? Target
    {
        get
        {
            SceneObject? nearest = null;
            var best = float.PositiveInfinity;
            foreach (var target in Targets)
            {
                var distance = Vector2.Distance(Owner.XY, target.XY);
                if (target != null && distance <= Distance && distance < best)
                    (nearest, best) = (target, distance);
            }
            return nearest;
        }
    }

    public void Init(SceneObject muzzle, Action? callback, Action<SceneObject>? shot, Action<SceneObject>? miniShot)
    {
        _Barrel.callback = callback;
        (Body, ShootCallback, MiniShootCallback) = (muzzle, shot, miniShot);
        moduleInited = true;
    }

    /// <summary>A rocket type below 0 means that the car is unarmed.</summary>
    public void InitAI(SceneObject body, int rocketType, float radius, SceneObject mainCar, Action? callback)
    {
        if (rocketType < 0)
        {
            _Barrel.Value = 0;
            return;
        }

        AddTarget(mainCar);
        isAI = true;
        Init(body, callback, ShootCallback, MiniShootCallback);
        StartAutopilot(AI());
    }

    public void Increase(int count) => _Barrel.Increase(count);

    public void AddTarget(SceneObject target) => Targets.Add(target);

    public void RemoveTarget(SceneObject target) => Targets.Remove(target);

    public void Fire(Body projectile, Vector2 muzzle, Vector2 direction, float? power = null)
    {
        if (!IsWorking || _Barrel.Value <= 0)
            return;

        Release(projectile, muzzle);
        if (Body!.Get<Body>().OrNull() is { } car)
            projectile.Velocity = car.Velocity;
        if (projectile.Get<Collider>().OrNull() is { } shell)
        {
            foreach (var part in Owner.GetAllInChildren<Collider>())
                Physics.IgnoreCollision(shell, part);
        }

        projectile.AddForce(direction * (power ?? StartPower));
        ShootCallback?.Invoke(projectile.Owner);
        _Barrel.Use(1);
    }

    public void Fire(Body[] projectiles, int shotsPerSecond, Vector2 muzzle, Vector2 direction, float? power = null)
    {
        IEnumerator<Wait> FireVolley()
        {
            foreach (var projectile in projectiles)
            {
                Fire(projectile, muzzle, direction, power);
                yield return Wait.Seconds(1f / shotsPerSecond);
            }
        }

        StartRoutine(FireVolley());
    }

    /// <summary>Hangs a mini bomb in the air. It costs no ammunition.</summary>
    public void FireMini(Body projectile, Vector2 point)
    {
        if (!IsWorking)
            return;

        Release(projectile, point);
        projectile.GravityScale = 0;
        MiniShootCallback?.Invoke(projectile.Owner);
    }

    /// <summary>A computer-driven car shoots with its own guns, so this only lasts while the module is on.</summary>
    public IEnumerator<Wait> AI()
    {
        while (moduleEnabled)
            yield return Wait.Frame;
    }

    protected override void onModuleEnable()
    {
        if (isAI)
            StartAutopilot(AI());
        base.onModuleEnable();
    }

    private static void Release(Body projectile, Vector2 point)
    {
        projectile.Owner.Position = point.WithZ(0);
        projectile.Owner.Active = true;
    }
}
