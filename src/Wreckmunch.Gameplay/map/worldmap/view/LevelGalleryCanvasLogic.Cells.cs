/*
 * Gathers the map's cells, finds the one that the save points at, and turns a tap on a cell into a
 * race, an offer to buy or a refusal. CollectCells has to run before a search, because it fills
 * allCells and attaches OnCellClicked; OnCreate then calls FindActiveCellPlaceCarAndFocus. A tap
 * on a playable cell goes through OnAvailableClick, which writes the pack and level to the save
 * and hands over to TakeFuelAndGo, and that can lead to LoadRace or to NotEnoughFuel.
 */
namespace Wreckmunch.Gameplay;

// The cells, and the race that one starts.
public abstract partial class LevelGalleryCanvasLogic
{
    private const float RaceOverlaySeconds = 10;
    private const float SecondsBeforeLooksFreeze = 1;

    private List<CellContainer> allCells = [];

    /// <summary>The cell that held the ring and the car when they were last placed.</summary>
    [NotCopied]
    public CellContainer? ActiveCell { get; private set; }

    public static bool IsEnoughFuel => GameEnergyLogic.isEnoughForRace;

    /// <summary>Takes a race's fuel and returns how much that is.</summary>
    public static int GetFuelForRace()
    {
        GameEnergyLogic.GetFuelForRace();
        return PriceConfig.instance.energy.eachStart;
    }

    /// <summary>Taps the cell that the save has chosen.</summary>
    public void FindActiveCellPlaceCarAndFocus(bool focus)
    {
        var cursor = MapCursor.Current;
        // Comes first, so that the boss flag and the search below see the cursor as this call
        // leaves it.
        cursor.AdvanceIfDue();
        RaceFlags.Set(RaceFlag.Boss, cursor.Boss != MapCursor.None);

        // A search that finds nothing keeps the cell from before. If there was none either, level
        // 1 of pack 1 is remembered but not tapped.
        ActiveCell = FindChosenCell(cursor).OrNull() ?? ActiveCell;
        if (ActiveCell != null)
            ActiveCell.OnButtonClickGlog();
        else
            ActiveCell = allCells.FindLast(static cell => cell.OrNull() is { IsOrdinary: true, Pack: 1, Level: 1 });

        if (focus)
            ScrollMap();
    }

    public void SetAllCellsInteractable(bool interactable) =>
        allCells.ForEach(cell => cell.button.Interactable = interactable);

    protected static bool IsArenaChosen =>
        Progress.CurrentWorld == WorldKind.Upper && Progress.levels.active_arena_new != MapCursor.None;

    protected static void LoadRace(bool boss) =>
        Game.NewLoadScene(
            SceneNames.RacePreloader,
            boss ? Game.PreloaderState.BossMission : Game.PreloaderState.Levels,
            RaceOverlaySeconds
        );

    /// <summary>
    /// An implementation that stays on the map must end in NotEnoughFuel: OnAvailableClick has made
    /// the cells uninteractable by then, and that call makes them respond again.
    /// </summary>
    protected abstract void TakeFuelAndGo(bool boss);

    protected void NotEnoughFuel()
    {
        SetAllCellsInteractable(true);
        ShowBuyCanvasWindow(isCoins: false);
    }

    /// <summary>Puts the car on a cell or, after a mission, on the level that was chosen before it.</summary>
    private void ShowCar(CellContainer? cell)
    {
        if (RaceFlags.Chosen.BorrowsChosenLevel || cell == null)
            cell = FindLevelCell(MapCursor.Current);
        if (cell == null)
            return;

        ActiveCell = cell;
        cell.SetState(CellContainer.State.Active, cell.BadgesEarned, isActive: true);
    }

    private void CollectCells()
    {
        var badges = Badges.Total();
        allCells = Scenes.FindAll<CellContainer>(includeInactive: true);
        foreach (var cell in allCells)
        {
            if (!cell.ArenaNew && !cell.SpecialLevel)
                cell.ShowProgress(badges);
            cell.OnCellClick += OnCellClicked;
        }
    }

    private CellContainer? FindChosenCell(MapCursor cursor)
    {
        // A chosen arena wins over a boss, and a boss over an ordinary level, so the cursor's
        // level counts only when neither is chosen.
        if (IsArenaChosen)
            return allCells.FindLast(static cell => cell.ArenaNew && cell.Pack == Progress.levels.active_arena_new);
        if (cursor.Boss == MapCursor.None)
            return FindLevelCell(cursor);

        // Reached only for a boss. One second later it disables the Active component of each cell
        // that has one.
        StartRoutine(
            Utilities.RunAction(
                SecondsBeforeLooksFreeze,
                () => allCells.ForEach(static cell => cell.Active.OrNull()?.Enabled = false)
            )
        );
        return allCells.FindLast(cell => cell.BossLevel && cell.Pack == cursor.Boss);
    }

    private CellContainer? FindLevelCell(MapCursor cursor) =>
        allCells.FindLast(cell => cell.IsOrdinary && cursor.IsOn(cell.Pack, cell.Level));

    private void OnCellClicked(CellContainer cell)
    {
        // Bosses come first because their own state, not MapProgress, tells whether they are open.
        // A special cell without fuel is refused before its lock is looked at; with fuel it is
        // judged like a level.
        if (cell.BossLevel)
            OnBossClick(cell);
        else if (cell.SpecialLevel && !IsEnoughFuel)
            NotEnoughFuel();
        else if (cell.ArenaNew || MapProgress.IsOpen(cell.Pack, cell.Level))
            OnAvailableClick(cell);
        else
            OnClosedLevelClick(cell);
    }

    private void OnBossClick(CellContainer cell)
    {
        if (cell.state == CellContainer.State.Closed)
        {
            Scenes.Find<MapCars>().OrNull()?.BossLockOpen(cell.Pack);
            return;
        }

        OnAvailableClick(cell);
        if (IsEnoughFuel)
            ActiveCell.OrNull()?.SetState(CellContainer.State.Available, 0, isActive: false);
    }

    private void OnAvailableClick(CellContainer cell)
    {
        SetAllCellsInteractable(false);
        (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)cell.Pack, (byte)cell.Level);
        TakeFuelAndGo(cell.BossLevel);
    }
}
