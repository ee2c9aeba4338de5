/*
 * Takes an attempt from the set-up race to the moment the car is let go. Begin binds the car and
 * the HUD and calls StartRace, which resets the scene and starts WaitForStart. That routine
 * settles the car, lifts the overlay, waits for the wheel, pays its bonuses and, once the game
 * state is PreRace, calls BeginCountdown, whose counter ends in ReleaseCar. A separate routine
 * holds the car in place from its rebuilding until its release. Progress.fortune carries the
 * wheel's result between the steps, and the race kind's Rules add their own work at fixed points.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The start chain of each attempt: the car is pinned to the line, the wheel turns, the lights count down. What the
/// rest of the race reads of it is kept in <see cref="RaceLogic"/>'s fields, and it keeps its older members for this as a
/// front.
/// </summary>
public sealed class RaceLaunch(RaceLogic race)
{
    private const float CameraDepth = -100;
    private const float CarScale = 3;
    private const int CountdownFrom = 3;
    private const float DamageBonusSeconds = 10;
    /// <summary>
    /// Index of the one active car for which RebuildCar does not run OnOFFLimits.
    /// </summary>
    private const int CarWithoutHubLimits = 4;
    /// <summary>
    /// Compared for equality with Dirka, so a count of 2 pays no jackpot.
    /// </summary>
    private const int EmptyRingsForJackpot = 3;
    private const float JackpotBombs = 999;
    private const string WheelMusic = "music_fortune2";

    /// <summary>
    /// The position is the drone's id as DroneActive takes it, so index 2 is the firefly.
    /// Reordering the names would spawn a different drone for the same id; a new one belongs at the
    /// end.
    /// </summary>
    private static readonly string[] DroneTemplates =
    [
        "PC_drone",
        "PC_drone_beeranha",
        "PC_drone_firefly",
        "PC_drone_cupidrone",
        "PC_drone_cyclop",
        "PC_drone_crab",
        "PC_drone_rabbit",
    ];

    /// <summary>
    /// Drones of the current attempt. They are owned here: SpawnDrones destroys them before it
    /// makes the next set.
    /// </summary>
    private readonly List<SceneObject> drones = [];
    /// <summary>
    /// Null until the first RebuildCar. The handle is kept because StopCar loops without end and
    /// ReleaseCar has to stop it.
    /// </summary>
    private Routine? pinning;

    /// <summary>The start of the race under way.</summary>
    public static RaceLaunch Current => RaceLogic.instance.Launch;

    /// <summary>True from the countdown to the run's end. Pooled objects ignore their activation otherwise.</summary>
    public bool PoolsReady => race.AllInitedForPool;

    private static RaceKind Kind => RaceMode.Kind;

    /// <summary>The race is set up: the car and the HUD are bound, and the first attempt starts.</summary>
    public void Begin()
    {
        race.Player.Owner.Active = true;
        // Comes before InitGUI, which hooks the HUD to this car and reads its bomb count.
        AssembleCar();
        InitGUI();
        race.Score.ShowOnHud();
        SuperBonusesManager.instance.Init(race.Follower.Owner, race.Track.activeAIs);
        StartRace();
        race.ResetKills();
        if (Kind.FlashesBossLight)
            race.Hud.StrtCorutFunc();
    }

    /// <summary>
    /// Each call subscribes Died to the player's death, so this belongs to the binding of a car. A
    /// restart goes through StartRace, which does not come here.
    /// </summary>
    internal void AssembleCar()
    {
        var record = Progress.shop.Car;
        race.carNum = record.id = Progress.shop.activeCar;
        race.Player.Init(record);
        race.Player.OnDie += race.Revive.Died;
    }

    private void InitGUI()
    {
        BindCarToHud();
        race.Hud.interface_BoostTimer.Init(race.Hud.interface_ColorTint);
        // Tilt and turbo are held states: the press sets a value on the player and the stop
        // callback clears it. Firing is a single call for each press.
        race.Hud.interface_Controlls.InitControlls(
            onRotateLeft: () => Tilt(-1),
            onRotateRight: () => Tilt(1),
            onRotateStop: () => race.Player.rotationUse = 0,
            onTurbo: () =>
            {
                TutorialRace.Pressed(TutorialRace.tType.turbo);
                race.Player.turboUse = true;
            },
            onTurboStop: () => race.Player.turboUse = false,
            onFire: () =>
            {
                // Told first: the bomb that this throws may bring up the bomb's own prompt, which this press must not end.
                TutorialRace.Pressed(TutorialRace.tType.fire);
                race.Player.Fire();
            },
            onTopRightButton: race.Pause.Open
        );
    }

    /// <summary>The older lesson begins with the first attempt, and takes up a restarted one where it was.</summary>
    private void StartOlderLesson()
    {
        if (race.Hud.OlderTutorial.OrNull() is not { } lesson)
            return;
        if (TutorialRace.instance == null)
            TutorialRace.CreateTutorial(race.Player, lesson);
        else
            TutorialRace.ReInit();
    }

    /// <summary>
    /// Direction is -1 for left and 1 for right, and it stays on the player until the stop callback
    /// writes 0. The lesson hears of either direction as the same tilt.
    /// </summary>
    private void Tilt(int direction)
    {
        TutorialRace.Pressed(TutorialRace.tType.tilt);
        race.Player.rotationUse = direction;
    }

    internal void BindCarToHud()
    {
        var (controls, bars) = (race.Hud.interface_Controlls, race.Hud.interface_CarInfoBars);
        race.Player.SetCallbackControll(controls.SetTurboButtonState, controls.SetBombButtonState);
        // Pushed once by hand, so that the HUD has the count before OnWeaponChanged first reports
        // one.
        bars.ChangeRocketCount(race.Player.BombModule._Barrel.Value);
        race.Player.OnHeathChanged += bars.ChangeHealthBar;
        race.Player.OnTurboChanged += bars.ChangeTurboBar;
        race.Player.OnWeaponChanged += bars.ChangeRocketCount;
        race.Player.OnBoostHealthChanged += bars.ChangeBoostHealthBar;
        race.Player.OnBoostTurboChanged += bars.ChangeBoostTurboBar;
    }

    /// <summary>Starts an attempt: the car is pinned to the line until the wheel has turned and the lights counted down.</summary>
    public void StartRace()
    {
        race.BossDeath = race.Score.IsSettled = false;
        race.chekSparkl = true;
        if (race.preloader == null)
            race.preloader = Scenes.Find(RaceScenes.Overlay).OrNull()?.Get<PreloaderCanvas>();
        // LiftOverlay leaves the text at 100 percent, so an overlay used before is set back to 0
        // here. Text without "100" in it is left alone.
        if (race.preloader != null && race.preloader.Zvantaj.Text.Contains("100"))
            race.preloader.Zvantaj.Text = Loc.Text("PERCENT", 0);

        race.Follower.Owner.Position = race.Follower.Owner.Position.WithZ(CameraDepth);
        race.Hud.interface_Boosters.startRace = true;
        Pool.instance.Stop();
        SuperBonusesManager.instance.Stop();
        race.Hud.interface_Controlls.SetTurboButtonState(false);
        race.Hud.interface_Controlls.SetBombButtonState(false);
        race.Enemies.SetUpWaiting();

        race.Player.StopUnstopCar(false);
        // Braked here and disabled on the next line; ReleaseCar undoes both when the countdown
        // ends.
        race.Player.EngineModule.Break(true);
        race.Player.Enabled = false;
        race.Follower.StartFollow(race.Player.Owner);
        ShowWeather();
        SpawnDrones();
        race.Hud.interface_CarInfoBars.SetBombIcon(Progress.shop.Car.bombActLev);
        // The rest runs over many frames, so StartRace returns while the car is still held at the
        // line.
        race.StartRoutine(WaitForStart());
    }

    /// <summary>
    /// The level's weather, as its region's background forecasts it, about the camera; a level without any puts away
    /// the weather of the one before it, which a restart in place may have been.
    /// </summary>
    private void ShowWeather()
    {
        // Any missing link, be it the background, its Forecast or a current weather, gives null
        // and counts as a level without weather.
        if (
            Resources.Load<SceneObject>(PackNames.Current(race.pack).Parallax).OrNull()?.Get<Forecast>().OrNull()?.Now
            is not { } type
        )
        {
            WeatherSystem.PutAway();
            return;
        }

        var weather = WeatherSystem.instance;
        weather.Owner.Active = true;
        weather.Init(enable: true, race.Follower.Owner.Require<Camera>());
        weather.EnableEffect(type);
    }

    private void SpawnDrones()
    {
        // Without this, each restart would add a second set of drones to the first.
        drones.ForEach(static drone => drone.Destroy());
        drones.Clear();
        for (var id = 0; id < DroneTemplates.Length; id++)
        {
            // A drone that is active but whose template cannot be loaded is skipped, and the
            // others still spawn.
            if (
                Progress.shop.DroneActive(id)
                && Resources.Load<SceneObject>(DroneTemplates[id]).OrNull() is { } template
            )
                drones.Add(template.Instantiate());
        }
    }

    private IEnumerator<Wait> WaitForStart()
    {
        RaceFlags.Entered(inLesson: Scenes.IsLoaded(SceneNames.Tutorial));
        // Must run before the wheel can finish, because it resets the go signal and the Dirka
        // count that the wheel's result is read from.
        ClearLastRun();
        if (Kind.TurnsWheel)
            Scenes.LoadAdditive(SceneNames.FortuneWheel);
        Audio.ExpectMusic(Kind.TurnsWheel ? [WheelMusic, RaceMusic] : [RaceMusic]);

        yield return race.StartRoutine(SettleCar());
        yield return race.StartRoutine(LiftOverlay());
        Kind.StartPanel?.Invoke(race.Hud.interface_R_G_C);
        // Runs for kinds that turn no wheel as well, such as the tutorial. For them too
        // GOGOGOGOGOGO has to become true after ClearLastRun, or the start waits here for good.
        yield return race.StartRoutine(WaitForWheel());
        ApplyWheelBonuses();
        StartOlderLesson();

        // A kind whose rules return null goes straight on; otherwise its routine must end before
        // the countdown can begin.
        if (Kind.Rules.BeforeCountdown(race) is { } beforeCountdown)
            yield return race.StartRoutine(beforeCountdown);
        race.Hud.interface_Boosters.startRace = false;

        // Polled each frame, since the state is changed elsewhere; BeginCountdown then moves it
        // from PreRace to Race.
        while (Game.currentState != Game.gameState.PreRace)
            yield return Wait.Frame;
        BeginCountdown();
    }

    private string RaceMusic => Kind.Music ?? PackNames.Current(race.pack).Music;

    private void ClearLastRun()
    {
        var shop = Progress.shop;
        shop.ArenaBrifOpen = shop.EsterX2TimeActivate = false;
        shop.restoreBoost = 0;
        Progress.fortune.GOGOGOGOGOGO = false;
        Progress.fortune.Dirka = 0;
        race.deathInMarker = race.EventTakeEgg2020 = race.EventTakeCristal2020 = false;

        race.Hud.distObj.Active = race.Hud.MissionsTimeObj.Active = false;
        // Badges are only hidden here. A kind that shows them keeps whatever state the object
        // already has.
        if (!Kind.ShowsBadgesInHud)
            race.Hud.BadgesObj.Active = false;
        race.Hud.interface_Boosters.HideRestoreBoost();
        race.Hud.interface_Boosters.Timer_for_revive.Owner.Active = false;
        race.Hud.HideHUD();
        race.Hud.interface_R_G_C.Prepare();
        Audio.StopBackgroundMusic();
    }

    private IEnumerator<Wait> SettleCar()
    {
        RebuildCar();
        race.Hud.markersss.SetActive(true);
        yield return Wait.Frames(2);

        race.Hud.markersss.SetActive(false);
        Kind.Rules.CarSettled(race);
        // Copied first, because the loop waits a frame inside each step and a collection changed
        // meanwhile would break the enumeration. The hinges are switched off and on one after
        // another, so four hubs take four frames.
        foreach (var hub in race.Player.SuspensionModule.HubsClasses.ToList())
        {
            hub.HingeJ.Enabled = false;
            yield return Wait.Frame;
            hub.HingeJ.Enabled = true;
        }
    }

    /// <summary>Gives the car new hubs at its racing size and takes away what the last attempt left on it.</summary>
    private void RebuildCar()
    {
        var body = race.Player.Require<Body>();
        var suspension = race.Player.SuspensionModule;
        suspension.RemoveHubs();
        // The old wheel bodies go with the hubs just removed, before the suspension and the engine
        // are given wheels again below.
        race.Player.wheelsrigitbodyes = null;
        race.Player.Owner.LocalScale = new(CarScale);
        // The X is read once, here, and becomes the spot that the car is held to.
        pinning = race.StartRoutine(StopCar(race.Player.Owner.X));
        EndSuperBonuses();

        suspension.Init(body, race.Player.WheelsRigitbodies);
        race.Player.GetModulesReferences(Progress.shop.activeCar);
        race.Player.SetCarUpgrades(Progress.shop.Car);
        race.Player.EngineModule.Init(race.Player.WheelsRigitbodies);
        if (Progress.shop.activeCar != CarWithoutHubLimits)
            race.StartRoutine(race.Player.OnOFFLimits());
        body.FixedRotation = false;
        // Braked again, as the engine has just been initialised with the new wheels.
        race.Player.EngineModule.Break(true);
    }

    private void EndSuperBonuses()
    {
        var bonuses = SuperBonusesManager.instance;
        // A bonus object that does not exist is skipped. Double damage gets its full 10 seconds
        // back before it is switched off.
        bonuses.damageX2.OrNull()?.time = DamageBonusSeconds;
        bonuses.damageX2.OrNull()?.Owner.Active = false;
        bonuses.BcPcB.OrNull()?.Owner.Active = false;
        Progress.settings.x2damage = Progress.settings.ReduceDamage = false;
        race.Player.x2damageeff.Active = race.Player.redusedamageeff.Active = false;
    }

    /// <summary>
    /// Resets X and rotation every frame but keeps the car's own Y, so it can still settle on its
    /// wheels. It never ends by itself.
    /// </summary>
    private IEnumerator<Wait> StopCar(float tX)
    {
        race.Player.EngineModule.Break(true);
        while (true)
        {
            race.Player.Owner.Place(race.Player.Owner.XY.WithX(tX), 0);
            foreach (var wheel in race.Player.WheelsTransforms)
                wheel.Rotation = 0;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> LiftOverlay()
    {
        // With an overlay this takes about a second, half of it showing 100 percent; without one
        // it takes a single frame. The kind's rules are told in both cases.
        if (race.preloader != null)
        {
            yield return Wait.Seconds(0.5f);
            race.preloader.Zvantaj.Text = Loc.Text("PERCENT", 100);
            yield return Wait.Seconds(0.5f);
            race.preloader.Hide();
        }
        else
            yield return Wait.Frame;

        Kind.Rules.OverlayLifted(race);
    }

    private IEnumerator<Wait> WaitForWheel()
    {
        // A scene object named "Start" is preferred to the track's own start as the point the
        // camera looks at.
        race.startsss = Scenes.Find("Start").OrNull() ?? race.Track.start;
        yield return Wait.Frame;

        // The camera is aimed at the start before it is stopped, so it stays there until the wheel
        // is done.
        race.Follower.StartFollow(race.startsss);
        race.Follower.StopCam();
        race.Follower.Stop();
        Audio.StopBackgroundMusic();
        Audio.PlayBackgroundMusic(WheelMusic);
        // The bars and the button are hidden and the brake applied again on every frame, so
        // anything that brings them back in the meantime is overruled.
        while (!Progress.fortune.GOGOGOGOGOGO)
        {
            if (Game.currentState == Game.gameState.PreRace)
                Game.OnStateChange(Game.gameState.PreRace);
            race.Hud.interface_CarInfoBars.Hide();
            race.Hud.interface_Controlls.topLeftBtn.Active = false;
            race.Player.EngineModule.Break(true);
            yield return Wait.Frame;
        }

        race.droveToTheFinish = false;
        race.Follower.StartFollow(race.Player.Owner);
        race.Follower.StartCam();
        Audio.StopBackgroundMusic();
        Array.ForEach(["fortune2", "fortune3", "fortune"], RaceLogic.StopSound);
        race.Hud.interface_CarInfoBars.Show();
        race.Hud.ShowHUD();
        yield return Wait.Seconds(0.5f);
        UnloadWheel();
    }

    /// <summary>The wheel's scene has been the active one, so whatever was spawned meanwhile is moved out first.</summary>
    private void UnloadWheel()
    {
        if (Scenes.Named(SceneNames.FortuneWheel) is not { } wheel || race.Owner.Scene is not { } home)
            return;

        // The race's scene becomes the active one before the wheel's is unloaded, so later spawns
        // land in it.
        Scenes.Active = home;
        // Moving a root changes the wheel scene's own set of roots, hence the copy.
        foreach (var root in wheel.Roots.ToList())
            root.MoveTo(home);
        Scenes.Unload(wheel);
    }

    private void ApplyWheelBonuses()
    {
        var won = Progress.fortune;
        var bombs = race.Player.BombModule;
        // Shown before Dirka is zeroed below, so the HUD still sees the full result.
        race.Hud.interface_CarInfoBars.ShowWheelBonuses(won);

        bombs.moduleEnabled = true;
        if (won.SumBombStart > 0)
            bombs.Increase(won.SumBombStart);
        // Overrides the bombs just added: with 3 won bombs and a Dirka of 3, the barrel holds 999,
        // not 999 plus 3.
        if (won.Dirka == EmptyRingsForJackpot)
        {
            bombs._Barrel.Enable = true;
            bombs._Barrel.MaxValue = JackpotBombs;
            bombs._Barrel.Value = JackpotBombs;
        }
        else
            bombs._Barrel.Restore = false;
        // Cleared once paid, so that the same spin cannot pay the jackpot again.
        won.Dirka = 0;

        Enlarge(race.Player.HealthModule._Barrel, won.SumPercentHP);
        Enlarge(race.Player.TurboModule._Barrel, won.SumPercentTurbo);

        static void Enlarge(Barrel barrel, float percent)
        {
            // The percentage is a whole number: 25 on a maximum of 200 adds 25 / 100 * 200 = 50,
            // giving 250. Zero leaves the maximum as it is, and the barrel is still filled.
            barrel.MaxValue += percent / 100 * barrel.MaxValue;
            barrel.Value = barrel.MaxValue;
        }
    }

    private void BeginCountdown()
    {
        Audio.PlayBackgroundMusic(RaceMusic);
        race.Track.StartRace();
        Audio.PlayAsync("gfx_gamestart_02_sn");
        Game.OnStateChange(Game.gameState.Race);
        Kind.Rules.CountdownBegun(race);
        // Opens the pools while the car is still held, so pooled objects can activate during the
        // countdown.
        race.AllInitedForPool = true;
        // ReleaseCar is handed over as the callback that lets the car go; nothing else in this
        // class calls it.
        race.Hud.interface_StartCouner.StartCounting(race.LevelNumber, CountdownFrom, ReleaseCar);
    }

    private void ReleaseCar()
    {
        // Stopped before the car is enabled, or it would be pulled back to its starting X every
        // frame.
        pinning?.Stop();
        race.Follower.StartFollow(race.Player.Owner);
        race.Track.StartRace();
        race.Player.Enabled = true;
        race.Player.EngineModule.Break(false);
        Clock.Scale = 1;
        Audio.PlayAsync("gfx_gamestart_01_sn");
        // Progress is measured along X alone, from the track's start to its finish.
        race.Hud.interface_PositionBar.SetProgressBar(race.Player.Owner, race.Track.start.X, race.Track.finish.X);
        Kind.Rules.CarReleased(race);
        race.Player.BombModule._Barrel.Enabled = true;
    }
}
