/*
 * Builds the aircraft as scene objects and hands their recipes to the catalog: three craft go in
 * as pooled objects, the raids under the names of a table. A recipe gets a root, hangs a picture
 * from Airframe on it or on a child, directly or through Helicopter, and adds the component that
 * flies the craft or drops its bombs. Shifts and tilts of the picture are set on its own look
 * object, so the craft above it can move without disturbing them.
 */
namespace Wreckmunch.Content;

/// <summary>Everything that flies: the two allies of the super bonuses, the mission's jet, and the police helicopters.</summary>
internal sealed class Aircrafts : IContentPack
{
    /// <summary>
    /// The keys are the catalog names, so a new entry is registered with no other change. Each
    /// raider's pilot is created inside its lambda, one for each root built, because Raider writes
    /// that root's hatch into it; a shared pilot would end up with the last root's hatch.
    /// </summary>
    public static readonly Dictionary<string, Action<SceneObject>> Raids = new()
    {
        ["Hazard_PoliceCopter"] = static root =>
            Raider(
                root,
                new()
                {
                    speed = 22,
                    OffsetOfCar = new(22, 13.5f),
                    OffsetCarDrop = new(0, -6.8f),
                }
            ),
        ["Hazard_StickyCopter"] = static root =>
            Raider(
                root,
                new()
                {
                    PoliceCoter = false,
                    PoliceCoterBomb = true,
                    counter = 14,
                    speed = 8,
                    OffsetOfCar = new(8, 11),
                    TimeBetwenBomb = 1.1f,
                }
            ),
        ["Hazard_FireCopter"] = static root =>
            Raider(
                root,
                new()
                {
                    PoliceCoter = false,
                    speed = 14,
                    OffsetOfCar = new(24, 10),
                    TimeBetwenBomb = 0.9f,
                }
            ),
        ["Hazard_HoveringCopter"] = Hovering,
    };

    public void Register(Catalog catalog)
    {
        catalog.Pooled(Pool.Bonus.copter, Gunship);
        catalog.Pooled(Pool.Bonus.cepel, Zeppelin);
        catalog.Pooled(Pool.Bonus.enemyairstrike, Jet);
        foreach (var (name, recipe) in Raids)
            catalog.Named(name, recipe);
    }

    /// <summary>
    /// Every piece of the art file goes under one look, whose sorting group puts the craft on the
    /// CarEnemy layer. Callers pick moving parts out of the look by piece name, so renaming a piece
    /// in the art breaks their clips.
    /// </summary>
    private static SceneObject Airframe(SceneObject owner, string file, float scale)
    {
        var look = owner.Child("look").Scaled(scale).With(new SortingGroup { SortingLayer = SortingLayers.CarEnemy });
        foreach (var piece in Art.Ids($"enemies/{file}"))
            look.AddPiece($"enemies/{file}#{piece}");
        return look;
    }

    private static SceneObject Helicopter(SceneObject owner, string file)
    {
        var look = Airframe(owner, file, 2.6f);
        // Narrowing the rotor to 0.15 of its width and back makes it seem to spin edge-on. The
        // tail rotor turns 240 degrees and restarts at 0, a jump that goes unseen only if its
        // picture looks alike every 120 degrees.
        look.Add(
            ClipPlayer.Loop(
                new Clip("rotors", 0.2f)
                    .ScaleX(look.FindChild("rotor")!, [1, 0.15f, 1])
                    .Rotate(look.FindChild("tail-rotor")!, (0, 240))
            )
        );
        return look;
    }

    private static void Raider(SceneObject root, CopterEnemyContrller pilot)
    {
        var copter = root.Child("copter", 0, 14);
        Helicopter(copter, "chopper").Turned(-8);
        // The hatch hangs on the copter, not on the tilted look, and is set before the pilot is
        // added, so the pilot joins the scene complete.
        pilot.dropbomb = copter.Child("hatch", 0, -2.5f);
        pilot.heightRound = 1;
        copter.Add(pilot);
    }

    private static void Hovering(SceneObject root)
    {
        var copter = root.Child("copter", 0, 13);
        Helicopter(copter, "chopper");
        // The clip moves the copter itself, so the hatch bobs with it, while the wire hangs on the
        // root and stays still.
        copter.Add(ClipPlayer.Loop(new Clip("hover", 2.4f).MoveY(copter, [0, 1, 0])));
        var wire = root.Tripwire("wire", 0);
        wire.Add(
            new BombControllerForCopter
            {
                collider = wire.Require<BoxCollider>(),
                dropbomb = copter.Child("hatch", 0, -2.5f),
                CollBomb = 3,
                delayForDropBombs = 0.25f,
            }
        );
    }

    /// <summary>Its lurch lifts the nose, so the picture is hung nose down to make up for it.</summary>
    private static void Gunship(SceneObject root)
    {
        var pilot = root.Add(
            new CopterLogic
            {
                heightAboveSurfaceBase = 10,
                moveSpeed = 42,
                distanceToSkipRotation = 14,
                maxLurchAngle = 12,
                minLongLurchAngle = 6,
                lurchAngleOffset = 0.2f,
            }
        );
        pilot.aiController = root.With(new Car2DConstructor())
            .Add(new Car2DAIController { IsCivic = false, NotCreateHP = true });
        Helicopter(root, "dragonfly").Turned(-20);

        // The gun is a child of the root, so the look's scale and tilt of -20 do not reach it.
        var gun = GadgetRack.Gun(root.Child("gun", 1, -2), Pool.Bombs.bullet);
        (gun.MaxAmmo, gun.ShootDelay, gun.ShootDistanceMax) = (8, 0.7f, 40);
    }

    /// <summary>It is flown above the top of the screen, so its picture hangs lower. Passing over the player opens the hatch.</summary>
    private static void Zeppelin(SceneObject root)
    {
        var look = Airframe(root, "zeppelin", 2.6f).At(0, -5.5f);
        // One piece serves twice: bombs leave from it, and the drop clip swings it to -70 degrees
        // and back. That clip is tied to Move_Cepelins.DropParameter, while the propeller loops on
        // its own.
        var hatch = look.FindChild("hatch")!;
        root.Zone(6, 90)
            .With(
                new Move_Cepelins
                {
                    GO = root,
                    spawvn = hatch,
                    timeLife = 8,
                    koll = 7,
                    delay = 0.45f,
                    animators = look.Add(new Animator())
                        .Loop(new Clip("cruise", 0.2f).ScaleY(look.FindChild("propeller")!, [1, 0.15f, 1]))
                        .OneShot(Move_Cepelins.DropParameter, new Clip("drop", 0.4f).Rotate(hatch, [0, -70, 0])),
                }
            );
    }

    /// <summary>Its bombs fall closer together than their blasts are wide, so a braked car cannot stand between two.</summary>
    private static void Jet(SceneObject root)
    {
        var look = Airframe(root, "jet", 2.6f).At(0, -2);
        // Unlike the zeppelin, the jet has no zone and no animator, and its hatch is a bare child,
        // not a piece of the picture.
        root.With(
            ClipPlayer.Loop(new Clip("burn", 0.12f).ScaleX(look.FindChild("flame")!, [1, 1.25f, 1])),
            new Move_Cepelins
            {
                ifCepelin = false,
                GO = root,
                spawvn = root.Child("hatch", 0, -3),
                timeLife = 5,
                koll = 22,
                delay = 0.18f,
            }
        );
    }
}
