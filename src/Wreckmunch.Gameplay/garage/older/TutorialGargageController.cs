/*
 * Shows one pointer at a time: OnEnable shows the first while Progress.shop.TutorialGarage is set,
 * then ClicTut1, ClicTut2 and clictut3, called in that order, each hide their own pointer and move
 * the lesson on. The flag is cleared only in the last step, so a lesson broken off earlier starts
 * again from the first.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The older garage's first lesson, in three steps: open the speed tab, buy a level of speed, and go.</summary>
public sealed class TutorialGargageController : Component
{
    private const float SecondsBeforeLeaving = 0.5f;

    [FilledByRecipe]
    public SceneObject shade;

    [FilledByRecipe]
    public SceneObject Tut1;

    [FilledByRecipe]
    public SceneObject Tut2;

    [FilledByRecipe]
    public SceneObject Tut3;

    [FilledByRecipe]
    public ControllerBtnUpgrate CBU;

    [FilledByRecipe]
    public ControllerGarage CG;

    /// <summary>Hidden while the lesson points at the purchase.</summary>
    public List<SceneObject> OffObj = [];

    protected override void OnEnable()
    {
        if (!Progress.shop.TutorialGarage)
            return;

        Game.OnStateChange(Game.gameState.Fortune);
        shade.Active = Tut1.Active = true;
    }

    public void ClicTut1()
    {
        CG.OnClicSpeed();
        Tut1.Active = false;
        Tut2.Active = true;
        // ClicTut2 shows these again, so the two steps must come as a pair.
        OffObj.ForEach(shown => shown.Active = false);
    }

    public void ClicTut2()
    {
        CBU.Speed();
        Tut2.Active = false;
        Tut3.Active = true;
        OffObj.ForEach(shown => shown.Active = true);
    }

    public void clictut3()
    {
        Tut3.Active = shade.Active = false;
        // Cleared before the wait in Leave, so enabling this again meanwhile does not restart the
        // lesson.
        Progress.shop.TutorialGarage = false;
        StartRoutine(Leave());
    }

    private static IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(SecondsBeforeLeaving);
        Game.GoToLobby();
    }
}
