namespace Wreckmunch.Gameplay;

/// <summary>A module that keeps its value in a <see cref="Barrel"/>, which runs while the module is on.</summary>
public abstract class Car2DBarrelModule : Car2DModuleBase
{
    /// <summary>Less than this counts as nothing.</summary>
    public const float Dregs = 0.05f;

    public Barrel _Barrel => field = field.OrNull() ?? Owner.Add<Barrel>();

    protected override void onModuleEnable() => _Barrel.Enable = true;

    protected override void onModuleDisable() => _Barrel.Enable = false;

    /// <summary>Raises a boost from nothing to its full value in a third of a second.</summary>
    protected static IEnumerator<Wait> FillBoost(float value, Action<float> setBoost)
    {
        const float FillsPerSecond = 3;

        for (float t = 0; t < 1; )
        {
            t += FillsPerSecond * Clock.Delta;
            setBoost(value * Math.Min(t, 1));
            yield return Wait.Frame;
        }
    }
}
