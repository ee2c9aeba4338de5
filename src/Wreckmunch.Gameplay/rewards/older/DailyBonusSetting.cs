/*
 * Shows the coming days of the older daily bonus in a row of slots and pays the current one.
 * Enabling it binds the buttons, draws the slots from ConfigForDB and Progress, then starts the
 * flights, which send the drone out through MoveOnPathScript and get it back in Landed. Slot 0 is
 * drawn as the next day to take and slot 1 as the one after, so the list needs at least two slots.
 * The doubling video only sets NeedForDBX2; Take reads that flag, pays, and clears it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The older daily bonus window, with a drone that flies over the days that give one.</summary>
public sealed class DailyBonusSetting : Component
{
    public const float SlotStep = 136;

    private static readonly int IsOn = Animator.Hash("isON");

    public List<Days> list = [];

    [FilledByRecipe]
    public Button _btnExit,
        _btnTake,
        _btnX2;

    [FilledByRecipe]
    public Animator Anim_Open_Close,
        AnimGlobal;

    [FilledByRecipe]
    public MoveOnPathScript MOPS;

    [FilledByRecipe]
    public SceneObject DroneOn_off,
        x2Anim;
    public List<SceneObject> doX2 = [],
        afterX2 = [];
    /// <summary>
    /// The slot whose own drone is hidden while the flying one is out; Landed shows it again.
    /// </summary>
    public int TempZmina;

    private Routine? drones;

    public sealed class Days
    {
        public string DayNum = "";

        [FilledByRecipe]
        public SceneObject _objText;

        [FilledByRecipe]
        public Label _NextTime,
            _textDay;
        public List<SceneObject> Icons = [];

        [FilledByRecipe]
        public SceneObject Drone,
            Rabbit,
            GO;
    }

    /// <summary>
    /// Pays the day at index dayEnded, before the count goes up. With 7 listed days, dayEnded 6
    /// pays the last of them, and 7 or more pays the next-day amounts.
    /// </summary>
    public void Take()
    {
        list[1]._objText.Active = true;
        _btnTake.Interactable = false;
        AnimGlobal.SetTrigger("rewardIsTaken");
        _btnX2.Owner.Active = false;
        Audio.Play("boosters_purchase");

        var (shop, levels, config) = (Progress.shop, Progress.levels, ConfigForDB.instance);
        shop.NeedForDB = false;
        var times = shop.NeedForDBX2 ? 2 : 1;
        var days = config.RevardOfFirstDay.Days;
        if (levels.dayEnded >= days.Count)
        {
            Counts.Add(ref shop.currency, config.coinNextDay * times);
            GameEnergyLogic.AddFuel(config.fuelNextDay * times);
        }
        else
        {
            var day = days[levels.dayEnded];
            Counts.Add(ref shop.currency, day.coin * times);
            GameEnergyLogic.AddFuel(day.fuel * times);
            // Drone and rabbit are given once and are not doubled; a player who has one gets just
            // the coins and fuel.
            if (!shop.TakeDrone && day.Drone)
                shop.TakeDrone = shop.dronBombsBuy = true;
            if (!shop.TakeRabbit && day.Rabbit)
            {
                shop.TakeRabbit = true;
                shop.Cars[OlderDailyBonus.Rabbitster].equipped = true;
            }
        }

        levels.TakeDate = Clock.Now;
        levels.dayEnded++;
        MovePath(-SlotStep);
        shop.NeedForDBX2 = false;
    }

    public void X2()
    {
        // Off while the video is asked for, so a second press can't ask again; either of the last
        // two callbacks turns it back on.
        _btnX2.Interactable = false;
        NewWrapperForAppodeal.instance.ShowVideo(
            "daily_bonus",
            Doubled,
            () => _btnX2.Interactable = true,
            () => _btnX2.Interactable = true
        );
    }

    public void Exit() => StartRoutine(Closing());

    /// <summary>The drone is back at the end of its path.</summary>
    public void Landed()
    {
        list[TempZmina].Drone.Active = true;
        Audio.Stop("drones");
        MOPS.GO.Active = false;
    }

    protected override void OnEnable()
    {
        var shop = Progress.shop;
        shop.NeedForDBExit = true;
        // The fourth and fifth takes, at dayEnded 3 and 4, are not offered doubling.
        _btnX2.Owner.Active = Progress.levels.dayEnded is not (3 or 4);
        Audio.Play("gui_screen_on");
        list[1]._objText.Active = false;
        _btnTake.Interactable = true;
        Bind(_btnExit, Exit);
        Bind(_btnTake, Take);
        Bind(_btnX2, X2);
        Anim_Open_Close.SetBool(IsOn, true);
        Draw();
        drones = StartRoutine(Flights());
    }

    protected override void OnDisable()
    {
        // The flight sound loops and would play on without this.
        Audio.Stop("drones");
        _btnExit.Clicked.RemoveListeners();
        _btnTake.Clicked.RemoveListeners();
    }

    protected override void OnFrame() => list[1]._NextTime.Text = OlderDailyBonus.Countdown();

    /// <summary>
    /// Clears old listeners first, so enabling the window again doesn't make one press act twice.
    /// </summary>
    private static void Bind(Button button, Action press)
    {
        button.Clicked.RemoveListeners();
        button.Clicked.AddListener(press);
    }

    private void Doubled()
    {
        doX2.SetActive(false);
        afterX2.SetActive(true);
        Progress.shop.NeedForDBX2 = true;
        x2Anim.Active = true;
        _btnX2.Interactable = true;
        _btnX2.Owner.Active = false;
    }

    private void Draw()
    {
        foreach (var slot in list)
            slot.Drone.Active = slot.Rabbit.Active = false;
        // Can set dayEnded back to 0 after two days, so it must run before the count is read.
        OlderDailyBonus.CheckDue();

        var (shop, config) = (Progress.shop, ConfigForDB.instance);
        var dayEnded = Progress.levels.dayEnded;
        var days = config.RevardOfFirstDay.Days;
        for (var k = 0; k < list.Count; k++)
        {
            var slot = list[k];
            slot.DayNum = (k + dayEnded + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            slot._textDay.Text = Loc.Text("DAY *", k + dayEnded + 1);
            // Null past the end of the list. With 5 listed days and dayEnded 3, slots 0 and 1 show
            // days 4 and 5, and later slots the next-day icon.
            var day = days.ElementAtOrDefault(k + dayEnded);
            foreach (var icon in slot.Icons)
            {
                if (dayEnded >= days.Count || day is null)
                    icon.Active = icon.Name == config.iconNextDay.ToString();
                else if (day.Drone && !shop.TakeDrone)
                    (icon.Active, slot.Drone.Active) = (false, true);
                else if (day.Rabbit && !shop.TakeRabbit)
                    (icon.Active, slot.Rabbit.Active) = (false, true);
                else
                    icon.Active = icon.Name == day.Icon.ToString();
            }
        }

        // Slot 1 needs no shift; a drone in slot 3 moves the path's start by 272, one in slot 0 by
        // -136.
        for (var k = 0; k < Math.Min(5, list.Count); k++)
            if (list[k].Drone.Active)
                MovePath((k - 1) * SlotStep);
    }

    /// <summary>Moves the path's first waypoint along, and puts its last two on it.</summary>
    private void MovePath(float x)
    {
        var points = MOPS.PathToFollow.path_objs;
        points[0].LocalPosition += new Vector3(x, 0, 0);
        // This way the flight ends where it began; the waypoints between stay put.
        foreach (var last in points.TakeLast(2))
            last.LocalPosition = points[0].LocalPosition;
    }

    private IEnumerator<Wait> Flights()
    {
        yield return Wait.Frame;
        // One flight at a time, in slot order: the wait below ends when MoveOnPathScript clears
        // IsFlying after its last waypoint.
        for (var k = 0; k < Math.Min(4, list.Count); k++)
        {
            if (!list[k].Drone.Active)
                continue;

            yield return Wait.Seconds(1.5f);
            MOPS.GO.Active = true;
            MOPS.Fly();
            Audio.Play("drones", 1, loop: true, async: false);
            DroneOn_off.Active = true;
            list[k].Drone.Active = false;
            TempZmina = k;
            yield return Wait.Until(() => !MOPS.IsFlying);
        }
    }

    private IEnumerator<Wait> Closing()
    {
        Progress.shop.NeedForDBExit = false;
        Anim_Open_Close.SetBool(IsOn, false);
        Audio.Stop("drones");
        // Otherwise the routine could send out the next drone while the window closes.
        if (drones is { IsRunning: true })
            drones.Stop();
        yield return Wait.Seconds(0.5f);

        var lobby = Scenes.Find<LobbyController>();
        // NeedForDB is false once the bonus is taken. While it is still true the lobby keeps its
        // box and marker, and the window goes after 1 second instead of 1.5.
        if (lobby != null && !Progress.shop.NeedForDB)
        {
            lobby._objDailyBonusBox.Active = lobby._objMarkerDailyBonus.Active = false;
            yield return Wait.Seconds(0.5f);
            lobby._animDailyBonus.SetBool(LobbyController.Is_ON, false);
        }
        yield return Wait.Seconds(0.5f);
        Owner.Destroy();
    }
}
