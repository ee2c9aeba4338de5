/*
 * Counts bites against health copied from the pit's controller at start. SetDmg starts TakeBite,
 * which clears canDmg, so bites that land during the controller's delay are dropped. When the
 * health is gone, the same routine opens the gate after that delay.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The gate of a pit, which gives way after enough bites.</summary>
public sealed class PitGate : Component
{
    private const float StrongBite = 100;

    private static readonly Pool.Scraps[] Splinters = [Pool.Scraps.pitDoor, Pool.Scraps.pitDoor, Pool.Scraps.pitDoor1];

    /// <summary>The health bar, which shrinks along x.</summary>
    [FilledByRecipe]
    public SpriteRenderer HP;

    [FilledByRecipe]
    public PitController controller;

    [FilledByRecipe]
    public Collider box;

    private float healthPoint;
    private bool canDmg = true;

    public void SetDmg(float dmg)
    {
        // Cars 3 and 4 bite for 100 whatever dmg says, so a gate of 200 gives way to their second
        // counted bite.
        if (canDmg)
            StartRoutine(TakeBite(Progress.shop.activeCar is 3 or 4 ? StrongBite : dmg));
    }

    protected override void OnStart() => healthPoint = controller.HPGate;

    private IEnumerator<Wait> TakeBite(float dmg)
    {
        healthPoint -= dmg;
        foreach (var kind in Splinters)
            Pool.Scrap(kind, Owner.XY, angle: Rng.Range(0, 360), force: 5, lifeTime: 10);
        HP.Scale = new(Maths.Clamp01(healthPoint / controller.HPGate), 1);

        canDmg = false;
        yield return Wait.Seconds(controller.DmgDelay);
        // At zero or below canDmg stays false, so no later bite can start the opening again.
        canDmg = healthPoint > 0;
        if (canDmg)
            yield break;

        box.Owner.Layer = PhysicsLayers.ObjectsBox;
        box.IsTrigger = true;
        Owner.Active = false;
    }
}
