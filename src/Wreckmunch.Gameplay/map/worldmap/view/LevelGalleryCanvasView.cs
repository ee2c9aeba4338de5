namespace Wreckmunch.Gameplay;

/// <summary>The component of every map scene: the counters and buttons around the cells, and the start of a race.</summary>
[HookOrder(MapOrder.View)]
public sealed partial class LevelGalleryCanvasView : LevelGalleryCanvasLogic
{
    public const string FuelClip = "tuvik_PAUSE_decreasFuel";
    public const float FuelClipSpeed = 0.2f;

    private const float CarScale = 0.65f;
    private const float SecondsBeforeArena = 2;

    [FilledByRecipe]
    public MapCars mapCars;

    /// <summary>The scrolled map.</summary>
    [FilledByRecipe]
    public Box scrollView;

    /// <summary>Every cell.</summary>
    public List<CellContainer> LGCL = [];

    /// <summary>One model for each car, by its id.</summary>
    public List<SceneObject> CarsForLevel = [];

    /// <summary>The freed friends, who are seen once the story has ended.</summary>
    public List<SceneObject> carsInIsland = [];

    /// <summary>The play button's look.</summary>
    [FilledByRecipe]
    public Animator ForPlaybtnAnim;

    [FilledByRecipe]
    public CounterController textStarts;

    [FilledByRecipe]
    public CounterController txtRubies;

    [FilledByRecipe]
    public CounterController txtEnergy;

    [FilledByRecipe]
    public SceneObject InfEnergy;

    /// <summary>Drops the cost of a race from the fuel counter.</summary>
    [FilledByRecipe]
    public ClipPlayer animfuel;

    [FilledByRecipe]
    public Label AnimfuelText;

    public ArenaBriefingInMap? arenaBriefing;
    public FinalComics? FC;

    /// <summary>Says that connecting to the social network is rewarded.</summary>
    public SceneObject? FBPriceNew;

    /// <summary>Covers the map, its buttons and its windows.</summary>
    [FilledByRecipe]
    public SceneObject blocker;

    /// <summary>A race is paid for or the car is in a passage, so neither the pointer nor the back key has a say.</summary>
    public bool IsLeaving => blocker.Active;

    public void BeginLeaving()
    {
        blocker.Active = true;
        Game.OnStateChange(Game.gameState.Preloader);
    }

    /// <summary>
    /// Shows the active car's model, and no other, on a parent. With <paramref name="noseFirst"/> the front of the drawn
    /// car, rather than its middle, stands there, so that a car of any length stops at the same point.
    /// </summary>
    public void PlaceCar(SceneObject parent, bool noseFirst = false)
    {
        var shop = Progress.shop;
        if (shop.activeCar < 0 || shop.activeCar >= CarsForLevel.Count)
            shop.activeCar = 0;

        var car = parent.Attach(CarsForLevel[shop.activeCar]).At(0, 0).Scaled(CarScale);
        CarsForLevel.ShowOnly(shop.activeCar);
        // The car's sprites only: the smoke that it has puffed out stays where it was.
        if (noseFirst && car.GetAllInChildren<SpriteRenderer>() is [_, ..] sprites)
            car.X -= sprites.Max(static sprite => sprite.Bounds.Right) - parent.X;
    }

    protected override void OnCreate()
    {
        if (Progress.levels.PackUP(5)?.Level(Utilities.LevelsPerPack).ticket > 0)
            Progress.levels.PackUP(6)?.Level(1).isOpen = true;

        textStarts.Show(Badges.Total());
        Progress.SettleRentals();
        if (
            Progress.shop.Cars.ElementAtOrDefault(Progress.shop.activeCar)
            is null
                or { equipped: false, equippedTime: false }
        )
            Progress.shop.activeCar = 0;

        base.OnCreate();
        BindButtons();
    }

    protected override void OnEnable()
    {
        var shop = Progress.shop;
        Game.OnStateChange(Game.gameState.Levels);
        RaceFlags.Set(RaceFlag.WinterMap, false);
        carsInIsland.SetActive(!shop.TutorialFin);
        if (shop.TutorialFin && shop.BossDeath3 && MapProgress.BadgesOf(3, Utilities.LevelsPerPack) > 0)
            FC.OrNull()?.Enabled = true;

        base.OnEnable();
        StartRoutine(CheckOnOpening());
        SetInfIco();
        ShowNews();
        shop.LoadPolicePedia = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Game.currentState == Game.gameState.OpenWindow && Input.WasPressed(Key.Escape))
            CloseWindows();
    }

    protected override void ScrollMap() =>
        mapCars.MC.EnableScroll(
            BossTable.OfChosenRace is not null,
            IsArenaChosen,
            !Progress.levels.GoToUnderInlobby,
            Progress.levels.go_to_portal_space
        );

    protected override void SetRubiesCount(int rubies) => txtRubies.Show(rubies);

    protected override void SetEnergy(int energy) => txtEnergy.Show(energy);

    protected override void SetInfIco() =>
        (InfEnergy.Active, txtEnergy.Owner.Active) = (GameEnergyLogic.IsUnlimited, !GameEnergyLogic.IsUnlimited);

    protected override void SetActive(int pack, int level)
    {
        base.SetActive(pack, level);
        var shift = (pack, level) switch
        {
            (1, _) => 3380,
            (4, 9) => 2450,
            (_, >= 5) => 3200,
            _ => 3500,
        };
        scrollView.Position += new Vector2(shift, 300);
    }

    protected override void TakeFuelAndGo(bool boss)
    {
        if (IsLeaving)
            return;

        if (Progress.levels.InUndeground)
            Progress.shop.Undeground2 = Progress.levels.active_pack_last_openned_under == 2;

        var isArena = Progress.shop.ArenaBrifOpen;
        if (!isArena && !IsEnoughFuel)
        {
            NotEnoughFuel();
            return;
        }

        BeginLeaving();
        StartRoutine(isArena ? Utilities.RunAction(SecondsBeforeArena, () => LoadRace(boss)) : SpendFuel(boss));
    }

    private IEnumerator<Wait> SpendFuel(bool boss)
    {
        Audio.Play(FuelStart.Sound);
        if (animfuel.Owner.ActiveInTree && !GameEnergyLogic.IsUnlimited)
        {
            AnimfuelText.Text = $"-{GetFuelForRace()}";
            animfuel.Speed = FuelClipSpeed;
            animfuel.Play(FuelClip);
            SetEnergy(GameEnergyLogic.GetEnergy);
            yield return Wait.Until(() => !animfuel.IsPlaying);
        }
        LoadRace(boss);
    }

    private IEnumerator<Wait> CheckOnOpening()
    {
        if (Progress.levels is { Max_Active_Pack: 1, Max_Active_Level: 3 })
            ExitForReclamaWindow();

        while (!Progress.shop.StartComixShow)
            yield return Wait.Frame;

        privacyWindow.Active = Progress.shop is { showPP: true, NeverShowPP: false };
        while (privacyWindow.Active)
            yield return Wait.Frame;

        MapProgress.NoteDailyPrize();
        if (!FBLeaderboard.IsUserLoggedIn && Progress.shop.NeedForFB)
            FBPriceNew.OrNull()?.Active = true;
    }
}
