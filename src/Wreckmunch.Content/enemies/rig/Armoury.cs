/*
 * Gives enemy cars their weapons in two ways. Arm hangs a switched-off copy of each ram and gun,
 * for both facings, in a group that the bodies share, and puts markers of the same names on each
 * body to say where a weapon sits. The Weld methods instead fix one ram, switched on, to a single
 * body. Both ways pass through AddRam, whose builder draws the ram and adds its damage through
 * Bites. Arm needs a chassis whose bodies are already built, since it walks them for their mounts.
 */
namespace Wreckmunch.Content;

/// <summary>The rams and guns of an enemy template. Number 0 of each is none.</summary>
internal static class Armoury
{
    public const string Parts = "enemies/weapons#";

    private const int WeaponOrder = 5;
    private const float GunHeight = 0.3f;

    /// <summary>
    /// The order sets the numbers: after none at 0 come spikes at 1, saw at 2 and prongs at 3.
    /// Moving an entry changes what a number means.
    /// </summary>
    private static readonly (string Name, Action<SceneObject, SceneObject> Build)[] Rams =
    [
        ("spikes", Spikes),
        ("saw", Saw),
        ("prongs", Prongs),
    ];
    /// <summary>
    /// Values is a function because each gun is a component that AddGun fills in and attaches, so
    /// the two facings need one each.
    /// </summary>
    private static readonly (string Name, Func<Car2DGun> Values)[] Guns =
    [
        ("blaster", Blaster),
        ("launcher", Launcher),
    ];
    private static readonly int[] Facings = [1, -1];

    public static void Arm(Chassis chassis, Car2DAIController car)
    {
        var weaponry = chassis.BodyGroup.Child("weaponry");
        var (rams, guns) = (weaponry.Child("rams"), weaponry.Child("guns"));
        foreach (var facing in Facings)
        {
            // Empty and left switched on. It must come first in its facing, to hold number 0.
            rams.Child(Sided("none", facing));
            guns.Child(Sided("none", facing));
            foreach (var (name, build) in Rams)
                AddRam(rams.Child(Sided(name, facing)).Off(), facing, build);
            foreach (var (name, values) in Guns)
                AddGun(guns.Child(Sided(name, facing)).Off(), name, facing, values()).aiController = car;
        }

        foreach (var body in chassis.Bodies)
        {
            var connectors = body.Body.Child("weapon_connectors");
            AddMarkers(
                connectors.Child("rams"),
                Rams.Select(static ram => ram.Name),
                body.PlaceOf("ram-mount"),
                body.Facing
            );
            // The gun's origin is lifted 0.3 above the mount, and AddGun hangs the turntable 0.36
            // below that origin, so it ends up 0.06 under the mount.
            AddMarkers(
                connectors.Child("guns"),
                Guns.Select(static gun => gun.Name),
                body.PlaceOf("gun-mount") + new Vector2(0, GunHeight),
                body.Facing
            );
        }
    }

    /// <summary>Spikes that a body always wears.</summary>
    public static void WeldSpikes(Coachwork body, float damage) => Weld(body, damage, "spikes", Spikes);

    /// <summary>A saw that a body always wears.</summary>
    public static void WeldSaw(Coachwork body, float damage) => Weld(body, damage, "saw", Saw);

    private static void Weld(Coachwork body, float damage, string name, Action<SceneObject, SceneObject> build)
    {
        var mount = body.PlaceOf("ram-mount");
        var ram = body.Body.Child(name, mount.X, mount.Y);
        AddRam(ram, body.Facing, build);
        // Replaces the damage that the builder set, such as 8 for spikes, so it must follow
        // AddRam, which adds the component.
        ram.Require<DamageRams>().EatDamage = damage;
    }

    /// <summary>
    /// The zone is on the ram, which is not mirrored, so its offset takes the facing by hand: it
    /// covers 0 to 0.7 ahead, or -0.7 to 0 when facing left. Only the look is flipped by its scale.
    /// </summary>
    private static void AddRam(SceneObject ram, int facing, Action<SceneObject, SceneObject> build)
    {
        ram.Zone(0.7f, 0.8f).Require<BoxCollider>().Offset = new(0.35f * facing, 0);
        build(ram, ram.Child("look").Scaled(facing, 1));
    }

    /// <summary>
    /// Weapons and markers are both named here, which keeps them matched: a saw facing left is
    /// "saw_b" in either place.
    /// </summary>
    private static string Sided(string name, int facing) => name + (facing > 0 ? "_f" : "_b");

    private static void AddMarkers(SceneObject group, IEnumerable<string> names, Vector2 place, int facing)
    {
        foreach (var name in names)
            group.Child(Sided(name, facing), place.X, place.Y);
    }

    private static SceneObject Show(this SceneObject parent, string piece, float x = 0, float y = 0) =>
        parent.Child(piece, x, y).AddSprite(Parts + piece, WeaponOrder).Owner;

    private static void Bites(SceneObject ram, float damage, Clip working) =>
        ram.Add(
            new DamageRams
            {
                EatDamage = damage,
                RamAnimator = ram.Add(new Animator()).LoopWhile(DamageRams.OpenParameter, working),
            }
        );

    /// <summary>
    /// Thrusts 0.14 forward in the first 15% of the half second, then draws back slowly.
    /// </summary>
    private static void Spikes(SceneObject ram, SceneObject look) =>
        Bites(
            ram,
            8,
            new Clip("jab", 0.5f).MoveX(look.Show("spikes"), Curve.Of((0, 0), (0.15f, 0.14f, Ease.Out), (1, 0)))
        );

    private static void Saw(SceneObject ram, SceneObject look)
    {
        // Only the blade turns; its arm is a sibling and stays still.
        Bites(ram, 14, new Clip("spin", 0.3f).Rotate(look.Show("blade", 0.5f), (0, -360)));
        look.Show("blade-arm");
    }

    private static void Prongs(SceneObject ram, SceneObject look)
    {
        look.Show("prongs");
        var arc = look.Show("arc");
        // The arc flips upside down halfway and holds, so it flickers every 0.1 seconds without
        // being seen to shrink.
        Bites(
            ram.With(new ElecticRam()),
            4,
            new Clip("crackle", 0.2f).ScaleY(arc, Curve.Of((0, 1), (0.5f, -1, Ease.Hold)))
        );
    }

    private static Car2DGun AddGun(SceneObject gun, string piece, int facing, Car2DGun values)
    {
        var look = gun.Child("look").Scaled(facing, 1);
        look.Show("turntable", 0, -GunHeight - 0.06f);
        var barrel = look.Show(piece);
        // Placed at the right edge of the gun's own picture, so a longer barrel moves it along. It
        // is also where shots start, which works while it is switched off, and it recoils with the
        // barrel.
        var flash = barrel.Show("flash", Art.Sprite(Parts + piece).Bounds.Right).Off();
        values.ShootPoint = flash;
        values.ShootAnim = barrel.Add(
            new ClipPlayer(new Clip("recoil", 0.2f).MoveX(barrel, (-0.15f, 0, Ease.Out)).Show(flash, 0, 0.4f))
        );
        values.BulletLayerMask = PhysicsLayers.Mask(PhysicsLayers.Car, PhysicsLayers.Wheel);

        var sight = barrel.Show("glow").Scaled(0.35f).Require<SpriteRenderer>();
        (sight.Color, sight.Additive) = (Rgba.Hex(0xff3b30), true);
        // The player sits on the sight's object, which is the one that the turret component below
        // is given.
        sight.Owner.Add(
            new ClipPlayer(
                new Clip("sight_on", 0.4f).Fade(sight, [1, 0.4f, 1]),
                new Clip("sight_off", 0.1f).Fade(sight, 0)
            )
        );
        gun.Add(new turel { OnOff = sight.Owner, rotationSpeed = 0.5f });
        return gun.Add(values);
    }

    /// <summary>
    /// A bullet can fly 55 × 0.9 = 49.5, well past the 28 at which the gun stops shooting. Keep
    /// that margin when changing speed, life or distance.
    /// </summary>
    private static Car2DGun Blaster() =>
        new()
        {
            BulletPrefab = Pool.Bombs.aibullet,
            SoundGunName = EnemySounds.Blaster,
            ShootDistanceMin = 7,
            ShootDistanceMax = 28,
            MaxAmmo = 3,
            ShootDelay = 0.3f,
            RearmTime = 2,
            BulletDamage = 7,
            BulletMoveSpeed = 55,
            BulletAngularSpeed = 30,
            BulletLifeTime = 0.9f,
        };

    /// <summary>
    /// With a single round to a load, the rearming time sets the pace, so no delay between shots is
    /// given.
    /// </summary>
    private static Car2DGun Launcher() =>
        new()
        {
            BulletPrefab = Pool.Bombs.bullet,
            ShootDistanceMin = 9,
            ShootDistanceMax = 32,
            MaxAmmo = 1,
            RearmTime = 2.5f,
            BulletDamage = 30,
            BulletMoveSpeed = 44,
            BulletAngularSpeed = 6,
            BulletLifeTime = 2,
        };
}
