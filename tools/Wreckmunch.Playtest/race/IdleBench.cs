/*
 * Brings the game to the named screen, then takes the difference between two readings of processor
 * time and picture count around a stretch with no input. Arrange does the first part: it starts a
 * race and pauses it, opens a scene through Open, or follows the clicks listed in Windows. Run
 * then lets the window's loop go unmeasured for a while, so that the work of opening the screen
 * weighs less on the figures, and measures only the second stretch.
 */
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
        // Drops what the Process object may have cached, so that the second reading of the
        // processor time is a fresh one.
        process.Refresh();
        // Both figures are divided by the time that really passed, so a loop that runs a little
        // over MeasuredSeconds does not skew them.
        var seconds = wall.Elapsed.TotalSeconds;

        game.Figures["scene"] = scene;
        // 1.5 s of processor time over 10 s gives 15; two threads busy throughout give about 200,
        // so 100 is no ceiling.
        game.Figures["cpuPercent"] = Math.Round(
            100 * (process.TotalProcessorTime - cpuBefore).TotalSeconds / seconds,
            1
        );
        game.Figures["picturesPerSecond"] = Math.Round((window.PicturesShown - picturesBefore) / seconds, 1);
        if (scene == "pause" && Game.currentState != Game.gameState.PausedRace)
            game.Fail($"The race left its pause for {Game.currentState}.");
    }

    /// <summary>
    /// The windows and menus that a player rests on, each opened from the town or a scene by the clicks, and the key,
    /// that a player would use, and known by a text that it shows.
    /// </summary>
    private static readonly Dictionary<string, (string? Scene, string[] Clicks, string Shows)> Windows = new()
    {
        ["settings"] = (null, ["MENU", "SETTINGS"], "CREDITS"),
        ["menu"] = (null, ["MENU"], "STARTER PACK"),
        ["exit"] = (null, ["Escape"], "LEAVE GAME?"),
        ["daily"] = (null, ["DAILY BONUS"], "DAY 28"),
        ["offers"] = (null, ["OFFERS"], "LIMITED TIME OFFER"),
        ["vip"] = (null, ["VIP"], "Very Important Predator"),
        ["wheel"] = (null, ["WHEEL"], "WHEEL OF FORTUNE"),
        ["locked"] = (null, ["EVENTS"], "COMPLETE LEVEL"),
        ["shop"] = (null, ["SHOP"], "SPECIAL OFFERS"),
        ["collections"] = (SceneNames.Map, ["COLLECTIONS"], "POLICEPEDIA"),
        ["cars"] = (SceneNames.Garage, ["All cars"], "ALL CARS"),
    };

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
                // An unknown name fails here, before the game is booted.
                if (!Windows.TryGetValue(scene, out var window))
                    throw new PlaytestFailure(
                        $"--idle takes pause, town, map, garage or {string.Join(", ", Windows.Keys)}, not \"{scene}\"."
                    );
                if (window.Scene is { } under)
                    Open(game, under);
                else
                    game.Boot();
                foreach (var click in window.Clicks)
                {
                    // The match heeds case: "Escape" is tapped as a key, while "MENU" would not
                    // match a key spelled Menu. A text of digits alone would parse as a key too.
                    if (Enum.TryParse<Key>(click, out var key))
                        game.Player.Tap(key);
                    else
                        game.Player.Click(click);
                }
                game.Until($"the window that shows \"{window.Shows}\"", () => game.Player.Sees(window.Shows));
                break;
        }
    }

    private static void Open(GameRun game, string scene)
    {
        game.Boot();
        Game.NewLoadScene(scene, Game.PreloaderState.GarageAndMaps, 1);
        // A loaded scene can still lie under the preloader, so both conditions must hold before
        // anything is clicked or measured.
        game.Until("the overlay to lift", () => Scenes.IsLoaded(scene) && Scenes.Find<PreloaderCanvas>() == null);
    }
}
