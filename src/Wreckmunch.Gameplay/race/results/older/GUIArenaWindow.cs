/*
 * Enabling the window starts chek, which waits while CorutineForprogresBar moves the Score slider
 * frame by frame towards the car's distance. Only a count that reaches PrizeDistance goes on to
 * Announcements, where the pack and the saved win flags choose the text and the picture. Taking
 * the reward can set the pack's flag, and a set flag keeps the same announcement from showing at a
 * later opening. OnFrame meanwhile keeps the best score current in an endless arena.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The older result of an arena: a slider counts the distance up, the best run stands beside it, and a run of 3000
/// or more announces the blueprint part that the pack's arena gives.
/// </summary>
public sealed class GUIArenaWindow : Component
{
    public const string BlueprintSound = "blueprint";

    /// <summary>Where the count stops: it climbs by <see cref="Step"/> and must meet this exactly.</summary>
    public const int PrizeDistance = 3000;

    /// <summary>
    /// 3000 / 15 = 200 steps from 0, so the count lands on PrizeDistance exactly. A step that does
    /// not divide 3000, such as 16, would jump from 2992 to 3008 and miss the equality test.
    /// </summary>
    private const int Step = 15;
    private const int LeftFrom = 200;
    private const int Packs = 4;

    /// <summary>The announcement of each pack's part: the first row that fits the saved wins is shown.</summary>
    private static readonly (int Pack, Func<Progress.Levels, bool> Fits, string Key, int Part)[] Announcements =
    [
        (1, static l => !l.winArena1, "CONGRATULATIONS! YOU'VE OPENED ANTIGRAVS", 0),
        (2, static l => !l.winArena2, "CONGRATULATIONS! YOU'VE OPENED MEGA TURBO", 1),
        (3, static l => !l.winArena3, "CONGRATULATIONS! YOU'VE OPENED SUPER GUN", 2),
        (
            4,
            static l => !l.winArena4 && l.winArena1 && l.winArena2 && l.winArena3,
            "CONGRATULATIONS! YOU WON TANKOMINATOR",
            3
        ),
        (4, static l => !l.winArena4, "CONGRATULATIONS! YOU'VE OPENED TANK", 3),
    ];

    [FilledByRecipe]
    public Slider BestScoreSlider;

    [FilledByRecipe]
    public Slider Score;

    [FilledByRecipe]
    public Label BestScore;

    [FilledByRecipe]
    public SceneObject TakeReward;

    [FilledByRecipe]
    public SceneObject NoTakeReward;

    [FilledByRecipe]
    public SceneObject arenaReward;

    [FilledByRecipe]
    public Label Left;

    [FilledByRecipe]
    public Label Right;

    [FilledByRecipe]
    public Button Take;

    [FilledByRecipe]
    public Label dist;

    [FilledByRecipe]
    public Label best;

    [FilledByRecipe]
    public ClipPlayer anim;

    /// <summary>The four parts' pictures, by part.</summary>
    public List<SceneObject> fill = [];

    /// <summary>The four packs' backgrounds.</summary>
    public List<SceneObject> BP = [];

    /// <summary>Authored with a "*" for the pack.</summary>
    [FilledByRecipe]
    public Label Header;

    [FilledByRecipe]
    public Label textWinBlueprint;

    [FilledByRecipe]
    public Label textzirocka;

    [FilledByRecipe]
    public Label textArena;

    private static int Pack => Progress.levels.active_pack;

    /// <summary>
    /// The distance is the car's local x; with no car it is 0, which ends the count on its first
    /// pass.
    /// </summary>
    private static float Driven =>
        RaceCar.Current.Car.OrNull() is { } car && car != null ? car.Owner.LocalPosition.X : 0;

    public void progresBar() => StartRoutine(chek());

    public void OnClicTake()
    {
        // The flag is written through the ref that Won returns, and only beyond the pack's own
        // arena distance; reaching it exactly is not enough. The announcement closes in either
        // case.
        if (RaceFlags.EndlessArena && Pack is >= 1 and <= 3 && Driven > EndlessLevelInfo.instance.GetArenaDist(Pack))
            Won(Progress.levels, Pack) = true;
        arenaReward.Active = false;
    }

    /// <summary>The won flag of the arena of a pack, 1 to 4.</summary>
    public static ref bool Won(Progress.Levels levels, int pack)
    {
        switch (pack)
        {
            case 1:
                return ref levels.winArena1;
            case 2:
                return ref levels.winArena2;
            case 3:
                return ref levels.winArena3;
            default:
                return ref levels.winArena4;
        }
    }

    protected override void OnEnable()
    {
        if (Pack is >= 1 and <= Packs)
            BP[Pack - 1].Active = true;
        Take.Clicked.AddListener(OnClicTake);
        // Won sends every pack outside 1 to 3 to the fourth flag, so the range is checked before
        // it is asked.
        var won = Pack is >= 1 and <= Packs && Won(Progress.levels, Pack);
        TakeReward.Active = won;
        NoTakeReward.Active = !won;
        Score.Value = 0;
        StartRoutine(chek());
    }

    protected override void OnDisable() => Take.Clicked.RemoveListeners();

    protected override void OnFrame()
    {
        // Once the "*" has been replaced, later frames find none, so the header keeps the pack it
        // first got.
        Header.Text = Header.Text.Replace("*", $"{Pack}");
        if (!RaceFlags.EndlessArena || Pack is < 1 or > Packs)
            return;

        var record = Pack switch
        {
            1 => Progress.levels.BestScoreArena1,
            2 => Progress.levels.BestScoreArena2,
            3 => Progress.levels.BestScoreArena3,
            _ => Progress.levels.BestScoreArena4,
        };
        BestScoreSlider.Value = record;
        BestScore.Text = best.Text = Metres(record);
    }

    private static string Metres(float distance) => $"{Whole(distance)}M.";

    /// <summary>
    /// Halves go away from zero: 2.5 gives 3, where the default rounding would give 2.
    /// </summary>
    private static int Whole(float distance) => (int)MathF.Round(distance, MidpointRounding.AwayFromZero);

    private IEnumerator<Wait> chek()
    {
        yield return StartRoutine(CorutineForprogresBar());
        if (Score.Value < PrizeDistance)
            yield break;

        fill.SetActive(false);
        var levels = Progress.levels;
        // Order decides for pack 4: with the first three arenas won, both of its rows fit and the
        // TANKOMINATOR row comes first; with one of them missing, only the TANK row fits. If the
        // pack's own flag is already set, no row fits and nothing opens.
        foreach (var (pack, fits, key, part) in Announcements)
        {
            if (pack != Pack || !fits(levels))
                continue;

            arenaReward.Active = true;
            textWinBlueprint.Text = Loc.Text(key);
            textzirocka.Text = Loc.Text("PART */4", Pack);
            textArena.Text = Loc.Text("ARENA *", Pack);
            Audio.Play(BlueprintSound);
            fill[part].Active = true;
            anim.Play();
            yield break;
        }
    }

    private IEnumerator<Wait> CorutineForprogresBar()
    {
        for (var frame = 0; ; frame++)
        {
            if (frame > 0)
            {
                Left.Owner.Active = Score.Value > LeftFrom;
                Right.Owner.Active = !Left.Owner.Active;
            }

            var x = Driven;
            // A car at 100 takes the slider through 0, 15 and on to 105, which is then pulled back
            // to 100 and ends the count. Distances past 3000 end at the test below instead, with
            // the slider on 3000.
            if (Score.Value >= x)
            {
                Score.Value = x;
                yield break;
            }

            dist.Text = Metres(x);
            if (Score.Value == PrizeDistance)
                yield break;
            Score.Value += Step;
            Left.Text = Right.Text = $"{Whole(Score.Value)}";
            yield return Wait.Frame;
        }
    }
}
