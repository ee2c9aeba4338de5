/*
 * Sets off a bomb whose fuse has run out: first the area blast, then the visible effect, then
 * whatever the type adds, such as fragments or a puddle. The damage of fragments and their fires
 * and shocks travels through fields of this class, which the landing methods expl1 to expl5 read
 * later.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class BombLogic
{
    private const string FuseSound = "gfx_bomb_01_sn";

    public void explosion(Object obj)
    {
        var (at, bomb) = (obj.transform.Position, obj.settings);
        // The blast takes obj.damage and not bomb.maxDamage, because the thrower may have given
        // another value or a factor may have been applied.
        Explosion(
            at,
            bomb.radius,
            bomb.impulse,
            obj.damage,
            bomb.maxDamageBOSSMultiplayer,
            bomb.type,
            bomb.efectDuration,
            bomb.efectDamage
        );
        Audio.Stop(FuseSound);

        // Relies on the order of the enum: the range runs from FRAGMENT through CLUSTER and
        // GRAVITY to LOVE. The other types leave the flag as the last bomb in the range set it.
        if (bomb.type is >= types.FRAGMENT and <= types.LOVE)
            isMainCarDamaged = bomb.mainCarCollision;
        ShowExplosion(bomb.type, at);

        switch (bomb.type)
        {
            // Other bombs of type DEFAULT match no case and add nothing to the blast.
            case types.DEFAULT when obj.transform.NameHasAny(BombItem.GiftBox):
                Audio.Play(Blast.Sound);
                break;
            case types.FRAGMENT:
                exp1FragmentDamage = bomb.fragmentDamage;
                setFragments(obj, expl1);
                break;
            case types.FRAGMENT_FIRE:
                (exp2FragmentDamage, fireDamage, fireDuration) = (
                    bomb.fragmentDamage,
                    bomb.efectDamage,
                    bomb.efectDuration
                );
                setFragments(obj, expl2);
                break;
            case types.FRAGMENT_ELECTRO:
                exp3FragmentDamage = bomb.fragmentDamage;
                (shockWaveDamage, shockWaveDuration) = (bomb.efectDamage, bomb.efectDuration);
                setFragments(obj, expl3);
                Audio.Play("bullet_electrick");
                break;
            case types.CLUSTER:
                exp4FragmentDamage = bomb.fragmentDamage;
                setFragments(obj, expl4);
                break;
            case types.GRAVITY:
                exp5FragmentDamage = bomb.fragmentDamage;
                setFragments(obj, expl5);
                break;
            // These throw no fragments, yet the value also reaches FRAGMENT pieces still in
            // flight, since expl1 reads the same field.
            case types.REDUSER or types.LOVE:
                exp1FragmentDamage = bomb.fragmentDamage;
                break;
            case types.WATER:
                SpillWater(at, bomb);
                break;
        }
    }

    /// <summary>
    /// WATER shows nothing here because SpillWater brings its own effect. Types without an arm,
    /// such as DEFAULT, CLUSTER and REDUSER, get exp25.
    /// </summary>
    private static void ShowExplosion(types type, Vector3 at) =>
        _ = type switch
        {
            types.FRAGMENT_FIRE => Pool.Animate(Pool.Explosion.exp28, at),
            types.FRAGMENT_ELECTRO => Pool.Animate(Pool.Explosion.exp9, at),
            types.GRAVITY => Pool.Animate(Pool.Explosion.exp29, at),
            types.SPORE => Pool.Animate(Pool.Explosion.exp32, at),
            types.LOVE => Pool.GameOBJECT(Pool.Bombs.Love_bomb_explosion, at),
            types.EGG_DRONE => Pool.GameOBJECT(Pool.Bombs.bomb_drone_bombegg_effect, at),
            types.EGG => Pool.GameOBJECT(Pool.Bombs.bomb8_effect, at),
            types.WATER => null,
            _ => Pool.Animate(Pool.Explosion.exp25, at),
        };

    private static void SpillWater(Vector3 at, BombItem.Object bomb)
    {
        var puddle = Pool.GameOBJECT(Pool.Bombs.water_bomb_explosion_and_efect, at);
        OffObjAfterDelay.Attach(puddle, bomb.efectDuration);
        // The values are set as soon as the puddle is out of the pool; WaterEffect waits a tenth
        // of a second before it reads lifeTime for its particles.
        if (puddle.OrNull()?.Get<EffectForWaterBomb>().OrNull() is { } water)
            (water.damage, water.lifeTime) = (bomb.efectDamage, bomb.efectDuration);
    }
}
