namespace Wreckmunch.Gameplay;

/// <summary>An arena cell that works without the map's logic: it opens a briefing of its own or, once won, starts at once.</summary>
public sealed class CellContainerArena : Component
{
    public const string GateClip = "gateMiricle_hide";
    public const string Won = "detaleNorm";
    public const string NotWon = "detaleBlink";
    public const string Current = "detaleHighlight";

    private const int FramesBeforeSecondLook = 4;

    /// <summary>The level after which a pack's arena is chosen.</summary>
    private const int LevelBeforeArena = 10;

    /// <summary>The arena's number, and with <see cref="Level"/> the level that opens it.</summary>
    public int Pack = 1;
    public int Level = 1;

    /// <summary>The level that its race is run on.</summary>
    public int PackS = 1,
        LevelS = 1;

    /// <summary>The race is an endless one.</summary>
    public bool Arena = true;

    /// <summary>The state of the screen that the cell stands on, given back when the briefing closes.</summary>
    public Game.gameState screenState = Game.gameState.Menu;
    public State state;

    [FilledByRecipe]
    public Button button;

    [FilledByRecipe]
    public SceneObject Lock;

    [FilledByRecipe]
    public SceneObject Active;

    [FilledByRecipe]
    public Label arenanamer1;

    [FilledByRecipe]
    public Label txtEnergy;

    /// <summary>One model for each car.</summary>
    public List<SceneObject> cars = [];

    /// <summary>All arena cells, in order.</summary>
    public List<CellContainerArena> CCA = [];

    /// <summary>The level cells that lose the ring when this one is chosen.</summary>
    public List<CellContainer> CC = [];

    [FilledByRecipe]
    public SceneObject brifing;

    [FilledByRecipe]
    public Button btnCloseBrifing;

    /// <summary>The briefing's play button.</summary>
    [FilledByRecipe]
    public SceneObject fakeButton;

    /// <summary>The briefing's picture of each arena's part of the prize.</summary>
    public List<ClipPlayer> fills = [];
    public List<ClipPlayer> animHideShowParticks = [];

    public enum State
    {
        Closed,
        Available,
        Active,
    }

    public void OnButtonClick()
    {
        FuelStart.TryArena(this, txtEnergy);
        Audio.Play(Audio.ButtonClick);
    }

    public void SetState(State state, bool isActive)
    {
        Lock.Active = state == State.Closed;
        this.state = isActive ? State.Active : state;
    }

    public void BrifingClick()
    {
        RaceFlags.Set(RaceFlag.WinterMap, false);
        if (state != State.Closed)
            Choose();

        animHideShowParticks.ForEach(static gate => gate.Play(GateClip));
        if (IsWon(Pack))
        {
            MakeLevelActive();
            OnButtonClick();
            return;
        }

        brifing.Active = true;
        fakeButton.Active = state == State.Active;
        foreach (var (arena, fill) in fills.Select(static (fill, i) => (i + 1, fill)))
            fill.Play(
                arena == Pack ? Current
                : arena < Pack && IsWon(arena) ? Won
                : NotWon
            );
    }

    public void BrifingClickClose() => StartRoutine(Close());

    protected override void OnCreate()
    {
        button.Clicked.AddListener(BrifingClick);
        btnCloseBrifing.Clicked.AddListener(BrifingClickClose);
    }

    protected override void OnEnable() => StartRoutine(ShowProgress());

    protected override void OnFrame()
    {
        // Only the cell whose briefing is up answers, or every arena of a map would take the key from the screen.
        if (brifing.Active && Input.WasPressed(Key.Escape))
            BrifingClickClose();

        arenanamer1.Text = Loc.Text("ARENA *", Pack);
        Active.Active = state == State.Active;
        cars.ShowOnly(state == State.Active ? Progress.shop.activeCar : -1);
    }

    private static bool IsWon(int arena)
    {
        var levels = Progress.levels;
        return arena is >= 1 and <= 4
            && Slot.At(
                arena - 1,
                ref levels.winArena1,
                ref levels.winArena2,
                ref levels.winArena3,
                ref levels.winArena4
            );
    }

    private void Choose()
    {
        foreach (var other in CCA.Where(static other => other.state == State.Active))
            other.state = State.Available;

        state = State.Active;
        RaceFlags.Set(RaceFlag.Mission, Arena);
        (Progress.levels.arena_pack, Progress.levels.arena_level) = ((byte)PackS, (byte)LevelS);
        MakeLevelActive();
        CC.ForEach(static cell => cell.states());
    }

    private void MakeLevelActive() =>
        (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)PackS, (byte)LevelS);

    private IEnumerator<Wait> ShowProgress()
    {
        void ShowLock() => SetState(MapProgress.IsOpen(Pack, Level) ? State.Available : State.Closed, isActive: false);

        ShowLock();
        yield return Wait.Frames(FramesBeforeSecondLook);
        ShowLock();
        if (Progress.levels.active_level == LevelBeforeArena)
            CCA.ElementAtOrDefault(Progress.levels.active_pack - 1).OrNull()?.state = State.Active;
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.Frame;
        animHideShowParticks.ForEach(static gate => gate.PlayBackward(GateClip));
        Game.OnStateChange(screenState);
        brifing.Active = false;
    }
}
