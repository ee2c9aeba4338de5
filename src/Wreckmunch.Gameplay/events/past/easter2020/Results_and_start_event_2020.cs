namespace Wreckmunch.Gameplay;

/// <summary>
/// The Easter quest's own panels in a race: the labyrinth's start panel, and the win and lose panels that take the
/// place of the result windows while the quest is played. What a panel shows follows the quest, not the race: the
/// labyrinth's key, or the egg until one has hatched and a crystal after that.
/// </summary>
public sealed class Results_and_start_event_2020 : Component
{
    public const float LeaveDelay = 1;

    public SceneObject? _ObjTutorialLabir;

    [FilledByRecipe]
    public SceneObject _ObjWinResults;

    [FilledByRecipe]
    public SceneObject _ObjLoseResults;

    /// <summary>Shown over the win panel when the labyrinth is won: the last piece of the key.</summary>
    [FilledByRecipe]
    public SceneObject _ObjLoseResultsMapLabirint;

    public List<SceneObject> _listEgg = [];
    public List<SceneObject> _listCrisal = [];
    public List<SceneObject> _listKey = [];

    public Button? _BtnTutorialLabir;

    [FilledByRecipe]
    public Button _BtnWinResults;

    [FilledByRecipe]
    public Button _BtnLoseResults;

    [FilledByRecipe]
    public Button _BtnLoseResultsMapLabirint;

    /// <summary>The lose panel's line.</summary>
    [FilledByRecipe]
    public Label levelfaild;

    private static Progress.Shop.EsterEvent2020 Quest => Progress.shop.Event2020;

    /// <summary>What the race under way is played for, and where the panels lead after it.</summary>
    private static QuestPanels Race => EasterQuestRaces.PanelsOfChosen;

    internal static bool HasHatched => Quest.IncubatorState != -1;

    /// <summary>Puts every panel and icon away before a run, and before a run started again in place.</summary>
    public void HideAll()
    {
        foreach (var panel in new[] { _ObjTutorialLabir, _ObjWinResults, _ObjLoseResults, _ObjLoseResultsMapLabirint })
        {
            if (panel != null)
                panel.Active = false;
        }
        foreach (var icon in _listEgg.Concat(_listCrisal).Concat(_listKey))
            icon.Active = false;
    }

    public void ShowTutorialLabir()
    {
        if (_ObjTutorialLabir != null)
            _ObjTutorialLabir.Active = true;
    }

    /// <summary>Starts the countdown, as the wheel does in other races.</summary>
    public void ClickTut()
    {
        Progress.fortune.GOGOGOGOGOGO = true;
        if (_ObjTutorialLabir != null)
            _ObjTutorialLabir.Active = false;
    }

    /// <summary>A reached finish: the labyrinth's way out is always a win, a box race only when a box held the egg or a crystal.</summary>
    public void ShowEnd(bool boxGain)
    {
        if (Race.WonAtFinish || boxGain)
            ShowWinResults();
        else
            ShowLoseResults();
    }

    public void ShowWinResults()
    {
        _ObjWinResults.Active = true;
        ShowAll(Race.Prize(this));
        _ObjLoseResultsMapLabirint.Active = Race.ShowsKeyPiece;
    }

    public void ShowLoseResults()
    {
        _ObjLoseResults.Active = true;
        ShowAll(Race.Prize(this));
    }

    /// <summary>Back to town from the labyrinth; from a box race to town, or to the incubator that waits for the crystal.</summary>
    public void ClickWinResults() => Race.LeaveWon();

    /// <summary>The labyrinth's lose panel leaves by its own button, so this does nothing there.</summary>
    public void ClickLoseResults() => Race.LeaveLost?.Invoke();

    internal static void LeaveMaze()
    {
        RaceFlags.Set(RaceFlag.Labyrinth, false);
        Leave(SceneNames.Lobby);
    }

    internal static void LeaveBoxRace()
    {
        if (HasHatched)
        {
            Leave(SceneNames.Incubator);
            return;
        }

        RaceFlags.Set(RaceFlag.Labyrinth, false);
        Leave(SceneNames.Lobby);
    }

    private static void Leave(string scene) => Game.NewLoadScene(scene, Game.PreloaderState.GarageAndMaps, LeaveDelay);

    private static void ShowAll(List<SceneObject> icons) => icons.ForEach(static icon => icon.Active = true);
}
