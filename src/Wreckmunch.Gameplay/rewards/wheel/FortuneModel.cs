/*
 * Runs the wheel screen from show to hide and keeps its counters and buttons in step with the
 * save. ShowWheel fills the counters and starts the slide-in; a spin then comes back through the
 * wheel's two events, Started locking the buttons and Ended crediting the prize and starting its
 * animation, which finishes in PrizeShown and unlocks them. The flags isMoving and animating,
 * together with the wheel's own state, decide when input is accepted. OnFrame redraws whatever
 * follows the saved tickets and the free spin's timer, and HideWheel closes the screen only when
 * nothing is under way.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The screen around the town's wheel: tickets, rubies, its buttons, the free spin and the prize.</summary>
public sealed partial class FortuneModel : Component
{
    [FilledByRecipe]
    public SceneObject ObjCont;

    [FilledByRecipe]
    public Label ticketsSprite,
        rubinsSprite;

    [FilledByRecipe]
    public Button FreeSpinClic;

    [FilledByRecipe]
    public Label InButton;

    [FilledByRecipe]
    public SceneObject tint;

    [FilledByRecipe]
    public Fortune fortune;

    /// <summary>Dims the wheel while there is no ticket to spin it with.</summary>
    [FilledByRecipe]
    public SceneObject blocker;

    /// <summary>Says so beside the wheel.</summary>
    [FilledByRecipe]
    public SceneObject noTicketsNote;

    private bool ShowsNoTickets
    {
        set => blocker.Active = noTicketsNote.Active = value;
    }

    [FilledByRecipe]
    public Button buyButton;

    [FilledByRecipe]
    public SceneObject buyBlocker;

    [FilledByRecipe]
    public Button continueButton;

    [FilledByRecipe]
    public SceneObject contimueBlocker;

    /// <summary>The wheel's face, which takes grabs while a ticket is left.</summary>
    [FilledByRecipe]
    public Button pushButton;

    [FilledByRecipe]
    public Button Start,
        Stop,
        Exit;

    [FilledByRecipe]
    public SceneObject tintForStart,
        transperent,
        transperentTopLevel;
    public int TicketPrice;

    [FilledByRecipe]
    public ParticleEmitter particleWin;

    /// <summary>The screen's canvas, which takes the pointer; it is switched back on every frame.</summary>
    [FilledByRecipe]
    public Canvas qwe;

    /// <summary>
    /// The screen's own ticket count, which decides whether a spin may start; OnFrame takes the
    /// label and the start, stop and exit buttons from the saved count instead, so a change to one
    /// has to be matched in the other.
    /// </summary>
    private int pTickets;
    /// <summary>
    /// The rubies on display, which lag behind the save while a ruby prize flies: the count-up
    /// starts from this value and ends at the saved one.
    /// </summary>
    private int pRubins;
    /// <summary>
    /// True while the roads slide and the wheel rolls, in or out; set and cleared by the show and
    /// hide routines.
    /// </summary>
    private bool isMoving;
    /// <summary>
    /// True from the end of a spin until PrizeShown, so the screen cannot be left while a prize is
    /// on show.
    /// </summary>
    private bool animating;
    private Action? callback;

    /// <summary>The pulse of the start and stop buttons while the wheel is being taught, one for each.</summary>
    private readonly Dictionary<SceneObject, Routine> pulses = [];

    public int ticketsCount
    {
        get => pTickets;
        // Setting the count also decides whether the wheel may be spun, so a later override of
        // canSpin must come after this assignment.
        set
        {
            pTickets = value;
            ticketsSprite.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            fortune.canSpin = value > 0;
        }
    }

    public int rubinsCount
    {
        get => pRubins;
        set
        {
            pRubins = value;
            rubinsSprite.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public bool IsBusy => isMoving || animating || fortune.spinning || fortune.forME;

    public void ShowWheel(int tickets, Action? callback)
    {
        // Switched on before the check, so a call made during a slide still leaves the screen
        // active but keeps the tickets and callback of the earlier call.
        Owner.Active = true;
        if (isMoving)
            return;

        ticketsCount = tickets;
        ShowsNoTickets = ticketsCount <= 0;
        this.callback = callback;
        rubinsCount = Progress.shop.currency;
        StartRoutine(ShowAnimation());
        Game.OnStateChange(Game.gameState.Fortune);
        Audio.Play("gui_screen_on");
    }

    public void HideWheel()
    {
        if (IsBusy)
            return;

        // The caller is told before the slide-out starts, so its callback runs while the screen is
        // still visible.
        callback?.Invoke();
        StopBuyPulse();
        StartRoutine(HideAnimation());
        Game.OnStateChange(Game.gameState.PrevState);
        Progress.levels.ForTutorialFortune = false;
        Audio.Play("gui_window_01_sn");
    }

    public void DoSpin()
    {
        if (!isMoving && !animating && !fortune.spinning && pTickets > 0)
            fortune.DoSpin();
    }

    public void STOPSPIN()
    {
        Audio.Stop("fortune");
        StartRoutine(StopNow());
        Audio.Play("fortune");
    }

    public void OnClic()
    {
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, "fortune");
        AnalyticsManager.LogEventFA("ad_watch_x2_fortune", "", "");
        transperentTopLevel.Active = true;
        fortune.canSpin = false;
        // The ticket goes into the save and, two lines on, into the screen's own count, so that
        // both agree without the screen being opened again.
        Counts.Add(ref Progress.levels.tickets, 1);
        Audio.Play("gui_shop_purchase_01_sn");
        ticketsCount++;
        fortune.canSpin = pTickets > 0;
        ShowsNoTickets = pTickets <= 0;
        buyBlocker.Active = false;
        pushButton.Interactable = pTickets > 0;
        transperentTopLevel.Active = false;
        // Restarts the free spin's wait from now, so the next frame locks the button and shows the
        // countdown.
        Progress.shop.timerForFortuneDT = Game.timeNow;
    }

    /// <summary>Buying a ticket is shown but sold nowhere: the button only ends its pulse.</summary>
    public void BuyTicket()
    {
        if (!isMoving && !animating && !fortune.spinning && Progress.shop.currency >= TicketPrice)
            StopBuyPulse();
    }

    /// <summary>Runs the show and the hide in one go, so that a screen made in advance ends hidden.</summary>
    public void ShowThenHide() => StartRoutine(ShowThenHideAnimation());

    protected override void OnEnable()
    {
        TicketPrice = PriceConfig.instance.fortuneWheel.rubiesForOneAddictionalSpin;
        particleWin.SortingLayer = SortingLayers.UI;
        particleWin.SortingOrder = 45;
        fortune.OnSpinStarted += Started;
        fortune.OnSpinEnded += Ended;
        ShowsNoTickets = pTickets <= 0;
        buyBlocker.Active = Progress.shop.currency < TicketPrice;
        buyButton.Interactable = Progress.shop.currency >= TicketPrice;
        pushButton.Interactable = Progress.levels.tickets > 0;
        // Cleared before adding, so the button holds one listener and a click grants one ticket.
        FreeSpinClic.Clicked.RemoveListeners();
        FreeSpinClic.Clicked.AddListener(OnClic);
    }

    protected override void OnDisable()
    {
        fortune.OnSpinStarted -= Started;
        fortune.OnSpinEnded -= Ended;
        FreeSpinClic.Clicked.RemoveListeners();
        // Forgets the old pulses, so that the next time the screen is up each button can get a new
        // one.
        pulses.Clear();
    }

    protected override void OnFrame()
    {
        qwe.Enabled = true;
        var tickets = Progress.levels.tickets;
        ticketsSprite.Text = tickets.ToString(System.Globalization.CultureInfo.InvariantCulture);
        spins();
        if (
            Input.WasPressed(Key.Escape)
            && !IsBusy
            && !fortune.draging
            && Scenes.Find<Confirm_ticket_window>() == null
            && Game.currentState == Game.gameState.Fortune
        )
            HideWheel();

        tintForStart.Active = fortune.forME;
        // Of the three buttons exactly one shows: stop during a spin, otherwise start with a
        // ticket left and exit without.
        var spinning = fortune.spinning;
        Start.Owner.Active = tickets > 0 && !spinning;
        Stop.Owner.Active = spinning;
        Exit.Owner.Active = tickets <= 0 && !spinning;

        if (Progress.levels.ForTutorialFortune)
            foreach (var button in new[] { Start, Stop })
                if (button.Owner.Active && !(pulses.GetValueOrDefault(button.Owner) is { IsRunning: true }))
                    pulses[button.Owner] = StartRoutine(Pulse(button.Owner));
    }

    /// <summary>The free spin's button: ready once its wait has passed, else the time left.</summary>
    private void spins()
    {
        var last = Moments.Since(ref Progress.shop.timerForFortuneDT, Game.timeNow);
        // With no start time to count from, the button keeps its present look for this frame.
        if (last == DateTime.MinValue)
            return;

        var waited = (Game.timeNow - last).TotalSeconds;
        var wait = PriceConfig.instance.currency.timeForFortune;
        // Strictly greater, so at the exact moment the wait ends the button is still locked and
        // reads 00:00.
        if (waited > wait)
        {
            InButton.Text = Loc.Text("FREE SPIN");
            FreeSpinClic.Interactable = true;
            tint.Active = false;
            return;
        }

        tint.Active = true;
        FreeSpinClic.Interactable = false;
        var left = wait - waited;
        // Minutes and seconds, cut down to whole numbers: with 125.7 seconds left, 125 / 60 gives
        // 2 and the remainder 5.7 gives 5, shown as 02:05.
        InButton.Text = $"{Padded((int)(left % 3600) / 60)}:{Padded((int)(left % 60))}";

        static string Padded(int value) =>
            value <= 9 ? "0" + value : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Started()
    {
        // Takes the ticket off the screen's count as the spin starts; the buttons locked below
        // stay so until PrizeShown.
        ticketsCount--;
        continueButton.Interactable = buyButton.Interactable = false;
        contimueBlocker.Active = buyBlocker.Active = true;
        pushButton.Interactable = false;
    }

    private void Ended(int sector)
    {
        fortune.canSpin = false;
        animating = true;
        var won = fortune.sectors[sector];
        // The prize is credited below, right after this start, but pRubins is left alone: the
        // animation reads the new currency only frames later and counts up to it. With 40 shown
        // and 25 won, the save holds 65 at once while the label climbs from 40.
        StartRoutine(PrizeAnimation(won));
        var shop = Progress.shop;
        switch (won.sectorType)
        {
            case FortuneSector.SectorType.rubins:
                Counts.Add(ref shop.currency, won.amount);
                break;
            case FortuneSector.SectorType.health:
                Counts.Add(ref shop.healthBost, 1);
                break;
            case FortuneSector.SectorType.turbo:
                Counts.Add(ref shop.turboBoost, 1);
                break;
        }
        Audio.Play("fortuneWin");
    }

    /// <summary>After the prize has been shown, the screen takes input again.</summary>
    private void PrizeShown()
    {
        fortune.canSpin = pTickets > 0;
        ShowsNoTickets = pTickets <= 0;
        // Judged after the prize was credited, so rubies just won can make the buy button
        // available.
        var poor = Progress.shop.currency < TicketPrice;
        buyBlocker.Active = poor;
        buyButton.Interactable = !poor;
        continueButton.Interactable = true;
        pushButton.Interactable = pTickets > 0;
        contimueBlocker.Active = false;
        animating = false;
    }

    private IEnumerator<Wait> StopNow()
    {
        // Undoes whatever size a tutorial pulse has left on the two buttons.
        Start.Owner.LocalScale = Stop.Owner.LocalScale = Vector3.One;
        fortune.spinning = false;
        yield return Wait.Frame;
    }

    private void StopBuyPulse()
    {
        if (enumScaleBuyContButtons is { IsRunning: true })
            enumScaleBuyContButtons.Stop();
        enumScaleBuyContButtons = null;
    }
}
