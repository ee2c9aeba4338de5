namespace Wreckmunch.Gameplay;

/// <summary>
/// The rules of a world map: the state of each cell, which one is chosen, and what playing it leads to. One class serves
/// all three maps; the save's world flags, never the scene, decide whose levels it shows.
/// </summary>
public abstract partial class LevelGalleryCanvasLogic : Component
{
    private const int EggSlots = 30;
    private const int PackBehindKey = 4;
    private const int LastScrolledPack = 4;

    [FilledByRecipe]
    public OpenPremiumShop openPremiumShop;

    protected int activePack { get; private set; }

    protected int activeLevel { get; private set; }

    public virtual void ScrollToLeft()
    {
        if (activePack > 1)
            SetActive(activePack - 1, activeLevel);
    }

    public virtual void ScrollToRight()
    {
        if (activePack < LastScrolledPack)
            SetActive(activePack + 1, activeLevel);
    }

    public void ButtonShopClicked()
    {
        Progress.shop.carsForMeInGarage = Progress.shop.activeCar;
        Leave(Game.gameState.Shop, SceneNames.Garage, Game.PreloaderState.GarageAndMaps, overlaySeconds: 1);
    }

    public void ButtonMonstroClicked() =>
        Leave(Game.gameState.Monstropedia, SceneNames.Monstropedia, Game.PreloaderState.Monstro, overlaySeconds: 2);

    public void ButtonPoliceClicked() =>
        Leave(Game.gameState.Monstropedia, SceneNames.Policepedia, Game.PreloaderState.Valentine, overlaySeconds: 1);

    /// <summary>Today's shop, or in the older layout the older garage shop on its premium panel.</summary>
    public void ButtonPremiumShopClicked()
    {
        (Progress.shop.premiumShop, Progress.shop.premiumShopforFirst) = (true, false);
        if (Platform.Settings.OlderLayout)
            GUI_shop.instance.ShowPremiumShop();
        else
            openPremiumShop.ShowBuyCanvasWindowMain();
    }

    /// <summary>Opens the shop on its page of rubies or of fuel.</summary>
    public void ShowBuyCanvasWindow(bool isCoins) => openPremiumShop.ShowBuyCanvasWindow(isCoins);

    protected abstract void ScrollMap();

    protected abstract void SetRubiesCount(int rubies);

    protected abstract void SetEnergy(int energy);

    protected abstract void SetInfIco();

    protected virtual void SetActive(int pack, int level) => (activePack, activeLevel) = (pack, level);

    protected override void OnCreate()
    {
        var (levels, shop) = (Progress.levels, Progress.shop);
        Game.OnStateChange(Game.gameState.Levels);
        if (shop.Incubator_Eggs.Count == 0)
            shop.Incubator_Eggs.AddRange(new bool[EggSlots]);

        levels.Pack(1)?.Level(1).isOpen = true;
        SetRubiesCount(shop.currency);
        SetEnergy(GameEnergyLogic.GetEnergy);
        if (!RaceFlags.LessonsAhead && shop.winKeyForNewMap)
            UseKey();

        (activePack, activeLevel) = (levels.active_pack, levels.active_level);
        MapProgress.NoteFurthest();
        CollectCells();
        FindActiveCellPlaceCarAndFocus(focus: true);
        SetActive(activePack, activeLevel);
        if (levels.GoToUnderInlobby)
            ShowCar(ActiveCell);
    }

    protected override void OnEnable() => GameEnergyLogic.OnFuelRestored += SetEnergy;

    protected override void OnDisable() => GameEnergyLogic.OnFuelRestored -= SetEnergy;

    protected override void OnFrame()
    {
        SetInfIco();
        SetRubiesCount(Progress.shop.currency);
    }

    private static void Leave(Game.gameState state, string scene, Game.PreloaderState overlay, float overlaySeconds)
    {
        if (Game.currentState != state)
            Game.OnStateChange(state);
        Game.NewLoadScene(scene, overlay, overlaySeconds);
    }

    /// <summary>Opens the land behind the third boss, and leads there the first time.</summary>
    private static void UseKey()
    {
        var levels = Progress.levels;
        levels.PackUP(PackBehindKey)?.Level(1).isOpen = true;
        if (Progress.shop.ShowKeyForNewMap)
            return;

        Progress.shop.ShowKeyForNewMap = true;
        (levels.active_pack, levels.active_level) = (PackBehindKey, 1);
        new MapCursor(WorldKind.Upper).MoveTo(PackBehindKey, 1);
    }
}
