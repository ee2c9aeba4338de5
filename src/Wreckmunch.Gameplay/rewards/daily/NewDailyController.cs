/*
 * Runs the daily bonus window: it keeps the clock, builds an item for each configured day and
 * counts down to the next take. OnEnable starts Opening, which waits for a clock, lets Timer
 * restart a finished track, builds or refreshes the items and then starts OpenSequence. A click on
 * an item pays the reward there and returns through AfterTake, which moves the track on. Window
 * and items share Progress.settings: the count of days taken, the date of the last take and a flag
 * per day. The count must be settled before the items are refreshed, because they choose their
 * look by it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The window of the 28-day daily bonus. It keeps a clock of its own, in the device's UTC time.</summary>
public sealed partial class NewDailyController : Component
{
    public const int Days = 28;

    /// <summary>Physics steps to a second of the window's clock.</summary>
    private const int StepsPerSecond = 60;

    private const double FullDay = 86400;

    private static readonly int Is_CLOSED = Animator.Hash("is_CLOSED");

    [FilledByRecipe]
    public Animator GlobalAnimator;

    [FilledByRecipe]
    public Button Exit;

    [FilledByRecipe]
    public NewDailyWatchVideo WatchVideoController;

    [FilledByRecipe]
    public NewDailyNoConnectController NoConnectController;

    /// <summary>The first day, and the pattern of the others.</summary>
    [FilledByRecipe]
    public NewDailyItem item;

    /// <summary>The countdown; its parent is the group that shows it.</summary>
    [FilledByRecipe]
    public Label NextIn;

    /// <summary>
    /// Seconds handed to the reminder in Remind. The window's own waits are measured with FullDay,
    /// so changing this moves only the notification.
    /// </summary>
    public int OneDay = 86400;
    public DateTime timeNow = DateTime.MinValue;

    private readonly List<NewDailyItem> items = [];
    private readonly List<SceneObject> itemObjects = [];
    private bool notInternet;
    /// <summary>
    /// Counts physics steps, not seconds: OnStep raises it to 60, then sets it back to 0 and moves
    /// the clock on by one second.
    /// </summary>
    private int seconds;
    /// <summary>
    /// Null until Opening has looked for the lobby, so its users check it first.
    /// </summary>
    private LobbyController? _LobbyController;

    /// <summary>Whole seconds from the last take to the window's clock.</summary>
    public long Elapsed => (long)(timeNow - Progress.settings.TakeDateDailyBonus).TotalSeconds;

    public IReadOnlyList<NewDailyItem> Items => items;

    private SceneObject CountdownGroup => NextIn.Owner.Parent!;

    /// <summary>
    /// DateTime.MinValue stands for a clock not yet read; the opening routines wait on this, and
    /// Time writes an empty text without it.
    /// </summary>
    private bool HasClock => timeNow != DateTime.MinValue;

    public void Open_Hide(bool open) => StartRoutine(open ? OpenSequence() : CloseSequence());

    public void ExitFunc()
    {
        Open_Hide(false);
        NoConnectController.ShowHide(false);
        if (Elapsed <= FullDay)
            StartRoutine(CalmTheLobby());
    }

    public void Connect() => DateTimeNow(Clock.UtcNow);

    /// <summary>
    /// Sets the clock for the window and for Game alike. The date of the last take goes to
    /// Moments.Since by reference, so the call can change what Elapsed is measured from.
    /// </summary>
    public void DateTimeNow(DateTime time)
    {
        Game.timeNow = timeNow = time;
        Moments.Since(ref Progress.settings.TakeDateDailyBonus, time);
        NoConnectController.ShowHide(false);
        notInternet = false;
    }

    public void ErrorNotInternet()
    {
        // Dropping the clock makes HasClock false, and notInternet stops OnStep from counting
        // until DateTimeNow sets a time again.
        timeNow = DateTime.MinValue;
        CountdownGroup.Active = false;
        NoConnectController.ShowHide(true);
        notInternet = true;
    }

    /// <summary>Refreshes the track: a finished track starts again once a day has passed since its last take.</summary>
    public void Timer(bool showVideo)
    {
        var settings = Progress.settings;
        if (settings.DailyBonusDayCollected == Days)
            Array.Clear(settings.TakeCarOrOtherInDaily);
        WatchVideoController.hide();

        if (Elapsed <= FullDay)
            StartRoutine(Countdown());
        else
        {
            // With 28 days taken and more than a day gone, the count returns to 0, so the first
            // item becomes the one to take.
            if (settings.DailyBonusDayCollected == Days)
                settings.DailyBonusDayCollected = 0;
            CountdownGroup.Active = false;
        }
    }

    /// <summary>Writes the time left to the next day, and returns it in seconds.</summary>
    public double Time()
    {
        // One hour after a take this is 86400 - 3600 = 82800, written as 23:00:00. It falls below
        // zero once the day is over, which Countdown uses to hide the group.
        var left = FullDay - (timeNow - Progress.settings.TakeDateDailyBonus).TotalSeconds;
        NextIn.Text = HasClock ? CountdownText(left) : "";
        return left;
    }

    /// <summary>Hours, minutes and seconds of a wait, each with at least two digits.</summary>
    public static string CountdownText(double seconds)
    {
        // For 3725.9 seconds: 62 whole minutes give 1 hour, the remaining 125 seconds give 2
        // minutes, and 5 seconds are left, so the text is 01:02:05.
        var hours = (int)(seconds / 60) / 60;
        var minutes = (int)(seconds % 3600) / 60;
        var rest = (int)(seconds % 60);
        return $"{Padded(hours)}:{Padded(minutes)}:{Padded(rest)}";

        static string Padded(int value) =>
            value <= 9 ? "0" + value : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Init()
    {
        // Adds to the lists without clearing them, so it is meant for empty ones; Opening calls
        // ReInit instead once items exist.
        var days = DailyConfig.instance.Days;
        for (var i = 0; i < days.Count; i++)
        {
            var day = i == 0 ? item : item.Instantiate(item.Owner.Parent);
            day.Owner.LocalScale = item.Owner.LocalScale;
            items.Add(day);
            itemObjects.Add(day.Owner);
            day.Init(i, this);
        }
    }

    public void ReInit()
    {
        for (var i = 0; i < items.Count; i++)
            items[i].Init(i, this);
    }

    /// <summary>What a take does after the grant: the new date, the reminder and the refreshed items.</summary>
    internal void AfterTake(NewDailyItem taken)
    {
        // Runs while the old take date still stands, so a finished track is judged by the previous
        // take, before the date and the count change below.
        Timer(showVideo: false);
        taken.Anim.SetBool(NewDailyItem.Is_TAKEN, true);
        var settings = Progress.settings;
        settings.TakeDateDailyBonus = timeNow;
        settings.DailyBonusDayCollected++;
        StartRoutine(Remind());
        StartRoutine(Countdown());
        if (_LobbyController != null)
            _LobbyController.AnimUpgradeOnOff();
        // Must follow the new date and count: the taken day now lies below the count, and the next
        // one stays locked because Elapsed has started again from zero.
        ReInit();
        Audio.PlayAsync("shop_purchase");
    }

    protected override void OnEnable()
    {
        // The flag chooses how the clock runs, not where it comes from: when set, Connect reads
        // Clock.UtcNow once and OnStep counts on; otherwise OnFrame reads it every frame.
        if (Progress.settings.useServerTime)
            Connect();
        NoConnectController.ShowHide(false);
        StartRoutine(Opening());
    }

    protected override void OnStep()
    {
        if (!Progress.settings.useServerTime || notInternet || ++seconds < StepsPerSecond)
            return;

        seconds = 0;
        if (HasClock)
            timeNow = timeNow.Plus(TimeSpan.FromSeconds(1));
    }

    protected override void OnFrame()
    {
        if (!Progress.settings.useServerTime)
            timeNow = Clock.UtcNow;

        if (!Input.WasPressed(Key.Escape))
            return;

        Open_Hide(false);
        NoConnectController.ShowHide(false);
        WatchVideoController.hide();
        if (Elapsed <= FullDay)
            StartRoutine(CalmTheLobby());
    }

    private IEnumerator<Wait> Opening()
    {
        while (!HasClock)
        {
            if (items.Count == 0)
                item.Owner.Active = false;
            yield return Wait.Frame;
        }

        item.Owner.Active = true;
        // Comes before Init and ReInit because it may set the count of taken days back to 0, which
        // the items read.
        Timer(showVideo: true);
        Audio.Play("gui_screen_on");
        Exit.Clicked.RemoveListeners();
        Exit.Clicked.AddListener(ExitFunc);
        if (items.Count == 0)
            Init();
        else
            ReInit();
        Time();
        _LobbyController = Scenes.Find<LobbyController>();
        yield return Wait.RealSeconds(0.5f);
        Open_Hide(true);
    }

    private IEnumerator<Wait> OpenSequence()
    {
        GlobalAnimator.SetBool(Is_CLOSED, false);
        if (Progress.settings.useServerTime)
            Connect();
        while (!HasClock)
        {
            if (items.Count == 0)
                item.Owner.Active = false;
            yield return Wait.Frame;
        }

        item.Owner.Active = true;
        yield return Wait.Frame;
        Game.OnStateChange(Game.gameState.OpenWindow);
        Audio.Play("gui_screen_on");
        // The refresh waits a tenth of a second, so it sees the count as Timer leaves it below.
        StartRoutine(ReInitSoon());
        Timer(showVideo: true);
        // Writes the text at once, since Countdown waits a second before its first update.
        Time();
    }

    private IEnumerator<Wait> CloseSequence()
    {
        GlobalAnimator.SetBool(Is_CLOSED, true);
        yield return Wait.Frame;
        // If the window was reopened during the frame just waited, OpenSequence has cleared the
        // flag and the game must not fall back to the menu.
        if (Game.currentState == Game.gameState.OpenWindow && GlobalAnimator.GetBool(Is_CLOSED))
            Game.OnStateChange(Game.gameState.Menu);
        Audio.Play("gui_screen_on");
    }

    private IEnumerator<Wait> ReInitSoon()
    {
        yield return Wait.RealSeconds(0.1f);
        ReInit();
    }

    private IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            var left = Time();
            // Hidden before the first take of a track, as there is no wait then, and also while
            // the video pane is active or after the time has run out.
            CountdownGroup.Active =
                Progress.settings.DailyBonusDayCollected != 0 && !WatchVideoController.Owner.Active && left >= 0;
        }
    }

    /// <summary>Three frames after a take, the reminder of the next day replaces the one before.</summary>
    private IEnumerator<Wait> Remind()
    {
        for (var i = 0; i < 3; i++)
            yield return Wait.Frame;
        NotificationsWrapper.Plan(2, "daily", Loc.Text("Your daily bonus is ready. Get it!"), OneDay);
    }

    private IEnumerator<Wait> CalmTheLobby()
    {
        yield return Wait.RealSeconds(0.5f);
        if (_LobbyController == null)
            yield break;

        _LobbyController._objMarkerDailyBonus.Active = false;
        _LobbyController._objDailyBonusBox.Active = false;
        yield return Wait.RealSeconds(0.5f);
        // Checked again because the lobby may have gone during the wait.
        if (_LobbyController != null)
            _LobbyController._animDailyBonus.SetBool(LobbyController.Is_ON, false);
        yield return Wait.RealSeconds(0.5f);
    }
}
