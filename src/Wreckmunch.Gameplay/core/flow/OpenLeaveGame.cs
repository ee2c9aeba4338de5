namespace Wreckmunch.Gameplay;

/// <summary>Offers to leave the game, in a scene that has this component.</summary>
public sealed class OpenLeaveGame : Component
{
    public const string Template = "GUI/pane_LeaveGame";

    [FilledByRecipe]
    public SceneObject _objParant;

    public void NeedShow()
    {
        if (Progress.settings.OpenTutorial)
            return;

        Game.OnStateChange(Game.gameState.OpenWindow);
        Panes.Open(Template, _objParant);
    }
}
