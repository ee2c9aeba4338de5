namespace Wreckmunch.Gameplay;

/// <summary>
/// The owner of the older result windows: it hands them their buttons' actions and opens the one a run calls for.
/// The race has banked the run already; since these windows save nothing, the owner saves as the count-up would.
/// </summary>
public sealed class OlderResults : Component
{
    [FilledByRecipe]
    public GUIFinishWindow win;

    [FilledByRecipe]
    public GUIGameOverWindow lose;

    [FilledByRecipe]
    public GUIArenaWindow arena;

    /// <summary>The arena window's ways on, which its own take button does not give.</summary>
    [FilledByRecipe]
    public Button arenaLevels;

    [FilledByRecipe]
    public Button arenaRestart;

    /// <summary>The arena of the older generation is its endless run; today's arenas count as one here.</summary>
    public static bool IsArenaRun =>
        RaceMode.Kind.Results.EndsOnOlderArenaWindow || RaceFlags.EndlessArenaBeneath(RaceMode.Kind);

    private static int LevelNumber =>
        RaceLogic.instance.OrNull() is { } logic ? Utilities.LevelNumberGlobal(logic.level, logic.pack) : 1;

    /// <summary>Opens the win window, or the arena's, over the results root.</summary>
    public void ShowWin(int collect, int kill, int bonus)
    {
        Progress.Save();
        if (IsArenaRun)
            ShowArena();
        else
            win.Show(LevelNumber, collect, kill, bonus, _nextLevelThroughGallery: false);
    }

    public void ShowLoss(int collect, int kill)
    {
        Progress.Save();
        if (IsArenaRun)
            ShowArena();
        else
            lose.Show(LevelNumber, collect, kill);
    }

    protected override void OnCreate()
    {
        win.Init(NextLevel, Levels, Achievements, Shop, Restart);
        lose.Init(Restart, Levels, Achievements, Shop);
        arenaLevels.Clicked.SetListener(Levels);
        arenaRestart.Clicked.SetListener(Restart);
    }

    private void ShowArena()
    {
        arena.Owner.Active = true;
        GameBase.TogglePause(true);
    }

    private void HideAll()
    {
        win.Hide();
        lose.Hide();
        arena.Owner.Active = false;
        Clock.Scale = 1;
    }

    /// <summary>The race has moved the save on to the next level; it is paid for and raced afresh.</summary>
    private void NextLevel()
    {
        HideAll();
        GameEnergyLogic.GetFuelForRace();
        RaceScenes.LoadRace();
    }

    private void Restart()
    {
        HideAll();
        RaceRestart.Current.Run();
    }

    private void Levels()
    {
        HideAll();
        RaceScenes.LoadMap();
    }

    private static void Achievements() => GameCenter.ShowAchievements();

    private void Shop()
    {
        HideAll();
        RaceScenes.LoadGarage();
    }
}
