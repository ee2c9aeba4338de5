namespace Wreckmunch.Gameplay;

/// <summary>The window in which the player accepts the privacy policy and the terms of use.</summary>
public sealed class ControllerForPPNew : Component
{
    public void PP() => Links.Open(PriceConfig.instance.PrivasyPolicy.PrivacyPolicy);

    public void TOU() => Links.Open(PriceConfig.instance.PrivasyPolicy.TempOfUse);

    public void Acept()
    {
        Game.OnStateChange(Game.gameState.Levels);
        Progress.shop.showPP = false;
        Progress.shop.NeverShowPP = true;
        Owner.Active = false;
    }
}
