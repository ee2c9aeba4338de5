/*
 * Runs a window that sells rubies and fuel and gives a free gift of each for watching a video.
 * Open finds or creates the window; enabling it interrupts the game, binds the buttons and starts
 * routines that wait for the animator before setting its page. Each frame then refreshes the
 * counters, the refill timer and the gift cooldowns. Purchases go through Purchaser and are
 * granted in its callbacks. restoreState is held from enabling until Close and marks the window as
 * open, while videoForCoin and videoForFuel tell the shared video callback which gift to pay.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

/// <summary>
/// The earlier premium window of the older layout: a rubies page and a fuel page under one animator, the two free gifts,
/// four ruby packs and three fuel products, under a bar with the player's rubies, fuel and refill timer. It closes itself.
/// </summary>
public sealed class PremiumShopNew : Component
{
    public const string TemplatePath = "GUI/premium_shop_older";
    public const string RubiesOn = "rubiesON";
    public const string FuelUnlimited = "isFuelUnlim";
    public const string TopBarOn = "isON";

    private const int RubiesPerFrame = 10;
    private const float SecondsToClose = 0.8f;
    private const string Plus = "+";

    [FilledByRecipe]
    public Label Fuel;

    [FilledByRecipe]
    public Picture FuelInf;

    [FilledByRecipe]
    public Label Coin;

    [FilledByRecipe]
    public Animator AnimGloabal;

    [FilledByRecipe]
    public Animator AnimTopPanel;

    [FilledByRecipe]
    public Button _btnFuel;

    [FilledByRecipe]
    public Button _btnCoin;

    [FilledByRecipe]
    public Button _btnExit;

    /// <summary>Shown while the player has never taken a product.</summary>
    [FilledByRecipe]
    public SceneObject InfoReclama;

    [FilledByRecipe]
    public SceneObject _obgButtonVideoCoin;

    [FilledByRecipe]
    public SceneObject _objNextVideoCoin;

    [FilledByRecipe]
    public Label _textNextVideoCoin;

    [FilledByRecipe]
    public SceneObject _objtankFull;

    [FilledByRecipe]
    public SceneObject _obgButtonVideoFuel;

    [FilledByRecipe]
    public SceneObject _objNextVideoFuel;

    [FilledByRecipe]
    public Label _textNextVideoFuel;

    [FilledByRecipe]
    public Button _btnFirstVideoFuel;

    [FilledByRecipe]
    public Button _btnFuel2;

    [FilledByRecipe]
    public Button _btnFuel3;

    [FilledByRecipe]
    public Button _btnByInfFuel;

    [FilledByRecipe]
    public Button _btnFirstVideoCoin;

    /// <summary>The ruby packs, which pass 2 to 5 to <see cref="BuyCoins"/>.</summary>
    public Button[] _btnCoins = [];

    [FilledByRecipe]
    public Label FuelPrice1;

    [FilledByRecipe]
    public Label FuelPrice2;

    [FilledByRecipe]
    public Label FuelPrice3;

    /// <summary>The prices of the four ruby packs.</summary>
    public Label[] CoinPrices = [];

    /// <summary>The free rubies, then the four packs.</summary>
    public Label[] CoinsValues = [];

    [FilledByRecipe]
    public Label FuelValues1;

    [FilledByRecipe]
    public Label currentFuelValues2;

    [FilledByRecipe]
    public Label havent1FuelValues2;

    [FilledByRecipe]
    public Label havent2FuelValues2;

    [FilledByRecipe]
    public Label FuelValues3;

    /// <summary>The mark of the refill timer; its parent is hidden during the Christmas levels.</summary>
    [FilledByRecipe]
    public SceneObject PlusOne;

    [FilledByRecipe]
    public Label timerTop;

    [FilledByRecipe]
    public Payouts payouts;

    /// <summary>
    /// This flag and the next are set as a pair just before a video is requested, because both
    /// gifts share OnVideo and it must know which one to pay.
    /// </summary>
    private bool videoForCoin;
    private bool videoForFuel;
    /// <summary>
    /// Looked up again at each enabling and null where the scene has no lobby, so it is checked
    /// before each use.
    /// </summary>
    private LobbyController? _LobbyController;
    /// <summary>
    /// Undoes the interruption made on enabling. Once it is null the window is closing: Close does
    /// nothing more and the back key is ignored.
    /// </summary>
    private Action? restoreState;

    private static bool IsUnlimited => Progress.gameEnergy.isInfinite || Game.vipStatus;

    private static int Tank => PriceConfig.instance.energy.maxValue + Progress.gameEnergy.addToMax;

    /// <summary>
    /// Fuel above the tank's size counts as full too, hence the comparison with "at least".
    /// </summary>
    private static bool IsTankFull => GameEnergyLogic.GetEnergy >= Tank;

    /// <summary>Shows the window on its rubies or its fuel page, over whatever screen is open.</summary>
    public static void Open(bool isCoins)
    {
        // Inactive windows are searched as well, because closing only deactivates the window; a
        // new one is made only when none is found.
        var window =
            Scenes.FindAll<PremiumShopNew>(includeInactive: true).FirstOrDefault().OrNull()
            ?? Resources.Require<SceneObject>(TemplatePath).Instantiate().Require<PremiumShopNew>();
        window.Owner.Active = true;
        if (isCoins)
            window.StartRoutine(window.WhenReady(window.BtnCoinClick));
        else
            window.openFuel();
    }

    public void openFuel() => StartRoutine(WhenReady(BtnFuelClick));

    public void BtnFuelClick() => AnimGloabal.SetBool(RubiesOn, false);

    public void BtnCoinClick() => AnimGloabal.SetBool(RubiesOn, true);

    /// <summary>
    /// Gives the game its state back at once, while the window itself stays active until Closing
    /// has waited for the animation. A second call in that time does nothing.
    /// </summary>
    public void Close()
    {
        if (restoreState is null)
            return;

        AnimTopPanel.SetBool(TopBarOn, false);
        restoreState();
        // Clearing this lets the next enabling take a fresh interruption, since OnEnable assigns
        // it only when it is null.
        restoreState = null;
        StartRoutine(Closing());
    }

    public void ShowVideoCoin()
    {
        (videoForCoin, videoForFuel) = (true, false);
        // Both gift buttons stay locked until a callback unlocks them; otherwise a click on the
        // other gift could switch the flags before OnVideo reads them.
        SetVideoButtons(false);
        NewWrapperForAppodeal.instance.ShowVideo("free_rubies", OnVideo, OnNoVideo, OnNoVideo);
    }

    public void ShowVideoFuel()
    {
        (videoForCoin, videoForFuel) = (false, true);
        SetVideoButtons(false);
        NewWrapperForAppodeal.instance.ShowVideo("free_fuel", OnVideo, OnNoVideo, OnNoVideo);
    }

    /// <param name="tier">2 to 5 for the four packs; anything else takes nothing.</param>
    public void BuyCoins(int tier)
    {
        if (tier is < Purchaser.FirstRubyTier or > Purchaser.FirstRubyTier + 3)
            return;

        // Tier 2 gives Rubies1 and tier 5 gives Rubies1 + 3, so the four ruby products must stay
        // consecutive in the enum.
        var product = Product.Rubies1 + tier - Purchaser.FirstRubyTier;
        // The grant callback is null because the rubies are given in OnRubiesBought, which
        // receives the tier.
        Purchaser.BuyProductID(Purchaser.GetSKUbyType(product), null, OnRubiesBought);
    }

    public void BuyUnlimitedFuel() =>
        Purchaser.BuyProductID(
            Purchaser.GetSKUbyType(Product.UnlimitedFuel),
            () =>
            {
                Audio.PlayAsync("fuel");
                // The grant has to come before ShowFuelLook, which reads the player's unlimited
                // state afresh to choose what to show.
                Grants.InShop(Product.UnlimitedFuel)!.Grant();
                ShowFuelLook();
                AnimGloabal.SetBool(FuelUnlimited, true);
            }
        );

    public void BuyBiggerTank() =>
        Purchaser.BuyProductID(
            Purchaser.GetSKUbyType(Product.FuelUpTank),
            () =>
            {
                Grants.InShop(Product.FuelUpTank)!.Grant();
                WriteCounters();
                WriteTankSizes();
            }
        );

    public void BuyFuelTruck() =>
        Purchaser.BuyProductID(
            Purchaser.GetSKUbyType(Product.FuelAddMore),
            () =>
            {
                Audio.PlayAsync("fuel");
                Grants.InShop(Product.FuelAddMore)!.Grant();
                WriteCounters();
            }
        );

    protected override void OnEnable()
    {
        WriteTankSizes();
        // If the window is enabled again before Close has run, the first restoring action is kept
        // and the game is not interrupted twice.
        restoreState ??= Game.Interrupt();
        PlusOne.Parent!.Active = RaceFlags.Chosen.CostsFuel;
        StartRoutine(ShowUnlimitedPage());
        Audio.Play("gui_screen_on");
        AnimTopPanel.SetBool(TopBarOn, true);
        ShowFuelLook();
        Coin.Text = $"{Progress.shop.currency}";
        Bind();
        WritePrices();
        StartRoutine(WriteAmounts());
        _LobbyController = Scenes.Find<LobbyController>();
    }

    protected override void OnFrame()
    {
        InfoReclama.Active = !Progress.shop.BuyForRealMoney;
        if (IsTankFull)
            timerTop.Text = "";
        PlusOne.Active = timerTop.Text.Length > 0;
        if (PlusOne.Active)
            timerTop.Text = GameEnergyLogic.NextFuelTimer;
        WriteCounters();
        ShowCooldown(Freebie.Rubies, _obgButtonVideoCoin, _objNextVideoCoin, _textNextVideoCoin);
        ShowCooldown(Freebie.Fuel, _obgButtonVideoFuel, _objNextVideoFuel, _textNextVideoFuel);
        // This must follow ShowCooldown, which may just have switched one of the two objects on;
        // with a full tank neither the fuel gift nor its cooldown is shown.
        if (IsTankFull)
            _objNextVideoFuel.Active = _obgButtonVideoFuel.Active = false;
        _objtankFull.Active = IsTankFull;
        // TakePress is tested last, so this window asks for the key press only while it is open
        // and the game is in the OpenWindow state.
        if (restoreState is not null && Game.currentState == Game.gameState.OpenWindow && Input.TakePress(Key.Escape))
            Close();
    }

    protected override void OnDisable()
    {
        // These are the same buttons that Bind gives listeners to; a button added there belongs
        // here too.
        Button[] buttons =
        [
            _btnFuel,
            _btnCoin,
            _btnExit,
            _btnFirstVideoFuel,
            _btnFirstVideoCoin,
            _btnByInfFuel,
            _btnFuel2,
            _btnFuel3,
            .. _btnCoins,
        ];
        foreach (var button in buttons)
            button.Clicked.RemoveListeners();
    }

    private void Bind()
    {
        _btnCoin.Clicked.SetListener(BtnCoinClick);
        _btnFuel.Clicked.SetListener(BtnFuelClick);
        _btnExit.Clicked.SetListener(Close);
        _btnFirstVideoFuel.Clicked.SetListener(ShowVideoFuel);
        _btnFirstVideoCoin.Clicked.SetListener(ShowVideoCoin);
        _btnByInfFuel.Clicked.SetListener(BuyUnlimitedFuel);
        _btnFuel2.Clicked.SetListener(BuyBiggerTank);
        _btnFuel3.Clicked.SetListener(BuyFuelTruck);
        // Each pass has its own index, so each handler keeps its own tier: the first button passes
        // 2 and the fourth 5.
        foreach (var (index, button) in _btnCoins.Index())
            button.Clicked.SetListener(() => BuyCoins(Purchaser.FirstRubyTier + index));
    }

    private void WriteTankSizes()
    {
        currentFuelValues2.Text = $"{Tank}";
        // The size offered is the present tank plus fuelPack2: a tank of 50 and a pack of 25, for
        // example, would show 75.
        havent1FuelValues2.Text = havent2FuelValues2.Text = $"{Tank + PriceConfig.instance.energy.fuelPack2}";
    }

    private void WriteCounters()
    {
        Fuel.Text = $"{GameEnergyLogic.GetEnergy}";
        Coin.Text = $"{Progress.shop.currency}";
    }

    /// <summary>The unlimited look, or the fuel products.</summary>
    private void ShowFuelLook()
    {
        // Read once, so that all the switches below follow the same answer.
        var isUnlimited = IsUnlimited;
        FuelInf.Owner.Active = _objtankFull.Active = isUnlimited;
        Fuel.Owner.Active = _btnByInfFuel.Owner.Active = !isUnlimited;
        _obgButtonVideoFuel.Active = _btnFuel2.Owner.Active = _btnFuel3.Owner.Active = !isUnlimited;
        // Only hidden here, never shown: with limited fuel, ShowCooldown decides whether the
        // cooldown appears.
        if (isUnlimited)
            _objNextVideoFuel.Active = false;
        Fuel.Text = $"{GameEnergyLogic.GetEnergy}";
    }

    private void WritePrices()
    {
        var (rubies, energy) = (PriceConfig.instance.currency, PriceConfig.instance.energy);
        Price(FuelPrice1, Product.FuelUpTank, energy.fuelPackToMaxPrice);
        Price(FuelPrice2, Product.FuelAddMore, energy.fuelPack100Price);
        Price(FuelPrice3, Product.UnlimitedFuel, energy.fuelPack5DefaultPrice);
        // The order must follow Rubies1 to Rubies1 + 3, because one index picks both the product
        // and its fallback. CoinPrices may hold at most four labels, or the index runs past the
        // end.
        string[] fallbacks =
        [
            rubies.coinsPack2DefaultPrice,
            rubies.coinsPack3DefaultPrice,
            rubies.coinsPack4DefaultPrice,
            rubies.coinsPack5DefaultPrice,
        ];
        foreach (var (index, label) in CoinPrices.Index())
            Price(label, Product.Rubies1 + index, fallbacks[index]);

        static void Price(Label label, Product product, string fallback) =>
            label.Text = Purchaser.PriceOr(Purchaser.GetSKUbyType(product), fallback);
    }

    private IEnumerator<Wait> WriteAmounts()
    {
        yield return Wait.Frame;
        // Entry 0 belongs to the free gift, so the array must not be empty.
        CoinsValues[0].Text = Plus + Freebie.RubyAmount;
        // The index is shifted back past the gift's entry: label 1 shows the amount of Rubies1 and
        // label 4 that of Rubies1 + 3.
        foreach (var (index, label) in CoinsValues.Index().Skip(1))
            label.Text = Plus + Grants.InShop(Product.Rubies1 + index - 1)!.Rubies;
        FuelValues1.Text = Loc.Text("FREE");
        FuelValues3.Text = Plus + PriceConfig.instance.energy.fuelPack3;
    }

    /// <summary>
    /// With limited fuel this only clears the unlimited look and leaves the page alone; with
    /// unlimited fuel it also turns to the fuel page.
    /// </summary>
    private IEnumerator<Wait> ShowUnlimitedPage()
    {
        yield return Wait.Until(() => AnimGloabal.Owner.Active);
        if (!IsUnlimited)
        {
            AnimGloabal.SetBool(FuelUnlimited, false);
            yield break;
        }
        yield return Wait.Until(() => AnimGloabal.IsInitialized);
        AnimGloabal.SetBool(FuelUnlimited, true);
        AnimGloabal.SetBool(RubiesOn, false);
    }

    /// <summary>Shows a page once the page animator runs, after the unlimited look has chosen its own.</summary>
    private IEnumerator<Wait> WhenReady(Action show)
    {
        yield return Wait.Until(() => AnimGloabal.IsInitialized);
        yield return Wait.Frame;
        show();
    }

    /// <summary>A gift taken three times waits out its cooldown, then comes back.</summary>
    private static void ShowCooldown(Freebie gift, SceneObject button, SceneObject cooldown, Label timer)
    {
        // A ready gift leaves early with nothing written, so its button keeps the state that other
        // code gave it.
        if (gift.IsReady)
            return;

        // Renew can make the gift ready, which is why IsReady is read again below: the button then
        // returns, the cooldown goes and the timer text is left alone.
        gift.Renew();
        (button.Active, cooldown.Active) = (gift.IsReady, !gift.IsReady);
        if (!gift.IsReady)
            timer.Text = Countdown.Minutes(gift.TimeLeft);
    }

    private void OnVideo()
    {
        if (videoForCoin)
        {
            Game.actionNotifiGarage?.Invoke();
            Freebie.Rubies.Take();
            // The rubies are added by the callback, portion by portion as payouts hands them over;
            // only the portion marked as last starts the lobby's animation.
            payouts.Pay(
                Freebie.RubyAmount,
                RubiesPerFrame,
                (rubies, isLast) => Count(() => Counts.Add(ref Progress.shop.currency, rubies), isLast)
            );
            PremiumShopVer2.LogVideo("coins");
        }
        else if (videoForFuel)
        {
            Freebie.Fuel.Take();
            payouts.Pay(
                PriceConfig.instance.energy.fuelPack1,
                1,
                (units, isLast) => Count(() => GameEnergyLogic.AddFuel(units), isLast)
            );
            PremiumShopVer2.LogVideo("fuel");
        }
        SetVideoButtons(true);
    }

    /// <summary>
    /// A video that brings no reward pays nothing and uses up no gift, but must still unlock the
    /// buttons.
    /// </summary>
    private void OnNoVideo() => SetVideoButtons(true);

    /// <summary>
    /// Adds first, so the lobby's animation starts only after the last portion has been counted.
    /// </summary>
    private void Count(Action add, bool isLast)
    {
        add();
        if (isLast && _LobbyController != null)
            _LobbyController.AnimUpgradeOnOff();
    }

    private void SetVideoButtons(bool interactable) =>
        _btnFirstVideoCoin.Interactable = _btnFirstVideoFuel.Interactable = interactable;

    private void OnRubiesBought(int tier)
    {
        Audio.PlayAsync("shop_purchase");
        Audio.PlayAsync("gui_scoring");
        // Turns the tier back into a product with the same arithmetic as BuyCoins, so the two must
        // change together.
        Grants.InShop(Product.Rubies1 + tier - Purchaser.FirstRubyTier)!.Grant();
        WriteCounters();
        if (_LobbyController != null)
            _LobbyController.AnimUpgradeOnOff();
    }

    private IEnumerator<Wait> Closing()
    {
        // Waits in real time, leaving the top bar 0.8 seconds to slide away before the window
        // disappears.
        yield return Wait.RealSeconds(SecondsToClose);
        // Over the level gallery, the map's own fuel and coin counters are switched back on before
        // this window goes; either of their video buttons may be absent.
        if (
            Scenes.Find<LevelGalleryCanvasLogic>() != null
            && Scenes.Find<FuelAndCoinVideoOnMAp>().OrNull() is { } counters
        )
        {
            counters.Enabled = true;
            counters._btnFirstVideoFuel.OrNull()?.Active = true;
            counters._btnFirstVideoCoin.OrNull()?.Active = true;
        }
        Owner.Active = false;
    }
}
