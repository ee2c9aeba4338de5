/*
 * Runs the limited-offers panel from its opening to its destruction. OnEnable asks for a new cycle
 * if no card is running, fills in the cards and wires the buttons; OnFrame then hides cards that
 * are owned or out of time. A purchase goes from ClicBuy through BuyProductID to Buy, which grants
 * the bundle and closes the panel through ClicExit. Leave sets isClosing, which blocks further
 * presses while the panel slides out. A card, its product and its reminder are tied together by
 * position alone.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

/// <summary>The panel of four bundles that count down from one shared start. It destroys itself once it has closed.</summary>
[HookOrder(-200)]
public sealed class LimitedTimeOfferForpanel : Component
{
    public const string TemplatePath = "GUI/special_offers";
    public const string Shown = "isON";

    private const int StarterCard = 0;
    private const int MegaCard = 1;
    private const int LastLevelWithoutStarter = 4;
    private const int FirstReminderId = 4;
    private const float Delay = 0.5f;

    /// <summary>What the cards sell, in their order.</summary>
    public static readonly IReadOnlyList<Product> Products =
    [
        Product.Starterpack,
        Product.Megapack,
        Product.Carpark,
        Product.Carpark2,
    ];

    /// <summary>
    /// Runs parallel to Products: card 1 sells Products[1], the mega pack. Neither order can change
    /// alone, and a fifth card would make OnEnable fail on Products[index].
    /// </summary>
    public List<ItemOffer> listOffers = [];

    [FilledByRecipe]
    public Animator AnimShowHide;

    [FilledByRecipe]
    public Button _btnBodyExit;

    [FilledByRecipe]
    public ScrollView scrollRect;

    // The stage under the cards grows with their total size: the first piece, then the third, then the second.
    [FilledByRecipe]
    public SceneObject offer1;

    [FilledByRecipe]
    public SceneObject offer2;

    [FilledByRecipe]
    public SceneObject offer3;

    /// <summary>The hours of rest between two cycles.</summary>
    public float TimeRefresh;

    private bool isClosing;

    public static bool IsEverythingOwned => Products.All(IsOwned);

    public void RefreshTimer() => OfferCycle.Refresh(TimeRefresh);

    public void ClicBuy(int card)
    {
        if (!isClosing)
            Purchaser.BuyProductID(Purchaser.GetSKUbyType(Products[card]), () => Buy(card));
    }

    public void ClicExit()
    {
        if (isClosing)
            return;

        // Leave comes first because it sets isClosing, so a second press during the half second
        // before the destruction does nothing.
        Leave();
        Audio.Play(Audio.WindowSlide);
        AnimShowHide.SetBool(Shown, false);
        StartRoutine(Utilities.RunAction(Delay, () => Owner.Destroy()));
    }

    public void GridFillRefresh()
    {
        // A total of 2 shows offer1 and offer3 but not offer2. OnFrame calls this before it hides
        // cards, so the stage follows a vanished card one frame later.
        var size = listOffers.Where(card => card.offer1.Active).Sum(card => card.sizeModule);
        (offer1.Active, offer3.Active, offer2.Active) = (size > 0, size > 1, size > 2);
    }

    /// <summary>A card whose time is over goes, but for the mega pack, which stays at zero and marks the cycle as spent.</summary>
    public void Timer()
    {
        foreach (var card in listOffers)
        {
            card.timerInBody.Text = Countdown.TotalHours(card.TimeLeft);
            if (!card.IsRunning && card != listOffers[MegaCard])
                card.offer1.Active = false;
        }

        // True here means that no card is running. The mark below moves to the present in each
        // frame that finds the mega pack at zero, so the rest counts from the last such frame and
        // not from the moment the time ran out.
        Progress.shop.RefreshLimittedOffer = !listOffers.Exists(card => card.IsRunning);
        if (!listOffers[MegaCard].IsRunning)
            Progress.shop.TimerForSpecialOfferRefreshDT = Game.timeNow;
    }

    protected override void OnEnable()
    {
        // Has to come before the first call of Timer, which sets the mark to now while the mega
        // pack is at zero; Refresh would then find no hours rested.
        if (!listOffers.Exists(card => card.IsRunning))
            RefreshTimer();
        StartRoutine(Utilities.RunAction(Delay, PlanReminders));
        scrollRect.HorizontalPosition = 0;
        _btnBodyExit.Clicked.SetListener(ClicExit);
        foreach (var (index, card) in listOffers.Index())
        {
            // The index is new in each pass, so each listener keeps its own card. A PercentSale of
            // 0.25 is passed to OldPrice as a discount of 75.
            var id = Purchaser.GetSKUbyType(Products[index]);
            card._btnBodyBuy.Clicked.SetListener(() => ClicBuy(index));
            card.PriceOld.Text = Purchaser.instance.OldPrice(id, (1 - card.PercentSale) * 100);
            card.Price.Text = Purchaser.PriceOr(
                id,
                index == StarterCard ? Starter_pack_offer.FallbackPrice : OfferCard.FallbackPrice
            );
        }

        AnimShowHide.SetBool(Shown, true);
        Audio.Play(Audio.WindowSlide);
        IntroduceStarterPack();
    }

    protected override void OnFrame()
    {
        if (!isClosing && Input.TakePress(Key.Escape))
            ClicExit();

        GridFillRefresh();
        // This can only hide a card. A plain assignment would bring back those that ran out or
        // that IntroduceStarterPack put away.
        foreach (var (card, product) in listOffers.Zip(Products))
            card.offer1.Active &= !IsOwned(product);
        Timer();
        if (!IsEverythingOwned)
            return;

        if (!isClosing)
            Leave();
        Owner.Active = false;
    }

    /// <summary>
    /// The starter pack also needs infinite energy to count as owned. Grants must know all four
    /// products, since a null here throws.
    /// </summary>
    private static bool IsOwned(Product product) =>
        Grants.OnLimitedPanel(product)!.IsOwned && (product != Product.Starterpack || Progress.gameEnergy.isInfinite);

    private static string ReminderName(int card) => $"SO{card}";

    /// <summary>The starter pack is kept back for the first levels, and then has one opening to itself.</summary>
    private void IntroduceStarterPack()
    {
        if (Progress.shop.ShowLimittedOffer)
            return;

        // Both conditions must hold: pack 1 with level 5 is enough, but pack 1 with level 4 is
        // not, nor is pack 0 with any level.
        if (Progress.levels is { Max_Active_Pack: not 0, Max_Active_Level: > LastLevelWithoutStarter })
        {
            AnalyticsManager.LogEvent(EventCategoty.offers, EventAction.start_pack, "open");
            Progress.shop.ShowLimittedOffer = true;
            listOffers.Select(card => card.offer1).ShowOnly(StarterCard);
        }
        else
            listOffers[StarterCard].offer1.Active = false;
    }

    private void PlanReminders()
    {
        AnalyticsManager.LogEvent(EventCategoty.offers, EventAction.limited, "open");
        for (var card = MegaCard; card < listOffers.Count; card++)
        {
            // With 5 hours left the reminder is due in 4 hours, or 14400 seconds; with less than
            // one hour left the wait is negative and none is planned. Card 1 gets the name SO1 and
            // the id 4 + 1 = 5.
            var wait = listOffers[card].TimeLeft - LimitedNotifications.Notice;
            if (wait >= TimeSpan.Zero)
                LimitedNotifications.Notifications(ReminderName(card), FirstReminderId + card, (int)wait.TotalSeconds);
        }
    }

    private void Buy(int card)
    {
        AnalyticsManager.LogEvent(
            EventCategoty.offers,
            card == StarterCard ? EventAction.start_pack : EventAction.limited,
            "buy"
        );
        if (card != StarterCard)
            NotificationsWrapper.Cancel(ReminderName(card));
        Grants.OnLimitedPanel(Products[card])?.Grant();
        ClicExit();
    }

    private void Leave()
    {
        isClosing = true;
        Game.OnStateChange(Game.gameState.Menu);
        Progress.settings.OpenSpecial = false;
    }

    public sealed class ItemOffer
    {
        /// <summary>The whole card.</summary>
        [FilledByRecipe]
        public SceneObject offer1;
        public int sizeModule;

        [FilledByRecipe]
        public Label timerInBody;

        [FilledByRecipe]
        public Button _btnBodyBuy;

        [FilledByRecipe]
        public Label PriceOld;

        [FilledByRecipe]
        public Label Price;

        /// <summary>The hours that it runs from the start of the cycle.</summary>
        public float TimerShow;

        /// <summary>The share of the old price that is left.</summary>
        public float PercentSale;

        public TimeSpan TimeLeft => OfferCycle.TimeLeft(TimerShow);

        public bool IsRunning => TimeLeft > TimeSpan.Zero;
    }
}
