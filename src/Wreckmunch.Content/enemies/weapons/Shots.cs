/*
 * Registers the recipes of gun shots, boss shots and falling bombs. Most go in by pool kind, but
 * the bosses' snowballs and the shots in PackShots go in under the name that a world's pack
 * stocks. Bullets are built by Flying, which Missile extends with a body, flame and smoke. Bombs
 * and boss shots start from Falling, which supplies the body and collider, and then take their own
 * component and picture. The picture sits on a child, so turning, throbbing or mirroring it leaves
 * the collider alone.
 */
namespace Wreckmunch.Content;

/// <summary>The shots of guns, the player's and the enemy's alike, and the bombs that fall from the sky.</summary>
internal sealed class Shots : IContentPack
{
    /// <summary>
    /// Passed to Flying as its kind, so it lands in the same field as Bullet.Plain and
    /// Bullet.Rocket. It must differ from both, or a freezing shot could not be told from them by
    /// that field.
    /// </summary>
    private const float FreezeSeconds = 2.5f;

    /// <summary>The shots of the bosses of the underground and of space, and the packs whose pools stock them.</summary>
    private static readonly (WorldKind World, int Pack, Pool.Bombs Kind, string Picture)[] PackShots =
    [
        (WorldKind.Underground, 1, Pool.Bombs.bossCrystal, "crystal-shard"),
        (WorldKind.Underground, 2, Pool.Bombs.bossSludge, "sludge-ball"),
        (WorldKind.Underground, 3, Pool.Bombs.bossMagma, "magma-bomb"),
        (WorldKind.Underground, 4, Pool.Bombs.bossUrchin, "urchin"),
        (WorldKind.Space, 1, Pool.Bombs.bossSaw, "saw-disc"),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Pooled(Pool.Bombs.bullet, Missile);
        catalog.Pooled(
            Pool.Bombs.aibullet,
            static root => Flying(root.Streaking(0xffb020, 0.5f, 0.08f), "slug", Bullet.Plain)
        );
        catalog.Pooled(
            Pool.Bombs.freezeRay,
            static root => Flying(root.Streaking(0x8fe6ff, 0.9f), "icicle", FreezeSeconds)
        );
        catalog.Pooled(
            Pool.Bombs.cupidronArow,
            static root => Flying(root.Streaking(0xff8ab8, 0.4f), "arrow", Bullet.Plain)
        );
        // Only a trail and a picture are added here, with no body, collider or shot component.
        catalog.Pooled(Pool.Bombs.tankrocket, static root => root.Streaking(0xffd76a, 0.8f).Shows("drone-bomb", 1.2f));
        catalog.Pooled(
            Pool.Bombs.SnowBallPc27,
            static root => root.Streaking(0xffffff, 1.2f).Shows("snowball", 1.6f).Tumbling()
        );
        // The wilds stock the bosses' snowballs from the common store, and the pole from its own folder.
        foreach (var pack in new[] { 5, 6 })
            catalog.Named(
                new PackNames(WorldKind.Upper, pack).Stocked(Pool.Name(Pool.Bombs.bossSnowBall)!),
                static root => BossShot(root, "snowball", 2.2f)
            );
        // Registered by kind alone, while the other boss shots are named for one world and pack.
        catalog.Pooled(Pool.Bombs.bossMine, static root => BossShot(root, "sea-mine", 1.6f));
        // Each pack that has a folder stocks its boss's shots from there.
        foreach (var (world, pack, kind, picture) in PackShots)
            catalog.Named(new PackNames(world, pack).Stocked(Pool.Name(kind)!), root => BossShot(root, picture, 1.6f));

        catalog.Pooled(Pool.Bombs.bomblip, Sticky);
        catalog.Pooled(Pool.Bombs.copterBomb, FireBomb);
        // This one falls on ForBomb, the layer of the player's bombs, while the air strike below
        // uses EnemyBomb. NoseDown needs the body that Falling adds, so Falling is called first.
        catalog.Pooled(
            Pool.Bombs.bombCepel,
            static root =>
                NoseDown(
                    root.Falling(PhysicsLayers.ForBomb, 0.7f).With(new Bomb_Cepelins { damage = 70, dist = 10 }),
                    "drone-bomb"
                )
        );
        catalog.Pooled(
            Pool.Bombs.bombAirStike,
            static root =>
                NoseDown(
                    root.Falling(PhysicsLayers.EnemyBomb, 0.7f)
                        .With(
                            new BombAirStrike
                            {
                                Damage = 900,
                                Radius = 9,
                                Power = 3000,
                            }
                        ),
                    "air-bomb"
                )
        );
        // The kind belongs to Pool.Bonus, and its fragments come from Pool.Explosion. It borrows
        // the picture of the player's bomb-2 but gets no fuse sparks, which PlayerBombs adds in
        // its own recipe.
        catalog.Pooled(
            Pool.Bonus.bomb_pyro,
            static root =>
                root.Falling(PhysicsLayers.EnemyBomb, 0.8f)
                    .With(new Bomb_pyro { fragmentCount = 2, fragmentSprite = Pool.Explosion.exp7 })
                    .Shows("bomb-2", 1.4f)
                    .Tumbling()
        );
    }

    /// <summary>What a boss's gun lobs: a ball that bursts on whatever it meets.</summary>
    private static void BossShot(SceneObject root, string picture, float scale) =>
        root.Falling(PhysicsLayers.EnemyBomb, 1).With(new BulletBossGun()).Shows(picture, scale).Tumbling();

    /// <summary>
    /// The kind goes into TimeZamozki, as a marker or as the seconds of a freeze. The bullet is
    /// returned so that Missile can set more on it and hang its flame and smoke on the tail.
    /// </summary>
    private static Bullet Flying(SceneObject root, string picture, float kind) =>
        root.Add(
            new Bullet
            {
                sprite = root.Shows(picture, 1.4f),
                dum = root.Child("tail", -1),
                TimeZamozki = kind,
            }
        );

    private static void Missile(SceneObject root)
    {
        // Without gravity the missile does not sink, while the drag wears down its speed unless
        // something keeps pushing it.
        var missile = Flying(
            root.With(
                new Body
                {
                    Mass = 1,
                    GravityScale = 0,
                    LinearDrag = 1.5f,
                }
            ),
            "missile",
            Bullet.Rocket
        );
        (missile.delay_for_mee, missile.force_for_mee) = (0.2f, 800);
        // The flame hangs on the tail at -1, so its own 0.2 puts it at -0.8 from the root. The
        // bullet keeps the renderer in fire.
        missile.fire = missile
            .dum.Child("flame", 0.2f)
            .Scaled(0.9f)
            .AddSprite("enemies/jet#flame", -1, SortingLayers.Pickups);
        missile.dum.Add(Particles.Smoke(0, 1, 1, Rgba.White).Streaming(40));
    }

    private static void NoseDown(SceneObject root, string picture)
    {
        // The body must already be on the root. Its rotation is locked so that knocks cannot turn
        // it, and the clip below is what tips the picture.
        root.Require<Body>().FixedRotation = true;
        var look = root.Shows(picture, 1.7f).Owner;
        // Plays once, from level to 5 degrees short of straight down in 0.7 seconds, slowing
        // towards the end.
        look.Add(ClipPlayer.Once(new Clip("tip", 0.7f).Rotate(look, (0, -85, Ease.Out))));
    }

    private static void Sticky(SceneObject root)
    {
        // Body and collider sit on this child, so physics moves the blob and not the root. That is
        // why bomb_lip is handed the root as well as the blob's own parts.
        var blob = root.Child("blob").Falling(PhysicsLayers.EnemyBomb, 0.8f);
        var look = blob.Shows("sticky", 1.4f).Owner;
        // The picture widens to 1.15 as it flattens to 0.9, which keeps its area nearly the same
        // (1.035), so it seems to squash rather than grow.
        blob.With(
            ClipPlayer.Loop(new Clip("throb", 0.4f).Scale(look, [1, 1.15f, 1], [1, 0.9f, 1])),
            new bomb_lip
            {
                go = root,
                telo = blob.Require<Body>(),
                colls = blob.Require<CircleCollider>(),
                timer = 1.5f,
                damage = 25,
            }
        );
    }

    /// <summary>It points left, because it is tipped anticlockwise as it falls.</summary>
    private static void FireBomb(SceneObject root)
    {
        root.With(new Body { Mass = 1 }).Shows("fire-bomb", 1.7f).FlipX = true;
        // The trigger sits 0.6 to the left, at the end where the mirrored picture points, and
        // reports contact without bouncing. The layer is set on this child, not on the root.
        root.Child("nose", -0.6f).With(new CircleCollider { Radius = 0.7f, IsTrigger = true }, new CopterBomb()).Layer =
            PhysicsLayers.EnemyBomb;
    }
}
