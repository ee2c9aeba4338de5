namespace Wreckmunch.Gameplay;

/// <summary>A store of health, turbo or bombs: it drains while in use, may refill, and reports every change.</summary>
public sealed class Barrel : Component
{
    /// <summary>Gates draining and refilling. Direct changes work regardless.</summary>
    public bool Enable;
    public float MaxValue;

    /// <summary>Drained per second of use.</summary>
    public float UsageValue = 1;
    public bool Restore;

    /// <summary>Seconds from empty to full.</summary>
    public float RestoreTime;
    public Action? callback;

    private bool isUse;

    /// <summary>Not clamped: a revive hands back more bombs than the maximum.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            callback?.Invoke();
        }
    }

    public float Fraction => Value / MaxValue;

    public void Use(bool inUse) => isUse = inUse;

    public void Use(float amount) => Value = Maths.Clamp(Value - amount, 0, MaxValue);

    /// <summary>Adds a percentage of the maximum.</summary>
    public void Increase(float percent) => Value = Math.Min(Value + MaxValue / 100 * percent, MaxValue);

    /// <summary>Adds whole units.</summary>
    public void Increase(int count)
    {
        Enable = true;
        Use(-count);
    }

    /// <summary>Gives the barrel a new size and fills it.</summary>
    public void Refit(float maximum) => Value = MaxValue = maximum;

    protected override void OnFrame()
    {
        if (!Enable)
            return;

        if (isUse)
            Use(Clock.Delta * UsageValue);
        else if (Restore)
            Use(RestoreTime > 0 ? -MaxValue / RestoreTime * Clock.Delta : -MaxValue);
    }
}
