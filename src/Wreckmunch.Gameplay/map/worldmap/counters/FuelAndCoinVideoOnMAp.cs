namespace Wreckmunch.Gameplay;

/// <summary>Keeps a screen's ruby and fuel counters up to date. A screen may leave out any of them.</summary>
public sealed class FuelAndCoinVideoOnMAp : Component
{
    public SceneObject? _btnFirstVideoFuel;
    public SceneObject? _btnFirstVideoCoin;
    public CounterController? txtRubies;
    public CounterController? txtEnergy;

    /// <summary>Takes the fuel counter's place while fuel is unlimited.</summary>
    public SceneObject? InfEnergy;

    public void SetEnergy(int energy) => txtEnergy.OrNull()?.Show(energy);

    public void SetInfIco()
    {
        InfEnergy.OrNull()?.Active = GameEnergyLogic.IsUnlimited;
        txtEnergy.OrNull()?.Owner.Active = !GameEnergyLogic.IsUnlimited;
    }

    protected override void OnEnable() => GameEnergyLogic.OnFuelRestored += SetEnergy;

    protected override void OnDisable() => GameEnergyLogic.OnFuelRestored -= SetEnergy;

    protected override void OnFrame()
    {
        _btnFirstVideoFuel.OrNull()?.Active = false;
        _btnFirstVideoCoin.OrNull()?.Active = false;
        if (txtRubies == null)
            return;

        txtRubies.Show(Progress.shop.currency);
        SetInfIco();
        SetEnergy(GameEnergyLogic.GetEnergy);
    }
}
