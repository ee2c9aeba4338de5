namespace Wreckmunch.Gameplay;

// The start chain: the car is pinned to the line, the wheel turns, the lights count down.
public sealed partial class RaceLogic
{
    private const float CameraDepth = -100;
    private const float CarScale = 3;
    private const int CountdownFrom = 3;
    private const float DamageBonusSeconds = 10;
    private const int CarWithoutHubLimits = 4;
    private const int EmptyRingsForJackpot = 3;
    private const float JackpotBombs = 999;
    private const string WheelMusic = "music_fortune2";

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

    public PreloaderCanvas? preloader;

    /// <summary>What the camera rests on while the wheel turns.</summary>
    public SceneObject? startsss;

    private readonly List<SceneObject> drones = [];
    private Routine? pinning;

    private void Start1()
    {
        Player.Owner.Active = true;
        AssembleCar();
        InitGUI();
        Score.ShowOnHud();
        SuperBonusesManager.instance.Init(Follower.Owner, Track.activeAIs);
        StartRace();
        ResetKills();
        if (Kind.Boss)
            Hud.StrtCorutFunc();
    }

    private void AssembleCar()
    {
        var record = Progress.shop.Car;
        carNum = record.id = Progress.shop.activeCar;
        Player.Init(record);
        Player.OnDie += Revive.Died;
    }

    private void InitGUI()
    {
        BindCarToHud();
        Hud.interface_BoostTimer.Init(Hud.interface_ColorTint);
        Hud.interface_Controlls.InitControlls(
            onRotateLeft: () => Tilt(-1),
            onRotateRight: () => Tilt(1),
            onRotateStop: () => Player.rotationUse = 0,
            onTurbo: () =>
            {
                TutorialRace.Pressed(TutorialRace.tType.turbo);
                Player.turboUse = true;
            },
            onTurboStop: () => Player.turboUse = false,
            onFire: () =>
            {
                // Told first: the bomb that this throws may bring up the bomb's own prompt, which this press must not end.
                TutorialRace.Pressed(TutorialRace.tType.fire);
                Player.Fire();
            },
            onTopRightButton: Pause.Open
        );
    }

    /// <summary>The older lesson begins with the first attempt, and takes up a restarted one where it was.</summary>
    private void StartOlderLesson()
    {
        if (Hud.OlderTutorial.OrNull() is not { } lesson)
            return;
        if (TutorialRace.instance == null)
            TutorialRace.CreateTutorial(Player, lesson);
        else
            TutorialRace.ReInit();
    }

    private void Tilt(int direction)
    {
        TutorialRace.Pressed(TutorialRace.tType.tilt);
        Player.rotationUse = direction;
    }

    private void BindCarToHud()
    {
        var (controls, bars) = (Hud.interface_Controlls, Hud.interface_CarInfoBars);
        Player.SetCallbackControll(controls.SetTurboButtonState, controls.SetBombButtonState);
        bars.ChangeRocketCount(Player.BombModule._Barrel.Value);
        Player.OnHeathChanged += bars.ChangeHealthBar;
        Player.OnTurboChanged += bars.ChangeTurboBar;
        Player.OnWeaponChanged += bars.ChangeRocketCount;
        Player.OnBoostHealthChanged += bars.ChangeBoostHealthBar;
        Player.OnBoostTurboChanged += bars.ChangeBoostTurboBar;
    }

    private void StartRace()
    {
        BossDeath = Score.IsSettled = false;
        chekSparkl = true;
        if (preloader == null)
            preloader = Scenes.Find(RaceScenes.Overlay).OrNull()?.Get<PreloaderCanvas>();
        if (preloader != null && preloader.Zvantaj.Text.Contains("100"))
            preloader.Zvantaj.Text = Loc.Text("PERCENT", 0);

        Follower.Owner.Position = Follower.Owner.Position.WithZ(CameraDepth);
        Hud.interface_Boosters.startRace = true;
        Pool.instance.Stop();
        SuperBonusesManager.instance.Stop();
        Hud.interface_Controlls.SetTurboButtonState(false);
        Hud.interface_Controlls.SetBombButtonState(false);
        RunQueuedAISetups();

        Player.StopUnstopCar(false);
        Player.EngineModule.Break(true);
        Player.Enabled = false;
        Follower.StartFollow(Player.Owner);
        ShowWeather();
        SpawnDrones();
        Hud.interface_CarInfoBars.SetBombIcon(Progress.shop.Car.bombActLev);
        StartRoutine(WaitForStart());
    }

    /// <summary>
    /// The level's weather, as its region's background forecasts it, about the camera; a level without any puts away
    /// the weather of the one before it, which a restart in place may have been.
    /// </summary>
    private void ShowWeather()
    {
        if (
            Resources.Load<SceneObject>(PackNames.Current(pack).Parallax).OrNull()?.Get<Forecast>().OrNull()?.Now
            is not { } type
        )
        {
            WeatherSystem.PutAway();
            return;
        }

        var weather = WeatherSystem.instance;
        weather.Owner.Active = true;
        weather.Init(enable: true, Follower.Owner.Require<Camera>());
        weather.EnableEffect(type);
    }

    private void SpawnDrones()
    {
        drones.ForEach(static drone => drone.Destroy());
        drones.Clear();
        for (var id = 0; id < DroneTemplates.Length; id++)
        {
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
        ClearLastRun();
        if (Kind.TurnsWheel)
            Scenes.LoadAdditive(SceneNames.FortuneWheel);
        Audio.ExpectMusic(Kind.TurnsWheel ? [WheelMusic, RaceMusic] : [RaceMusic]);

        yield return StartRoutine(SettleCar());
        yield return StartRoutine(LiftOverlay());
        if (Kind.StartsOnEventPanel)
            Hud.interface_R_G_C.Event_2020.ShowTutorialLabir();
        yield return StartRoutine(WaitForWheel());
        ApplyWheelBonuses();
        StartOlderLesson();

        if (Kind.Chase)
            yield return StartRoutine(Mission.IntroduceConvoy());
        Hud.interface_Boosters.startRace = false;

        while (Game.currentState != Game.gameState.PreRace)
            yield return Wait.Frame;
        BeginCountdown();
    }

    private string RaceMusic => Kind.Music ?? PackNames.Current(pack).Music;

    private void ClearLastRun()
    {
        var shop = Progress.shop;
        shop.ArenaBrifOpen = shop.EsterX2TimeActivate = false;
        shop.restoreBoost = 0;
        Progress.fortune.GOGOGOGOGOGO = false;
        Progress.fortune.Dirka = 0;
        deathInMarker = EventTakeEgg2020 = EventTakeCristal2020 = false;

        Hud.distObj.Active = Hud.MissionsTimeObj.Active = false;
        if (!Kind.ShowsBadgesInHud)
            Hud.BadgesObj.Active = false;
        Hud.interface_Boosters.HideRestoreBoost();
        Hud.interface_Boosters.Timer_for_revive.Owner.Active = false;
        Hud.HideHUD();
        Hud.interface_R_G_C.Prepare();
        Audio.StopBackgroundMusic();
    }

    private IEnumerator<Wait> SettleCar()
    {
        RebuildCar();
        Hud.markersss.SetActive(true);
        yield return Wait.Frames(2);

        Hud.markersss.SetActive(false);
        if (Kind.Lesson)
        {
            Player.TurboModule._Barrel.Value = 0;
            Progress.shop.TutorialBadgeNeed = true;
        }
        foreach (var hub in Player.SuspensionModule.HubsClasses.ToList())
        {
            hub.HingeJ.Enabled = false;
            yield return Wait.Frame;
            hub.HingeJ.Enabled = true;
        }
    }

    /// <summary>Gives the car new hubs at its racing size and takes away what the last attempt left on it.</summary>
    private void RebuildCar()
    {
        var body = Player.Require<Body>();
        var suspension = Player.SuspensionModule;
        suspension.RemoveHubs();
        Player.wheelsrigitbodyes = null;
        Player.Owner.LocalScale = new(CarScale);
        pinning = StartRoutine(StopCar(Player.Owner.X));
        EndSuperBonuses();

        suspension.Init(body, Player.WheelsRigitbodies);
        Player.GetModulesReferences(Progress.shop.activeCar);
        Player.SetCarUpgrades(Progress.shop.Car);
        Player.EngineModule.Init(Player.WheelsRigitbodies);
        if (Progress.shop.activeCar != CarWithoutHubLimits)
            StartRoutine(Player.OnOFFLimits());
        body.FixedRotation = false;
        Player.EngineModule.Break(true);
    }

    private void EndSuperBonuses()
    {
        var bonuses = SuperBonusesManager.instance;
        bonuses.damageX2.OrNull()?.time = DamageBonusSeconds;
        bonuses.damageX2.OrNull()?.Owner.Active = false;
        bonuses.BcPcB.OrNull()?.Owner.Active = false;
        Progress.settings.x2damage = Progress.settings.ReduceDamage = false;
        Player.x2damageeff.Active = Player.redusedamageeff.Active = false;
    }

    private IEnumerator<Wait> StopCar(float tX)
    {
        Player.EngineModule.Break(true);
        while (true)
        {
            Player.Owner.Place(Player.Owner.XY.WithX(tX), 0);
            foreach (var wheel in Player.WheelsTransforms)
                wheel.Rotation = 0;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> LiftOverlay()
    {
        if (preloader != null)
        {
            yield return Wait.Seconds(0.5f);
            preloader.Zvantaj.Text = Loc.Text("PERCENT", 100);
            yield return Wait.Seconds(0.5f);
            preloader.Hide();
        }
        else
            yield return Wait.Frame;

        if (Kind.Lesson)
        {
            Hud.THUD.clices();
            Hud.THUD.i = 0;
        }
    }

    private IEnumerator<Wait> WaitForWheel()
    {
        startsss = Scenes.Find("Start").OrNull() ?? Track.start;
        yield return Wait.Frame;

        Follower.StartFollow(startsss);
        Follower.StopCam();
        Follower.Stop();
        Audio.StopBackgroundMusic();
        Audio.PlayBackgroundMusic(WheelMusic);
        while (!Progress.fortune.GOGOGOGOGOGO)
        {
            if (Game.currentState == Game.gameState.PreRace)
                Game.OnStateChange(Game.gameState.PreRace);
            Hud.interface_CarInfoBars.Hide();
            Hud.interface_Controlls.topLeftBtn.Active = false;
            Player.EngineModule.Break(true);
            yield return Wait.Frame;
        }

        droveToTheFinish = false;
        Follower.StartFollow(Player.Owner);
        Follower.StartCam();
        Audio.StopBackgroundMusic();
        Array.ForEach(["fortune2", "fortune3", "fortune"], StopSound);
        Hud.interface_CarInfoBars.Show();
        Hud.ShowHUD();
        yield return Wait.Seconds(0.5f);
        UnloadWheel();
    }

    /// <summary>The wheel's scene has been the active one, so whatever was spawned meanwhile is moved out first.</summary>
    private void UnloadWheel()
    {
        if (Scenes.Named(SceneNames.FortuneWheel) is not { } wheel || Owner.Scene is not { } home)
            return;

        Scenes.Active = home;
        foreach (var root in wheel.Roots.ToList())
            root.MoveTo(home);
        Scenes.Unload(wheel);
    }

    private void ApplyWheelBonuses()
    {
        var won = Progress.fortune;
        var bombs = Player.BombModule;
        Hud.interface_CarInfoBars.ShowWheelBonuses(won);

        bombs.moduleEnabled = true;
        if (won.SumBombStart > 0)
            bombs.Increase(won.SumBombStart);
        if (won.Dirka == EmptyRingsForJackpot)
        {
            bombs._Barrel.Enable = true;
            bombs._Barrel.MaxValue = JackpotBombs;
            bombs._Barrel.Value = JackpotBombs;
        }
        else
            bombs._Barrel.Restore = false;
        won.Dirka = 0;

        Enlarge(Player.HealthModule._Barrel, won.SumPercentHP);
        Enlarge(Player.TurboModule._Barrel, won.SumPercentTurbo);

        static void Enlarge(Barrel barrel, float percent)
        {
            barrel.MaxValue += percent / 100 * barrel.MaxValue;
            barrel.Value = barrel.MaxValue;
        }
    }

    private void BeginCountdown()
    {
        Audio.PlayBackgroundMusic(RaceMusic);
        Track.StartRace();
        Audio.PlayAsync("gfx_gamestart_02_sn");
        Game.OnStateChange(Game.gameState.Race);
        if (Kind.Lesson)
            Player.TurboModule._Barrel.Value = 0;
        AllInitedForPool = true;
        Hud.interface_StartCouner.StartCounting(LevelNumber, CountdownFrom, ReleaseCar);
    }

    private void ReleaseCar()
    {
        pinning?.Stop();
        Follower.StartFollow(Player.Owner);
        Track.StartRace();
        Player.Enabled = true;
        Player.EngineModule.Break(false);
        Clock.Scale = 1;
        Audio.PlayAsync("gfx_gamestart_01_sn");
        Hud.interface_PositionBar.SetProgressBar(Player.Owner, Track.start.X, Track.finish.X);
        if (Kind.Chase)
            Mission.RestartClock(0);
        Player.BombModule._Barrel.Enabled = true;
    }
}
