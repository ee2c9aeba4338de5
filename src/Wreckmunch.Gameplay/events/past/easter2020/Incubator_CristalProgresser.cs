namespace Wreckmunch.Gameplay;

/// <summary>One of the five steps of the Easter egg: its crystal's socket, lit when the crystal is placed and when the run is won.</summary>
public sealed class Incubator_CristalProgresser : Component
{
    public const string GemOn = "is_ON";
    private const float ActiveSeconds = 1;

    [FilledByRecipe]
    public Animator StateAnimator;

    [FilledByRecipe]
    public Animator GemAnimator;

    public void CompleteAnim()
    {
        StateAnimator.SetBool(Incubator_RubiProgresser.Complete, true);
        Retrigger();
    }

    public void UnlockAnim()
    {
        StateAnimator.SetBool(Incubator_RubiProgresser.Unlocked, true);
        Retrigger();
    }

    public void ActiveAnim()
    {
        StateAnimator.SetBool(Incubator_RubiProgresser.Active, true);
        if (Owner.ActiveInTree)
            StartRoutine(KeepGem());
    }

    private void Retrigger()
    {
        GemAnimator.SetBool(GemOn, false);
        GemAnimator.SetBool(GemOn, true);
    }

    private IEnumerator<Wait> KeepGem()
    {
        for (var left = ActiveSeconds; left > 0; left -= Clock.Delta)
        {
            Retrigger();
            yield return Wait.Frame;
        }
    }
}
