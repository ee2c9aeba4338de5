/*
 * Places at most one mission cell on the map and counts down its remaining time. PlaceMission
 * keeps the current mission or, once its time is over, has TryOpenMission draw a new cell, whose
 * index is saved in Progress.shop.ActivCellNum. TimerCorutine then ticks once a second until
 * Expire clears that index and calls PlaceMission again, which may start the next countdown. A
 * showing tutorial holds the countdown back.
 */
namespace Wreckmunch.Gameplay;

// The rescue mission's cell and its countdown.
public sealed partial class MapCars
{
    public const string MarkerOn = "isOn";
    public const string MarkerHurry = "isHurry";

    private const int HurrySeconds = 60;
    private const float MarkerLift = 0.5f;
    private const float SecondsWatchingTutorial = 2;

    // Each of the cells that opened last is so much likelier to be drawn than the one before.
    private const int BaseWeight = 1000;
    private const int FavouredCells = 3;
    private const float Favour = 1.4f;

    /// <summary>In the order in which they open, so that the open ones always come first.</summary>
    public List<Mission> Missions = [];

    public SceneObject? MissionTimeMarker;
    public Animator? MissionTimeMarkerAnim;
    public Label? MissionTime;
    public TutorialMap? Tutorial;

    /// <summary>
    /// Kept so that OnDisable and TestForTutorial can stop the countdown.
    /// </summary>
    private Routine? timerCorut;

    private bool IsTutorialShowing => Tutorial != null && Tutorial._objShadeSpecial.Active;

    /// <summary>Draws one of so many open cells, favouring the last.</summary>
    public static int DrawCell(int count)
    {
        // Each favoured weight builds on the one before: five open cells weigh 1000, 1000, 1400,
        // 1960 and 2744.
        var weights = new int[count];
        for (int i = 0, weight = BaseWeight; i < count; i++)
            weights[i] = weight = count - i <= FavouredCells ? (int)(weight * Favour) : weight;

        // Taking the weights off in turn finds the cell: 2500 leaves 1500, 500 and then -900,
        // which gives index 2. The count must be above zero, which TryOpenMission checks first.
        var drawn = Rng.Range(0, weights.Sum());
        return Array.FindIndex(weights, weight => (drawn -= weight) < 0);
    }

    private void PlaceMission()
    {
        Missions.ForEach(static mission => mission.Obj.Active = false);
        if (SpecialMissionsConf.instance.TimeMisEnd() && !TryOpenMission())
            return;

        var index = Progress.shop.ActivCellNum;
        // A saved index outside the list falls back to the first mission, so the list must not be
        // empty here.
        var place = (Missions.ElementAtOrDefault(index) ?? Missions[0]).Obj;
        var cell = place.Require<CellContainer>();
        place.Active = true;
        cell.SetState(CellContainer.State.Available, 0, isActive: false);
        if (Tutorial != null)
            PrepareTutorial(Tutorial, cell, index);

        MissionTimeMarker.OrNull()?.LocalXY = place.LocalXY + new Vector2(0, MarkerLift);
        MissionTimeMarker.OrNull()?.Active = !IsTutorialShowing;
        MissionTimeMarkerAnim.OrNull()?.SetBool(MarkerOn, true);
        if (!IsTutorialShowing)
            timerCorut = StartRoutine(TimerCorutine());
        if (!Progress.settings.TutorialForSpecialMission)
            StartRoutine(TestForTutorial());
    }

    private bool TryOpenMission()
    {
        // Counting stops at the first closed mission, so the count bounds the indexes that
        // DrawCell may return: open, open, closed, open gives 2.
        var openCells = Missions.TakeWhile(static mission => mission.IsOpen).Count();
        var monster = SpecialMissionsConf.instance.OpenMission();
        if (monster == SpecialMissionsConf.None || openCells == 0)
            return false;

        var shop = Progress.shop;
        (shop.SpecialMissionsRewardCar, shop.ActivCellNum) = (monster, DrawCell(openCells));
        shop.SpecialMissionsOpenTime = shop.SpecialMissionsLastPlay = Clock.UtcNow;
        return true;
    }

    private void PrepareTutorial(TutorialMap tutorial, CellContainer cell, int index)
    {
        if (MC.SpecialMission.ElementAtOrDefault(index) is { } focus)
            tutorial.StartTutorialConvoi(focus.pos);
        tutorial._objShadeSpecial.LocalXY = cell.Owner.LocalXY;
        tutorial.cell = cell;
    }

    private IEnumerator<Wait> TimerCorutine()
    {
        var left = SpecialMissionsConf.instance.GetTimeMisEndMinssss();
        do
        {
            // The time left is in seconds, so 125 is shown as 2 minutes and 5 seconds.
            MissionTime.OrNull()?.Text = $"{Math.Max(left, 0) / 60}:{Countdown.TwoDigits(left % 60)}";
            yield return Wait.Seconds(1);
            left = SpecialMissionsConf.instance.GetTimeMisEndMinssss();
            MissionTimeMarkerAnim.OrNull()?.SetBool(MarkerHurry, left is > 0 and < HurrySeconds);
        } while (left > 0);

        Expire();
    }

    private void Expire()
    {
        var shop = Progress.shop;
        MissionTimeMarkerAnim.OrNull()?.SetBool(MarkerOn, false);
        shop.ActivCellNum = SpecialMissionsConf.None;
        PlaceMission();

        // A set specialLevelCellClick keeps the car where it is, but for one expiry only, as it is
        // cleared right after.
        if (!shop.specialLevelCellClick)
            galery.FindActiveCellPlaceCarAndFocus(focus: false);
        shop.specialLevelCellClick = false;
    }

    /// <summary>
    /// Catches a tutorial that starts after PlaceMission has begun the countdown: for two seconds,
    /// each frame in which it shows stops the countdown and hides the marker.
    /// </summary>
    private IEnumerator<Wait> TestForTutorial()
    {
        for (var seconds = 0f; seconds < SecondsWatchingTutorial; seconds += Clock.Delta)
        {
            if (IsTutorialShowing)
            {
                timerCorut?.Stop();
                MissionTimeMarker.OrNull()?.Active = false;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>A place where a mission can appear once a level is open.</summary>
    public sealed class Mission
    {
        public int LocForOpen;
        public int LavelForOpen;

        [FilledByRecipe]
        public SceneObject Obj;

        public bool IsOpen => MapProgress.IsOpen(LocForOpen, LavelForOpen) && Obj.Require<CellContainer>().HasContent;
    }
}
