using System.Globalization;

namespace Wreckmunch.Playtest;

/// <summary>
/// The real game with its real content, on a stepped clock, a seed and a data folder of its own. It opens a window
/// only when a picture is asked for.
/// </summary>
public sealed class GameRun : IDisposable
{
    /// <summary>The game seconds after which waiting for something counts as a failure.</summary>
    public const float Patience = 40;

    /// <summary>The option that has the game drawn in its window as it runs, and worked through it.</summary>
    public const string RealInput = "real-input";

    /// <summary>The options that every verb takes, since the run itself reads them.</summary>
    public static readonly string[] OptionNames = ["data-dir", "time", "seed", "size", "verbose", RealInput];

    /// <summary>
    /// How often a game played in its window draws a picture: four times a game second shows every screen that a
    /// player passes through, while the software renderer's pictures cost most of such a run.
    /// </summary>
    private const int FramesPerPicture = 15;
    private const string DefaultStartTime = "2026-06-01T12:00:00Z";

    private readonly bool ownsDataFolder;
    private readonly bool isPlayedInWindow;
    private VirtualScreen? screen;
    private GameWindow? window;

    public GameRun(Options options)
    {
        Options = options;
        ownsDataFolder = !options.Has("data-dir");
        DataFolder = options.Text("data-dir") ?? Directory.CreateTempSubdirectory("wreckmunch-").FullName;
        WallClock = new(DateTimeOffset.Parse(options.Text("time") ?? DefaultStartTime, CultureInfo.InvariantCulture));

        Log.Written += OnLog;
        Missing.Reported += (kind, name) => MissingContent.Add($"missing {kind}: {name}");
        Links.Launcher = link => Log.Info($"Opened {link}");
        Clock.Source = WallClock;
        Rng.Seed(Seed);
        Screen.Resize(options.Size.Width, options.Size.Height);
        Platform.Open(DataFolder);
        GameContent.Install();
        isPlayedInWindow = options.Has(RealInput);
        Player = new(this, isPlayedInWindow ? new WindowHands(Window) : new DirectHands());
    }

    public Options Options { get; }

    public int Seed => Options.Number("seed", 1);

    public string DataFolder { get; }

    public SteppedTime WallClock { get; }

    /// <summary>The hands on the pointer and the keys.</summary>
    public Player Player { get; }

    /// <summary>The distinct exceptions that the game logged, and whatever else failed the run.</summary>
    public HashSet<string> Errors { get; } = [];

    public SortedSet<string> MissingContent { get; } = [];

    /// <summary>What the verb reports on its last line.</summary>
    public Dictionary<string, object> Figures { get; } = [];

    /// <summary>While set, every so many frames a picture goes into the folder, named by its frame.</summary>
    public (string Folder, int Every)? Film { get; set; }

    /// <summary>
    /// The options with which a game of its own goes on from this one, as after a relaunch: the same data folder, seed
    /// and size, with its clock at a time.
    /// </summary>
    public string[] GoingOnAt(string time) =>
        ["--data-dir", DataFolder, "--seed", $"{Seed}", "--size", $"{Screen.Width}x{Screen.Height}", "--time", time];

    public GameWindow Window
    {
        get
        {
            screen ??= VirtualScreen.StartIfNeeded();
            return window ??= GameWindow.Open(Screen.Width, Screen.Height);
        }
    }

    /// <summary>Starts the game as the program does.</summary>
    public void Launch()
    {
        Scenes.Load(GameContent.FirstScene);
        Frames();
    }

    /// <summary>Starts as a player who is past the age question, the comic and the tutorials, and waits for the boot.</summary>
    public void Boot()
    {
        SkipIntro();
        Launch();
        Until("the splash", () => Scenes.IsLoaded(SceneNames.Splash));
        Until("the boot to end", () => !Scenes.IsLoaded(SceneNames.Splash));
    }

    /// <summary>Puts up a scene directly, without the loading overlay.</summary>
    public void Open(string scene)
    {
        if (!Scenes.CanLoad(scene))
            throw new PlaytestFailure($"There is no scene \"{scene}\".");

        Scenes.Load(scene);
        Frames(2);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (isPlayedInWindow)
                Window.Poll();
            GameLoop.RunFrame();
            if (isPlayedInWindow && Clock.Frame % FramesPerPicture == 0)
                Window.Draw();
            if (Film is var (folder, every) && Clock.Frame % every == 0)
                Shot(Path.Combine(folder, $"{Clock.Frame:000000}.png"));
        }
    }

    /// <summary>Runs the frames of so many real seconds.</summary>
    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * Clock.FramesPerSecond));

    /// <summary>Runs frames until a condition holds, and fails if it does not in time.</summary>
    public void Until(string what, Func<bool> condition, float seconds = Patience)
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.\n{Describe()}");
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var deadline = Clock.RealTime + seconds; !condition(); Frames())
        {
            if (Clock.RealTime > deadline)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Runs frames until something outside the game has answered, such as a server on another thread, and fails if it
    /// has not within so many seconds of the wall clock: frames without a picture pass far faster than real time, so
    /// the game's own clock would give the other side no time at all.
    /// </summary>
    public void UntilAnswered(string what, Func<bool> condition, float seconds = Patience)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.\n{Describe()}");
            Frames();
        }
    }

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Window.SaveScreenshot(file);
    }

    /// <summary>Where the game is, and what a player can read and click there.</summary>
    public string Describe()
    {
        static string Control(SeenWidget control) =>
            $"{control.Name}{(control.Text == "" ? "" : $" \"{control.Text}\"")}{(control.ClickPoint is null ? " (blocked)" : "")}";

        return $"""
            scenes: {string.Join(", ", Scenes.All)}; state: {Game.currentState}; frame {Clock.Frame}
            controls: {string.Join("; ", WidgetProbe.Controls().Select(Control))}
            texts: {string.Join(" | ", WidgetProbe.Texts().Select(text => text.Text.ReplaceLineEndings(" ")))}
            """;
    }

    public void Fail(string reason)
    {
        // Faults in art and sound are logged by worker threads.
        lock (Errors)
        {
            if (Errors.Add(reason))
                System.Console.Error.WriteLine($"FAILED: {reason}");
        }
    }

    /// <summary>Ends the game as closing its window does, and lets go of the window and the data folder.</summary>
    public void Quit()
    {
        GameLoop.Shutdown();
        Platform.Close();
        window?.Dispose();
        window = null;
    }

    public void Dispose()
    {
        if (Platform.DataFolder is not null)
            Quit();
        screen?.Dispose();
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private static void SkipIntro()
    {
        var (settings, shop) = (Progress.settings, Progress.shop);
        settings.showAge = shop.NeverShowPP = shop.StartComixShow = true;
        settings.showComics = false;
        shop.Tutorial = shop.TutorialNeed = shop.TutorialLevels = shop.TutorialFin = shop.TutorialGarage = false;
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Fail(entry.Text);
        else if (entry.Level == LogLevel.Error || Options.Has("verbose"))
            System.Console.Error.WriteLine($"[{Clock.Frame}] {entry.Level}: {entry.Text}");
    }
}
