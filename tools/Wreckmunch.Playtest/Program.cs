using System.Text.Json;

namespace Wreckmunch.Playtest;

/// <summary>Runs one verb on a fresh game and ends with a line of JSON figures. See docs/playtest.md.</summary>
internal static class Program
{
    /// <summary>Each verb, with the options that it reads beside those of every run.</summary>
    private static readonly Dictionary<string, (Action<GameRun> Run, string[] Options)> Verbs = new()
    {
        ["script"] = (Script.Run, ["from-step"]),
        ["check"] = (ContentCheck.Run, ["empty", "tables", "templates", "scene"]),
        ["race"] = (RaceRun.Run, [.. RaceChoice.OptionNames, "idle", "every", "shots"]),
        ["campaign"] = (Campaign.Run, ["to-boss", "world", Campaign.Record]),
        ["bench"] = (
            Bench.Run,
            [.. RaceChoice.OptionNames, "arena", "garage", "launch", "window", "blocks", "restarts", "idle", "map"]
        ),
        ["monkey"] = (Monkey.Run, ["frames", "open"]),
        ["sheet"] = (ContactSheet.Run, ["columns"]),
        ["sound"] = (SoundExport.Run, []),
        ["icon"] = (IconExport.Run, []),
        ["alike"] = (Alike.Run, ["moving", "tolerance"]),
    };

    /// <summary>
    /// Whether a crash on any thread is reported as <see cref="ReportCrash"/> does: the runtime's own report is a trace on
    /// the error output, of which a caller that keeps only the last lines sees no more than its end.
    /// </summary>
    private static bool isWatchingCrashes;

    private static int Main(string[] words)
    {
        if (Worker.Serves(typeof(Program).Assembly, Main, words) is { } served)
            return served;
        if (!isWatchingCrashes)
        {
            isWatchingCrashes = true;
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject);
        }
        NativeHeap.ReturnLargeBlocks();
        // The build writes the settings file's schema beside the page that explains it.
        if (words is ["settings-schema", var schemaFile])
        {
            File.WriteAllText(schemaFile, PlatformSettings.Schema(PastEvents.Names));
            return 0;
        }
        // The packages' Han font is cut to the characters of the tables and of these texts, which the game draws from
        // its code: each language's own name, as a table of that language.
        if (words is ["code-texts", var textFolder])
        {
            Directory.CreateDirectory(textFolder);
            foreach (var language in Languages.All)
                File.WriteAllText(Path.Combine(textFolder, $"{language.Code}.tsv"), $"OwnName\t{language.OwnName}\n");
            return 0;
        }
        if (words is not [var name, .. var rest] || !Verbs.TryGetValue(name, out var verb))
        {
            System.Console.Error.WriteLine(
                $"Usage: playtest.sh {string.Join('|', Verbs.Keys)} ... (see docs/playtest.md)"
            );
            return 1;
        }

        try
        {
            var options = new Options(rest);
            options.RefuseOthers(name, [.. GameRun.OptionNames, .. verb.Options]);
            return Run(verb.Run, options);
        }
        catch (Exception fault) when (fault is PlaytestFailure or PlatformException)
        {
            System.Console.Error.WriteLine(fault.Message);
            return 1;
        }
        catch (Exception crash)
        {
            ReportCrash(crash);
            return 1;
        }
    }

    /// <summary>Reports a fault that nothing caught with its whole trace, on the last line of figures too.</summary>
    private static void ReportCrash(object crash)
    {
        System.Console.Error.WriteLine($"CRASHED: {crash}");
        System.Console.WriteLine(
            JsonSerializer.Serialize(
                new Dictionary<string, object> { ["crash"] = $"{crash}", ["errors"] = 1 },
                PlaytestJson.Default.DictionaryStringObject
            )
        );
        System.Console.Out.Flush();
    }

    private static int Run(Action<GameRun> verb, Options options)
    {
        using var game = new GameRun(options);
        try
        {
            verb(game);
        }
        catch (Exception failure)
        {
            game.Fail(failure is PlaytestFailure ? failure.Message : $"{failure}");
        }

        game.Figures["errors"] = game.Errors.Count;
        System.Console.WriteLine(JsonSerializer.Serialize(game.Figures, PlaytestJson.Default.DictionaryStringObject));
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
