using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

public sealed class GlThreadTests
{
    /// <summary>
    /// The GL calls of a picture must reach the driver in the order they were made, on the one thread that holds the
    /// context, and the loop may reuse what a picture was drawn from only once its ticket says that it has been.
    /// </summary>
    [Fact]
    public void WorkIsDoneInOrderOnTheThreadAndTicketsWaitForTheirOwn()
    {
        List<int> order = [];
        var threads = new HashSet<int>();
        using var gate = new ManualResetEventSlim();
        using var gl = new GlThread(hasThread: true);

        var first = gl.Post(() => Do(1));
        var second = gl.Post(() =>
        {
            gate.Wait();
            Do(2);
        });
        gl.WaitFor(first);
        Assert.Equal([1], Snapshot());

        gate.Set();
        gl.WaitFor(second);
        for (var i = 3; i <= 100; i++)
        {
            var value = i;
            gl.Post(() => Do(value));
        }
        gl.Wait();

        Assert.Equal(Enumerable.Range(1, 100), Snapshot());
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
        Assert.Single(threads);

        void Do(int value)
        {
            lock (order)
            {
                order.Add(value);
                threads.Add(Environment.CurrentManagedThreadId);
            }
        }

        List<int> Snapshot()
        {
            lock (order)
                return [.. order];
        }
    }

    /// <summary>A failure on the thread reaches the loop at its next wait, once; the thread goes on with later work.</summary>
    [Fact]
    public void AFailureIsThrownAtTheNextWaitAndTheWorkGoesOn()
    {
        using var gl = new GlThread(hasThread: true);
        using var gate = new ManualResetEventSlim();
        var after = false;
        gl.Post(() =>
        {
            gate.Wait();
            throw new InvalidOperationException("lost context");
        });
        gl.Post(() => after = true);
        gate.Set();

        var thrown = Assert.Throws<InvalidOperationException>(gl.Wait);
        Assert.Equal("lost context", thrown.Message);
        Assert.True(after);
        gl.Wait();
    }

    /// <summary>Closing the window finishes what was handed over first, and only then gives the context back.</summary>
    [Fact]
    public void DisposingFinishesTheWorkBeforeTheContextGoesBack()
    {
        List<string> steps = [];
        var gl = new GlThread(
            hasThread: true,
            ending: () => steps.Add("released"),
            ended: () => steps.Add("taken back")
        );
        gl.Post(() =>
        {
            Thread.Sleep(50);
            steps.Add("drawn");
        });
        gl.Dispose();

        Assert.Equal(["drawn", "released", "taken back"], steps);
    }
}
