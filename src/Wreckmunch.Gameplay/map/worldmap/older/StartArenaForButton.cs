namespace Wreckmunch.Gameplay;

/// <summary>The go button of an arena's briefing, which also says which part of the prize the run is for.</summary>
public sealed class StartArenaForButton : Component
{
    private const int GoalMetres = 3000;

    [FilledByRecipe]
    public Button btnBrifingGo;

    [FilledByRecipe]
    public Label txtEnergy;

    /// <summary>The part's title.</summary>
    [FilledByRecipe]
    public Label arenanamer1;

    /// <summary>The goal.</summary>
    [FilledByRecipe]
    public Label ForLocal;

    private bool started;

    public void OnButtonClick()
    {
        OnAvailableClick();
        Audio.PlayAsync(Audio.ButtonClick);
    }

    public void OnAvailableClick() => started = started || FuelStart.TryArena(this, txtEnergy);

    protected override void OnEnable()
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        started = false;
        btnBrifingGo.Clicked.SetListener(OnButtonClick);
    }

    protected override void OnFrame()
    {
        arenanamer1.Text = Loc.Text("PART */4", Progress.levels.arena_pack);
        ForLocal.Text = Loc.Text("REACH * M. TO GET TANKOMINATOR PART */4", GoalMetres);
    }
}
