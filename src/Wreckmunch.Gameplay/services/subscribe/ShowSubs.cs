/*
 * Opens the subscribe window from a button and nudges the player with a repeating animator
 * trigger. OnEnable wires the button and starts the nudge, and OnDisable undoes both. The window
 * is instantiated at the first press and kept in SubsController, so that later presses only show
 * it again.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The button that opens the subscribe window, which it makes the first time.</summary>
public sealed class ShowSubs : Component
{
    private const float SecondsBetweenNudges = 2;

    [FilledByRecipe]
    public Button show;
    public SceneObject? parant;
    public Animator? anim;
    public SubscribeController? SubsController;

    /// <summary>Whether the button's row goes away once all pages are followed.</summary>
    public bool NeedHide;

    protected override void OnEnable()
    {
        if (NeedHide && Progress.settings is { SubsYouTube: true, SubsFaceBook: true, SubsInstagram: true })
            show.Owner.Parent.OrNull()?.Active = false;

        show.Clicked.SetListener(Open);
        if (anim != null)
            StartRoutine(delay(anim));
    }

    protected override void OnDisable()
    {
        show.Clicked.RemoveListeners();
        StopRoutines();
    }

    private static IEnumerator<Wait> delay(Animator nudge)
    {
        // Runs until OnDisable stops the routines; the wait comes first, so the first nudge is two
        // seconds after enabling.
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenNudges);
            nudge.SetTrigger("is_ON");
        }
    }

    private void Open()
    {
        Audio.Play(Audio.ButtonClick);
        // A new window gets no Show call here, as its own OnEnable interrupts the game.
        if (SubsController != null)
            SubsController.Show();
        else
            SubsController = Resources
                .Require<SceneObject>(SubscribeController.TemplatePath)
                .Instantiate(parant)
                .Require<SubscribeController>();
    }
}
