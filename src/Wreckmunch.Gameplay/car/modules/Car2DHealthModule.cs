namespace Wreckmunch.Gameplay;

/// <summary>The player's health, with a boost that is spent first and a switch that makes the car invulnerable.</summary>
public sealed class Car2DHealthModule : Car2DHealthModuleBase
{
    public Action? boosterCallback;

    /// <summary>Health does not change, and the car keeps quiet.</summary>
    public bool AnDeath;

    public float HealthBoost
    {
        get;
        set
        {
            field = value;
            boosterCallback?.Invoke();
        }
    }

    public override void ChangeHealth(float change)
    {
        if (AnDeath)
            change = 0;

        if (HealthBoost > 0)
            HealthBoost += change;
        else
            base.ChangeHealth(change);
    }

    public override void IncreaseHealth(float percent)
    {
        if (HealthBoost <= 0)
            base.IncreaseHealth(percent);
    }

    public IEnumerator<Wait> LerpFloat(float value) =>
        FillBoost(
            value,
            boost =>
            {
                if (!AnDeath)
                    HealthBoost = boost;
            }
        );
}
