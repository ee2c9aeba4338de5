/*
 * Keeps a car's hit points in the inherited barrel and reports them as a percentage through
 * DetailDamage. Init sizes the barrel and marks the module ready; ChangeHealth does nothing until
 * it is enabled too. Damage and healing both go through ChangeHealth, while OnFrame repeats the
 * report at intervals.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A car's hit points. It answers the <see cref="Messages.ChangeHealth"/> message.</summary>
public class Car2DHealthModuleBase : Car2DBarrelModule
{
    private const int FramesBetweenRefreshes = 21;

    /// <summary>Gets the health in per cent, to show the damage.</summary>
    public Action<float>? DetailDamage;
    public float BaseValue = 100;

    private int framesSinceRefresh;

    public virtual void Init(Action<float>? detailDamage, Action? callback, bool isOwnCar = false)
    {
        DetailDamage = detailDamage;
        _Barrel.callback = callback;
        _Barrel.Refit(BaseValue);
        moduleInited = true;
    }

    public virtual void UpdateModuleValue(float hitPoints)
    {
        _Barrel.Refit(hitPoints);
        BaseValue = hitPoints;
        OnHealthChange();
    }

    public virtual void OnHealthChange()
    {
        // A remainder smaller than Dregs becomes exactly zero, so no invisible sliver of health is
        // left.
        if (moduleEnabled && _Barrel.Value < Dregs)
            _Barrel.Value = 0;
    }

    /// <summary>Changes the health by a percentage of its maximum.</summary>
    public virtual void IncreaseHealth(float percent) => ChangeHealth(_Barrel.MaxValue / 100 * percent);

    public virtual void ChangeHealth(float change)
    {
        if (!IsWorking)
            return;

        // Use takes points away, hence the minus: a change of -20 uses 20, and +20 gives 20 back.
        _Barrel.Use(-change);
        ShowDamage();
        OnHealthChange();
    }

    protected override void onModuleEnable()
    {
        base.onModuleEnable();
        // Alters no points, but sends the current percentage out as soon as the module is switched
        // on.
        ChangeHealth(0);
    }

    protected override void OnFrame()
    {
        if (++framesSinceRefresh < FramesBetweenRefreshes)
            return;

        framesSinceRefresh = 0;
        ShowDamage();
    }

    private void ShowDamage() => DetailDamage?.Invoke(_Barrel.Fraction * 100);
}
