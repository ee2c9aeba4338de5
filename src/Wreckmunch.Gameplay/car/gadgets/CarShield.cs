namespace Wreckmunch.Gameplay;

/// <summary>A bubble that gives back, in every frame, the health that the car has just lost, until it is used up.</summary>
public sealed class CarShield : Component
{
    private const float ShareOfHealth = 0.5f;
    private const float FaintestAlpha = 0.3f;

    public float MaxValue = 150;

    private Car2DController? car;
    private float previosValue;
    private float previosBonusValue;

    public float Value
    {
        get;
        set
        {
            field = value;
            Require<SpriteRenderer>().Color = Rgba.White.WithAlpha(Maths.Clamp01(value / MaxValue + FaintestAlpha));
            if (value <= 0)
                Owner.Active = false;
        }
    }

    public void Init()
    {
        Require<ClipPlayer>().Play();
        car = car.OrNull() ?? Owner.GetInParents<Car2DController>()!;
        previosValue = car.HealthModule._Barrel.MaxValue;
        previosBonusValue = car.HealthModule.HealthBoost;
        MaxValue = ShareOfHealth * previosValue;

        // A show car has no health to guard, and its shield is only there to be seen.
        if (MaxValue > 0)
            Value = MaxValue;
    }

    public void Disable() => Car2DGadgetsModule.Retract(Owner);

    protected override void OnFrame()
    {
        if (car == null || !car.Enabled)
            return;

        var health = car.HealthModule;
        float absorbed = 0;
        if (previosValue > health._Barrel.Value)
        {
            absorbed += previosValue - health._Barrel.Value;
            health._Barrel.Value += absorbed;
            Value -= absorbed;
        }
        if (previosBonusValue > health.HealthBoost)
        {
            absorbed += previosBonusValue - health.HealthBoost;
            health.HealthBoost += absorbed;
            Value -= absorbed;
        }
        (previosValue, previosBonusValue) = (health._Barrel.Value, health.HealthBoost);
    }
}
