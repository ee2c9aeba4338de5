/*
 * Opens the limited-time offer pane under a given parent, after switching the game state and the
 * OpenSpecial setting.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Opens the panel of limited-time offers.</summary>
public sealed class OpenSpecialOffer : Component
{
    public void OpenSSpecialOffer(SceneObject parent)
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        Progress.settings.OpenSpecial = true;
        Panes.Open(LimitedTimeOfferForpanel.TemplatePath, parent);
    }
}
