namespace Wreckmunch.Gameplay;

/// <summary>Lights a marker while a freebie, or an offer just taken, waits in the premium shop.</summary>
public sealed class ForTopPaneNewNotificator : Component
{
    [FilledByRecipe]
    public SceneObject notify;

    protected override void OnFrame()
    {
        Freebie.Rubies.Renew();
        Freebie.Fuel.Renew();
        if (GameEnergyLogic.IsUnlimited)
            Freebie.Fuel.UseUp();
        notify.Active = Freebie.Rubies.IsReady || Freebie.Fuel.IsReady || Progress.settings.buyedOffer;
    }
}
