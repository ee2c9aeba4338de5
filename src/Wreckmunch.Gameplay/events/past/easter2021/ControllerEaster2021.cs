/*
 * Opens, draws and closes the window, and keeps its two clocks: the time to the event's end and
 * the time to the next refill. Show remembers the game state, hooks up the buttons and draws after
 * a short wait; ExitClic gives the state back. OnFrame runs with the window closed too, so a
 * refill does not wait for it to open. What is drawn comes from the counters in Progress.shop, so
 * a change to them shows only after Refresh. The refill moment is stored as local time and must
 * pass through RefillMoment before it is compared with the game's clock.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The Easter 2021 window: eggs come from underground races, the egg catcher and a daily gift, each with its uses a day,
/// and buy the eggs of four event cars and incubator crystals. The day's uses refill at a set hour.
/// </summary>
/// <remarks>It runs before the back key's handler, so that a press which closes the window does no more.</remarks>
[HookOrder(-150)]
public sealed partial class ControllerEaster2021 : Component
{
    /// <summary>
    /// Serves two animators in two ways: a bool that opens and closes the window, and a trigger on
    /// animNotEggs when Pay refuses.
    /// </summary>
    public const string IsOnParameter = "is_on";
    public const string Force = "force";
    public const string IsTaken = "is_taken";

    private static readonly Rgba UsesLeft = new(0.7490655f, 0.7918299f, 0.8773585f, 1);
    private static readonly Rgba UsedUp = new(0.5f, 0.2759434f, 0.2796164f, 1);

    /// <summary>The window's animator; the window's root is the parent of its object's parent.</summary>
    [FilledByRecipe]
    public Animator animGloabal;

    [FilledByRecipe]
    public Label txtCounterEaggs;

    // The event's end: two numbers, each with its unit.
    [FilledByRecipe]
    public Label txtTimerGlobalD;

    [FilledByRecipe]
    public Label txtTimerGlobalDStr;

    [FilledByRecipe]
    public Label txtTimerGlobalH;

    [FilledByRecipe]
    public Label txtTimerGlobalHStr;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Animator animNotEggs;
    /// <summary>
    /// The order must match ConfigEaster2021.Cars, since a price is found by position; ownership is
    /// found by realIdcar instead.
    /// </summary>
    public List<ItemCar> itemCars = [];

    /// <summary>The offer's objects, which go once it is bought.</summary>
    public List<SceneObject> itemOffIsByuOffer = [];

    [FilledByRecipe]
    public Button btnOffer;

    // The video buttons' pictures and captions.
    public List<Picture> imgAdOrWatchVideo = [];
    public List<Label> txtLocalAdOrWatchVideo = [];

    [FilledByRecipe]
    public Sprite imgVip;

    [FilledByRecipe]
    public Sprite imgAd;

    [FilledByRecipe]
    public Button btnBuyKristal;

    [FilledByRecipe]
    public Label txtPriceKristal;

    // The daily gift and the countdown to the refill.
    [FilledByRecipe]
    public Button btnHidenEaggsFreeTimer;

    [FilledByRecipe]
    public Animator animHidenEaggsFree;

    [FilledByRecipe]
    public Label txtCountHidenEaggsFree;

    [FilledByRecipe]
    public Label txtTimerHidenEaggsFreeH;

    [FilledByRecipe]
    public Label txtTimerHidenEaggsFreeHStr;

    [FilledByRecipe]
    public Label txtTimerHidenEaggsFreeM;

    [FilledByRecipe]
    public Label txtTimerHidenEaggsFreeMStr;

    // The egg catcher's plays.
    [FilledByRecipe]
    public Button btnHidenEaggsYaycelov;

    [FilledByRecipe]
    public Button btnHidenEaggsYaycelovVideo;

    [FilledByRecipe]
    public Animator animHidenEaggsYaycelov;

    [FilledByRecipe]
    public Label txtCountHidenEaggsYaycelovAvalibale;

    // The underground races.
    [FilledByRecipe]
    public Button btnHidenEaggsUnderground;

    [FilledByRecipe]
    public Button btnHidenEaggsUndergroundVideo;

    [FilledByRecipe]
    public Animator animHidenEaggsUnder;

    [FilledByRecipe]
    public Label txtCountHidenEaggsUndergroundAvalibale;

    [FilledByRecipe]
    public ControllerRewardEaster2021 rewardEaster2021;

    [FilledByRecipe]
    public SpecialOfferEventEaster2021 offerEaster2021;

    /// <summary>
    /// The game state found by Show and restored by ExitClic.
    /// </summary>
    private Game.gameState before = Game.gameState.Menu;

    private static Progress.Shop Shop => Progress.shop;
    private static ConfigEaster2021 Config => ConfigEaster2021.instance;
    /// <summary>
    /// Negative once the end has passed. The parts of a TimeSpan share its sign, so IsOver can test
    /// them one by one; with half a second left they are all zero, and the event already counts as
    /// over.
    /// </summary>
    private static TimeSpan ToEnd => Shop.EsterEndTime - Game.timeNow;

    /// <summary>
    /// Needs the animator's object to have both a parent and a grandparent.
    /// </summary>
    private SceneObject Root => animGloabal.Owner.Parent!.Parent!;

    /// <summary>Over once no part of the time left is above zero.</summary>
    public static bool IsOver => ToEnd is { Days: <= 0, Hours: <= 0, Minutes: <= 0, Seconds: <= 0 };

    public string DayToEnd() => ToEnd.Days > 0 ? Countdown.TwoDigits(ToEnd.Days) : "";

    /// <summary>
    /// Hours is the part beyond whole days: with 1 day and 5 hours left it is 5, not 29.
    /// </summary>
    public string HourToEnd() => Countdown.TwoDigits(ToEnd.Hours);

    public string MinToEnd() => Countdown.TwoDigits(ToEnd.Minutes);

    /// <summary>
    /// The day after the clock's, at the refill hour, stored with no time zone. It is read back as local time, so east
    /// of UTC it may lie behind the clock: days are added until it lies ahead.
    /// </summary>
    public static DateTime NextRefill()
    {
        var next = DateTime.SpecifyKind(
            Game.timeNow.NextMidnight().Plus(TimeSpan.FromHours(Config.AtWhatTimeTheAttemptsAreRefreshed)),
            DateTimeKind.Unspecified
        );
        // At UTC+10 with the clock at 23:00 UTC, 08:00 of the next day is 22:00 UTC, an hour
        // behind, so one day is added. A result that was not ahead would make RefillCheck refill
        // again on the next frame. The MaxValue test ends the loop when the date can go no
        // further.
        while (RefillMoment(next) <= Game.timeNow && next < DateTime.MaxValue)
            next = next.Plus(TimeSpan.FromDays(1));
        return next;
    }

    public void Show()
    {
        if (IsOver)
            return;

        foreach (var picture in imgAdOrWatchVideo)
            picture.Sprite = imgVip;
        foreach (var caption in txtLocalAdOrWatchVideo)
            caption.Text = Loc.Text("TAKE");

        // Must be read before OnStateChange below, or closing the window would return to
        // OpenWindow instead of the earlier state.
        before = Game.currentState;
        Root.Active = true;
        animGloabal.SetBool(IsOnParameter, true);
        Audio.Play("gui_screen_on");
        Game.OnStateChange(Game.gameState.OpenWindow);
        StartRoutine(After(Refresh, 0.2f));
        AttachEventBtn();
        // MinValue means that no refill was ever planned. The first opening plans one, and
        // RefillCheck does nothing before that.
        if (Shop.timerForUpdateAll2021 == DateTime.MinValue)
            Shop.timerForUpdateAll2021 = NextRefill();
        // Hides the countdown's old text; RefillCheck writes the time and turns it on again.
        txtTimerHidenEaggsFreeH.Owner.Parent!.Active = false;
        Shop.OpenEasterWindow2021 = false;
    }

    public void ExitClic()
    {
        Game.OnStateChange(before);
        animGloabal.SetBool(IsOnParameter, false);
        Audio.Play("gui_screen_on");
        // The root goes half a second later, since deactivating it at once would cut off the
        // closing animation.
        StartRoutine(After(() => Root.Active = false, 0.5f));
    }

    /// <summary>Draws the window from the save.</summary>
    public void Refresh()
    {
        txtCounterEaggs.Text = $"{Shop.CountEaggsEventEsater2021}";
        // The offer counts as bought only when both the car and the drone are owned.
        if (Shop.Cars[EasterCars.Magmasaur].equipped && Shop.dronCyclopEggBuy)
            itemOffIsByuOffer.SetActive(false);

        foreach (var (i, item) in itemCars.Index())
        {
            // A car without a config entry shows an empty price, and CarEggs then asks
            // int.MaxValue for it.
            item.txtPrice.Text = $"{Config.Cars.ElementAtOrDefault(i)?.Price}";
            item.objBuy.Active = item.objGarage.Active = item.objIncubator.Active = false;
            // All three objects were just turned off, so exactly one shows. Ownership is tested
            // first and wins over an egg still in the incubator.
            var state =
                Shop.Cars[item.realIdcar].equipped ? item.objGarage
                : EasterCars.IsHatching(item.realIdcar) ? item.objIncubator
                : item.objBuy;
            state.Active = true;
        }

        txtPriceKristal.Text = $"{Config.Price4Cristals}";
        txtCountHidenEaggsFree.Text = $"x:{Config.CountEaggsOnFree}";
        ShowSource(
            Shop.CountUndergroundRaceLeftEventEaster2021,
            Shop.CountUndergroundRaceLeftEventEasterVideo2021,
            txtCountHidenEaggsUndergroundAvalibale,
            animHidenEaggsUnder,
            btnHidenEaggsUndergroundVideo
        );
        ShowSource(
            Shop.CountYaycelovRaceLeftEventEaster2021,
            Shop.CountYaycelovRaceLeftEventEasterVideo2021,
            txtCountHidenEaggsYaycelovAvalibale,
            animHidenEaggsYaycelov,
            btnHidenEaggsYaycelovVideo
        );
        // The gift has no counter, so one flag drives both parameters, where the other sources use
        // their plays left.
        animHidenEaggsFree.SetBool(Force, Shop.FreeEggsForEvent2021);
        animHidenEaggsFree.SetBool(IsTaken, Shop.FreeEggsForEvent2021);
    }

    /// <summary>Deactivates the window; its script stays to refill the day's uses.</summary>
    protected override void OnEnable() => Root.Active = false;

    protected override void OnFrame()
    {
        // The root is tested first so that a closed window does not take the key press from other
        // handlers.
        if (Root.Active && Input.TakePress(Key.Escape))
            ExitClic();
        ShowEnd();
        RefillCheck();
    }

    private void AttachEventBtn()
    {
        btnExit.Clicked.SetListener(ExitClic);
        btnHidenEaggsYaycelov.Clicked.SetListener(StartYaycelov);
        btnHidenEaggsUnderground.Clicked.SetListener(StartUnderground);
        btnHidenEaggsYaycelovVideo.Clicked.SetListener(playYaycelovVideo);
        btnHidenEaggsUndergroundVideo.Clicked.SetListener(playUnderVideo);
        btnHidenEaggsFreeTimer.Clicked.SetListener(FreeEaggs);
        btnBuyKristal.Clicked.SetListener(BuyKristal);
        btnOffer.Clicked.SetListener(() => offerEaster2021.Show(Refresh));
        foreach (var (i, item) in itemCars.Index())
        {
            // Both values belong to this pass of the loop, so each button keeps its own: the car
            // is the index in the save, i the place that gives the price.
            var car = item.realIdcar;
            item.btnBuy.Clicked.SetListener(() => SetBtnEggs(car, i));
            item.btnBuyNow.Clicked.SetListener(() => Garage(car));
        }
    }

    private static void ShowSource(int left, int videos, Label text, Animator animator, Button video)
    {
        text.Text = Loc.Text("attempts_left", left);
        // With 0 plays and 2 videos left, the text turns to the used-up colour and the video
        // button appears. With 3 plays left the button stays hidden, whatever the videos.
        var usedUp = left <= 0;
        text.Color = usedUp ? UsedUp : UsesLeft;
        animator.SetBool(Force, usedUp);
        animator.SetBool(IsTaken, usedUp);
        video.Owner.Active = usedUp && videos > 0;
    }

    private void ShowEnd()
    {
        var (d, h, m) = (Loc.Text("D"), Loc.Text("H"), Loc.Text("M"));
        // Shows the two largest units: 1 day, 5 hours and 20 minutes gives days and hours, while 5
        // hours and 20 minutes gives hours and minutes.
        if (ToEnd.Days == 0)
            (txtTimerGlobalD.Text, txtTimerGlobalDStr.Text, txtTimerGlobalH.Text, txtTimerGlobalHStr.Text) = (
                HourToEnd(),
                h,
                MinToEnd(),
                m
            );
        else
            (txtTimerGlobalD.Text, txtTimerGlobalDStr.Text, txtTimerGlobalH.Text, txtTimerGlobalHStr.Text) = (
                DayToEnd(),
                d,
                HourToEnd(),
                h
            );
    }

    /// <summary>Once the refill moment has passed every use comes back; until then the gift counts down to it.</summary>
    private void RefillCheck()
    {
        // Without this test the unset moment would lie far in the past and cause a refill at once.
        if (Shop.timerForUpdateAll2021 == DateTime.MinValue)
            return;

        var left = RefillMoment(Shop.timerForUpdateAll2021) - Game.timeNow;
        // However many days were missed, one refill follows, because Refill plans the next moment
        // from the present time.
        if (left < TimeSpan.Zero)
        {
            Refill();
            return;
        }

        var parent = txtTimerHidenEaggsFreeH.Owner.Parent!;
        parent.Active = true;
        // Fractions of a second are dropped. 7265 seconds gives 2 hours and 1 minute; 754 seconds,
        // being under an hour, gives 12 minutes and 34 seconds.
        var seconds = (int)left.TotalSeconds;
        if (left.TotalHours >= 1)
            SetFreeTimer(seconds / 60 / 60, Loc.Text("H"), seconds % 3600 / 60, Loc.Text("M"));
        else
            SetFreeTimer(seconds / 60, Loc.Text("M"), seconds % 60, Loc.Text("S"));
    }

    /// <summary>The stored moment, read as the device's local time, in UTC.</summary>
    public static DateTime RefillMoment(DateTime stored) =>
        TimeZoneInfo.ConvertTimeToUtc(
            DateTime.SpecifyKind(stored, DateTimeKind.Unspecified),
            Clock.Source.LocalTimeZone
        );

    private void Refill()
    {
        txtTimerHidenEaggsFreeH.Owner.Parent!.Active = false;
        // The marks are cleared on each source, and the Refresh at the end sets them again from
        // the new counts.
        foreach (var animator in (Animator[])[animHidenEaggsFree, animHidenEaggsYaycelov, animHidenEaggsUnder])
        {
            animator.SetBool(Force, false);
            animator.SetBool(IsTaken, false);
        }
        // The counts are replaced, not added to, so unused plays and videos do not carry over to
        // the next day.
        Shop.CountUndergroundRaceLeftEventEaster2021 = Config.CountAvailableLeves;
        Shop.CountYaycelovRaceLeftEventEaster2021 = Config.CountAvailableYaycelov;
        Shop.CountUndergroundRaceLeftEventEasterVideo2021 = Config.PlaVideoUnder;
        Shop.CountYaycelovRaceLeftEventEasterVideo2021 = Config.PlaVideoYaycelov;
        Shop.FreeEggsEventEasterVideo2021 = Shop.FreeEggsForEvent2021 = false;
        Shop.timerForUpdateAll2021 = NextRefill();
        Refresh();
    }

    private void SetFreeTimer(int major, string majorUnit, int minor, string minorUnit) =>
        (
            txtTimerHidenEaggsFreeH.Text,
            txtTimerHidenEaggsFreeHStr.Text,
            txtTimerHidenEaggsFreeM.Text,
            txtTimerHidenEaggsFreeMStr.Text
        ) = (Countdown.TwoDigits(major), majorUnit, Countdown.TwoDigits(minor), minorUnit);

    /// <summary>
    /// An iterator, so a bare call does nothing: it has to be handed to StartRoutine, which runs
    /// the wait and then the action.
    /// </summary>
    private static IEnumerator<Wait> After(Action act, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        act();
    }

    /// <summary>One event car of the window.</summary>
    public sealed class ItemCar
    {
        /// <summary>
        /// An index into the saved cars, not the place in itemCars.
        /// </summary>
        public int realIdcar;

        [FilledByRecipe]
        public Button btnBuy;

        /// <summary>
        /// Goes straight to the garage with this car, while btnBuy lets SetBtnEggs choose by the
        /// car's state.
        /// </summary>
        [FilledByRecipe]
        public Button btnBuyNow;

        [FilledByRecipe]
        public SceneObject objBuy;

        [FilledByRecipe]
        public SceneObject objGarage;

        [FilledByRecipe]
        public SceneObject objIncubator;

        [FilledByRecipe]
        public Label txtPrice;
        public string strNameCar = "";
    }
}
