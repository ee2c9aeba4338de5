/*
 * Drives the town's life cycle: OnEnable sets the game state, connects the buttons, fills in the
 * buildings and starts the background routines, and OnDisable disconnects the listeners. OnFrame
 * handles the back key, the VIP countdown, the recurring mission check and the bonus marker, in
 * that order. Event windows wait until HoldOpeningView has finished with the scroll bars.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The town between races: it shows what waits in each building, and leads into them.</summary>
/// <remarks>It runs before the back key's handler, so that a press which closes the VIP panel does no more.</remarks>
[HookOrder(-150)]
public sealed partial class LobbyController : Component
{
    public const string Is_ON = "is_ON";
    public const string Is_NOTIFY = "is_NOTIFY";
    public const string Is_GEM = "is_GEM";
    public const string NOTIFY = "notify";
    /// <summary>
    /// Differs from Is_ON in case alone; the VIP panel's animator uses this one, the buildings'
    /// animators the other.
    /// </summary>
    public const string _is_on = "is_on";

    private const float OpeningView = 0.7f;
    private const float OpeningViewSeconds = 0.5f;
    /// <summary>
    /// Counted in frames, so the time varies: the check comes on the 3001st, about 50 seconds at 60
    /// frames a second.
    /// </summary>
    private const int FramesBetweenMissionChecks = 3000;

    private int IntegerForUpdeteDelay;

    private static Progress.Shop Shop => Progress.shop;

    protected override void OnCreate() => LobbyUpkeep.PlaceEggsInBoxes();

    protected override void OnEnable()
    {
        Progress.levels.PreloaderCostul = false;
        Game.OnStateChange(Game.gameState.Menu);
        if (Game.timeNow < Shop.dateTimeStartEvent)
            Shop.EsterEndTime = DateTime.MinValue;

        StartRoutine(HoldOpeningView());
        StartRoutine(LobbyUpkeep.ReportFirstWins());
        GameCenter.On8BossDestroy();
        LobbyUpkeep.SyncCloud();

        // Must come before SetUpMarkers, which turns the parked cars back on.
        _listCars.SetActive(false);
        foreach (var (button, press) in Buttons)
            button.Clicked.AddListener(press);
        SetUpMarkers();
        ChooseOfferPicture();
        SetUpDailyBonus();
        StartRoutine(OfferDailyBonus());
        Game.actionNotifiGarage += AnimUpgradeOnOff;

        RaceFlags.Set(RaceFlag.WinterMap, false);
        StartRoutine(LobbyUpkeep.SignIn());
        LobbyUpkeep.RestartHalloweenIfAsked();
    }

    protected override void OnDisable()
    {
        // The event is static, so without this it would go on calling a disabled town.
        Game.actionNotifiGarage -= AnimUpgradeOnOff;
        foreach (var (button, _) in Buttons)
            button.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        // Comes before the VIP check, whose early return would otherwise leave the back key dead.
        CloseWindowsOnBackKey();
        if (!ShowVipTime())
            return;

        if (++IntegerForUpdeteDelay > FramesBetweenMissionChecks)
        {
            IntegerForUpdeteDelay = 0;
            ShowMission();
        }

        if (IsDailyBonusDue)
            ShowDailyBonus();
        // Last, so that an open hint overrides the bonus marker lit just above.
        if (Progress.settings.OpenTutorial)
            HideMarkers();
    }

    private IEnumerator<Wait> HoldOpeningView()
    {
        for (var left = OpeningViewSeconds; left > 0; left -= Clock.Delta)
        {
            // A hint chooses the view itself.
            if (!Progress.settings.OpenTutorial)
                BarHor.Value = BarVer.Value = OpeningView;
            yield return Wait.Frame;
        }
        AnswerEventRequest();
    }

    private void CloseWindowsOnBackKey()
    {
        // TakePress stands last in each condition, so the press is taken only when there is
        // something to close. One press closes one window, the VIP panel first.
        if (animOnOffOfferVip.IsRunning && animOnOffOfferVip.GetBool(_is_on) && Input.TakePress(Key.Escape))
            CloseVipOffer();
        else if (_objCarcade.Active && Input.TakePress(Key.Escape))
            CloseArcade();
    }
}
