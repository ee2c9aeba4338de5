namespace Wreckmunch.Gameplay;

/// <summary>The time to the next unit of fuel, as a timer and a gauge. Once the tank has been full, the timer stays away.</summary>
public sealed class IcoFuel : Component
{
    /// <summary>Must start with some text: an empty one means that the timer is over.</summary>
    [FilledByRecipe]
    public Label txtTimer;

    [FilledByRecipe]
    public Picture imgFill;

    protected override void OnFrame()
    {
        var capacity = PriceConfig.instance.energy.maxValue + Progress.gameEnergy.addToMax;
        var isRefilling = txtTimer.Text != "" && GameEnergyLogic.GetEnergy < capacity && !GameEnergyLogic.IsUnlimited;

        txtTimer.Owner.Active = isRefilling;
        txtTimer.Text = isRefilling ? GameEnergyLogic.NextFuelTimer : "";
        imgFill.Fill = isRefilling ? (float)GameEnergyLogic.GetTotalTime / GameEnergyLogic.GetRestoreTime : 1;
    }
}
