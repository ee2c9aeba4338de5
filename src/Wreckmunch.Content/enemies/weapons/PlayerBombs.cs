/*
 * Registers the pooled recipes of the thrown bombs, of the fragments that some of them scatter,
 * and of the Christmas car's gift. A row of the table joins a pool kind to a picture and to a
 * function that makes the bomb's settings. Register wraps the row in a recipe that calls this
 * function and passes the result to Bomb, which gives the root its body, collider and BombItem and
 * puts the picture on a child. The settings are built from the inside out: Charge makes them, then
 * Scattering and Lasting fill in more fields and return them.
 */
using static Wreckmunch.Gameplay.BombLogic.types;

namespace Wreckmunch.Content;

/// <summary>The bombs that the player and the drones throw. A blast hurts an ordinary car once through each wheel.</summary>
internal sealed class PlayerBombs : IContentPack
{
    private const float Radius = 0.58f;

    /// <summary>
    /// Values is a function, so the settings are made anew at each call. For bomb2, Charge sets 80
    /// damage and the default radius of 12, Scattering adds 8 fragments of 10 damage, and Lasting
    /// adds 42 over 1.4 seconds.
    /// </summary>
    private static readonly (Pool.Bombs Kind, string Picture, Func<BombItem.Object> Values)[] Rows =
    [
        (Pool.Bombs.bomb0, "bomb-0", () => Charge(DEFAULT, damage: 70)),
        (
            Pool.Bombs.bomb1,
            "bomb-1",
            () => Scattering(Charge(FRAGMENT, damage: 75), Pool.Scraps.trash_8, count: 10, each: 18)
        ),
        (
            Pool.Bombs.bomb2,
            "bomb-2",
            () =>
                Lasting(
                    Scattering(Charge(FRAGMENT_FIRE, damage: 80), Pool.Scraps.scr_fire_bomb, count: 8, each: 10),
                    42,
                    seconds: 1.4f
                )
        ),
        (
            Pool.Bombs.bomb3,
            "bomb-3",
            () => Scattering(Charge(CLUSTER, damage: 90), Pool.Scraps.scr_cluster_bomb, count: 6, each: 70)
        ),
        (Pool.Bombs.bomb4, "bomb-4", () => Charge(REDUSER, damage: 90)),
        (
            Pool.Bombs.bomb5,
            "bomb-5",
            () =>
                Lasting(
                    Scattering(Charge(FRAGMENT_ELECTRO, damage: 75), Pool.Scraps.ice, count: 10, each: 10),
                    40,
                    seconds: 2
                )
        ),
        (Pool.Bombs.bomb6, "bomb-6", () => Lasting(Charge(LOVE, damage: 100, radius: 15), 0.03f, seconds: 5)),
        (Pool.Bombs.bomb7, "bomb-7", () => Lasting(Charge(WATER, damage: 100), 3, seconds: 4)),
        (Pool.Bombs.bomb8, "bomb-8", () => Charge(EGG, damage: 150, radius: 15)),
        (Pool.Bombs.bomb9, "bomb-9", () => Charge(SPORE, damage: 45, radius: 7)),
        (Pool.Bombs.bomb_drone_bomber, "drone-bomb", () => Charge(DEFAULT, damage: 60, radius: 8)),
        (Pool.Bombs.bomb_drone_bombegg, "drone-egg", () => Charge(EGG_DRONE, damage: 60, radius: 8)),
    ];

    public void Register(Catalog catalog)
    {
        // The call values() stands inside the recipe, not in the loop, so each bomb built gets
        // settings of its own.
        foreach (var (kind, picture, values) in Rows)
            catalog.Pooled(kind, root => Bomb(root, picture, values()));

        catalog.Pooled(Pool.Scraps.CageScrChristmasCar, Gift);
        // Streaking returns the root and Shows returns the child's renderer, so the trail has to
        // come first. It then hangs on the root, and only the picture spins.
        catalog.Pooled(
            Pool.Scraps.trash_8,
            static root => root.Streaking(0xffe96b, 0.4f).Shows("shard", 2.2f).Tumbling(0.3f)
        );
        catalog.Pooled(
            Pool.Scraps.scr_fire_bomb,
            static root => root.Streaking(0xff7a1f, 0.9f, 0.25f).Shows("ember", 2.3f)
        );
        catalog.Pooled(
            Pool.Scraps.scr_cluster_bomb,
            static root => root.Streaking(0xffffff, 0.6f).Shows("bomblet", 2.8f).Tumbling(0.5f)
        );
    }

    private static void Bomb(SceneObject root, string picture, BombItem.Object values)
    {
        // Falling and With hand back the root, but Shows hands back the renderer on its child.
        // Tumbling therefore turns the picture alone, and look.Owner below is that child.
        var look = root.Falling(PhysicsLayers.ForBomb, Radius)
            .With(new BombItem { parameters = values })
            .Shows(picture)
            .Tumbling();
        // Sparks need both a picture named "bomb..." and a type that burns: "drone-bomb" and
        // "gift" fail the first test, bomb-7 (WATER) and bomb-9 (SPORE) the second. The fuse is a
        // child of the tumbling picture, so it goes round with it.
        if (picture.StartsWith("bomb") && values.type is not (WATER or SPORE))
            look.Owner.Child("fuse", 0.72f, 0.76f).Add(Particles.Sparks(0, 8, 0.5f).Streaming(45));
    }

    /// <summary>The Christmas car flings it hard, so it is heavy. It bounces along until it meets an enemy.</summary>
    private static void Gift(SceneObject root)
    {
        var values = Charge(DEFAULT, damage: 70);
        values.onCollisionEnter = false;
        Bomb(root.Scaled(1.5f), "gift", values);
        // This must follow Bomb, whose call to Falling adds the body with a mass of 1.
        root.Require<Body>().Mass = 10;
    }

    private static BombItem.Object Charge(BombLogic.types type, float damage, float radius = 12) =>
        new()
        {
            type = type,
            maxDamage = damage,
            radius = radius,
            impulse = 7000,
            maxDamageBOSSMultiplayer = 0.5f,
            lifeTime = 2.5f,
            moveSpeed = 8,
            flyAmplitude = 1.2f,
            flySpeed = 8,
        };

    /// <summary>
    /// Speed, cloud width, gravity and lifetime are the same for all fragments, so a change here
    /// reaches each scattering bomb. The harm can outweigh the blast: bomb3 deals 90 itself, but
    /// its 6 fragments of 70 carry 420 between them.
    /// </summary>
    private static BombItem.Object Scattering(BombItem.Object bomb, Pool.Scraps fragment, int count, int each)
    {
        (bomb.fragmentSprite, bomb.fragmentCount, bomb.fragmentDamage) = (fragment, count, each);
        (bomb.fragmentSpeed, bomb.fragmentCloudWidth, bomb.fragmentGravityScale, bomb.fragmentLifeTime) = (
            25,
            1.3f,
            0.1f,
            3
        );
        return bomb;
    }

    /// <param name="bomb">The bomb to give a lasting effect.</param>
    /// <param name="damage">In all for fire and shock, in percent a frame for love, and a step for water.</param>
    /// <param name="seconds">How long it lasts.</param>
    private static BombItem.Object Lasting(BombItem.Object bomb, float damage, float seconds)
    {
        (bomb.efectDamage, bomb.efectDuration) = (damage, seconds);
        // Fire and shock spread their total over the duration: bomb2's 42 over 1.4 seconds is 30 a
        // second, and bomb5's 40 over 2 seconds is 20.
        return bomb;
    }
}
