/*
 * Drives one level button from its saved record, whose isOpen and isCloseTimer flags decide both
 * the picture and what a press does. The map must hand over Level and the shared objects before
 * the record can be read, so the first drawing waits a frame and the per-frame check skips levels
 * below 1. While a closed level is waiting, each frame runs its countdown, which at the end opens
 * the level, redraws it and selects it as a press would. Selecting writes the level into the
 * player's progress and moves the map's shared car and marker here.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A level of the Christmas map: closed, waiting out its timer, or open to be raced for its cookies.</summary>
public sealed class Item_levels : Component
{
    public const string IsActive = "isActive";
    public const string IsLocked = "isLocked";

    private const string ClickSound = "gui_button_02_sn";
    private const string DeniedSound = "gui_denied";

    /// <summary>Its number, from 1, given by the map.</summary>
    public int Level;

    [FilledByRecipe]
    public Button button;

    [FilledByRecipe]
    public Animator Anim;

    [FilledByRecipe]
    public CounterController levelNumber;

    [FilledByRecipe]
    public SceneObject CookiesObj;

    [FilledByRecipe]
    public Label CookiesText;

    [FilledByRecipe]
    public SceneObject Timer;

    [FilledByRecipe]
    public Label TimerTxt;

    [FilledByRecipe]
    public SceneObject CarPosition;

    // Given by the map as it starts.
    public SceneObject? Car;
    public SceneObject? ActiveRotate;
    public ControllerChristmasLobby? controllerLobby;

    /// <summary>
    /// Looked up anew at each use; the countdown relies on its writes being there again the next
    /// frame.
    /// </summary>
    private Progress.LevelInfoChristmas Record => ControllerChristmasLobby.Level(Level);

    /// <summary>
    /// A level with no price entry costs 0.
    /// </summary>
    private int Price => ControllerChristmasLobby.PriceOf(Level)?.Price ?? 0;

    protected override void OnEnable() => button.Clicked.SetListener(Click);

    protected override void OnDisable() => button.Clicked.RemoveListeners();

    protected override void OnStart() => StartRoutine(FirstLook());

    protected override void OnFrame()
    {
        if (Level < 1)
            return;
        if (!Record.isOpen && Record.isCloseTimer)
            TimerDelay();
        else
            Timer.Active = false;
    }

    /// <summary>
    /// Level 5 closed and not waiting names level 4 as the one to win. A level still waiting
    /// matches no branch, so its press does nothing.
    /// </summary>
    public void Click()
    {
        if (Record.isOpen && Progress.packInfoChristmas.Cookie >= Price)
            ClickStart();
        else if (Record.isOpen)
            Deny(static (map, price) => map.levelLockedNeedMoreCookies.Show(price), Price);
        else if (!Record.isCloseTimer)
            Deny(static (map, level) => map.levelLocked.Show(level), Level - 1);
    }

    /// <summary>Chooses this level for the next race.</summary>
    public void ClickStart()
    {
        Audio.Play(ClickSound);
        var shop = Progress.shop;
        shop.TestFor9 = shop.Undeground2 = false;
        // The space world's flag too, or the race would be built from a space level.
        Progress.levels.InUndeground = Progress.levels.InSpaceWorld = false;
        Progress.packInfoChristmas.level = Level;
        RaceFlags.Choose(ChristmasMapRace.Kind);

        if (controllerLobby != null)
        {
            // This clears the level's own flag too, so it must run before the flag is set below.
            foreach (var item in controllerLobby.items)
                item.Anim.SetBool(IsActive, false);
            var price = controllerLobby.CookieCountInButtonPlay;
            price.Text = $"{Price}";
            price.Owner.Active = Level != 1;
        }
        Anim.SetBool(IsActive, true);
        Hold(ActiveRotate, Owner);
        if (Car == null)
            return;
        Car.Active = Level != ControllerChristmasLobby.LastLevel;
        Hold(Car, CarPosition);
    }

    /// <summary>
    /// Zeroing only X and Y after the move puts the thing on the place's origin and leaves its
    /// depth alone.
    /// </summary>
    private static void Hold(SceneObject? thing, SceneObject place)
    {
        if (thing == null)
            return;
        thing.SetParent(place, keepWorldPose: false);
        thing.LocalXY = Vector2.Zero;
    }

    /// <summary>Counts down the wait, which begins when the level is first shown waiting, and opens the level at its end.</summary>
    public void TimerDelay()
    {
        var now = Game.timeNow;
        // The minimum date stands for a wait not yet begun.
        if (Record.TimerTimeDT == DateTime.MinValue)
            Record.TimerTimeDT = now;
        var wait = TimeSpan.FromMinutes(ControllerChristmasLobby.PriceOf(Level)?.Timer ?? 0);
        var elapsed = now - Record.TimerTimeDT;
        // At exactly the full wait the label still reads "00:00"; the level opens on a later
        // frame.
        if (elapsed > wait)
        {
            // Set before Look, which reads it, and it also stops OnFrame from coming back here.
            Record.isOpen = true;
            Look();
            ClickStart();
            Timer.Active = false;
            controllerLobby.OrNull()?.AnimatorCutScene();
            return;
        }
        TimerTxt.Text = Remaining(wait - elapsed);
        Timer.Active = true;
    }

    /// <summary>"h:mm:ss" from an hour on, "mm:ss" below it.</summary>
    public static string Remaining(TimeSpan left)
    {
        var seconds = left.TotalSeconds;
        var wholeMinutes = (int)Math.Floor(seconds / 60);
        var minutes = Countdown.TwoDigits((int)Math.Floor(seconds % 3600) / 60);
        var rest = Countdown.TwoDigits((int)Math.Floor(seconds % 60));
        if (wholeMinutes < 60)
            return $"{minutes}:{rest}";
        // Hours below ten get a leading zero: 3725 seconds are 62 whole minutes, shown as
        // "01:02:05".
        var hours = wholeMinutes / 60;
        return $"{(wholeMinutes < 600 ? "0" : "")}{hours}:{minutes}:{rest}";
    }

    private IEnumerator<Wait> FirstLook()
    {
        yield return Wait.Frame;
        Look();
    }

    /// <summary>
    /// Nothing redraws these by itself, so call it again after isOpen changes.
    /// </summary>
    private void Look()
    {
        Anim.SetBool(IsLocked, !Record.isOpen);
        levelNumber.Show(Level);
        CookiesText.Text = $"{Price}";
        CookiesObj.Active = Level != 1 && Record.isOpen;
    }

    /// <summary>
    /// The value is passed in so that the callers' lambdas can stay static. Without a map only the
    /// sound plays.
    /// </summary>
    private void Deny<T>(Action<ControllerChristmasLobby, T> show, T value)
    {
        if (controllerLobby != null)
            show(controllerLobby, value);
        Audio.Play(DeniedSound);
    }
}
