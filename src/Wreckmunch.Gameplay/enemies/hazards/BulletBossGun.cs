namespace Wreckmunch.Gameplay;

/// <summary>The projectile of a <see cref="BossGun"/>. It hurts any car, once for each point of contact.</summary>
public sealed class BulletBossGun : Component
{
    private float _damage;

    public void Init(float damage, float power, Vector2 angle)
    {
        _damage = damage;
        Require<Body>().AddForce(angle * power, ForceMode.Impulse);
    }

    protected override void OnContactEnter(Contact contact)
    {
        var points = contact.SecondPoint == contact.Point ? 1 : 2;
        var (other, damage) = (contact.Other.Owner, _damage * points);
        if (other.IsPlayerBody())
            RaceCar.Current.Hit(damage);
        else if (other.HasTag(Tags.CarEnemy))
            other.SendUp(Messages.ChangeHealth, -damage);
        Owner.Active = false;
    }
}
