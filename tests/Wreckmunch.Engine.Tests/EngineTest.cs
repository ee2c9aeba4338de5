[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Wreckmunch.Engine.Tests;

/// <summary>Gives a test a fresh engine, and fails it if the engine logs an exception that it did not claim.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        GameLoop.Reset();
        Log.Written += Record;
    }

    protected List<string> LoggedExceptions { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(LoggedExceptions.Count == 0, string.Join('\n', LoggedExceptions));
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.RunFrame();
    }

    protected static void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds * Clock.FramesPerSecond));

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            LoggedExceptions.Add(entry.Text);
    }
}
