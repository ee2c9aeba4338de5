namespace Wreckmunch.Gameplay;

// The story of the map, told a step at a time as each new level comes within reach.
public sealed partial class ControllerChristmasLobby
{
    private static bool IsReachable(int level) => Level(level).isOpen || Level(level).isCloseTimer;

    /// <summary>Shows the furthest story step whose level is within reach and whose telling came before.</summary>
    public void animatorTemp()
    {
        for (var step = Levels; step >= 2; step--)
        {
            if (Level(step - 1).isShowCutScene && IsReachable(step))
            {
                TempStep = step;
                break;
            }
        }
        GloabalAnimator.SetInt(Step, TempStep);
    }

    /// <summary>Tells the next step of the story once, when the level after the one reached has come within reach.</summary>
    public void AnimatorCutScene()
    {
        animatorTemp();
        if (TempStep > Levels - 1 || Level(TempStep).isShowCutScene || !IsReachable(TempStep + 1))
            return;
        Level(TempStep).isShowCutScene = true;
        StartRoutine(TellStep(TempStep + 1));
    }

    private IEnumerator<Wait> TellStep(int step)
    {
        yield return Wait.Frame;
        GloabalAnimator.SetInt(Step, step);
    }
}
