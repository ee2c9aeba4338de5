namespace Wreckmunch.Gameplay;

/// <summary>An arena's part of a result: the way to its key, or once that is held the distance against the record.</summary>
public sealed class ArenaProgress : Component
{
    private const float FillSeconds = 2;

    [FilledByRecipe]
    public SceneObject DistObj;

    [FilledByRecipe]
    public SceneObject KeyObj;

    [FilledByRecipe]
    public Animator keys;

    [FilledByRecipe]
    public Slider SliderBest;

    [FilledByRecipe]
    public Slider SliderCurrent;

    [FilledByRecipe]
    public Label DistText;

    /// <summary>The record and this run's distance, both 0 outside the three arenas.</summary>
    public static (int Best, int Distance) Distances =>
        RaceMode.Arena is { } arena ? (Progress.shop.ArenaBest(arena), Progress.shop.ArenaDistance(arena)) : default;

    /// <summary>Keeps a new record and shows the run. A win also hands over the key.</summary>
    public void Book(bool won)
    {
        if (RaceMode.Arena is not { } arena)
            return;

        var shop = Progress.shop;
        var distance = shop.ArenaDistance(arena);
        var best = shop.ArenaBest(arena) = Math.Max(shop.ArenaBest(arena), distance);
        RaceAnalytics.Arena(arena, won ? "win" : "lose");
        DistObj.Active = shop.ArenaKey(arena);
        KeyObj.Active = !DistObj.Active;
        if (!KeyObj.Active)
            return;

        var goal = RaceMode.ArenaGoal(arena);
        DistText.Text = Loc.Text("* M.", goal);
        keys.SetBool("isON", won);
        SliderBest.Owner.Active = best > 0;
        SliderCurrent.Max = SliderBest.Max = goal;
        SliderBest.Value = best;
        StartRoutine(SliderArenaRoutine(distance));
        shop.ArenaKey(arena) = won;
    }

    protected override void OnEnable() => DistObj.Active = KeyObj.Active = false;

    private IEnumerator<Wait> SliderArenaRoutine(float distance)
    {
        for (float t = 0; t < FillSeconds; t += Clock.Delta)
        {
            SliderCurrent.Value = distance * t / FillSeconds;
            yield return Wait.Frame;
        }
        SliderCurrent.Value = distance;
    }
}
