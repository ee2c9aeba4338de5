namespace Wreckmunch.Gameplay;

/// <summary>A bubble that gives back, in every frame, the health that the car has just lost, until it is used up.</summary>
public sealed class CarShield : Component
{
    private const float ShareOfHealth = 0.5f;
    private const float FaintestAlpha = 0.3f;

    public float MaxValue = 150;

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

    private Car2DController Car => field ??= Owner.GetInParents<Car2DController>()!;

    public void Init()
    {
        Require<ClipPlayer>().Play();
        previosValue = Car.HealthModule._Barrel.MaxValue;
        previosBonusValue = Car.HealthModule.HealthBoost;
        MaxValue = ShareOfHealth * previosValue;

        // A show car has no health to guard, and its shield is only there to be seen.
        if (MaxValue > 0)
            Value = MaxValue;
    }

    public void Disable() => Car2DGadgetsModule.Retract(Owner);

    protected override void OnFrame()
    {
        if (!Car.Enabled)
            return;

        var health = Car.HealthModule;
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
