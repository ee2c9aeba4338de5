/*
 * Composes a song of three eight-bar sections: a verse on bells, a refrain on flute, and the verse
 * with both. Compose keeps drums, bass and harp going throughout and adds held strings from the
 * refrain on.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>A sweet, skipping pop song for bells and strings.</summary>
internal static class ValentineTheme
{
    private const string VerseChords = "F Dm Bb C F Dm Gm C7";

    private const string Verse = """
        A5:4 C6:2 A5 G5:4 F5 | F5:2 G5 A5:4 D5:8 | D5:4 F5:2 Bb5:6 A5:2 F5 | G5:12 r:4 |
        A5:4 C6:2 A5 G5:4 F5 | F5:2 A5 D6:4 C6 A5 | Bb5:4 A5:2 G5:6 D5:4 | E5:4 G5 C6 r |
        """;

    /// <summary>
    /// The last bar waits 8 steps, then climbs C5, E5, G5, Bb5, the notes of its C7 chord, which
    /// leads back to the F that opens the verse.
    /// </summary>
    private const string Refrain = """
        D5:6 F5 Bb5:4 | C6:6 G5 E5:4 | E5:4 A5 C6 A5:2 G5 | F5:6 E5:2 D5:8 |
        D5:4 G5 Bb5 D6 | C6:6 Bb5:2 G5:4 E5 | F5:4 A5:2 G5 F5:8 | r:8 C5:2 E5 G5 Bb5 |
        """;

    public static Song Compose()
    {
        Musician bells = new(Instruments.Bell, 0.45f, 0.1f, 0.45f);
        Musician flute = new(Instruments.Whistle, 0.33f, -0.1f, 0.45f);
        Musician harp = new(Instruments.Pluck, 0.17f, 0.55f, 0.4f);
        Musician strings = new(Instruments.Strings, 0.11f, -0.45f, 0.5f);
        Musician bass = new(Instruments.Bass, 0.42f, Reverb: 0);

        // The harp's degrees go past the octave: 10 and 12 are the chord's third and fifth an
        // octave higher. Its eight notes of 2 steps fill one bar.
        Staff[] band =
        [
            Kick.Beat("x.....x.x......."),
            Clap.Beat("....x.x.....x..."),
            Shaker.Beat("X.xo"),
            bass.Riff("C2", "1:6 3:2 5:4 3"),
            harp.Riff("F3", "1:2 5 8 10 12 10 8 5"),
        ];
        var held = strings.Comp("A3", "1+3+5:16");

        return new Song(122)
            .Section(VerseChords, [.. band, bells.Tune(Verse)])
            .Section("Bb C Am Dm Gm C7 F C7", [.. band, Crash(8), held, flute.Tune(Refrain), Fill(8)])
            .Section(VerseChords, [.. band, held, bells.Tune(Verse), flute.Tune(Verse, -1)]);
    }
}
