namespace Wreckmunch.Gameplay;

/// <summary>A place on a map that the car drives into to reach another world, once a level of the upper world is open.</summary>
[HookOrder(MapOrder.Passages)]
public abstract class MapPassage : Component
{
    public const string Flash = "Highlight";

    [FilledByRecipe]
    public LevelGalleryCanvasView LGCV;

    [FilledByRecipe]
    public NewControllerForButtonPlayOnMap ButtonPlay;

    /// <summary>The ring round the chosen place.</summary>
    [FilledByRecipe]
    public Box ActiveRotate;

    [FilledByRecipe]
    public SceneObject PositionForCar;

    [FilledByRecipe]
    public SceneObject highlight;

    [FilledByRecipe]
    public Animator animHighlight;

    [FilledByRecipe]
    public SceneObject objParantForPane_someShitLocked;

    /// <summary>The seconds from the flash to the change of scene.</summary>
    public float delay;

    /// <summary>The level of the upper world that opens the way; -1 when none does.</summary>
    protected abstract (int Pack, int Level) Gate { get; }

    protected abstract Button Entrance { get; }

    protected abstract Animator Look { get; }

    protected bool IsGateOpen => Progress.levels.PackUP(Gate.Pack).IsOpen(Gate.Level);

    public void ShowUnlocked() => Look.SetBool(CellContainer.IsLocked, false);

    /// <summary>Opens or locks the way, as the save has it.</summary>
    public void Reset()
    {
        if (RaceFlags.LessonsAhead || Gate.Level == -1)
            return;

        Look.SetBool(CellContainer.IsLocked, !IsGateOpen);
        if (IsGateOpen)
        {
            Open();
            return;
        }

        Entrance.Clicked.SetListener(ShowLocked);
        StartRoutine(WaitToOpen());
    }

    /// <summary>Moves the car and the ring here from the chosen cell, and takes the play button away.</summary>
    public void SetCar()
    {
        ButtonPlay.animatorBtn.SetBool(NewControllerForButtonPlayOnMap.IsOn, false);
        ActiveRotate.Position = Owner.Box.Position;
        LGCV.PlaceCar(PositionForCar);
        foreach (var cell in LGCV.LGCL.Where(static cell => cell.state != CellContainer.State.Closed))
            cell.SetState(CellContainer.State.Available, cell.BadgesEarned, isActive: false);
    }

    /// <summary>Binds the entrance and opens the first level beyond it.</summary>
    protected abstract void Open();

    protected abstract void ShowLocked();

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => Entrance.Clicked.RemoveListeners();

    protected void DriveIn()
    {
        LGCV.BeginLeaving();
        SetCar();
        Look.SetBool(CellContainer.IsActive, true);
    }

    protected void LightUp()
    {
        highlight.Active = true;
        animHighlight.SetTrigger(Flash);
    }

    /// <summary>Names a pack beyond the way, and asks for the level before the gate.</summary>
    protected void ShowLockedWindow(int id, int packBeyond) =>
        LockedIncubatorAndUnder.Of(objParantForPane_someShitLocked).Snow(id, packBeyond, Gate.Pack, Gate.Level - 1);

    private IEnumerator<Wait> WaitToOpen()
    {
        yield return Wait.Until(() => IsGateOpen);
        Reset();
    }
}
