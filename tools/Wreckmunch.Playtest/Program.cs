using System.Text.Json;

namespace Wreckmunch.Playtest;

/// <summary>Runs one verb on a fresh game and ends with a line of JSON figures. See docs/playtest.md.</summary>
internal static class Program
{
    private static readonly Dictionary<string, Action<GameRun>> Verbs = new()
    {
        ["script"] = Script.Run,
        ["check"] = ContentCheck.Run,
        ["race"] = RaceRun.Run,
        ["campaign"] = Campaign.Run,
        ["bench"] = Bench.Run,
        ["monkey"] = Monkey.Run,
        ["sheet"] = ContactSheet.Run,
        ["sound"] = SoundExport.Run,
        ["icon"] = IconExport.Run,
        ["alike"] = Alike.Run,
    };

    private static int Main(string[] words)
    {
        NativeHeap.ReturnLargeBlocks();
        if (words is not [var name, .. var rest] || !Verbs.TryGetValue(name, out var verb))
        {
            System.Console.Error.WriteLine(
                $"Usage: playtest.sh {string.Join('|', Verbs.Keys)} ... (see docs/playtest.md)"
            );
            return 1;
        }

        try
        {
            return Run(verb, new Options(rest));
        }
        catch (Exception fault) when (fault is PlaytestFailure or PlatformException)
        {
            System.Console.Error.WriteLine(fault.Message);
            return 1;
        }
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
        System.Console.WriteLine(JsonSerializer.Serialize(game.Figures));
        return game.Errors.Count == 0 ? 0 : 1;
    }
}
