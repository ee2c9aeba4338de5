using System.Diagnostics;

namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>bench --idle SCENE</c> verb: what a screen costs while the player only looks at it, in the real loop of the
/// player's window, as a share of one core over all the process's threads.
/// </summary>
internal static class IdleBench
{
    private const double SettlingSeconds = 3;
    private const double MeasuredSeconds = 10;

    public static void Run(GameRun game, string scene)
    {
        var window = game.Window;
        Arrange(game, scene);
        window.Run(TimeSpan.FromSeconds(SettlingSeconds));

        using var process = Process.GetCurrentProcess();
        var (cpuBefore, picturesBefore) = (process.TotalProcessorTime, window.PicturesShown);
        var wall = Stopwatch.StartNew();
        window.Run(TimeSpan.FromSeconds(MeasuredSeconds));
        process.Refresh();
        var seconds = wall.Elapsed.TotalSeconds;

        game.Figures["scene"] = scene;
        game.Figures["cpuPercent"] = Math.Round(
            100 * (process.TotalProcessorTime - cpuBefore).TotalSeconds / seconds,
            1
        );
        game.Figures["picturesPerSecond"] = Math.Round((window.PicturesShown - picturesBefore) / seconds, 1);
        if (scene == "pause" && Game.currentState != Game.gameState.PausedRace)
            game.Fail($"The race left its pause for {Game.currentState}.");
    }

    private static void Arrange(GameRun game, string scene)
    {
        switch (scene)
        {
            case "pause":
                RaceChoice.From(game.Options, level: "12").Start(game);
                new Autopilot(game).GetToTheStart();
                RaceLogic.instance.PauseRace();
                game.Until("the pause window", () => game.Player.CanClick("RESUME"));
                break;
            case "settings":
                game.Boot();
                game.Player.Click("MENU");
                game.Player.Click("SETTINGS");
                game.Until("the settings window", () => game.Player.Sees("CREDITS"));
                break;
            case "town":
                game.Boot();
                break;
            case "map":
                Open(game, SceneNames.Map);
                break;
            case "garage":
                Open(game, SceneNames.Garage);
                break;
            default:
                throw new PlaytestFailure($"--idle takes pause, settings, town, map or garage, not \"{scene}\".");
        }
    }

    private static void Open(GameRun game, string scene)
    {
        game.Boot();
        Game.NewLoadScene(scene, Game.PreloaderState.GarageAndMaps, 1);
        game.Until("the overlay to lift", () => Scenes.IsLoaded(scene) && Scenes.Find<PreloaderCanvas>() == null);
    }
}
