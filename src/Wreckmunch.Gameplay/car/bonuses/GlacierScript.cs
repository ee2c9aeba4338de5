namespace Wreckmunch.Gameplay;

/// <summary>A block of ice. Given a car, it freezes that car itself, and the player can smash both with a touch.</summary>
public sealed class GlacierScript : Component
{
    /// <summary>What the car loses when it thaws.</summary>
    public float damage = 400;

    private Car2DAIController? ai;

    public void Init(float time, float unusedDamage, SceneObject target, Car2DAIController car)
    {
        ai = car;
        Audio.Play(FrozenState.Sound);
        StartRoutine(Freeze(time, target, car));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerBody() && ai != null)
            Shatter(ai, ai.HealthModule._Barrel.Value + 1);
    }

    /// <summary>The block is pooled, and must not take its last car along to its next use.</summary>
    protected override void OnDisable() => ai = null;

    private IEnumerator<Wait> Freeze(float time, SceneObject target, Car2DAIController car)
    {
        var before = FrozenState.Lock(car);
        for (float t = 0; t <= time; t += Clock.Delta)
        {
            Owner.Rotation = target.Rotation;
            Owner.Active = target.Active;
            yield return Wait.Frame;
        }

        before.Restore();
        Shatter(car, damage);
    }

    private void Shatter(Car2DAIController car, float loss)
    {
        car.EngineModule.Break(false);
        car.HealthModule.ChangeHealth(-loss);
        Owner.Active = false;
    }
}
