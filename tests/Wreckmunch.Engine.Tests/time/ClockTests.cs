/*
 * Records what Clock.Delta reads inside a component's callbacks and its routine, and draws numbers
 * from Rng after a fixed seed. Timer only collects readings while frames run; the test sets Scale
 * and StepLength first and compares the lists afterwards.
 */
namespace Wreckmunch.Engine.Tests;

/// <summary>What a frame's time reads where game code asks for it, and the ranges that chance is drawn from.</summary>
public sealed class ClockTests : EngineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ATimeStepReadsAsTheStepLengthAndAPauseStopsOnlyGameTime(float scale)
    {
        Clock.Scale = scale;
        Clock.StepLength = 0.025f;
        var timer = SceneObject.Create("timer").Add<Timer>();
        timer.StartRoutine(timer.AfterEachStep());
        RunFrames(2);
        var (gameTime, realTime) = (Clock.Time, Clock.RealTime);
        RunSeconds(1);

        // At scale 0 no step may happen at all, so both the step list and the routine's list must
        // stay empty.
        float[] stepDeltas = scale == 0 ? [] : [0.025f];
        Assert.Equal(stepDeltas, timer.StepDeltas.Concat(timer.ResumedDeltas).Distinct());
        // Leaves out the first two readings; the rest must agree on one value, which is 0 in a
        // pause.
        Assert.Equal([scale / Clock.FramesPerSecond], timer.FrameDeltas.Skip(2).Distinct());
        Assert.Equal(scale, Clock.Time - gameTime, 1e-3f);
        Assert.Equal(1, Clock.RealTime - realTime, 1e-3f);
    }

    /// <summary>
    /// The first argument can be drawn and the second cannot, even when they are reversed: 5 and 2
    /// give 3, 4 and 5. With 500 draws from at most three values, a missing one is practically
    /// ruled out.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(0, 2, new[] { 0, 1 })]
    [InlineData(-2, 1, new[] { -2, -1, 0 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    public void AWholeRangeLeavesItsTopOutAndGivesItsBottomWhenEmpty(int from, int to, int[] expected)
    {
        Rng.Seed(7);

        var drawn = Enumerable.Range(0, 500).Select(_ => Rng.Range(from, to)).Distinct().Order();

        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void AFloatRangeHoldsBothEndsAndTheSameSeedRepeatsItself()
    {
        Rng.Seed(3);
        var first = Enumerable.Range(0, 200).Select(_ => Rng.Range(-1f, 1f)).ToList();
        // Seeding again must restart the sequence, whatever was drawn in between.
        Rng.Seed(3);
        var again = Enumerable.Range(0, 200).Select(_ => Rng.Range(-1f, 1f)).ToList();

        Assert.Equal(first, again);
        Assert.All(first, value => Assert.InRange(value, -1, 1));
        Assert.Equal(2.5f, Rng.Range(2.5f, 2.5f));
    }

    private sealed class Timer : Component
    {
        public List<float> StepDeltas { get; } = [];

        public List<float> ResumedDeltas { get; } = [];

        public List<float> FrameDeltas { get; } = [];

        /// <summary>
        /// Reads the delta after the wait, so it shows whether a resumed routine sees the step's
        /// length and not the frame's.
        /// </summary>
        public IEnumerator<Wait> AfterEachStep()
        {
            while (true)
            {
                yield return Wait.Step;
                ResumedDeltas.Add(Clock.Delta);
            }
        }

        protected override void OnStep() => StepDeltas.Add(Clock.Delta);

        protected override void OnFrame() => FrameDeltas.Add(Clock.Delta);
    }
}
