/*
 * Finds the colliders within a circle and goes over the same hits twice. The first pass enchants
 * or shrinks full-size cars if the bomb's type asks for it; the second pushes and hurts the bodies
 * that are still active, with an extra share for a boss. Both passes read the one hits buffer,
 * which each explosion overwrites.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The area explosion of bombs and meteors. It never touches the player's car.</summary>
public class BombCommonLogic : Component
{
    private const int CrushingHit = 10000;
    private const float SmallCarLift = 2;

    private static readonly int layerExplosion = PhysicsLayers.Mask(
        PhysicsLayers.Objects,
        PhysicsLayers.ObjectsBox,
        PhysicsLayers.EnemyCar,
        PhysicsLayers.Default,
        PhysicsLayers.Civilians,
        PhysicsLayers.ForConvoi
    );

    private readonly Hit[] hits = new Hit[Blast.MaxHits];

    public void Explosion(
        Vector3 pos,
        float radius,
        float power,
        float damage,
        float damageMulti,
        BombLogic.types types,
        float effectDuration = 0,
        float effectDamage = 0
    )
    {
        // The span ends at the count that the query returned, so that hits left in the buffer by
        // an earlier explosion are not read.
        var reached = hits.AsSpan(0, Physics.OverlapCircle(pos.XY, radius, hits, layerExplosion));

        // Before any damage, or a car wrecked through its wheels would come back shrunk and be counted twice.
        foreach (var hit in reached)
        {
            var struck = hit.Owner!;
            // A name such as "Enemy_small" matches "Enemy" but also "small", so cars already small
            // are left alone.
            var isFullSizeCar = struck.NameHasAny("enemy", "Enemy", "Civilians") && !struck.NameHasAny("small");
            if (isFullSizeCar && types == BombLogic.types.LOVE)
                Enchant(struck, effectDuration, effectDamage);
            if (isFullSizeCar && types == BombLogic.types.REDUSER)
                Shrink(struck, hit.Collider!.Get<Body>());
        }

        foreach (var hit in reached)
        {
            // The active check skips cars that Shrink has just switched off, and bodies that an
            // earlier hit in this loop has put out.
            if (hit.Collider!.Get<Body>().OrNull() is { } body && body.Owner.ActiveInTree && !body.Owner.IsPlayerPart())
                HurtBoss(body.Owner, Blast.Strike(body, hit.Normal, pos.XY, radius, power, damage), damageMulti);
        }
    }

    private static void HurtBoss(SceneObject struck, float damage, float multiplier)
    {
        // Comes on top of what Strike dealt. With 5 dealt and a multiplier of 10, the boss's own
        // object takes 50 and then 10 more, while another part of it, such as a child with its own
        // body, takes just the 10.
        if (struck.GetInParents<Car2DControlerForBombCar>().OrNull() is not { AsBoss: true } boss)
            return;

        if (boss.Owner == struck)
            Blast.Hurt(struck, damage * multiplier);
        Blast.Hurt(struck, multiplier);
    }

    private static void Shrink(SceneObject struck, Body? body)
    {
        var isCivilian = !struck.NameHasAny("Enemy", "enemy");
        // A car can be reached through several colliders; BigToSmall lets it shrink once. It is
        // tested first, so no copy is asked of the pool for a car that can't use one.
        if (
            struck.Get<Car2DAIController>().OrNull() is not { BigToSmall: false } car
            || Pool.GetSmaller(isCivilian).OrNull() is not { } copy
        )
            return;

        car.BigToSmall = true;
        var look = copy.Require<Car2DSmallerBombConstructor>();
        (look.CarType, look.IsAhead) = (car.constructor.carType, car.constructor.isAhead);
        (look.inCarType, look.Colorindex, look.IsCivil) = (car.inCarType, car.Colorindex, isCivilian);

        RaceScore.Current.Wrecked();
        if (car.isEventEnemy && !car.freeze && car.EngineModule.moduleEnabled)
            KillCounters.CountForEvent(look.CarType);

        copy.Position = struck.Position + new Vector3(0, SmallCarLift, 0);
        copy.Active = true;
        if (body != null)
        {
            // A car with a body is wrecked by the hit and stays active here. Without one it is
            // switched off and taken out of the race below.
            body.Owner.SendDown(Messages.OnHit, CrushingHit);
            return;
        }

        struck.Active = false;
        RaceScore.Removed(car);
    }

    private void Enchant(SceneObject struck, float duration, float damage)
    {
        foreach (var car in struck.GetAll<AiCar>())
        {
            var hearts = Pool.GameOBJECT(Pool.Bombs.Love_bomb_effect, struck.Position);
            OffObjAfterDelay.Attach(hearts, duration);
            // The routine is started on this component, not on the car, and the car keeps the
            // handle.
            car.CorForLove = StartRoutine(car.ForBombLoveType(duration, damage, hearts));
        }
    }
}
