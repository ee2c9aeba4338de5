/*
 * Tests how routines run, wait and end. Nearly all work through one counter: a routine raises
 * count on each stretch it runs, and the test compares the total after a known number of frames.
 * StartRoutine runs the first stretch at once, up to the first yield, so a count includes that run
 * as well as the later resumes.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Host host;
    private int count;

    public RoutineTests() => host = SceneObject.Create("host").Add<Host>();

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        host.StartRoutine(CountEvery(() => Wait.Frame));
        Assert.Equal(1, count);

        host.Enabled = false;
        RunFrames(2);
        Assert.Equal(3, count);

        // Deactivation ends the running routine, and one started while inactive does not run at
        // all, so the count stays at 3 even after the object is active again.
        host.Owner.Active = false;
        host.StartRoutine(CountEvery(() => Wait.Frame));
        host.Owner.Active = true;
        RunFrames(2);
        Assert.Equal(3, count);
    }

    [Fact]
    public void ARoutineThatDeactivatesItsObjectFinishesItsStretch()
    {
        IEnumerator<Wait> SwitchOff()
        {
            host.Owner.Active = false;
            // The object is already inactive here, but the code up to the next yield still runs;
            // only the second increment is lost.
            count++;
            yield return Wait.Frame;
            count++;
        }

        host.StartRoutine(SwitchOff());
        RunFrames(2);

        Assert.Equal(1, count);
    }

    [Theory]
    [InlineData("step", 1, 50)]
    [InlineData("step", 0.5, 25)]
    [InlineData("step", 0, 0)]
    [InlineData("game", 1, 4)]
    [InlineData("game", 0, 0)]
    [InlineData("real", 0, 4)]
    [InlineData("frame", 0, 60)]
    public void WaitsFollowTheirOwnClock(string kind, float scale, int resumesInASecond)
    {
        // Scale slows steps and game seconds but not real seconds or frames: 50 steps a second
        // become 25 at 0.5, while a real wait of 0.25 s still resumes 4 times at 0.
        Clock.Scale = scale;
        host.StartRoutine(
            CountEvery(() =>
                kind switch
                {
                    "step" => Wait.Step,
                    "game" => Wait.Seconds(0.25f),
                    "real" => Wait.RealSeconds(0.25f),
                    _ => Wait.Frame,
                }
            )
        );

        RunSeconds(1);

        // One is taken off for the stretch that ran inside StartRoutine.
        Assert.Equal(resumesInASecond, count - 1);
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(3, false, 1)]
    [InlineData(3, true, 0)]
    public void AWaiterGoesOnOnlyIfItsRoutineReachesTheEnd(int frames, bool stopped, int expected)
    {
        IEnumerator<Wait> Inner()
        {
            for (var i = 0; i < frames; i++)
                yield return Wait.Frame;
        }

        // With 0 frames the inner routine has ended before anyone waits for it, and the outer one
        // must still go on.
        var inner = host.StartRoutine(Inner());
        IEnumerator<Wait> Outer()
        {
            yield return inner;
            count++;
        }

        host.StartRoutine(Outer());
        if (stopped)
            inner.Stop();
        RunFrames(5);

        Assert.Equal(expected, count);
    }

    private IEnumerator<Wait> CountEvery(Func<Wait> wait)
    {
        while (true)
        {
            count++;
            yield return wait();
        }
    }

    private sealed class Host : Component;
}
