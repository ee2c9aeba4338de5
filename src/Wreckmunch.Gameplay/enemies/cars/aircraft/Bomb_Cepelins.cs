namespace Wreckmunch.Gameplay;

/// <summary>The zeppelin's bomb. It hurts every computer-driven car in a band around where it lands.</summary>
public sealed class Bomb_Cepelins : Component
{
    private static readonly Vector2 LaunchVelocity = new(30, 0);

    /// <summary>In percent of a car's maximum health.</summary>
    public float damage;
    public float dist = 5;

    protected override void OnEnable()
    {
        if (RaceFacts.PoolsAreReady)
            Require<Body>().Velocity = LaunchVelocity;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!RaceFacts.HasStarted)
            return;

        foreach (var car in RaceFacts.ActiveCars)
        {
            if (MathF.Abs(car.Owner.X - Owner.X) < dist)
                car.SetDamage(damage);
        }
        Blast.Show(Owner.Position);
        Owner.Active = false;
    }
}
