/*
 * Joins a musician's phrase to the rule that turns its written keys or degrees into sounding keys,
 * applied once Song.Section supplies the chords.
 */
namespace Wreckmunch.Engine;

/// <summary>What one musician plays in a section, repeated until the section ends.</summary>
public sealed class Staff
{
    private readonly Phrase phrase;
    private readonly Func<int, Chord, int> keyOver;

    internal Staff(Musician musician, Phrase phrase, Func<int, Chord, int> keyOver)
    {
        Musician = musician;
        this.phrase = phrase;
        this.keyOver = keyOver;
    }

    internal Musician Musician { get; }

    /// <summary>
    /// Fill drops notes that start past the section, which keeps the bar index in range; a start of
    /// 20 takes bars[1].
    /// </summary>
    internal IEnumerable<Note> NotesOver(Chord[] bars) =>
        phrase
            .Fill(bars.Length * Notation.StepsPerBar)
            .Select(note => note with { Key = keyOver(note.Key, bars[note.Start / Notation.StepsPerBar]) });
}
