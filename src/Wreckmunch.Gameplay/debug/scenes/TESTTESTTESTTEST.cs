/*
 * Loads the results scene on top of the current one whenever it is enabled, then starts the win or
 * lose routine according to types. Each routine finds its window through Results, shows it, waits,
 * and hands it the sums set in the fields.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Puts the race's win or lose window up over any scene and counts its sums up, to look at it without racing.</summary>
public sealed class TESTTESTTESTTEST : Component
{
    private const string ResultsRoot = "HUD_Pause_Results";
    private const float SecondsToFind = 0.2f;
    private const float SecondsBeforeWinSums = 4;
    private const float SecondsBeforeLoseSums = 1.5f;

    public int kill;
    public int coll;
    public float perc;
    public test types;

    public enum test
    {
        win,
        lose,
    }

    protected override void OnEnable()
    {
        Game.NewLoadScene(SceneNames.Results, SceneMode.Additive);
        StartRoutine(types == test.win ? ShowWin() : ShowLose());
    }

    private IEnumerator<Wait> ShowWin()
    {
        // Gives the added scene time to come up before it is searched. If the controller or its
        // window is still missing, the routine ends quietly.
        yield return Wait.Seconds(SecondsToFind);
        if (Results().OrNull()?.R_N_C.OrNull() is not { } window)
            yield break;

        window.Owner.Active = true;
        yield return Wait.Seconds(SecondsBeforeWinSums);
        window.Results_Suma(coll, kill, perc, 0);
    }

    private IEnumerator<Wait> ShowLose()
    {
        yield return Wait.Seconds(SecondsToFind);
        if (Results().OrNull()?.R_L_N_C.OrNull() is not { } window)
            yield break;

        window.Owner.Active = true;
        yield return Wait.Seconds(SecondsBeforeLoseSums);
        window.Results_Suma(coll, kill, perc);
    }

    /// <summary>
    /// Inactive children are searched too, so a controller that is switched off is still found.
    /// </summary>
    private static Results_Glogal_controller? Results() =>
        Scenes.Find(ResultsRoot).OrNull()?.GetInChildren<Results_Glogal_controller>(includeInactive: true);
}
