/*
 * On contact, shows the explosion at the mine, gives the object touched the full damage and a
 * push, then goes through the active cars and gives each within radiusImpulse a share that falls
 * with distance. The mine then switches itself off.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A mine that goes off at the touch of anything but the ground.</summary>
public sealed class BombUnderWatter : Component
{
    [FilledByRecipe]
    public TEST2 boomEffect;
    public float damage;
    public float forceImpulse;
    public float radiusImpulse;
    public Sounds soundDetonate;

    public enum Sounds
    {
        none,
        crash_metal_01_sn,
        warm,
        mine_sn,
        exp_tnt_05_sn,
    }

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Other;
        if (other.Owner.Layer == PhysicsLayers.Ground)
            return;

        boomEffect.Boom();
        boomEffect.Owner.Position = Owner.Position;
        other.Owner.SendUp(Messages.ChangeHealth, -damage);
        // AttachedBody may be null, which the extension method accepts and ignores.
        other.AttachedBody.AddExplosionForce(forceImpulse, Owner.XY, radiusImpulse, ForceMode.Impulse);
        NamedSound.Play(soundDetonate, 1);

        foreach (var car in RaceFacts.ActiveCars)
        {
            // With a radius of 10, a car 4 units away gets 0.6 of the damage; at 10 or beyond the
            // share is 0 and the car is skipped.
            var share = Blast.Get1_0FromDistance(Vector2.Distance(Owner.XY, car.Owner.XY), radiusImpulse);
            if (share <= 0)
                continue;

            car.Get<Body>().AddExplosionForce(forceImpulse, Owner.XY, radiusImpulse, ForceMode.Impulse);
            car.Owner.SendUp(Messages.ChangeHealth, -damage * share);
        }
        Owner.Active = false;
    }
}
