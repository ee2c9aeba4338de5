namespace Wreckmunch.Engine;

/// <summary>
/// Music as text. A tune is notes apart by spaces: <c>"C5:2 Eb5 F#5:4 r C5+E5+G5:4 |"</c>. The number after a colon is
/// the length in steps (sixteenths) and holds until the next one; <c>r</c> rests, <c>+</c> joins a chord, and a bar line
/// must fall on a whole bar.
/// </summary>
internal static class Notation
{
    public const int StepsPerBar = 16;
    public const int Octave = 12;

    /// <summary>The letters at their distance in semitones from C.</summary>
    private const string Letters = "C D EF G A B";

    public static Phrase Tune(string text) => Read(text, name => KeyOf(name[..^1], name[^1] - '0'));

    /// <summary>Like a tune, but with degrees of the current chord (1, 3, 5, 8...) where the keys would be.</summary>
    public static Phrase Riff(string text) => Read(text, int.Parse);

    /// <summary>One character a step: <c>X</c> hard, <c>x</c> plain, <c>o</c> soft, <c>.</c> silent.</summary>
    public static Phrase Beat(string text)
    {
        var steps = text.Replace(" ", "");
        var hits = steps.Select((mark, step) => new Note(step, 1, 0, StrengthOf(mark)));
        return new Phrase([.. hits.Where(hit => hit.Strength > 0)], steps.Length);
    }

    /// <summary>The key of a letter with an optional sharp or flat.</summary>
    public static int KeyOf(string name, int octave) =>
        (octave + 1) * Octave
        + (Letters.IndexOf(name[0]) is >= 0 and var semitone ? semitone : throw Unreadable(name))
        + name[1..] switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw Unreadable(name),
        };

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static Phrase Read(string text, Func<string, int> keyOf)
    {
        List<Note> notes = [];
        int now = 0,
            length = 1;
        foreach (var word in Words(text))
        {
            if (word == "|")
            {
                if (now % StepsPerBar != 0)
                    throw new FormatException($"Bar {now / StepsPerBar + 1} has a wrong length in \"{text}\"");
                continue;
            }

            var fields = word.Split(':');
            if (fields.Length > 1)
                length = int.Parse(fields[1]);
            if (fields[0] != "r")
                notes.AddRange(fields[0].Split('+').Select(name => new Note(now, length, keyOf(name))));
            now += length;
        }

        return new Phrase(notes, now);
    }

    private static float StrengthOf(char mark) =>
        mark switch
        {
            'X' => 1,
            'x' => 0.7f,
            'o' => 0.38f,
            '.' => 0,
            _ => throw Unreadable(mark.ToString()),
        };

    private static FormatException Unreadable(string text) => new($"\"{text}\" is not a note");
}
