/*
 * Tracks and fires in one endless routine, WatchTargets, which OnEnable starts unless the scene's
 * name contains "Levels". Each physics step it lets Shoot charge or fire while Prey exists, then
 * flips and turns the barrel unless FixAngleByBody is set. Prey comes from a weapon module that
 * Finder adds on first use, when it also subscribes OnHit. The shots list links the rest:
 * FireShell adds shells, OnHit uses it to claim hits, and TrailShells draws trails for its entries
 * and prunes it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A turret on the player's car. It follows the nearest enemy with its barrel, and charges only while it has one.</summary>
public sealed class TurelScript : Component
{
    private const float Range = 25;
    private const float Shells = 15;
    private const float ShellLifetime = 10;
    private const float BeamSeconds = 3;

    public bool FixAngleByBody;
    public float Damage = 150;

    /// <summary>The full arcs, in degrees, within which it aims forward and backward.</summary>
    public float ForvardAngle = 180;
    public float BackAngle = 180;
    public float AngularSpeed = 5;
    public float FireTime = 15;

    /// <summary>A shell's speed.</summary>
    public float Force = 45;

    /// <summary>The barrel.</summary>
    [FilledByRecipe]
    public SceneObject Turel;

    /// <summary>The muzzle.</summary>
    [FilledByRecipe]
    public SceneObject Target;
    public Pool.Bombs Wheezbang;

    /// <summary>The trail of a flying shell.</summary>
    public Pool.Explosion? Effect;
    public string soundShoot = "";
    public ClipPlayer? Shoot2Anim;

    /// <summary>For a turret that fires the freeze ray: how long the freeze lasts, and the beam.</summary>
    public float TimeZamozki;
    public Animator? luch;

    /// <summary>
    /// Shells this turret has fired that have not yet scored a hit.
    /// </summary>
    private readonly List<SceneObject> shots = [];
    private Vector2 dir = Vector2.UnitX;
    private float timeToShoot;

    /// <summary>The race hands its enemies to every weapon module on the car.</summary>
    private Car2DWeaponModuleBase Finder => field = field.OrNull() ?? AddFinder();

    /// <summary>
    /// An enemy that has been switched off counts as no prey.
    /// </summary>
    private SceneObject? Prey => Finder.Target.OrNull() is { Active: true } prey ? prey : null;

    /// <summary>
    /// Mirrors the barrel so that it is not upside down when it points backward. Only the sign
    /// changes, so a scale of 0.5 becomes -0.5.
    /// </summary>
    public void Turn(int sign) => Turel.LocalScale = Turel.LocalScale.WithY(MathF.CopySign(Turel.LocalScale.Y, sign));

    public void Aim()
    {
        // Without prey the barrel swings back to straight ahead.
        dir = Prey.OrNull() is { } prey ? prey.XY - Turel.XY : Vector2.UnitX;
        var angle = dir.Angle;
        // Limits the angle to half an arc on either side of forward or backward. With both arcs at
        // 60, a prey at 50 degrees gives 30 and one at 120 gives 150; CopySign then restores the
        // side, so -50 gives -30.
        var steepness =
            MathF.Abs(angle) < 90
                ? Math.Min(MathF.Abs(angle), ForvardAngle / 2)
                : Math.Max(MathF.Abs(angle), 180 - BackAngle / 2);
        // Covers a share of the remaining angle each step, so the barrel slows down as it closes
        // in.
        Turel.Rotation = Maths.LerpAngle(Turel.Rotation, MathF.CopySign(steepness, angle), Clock.Delta * AngularSpeed);
    }

    public void Shoot()
    {
        // Called only while there is prey, so the charge pauses when the prey is lost and resumes
        // where it stopped.
        if (timeToShoot < FireTime)
        {
            timeToShoot += Clock.Delta;
            Get<ClipPlayer>().OrNull()?.Play();
            return;
        }

        if (Shoot2Anim != null)
            Shoot2Anim.Play("gun_shoot", () => Shoot2Anim.Play("gun_reload"));
        FireShell();
        timeToShoot = 0;
        if (soundShoot is not "")
            Audio.PlayAsync(soundShoot);
        if (
            Wheezbang == Pool.Bombs.freezeRay
            && Prey.OrNull()?.GetInParents<Car2DAIController>().OrNull() is { IsCivic: false } enemy
        )
            StartRoutine(Freeze(enemy));
    }

    /// <summary>Hears of the hits of every turret's shells.</summary>
    public void OnHit(SceneObject shot, SceneObject? hit, Vector2 point)
    {
        // Remove tells this turret's shells from those of others, and makes each shell hurt only
        // once per firing.
        if (hit != null && shots.Remove(shot))
            hit.SendUp(Messages.ChangeHealth, -Damage);
    }

    protected override void OnEnable()
    {
        if (Scenes.Active.Name.Contains("Levels"))
            return;

        StartRoutine(WatchTargets());
        if (Effect is { } trail)
            StartRoutine(TrailShells(trail));
    }

    private Car2DWeaponModuleBase AddFinder()
    {
        var finder = Owner.Add(new Car2DWeaponModuleBase { Distance = Range });
        finder.Init(Owner.GetInParents<Car2DController>()!.Owner, null, null, null);
        finder.moduleEnabled = true;
        finder._Barrel.Refit(Shells);
        TurelLogic.instance.onHit += OnHit;
        return finder;
    }

    private IEnumerator<Wait> WatchTargets()
    {
        while (true)
        {
            if (Prey != null)
                Shoot();
            if (!FixAngleByBody)
            {
                // Uses the direction from the previous step, since Aim updates dir only
                // afterwards.
                Turn(dir.X >= 0 ? 1 : -1);
                Aim();
            }
            yield return Wait.Step;
        }
    }

    private void FireShell()
    {
        if (Pool.instance.GetObject(Pool.Name(Wheezbang)).OrNull() is not { } shell)
            return;

        shell.Rotation = Turel.Rotation;
        // The pool can hand back a shell that is still listed. A second entry would let it do
        // damage twice.
        if (!shots.Contains(shell))
            shots.Add(shell);
        // From the barrel's pivot to its muzzle, so the shell flies where the barrel points, even
        // if that is not yet at the prey.
        var heading = (Target.Position - Turel.Position).Normalized.XY;
        TurelLogic.instance.fireBullets(shell, Target.XY, heading, Force, ShellLifetime, gravity: 0, ai: false);
    }

    private IEnumerator<Wait> TrailShells(Pool.Explosion trail)
    {
        while (true)
        {
            // Spent shells must go first, or trails would be drawn at destroyed or switched-off
            // objects.
            shots.RemoveAll(static shell => shell == null || !shell.Active);
            foreach (var shell in shots)
                Pool.Animate(trail, shell.Position + new Vector3(Rng.Range(0, 0.5f), Rng.Range(-0.5f, 0.5f), 0), null);
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>
    /// The beam shows for BeamSeconds, whatever freeze time is passed to the enemy.
    /// </summary>
    private IEnumerator<Wait> Freeze(Car2DAIController enemy)
    {
        luch.OrNull()?.SetBool(Car2DGadgetlogic.FreezeRayOn, true);
        enemy.ZS.zamorozka(TimeZamozki, Damage, enemy.Owner, enemy);
        yield return Wait.Seconds(BeamSeconds);
        luch.OrNull()?.SetBool(Car2DGadgetlogic.FreezeRayOn, false);
    }
}
