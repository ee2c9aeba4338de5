/*
 * Enabling the window drives everything: the race kind picks one of three score boards, the win is
 * recorded, the buttons are wired, and captions and pictures are set. ForStart then waits, books
 * the result block and slides the panel in, before the cogs and the light sound follow. OnDisable
 * takes back listeners that each opening adds. The race kind, the saved progress and
 * BossTable.Current are read afresh at each opening, so they must already describe the finished
 * race when the window is enabled.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The win window. The run's rubies are already banked when it opens; what a boss or a mission frees is booked here.</summary>
public sealed partial class Results_new_controller : ResultWindow
{
    private const float LightDelaySeconds = 0.3f;

    /// <summary>The rays, cogs and sparks behind the panel.</summary>
    [FilledByRecipe]
    public Animator Gear;
    public float DelayForStart2;

    /// <summary>Shown only while an event runs.</summary>
    public List<SceneObject> eventObj = [];

    [FilledByRecipe]
    public SceneObject NormalCaption;

    [FilledByRecipe]
    public SceneObject NormalBadges;

    /// <summary>The earned badges of each world, in the order of <see cref="WorldKind"/>.</summary>
    public List<Animator> Badges = [];

    [FilledByRecipe]
    public SceneObject MissionCaption;

    [FilledByRecipe]
    public Label MissionCarName;

    /// <summary>By encyclopedia entry.</summary>
    public List<SceneObject> MissionCars = [];

    [FilledByRecipe]
    public SceneObject BossCaption;

    [FilledByRecipe]
    public Label BossCarName;

    /// <summary>In the order of <see cref="BossTable.ByNumber"/>.</summary>
    public List<SceneObject> BossCars = [];

    private static ResultsBlock Block => RaceMode.Kind.Results;

    /// <summary>The run earned badges that the window shows.</summary>
    private static bool ShowsBadges => !RaceMode.Kind.Special && RaceMode.Kind.CountsBadges;

    private ScoreBoard Board => Block.WinBoard(this);

    public void ChengBaidg() => Badges.Select(row => row.Owner).ShowOnly((int)Progress.CurrentWorld);

    protected override void OnEnable()
    {
        base.OnEnable();
        var board = Board;
        Content.Owner.Active = board == Content;
        ContentArena.Owner.Active = board == ContentArena;
        // At most one of the three bodies matches the chosen board and stays up; RNCC itself is
        // switched together with the board it holds.
        RNCC.Owner.Active = RNCC.Board.Owner.Active = board == RNCC.Board;
        RNCC.Board.Empty();
        var paysRubies = !RaceMode.Kind.Pays.IsEvents;
        ShowCurrency(isEvent: !paysRubies);
        RubyText.Owner.Parent!.Active = paysRubies;
        icoInf.Parent!.Active = paysRubies && RaceMode.Kind.ResultsShowFuel;
        eventObj.SetActive(Progress.shop.EsterEndTime.IsAheadOf(Game.timeNow));

        BookWin();
        WireButtons();
        OpenElements();
        StartRoutine(ForStart());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // WireButtons adds these two listeners at each opening; left in place, a second opening
        // would make one click run ShopUnlockCar or X2 twice.
        _btnGarageUnlockCar.Clicked.RemoveListeners();
        x2.Clicked.RemoveListeners();
    }

    private static void BookWin()
    {
        // A current boss goes first, whatever the caption says. Its IsBeaten flag is also what
        // shop2 checks before it leads to the boss's freed car.
        if (BossTable.Current is { } boss)
        {
            boss.IsBeaten = true;
            RaceAnalytics.Boss(boss, "win");
        }
        else if (RaceMode.Kind.Caption == ResultsCaption.Mission)
            RaceAnalytics.Mission(won: true);
        else if (RaceMode.Kind.Caption == ResultsCaption.Level)
            RaceAnalytics.LevelWon();
    }

    private void OpenElements()
    {
        var caption = RaceMode.Kind.Caption;
        MissionCaption.Active = caption == ResultsCaption.Mission;
        BossCaption.Active = caption == ResultsCaption.Boss;
        NormalCaption.Active = caption == ResultsCaption.Level;
        NormalBadges.Active = ShowsBadges;
        BossUnlockCars.SetActive(false);

        var boss = BossTable.Current;
        // Boss numbers start at 1 and the list at 0, so boss 3 shows picture 2; without a boss, -1
        // matches no picture.
        BossCars.ShowOnly(boss is null ? -1 : boss.Number - 1);
        BossCarName.Text = boss is null ? "" : Loc.Text(boss.Name);
        if (RaceMode.Kind.FreesChasedMonster)
            FreeMissionCar();
    }

    private void FreeMissionCar()
    {
        var shop = Progress.shop;
        // The saved reward counts from 1: a 3 becomes entry 2. It is set to -1 straight after, so
        // opening again without a new reward gives entry -2, which finds no name and stops at the
        // range check below.
        var entry = shop.SpecialMissionsRewardCar - 1;
        shop.SpecialMissionsRewardCar = -1;
        MissionCars.ShowOnly(entry);
        MissionCarName.Text = MonstropediaConfig.instance.Price.Infos.ElementAtOrDefault(entry) is { } friend
            ? Loc.Text(friend.CarName)
            : "";
        if (entry < 0 || entry >= shop.SpecialMissionsGated.Count)
            return;

        shop.SpecialMissionsGated[entry] = true;
        shop.MonstroLocks[entry] = false;
    }

    private IEnumerator<Wait> ForStart()
    {
        yield return Wait.Seconds(DelayForStart);
        var shop = Progress.shop;
        // By the time Block.Book runs, the best covers this run: a best of 800 and a run of 950
        // give 950, while a run of 600 leaves 800.
        if (RaceMode.Kind.DistanceAgainstEventBest)
            shop.ValentineMaxDistance = Math.Max(shop.ValentineMaxDistance, shop.ValentineDistance);
        Block.Book(this, won: true);
        SlideIn();
        Audio.Play(Audio.WindowSlide);

        yield return Wait.Seconds(DelayForStart2);
        Gear.SetBool("victory_isOn", true);
        yield return Wait.Seconds(LightDelaySeconds);
        Audio.Play("results_light");
    }
}
