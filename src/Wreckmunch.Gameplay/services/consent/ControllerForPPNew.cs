namespace Wreckmunch.Gameplay;

/// <summary>The window in which the player accepts the privacy policy and the terms of use. Accepting is the only way on.</summary>
public sealed class ControllerForPPNew : Component
{
    // The back key would otherwise leave the screen beneath, with the window still unanswered.
    protected override void OnEnable() => Game.OnStateChange(Game.gameState.OpenWindow);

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
