/*
 * Flies or waits as a reusable projectile with a fixed home. Init puts it there and launches it,
 * Touch looks for a car or the start zone, and Deactivate shows the explosion and brings it back.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A rocket or a mine. It bursts on the first car it touches, or on reaching the "Start" zone, and goes home.</summary>
public sealed class CarCanoid_Bonus_Roket : Component
{
    [FilledByRecipe]
    public Body RigidBody;
    public int Damage = 1;

    private Vector3 _startPos;
    private bool _homed;

    public void Init(Vector2 force)
    {
        // Home is recorded on the first launch only, since mines are raised after Init and would
        // otherwise drift.
        if (!_homed)
            (_startPos, _homed) = (Owner.Position, true);
        Owner.Position = _startPos;
        Owner.Active = true;
        RigidBody.AddForce(force);
    }

    public void Deactivate()
    {
        if (!Owner.Active)
            return;

        // Placed before the move home, so the explosion appears where the rocket burst.
        CarCanoid_Pool.instance.GetExplosion(CarCanoid_Explosion.Type.type1).OrNull()?.Init(Owner.Position);
        Owner.Position = _startPos;
        Owner.Active = false;
        Audio.Play("exp_tnt_05_sn");
    }

    protected override void OnContactEnter(Contact contact) => Touch(contact.OtherObject);

    protected override void OnTriggerEnter(Collider other) => Touch(other.Owner);

    private void Touch(SceneObject other)
    {
        if (!Owner.Active)
            return;

        if (other.Tag == CarCanoid_Enemy.Tag && other.Get<CarCanoid_Enemy>().OrNull() is { } car)
        {
            car.SetDamage(Damage);
            Deactivate();
        }
        else if (other.Tag == CarCanoid_Enemy.StartZone)
            Deactivate();
    }
}
