namespace Wreckmunch.Gameplay;

/// <summary>One place on a map that can be raced: a level, a boss, an arena or a rescue mission.</summary>
public sealed partial class CellContainer : Component
{
    public const string IsLocked = "isLocked";
    public const string IsActive = "isActive";

    /// <summary>Where a lone digit stands once the label's layout is frozen.</summary>
    public const float LoneDigitX = 10;

    private const int FramesBetweenRefreshes = 11;
    private const int FramesToSettle = 3;

    /// <summary>For an arena, its number.</summary>
    public int Pack = 1;
    public int Level = 1;
    public bool BossLevel;
    public bool SpecialLevel;
    public bool ArenaNew;
    public State state;

    [FilledByRecipe]
    public LevelGalleryCanvasView LGCV;

    [FilledByRecipe]
    public Button button;

    /// <summary>The ring round the chosen cell, which all cells share.</summary>
    [FilledByRecipe]
    public Box ActiveRotate;

    [FilledByRecipe]
    public SceneObject PositionForCar;

    /// <summary>The car's nose goes on <see cref="PositionForCar"/>, so that it waits short of whoever stands on the cell.</summary>
    public bool CarWaitsBehind;

    /// <summary>The badge icons.</summary>
    public SceneObject[] boxes = [];

    /// <summary>The cell's look.</summary>
    public Animator? Active;
    public Animator? AnimatorForArena;

    /// <summary>The level's number, or the badges that a boss needs.</summary>
    public CounterController? text;
    public Layout? layoutGroup;
    public SizeFitter? contentSizeFitter;

    /// <summary>The badges that an arena needs.</summary>
    public CounterController? ARENA;

    private int framesSinceRefresh;
    private int boxesCollecteds;

    /// <summary>Raised when the cell is to be played.</summary>
    public event Action<CellContainer>? OnCellClick;

    public enum State
    {
        Closed,
        Available,
        Active,
    }

    public bool IsOrdinary => !BossLevel && !SpecialLevel && !ArenaNew;

    public int BadgesEarned => MapProgress.BadgesOf(Pack, Level);

    public void SetState(State state, int boxesCollected, bool isActive)
    {
        Active.OrNull()?.Enabled = true;
        this.state = isActive ? State.Active : state;
        boxesCollecteds = Math.Min(boxesCollected, Badges.PerLevel);
        ShowLook(Active, state);
        if (state == State.Active)
        {
            ActiveRotate.Position = Owner.Box.Position;
            LGCV.PlaceCar(PositionForCar, noseFirst: CarWaitsBehind);
            boxes.SetActive(false);
        }

        if (this.state == State.Closed)
            return;

        ShowBadges();
        EnableLabelLayout(true);
    }

    /// <summary>Becomes closed or available, as the save has it.</summary>
    public void ShowProgress(int badgeTotal)
    {
        var isOpen = BossLevel ? badgeTotal >= Badges.ForBoss(Pack) : MapProgress.IsOpen(Pack, Level);
        SetState(isOpen ? State.Available : State.Closed, isOpen ? BadgesEarned : 0, isActive: false);
    }

    public void states()
    {
        state = State.Available;
        ShowLook(Active, state);
    }

    protected override void OnCreate()
    {
        button.Clicked.AddListener(() => Tap(byPlayer: true));
        if (text == null)
            return;

        text.Show(BossLevel ? Badges.ForBoss(Pack) : Utilities.LevelNumberGlobal(Level, Pack));
        StartRoutine(FreezeLabel(text));
    }

    protected override void OnEnable()
    {
        boxes.SetActive(false);
        if (ArenaNew && ArenaTerms.Of(Pack) is { } terms)
        {
            button.Owner.Active = true;
            ARENA.OrNull()?.Show(terms.BadgesNeeded);
            if (terms.IsUnlocked)
                ShowLook(AnimatorForArena, State.Active);
        }

        HideFuelFromVip();
        var isChosen = IsOrdinary && MapCursor.Current.IsOn(Pack, Level);
        if (MapProgress.IsOpen(Pack, Level))
            SetState(isChosen ? State.Active : State.Available, BadgesEarned, isChosen);
        else
            SetState(State.Closed, 0, isActive: false);
    }

    protected override void OnFrame()
    {
        if (++framesSinceRefresh < FramesBetweenRefreshes)
            return;

        framesSinceRefresh = 0;
        HideFuelFromVip();
        ShowBadges();
        if (ArenaNew && state == State.Closed)
            state = State.Available;
        if (state == State.Active)
            ShowLook(Active, state);
    }

    private void ShowLook(Animator? look, State shown)
    {
        if (look == null || !Owner.ActiveInTree)
            return;

        look.SetBool(IsLocked, shown == State.Closed);
        look.SetBool(IsActive, shown == State.Active);
    }

    private void ShowBadges()
    {
        for (var i = 0; i < boxesCollecteds && i < boxes.Length; i++)
            boxes[i].Active = true;
    }

    private void EnableLabelLayout(bool enabled)
    {
        contentSizeFitter.OrNull()?.Enabled = enabled;
        layoutGroup.OrNull()?.Enabled = enabled;
    }

    /// <summary>A map has many labels and none ever changes, so each stops working once it is laid out.</summary>
    private IEnumerator<Wait> FreezeLabel(CounterController label)
    {
        yield return Wait.Frames(FramesToSettle);
        label.StopCheng = true;
        if (label.OrNull() is { count.Length: 1, _objAndAnimatorDo: [var digit, ..] })
            digit._obj.Box.Position = digit._obj.Box.Position.WithX(LoneDigitX);

        EnableLabelLayout(false);
        yield return StartRoutine(RestLook(frames: 1));
    }

    private IEnumerator<Wait> RestLook(int frames)
    {
        Active.OrNull()?.Enabled = false;
        yield return Wait.Frames(frames);
        Active.OrNull()?.Enabled = true;
    }
}
