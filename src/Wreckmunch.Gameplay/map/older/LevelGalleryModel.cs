/*
 * Keeps the gallery's selection and the car's place, applies the rules for moving and buying, and
 * has LevelGalleryView draw the outcome. OnStart gets the pack widgets from the view, restores the
 * selection and shows the levels. After that, swipes and digit keys change activePack, TeleportCar
 * moves the car, and a purchase comes back from Purchaser to OpenNext or OpenLocation, which open
 * levels and save. activePack is the pack in view, while previousActivePack with activeLevel is
 * where the car stands. pTeleporting blocks swipes, a second teleport and the purchase panel.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The rules of the older level gallery: four packs of nine levels side by side, a car that teleports to the level
/// tapped, and the purchase of the next level or of a whole pack. The levels are those of the world that is current.
/// </summary>
public sealed class LevelGalleryModel : Component
{
    public const int PACK_COUNT = 4;

    private const string OpenNextKey = "open next level";
    private const string OpenFirstKey = "open first level";

    public int previousActivePack;

    /// <summary>By pack, 1 to 4; entry 0 stays empty.</summary>
    public LevelPackCheck?[] levelPackCheck = new LevelPackCheck?[PACK_COUNT + 1];
    public int activePack;
    public int activeLevel;
    public bool pTeleporting;

    private LevelGalleryView? _view;
    private PremiumShopVer2? _shopWindowModel;

    public bool isTeleporting => pTeleporting;

    public LevelGalleryView View => _view = _view.OrNull() ?? Scenes.Find<LevelGalleryView>()!;

    private static Progress.Levels Levels => Progress.levels;

    public void ToLeft() => Move(-1);

    public void ToRight() => Move(1);

    /// <summary>The level before the first closed one: 0 when level 1 is closed, 9 when all are open.</summary>
    public static int GetLastAvailableLevelInPack(int pack)
    {
        // Counting stops at the first gap: with levels 1 to 3 and 5 open, the result is 3. A pack
        // with no record gives 0.
        var record = Levels.Pack(pack);
        for (var level = 1; level <= LevelPackCheck.LevelsPerPack; level++)
        {
            if (record == null || !record.Level(level).isOpen)
                return level - 1;
        }
        return LevelPackCheck.LevelsPerPack;
    }

    /// <summary>The pack before the first closed one among packs 2 to 4, or the last.</summary>
    public static int GetLastAvailablePack()
    {
        // Pack 1 is taken as open without being looked at. With pack 2 open, 3 closed and 4 open,
        // the result is 2; a missing record counts as closed.
        for (var pack = 2; pack <= PACK_COUNT; pack++)
        {
            if (Levels.Pack(pack) is not { isOpen: true })
                return pack - 1;
        }
        return PACK_COUNT;
    }

    public void TeleportCar(int toPack, int toLevel, Action? callback)
    {
        if (pTeleporting)
            return;
        if ((toPack, toLevel) == (previousActivePack, activeLevel))
        {
            callback?.Invoke();
            return;
        }

        Icon(previousActivePack, activeLevel).OrNull()?.StopRotation();
        pTeleporting = true;
        var (fromPack, fromLevel) = (previousActivePack, activeLevel);
        StartRoutine(
            View.TeleportingCar(
                fromPack,
                fromLevel,
                toPack,
                toLevel,
                [
                    () =>
                    {
                        // The lock is released first, so that the caller's callback, which runs
                        // next, can start another teleport.
                        pTeleporting = false;
                        Icon(toPack, toLevel).OrNull()?.StartRotation();
                    },
                    () => callback?.Invoke(),
                ]
            )
        );
        // The fields name the target before the car has arrived. The old place was already passed
        // to the routine as arguments, so this does not disturb the animation.
        previousActivePack = activePack = toPack;
        activeLevel = toLevel;
    }

    public void ShowBuyLevelsPanel()
    {
        if (pTeleporting)
            return;
        var firstIsOpen = Levels.Pack(activePack)?.Level(1).isOpen ?? false;
        View.SetBuyLevelsPanel(Loc.Text(firstIsOpen ? OpenNextKey : OpenFirstKey));
    }

    public void OpenLevelForRealMoney() =>
        Purchaser.BuyProductID(Purchaser.GetSKUbyType(Purchaser.Type.UnlockNext), OpenNext);

    public void OpenLocationForRealMoney()
    {
        // For a pack other than 1 to 3 the value is null, and no purchase is started.
        Purchaser.Type? product = activePack switch
        {
            1 => Purchaser.Type.UnlockWorld1,
            2 => Purchaser.Type.UnlockWorld2,
            3 => Purchaser.Type.UnlockWorld3,
            _ => null,
        };
        if (product is { } type)
            Purchaser.BuyProductID(Purchaser.GetSKUbyType(type), OpenLocation);
    }

    public void OnShopBtnClick() => StartRoutine(VisitShop());

    public void OnBackButtonClick()
    {
        Progress.Save<Progress.Levels>();
        Game.GoToLobby();
    }

    public void BuyOpenAllLevels() => Log.Info("BuyOpenAllLevels");

    public void ShowBuyCanvasWindow(bool isCoins) => LoadBuyCanvasWindow(false);

    /// <summary>The older shop window is not in this gallery's scene, so there is nothing to show.</summary>
    public void LoadBuyCanvasWindow(bool isCoins)
    {
        if (_shopWindowModel == null)
            InitShopCanvasWindows();
    }

    public void ShowGetCoinsAndFuel() { }

    /// <summary>Dims the gallery while a shop window is over it, and forgets that window when it goes.</summary>
    public void SetShopCanvasTransparent(bool enable)
    {
        View.SetTransperent(enable);
        if (enable)
            return;
        Scenes.Find("ShopCanvasWindows").OrNull()?.Destroy();
        _shopWindowModel = null;
    }

    /// <summary>Whether a shop window stands over the gallery, so that swipes go to it.</summary>
    public bool IsShopOpen =>
        (_shopWindowModel = _shopWindowModel.OrNull() ?? Scenes.Find<PremiumShopVer2>()).OrNull() is { IsShown: true }
        || Scenes.Find("ShopCanvasWindows") != null;

    protected override void OnCreate()
    {
        Game.OnStateChange(Game.gameState.Levels);
        // The first level has to be open before OnStart calls OpenLevels, which shows what the
        // save says.
        var first = Levels.Pack(1);
        if (first != null)
            first.isOpen = first.Level(1).isOpen = true;
    }

    protected override void OnStart()
    {
        // InitPacks has to come first: the loop below indexes PackCheckList, and OpenLevels
        // reaches the icons through it.
        View.InitPacks(PACK_COUNT);
        for (var pack = 1; pack <= PACK_COUNT; pack++)
            levelPackCheck[pack] = levelPackCheck[pack].OrNull() ?? View.PackCheckList[pack];
        previousActivePack = activePack = Levels.active_pack;
        activeLevel = Levels.active_level;
        OpenLevels();
        View.focusedOn(activePack, 0);
        View.CheckBthMove(activePack);
        if (!TutorialLevels.needTutorial)
        {
            var (pack, level) = (activePack, activeLevel);
            // Pack 0 and level 0 have no icon, so the view skips the fade-out and the car just
            // appears at the saved level.
            StartRoutine(View.TeleportingCar(0, 0, pack, level, [() => Icon(pack, level).OrNull()?.StartRotation()]));
        }
    }

    protected override void OnFrame()
    {
        for (var digit = 1; digit <= PACK_COUNT; digit++)
        {
            // Digit keys 1 to 4 jump to a pack, which relies on the digit keys having consecutive
            // values. The car stays where it is.
            if (!Input.WasReleased(Key.Digit0 + digit))
                continue;
            activePack = digit;
            View.focusedOn(activePack, 0);
            View.CheckBthMove(activePack);
        }
    }

    private static void InitShopCanvasWindows() { }

    private LevelIconCheck? Icon(int pack, int level) =>
        pack is >= 1 and <= PACK_COUNT && level >= 1 ? levelPackCheck[pack].OrNull()?.IconCheck(level) : null;

    private void Move(int by)
    {
        // A step past either end is refused: from pack 4, moving by 1 would give 5.
        if (pTeleporting || activePack + by is < 1 or > PACK_COUNT)
            return;
        activePack += by;
        View.FocusedOnPack(activePack, LevelGalleryView.distanceBetweenPacksIndicators);
    }

    /// <summary>Shows every icon as the save has it; a level seen open for the first time opens with its animation.</summary>
    private void OpenLevels()
    {
        for (var pack = 1; pack <= PACK_COUNT; pack++)
        {
            if (Levels.Pack(pack) is not { } record)
                continue;
            for (var level = 1; level <= LevelPackCheck.LevelsPerPack; level++)
            {
                var info = record.Level(level);
                // Read before the next line overwrites it. An open level whose flag is still false
                // is animated and flagged, so the next visit shows it open without the animation.
                var wasDropped = info.lgChainDropped;
                info.lgChainDropped = info.isOpen;
                View.SetLevel(pack, level, info.isOpen, animate: !wasDropped, TicketCount(info));
            }
        }
        Progress.Save<Progress.Levels>();
    }

    /// <summary>
    /// Tickets are kept as text parted by bars: a|b|c counts as 3. Empty text needs its own case,
    /// because Split would return one empty piece and so count 1.
    /// </summary>
    private static int TicketCount(Progress.PackInfo.LevelInfo info) =>
        info.tickets.Length == 0 ? 0 : info.tickets.Split('|').Length;

    private void OpenNext()
    {
        var record = Levels.Pack(activePack);
        if (record == null)
            return;
        // With levels 1 to 3 open this gives 4. With all nine open it gives 10, and the test below
        // then opens nothing.
        var level = record.Level(1).isOpen ? GetLastAvailableLevelInPack(activePack) + 1 : 1;
        if (level <= LevelPackCheck.LevelsPerPack)
            Open(record, level);
        AfterPurchase();
    }

    private void OpenLocation()
    {
        if (Levels.Pack(activePack) is not { } record)
            return;
        record.isOpen = true;
        for (var level = 1; level <= LevelPackCheck.LevelsPerPack; level++)
        {
            // Levels already open are passed over, so that they do not play the opening animation
            // again.
            if (!record.Level(level).isOpen)
                Open(record, level);
        }
        AfterPurchase();
    }

    /// <summary>
    /// The record must be that of activePack, since that is the pack the view redraws. Setting
    /// lgChainDropped here keeps OpenLevels from animating the level again on the next visit.
    /// </summary>
    private void Open(Progress.PackInfo record, int level)
    {
        var info = record.Level(level);
        info.isOpen = info.lgChainDropped = true;
        View.SetLevel(activePack, level, true, animate: true, TicketCount(info));
    }

    private void AfterPurchase()
    {
        Progress.Save<Progress.Levels>();
        View.HideBuyAllLevelsPanel();
        Audio.PlayAsync("shop_purchase");
        Progress.review.atLeastOnePurchase = true;
    }

    private IEnumerator<Wait> VisitShop()
    {
        GUI_shop.instance.ShowBuyCanvasWindow(false);
        // A frame passes before the state is first read, because a state not yet switched to Shop
        // would end the wait at once. The picture is refreshed afterwards in case another car has
        // become active.
        yield return Wait.Frame;
        while (Game.currentState == Game.gameState.Shop)
            yield return Wait.Frame;
        View.ShowCarPicture();
    }
}
