namespace Wreckmunch.Gameplay;

/// <summary>
/// The premium shop: one long shelf of special offers, sales, rubies and fuel, which opens over any screen.
/// It takes the back key before anything beneath it can.
/// </summary>
[HookOrder(-300)]
public sealed partial class PremiumShopVer2 : Component
{
    public const string TemplatePath = "GUI/premium_shop";
    public const string Shown = "isON";
    public const string Caption = "SHOP";

    private const float SecondsToClose = 0.5f;
    private const float CaptionDelay = 0.1f;
    private const float ScrollSeconds = 0.6f;
    private const float ScrollEasingSeconds = 3;
    private const int FramesToLayOut = 3;

    [FilledByRecipe]
    public Animator animGlobal;

    [FilledByRecipe]
    public Label txtCaption;

    [FilledByRecipe]
    public Button btnExit;

    // The top panel
    public SceneObject? inf;
    public CounterController? fuel;
    public CounterController? coins;

    // The categories and their tabs
    [FilledByRecipe]
    public ScrollView scr;
    public Box[] rectTransformsCategories = [];

    [FilledByRecipe]
    public Button btnSpec;

    [FilledByRecipe]
    public Button btnSale;

    [FilledByRecipe]
    public Button btnRuby;

    [FilledByRecipe]
    public Button btnFuel;

    private Routine? _corScr;

    /// <summary>The shop was opened from a limited-time offer.</summary>
    private bool _offerOpen;

    private Action? restoreState;

    public bool IsShown => restoreState is not null;

    private Button[] Tabs => [btnSpec, btnSale, btnRuby, btnFuel];

    /// <summary>
    /// Brings the shop up on a page, or on its first if that page has nothing to sell. The older layout has the older
    /// window in its place, on its rubies page or its fuel page.
    /// </summary>
    public static void Open(ShopPage page)
    {
        if (Platform.Settings.OlderLayout)
        {
            PremiumShopNew.Open(isCoins: page != ShopPage.Fuel);
            return;
        }

        var shop =
            Scenes.FindAll<PremiumShopVer2>(includeInactive: true).FirstOrDefault().OrNull()
            ?? Resources.Require<SceneObject>(TemplatePath).Instantiate().Require<PremiumShopVer2>();
        shop.Owner.Active = true;
        shop.ShowAfterCall();
        shop.Scroll(shop.StayOn(page));
    }

    public static void Open(bool isCoins) => Open(isCoins ? ShopPage.Rubies : ShopPage.Fuel);

    public void ShowAfterCall()
    {
        if (IsShown)
            return;

        restoreState = Game.Interrupt();
        animGlobal.SetBool(Shown, true);
        Audio.Play(Audio.WindowSlide);
        StartRoutine(DelayStart());
        StartRoutine(ReInitCurrency());
    }

    public void Exit()
    {
        if (!IsShown)
            return;

        Audio.Play(Audio.WindowSlide);
        restoreState?.Invoke();
        restoreState = null;
        animGlobal.SetBool(Shown, false);
        Game.actionNotifiGarage?.Invoke();
        StartRoutine(SwitchOffWhenHidden());
    }

    /// <summary>Nudges the counters so that they roll, and keeps them up to date for a second.</summary>
    public IEnumerator<Wait> ReInitCurrency()
    {
        fuel.OrNull()?.Show(Math.Max(GameEnergyLogic.GetEnergy - 1, 0));
        coins.OrNull()?.Show(Math.Max(Progress.shop.currency - 1, 0));
        yield return Wait.Frames(3);
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            CoinAndFuelUpPanel();
            yield return Wait.Frame;
        }
    }

    public void AttachEventBtnMain(int index) => Scroll(ScrollToIndex(index));

    public void ScrollToIndexWithoutDelay(int index) => scr.HorizontalPosition = PositionOf(index);

    protected override void OnEnable()
    {
        SetSales.instance.Enable();
        Progress.settings.buyedOffer = false;
        if (Progress.settings.TimeToEndOffers == DateTime.MinValue)
            Progress.settings.TimeToEndOffers = Game.timeNow;

        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked.SetListener(() => AttachEventBtnMain(index));
        btnExit.Clicked.SetListener(Exit);
        SetGoods();
        SetOffers();
        Tick();
        ShowOffersPageIfStocked();
        CoinAndFuelUpPanel();
    }

    protected override void OnFrame()
    {
        if (IsShown && Input.TakePress(Key.Escape))
            Exit();
        Tick();
    }

    protected override void OnDisable() => restoreState = null;

    private void Tick()
    {
        freeRubies.Show(Freebie.Rubies);
        freeFuel.Show(Freebie.Fuel);
        AllCarsTimer();
        OffersTimer();
        objNotifiSpec.Active = Progress.settings.buyedOffer;
    }

    private void CoinAndFuelUpPanel()
    {
        var isUnlimited = GameEnergyLogic.IsUnlimited;
        inf.OrNull()?.Active = isUnlimited;
        fuel.OrNull()?.Owner.Active = !isUnlimited;
        fuel.OrNull()?.Show(GameEnergyLogic.GetEnergy);
        coins.OrNull()?.Show(Progress.shop.currency);
        ShowPage(ShopPage.Fuel, btnFuel, !isUnlimited);
    }

    private void ShowPage(ShopPage page, Button tab, bool isShown) =>
        rectTransformsCategories[(int)page].Owner.Active = tab.Owner.Active = isShown;

    private void LogLimitedPurchase()
    {
        if (_offerOpen)
            AnalyticsManager.LogEvent(EventCategoty.offers, EventAction.limited, "buy");
    }

    private IEnumerator<Wait> DelayStart()
    {
        _offerOpen = Progress.settings.buyedOffer = false;
        txtCaption.Text = Loc.Text(Caption);
        ShowOffersPageIfStocked();
        yield return Wait.RealSeconds(CaptionDelay);
        if (!Game.openPrem)
            yield break;

        (Game.openPrem, _offerOpen) = (false, true);
        txtCaption.Text = Loc.Text("LIMITED TIME OFFER");
    }

    private IEnumerator<Wait> SwitchOffWhenHidden()
    {
        yield return Wait.RealSeconds(SecondsToClose);
        Owner.Active = IsShown;
    }

    private void Scroll(IEnumerator<Wait> scrolling)
    {
        _corScr?.Stop();
        _corScr = StartRoutine(scrolling);
    }

    /// <summary>The scroll position at which a category begins at the left edge, as far as the shelf's end allows.</summary>
    private float PositionOf(int index)
    {
        var category = rectTransformsCategories[index];
        var shelf = scr.Content.ScreenRect;
        var slack = shelf.Size.X - scr.Box.ScreenRect.Size.X;
        return category.Owner.Active && slack > 0
            ? Maths.Clamp01((category.ScreenRect.Min.X - shelf.Min.X) / slack)
            : 0;
    }

    /// <summary>Holds a page in view while the cards that were just switched on and off find their places.</summary>
    private IEnumerator<Wait> StayOn(ShopPage page)
    {
        for (var frame = 0; frame < FramesToLayOut; frame++)
        {
            yield return Wait.Frame;
            ScrollToIndexWithoutDelay((int)page);
        }
    }

    private IEnumerator<Wait> ScrollToIndex(int index)
    {
        for (var elapsed = Clock.RealDelta; elapsed < ScrollSeconds && !scr.IsDragging; elapsed += Clock.RealDelta)
        {
            scr.HorizontalPosition = Maths.Lerp(
                scr.HorizontalPosition,
                PositionOf(index),
                elapsed / ScrollEasingSeconds
            );
            yield return Wait.Frame;
        }
    }
}
