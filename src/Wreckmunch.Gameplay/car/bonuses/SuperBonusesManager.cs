/*
 * Init stores the camera and the enemy list and creates the two effect objects, after which
 * ActiveBonus can pass a bonus on to one of them. DamageX2Script handles changes of damage, and
 * BombCar_PoliceCar_bonus brings in the vehicles. Both stay under this owner and are used again
 * for later bonuses.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Starts the effect of a rare pick-up: a change of the car's damage, or vehicles that join the race.</summary>
public sealed class SuperBonusesManager : Component
{
    private static SuperBonusesManager? current;

    /// <summary>What the vehicles appear around: the camera.</summary>
    public SceneObject? NeutralTarget;

    /// <summary>The race's own list of enemies.</summary>
    public List<Car2DAIController> Targets = [];
    public bool IsInited;

    [NotCopied]
    [FilledByRecipe]
    public BombCar_PoliceCar_bonus BcPcB;

    [NotCopied]
    [FilledByRecipe]
    public DamageX2Script damageX2;

    public enum enBonus
    {
        Cloud,
        Metor,
        Freeze,
        Enigma,
        DamageX2,
        BombCar,
        Zeppelin,
        Copter,
        Police,
        ReduceDamage,
    }

    public static SuperBonusesManager instance => Singleton.FindOrCreate(ref current, "_SuperBonusesManager");

    public void Init(SceneObject neutralTarget, List<Car2DAIController> targets)
    {
        (NeutralTarget, Targets) = (neutralTarget, targets);
        // The effect objects must exist before IsInited is set, because ActiveBonus relies on that
        // flag alone before it uses them.
        SpawnBoosts();
        IsInited = true;
    }

    public void SpawnBoosts()
    {
        // An existing object is kept, so a repeated call makes no second copy.
        BcPcB =
            BcPcB.OrNull()
            ?? Resources
                .Require<SceneObject>("Bomb_Police_bonus")
                .Instantiate(Owner)
                .Require<BombCar_PoliceCar_bonus>();
        damageX2 =
            damageX2.OrNull()
            ?? Resources.Require<SceneObject>("DamageX2").Instantiate(Owner).Require<DamageX2Script>();
    }

    public void ActiveBonus(enBonus bonus, int amount)
    {
        if (!IsInited)
            return;

        // Cloud, Metor, Freeze and Enigma match neither branch and start nothing here.
        if (bonus is enBonus.DamageX2 or enBonus.ReduceDamage)
        {
            // The countdown switches this object off when it ends, so it has to be switched on
            // again before the next one starts.
            damageX2.Owner.Active = true;
            damageX2.Activate(NeutralTarget!, Targets, x2damage: bonus == enBonus.DamageX2);
        }
        else if (bonus is enBonus.BombCar or enBonus.Police or enBonus.Copter or enBonus.Zeppelin)
        {
            BcPcB.Owner.Active = true;
            // Two flags pick the vehicle: Police gives ground and police, BombCar ground alone,
            // Copter copter alone, and Zeppelin leaves all of them false.
            var ground = bonus is enBonus.BombCar or enBonus.Police;
            BcPcB.Activate(
                NeutralTarget!,
                Targets,
                ground,
                police: bonus == enBonus.Police,
                copter: bonus == enBonus.Copter,
                amount
            );
        }
    }

    public void Stop() => GuiContainer.Current.interface_BoostTimer.Stop();
}
