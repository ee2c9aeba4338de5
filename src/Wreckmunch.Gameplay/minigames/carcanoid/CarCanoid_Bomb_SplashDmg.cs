/*
 * Deals the area damage of a bomb's burst. Init places and switches on the object, OnTriggerEnter
 * passes damage or fire to each car that enters, and OnStep switches it off again.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A pooled blast: for two ticks it hits, or sets burning, every car that it covers.</summary>
public sealed class CarCanoid_Bomb_SplashDmg : Component
{
    private const int LifeTicks = 2;

    private bool _fire;
    private int _fireTicks = -1;
    private int _damage = 1;
    private int _counter = -1;
    private string _carEnemy = CarCanoid_Enemy.Tag;

    public void Init(Vector3 position, int damage, int ticks, bool fire)
    {
        (_damage, _fire, _fireTicks) = (damage, fire, ticks);
        // Counts 2, 1, 0, so the object goes off on its second step.
        _counter = LifeTicks;
        Owner.Position = position;
        Owner.Active = true;
    }

    protected override void OnStep()
    {
        if (_counter >= 0 && --_counter == 0)
        {
            _fire = false;
            Owner.Active = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != _carEnemy || other.Owner.Get<CarCanoid_Enemy>().OrNull() is not { } car)
            return;

        // The step count matters only for fire; plain blasts are given -1.
        if (_fire)
            car.SetFire(_damage, _fireTicks);
        else
            car.SetDamage(_damage);
    }
}
