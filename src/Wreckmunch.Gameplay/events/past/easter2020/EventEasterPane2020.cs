namespace Wreckmunch.Gameplay;

/// <summary>
/// The Easter quest's pane in town: the ten days with their gems, the day's mission, the incubator, the wait for
/// the next day with the video that shortens it, and the gate that the ten key pieces open.
/// </summary>
/// <remarks>It runs before the back key's handler, so that a press which closes the pane does no more.</remarks>
[HookOrder(-150)]
public sealed partial class EventEasterPane2020 : Component
{
    public const string Is_ON = "is_ON";
    public const string Is_COMPLETE = "is_COMPLETE";
    public const string Is_TUTORIAL = "is_TUTORIAL";
    public const string VideoPlacement = "easter";
    public const string LabyrinthKey = "easter2020_labyrinth";

    /// <summary>What the next day's countdown shows while no wait runs.</summary>
    public const string NoWait = "--:--:--";

    [FilledByRecipe]
    public Button _btnExit;

    [FilledByRecipe]
    public Button _btnPlayEgg;

    [FilledByRecipe]
    public Button _btnPlayIncubator;

    [FilledByRecipe]
    public Button _btnVideoRefresh;

    [FilledByRecipe]
    public Button _btnRotateRing1;

    [FilledByRecipe]
    public Button _btnRotateRing2;

    [FilledByRecipe]
    public Button _btnTutorialRingTap;

    // The holders of the three action buttons.
    [FilledByRecipe]
    public SceneObject _objPlayEgg;

    [FilledByRecipe]
    public SceneObject _objPlayIncubator;

    [FilledByRecipe]
    public SceneObject _objVideoRefresh;

    /// <summary>The wait for the next day.</summary>
    [FilledByRecipe]
    public Label _txtTextBtnVideoRefreshTimer;

    /// <summary>What one video takes off that wait.</summary>
    [FilledByRecipe]
    public Label _txtTextBtnVideoRefresh;

    /// <summary>The time left until the event ends.</summary>
    [FilledByRecipe]
    public Label _txtTextTimer;

    [FilledByRecipe]
    public Animator _animGate;

    [FilledByRecipe]
    public Animator _animShowCar;

    /// <summary>Shows and hides the pane.</summary>
    [FilledByRecipe]
    public Animator _animGloabal;

    /// <summary>The ten key pieces that stand round the gate once won, each with an animator below it.</summary>
    public List<SceneObject> _listKeyOnGate = [];

    /// <summary>The ten day gems: lit on the day, complete once its key piece is won.</summary>
    public List<Animator> _listGemsOnBotPane = [];

    private ControllerUiLobbyMiniGame? eggHunt;

    private static Progress.Shop.EsterEvent2020 Quest => Progress.shop.Event2020;
    private static EasterConfig2020 Config => EasterConfig2020.instance;
    private static TimeSpan ToEnd => Progress.shop.EsterEndTime - Game.timeNow;

    public int GetTimeNextPlayDay => ToEnd.Days;
    public int GetTimeNextPlayHours => ToEnd.Hours;
    public int GetTimeNextPlayMinutes => ToEnd.Minutes;
    public int GetTimeNextPlaySeconds => ToEnd.Seconds;

    /// <summary>"03d 04:05:06", with the days as the player's language writes them.</summary>
    public string GetTimeToEnds => Countdown.Days(ToEnd, withSeconds: true);

    /// <summary>Whether the day's key piece has been won, so that the next day is being waited for.</summary>
    public static bool IsWaiting => Quest.Day is >= 1 and <= EasterConfig2020.DayCount && Quest.PartKey[Quest.Day - 1];

    /// <summary>Starts the day's mission; it may be played again after its piece is won.</summary>
    public void PlayEgg()
    {
        switch (Config.Of(Quest.Day)?.MisionForEggs)
        {
            case EasterConfig2020.Missions.yaycelov:
                Game.NewLoadScene(SceneNames.EggCatch, Game.PreloaderState.GarageAndMaps, 1);
                break;
            case EasterConfig2020.Missions.carcanoid:
                Game.OnStateChange(Game.gameState.CarCanoid);
                Game.NewLoadScene(SceneNames.Breakout, Game.PreloaderState.Carcanoid, 1);
                break;
            case EasterConfig2020.Missions.levelsBox:
                StartBoxRace();
                break;
            case EasterConfig2020.Missions.lobbyEggsHunt:
                eggHunt.OrNull()?.StartMiniGame(prize: WinMissionPrize);
                exit();
                break;
            case EasterConfig2020.Missions.labirint:
                StartLabyrinth();
                break;
        }
    }

    /// <summary>What a won mission gives: the day's egg, or a crystal while an egg is held.</summary>
    /// <returns>Whether it was a crystal.</returns>
    public static bool WinMissionPrize()
    {
        if (Quest.EggsHave)
        {
            Counts.Add(ref Quest.Cristals, 1);
            return true;
        }

        Quest.EggsHave = true;
        return false;
    }

    /// <summary>Whether an egg won by a mission is held or already hatching, so that the incubator has one to work on.</summary>
    public static bool HasEgg => Quest.EggsHave || Quest.IncubatorState >= 0;

    /// <summary>The incubator button leads somewhere: to the day's egg, or on the tenth day to the labyrinth.</summary>
    private static bool CanIncubate => Quest.Day == EasterConfig2020.DayCount || HasEgg;

    /// <summary>
    /// The day's egg hatches in the incubator; the tenth day's piece is won in the labyrinth instead. Without an egg
    /// there is nothing to hatch, and key pieces come only by the day's missions.
    /// </summary>
    public void PlayIncubator()
    {
        if (Quest.Day == EasterConfig2020.DayCount)
            StartLabyrinth();
        else if (HasEgg)
            Game.NewLoadScene(SceneNames.Incubator, Game.PreloaderState.GarageAndMaps, 2);
    }

    /// <summary>A race of the caves whose reward boxes hold the day's egg, or a crystal once the egg is held.</summary>
    public static void StartBoxRace()
    {
        var (levels, shop) = (Progress.levels, Progress.shop);
        (levels.InUndeground, levels.InSpaceWorld) = (true, false);
        shop.Undeground2 = shop.TestFor9 = false;
        RaceFlags.Choose(EasterQuestRaces.EggHunt);
        (levels.active_pack, levels.active_level) = (1, (byte)Rng.Range(1, Utilities.LevelsPerPack + 1));
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.Levels, 10);
    }

    /// <summary>The tenth day's race, in the maze's own scene.</summary>
    public static void StartLabyrinth()
    {
        var (levels, shop) = (Progress.levels, Progress.shop);
        (levels.InUndeground, levels.InSpaceWorld) = (false, false);
        // The maze lies in the meadow, whose ground and police it borrows.
        levels.active_pack = 1;
        shop.TestFor9 = shop.Undeground2 = false;
        RaceFlags.Clear(RaceFlag.Mission, RaceFlag.Arena, RaceFlag.Boss);
        RaceFlags.Set(RaceFlag.Labyrinth, true);
        Game.NewLoadScene(SceneNames.Easter2020);
    }

    /// <summary>A video takes some minutes off the wait for the next day. A wait that never began stays so.</summary>
    public void VideoRefresh() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                if (Config.Of(Quest.Day) is { } day && Quest.TimerForDelayLobbyDT != DateTime.MinValue)
                    Quest.TimerForDelayLobbyDT = Quest.TimerForDelayLobbyDT.Plus(
                        TimeSpan.FromMinutes(-day.MinusTimeInVideo)
                    );
            }
        );

    /// <summary>Counts down to the next day, and opens it once the wait is over.</summary>
    public void TimerBtn()
    {
        var wait = Config.Of(Quest.Day)!.DelayTimeToNextDay * 3600.0;
        var elapsed = (Game.timeNow - Moments.Since(ref Quest.TimerForDelayLobbyDT, Game.timeNow)).TotalSeconds;
        var rest = wait - elapsed;
        if (wait < elapsed)
        {
            Quest.Day++;
            Open();
            return;
        }

        var hours = (int)(rest / 60) / 60;
        var minutes = (int)(rest % 3600) / 60;
        var seconds = (int)(rest % 60);
        _txtTextBtnVideoRefreshTimer.Text =
            $"{Countdown.TwoDigits(hours)}:{Countdown.TwoDigits(minutes)}:{Countdown.TwoDigits(seconds)}";
    }

    public void exit()
    {
        EasterQuestRaces.QuestOn = false;
        Audio.Play("gui_screen_on");
        Game.OnStateChange(Game.gameState.Menu);
        closing = StartRoutine(ExitCor());
    }

    /// <summary>Shows the pane, also while it is still sliding out, which then turns back.</summary>
    public void Show()
    {
        if (closing is { } slidingOut)
        {
            slidingOut.Stop();
            closing = null;
            Open();
        }
        else
            Owner.Active = true;
    }

    private Routine? closing;

    protected override void OnEnable() => Open();

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
            button.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        if (IsWaiting)
            TimerBtn();
        _txtTextTimer.Text = GetTimeToEnds;
        CheckRings();
        if (Game.currentState == Game.gameState.OpenWindow && Input.TakePress(Key.Escape))
            exit();
    }

    private Button[] Buttons =>
        [
            _btnExit,
            _btnPlayEgg,
            _btnPlayIncubator,
            _btnVideoRefresh,
            _btnRotateRing1,
            _btnRotateRing2,
            _btnTutorialRingTap,
        ];

    /// <summary>Draws the pane from the save: at each showing, and when a new day opens.</summary>
    private void Open()
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        Audio.Play("gui_screen_on");
        EasterQuestRaces.QuestOn = true;
        _animGloabal.SetBool(Is_ON, true);
        _btnRotateRing1.Owner.Active = _btnRotateRing2.Owner.Active = false;

        var day = Quest.Day;
        for (var i = 0; i < _listGemsOnBotPane.Count; i++)
        {
            var won = i < day - 1 || i == day - 1 && Quest.PartKey[i];
            _listGemsOnBotPane[i].SetBool(Is_COMPLETE, won);
            _listGemsOnBotPane[i].SetBool(Is_ON, i <= day - 1);
            _listKeyOnGate[i].Active = won;
            if (won)
                _listKeyOnGate[i].GetInChildren<Animator>().OrNull()?.SetBool(Is_ON, true);
        }

        _objPlayEgg.Active = _objPlayIncubator.Active = _objVideoRefresh.Active = false;
        _objPlayEgg.Active = true;
        _btnPlayIncubator.Interactable = CanIncubate;
        if (eggHunt == null)
            eggHunt = Scenes.Find<ControllerUiLobbyMiniGame>();

        if (Array.TrueForAll(Quest.PartKey, static won => won))
        {
            _objPlayEgg.Active = _objPlayIncubator.Active = _objVideoRefresh.Active = false;
            _animGate.SetBool(Is_ON, true);
            if (!Quest.TutorialComplete)
                StartRoutine(TutorialDelay());
        }

        BindButtons();
        if (!IsWaiting)
            _txtTextBtnVideoRefreshTimer.Text = NoWait;
        if (day is >= 0 and <= EasterConfig2020.DayCount && Config.Of(day) is { } entry)
            _txtTextBtnVideoRefresh.Text = Loc.Text("minus_minutes", entry.MinusTimeInVideo);
        StartRoutine(delay());
    }

    private void BindButtons()
    {
        _btnExit.Clicked.SetListener(exit);
        _btnPlayEgg.Clicked.SetListener(PlayEgg);
        _btnPlayIncubator.Clicked.SetListener(PlayIncubator);
        _btnVideoRefresh.Clicked.SetListener(VideoRefresh);
        _btnRotateRing1.Clicked.SetListener(() => Rotate(Ring1Step, _objRing1));
        _btnRotateRing2.Clicked.SetListener(() => Rotate(Ring2Step, _objRing2));
        _btnTutorialRingTap.Clicked.SetListener(EndTutorial);
    }

    private IEnumerator<Wait> ExitCor()
    {
        _animGloabal.SetBool(Is_ON, false);
        yield return Wait.Seconds(1);
        closing = null;
        Owner.Active = false;
    }
}
