/*
 * Writes the live event's countdown on a button and decides whether that button and its event
 * object show. Enabling it starts two routines, one that checks once for a tutorial and one that
 * rereads the day label, while the frame hook rewrites the timer from the saved start and end
 * times. Until the start the frame hook leaves visibility alone; from then on it sets it on each
 * frame by whether the end is still ahead.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The live event's button where a screen places it: it counts down to the event's start, then to its end.</summary>
public sealed class ControllerForButtonOnOldMap : Component
{
    private const float CheckDelay = 0.1f;
    private const float RelabelSeconds = 1.5f;

    [FilledByRecipe]
    public SceneObject _objEvent;

    [FilledByRecipe]
    public Button _btnEvent;

    [FilledByRecipe]
    public Label _txtTimer;
    public Animator? _anim;

    private string localDays = "";

    private static Progress.Shop Shop => Progress.shop;
    /// <summary>
    /// Both spans are measured afresh at each read and turn negative once their moment has passed.
    /// The number getters below return single parts, not totals: with 26.5 hours left, Days is 1,
    /// Hours is 2 and Minutes is 30.
    /// </summary>
    private static TimeSpan ToStart => Shop.Halloween2023StartTime - Game.timeNow;
    private static TimeSpan ToEnd => Shop.Halloween2023EndTime - Game.timeNow;

    public int GetStartEventDay() => ToStart.Days;

    public int GetStartEventHours() => ToStart.Hours;

    public int GetStartEventMinutes() => ToStart.Minutes;

    public int GetStartEventSeconds() => ToStart.Seconds;

    public int GetTimeNextPlayDay() => ToEnd.Days;

    public int GetTimeNextPlayHours() => ToEnd.Hours;

    public int GetTimeNextPlayMinutes() => ToEnd.Minutes;

    public int GetTimeNextPlaySeconds() => ToEnd.Seconds;

    public string GetTimeToStart() => Countdown.Days(ToStart, localDays, withSeconds: true);

    public string GetTimeToEnd() => Countdown.Days(ToEnd, localDays, withSeconds: true);

    /// <summary>What the button does is bound where it is placed.</summary>
    public void Click() { }

    protected override void OnEnable()
    {
        _btnEvent.Clicked.AddListener(Click);
        StartRoutine(Check());
        if (!Event2021Cristmass.IsOpenToPlayer)
            _btnEvent.Owner.Active = false;
        localDays = Loc.Text(Countdown.DaysKey);
        StartRoutine(Relabel());
    }

    protected override void OnDisable() => _btnEvent.Clicked.RemoveListener(Click);

    protected override void OnFrame()
    {
        if (Shop.Halloween2023StartTime.IsAheadOf(Game.timeNow))
        {
            _txtTimer.Text = GetTimeToStart();
            return;
        }

        _txtTimer.Text = GetTimeToEnd();
        var runs = Shop.Halloween2023EndTime.IsAheadOf(Game.timeNow);
        _objEvent.Active = _btnEvent.Owner.Active = runs;
    }

    /// <summary>
    /// Looks once, a tenth of a second after enabling, so a lesson that opens later does not hide
    /// the button here.
    /// </summary>
    private IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(CheckDelay);
        var lesson = Scenes.Find<TutorialMap>();
        var lessonShows = lesson != null && (lesson._objShadeLvL.Active || lesson._objShadeSpecial.Active);
        if (lessonShows || Progress.settings.OpenTutorial || Shop.TutorialLevels)
            _objEvent.Active = _btnEvent.Owner.Active = false;
        if (_anim != null && Progress.levels.PackUP(1).IsOpen(7))
            _anim.SetBool(Shop.ShowFirstEvent2021 ? "is_on" : "is_show", true);
    }

    /// <summary>The texts may still be loading when the button appears.</summary>
    private IEnumerator<Wait> Relabel()
    {
        // OnFrame builds its countdown from whatever localDays holds, so a text that arrives
        // within these 1.5 seconds shows without enabling the button again.
        for (var left = RelabelSeconds; left > 0; left -= Clock.RealDelta)
        {
            localDays = Loc.Text(Countdown.DaysKey);
            yield return Wait.Frame;
        }
    }
}
