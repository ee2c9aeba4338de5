namespace Wreckmunch.Engine;

/// <summary>An instrument and its place in a song's mix. Its methods write the lines it plays.</summary>
/// <param name="Level">Its loudness beside the others: every note is first brought to the same level.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Reverb">How much of it goes to the room.</param>
public sealed record Musician(Instrument Instrument, float Level, float Pan = 0, float Reverb = 0.2f)
{
    public static Musician Drummer(Sfx drum, float level, float pan = 0, float reverb = 0.05f) =>
        new((_, _) => drum, level, pan, reverb);

    /// <summary>Written-out notes, moved by some octaves; see <see cref="Notation"/>.</summary>
    public Staff Tune(string notes, int octaves = 0) =>
        new(this, Notation.Tune(notes), (key, _) => key + octaves * Notation.Octave);

    /// <summary>A figure that follows the chords, their roots lying within the octave above <paramref name="lowest"/>.</summary>
    public Staff Riff(string lowest, string degrees)
    {
        var lowestKey = Notation.Tune(lowest).Notes[0].Key;
        return new(this, Notation.Riff(degrees), (degree, chord) => chord.KeyOf(degree, lowestKey));
    }

    /// <summary>Like <see cref="Riff"/>, but every note is folded into that one octave, so chords change smoothly.</summary>
    public Staff Comp(string lowest, string degrees)
    {
        var lowestKey = Notation.Tune(lowest).Notes[0].Key;
        return new(
            this,
            Notation.Riff(degrees),
            (degree, chord) => lowestKey + (chord.KeyOf(degree, lowestKey) - lowestKey) % Notation.Octave
        );
    }

    public Staff Beat(string hits) => new(this, Notation.Beat(hits), static (key, _) => key);
}
