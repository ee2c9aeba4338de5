/*
 * Spends TurboBoost first and falls back on the base class's barrel once it is gone. UsePower
 * picks the source, and OnFrame then drains the one that was picked.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The player's turbo, with a boost that burns before the barrel does.</summary>
public sealed class Car2DTurboModule : Car2DPowerModuleBase
{
    public Action? boosterCallback;
    public bool boostUsed;

    public float TurboBoost
    {
        get;
        set
        {
            field = value;
            boosterCallback?.Invoke();
        }
    }

    public bool IsBurning => isUsed && _Barrel.Value > 0 || boostUsed && TurboBoost > 0;

    public override void UsePower(bool use)
    {
        if (!moduleEnabled)
            return;

        boostUsed = use && TurboBoost > 0;
        if (TurboBoost <= 0)
            base.UsePower(use);
    }

    public override void Increase(float percent)
    {
        // A refill that arrives while boost remains is dropped, not saved for later.
        if (TurboBoost <= 0)
            base.Increase(percent);
    }

    public IEnumerator<Wait> LerpFloat(float value) => FillBoost(value, boost => TurboBoost = boost);

    protected override void OnFrame()
    {
        if (!boostUsed)
        {
            base.OnFrame();
            return;
        }

        UsePowerImmediately();
        // UsageValue is a rate per second: at 20, a frame of 0.02 s costs 0.4. Going through the
        // setter also notifies boosterCallback.
        TurboBoost -= _Barrel.UsageValue * Clock.Delta;
    }
}
