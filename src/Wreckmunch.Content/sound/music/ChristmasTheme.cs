/*
 * Composes a song of three eight-bar sections: a verse on bells, a refrain on whistle, and the
 * verse with both. Compose builds a band that plays throughout, then adds the held organ chords
 * from the refrain on. Riffs and chords are written in degrees of the bar's chord, while the tunes
 * name their notes outright and have to be kept in step with the chord strings by hand.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>A brisk, bell-bright shuffle for a run through the snow, with sleigh bells on every beat.</summary>
internal static class ChristmasTheme
{
    private const string VerseChords = "G Em C D G Em Am D";

    private const string Verse = """
        G5:4 B5:2 D6:2 B5:4 G5:4 | A5:2 B5:2 G5:4 E5:8 | E5:4 G5:2 C6:2 E6:4 C6:4 | D6:6 C6:2 B5:4 A5:4 |
        G5:4 B5:2 D6:2 G6:4 D6:4 | E6:2 D6:2 B5:4 G5:8 | A5:4 C6:2 E6:2 D6:4 C6:4 | B5:6 A5:2 D5:8 |
        """;

    private const string Refrain = """
        E6:4 E6:2 E6:2 D6:4 C6:4 | D6:4 D6:2 D6:2 C6:4 A5:4 | D6:4 B5:4 A5:4 B5:4 | G5:6 B5:2 E6:8 |
        E6:4 G6:2 E6:2 C6:4 G5:4 | A5:4 C6:2 B5:2 A5:4 D6:4 | B5:4 G5:4 D6:4 B5:4 | G5:12 r:4 |
        """;

    public static Song Compose()
    {
        Musician bells = new(Instruments.Bell, 0.42f, 0.15f, 0.4f);
        Musician whistle = new(Instruments.Whistle, 0.3f, -0.15f, 0.45f);
        Musician celesta = new(Instruments.Marimba, 0.2f, 0.5f, 0.35f);
        Musician organ = new(Instruments.Organ, 0.1f, -0.45f, 0.5f);
        Musician bass = new(Instruments.Tuba, 0.45f, Reverb: 0);

        // The shaker's eight-step pattern runs twice a bar, which puts its strong X on steps 1, 5,
        // 9 and 13.
        Staff[] band =
        [
            Kick.Beat("x.......x......."),
            Snare.Beat("....x.......x..."),
            Shaker.Beat("X.xoX.xo"),
            bass.Riff("G2", "1:4 5 8 5"),
            celesta.Riff("G4", "1:2 3 5 8 5 3 1 5"),
        ];
        // Three chord notes sounded together for 16 steps, one whole bar.
        var held = organ.Comp("B3", "1+3+5:16");

        return new Song(150, swing: 0.25f)
            .Section(VerseChords, [.. band, bells.Tune(Verse)])
            .Section("C D Bm Em C D G G", [.. band, Crash(8), held, whistle.Tune(Refrain), Fill(8)])
            .Section(VerseChords, [.. band, held, bells.Tune(Verse), whistle.Tune(Verse, -1)]);
    }
}
