/*
 * Clears the saved OpenSorry flag whichever way the player responds: Clic goes on to the premium
 * shop, while Close, which the back key also calls, hides the pane.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The lobby's apology for its advertisements, which points to the shop.</summary>
[HookOrder(-200)]
public sealed class PaneSorryContreoller : Component
{
    public const string TemplatePath = "GUI/pane_Sorry";

    public void Clic()
    {
        Progress.settings.OpenSorry = false;
        Scenes.Find<OpenPremiumShop>().OrNull()?.ShowBuyCanvasWindow(true);
    }

    public void Close()
    {
        Progress.settings.OpenSorry = false;
        // A state other than OpenWindow is left as it is.
        if (Game.currentState == Game.gameState.OpenWindow)
            Game.OnStateChange(Game.gameState.Menu);
        Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (Input.TakePress(Key.Escape))
            Close();
    }
}
