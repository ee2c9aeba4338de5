using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>bench --launch</c> verb: how soon the program that <c>run.sh</c> starts, started afresh as a player starts it,
/// shows its first picture (the loading backdrop), the title on it and the first scene's, from the start of its process.
/// </summary>
internal static partial class LaunchBench
{
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run(GameRun game)
    {
        // The window's screen is the one that the launched program opens its window on.
        _ = game.Window;
        List<(double First, double Title, double Scene)> launches =
        [
            .. Enumerable.Range(0, Launches).Select(_ => Launch()),
        ];
        game.Figures["firstPictureMs"] = Median(launches.Select(launch => launch.First));
        game.Figures["titlePictureMs"] = Median(launches.Select(launch => launch.Title));
        game.Figures["firstScenePictureMs"] = Median(launches.Select(launch => launch.Scene));
    }

    private static (double First, double Title, double Scene) Launch()
    {
        var folder = Directory.CreateTempSubdirectory("wreckmunch-launch-").FullName;
        double? first = null,
            title = null,
            scene = null;
        using var both = new ManualResetEventSlim();
        using var process = new Process
        {
            StartInfo = new("dotnet", [ProgramPath, "--verbose", "--data-dir", folder])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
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
                both.Set();
        };
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var isInTime = both.Wait(Patience);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Directory.Delete(folder, recursive: true);
        return isInTime && first is { } backdrop && title is { } shownTitle && scene is { } firstScene
            ? (backdrop, shownTitle, firstScene)
            : throw new PlaytestFailure(
                $"The game showed no first picture, title and first scene within {Patience.TotalSeconds} s."
            );
    }

    /// <summary>The program as <c>run.sh</c> builds it, among the published programs beside this tool's build.</summary>
    private static string ProgramPath
    {
        get
        {
            var path = Path.GetFullPath(
                Path.Combine(
                    AppContext.BaseDirectory,
                    "..",
                    "..",
                    "..",
                    "publish",
                    "Wreckmunch.Desktop",
                    "release",
                    "WreckMunch3.dll"
                )
            );
            return File.Exists(path)
                ? path
                : throw new PlaytestFailure($"The game is not built at {path}: ./run.sh builds it.");
        }
    }

    private static double Median(IEnumerable<double> values) => Math.Round(values.Order().ElementAt(Launches / 2));

    [GeneratedRegex(@"First picture (?:(?<scene>of a scene )|(?<title>of the title ))?(?<ms>\d+) ms after launch")]
    private static partial Regex FirstPicture();
}
