namespace Wreckmunch.Gameplay;

/// <summary>
/// Keeps the Christmas map scrolled onto what its story is showing: while a step is told the player's controls are
/// blocked and the view follows the point that the map gives it.
/// </summary>
public sealed class EventsForChristmasAnim : Component
{
    private const float ShowSeconds = 0.5f;

    [FilledByRecipe]
    public SceneObject Bloker;

    [FilledByRecipe]
    public SceneObject UI;

    [FilledByRecipe]
    public Animator anim;

    /// <summary>The scrolled content, the point followed, and the view it is seen through.</summary>
    [FilledByRecipe]
    public Box rectContainer;

    [FilledByRecipe]
    public Box rect;

    [FilledByRecipe]
    public Box rectCanvas;

    [FilledByRecipe]
    public ScrollView scroll;

    private Routine? following;

    /// <summary>A step begins: the controls go and the view follows the step.</summary>
    public void Hide()
    {
        Bloker.Active = true;
        UI.Active = false;
        following?.Stop();
        following = StartRoutine(Follow());
        anim.SetBool(ControllerChristmasLobby.IsOn, false);
    }

    /// <summary>The step is told: the controls come back.</summary>
    public void Show()
    {
        following?.Stop();
        following = null;
        anim.SetBool(ControllerChristmasLobby.IsOn, true);
        CallLater(
            ShowSeconds,
            () =>
            {
                Bloker.Active = false;
                UI.Active = true;
                anim.SetBool(ControllerChristmasLobby.IsOn, false);
            }
        );
    }

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            // The view keeps the point in its middle, as far as the content's ends allow.
            if (rectContainer.Size.X > rectCanvas.Size.X || rectContainer.Size.Y > rectCanvas.Size.Y)
                scroll.CentreOn(rect.Owner);
            yield return Wait.Frame;
        }
    }
}
