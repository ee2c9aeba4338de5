namespace Wreckmunch.Gameplay;

// The buttons that lead away from the map, their news markers and the windows over it.
public sealed partial class LevelGalleryCanvasView
{
    private const float SecondsBeforeAchievements = 0.5f;

    [FilledByRecipe]
    public Button btnShop;

    [FilledByRecipe]
    public Button btnBuyRealMoney;

    /// <summary>Opens <see cref="MostroWindow"/>.</summary>
    [FilledByRecipe]
    public Button btnMonstropediaOut;

    [FilledByRecipe]
    public Button btnMonstropediaExit;

    [FilledByRecipe]
    public Button btnMonstropedia;

    [FilledByRecipe]
    public Button btnPolicepedia;

    [FilledByRecipe]
    public Button btnIncubator;
    public Button? YesLeave;

    /// <summary>The choice between the collections.</summary>
    [FilledByRecipe]
    public SceneObject MostroWindow;

    /// <summary>The padlocks of the collections that the town keeps closed too.</summary>
    [FilledByRecipe]
    public SceneObject MonstropediaLock;

    [FilledByRecipe]
    public SceneObject PolicepediaLock;

    /// <summary>The parent of the windows that are made on demand.</summary>
    [FilledByRecipe]
    public SceneObject popups;

    /// <summary>The keys of the packs' names.</summary>
    public List<string> packNames = [];

    [FilledByRecipe]
    public SceneObject privacyWindow;
    public RateUsNewController? rateDialog;

    /// <summary>Windows that only the spare map has; the back key closes them like the others.</summary>
    public LevelDifficultyView? difficultyWindow;
    public SceneObject? arenaStartWindow;

    /// <summary>On the button; the other three are inside the window.</summary>
    [FilledByRecipe]
    public SceneObject MonstropediaMarker;

    [FilledByRecipe]
    public SceneObject MonstropediaMarkerIn;

    [FilledByRecipe]
    public SceneObject PolicepediaMarkerIn;

    [FilledByRecipe]
    public SceneObject IncubatorMarkerIn;

    public static void ExitForReclamaWindow() => Progress.shop.ShowRelamaWindow = true;

    public void IncubatorMarkerOn() => MonstropediaMarker.Active = IncubatorMarkerIn.Active = true;

    public void OpenRateUs() => rateDialog.OrNull()?.OpenRateUs();

    public void GCAchievements() =>
        StartRoutine(Utilities.RunAction(SecondsBeforeAchievements, GameCenter.ShowAchievements));

    public void GCLeaderboards() => GameCenter.ShowLeaderBoards();

    public void btnShops() => ButtonShopClicked();

    public void ButtonBuyRealMoney() => OpenShop(isCoins: false);

    public void ButtonBuyRubies() => OpenShop(isCoins: true);

    /// <summary>Says that a cell's race is not in this version of the game.</summary>
    public void ShowUnbuilt(CellContainer cell) =>
        LockedIncubatorAndUnder.Of(popups).ShowUnbuilt(cell.ArenaNew ? "ARENA" : packNames[cell.Pack - 1]);

    public void CloseWindows()
    {
        // It answers the back key itself, in two steps.
        if (Progress.settings.OpenRateUs && rateDialog != null)
            return;

        MostroWindow.Active = false;
        if (difficultyWindow != null && difficultyWindow.Owner.ActiveInTree)
            difficultyWindow.ClicExit();
        if (arenaStartWindow != null)
            arenaStartWindow.Active = false;
        if (arenaBriefing.OrNull() is { IsOpen: true } briefing)
            briefing.ClicExit();
        if (mapCars.BossWind.Active)
            mapCars.bossClosePress();
        ButtonBuyClose();
    }

    private void OpenCollections()
    {
        (MonstropediaLock.Active, PolicepediaLock.Active) = (
            !LobbyAreas.IsFriendopediaOpen,
            !LobbyAreas.IsPolicepediaOpen
        );
        MostroWindow.Active = true;
        Game.OnStateChange(Game.gameState.OpenWindow);
        Audio.Play(Audio.WindowSlide);
    }

    private void OpenShop(bool isCoins)
    {
        Audio.Play(Audio.ButtonClick);
        ShowBuyCanvasWindow(isCoins);
    }

    private void BindButtons()
    {
        btnShop.Clicked.AddListener(btnShops);
        btnBuyRealMoney.Clicked.AddListener(ButtonBuyRealMoney);
        btnMonstropediaOut.Clicked.AddListener(OpenCollections);
        btnMonstropediaExit.Clicked.AddListener(CloseWindows);
        btnMonstropedia.Clicked.AddListener(GoToMonstropedia);
        btnPolicepedia.Clicked.AddListener(GoToPolicepedia);
        btnIncubator.Clicked.AddListener(GoToIncubator);
        YesLeave.OrNull()?.Clicked.AddListener(GameLoop.Quit);
    }

    // The collections open at the same levels as in the town, and say so the same way.
    private void GoToMonstropedia()
    {
        if (LobbyAreas.IsFriendopediaOpen)
            ButtonMonstroClicked();
        else
            ShowLocked(LockedIncubatorAndUnder.Friendopedia);
    }

    private void GoToPolicepedia()
    {
        if (!LobbyAreas.IsPolicepediaOpen)
        {
            ShowLocked(LockedIncubatorAndUnder.Policepedia);
            return;
        }

        Progress.shop.LoadPolicePedia = true;
        ButtonPoliceClicked();
    }

    private void ShowLocked(int place)
    {
        CloseWindows();
        LockedIncubatorAndUnder.Of(popups).Snow(place);
    }

    private void GoToIncubator()
    {
        if (Scenes.CanLoad(SceneNames.Incubator))
        {
            Game.NewLoadScene(SceneNames.Incubator, Game.PreloaderState.GarageAndMaps, 2);
            return;
        }

        CloseWindows();
        LockedIncubatorAndUnder.Of(popups).ShowUnbuilt("INCUBATOR");
    }

    private void ShowNews()
    {
        MonstropediaMarkerIn.Active = MapNews.HasMonsterReward;
        PolicepediaMarkerIn.Active = MapNews.HasPolicePiece;
        IncubatorMarkerIn.Active = MapNews.HasIncubatorWork;
        MonstropediaMarker.Active =
            MonstropediaMarkerIn.Active || PolicepediaMarkerIn.Active || IncubatorMarkerIn.Active;
    }
}
