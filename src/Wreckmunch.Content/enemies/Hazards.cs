/*
 * Builds each hazard from code: a recipe takes an empty root, hangs picture pieces on it, makes
 * clips that move those pieces, and adds the component that deals the damage or fires. Where a
 * hazard is animated by state, its animator is built with the parameter name that the component's
 * class declares, so the two meet through that name. Register hands the whole table to the catalog
 * by name, and the table can also be read directly to run recipes without the catalog. Puddle and
 * Mortar take their picture, colours or shot as arguments, so that other content can build
 * variants.
 */
using static Wreckmunch.Content.Particles;

namespace Wreckmunch.Content;

/// <summary>The hazards that levels stand on the road. Contact damage is dealt in every physics step, to each collider.</summary>
internal sealed class Hazards : IContentPack
{
    /// <summary>
    /// An entry added here is registered and also takes a place in the spare hazards' row, which
    /// runs all the values in turn. Recipes that need more than a root, such as the mortar with its
    /// shot, are wrapped in a lambda.
    /// </summary>
    public static readonly Dictionary<string, Action<SceneObject>> All = new()
    {
        ["Hazard_Geyser"] = Geyser,
        ["Hazard_Acid"] = Acid,
        ["Hazard_Crab"] = Crab,
        ["Hazard_Mine"] = Mine,
        ["Hazard_Turret"] = Turret,
        ["Hazard_Mortar"] = static root => Mortar(root, Pool.Bombs.bossSnowBall),
        ["Hazard_Blades"] = Blades,
        ["Hazard_TankerCall"] = static root => root.Tripwire("wire", 0).Add(new CallPyro()),
        [ConstructionObjectNode.Spider] = Spider,
    };

    private static readonly Rgba Venom = Rgba.Hex(0x9be34a);

    public void Register(Catalog catalog)
    {
        foreach (var (name, recipe) in All)
            catalog.Named(name, recipe);
    }

    /// <summary>
    /// Returns the object that owns the picture, not the renderer, so that clips can move it and
    /// children can hang from it.
    /// </summary>
    private static SceneObject Piece(SceneObject parent, string path, string layer = SortingLayers.Objects) =>
        parent.AddPiece("enemies/" + path, layer: layer).Owner;

    /// <summary>
    /// Stands the zone on the owner's origin by lifting its box half its height: a height of 12
    /// puts the centre at 6, so the box covers 0 to 12. It returns the owner, not the zone, for the
    /// damage component to be added there.
    /// </summary>
    private static SceneObject Reaching(SceneObject owner, float width, float height)
    {
        owner.Zone(width, height).Require<BoxCollider>().Offset = new(0, height / 2);
        return owner;
    }

    private static void Geyser(SceneObject root)
    {
        var jet = Piece(root, "geyser#jet", SortingLayers.Pickups);
        Piece(root, "geyser#mound", SortingLayers.Pickups).Add(Smoke(0, 1.3f, 3, Rgba.White).Streaming(4).Upward(40));
        var spray = root.Child("spray", 0, 11)
            .With(Spray("drop", 0, 14, Rgba.Hex(0x7fd0ff)).Streaming(40), Smoke(0, 3, 8, Rgba.White).Streaming(12));

        // The jet shoots up from no height at all, and the spray at its top waits until halfway,
        // 0.1 seconds in, when there is a column to carry it. The gush then loops for as long as
        // the switch stays on.
        var erupt = new Clip("erupt", 0.2f).Scale(jet, (0.4f, 1), (0, 1, Ease.OutBack)).Show(spray, 0.5f);
        var gush = new Clip("gush", 0.22f).Scale(jet, [1, 1.12f, 1], [1, 0.96f, 1]);
        var animator = root.Add(new Animator()).Switch(GeysirController.AttackParameter, erupt, thenLoop: gush);
        Reaching(root, 2.4f, 12).Add(new GeysirController { Anim = animator, DmgPerFrame = 1.2f });
    }

    private static void Acid(SceneObject root)
    {
        Piece(root, "acid#barrel");
        Puddle(root, "enemies/acid#pool", Twinkles(0, Venom, 5, "hoop"), Venom, new Acid_ControlledDmg());
    }

    /// <summary>
    /// A pool on the road that hurts whatever stands in it: it bubbles, and boils over in fumes while the damage zone
    /// says it attacks.
    /// </summary>
    public static void Puddle(
        SceneObject root,
        string picture,
        ParticleEmitter bubbles,
        Rgba fumeColour,
        Acid_ControlledDmg damage
    )
    {
        var pool = root.AddPiece(picture, layer: SortingLayers.Pickups).Owner;
        // The bubbles and fumes rise over a width of 8, a little inside the damage zone's 10.
        pool.Add(bubbles.Streaming(6).Upward(40)).Area = new(8, 0);
        var fumes = pool.Child("fumes", 0, 0.6f).Add(Smoke(0, 2.2f, 6, fumeColour).Streaming(1).Upward(40));
        fumes.Area = new(8, 0);

        // Each round of the loop begins with three extra puffs, so boiling adds 3 / 0.3 = 10 puffs
        // a second to the thin stream that runs all the time.
        var boil = new Clip("boil", 0.3f).ScaleY(pool, [1, 1.25f, 1]).Call(0, fumes, static fumes => fumes.Emit(3));

        // The damage component and the animator share the root with the zone. The component comes
        // from the caller, who must make a new one for each puddle.
        Reaching(root, 10, 1.5f).With(damage, new Animator().LoopWhile(Acid_ControlledDmg.AttackParameter, boil));
    }

    private static void Crab(SceneObject root)
    {
        var (left, right) = (Piece(root, "crab#left-claw"), Piece(root, "crab#right-claw"));
        var shell = Piece(root, "crab#shell");
        // The claws mirror each other by taking opposite angles, in the sway and in the snap
        // alike. A trigger that comes during a snap does not start it over, so the claws finish
        // their 0.3 seconds instead of jerking back.
        var animator = root.Add(new Animator())
            .Loop(new Clip("sway", 1.4f).MoveY(shell, [0, 0.15f, 0]).Rotate(left, [0, 8, 0]).Rotate(right, [0, -8, 0]))
            .OneShot(
                UnderWaterTrapCrab.SnapTrigger,
                new Clip("snap", 0.3f).Rotate(left, [0, -38, 0]).Rotate(right, [0, 38, 0]),
                restarts: false
            );

        // Clear of the road, which it would otherwise snap at for ever.
        root.Child("reach", 0, 3).Zone(6, 4).Add(new UnderWaterTrapCrab { animator = animator, damage = 0.6f });
    }

    private static void Mine(SceneObject root)
    {
        Piece(root, "mine#anchor");
        var mine = Piece(root, "mine#mine");
        mine.Layer = PhysicsLayers.NoShadows;
        // Only the mine itself collides and detonates; the anchor is just a picture. The boom
        // hangs from the root beside the mine, not under it, so switching off or moving the mine
        // leaves the effect alone.
        mine.With(
            new CircleCollider { Radius = 1.7f },
            new BombUnderWatter
            {
                boomEffect = root.Child("boom", 0, 3.5f).Add(new TEST2()),
                damage = 60,
                forceImpulse = 350,
                radiusImpulse = 14,
                soundDetonate = BombUnderWatter.Sounds.mine_sn,
            }
        );
    }

    private static void Turret(SceneObject root)
    {
        Piece(root, "turret#post");
        var (barrel, lamp) = (Piece(root, "turret#barrel"), Piece(root, "turret#lamp"));
        // A child of the barrel, so it rises and recoils with it. It starts switched off, and the
        // shoot clip shows it for the first half of its 0.2 seconds.
        var flash = barrel.Child("flash", 3.6f).Scaled(4).Off();
        flash.AddSprite(Armoury.Parts + "flash", layer: SortingLayers.Particles);
        // Opening lifts the barrel from 0.8 below its place and overshoots a little. The lamp is
        // the barrel's sibling, so it stays where it is meanwhile.
        var animator = barrel
            .Add(new Animator())
            .Switch(TurelAIScript.OpenParameter, new Clip("rise", 0.25f).MoveY(barrel, (-0.8f, 0, Ease.OutBack)))
            .OneShot(
                TurelAIScript.AttackParameter,
                new Clip("shoot", 0.2f).Show(flash, 0, 0.5f).ScaleX(barrel, (0.85f, 1))
            );
        var turret = root.Add(
            new TurelAIScript
            {
                Turel = barrel,
                GunAnimator = animator,
                Wheezbang = Pool.Bombs.aibullet,
                soundShoot = EnemySounds.Blaster,
                Damage = 8,
                FireTime = 0.5f,
                MaxDistance = 22,
            }
        );

        var signals = new ClipPlayer(
            new Clip("lamp_off", 0.1f).Fade(lamp, 0.4f),
            new Clip("lamp_on", 0.1f).Fade(lamp, 1),
            new Clip("lamp_fire", 1).Fade(lamp, 1).Scale(lamp, [1, 1.5f, 1, 1.5f, 1])
        );
        // Takes its distance from the turret made above, so that the lamp and the gun keep one
        // range, 22, when that number is changed.
        lamp.Add(
            new gunAnimController
            {
                anim = lamp.Add(signals),
                TAS = turret,
                DistansToActivation = turret.MaxDistance,
                reload = 1.2f,
            }
        );
    }

    /// <summary>A gun on a post that lobs shots of the pool's kind at the oncoming player, such as the pole's snowballs.</summary>
    public static void Mortar(SceneObject root, Pool.Bombs shot)
    {
        Piece(root, "turret#post");
        // Turned by 135 degrees the barrel points up and to the left, which would leave its
        // picture upside down; the flip in Y puts its top upwards again.
        var barrel = Piece(root, "turret#barrel").Turned(135).Scaled(1, -1);
        // The name of the one-shot and the parameter name given to the gun must stay the same, or
        // the kick is not played. The muzzle lies 4.5 along the barrel's own axis, so it follows
        // the barrel's turn and kick.
        root.Add(
            new BossGun
            {
                animShoot = barrel
                    .Add(new Animator())
                    .OneShot("shoot", new Clip("shoot", 0.3f).ScaleX(barrel, (0.75f, 1, Ease.OutBack))),
                animatorParametersType = BossGun.AnimatorParametersType.Trigger,
                shootAnimParameterName = "shoot",
                shootPoint = barrel.Child("muzzle", 4.5f),
                bulletPrefab = shot,
                angle = Vector2.One,
                shootDelay = 1.5f,
                bulletDamage = 25,
                bulletStartPower = 24,
            }
        );
    }

    private static void Blades(SceneObject root)
    {
        Piece(root, "turret#post");
        var blade = root.Child("blade", 0, 4.8f)
            .Zone(4, 4)
            .With(new RotatorBossAlien { defaultSpeed = 200, attackSpeed = 900 }, new BalanceWheelDmg { dmg = 30 });
        // The picture is a child so that its scale of 6 leaves the 4 by 4 zone on its parent as it
        // is.
        blade.Child("look").Scaled(6).AddSprite(Armoury.Parts + "blade", layer: SortingLayers.Objects);
    }

    private static void Spider(SceneObject root)
    {
        // The outer object carries the controller and the hull is its child, holding everything
        // that is seen or hurts, so the hull can move against a fixed starting point 17 above the
        // road.
        var spider = root.Child("spider", 0, 17);
        // The thread's points are local, so it travels with the hull and reaches from 2 to 50
        // above it, long enough for its upper end to stay far overhead.
        var hull = spider
            .Child("hull")
            .With(
                new Polyline
                {
                    IsLocal = true,
                    Points = [new(0, 2), new(0, 50)],
                    Width = 0.18f,
                    SortingLayer = SortingLayers.Objects,
                }
            );
        var (left, right) = (
            Piece(hull, "spider#left-legs", SortingLayers.Pickups),
            Piece(hull, "spider#right-legs", SortingLayers.Pickups)
        );
        var body = Piece(hull, "spider#body", SortingLayers.Pickups);
        // While it attacks, the legs flail in mirror image; otherwise both sides turn the same
        // way, which reads as walking. The grab squeezes only the body, so it does not disturb the
        // legs.
        var animator = hull.Add(new Animator())
            .LoopWhile(
                SpiderEnemyController.AttackParameter,
                new Clip("flail", 0.2f).Rotate(left, [-25, -5, -25]).Rotate(right, [25, 5, 25]),
                otherwise: new Clip("scuttle", 0.6f).Rotate(left, [0, 12, 0]).Rotate(right, [0, 12, 0])
            )
            .OneShot(
                SpiderEnemyController.TakeParameter,
                new Clip("grab", 0.4f).Scale(body, [1, 1.2f, 1], [1, 0.85f, 1])
            );
        var controller = spider.Add(
            new SpiderEnemyController
            {
                Hull = hull,
                Anim = animator,
                DistToEnd = 250,
                SpeedDown = 0.5f,
                SpeedUp = 0.35f,
            }
        );
        // The zone is on the hull so that it comes down with it, and it needs the controller,
        // which must therefore be made first.
        hull.Zone(4, 5).Add(new SpiderEnemyDamage { SEC = controller });
    }
}
