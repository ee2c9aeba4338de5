namespace Wreckmunch.Gameplay;

// Where the win window's buttons lead.
public sealed partial class Results_new_controller
{
    private const int WinsPerOffer = 3;
    private const float ClosingSeconds = 1;

    [FilledByRecipe]
    public Button _btnGarageUnlockCar;

    public void levels()
    {
        Progress.shop.StartComixShow = true;
        RaceMode.Kind.BackToMap?.Invoke();
        CloseRound();
        AfterInterstitial(static () => RaceScenes.LoadMap());
    }

    public void Lobby()
    {
        var shop = Progress.shop;
        shop.StartComixShow = true;
        if (RaceMode.Kind.ReadiesEventWindow is { } readyWindow)
            readyWindow();
        else
            CloseRound();
        AfterInterstitial(Game.GoToLobby);
    }

    public void shop()
    {
        Progress.shop.StartComixShow = true;
        AfterInterstitial(shop2);
    }

    /// <summary>Goes to the garage, to the newest car that a boss has freed if it has not been seen there yet.</summary>
    public void shop2()
    {
        var shop = Progress.shop;
        EnterShopState();
        foreach (var boss in BossTable.Rows)
        {
            if (boss is { Captive: { } car, CaptiveShown: { } shown } && boss.IsBeaten && !shown(shop))
                (shop.activeCar, shown(shop)) = (car, true);
        }
        RaceScenes.LoadGarage();
    }

    public void ShopUnlockCar()
    {
        var shown = BossUnlockCars.FindIndex(static picture => picture.Active);
        if (BossTable.Rows.FirstOrDefault(boss => boss.Unlock?.Picture == shown)?.Unlock is { } unlock)
        {
            Progress.shop.carsForMeInGarage = Progress.shop.activeCar;
            Progress.shop.activeCar = unlock.Car;
        }
        shop();
    }

    public void Monstro() => AfterInterstitial(RaceScenes.LoadMonstropedia);

    public void ShowInterstitialAndLoadScene(string sceneName) => AfterInterstitial(() => Scenes.Load(sceneName));

    public void Restart()
    {
        Audio.Play(Audio.ButtonClick);
        if (RaceMode.Kind.ChecksFuelOnWinRestart && !GameEnergyLogic.isEnoughForRace)
        {
            GUI_shop.instance.ShowBuyCanvasWindow(isCoins: false);
            return;
        }

        eventObj.SetActive(false);
        AdvertWrapper.instance.ShowInterstitial(true, () => StartRoutine(DelayForRestart(ClosingSeconds)));
    }

    private static void CloseRound()
    {
        if (Progress.levels.CounterForWinForX2 >= WinsPerOffer)
            Progress.levels.CounterForWinForX2 = 0;
        Audio.Play(Audio.ButtonClick);
    }

    /// <summary>Whoever has watched the doubling video is spared the advertisement.</summary>
    private void AfterInterstitial(Action next)
    {
        buttons.Active = false;
        if (x2Show)
            next();
        else
            AdvertWrapper.instance.ShowInterstitial(true, next);
    }

    private void ToGarage()
    {
        Progress.shop.carsForMeInGarage = Progress.shop.activeCar;
        shop();
    }

    private void WireButtons()
    {
        _btnGarageUnlockCar.Clicked.AddListener(ShopUnlockCar);
        x2.Clicked.AddListener(X2);
        containerBtnSpec._btnShop.Owner.Active = Progress.settings.TutorialForFrendopedia;

        // Until the garage has been seen, the tutorial's own button is the only way on. The HUD beside the window is
        // the race's, and is there too where a test scene puts the window up without a race.
        var hud = Owner.Root.GetInChildren<GuiContainer>(includeInactive: true).OrNull() ?? RaceLogic.instance.Hud;
        var isFirstWin = hud.THUD.resultsLvl1.Active = Progress.shop.TutorialGarage;
        ShowOnly(
            isFirstWin
                ? null
                : RaceMode.Kind.ResultsButtons switch
                {
                    ResultsButtons.Event => containerBtnEvent.Wire(Lobby, ToGarage),
                    ResultsButtons.Arena => containerBtnArena.Wire(levels, ToGarage, Restart),
                    ResultsButtons.Special => containerBtnSpec.Wire(Lobby, Monstro),
                    _ => containerBtnNoSpec.Wire(Lobby, ToGarage, levels),
                }
        );
    }
}
