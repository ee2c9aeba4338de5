namespace Wreckmunch.Engine.Tests;

/// <summary>Gives a test an empty folder, and the text of everything that is logged.</summary>
public abstract class DataFolderTest : EngineTest
{
    protected DataFolderTest() => Log.Written += Note;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("wreckmunch-").FullName;

    protected List<string> Logged { get; } = [];

    public override void Dispose()
    {
        Platform.Close();
        Log.Written -= Note;
        Directory.Delete(Folder, recursive: true);
        base.Dispose();
    }

    /// <summary>Runs frames, with real time between them, until something off the main thread has happened.</summary>
    protected static void Await(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    RunFrames();
                    return condition();
                },
                TimeSpan.FromSeconds(20)
            )
        );

    protected string PathOf(string name) => Path.Combine(Folder, name);

    private void Note(LogEntry entry) => Logged.Add(entry.Text);
}
