using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>bench --launch</c> verb: how soon the program that <c>run.sh</c> starts, started afresh as a player starts it,
/// shows its first picture (the loading backdrop), the title on it and the first scene's. The program's own log counts
/// from the start of its process; the screen, read back from the X server from the moment the program is started, tells
/// when a player saw them.
/// </summary>
internal static partial class LaunchBench
{
    private const int Launches = 3;
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 720;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long the screen is watched after the log's first scene, for its picture to reach the screen.</summary>
    private static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(1);

    /// <summary>A picture that differs from the one before in more than this share of its pixels shows something new.</summary>
    private const double NewShare = 0.02;

    public static void Run(GameRun game)
    {
        List<Launched> launches = [.. Enumerable.Range(0, Launches).Select(_ => Launch())];
        game.Figures["firstPictureMs"] = Median(launches.Select(launch => launch.First));
        game.Figures["titlePictureMs"] = Median(launches.Select(launch => launch.Title));
        game.Figures["firstScenePictureMs"] = Median(launches.Select(launch => launch.Scene));
        game.Figures["seenFirstPictureMs"] = Median(launches.Select(launch => launch.SeenFirst));
        game.Figures["seenFirstSceneMs"] = Median(launches.Select(launch => launch.SeenScene));
    }

    /// <summary>A launch's times: by its own log, and as its screen was seen from the moment it was started.</summary>
    private sealed record Launched(double First, double Title, double Scene, double SeenFirst, double SeenScene);

    private static Launched Launch()
    {
        var (program, arguments) = GameProgram;
        var folder = Directory.CreateTempSubdirectory("wreckmunch-launch-").FullName;
        using var screen = new VirtualScreen(ScreenWidth, ScreenHeight);
        double? first = null,
            title = null,
            scene = null;
        using var all = new ManualResetEventSlim();
        using var process = new Process
        {
            StartInfo = new(program, [.. arguments, "--verbose", "--data-dir", folder])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = screen.Display },
            },
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && FirstPicture().Match(text) is { Success: true } match)
            {
                var ms = double.Parse(match.Groups["ms"].Value, CultureInfo.InvariantCulture);
                if (match.Groups["scene"].Success)
                    scene = ms;
                else if (match.Groups["title"].Success)
                    title = ms;
                else
                    first = ms;
            }
            if (line.Data is null || (first is not null && title is not null && scene is not null))
                all.Set();
        };

        var clock = Stopwatch.StartNew();
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var watching = Task.Run(() => Watch(screen.Display, clock, all, process));
        var isInTime = all.Wait(Patience);
        var pictures = watching.Result;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Directory.Delete(folder, recursive: true);
        if (!isInTime || first is not { } backdrop || title is not { } shownTitle || scene is not { } firstScene)
            throw new PlaytestFailure(
                $"The game showed no first picture, title and first scene within {Patience.TotalSeconds} s."
            );
        return new Launched(
            backdrop,
            shownTitle,
            firstScene,
            SeenFirst(pictures) ?? throw new PlaytestFailure("The screen never showed the game's first picture."),
            SeenAfter(pictures, firstScene)
                ?? throw new PlaytestFailure("The screen never showed the first scene that the game drew.")
        );
    }

    /// <summary>
    /// Reads the whole screen over and over until a while after the program's log has told of its first scene. Each
    /// picture is timed when its reading ended, so that a time is never earlier than what was on the screen.
    /// </summary>
    private static List<(double Ms, WindowPixels Pixels)> Watch(
        string display,
        Stopwatch clock,
        ManualResetEventSlim logged,
        Process process
    )
    {
        List<(double Ms, WindowPixels Pixels)> pictures = [];
        var until = TimeSpan.MaxValue;
        while (clock.Elapsed < until && clock.Elapsed < Patience && !process.HasExited)
        {
            pictures.Add((clock.Elapsed.TotalMilliseconds, WindowPixels.CaptureScreen(display)));
            if (logged.IsSet && until == TimeSpan.MaxValue)
                until = clock.Elapsed + Afterwards;
        }
        return pictures;
    }

    /// <summary>When the screen, black until the window shows, first showed anything.</summary>
    private static double? SeenFirst(List<(double Ms, WindowPixels Pixels)> pictures) =>
        pictures.FirstOrDefault(picture => picture.Pixels.DarkShare() < 1) is { Pixels: not null } shown
            ? shown.Ms
            : null;

    /// <summary>When the screen first showed something new after a time that the game's log gave.</summary>
    private static double? SeenAfter(List<(double Ms, WindowPixels Pixels)> pictures, double logged)
    {
        var before = pictures.FindLastIndex(picture => picture.Ms < logged);
        for (var i = Math.Max(before, 0) + 1; i < pictures.Count; i++)
        {
            if (pictures[i].Pixels.ShareDiffering(pictures[Math.Max(before, 0)].Pixels) > NewShare)
                return pictures[i].Ms;
        }
        return null;
    }

    /// <summary>
    /// The program as <c>run.sh</c> builds it, among the published programs beside this tool's build, and how it is
    /// started: a program compiled to native code by itself, one for the runtime by <c>dotnet</c>.
    /// </summary>
    private static (string FileName, string[] Arguments) GameProgram
    {
        get
        {
            var folder = Path.GetFullPath(
                Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "publish", "Wreckmunch.Desktop", "release")
            );
            var library = Path.Combine(folder, "WreckMunch3.dll");
            var native = Path.Combine(folder, "WreckMunch3");
            return File.Exists(library) ? ("dotnet", [library])
                : File.Exists(native) ? (native, [])
                : throw new PlaytestFailure($"The game is not built in {folder}: ./run.sh builds it.");
        }
    }

    private static double Median(IEnumerable<double> values) => Math.Round(values.Order().ElementAt(Launches / 2));

    [GeneratedRegex(@"First picture (?:(?<scene>of a scene )|(?<title>of the title ))?(?<ms>\d+) ms after launch")]
    private static partial Regex FirstPicture();
}
