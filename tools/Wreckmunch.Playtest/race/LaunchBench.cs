using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>bench --launch</c> verb: how soon the program that <c>run.sh</c> starts, started afresh as a player starts it,
/// shows its first picture (the title on the loading backdrop) and the first scene's, from the start of its process.
/// </summary>
internal static partial class LaunchBench
{
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run(GameRun game)
    {
        // The window's screen is the one that the launched program opens its window on.
        _ = game.Window;
        List<(double Title, double Scene)> launches = [.. Enumerable.Range(0, Launches).Select(_ => Launch())];
        game.Figures["firstPictureMs"] = Median(launches.Select(launch => launch.Title));
        game.Figures["firstScenePictureMs"] = Median(launches.Select(launch => launch.Scene));
    }

    private static (double Title, double Scene) Launch()
    {
        var folder = Directory.CreateTempSubdirectory("wreckmunch-launch-").FullName;
        double? title = null,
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
                else
                    title = ms;
            }
            if (line.Data is null || (title is not null && scene is not null))
                both.Set();
        };
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var isInTime = both.Wait(Patience);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Directory.Delete(folder, recursive: true);
        return isInTime && title is { } first && scene is { } firstScene
            ? (first, firstScene)
            : throw new PlaytestFailure(
                $"The game showed no first picture and first scene within {Patience.TotalSeconds} s."
            );
    }

    /// <summary>The program as <c>run.sh</c> builds it, beside this tool's.</summary>
    private static string ProgramPath
    {
        get
        {
            var path = Path.GetFullPath(
                Path.Combine(AppContext.BaseDirectory, "..", "..", "Wreckmunch.Desktop", "release", "WreckMunch3.dll")
            );
            return File.Exists(path) ? path : throw new PlaytestFailure($"The game is not built at {path}.");
        }
    }

    private static double Median(IEnumerable<double> values) => Math.Round(values.Order().ElementAt(Launches / 2));

    [GeneratedRegex(@"First picture (?<scene>of a scene )?(?<ms>\d+) ms after launch")]
    private static partial Regex FirstPicture();
}
