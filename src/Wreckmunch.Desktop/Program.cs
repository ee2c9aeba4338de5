namespace Wreckmunch.Desktop;

/// <summary>Starts the game in a window and runs it until it is closed.</summary>
internal static class Program
{
    private const string Usage = "Usage: run.sh [--data-dir FOLDER]";

    private static int Main(string[] arguments)
    {
        if (arguments is not ([] or ["--data-dir", _]))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        Log.Written += Print;
        try
        {
            Platform.Open(arguments.LastOrDefault());
            Play();
            Platform.Close();
            return 0;
        }
        catch (PlatformException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void Play()
    {
        using var window = GameWindow.OpenForPlay();
        GameContent.Install();
        using var speakers = Speakers.Open();
        Scenes.Load(GameContent.FirstScene);
        window.Run();
        GameLoop.Shutdown();
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
    }
}
