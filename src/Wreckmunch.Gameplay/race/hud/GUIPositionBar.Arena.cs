/*
 * Measures an arena run in whole metres against the goal and the best run. PrepareArena is called
 * from OnEnable and sets up the goal, the sliders and the choice of display; MeasureArena then
 * takes the distance from OnFrame. KeyObj.Active also serves as the record that the key is still
 * to be won, so changing its visibility changes when a run ends.
 */
namespace Wreckmunch.Gameplay;

// The arena's meter: a slider towards the key until that is won, and from then on counters against the record.
public sealed partial class GUIPositionBar
{
    [FilledByRecipe]
    public SceneObject ArenaObj;

    [FilledByRecipe]
    public SceneObject KeyObj;

    [FilledByRecipe]
    public Slider CurrentSlider;

    [FilledByRecipe]
    public Slider BestSlider;

    [FilledByRecipe]
    public Label CurrentText;

    [FilledByRecipe]
    public Label MaxToWinText;

    [FilledByRecipe]
    public Animator KEys;

    [FilledByRecipe]
    public SceneObject DistObj;

    [FilledByRecipe]
    public CounterController CurrentDist;

    [FilledByRecipe]
    public CounterController BestDist;

    /// <summary>The distance that wins the key.</summary>
    public int maxDist = -1;

    private void PrepareArena()
    {
        var shop = Progress.shop;
        var arena = RaceMode.Arena;
        var best = arena is null ? 0 : shop.ArenaBest(arena.Value);
        // With no arena, the goal comes from the pack last opened, the best is 0 and the counters
        // are shown instead of the key.
        maxDist = arena is null
            ? EndlessLevelInfo.instance.GetArenaDist(Progress.levels.active_pack_last_openned)
            : RaceMode.ArenaGoal(arena.Value);
        KeyObj.Active = arena is not null && !shop.ArenaKey(arena.Value);
        DistObj.Active = !KeyObj.Active;

        CurrentText.Text = CurrentDist.count = "0";
        BestDist.count = $"{best}";
        MaxToWinText.Text = Loc.Text("* M.", maxDist);
        CurrentSlider.Max = BestSlider.Max = maxDist;
        BestSlider.Value = best;
        BestSlider.Owner.Active = best != 0;
    }

    private void MeasureArena(int metres)
    {
        // A car that rolls back behind its start would give a negative distance.
        metres = Math.Max(metres, 0);
        CurrentSlider.Value = metres;
        CurrentText.Text = CurrentDist.count = $"{metres}";
        if (RaceMode.Arena is not { } arena)
            return;

        Progress.shop.ArenaDistance(arena) = metres;
        if (metres < maxDist || !KeyObj.Active)
            return;

        KEys.SetBool("isON", true);
        // Frames can keep coming after the goal is reached, so the state check keeps Lose from
        // being called again once the race has left the Race state.
        if (Game.currentState == Game.gameState.Race)
            RaceLoss.Current.Lose();
    }
}
