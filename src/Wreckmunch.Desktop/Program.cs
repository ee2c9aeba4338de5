using System.Runtime.InteropServices;
using Wreckmunch.Gameplay;
using Console = System.Console;

namespace Wreckmunch.Desktop;

/// <summary>Starts the game in a window and runs it until it is closed.</summary>
internal static class Program
{
    private const string Verbose = "--verbose";

    /// <summary>Whether every line of the log is printed, and each scene as it is loaded.</summary>
    private static bool isVerbose;

    /// <summary>This run's log file, once the data folder is open.</summary>
    private static LogFile? logFile;

    private static int Main(string[] arguments)
    {
        NativeHeap.ReturnLargeBlocks();
        Starter.EndWithIt();
        ShippedLibraries.FindInBundle();
        isVerbose = arguments.Contains(Verbose);
        var rest = arguments.Where(argument => argument != Verbose).ToArray();
        if (rest is not ([] or ["--data-dir", _]))
        {
            Console.Error.WriteLine($"Usage: {Starter.Name} [--data-dir FOLDER] [--verbose]");
            return 2;
        }

        // The art library takes a while to start, so the title is painted while everything else starts.
        var title = TitlePicture.Paint();
        Log.Written += Print;
        if (isVerbose)
            Scenes.Loaded += static scene => Console.Error.WriteLine($"Scene: {scene.Name}");
        try
        {
            Platform.Open(rest.LastOrDefault());
            PastEvents.RefuseUnknown();
        }
        catch (PlatformException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            RefusalNotice.Show(refusal);
            Platform.Close();
            return 1;
        }
        catch (Exception fault)
        {
            // A fault before the log file opens still reaches the console, and the log where the data folder exists.
            Console.Error.WriteLine(fault);
            Platform.Close();
            var folder = Path.GetFullPath(rest.LastOrDefault() ?? Platform.DefaultDataFolder);
            if (Directory.Exists(folder) && LogFile.Open(folder) is { } early)
            {
                early.WriteFault(fault);
                early.Dispose();
            }
            return 1;
        }

        OpenLogFile(Platform.DataFolder!);
        try
        {
            Play(title);
            return 0;
        }
        catch (Exception fault)
        {
            // Left unhandled, a fault would end the process before any finally block had saved the game.
            Console.Error.WriteLine(fault is PlatformException ? fault.Message : fault);
            logFile?.WriteFault(fault);
            return 1;
        }
        finally
        {
            Platform.Close();
            logFile?.Dispose();
        }
    }

    /// <summary>
    /// Starts the log file, and tells once on the console where the last run's is when that run crashed (the window
    /// tells it too, once the game shows). A fault on another thread ends the process at once, so it is written down as
    /// it happens.
    /// </summary>
    private static void OpenLogFile(string folder)
    {
        logFile = LogFile.Open(folder);
        if (logFile is null)
            return;
        AppDomain.CurrentDomain.UnhandledException += static (_, fault) =>
            logFile.WriteFault(fault.ExceptionObject as Exception ?? new Exception($"{fault.ExceptionObject}"));
        if (logFile.LastRunCrashed)
            Log.Warning($"The game did not close properly last time. What it wrote is in {logFile.PreviousPath}.");
    }

    private static void Play(Task<TitlePicture> title)
    {
        // What the window's first picture does not need is done while the window opens, which takes the graphics
        // driver a while, or while the title is painted: the recipes are registered and the kept placement read in
        // the background, the speakers opened on a worker once the window shows and the content is installed, and
        // the signals heard, and the save's serializers warmed up on a worker (the first scene saves the game in the
        // frame after its load, and that save waits for them rather than build them itself). The sounds are made once
        // that save is done, which they would slow down.
        var installing = Task.Run(GameContent.Install);
        var placement = Task.Run(() => WindowPlacement.Read(Platform.DataFolder));
        // A new player's window opens at the usual size.
        if (Progress.IsNew)
            _ = Task.Run(static () =>
                GameContent.PaintFirstSceneAhead(new Vector2(Screen.DefaultWidth, Screen.DefaultHeight))
            );
        // The save's records are made once the recipes that they may read are registered.
        var rehearsal = installing.ContinueWith(
            static installed =>
            {
                installed.GetAwaiter().GetResult();
                return Progress.Rehearsal();
            },
            TaskScheduler.Default
        );
        _ = rehearsal.ContinueWith(
            static made => made.Result(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default
        );
        var firstSave = new TaskCompletionSource();
        Progress.LoadSaved += () => firstSave.TrySetResult();
        using var window = GameWindow.OpenForPlay(placement);
        // The save is a component, and the kinds of components are not recorded on two threads at once.
        rehearsal.GetAwaiter().GetResult();
        var opening = Task.Run(() =>
        {
            installing.GetAwaiter().GetResult();
            return Speakers.Open(firstSave.Task);
        });
        using var terminated = QuitOn(PosixSignal.SIGTERM);
        using var interrupted = QuitOn(PosixSignal.SIGINT);
        using var hungUp = QuitOn(PosixSignal.SIGHUP);
        window.ShowTitle(title);
        installing.GetAwaiter().GetResult();
        Scenes.Load(GameContent.FirstScene);
        if (logFile is { LastRunCrashed: true })
            SaveNotice.TellCrash(logFile.PreviousPath);

        using var speakers = opening.GetAwaiter().GetResult();
        try
        {
            window.Run();
        }
        finally
        {
            GameLoop.Shutdown();
        }
    }

    /// <summary>A log-out or Ctrl+C saves as closing the window does. A second signal ends a game that hangs.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            static context =>
            {
                context.Cancel = !GameLoop.QuitRequested;
                GameLoop.Quit();
            }
        );

    private static void Print(LogEntry entry)
    {
        logFile?.Write(entry);
        if (isVerbose || entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
    }
}
