/*
 * Sorts the words of a command line once, in the constructor, into plain arguments by position and
 * options by name. Program then calls RefuseOthers before it makes the game, and the verbs read
 * values through the other members. Bad or missing input surfaces as a PlaytestFailure, whose
 * message is shown to the user.
 */
using System.Globalization;

namespace Wreckmunch.Playtest;

/// <summary>A command line: plain arguments, and options of the forms <c>--name value</c> and <c>--flag</c>.</summary>
public sealed class Options
{
    private readonly List<string> arguments = [];
    private readonly Dictionary<string, string?> named = [];

    public Options(params string[] words)
    {
        for (var i = 0; i < words.Length; i++)
        {
            // A word after an option becomes its value unless it starts with two dashes, so
            // "--seed -5" stores "-5", while "--idle out" stores "out" and leaves no argument. A
            // repeated option keeps its last value.
            if (!IsName(words[i]))
                arguments.Add(words[i]);
            else if (i + 1 < words.Length && !IsName(words[i + 1]))
                named[words[i][2..]] = words[++i];
            else
                named[words[i][2..]] = null;
        }
    }

    /// <summary>Refuses an option that the verb does not take, which would otherwise be ignored in silence.</summary>
    public void RefuseOthers(string verb, IReadOnlyCollection<string> taken)
    {
        if (named.Keys.FirstOrDefault(name => !taken.Contains(name)) is { } unknown)
            throw new PlaytestFailure(
                $"{verb} takes no option --{unknown}. It takes {string.Join(", ", taken.Order(StringComparer.Ordinal).Select(name => $"--{name}"))}."
            );
    }

    public string Argument(int index, string meaning) =>
        arguments.ElementAtOrDefault(index) ?? throw new PlaytestFailure($"Missing argument: {meaning}");

    public bool Has(string name) => named.ContainsKey(name);

    /// <summary>
    /// Null means either absent or given without a value; Has tells the two apart.
    /// </summary>
    public string? Text(string name) => named.GetValueOrDefault(name);

    /// <summary>
    /// The fallback also serves an option given without a value; only text that does not parse as
    /// an int, such as "10k", throws.
    /// </summary>
    public int Number(string name, int fallback) =>
        Text(name) switch
        {
            null => fallback,
            var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            var text => throw new PlaytestFailure($"--{name} takes a whole number, not \"{text}\""),
        };

    /// <summary>The window's size in pixels, from <c>--size WxH</c>.</summary>
    public (int Width, int Height) Size =>
        (Text("size") ?? "1280x720").Split('x') is [var w, var h]
        && int.TryParse(w, out var width)
        && int.TryParse(h, out var height)
            ? (width, height)
            : throw new PlaytestFailure("--size takes a form like 1280x720");

    private static bool IsName(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
