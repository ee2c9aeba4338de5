namespace Wreckmunch.Gameplay;

/// <summary>The window that says why a place cannot be entered yet.</summary>
public sealed class LockedIncubatorAndUnder : Component
{
    public const string TemplatePath = "GUI/pane_someShitLocked";
    public const string Shown = "isON";

    public const int Incubator = 0;
    public const int Dungeon = 1;
    public const int Friendopedia = 2;
    public const int Policepedia = 3;
    public const int Event = 4;
    public const int UndergroundPack = 5;
    public const int UpperPack = 6;
    public const int Space = 7;
    public const int EventNotStarted = 8;

    [FilledByRecipe]
    public Label title;

    /// <summary>The picture for a closed place, and the one for a place that is not built.</summary>
    [FilledByRecipe]
    public SceneObject padlock,
        roadworks;

    [FilledByRecipe]
    public SceneObject containerDefault;

    [FilledByRecipe]
    public SceneObject containerEvent;

    [FilledByRecipe]
    public Label _txtLocation;

    [FilledByRecipe]
    public Label _txtCondition;

    [FilledByRecipe]
    public Label _txtEventStartInfo;

    /// <summary>For an event to write its countdown in.</summary>
    [FilledByRecipe]
    public Label _txtTimer;

    [FilledByRecipe]
    public Button _btnExit;

    [FilledByRecipe]
    public Animator _animGlobal;

    private Game.gameState stateBelow;

    private bool IsOpen => _animGlobal.GetBool(Shown);

    /// <summary>The window under a parent, which is made the first time.</summary>
    public static LockedIncubatorAndUnder Of(SceneObject parent) =>
        parent.GetInChildren<LockedIncubatorAndUnder>().OrNull()
        ?? Panes.Open(TemplatePath, parent).Require<LockedIncubatorAndUnder>();

    /// <summary>Opens the window for a place.</summary>
    /// <param name="id">One of this class's constants.</param>
    /// <param name="idLocClose">For a pack: which one is closed.</param>
    /// <param name="pack">For a pack: where the level lies that opens it.</param>
    /// <param name="level">For a pack: that level.</param>
    public void Snow(int id, int idLocClose = 0, int pack = 0, int level = 0)
    {
        static string Complete(int level, int pack = 1) =>
            Loc.Text("COMPLETE LEVEL *", Utilities.LevelNumberGlobal(level, pack));

        var (condition, location) = id switch
        {
            Incubator => (Loc.Text("FIND THE HIDDEN EGGS"), "INCUBATOR"),
            Dungeon => (Complete(6), "DUNGEON"),
            Friendopedia => (Complete(4), "FRIENDOPEDIA"),
            Policepedia => (Complete(8), "POLICEPEDIA"),
            Event => (
                Complete(EventConfigHalloween2023.instance.levelOpen, EventConfigHalloween2023.instance.packOpen),
                "CARANHA_FISHING"
            ),
            UndergroundPack => (
                Complete(level, pack),
                idLocClose is >= 1 and <= 4 ? $"UNDERGROUND_{idLocClose}" : null
            ),
            UpperPack => (Complete(level, pack), idLocClose == 1 ? "UPPERWORLD_1" : null),
            Space => (Complete(6, pack: 2), "UPPERWORLD_1"),
            _ => (null, null),
        };
        Open(condition, location, isBuilt: true);

        if (id == EventNotStarted)
        {
            _txtEventStartInfo.Text = Loc.Text("EVENT_START_INFO");
            (containerDefault.Active, containerEvent.Active) = (false, true);
        }
    }

    /// <summary>Opens the window for a place that this version of the game does not have.</summary>
    public void ShowUnbuilt(string locationKey) => Open(Loc.Text("place_unbuilt"), locationKey, isBuilt: false);

    public void ExitPress()
    {
        if (!IsOpen)
            return;

        _animGlobal.SetBool(Shown, false);
        Game.OnStateChange(stateBelow);
        Audio.Play(Audio.WindowSlide);
    }

    protected override void OnEnable() => _btnExit.Clicked.AddListener(ExitPress);

    protected override void OnDisable() => _btnExit.Clicked.RemoveListener(ExitPress);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            ExitPress();
    }

    private void Open(string? condition, string? locationKey, bool isBuilt)
    {
        // Some callers have switched the state already.
        if (!IsOpen)
            stateBelow = Game.currentState == Game.gameState.OpenWindow ? Game.previousState : Game.currentState;

        Audio.Play(Audio.WindowSlide);
        Game.OnStateChange(Game.gameState.OpenWindow);
        (containerDefault.Active, containerEvent.Active) = (true, false);
        (padlock.Active, roadworks.Active) = (isBuilt, !isBuilt);
        title.Text = Loc.Text(isBuilt ? "LOCKED" : "ROAD WORKS");
        _txtCondition.Text = condition ?? _txtCondition.Text;
        _txtLocation.Text = locationKey is null ? _txtLocation.Text : Loc.Text(locationKey);
        _animGlobal.SetBool(Shown, true);
    }
}
