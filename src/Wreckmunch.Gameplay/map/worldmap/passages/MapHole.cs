namespace Wreckmunch.Gameplay;

/// <summary>A hole between the upper world and one pack of the underground. The first way down comes with a comic.</summary>
public abstract class MapHole : MapPassage
{
    public const string GateClosed = "is_CLOSED";

    /// <summary>The underground pack, which is also the upper pack of the gate level.</summary>
    public int PackOpen = 1;

    /// <summary>This is the lower end.</summary>
    public bool InUnderFlag;

    [FilledByRecipe]
    public Button goUnder;

    [FilledByRecipe]
    public Animator animBtnGoUnder;
    public Animator? ForGate;
    public SceneObject? ComixToUnderObj;
    public Button? GotoUnderFromComix;

    private bool hasLeft;

    protected override Button Entrance => goUnder;

    protected override Animator Look => animBtnGoUnder;

    protected abstract ref bool WasComicShown { get; }

    /// <summary>What the save records as the level of the last passage.</summary>
    protected virtual int PassageLevel => Gate.Level;

    public void GoToUnder()
    {
        if (LGCV.IsLeaving || !IsGateOpen)
            return;

        DriveIn();
        StartRoutine(Delay());
    }

    /// <summary>Changes to the other map.</summary>
    public void GoToPress()
    {
        if (hasLeft)
            return;

        var (levels, shop, goesDown) = (Progress.levels, Progress.shop, !InUnderFlag);
        hasLeft = levels.InUndegroundIn_OutPreloader = true;
        levels.GoToUnderInlobby = levels.InSpaceWorld = false;
        RaceFlags.Clear(RaceFlag.Arena, RaceFlag.Boss);
        (levels.PackForPassageThroughTheHole, levels.LevelForPassageThroughTheHole) = (
            (byte)PackOpen,
            (byte)PassageLevel
        );
        levels.InUndeground = shop.TestFor9 = goesDown;
        shop.Undeground2 = goesDown && PackOpen > 1;
        if (!goesDown)
        {
            Game.NewLoadScene(SceneNames.Map, Game.PreloaderState.GarageAndMaps, 1);
            return;
        }

        var lastOpen =
            levels.PackUnderground(PackOpen).Levels().ToList().FindLastIndex(static level => level.isOpen) + 1;
        (levels.Max_Active_Pack_under, levels.Max_Active_Level_under) = ((byte)PackOpen, (byte)Math.Max(lastOpen, 1));
        Game.NewLoadScene(SceneNames.UndergroundMap, Game.PreloaderState.UnderWorld1, 1);
    }

    public void showLockedUnderAndIncubator(int id) => ShowLockedWindow(id, PackOpen);

    /// <summary>What follows once the car has driven in.</summary>
    protected abstract IEnumerator<Wait> Delay();

    protected override void ShowLocked() => showLockedUnderAndIncubator(LockedIncubatorAndUnder.UndergroundPack);

    protected override void Open()
    {
        Progress.levels.PackUnderground(PackOpen)?.Level(1).isOpen = true;
        goUnder.Clicked.SetListener(Enter);

        // The garage leads down past the comic, and the lower end has none to show.
        WasComicShown |= InUnderFlag;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var levels = Progress.levels;
        if (RaceFlags.LessonsAhead || levels.GoToUnderInlobby || levels.PackForPassageThroughTheHole != PackOpen)
            return;

        SetCar();
        levels.GoToUnderInlobby = true;
    }

    protected void Enter()
    {
        if (WasComicShown)
            GoToUnder();
        else
            StartRoutine(DelayForComix());
    }

    protected virtual void ShowComic()
    {
        GotoUnderFromComix.OrNull()?.Clicked.SetListener(GoToPress);
        ComixToUnderObj.OrNull()?.Active = true;
        WasComicShown = true;
    }

    private IEnumerator<Wait> DelayForComix()
    {
        yield return Wait.Seconds(1);
        if (LGCV.IsLeaving)
            yield break;

        GoToUnder();
        yield return Wait.Seconds(1);
        ShowComic();
    }
}
