/*
 * Plays a text file of steps against the running game. Run expands the file and its includes into
 * one list, then hands each line to Take, which splits it into words, matches them to an action
 * and runs it. The conditions of wait and expect are judged by Holds, which treats a first word it
 * does not know as a StatePath. A relaunch line ends this process's share, and a child process
 * plays the same file from the next step on.
 */
using System.Globalization;

namespace Wreckmunch.Playtest;

/// <summary>The <c>script</c> verb: plays a file of steps, one a line.</summary>
internal sealed class Script
{
    private const string Relaunch = "relaunch";

    private readonly GameRun game;
    private readonly Player player;
    /// <summary>
    /// Turned on by the first step other than set, clock or spoil, so those can prepare things
    /// before the game starts. It lives only in this process, so after a relaunch the child
    /// launches for itself.
    /// </summary>
    private bool isLaunched;

    private Script(GameRun game) => (this.game, player) = (game, game.Player);

    public static void Run(GameRun game)
    {
        var file = game.Options.Argument(0, "the script's file");
        // The whole list is built before a step is played, so a missing include fails at the
        // start. Step indexes run through the expanded list, and from-step relies on the child
        // getting the same list from the same file.
        var lines = Read(file).ToList();
        var script = new Script(game);
        for (var step = game.Options.Number("from-step", 0); step < lines.Count; step++)
        {
            game.Figures["steps"] = step + 1;
            if (lines[step].Text == Relaunch)
            {
                script.GoOnInANewProcess(file, step + 1);
                game.Figures["steps"] = lines.Count;
                return;
            }

            try
            {
                script.Take(lines[step].Text);
            }
            catch (PlaytestFailure failure)
            {
                // The place names the included file and its own line, not the line of the include.
                throw new PlaytestFailure($"{lines[step].Place}: {lines[step].Text}\n{failure.Message}");
            }
        }

        foreach (var missing in game.MissingContent)
            game.Fail(missing);
    }

    private static IEnumerable<(string Place, string Text)> Read(string file)
    {
        const string Include = "include ";

        // The index counts blank lines and comments too, so a step on the third line below two
        // comments is reported as ":3".
        foreach (var (index, line) in File.ReadLines(file).Select(line => line.Trim()).Index())
        {
            if (line.StartsWith(Include))
            {
                // An include is sought relative to the folder of the file that names it, so nested
                // includes work from their own folders.
                foreach (var included in Read(Path.Combine(Path.GetDirectoryName(file)!, line[Include.Length..])))
                    yield return included;
            }
            else if (line is not ("" or ['#', ..]))
            {
                yield return ($"{Path.GetFileName(file)}:{index + 1}", line);
            }
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Tells "click 10 20", a point, from "click Play Now", a target named by its text.
    /// </summary>
    private static bool IsNumber(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>Scripts count pixels from the top left corner, as a screenshot does.</summary>
    private static Vector2 Point(string x, string y) => new(Number(x), Screen.Height - Number(y));

    /// <summary>
    /// Enum.TryParse would take "1" as the number behind some key, so a name starting with a digit
    /// gets the prefix first: "1" becomes Digit1.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse(char.IsDigit(name[0]) ? $"Digit{name}" : name, ignoreCase: true, out Key key)
            ? key
            : throw new PlaytestFailure($"There is no key \"{name}\".");

    private static PadButton PadNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out PadButton button)
            ? button
            : throw new PlaytestFailure($"There is no pad button \"{name}\".");

    /// <summary>
    /// Rebuilds a text from the words of a step. Runs of spaces have become single ones by then,
    /// and quotes around the whole are dropped.
    /// </summary>
    private static string Join(string[] words) => string.Join(' ', words).Trim('"');

    private void Take(string step)
    {
        var words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // boot and open count as the launch but skip Launch, because their own actions follow
        // below.
        if (!isLaunched && words[0] is not ("set" or "clock" or "spoil"))
        {
            isLaunched = true;
            if (words[0] is not ("boot" or "open"))
                game.Launch();
        }

        // Arms are tried from the top, so the click with two numbers must stay above the click
        // that takes any words. The number of words counts too: "size 800" matches no arm and
        // fails. For wait, Holds sits in a lambda so that the condition can be judged afresh each
        // time.
        Action action = words switch
        {
            ["boot"] => game.Boot,
            ["open", var scene] => () => game.Open(scene),
            ["set", var path, .. var value] => () => new StatePath(path).Set(Join(value)),
            ["clock", var seconds] => () => game.WallClock.Skip(TimeSpan.FromSeconds(Number(seconds))),
            ["size", var width, var height] => () => Screen.Resize((int)Number(width), (int)Number(height)),
            ["spoil", var file, var text, var damaged] => () => Spoil(file, text, damaged),
            ["folder", "gone"] => LoseDataFolder,
            ["folder", "back"] => () => File.Delete(game.DataFolder),

            ["click", var x, var y] when IsNumber(x) && IsNumber(y) => () => player.Click(Point(x, y)),
            ["click", .. var target] => () => player.Click(Join(target)),
            ["drag", var x, var y, var toX, var toY] => () => player.Drag(Point(x, y), Point(toX, toY)),
            ["point", var x, var y] => () => player.Hands.Point(Point(x, y)),
            ["scroll", var notches] => () => player.Scroll((int)Number(notches)),
            ["type", .. var text] => () => player.Type(Join(text)),
            ["key", var key] => () => player.Tap(KeyNamed(key)),
            ["hold", var key] => () => player.Hands.SetKey(KeyNamed(key), isDown: true),
            ["release", var key] => () => player.Hands.SetKey(KeyNamed(key), isDown: false),

            ["pad", "hold", var button] => () => player.Hands.SetPad(PadNamed(button), isDown: true),
            ["pad", "release", var button] => () => player.Hands.SetPad(PadNamed(button), isDown: false),
            ["pad", var button] => () => player.Tap(PadNamed(button)),

            ["drive"] => () => Drive(onPad: false),
            ["drive", "keys"] => () => Drive(onPad: false, onKeys: true),
            ["drive", "pad"] => () => Drive(onPad: true),
            ["steer", var seconds] => () => new RunnerPilot(game).Steer(Number(seconds)),
            ["frames", var count] => () => game.Frames((int)Number(count)),
            ["wait", .. var condition] => () => game.Until(Join(condition), () => Holds(condition)),
            ["expect", .. var condition] => () => Expect(condition),

            ["dump"] => () => System.Console.WriteLine(game.Describe()),
            ["print", var path] => () => System.Console.WriteLine($"{path} = {new StatePath(path).Value}"),
            ["shot", var file] => () => game.Shot(file),
            ["look", .. var seen] => () => Look.Take(game, Join(seen)),
            ["film", var folder, var every] => () => game.Film = (folder, (int)Number(every)),
            ["cut"] => () => game.Film = null,
            _ => throw new PlaytestFailure("There is no such step."),
        };
        action();
    }

    /// <summary>Changes a text in a file of the data folder, and reads the folder again as a start does.</summary>
    private void Spoil(string file, string text, string damaged)
    {
        var path = Path.Combine(game.DataFolder, file);
        var content = File.ReadAllText(path);
        // Checked before the platform is closed, so a text that is absent leaves the file and the
        // platform as they were.
        if (!content.Contains(text))
            throw new PlaytestFailure($"{file} does not hold {text}.");

        // The file is changed between Close and Open, so that Open meets the damaged content.
        // Replace changes every occurrence.
        Platform.Close();
        File.WriteAllText(path, content.Replace(text, damaged));
        Platform.Open(game.DataFolder);
    }

    /// <summary>A file where the data folder was, as a drive that is gone or a folder the game may not make.</summary>
    private void LoseDataFolder()
    {
        // Must come first: once a file stands at the folder's path, nothing can be written beneath
        // it. The step "folder back" removes that file but does not restore the old contents.
        Preferences.Flush();
        Directory.Delete(game.DataFolder, recursive: true);
        File.WriteAllText(game.DataFolder, "");
    }

    /// <summary>
    /// The loaded scene picks the pilot. onKeys reaches only the egg catch pilot and onPad only the
    /// car's, so "drive pad" in the breakout scene plays like plain "drive".
    /// </summary>
    private void Drive(bool onPad, bool onKeys = false)
    {
        if (Scenes.IsLoaded(SceneNames.Breakout))
        {
            // Only TooLong fails the step; with another outcome the script goes on, and a later
            // expect can check the result.
            if (new BreakoutPilot(game).Play() == BreakoutPilot.Outcome.TooLong)
                throw new PlaytestFailure("The breakout game went on for ten minutes.");
            return;
        }

        if (Scenes.IsLoaded(SceneNames.EggCatch))
        {
            if (new EggCatchPilot(game, onKeys).Play() == EggCatchPilot.Outcome.TooLong)
                throw new PlaytestFailure("The ruby hunt went on for ten minutes.");
            return;
        }

        if (new Autopilot(game, onPad: onPad).Drive() == Autopilot.Outcome.Stuck)
            throw new PlaytestFailure("The car got stuck.");
    }

    /// <summary>
    /// "no" strips itself and asks again about the rest. With "shop.coins &gt;= 5" the last arm
    /// passes "&gt;= 5" to Matches, which compares as numbers.
    /// </summary>
    private bool Holds(string[] condition) =>
        condition switch
        {
            ["no", .. var opposite] => !Holds(opposite),
            ["scene", var scene] => Scenes.IsLoaded(scene),
            ["state", var state] => $"{Game.currentState}" == state,
            ["text", .. var text] => player.Sees(Join(text)),
            ["control", .. var control] => player.CanClick(Join(control)),
            ["cap", .. var cap] => WidgetProbe.KeyCaps().Any(seen => seen.Text == Join(cap)),
            ["object", .. var name] => Scenes.Find(Join(name)) != null,
            [var path, .. var value] => new StatePath(path).Matches(Join(value)),
            [] => throw new PlaytestFailure("The condition is missing."),
        };

    private void Expect(string[] condition)
    {
        // Holds throws on an empty condition, so the first word exists below. A dot in it marks a
        // path, whose actual value is then shown; "no shop.coins 5" starts with "no" and gets the
        // full description instead.
        if (!Holds(condition))
            throw new PlaytestFailure(
                condition[0].Contains('.')
                    ? $"It is {new StatePath(condition[0]).Value}."
                    : $"It is not so.\n{game.Describe()}"
            );
    }

    private void GoOnInANewProcess(string file, int step)
    {
        // The game quits before the child starts, so the two do not run it at once. The clock is
        // passed in the round-trip format "O", which keeps its full precision.
        game.Quit();
        string[] input = game.Options.Has(GameRun.RealInput) ? [$"--{GameRun.RealInput}"] : [];
        var rest = ChildProcess.Playtest([
            "script",
            file,
            "--from-step",
            $"{step}",
            .. game.GoingOnAt($"{game.WallClock.GetUtcNow():O}"),
            .. input,
        ]);
        System.Console.Write(rest.Output);
        if (!rest.Succeeded)
            game.Fail("The script failed after the relaunch.");
    }
}
