namespace Wreckmunch.Gameplay;

/// <summary>
/// The Christmas map: ten levels along a snowy road, each bought with cookies and each waiting out its own timer once
/// the level before it is won. Cookies come from the Christmas runner, free every so often from the second level on.
/// </summary>
public sealed partial class ControllerChristmasLobby : Component
{
    /// <summary>The event's name in the settings.</summary>
    public const string Name = "christmas2019";
    public const string Scene = SceneNames.ChristmasMap;
    public const string ComicScene = "comics_christmas_2019";
    public const string SpareScene = "Spare_Christmas2019";
    public const string VideoPlacement = "christmas";
    public const int Levels = 10;

    /// <summary>The level whose win hands over the event's car.</summary>
    public const int LastLevel = Levels;

    public const string Step = "step";
    public const string IsOn = "is_ON";

    private const string ClickSound = "gui_button_02_sn";
    private const float OpeningSeconds = 0.5f;

    [FilledByRecipe]
    public Animator GloabalAnimator;

    [FilledByRecipe]
    public Animator AnimatorShader;

    /// <summary>Where the map is scrolled to for each level, from level 1.</summary>
    public List<Vector2> possCamera = [];

    [FilledByRecipe]
    public Box ContentPos;

    /// <summary>One model a car, by the car's number; the active car's stands on the chosen level.</summary>
    public List<SceneObject> Cars = [];

    [FilledByRecipe]
    public SceneObject ActiveRotate;

    [FilledByRecipe]
    public Button buttonPlay;

    [FilledByRecipe]
    public Button buttonPlayMG;

    [FilledByRecipe]
    public Button buttonPlayMGVideo;

    [FilledByRecipe]
    public Button buttonShowComics;

    [FilledByRecipe]
    public Button buttonGarage;

    [FilledByRecipe]
    public Label textButtonPlayMGVideo;

    [FilledByRecipe]
    public CounterController CookieCount;

    [FilledByRecipe]
    public Label CookieCountInButtonPlay;

    public List<Item_levels> items = [];

    [FilledByRecipe]
    public LevelLocked levelLocked;

    [FilledByRecipe]
    public LevelLockedNeedMoreCookies levelLockedNeedMoreCookies;

    /// <summary>Minutes between free runs of the runner.</summary>
    public int TimerDelayForMiniGame = 15;

    /// <summary>The story step reached.</summary>
    public int TempStep = 1;

    /// <summary>The map's content position, copied each frame to be looked at.</summary>
    public Vector2 CurrentContentPos;

    private static Progress.PackInfoChristmas Save => Progress.packInfoChristmas;

    public static Progress.LevelInfoChristmas Level(int number) => Save._LevelsChristmas[number];

    public static WinterEventConfig.TimeAndPrice? PriceOf(int level) =>
        WinterEventConfig.instance.Config.PriceCookieForLevel.ElementAtOrDefault(level - 1);

    /// <summary>
    /// A won Christmas level sets the next one waiting, so that its countdown starts when the map next shows it; the
    /// map itself never unlocks a level.
    /// </summary>
    public static void Won(int level)
    {
        if (level is < 1 or >= Levels)
            return;
        var next = Level(level + 1);
        next.isCloseTimer |= !next.isOpen;
    }

    /// <summary>The event as the town's tent opens it: the comic the first time, the map after that.</summary>
    public static void Open() =>
        Game.NewLoadScene(Save.ShowComics ? Scene : ComicScene, Game.PreloaderState.GarageAndMaps, 1);

    protected override void OnEnable()
    {
        buttonPlay.Clicked.SetListener(Play);
        buttonPlayMG.Clicked.SetListener(PlayMG);
        buttonPlayMGVideo.Clicked.SetListener(PlayMGVideo);
        buttonGarage.Clicked.SetListener(Garage);
        buttonShowComics.Clicked.SetListener(static () => Game.NewLoadScene(ComicScene));
    }

    protected override void OnDisable()
    {
        foreach (var button in new[] { buttonPlay, buttonPlayMG, buttonPlayMGVideo, buttonShowComics, buttonGarage })
            button.Clicked.RemoveListeners();
    }

    protected override void OnStart() => StartRoutine(MapStart());

    protected override void OnFrame()
    {
        CurrentContentPos = ContentPos.Position;
        CheakTimer();
        if (Input.TakePress(Key.Escape) && Game.currentState == Game.gameState.Levels)
            Exit();
    }

    private IEnumerator<Wait> MapStart()
    {
        Clock.Scale = 1;
        Game.OnStateChange(Game.gameState.Levels);
        Audio.PlayBackgroundMusic("music_interface");
        if (Save.level == 0)
            Save.level = 1;

        foreach (var (index, item) in items.Index())
        {
            item.Level = index + 1;
            item.ActiveRotate = ActiveRotate;
            item.controllerLobby = this;
            item.Car = Cars[Math.Clamp(Progress.shop.activeCar, 0, Cars.Count - 1)];
        }
        levelLocked.Owner.Active = levelLockedNeedMoreCookies.Owner.Active = false;
        Level(0).isOpen = Level(1).isOpen = true;
        CountCookieRecalculation();

        yield return Wait.Frame;
        yield return Wait.Frame;
        var highest = Enumerable.Range(1, Levels).Last(static n => Level(n).isOpen);
        items[highest - 1].ClickStart();
        ScrollTo(highest);

        yield return Wait.Seconds(OpeningSeconds);
        AnimatorCutScene();
        AnimatorShader.SetBool(IsOn, false);
    }

    /// <summary>Shows the cookies held.</summary>
    public void CountCookieRecalculation() => CookieCount.Show(Save.Cookie);

    public void ScrollTo(int level)
    {
        if (possCamera.ElementAtOrDefault(level - 1) is var place)
            ContentPos.Position = place;
    }

    /// <summary>Races the chosen level, once its cookies are paid.</summary>
    public void Play()
    {
        Audio.Play(ClickSound);
        var price = PriceOf(Save.level)?.Price ?? 0;
        if (Save.Cookie < price)
        {
            levelLockedNeedMoreCookies.Show(price);
            return;
        }
        Save.Cookie -= price;
        CountCookieRecalculation();
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.Levels, 10);
    }

    public void Garage()
    {
        Audio.Play(ClickSound);
        Save.LoadGarage = true;
        Progress.shop.carsForMeInGarage = Progress.shop.activeCar;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 1);
    }

    /// <summary>Back to the town, which the race's flag does not follow.</summary>
    public void Exit()
    {
        Audio.Play(ClickSound);
        RaceFlags.Set(RaceFlag.WinterMap, false);
        Game.GoToLobby();
    }
}
