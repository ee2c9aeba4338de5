/*
 * Opens the apology pane from delay(), which has to be run as a routine. ShowRelamaWindow is the
 * once-only mark: a later run finds it set, stores false in OpenSorry and stops.
 * RateUsNewController can set the same mark and so prevent the pane.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Can show the apology pane, once, to a player early in the first pack.</summary>
public sealed class OpenSorry : Component
{
    private const float Delay = 0.1f;
    private const int FirstLevel = 3;

    [FilledByRecipe]
    public SceneObject objParant;

    public IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(Delay);

        Progress.settings.OpenSorry =
            !Progress.settings.OpenTutorial
            && Progress.levels is { Max_Active_Pack: 1, Max_Active_Level: >= FirstLevel }
            && !Progress.shop.ShowRelamaWindow;
        if (!Progress.settings.OpenSorry)
            yield break;

        Progress.shop.ShowRelamaWindow = true;
        Game.OnStateChange(Game.gameState.OpenWindow);
        Panes.Open("GUI/pane_Sorry", objParant);
    }
}
