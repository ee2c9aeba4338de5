/*
 * Builds the five roof gadgets and hands them to Car2DGadgetlogic. Build calls one method per
 * gadget; each gets a mast, a head and an animator from Stand, adds its own clips and, where
 * needed, a gun, magnet or EMP component, and returns the animator, whose owner is the gadget's
 * root. The flag isForShow runs through it all: a show car gets the rising motion but no magnet
 * pull and none of the sounds that the clips play. The static members also serve other rigs.
 */
namespace Wreckmunch.Content;

/// <summary>The five gadgets on a car's roof. In a race the equipped ones stand up; on a show car each rises when asked.</summary>
internal sealed class GadgetRack(SceneObject car, Vector2 roof, int order, bool isForShow)
{
    /// <summary>
    /// Scales the mast and so whatever hangs on the head, but not the EMP's wave, which sits on the
    /// gadget's root.
    /// </summary>
    private const float Size = 0.85f;

    private static readonly Rgba Electric = Rgba.Hex(0x7fe8ff);

    /// <summary>
    /// Emp also reads EMPRadius from here, so the ring on screen grows with the radius.
    /// </summary>
    public static ConfigForGadget.Gadgets Values { get; } =
        new()
        {
            MissleReload = 5,
            MissleDamage = 150,
            FreezeReload = 12,
            MagnetRadius = 14,
            EMPDamage = 120,
            EMPReload = 12,
            EMPRadius = 20,
            GeneratorReload = 6,
        };

    public static string Picture(string name) => $"cars/gadgets#{name}";

    /// <summary>Gives an object the pull of a magnet, and the trigger by which rubies know that they have arrived.</summary>
    public static void Magnetise(SceneObject magnet)
    {
        (magnet.Tag, magnet.Layer) = (Tags.Magnet, PhysicsLayers.Car);
        // A trigger reports what enters it without pushing it away.
        magnet.With(new MagnetScript(), new CircleCollider { Radius = 0.6f, IsTrigger = true });
    }

    /// <summary>A homing gun with the values that all of them share.</summary>
    public static PlayerGun Gun(SceneObject muzzle, Pool.Bombs projectile) =>
        muzzle.Add(
            new PlayerGun
            {
                ShootPoint = muzzle,
                BulletPrefab = projectile,
                ShootDistanceMax = 32,
                BulletMoveSpeed = 70,
                BulletAngularSpeed = 12,
                BulletLifeTime = 3,
                BulletLayerMask = PhysicsLayers.Mask(PhysicsLayers.EnemyCar, PhysicsLayers.Civilians),
            }
        );

    public Car2DGadgetlogic Build()
    {
        // The gadgets must exist before the component below is added, since it takes both their
        // animators and their root objects.
        var (magnet, emp, launcher, freezer, generator) = (Magnet(), Emp(), Launcher(), Freezer(), Generator());
        return car.Add(
            new Car2DGadgetlogic
            {
                Magnet = magnet,
                MagnetGO = magnet.Owner,
                EMP = emp,
                EMPGO = emp.Owner,
                Missle = launcher,
                MissleGO = launcher.Owner,
                LedoLuch = freezer,
                LedoLuchGO = freezer.Owner,
                Rechrger = generator,
                RechrgerGO = generator.Owner,
                garage = isForShow,
            }
        );
    }

    private Animator Magnet()
    {
        var (animator, head) = Stand("Magnet", "magnet", 0.45f, Car2DGadgetlogic.MagnetOn);
        var field = Halo(head, "ring", new(0.3f, 0.48f), Electric);
        // The ring shrinks from 0.7 to 0.1 while it fades in, so it seems to be drawn towards the
        // magnet.
        animator.LoopWhile(
            Car2DGadgetlogic.MagnetOn,
            new Clip("pull", 0.7f).Show(field).Scale(field, (0.7f, 0.1f, Ease.In)).Fade(field, (0, 0.9f))
        );
        // A show car's magnet only plays its animation and attracts nothing.
        if (!isForShow)
            Magnetise(animator.Owner);
        return animator;
    }

    private Animator Generator()
    {
        var (animator, head) = Stand("Recharger", "generator", -0.6f, Car2DGadgetlogic.GeneratorOn);
        return animator.LoopWhile(Car2DGadgetlogic.GeneratorOn, new Clip("churn", 0.5f).Rotate(head, [-4, 4, -4]));
    }

    private Animator Emp()
    {
        var (animator, head) = Stand("EMP", "emp", -0.35f, Car2DGadgetlogic.EmpOn);
        var orb = Halo(head, "glow", new(0, 0.73f), Electric);
        // Takes its length from the EMP class, so that picture and charge keep the same time. Each
        // dip is followed by a higher peak: 0.7, 1, 1.3 and then 1.7.
        var charge = new Clip("charge", EMP.ChargeSeconds)
            .Show(orb)
            .Scale(orb, [0.4f, 0.7f, 0.5f, 1, 0.7f, 1.3f, 1, 1.7f]);
        var centre = animator.Owner.Child("centre", 0, -0.6f);
        var wave = Halo(centre, "ring", Vector2.Zero, Electric);
        // The wave inherits the car's race scale, so the radius is divided by it: 20 / 3 is about
        // 6.67, which the scale of 3 brings back to 20. A show car has no such scale and little
        // room, and uses 2.
        var blast = new Clip("blast", 0.45f)
            .Show(wave)
            .Scale(wave, (0.3f, isForShow ? 2 : Values.EMPRadius / CarRig.RaceScale, Ease.Out))
            .Fade(wave, (1, 0, Ease.In));
        if (!isForShow)
        {
            charge.Call(0, orb, static _ => Audio.Play(CarSounds.EmpCharge));
            blast.Call(0, wave, static _ => Audio.Play(CarSounds.EmpBlast));
        }

        var layer = animator.AddLayer();
        var (idle, charging, blasting) = (
            layer.Add("idle"),
            layer.Add(charge).Transient(),
            layer.Add(blast).Transient()
        );
        idle.GoTo(charging, When.True(Car2DGadgetlogic.EmpOn));
        // In a race the blast comes when EmpOn is cleared. On a show car clearing it goes back to
        // idle without a blast.
        charging.GoTo(isForShow ? idle : blasting, When.False(Car2DGadgetlogic.EmpOn));
        // A show car blasts by itself once the charge has played out. If EmpOn is still set after
        // the blast, idle leads straight into the next charge.
        if (isForShow)
            charging.GoTo(blasting, When.Ended);
        blasting.GoTo(idle, When.Ended);
        animator.Owner.Add(
            new EMP
            {
                anim = animator,
                target = centre,
                Power = 6000,
                garage = isForShow,
                shockWaveDuration = 4,
                shockWaveDamage = 50,
            }
        );
        return animator;
    }

    private Animator Launcher()
    {
        var (animator, head) = Stand("Missle", "launcher", -0.08f, Car2DGadgetlogic.LauncherOn);
        var flash = Halo(head, "glow", new(0.22f, 0.85f), Rgba.Hex(0xffd23c));
        // The head tips up to 18 degrees, then kicks back to -6 in the last fifth of the clip,
        // which is when the flash shows.
        var aim = new Clip("aim", 0.55f)
            .Rotate(head, Curve.Of((0, 0), (0.8f, 18, Ease.Out), (1, -6)))
            .Show(flash, 0.8f, 1);
        var gun = Arm(animator, head, Pool.Bombs.bullet, aim, Car2DGadgetlogic.LauncherOn);
        (gun.MaxAmmo, gun.ShootDelay) = (2, 0.4f);
        return animator;
    }

    private Animator Freezer()
    {
        var (animator, head) = Stand("LedoLuch", "freezer", 0.18f, Car2DGadgetlogic.FreezeRayOn);
        var frost = Halo(head, "glow", new(0.62f, 0.42f), Rgba.Hex(0xd6f8ff));
        var charge = new Clip("charge", 1.05f).Show(frost).Scale(frost, [0.1f, 0.6f, 0.4f, 1.1f]);
        var gun = Arm(animator, head, Pool.Bombs.freezeRay, charge, Car2DGadgetlogic.FreezeRayOn);
        (gun.MaxAmmo, gun.BulletDamageType, gun.OnlyShootInFront) = (1, Car2DGun.BulletType.Debuff, true);
        // The call takes the gun as its target, so it can be added only after Arm has made the
        // gun.
        if (!isForShow)
            charge.Call(0, gun, static _ => Audio.Play(CarSounds.FreezeRay));
        return animator;
    }

    /// <summary>
    /// The gun hangs on the head and follows its tilt. The flag that is passed in runs the firing
    /// clip, and the gun gets that same animator.
    /// </summary>
    private PlayerGun Arm(Animator animator, SceneObject head, Pool.Bombs projectile, Clip firing, string flag)
    {
        var gun = Gun(head.Child("gun", 0.3f, 0.6f), projectile);
        (gun.animatorsssss, gun.IsShop) = (animator.LoopWhile(flag, firing), isForShow);
        return gun;
    }

    /// <summary>
    /// Nests root, mast and head, so that they can move apart: the rise moves the mast, and the
    /// gadget's own clips turn the head. The root starts off and carries the animator, so a gadget
    /// is neither seen nor animated until it is switched on.
    /// </summary>
    private (Animator Animator, SceneObject Head) Stand(string name, string picture, float x, string flag)
    {
        var gadget = car.Child(name, roof.X + x, roof.Y).Off();
        var mast = gadget.Child("mast").Scaled(Size);
        var head = mast.Child(picture).AddSprite(Picture(picture), order).Owner;
        var animator = gadget.Add(new Animator());
        // Only a show car ties the mast to the flag. In a race the mast stands at full height as
        // soon as the root is on.
        if (isForShow)
            animator.Switch(
                flag,
                new Clip("rise", 0.4f).MoveY(mast, (-0.6f, 0.1f, Ease.OutBack)).Scale(mast, (0, 1.15f, Ease.OutBack))
            );
        return (animator, head);
    }

    /// <summary>
    /// Starts off, so it is seen only while a clip shows it. It lies one order above the head, and
    /// its colour tints a picture that several gadgets share.
    /// </summary>
    private SceneObject Halo(SceneObject parent, string picture, Vector2 place, Rgba color)
    {
        var halo = parent.Child(picture, place.X, place.Y).Off();
        halo.AddSprite(Picture(picture), order + 1).Color = color;
        return halo;
    }
}
