/*
 * Holds one box's reward and turns the controller's steps into animator flags. RefreshFunc clears
 * the box, SetContent gives it a reward, and SetReady unlocks the button and starts the reminders
 * until SetRemindOff ends both. A press goes to the controller, which decides whether it counts.
 */
namespace Wreckmunch.Gameplay;

/// <summary>One reward box. It can only be pressed once the shuffle is over.</summary>
public sealed class GUIResults_Boxes_Box : Component
{
    private const int LeastRemindFrames = 50;
    private const int MostRemindFrames = 400;

    [FilledByRecipe]
    public GUIResults_Boxes controller;

    [FilledByRecipe]
    public Animator Anim;

    [FilledByRecipe]
    public Animator AnimBoom;

    /// <summary>The picture of each kind of reward, from the first after "none".</summary>
    public List<SceneObject> ContantList = [];

    [FilledByRecipe]
    public Button Btn;
    public int BoxNum;

    private ResultBoxesConfig.Revard content;
    private Routine? reminding;

    public void RefreshFunc()
    {
        SetRemindOff();
        Btn.Clicked.SetListener(Press);
        // All flags are cleared because the same box serves later showings and would otherwise
        // start in its last state.
        foreach (var flag in new[] { "is_higlighted", "is_ready", "is_choosen", "is_end" })
            Anim.SetBool(flag, false);
    }

    public void SetContent(ResultBoxesConfig.Revard reward)
    {
        content = reward;
        // "none" is 0 and has no picture, so the list is shifted by one: Yellow, with value 1,
        // shows picture 0.
        ContantList.ShowOnly((int)reward - 1);
    }

    public void SetHiglighted() => Anim.SetBool("is_higlighted", true);

    public void SetReady()
    {
        Anim.SetBool("is_ready", true);
        Btn.Interactable = true;
        reminding = StartRoutine(Remind());
    }

    public void SetChoosen() => Anim.SetBool("is_choosen", true);

    public void SetEnd() => Anim.SetBool("is_end", true);

    public void SetRemindOff()
    {
        reminding?.Stop();
        Btn.Interactable = false;
    }

    public void Press() => controller.PressBox(BoxNum, content);

    protected override void OnEnable() => RefreshFunc();

    protected override void OnDisable() => Btn.Clicked.RemoveListeners();

    private IEnumerator<Wait> Remind()
    {
        // Has no end of its own; SetRemindOff stops it through the kept routine.
        while (true)
        {
            // The pause is drawn anew each time and for each box, so the boxes do not all move
            // together.
            yield return Wait.Frames(Rng.Range(LeastRemindFrames, MostRemindFrames));
            Anim.SetTrigger("remind");
        }
    }
}
