/*
 * Puts cars, stones, stars and decoration on the road and sets how fast it scrolls. While the run
 * is not paused, OnFrame counts frames towards the next draw in Gnr and down to the next
 * decoration in GnrDecor. Both pass an object from PoolThis to Place, which switches it on and so
 * marks it as taken. Gnr also moves the run on to later stages, whose speed DelayToNewSpeed
 * reaches in small steps through SetSpeed.
 */
namespace Wreckmunch.Gameplay;

// What is put on the road, and how fast the road moves.
public abstract partial class RunnerController
{
    /// <summary>The road's picture repeats after so many units.</summary>
    private const float GroundTileWidth = 7;
    private const float BackSlowerAtFirst = 14;
    private const float BackSlower = 20;
    private const float CarShareOfSpeed = 0.3f;
    private const int RampSteps = 20;
    private const float SecondsPerRampStep = 0.3f;
    private const int LaneCount = 3;

    private static readonly ConfigMGIncubator.Evo.Stage TutorialDecor = new()
    {
        MinCycle = 100,
        MaxCycle = 300,
        ChanceToGnrDecor = 50,
    };

    [FilledByRecipe]
    public RoadScroller Ground;

    [FilledByRecipe]
    public RoadScroller Back;

    [FilledByRecipe]
    public RunnerPool PoolThis;

    // Where the three lanes begin, and the four rows of decoration beside and between them
    [FilledByRecipe]
    public SceneObject StartOnLineTop;

    [FilledByRecipe]
    public SceneObject StartOnLineCenter;

    [FilledByRecipe]
    public SceneObject StartOnLineBot;

    [FilledByRecipe]
    public SceneObject StartUnderLine1;

    [FilledByRecipe]
    public SceneObject StartUnderLine2;

    [FilledByRecipe]
    public SceneObject StartUnderLine3;

    [FilledByRecipe]
    public SceneObject StartUnderLine4;

    [FilledByRecipe]
    public SceneObject DestroyMarkerLeft;

    [FilledByRecipe]
    public SceneObject DestroyMarkerRight;

    /// <summary>In units a physics step.</summary>
    public float Speed;

    private Routine? StarPatternCorutine;
    private int _currentStage;
    private int _currentCycleNum;
    private int _tCounter;
    private int framesUntilDecor;

    /// <summary>Where each of the seven rows begins, from the back. The odd rows are the lanes; the even ones bear decoration.</summary>
    public SceneObject[] RowStarts =>
        [
            StartUnderLine1,
            StartOnLineTop,
            StartUnderLine2,
            StartOnLineCenter,
            StartUnderLine3,
            StartOnLineBot,
            StartUnderLine4,
        ];

    private ConfigMGIncubator.Evo.Stage Stage => Settings.GetStage[_currentStage];

    public bool OutOfScope(Vector2 position) => position.X < DestroyMarkerLeft.X || position.X > DestroyMarkerRight.X;

    protected override void OnFrame()
    {
        if (PauseOn)
            return;

        // The tutorial holds this counter still, so no draw is made and no stage passes until it
        // is closed; decoration goes on.
        if (!TutorialShow && ++_tCounter >= Stage.NumOnCycle)
        {
            Gnr();
            _tCounter = 0;
        }
        if (--framesUntilDecor <= 0)
            GnrDecor();
    }

    private static int AnyLane() => 2 * Rng.Range(0, LaneCount) + 1;

    private void Gnr()
    {
        _currentCycleNum++;
        // NumToStart counts draws since the run began: 10 lets the next stage in on the 11th.
        // After the last stage there is no next one, and comparing null gives false, so the last
        // stage stays.
        if (Settings.GetStage.ElementAtOrDefault(_currentStage + 1)?.NumToStart < _currentCycleNum)
        {
            _currentStage++;
            StartRoutine(DelayToNewSpeed(Stage.Speed));
        }

        // One roll from 0 to 99 is cut into bands in the order empty, cop, civilian, star, stone.
        // With Empty 20, CopCar 10, CivilCar 30 and StarBig 25, up to 20 gives nothing, 21 to 30 a
        // cop, 31 to 60 a civilian, 61 to 85 stars and the rest a stone. A star draw is dropped
        // while a pattern still runs.
        var draw = Rng.Range(0, 100) - Stage.Empty;
        if (draw <= 0)
            return;

        if (draw <= Stage.CopCar + Stage.CivilCar)
            Place(
                PoolThis.GetInterectObj(),
                draw <= Stage.CopCar ? Tupe.CarCop : Tupe.CarCivil,
                AnyLane(),
                -CarShareOfSpeed * Speed
            );
        else if (draw > Stage.CopCar + Stage.CivilCar + Stage.StarBig)
            Place(PoolThis.GetInterectObj(), Tupe.Stone, AnyLane());
        else if (StarPatternCorutine is not { IsRunning: true })
            StarPatternCorutine = StartRoutine(PatternStars(Stage));
    }

    private void GnrDecor()
    {
        var decor = TutorialShow ? TutorialDecor : Stage;
        framesUntilDecor = Rng.Range(decor.MinCycle, decor.MaxCycle);
        if (decor.ChanceToGnrDecor >= Rng.Range(0, 100))
            Place(PoolThis.GetDecor(), Tupe.Decor, 2 * Rng.Range(0, LaneCount + 1));
    }

    private void Place(RoadObject? item, Tupe kind, int row, float ownSpeed = 0)
    {
        if (item == null)
            return;

        (item.Tupe, item.Speed, item.Owner.XY) = (kind, ownSpeed, RowStarts[row].XY);
        item.Owner.Active = true;
        item.ChengLayer(row);
    }

    private IEnumerator<Wait> PatternStars(ConfigMGIncubator.Evo.Stage stage)
    {
        var lane = AnyLane();
        for (var stars = Rng.Range(stage.MinStarNum, stage.MaxStarNum + 1); stars > 0; stars--)
        {
            Place(PoolThis.GetInterectObj(), Tupe.Star, lane);
            // A pause takes nothing off the wait, so the gap between stars is kept; 0.5 seconds at
            // a step of 0.02 lasts about 25 unpaused frames.
            for (var wait = stage.TimeBetweenStarSec; wait > 0; wait -= PauseOn ? 0 : Clock.StepLength)
                yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> DelayToNewSpeed(float target)
    {
        // Fixed before the first wait: from 0.2 to 0.3 it is 0.005, added 20 times.
        var step = (target - Speed) / RampSteps;
        for (var i = 0; i < RampSteps; i++)
        {
            yield return Wait.Seconds(SecondsPerRampStep);
            SetSpeed(Speed + step, BackSlower);
        }
    }

    /// <summary>
    /// The pictures move in repeats, not units: a Speed of 0.14 gives Ground 0.14 / 7 = 0.02
    /// repeats a step.
    /// </summary>
    private void SetSpeed(float speed, float backDivisor) =>
        (Speed, Ground.Speed, Back.Speed) = (speed, speed / GroundTileWidth, speed / backDivisor);
}
