namespace Wreckmunch.Gameplay;

/// <summary>On a new player's first map: loads the intro comic over it, and glides the map along a path meanwhile.</summary>
public sealed class NewBehaviourScript : Component
{
    /// <summary>How far to the right of its curves the map is while it glides.</summary>
    public const float GlideShift = 4800;

    private const float GlideSeconds = 10;
    private const float GlideEnd = 0.95f;
    private const int FramesBeforeComic = 2;

    [FilledByRecipe]
    public SceneObject Shade;

    [FilledByRecipe]
    public SceneObject HUD;

    [FilledByRecipe]
    public Curve xCurve;

    [FilledByRecipe]
    public Curve yCurve;

    /// <summary>Holds the glide's progress.</summary>
    [FilledByRecipe]
    public ScrollBar SB;

    /// <summary>The map's picture.</summary>
    [FilledByRecipe]
    public Box trans;

    private ComicsStartTriger? waitingComic;

    public void goMap(ComicsStartTriger comic)
    {
        waitingComic = comic;
        Shade.Active = HUD.Active = false;
    }

    /// <summary>Ends the glide, and leaves the map at the start of its path.</summary>
    public void OffAll()
    {
        SB.Value = 0;
        trans.Position = new(-xCurve.Evaluate(0), yCurve.Evaluate(0));
        Shade.Active = HUD.Active = true;
        Audio.PlayBackgroundMusic(Game.InterfaceMusic);
        Enabled = false;
    }

    protected override void OnEnable()
    {
        if (Progress.shop.StartComixShow)
            Enabled = false;
        else
            StartRoutine(LoadComic());
    }

    protected override void OnFrame()
    {
        if (waitingComic != null)
            Glide(waitingComic);

        var time = SB.Value * xCurve.EndTime;
        trans.Position = new(GlideShift - xCurve.Evaluate(time), yCurve.Evaluate(time));
    }

    private void Glide(ComicsStartTriger comic)
    {
        SB.Value = Math.Min(SB.Value + Clock.Delta / GlideSeconds, GlideEnd);
        if (SB.Value < GlideEnd)
            return;

        waitingComic = null;
        comic.SetPlay();
    }

    private IEnumerator<Wait> LoadComic()
    {
        yield return Wait.Frames(FramesBeforeComic);
        Game.OnStateChange(Game.gameState.Comics);
        SB.Owner.Active = true;
        SB.Value = 0;
        Game.NewLoadScene(SceneNames.MapComics, SceneMode.Additive);
    }
}
