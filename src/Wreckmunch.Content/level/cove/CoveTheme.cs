/*
 * Composes the cove's race song: two melodies written as text are shared among the musicians, laid
 * over a beach groove and joined by RaceSong.Of.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The cove's races: a calypso on marimba and a strummed ukulele, with a tuba for a bass and a shanty in the middle.</summary>
internal static class CoveTheme
{
    /// <summary>
    /// Eight bars for the tune's eight chords. A bare note keeps the last length, so the first bar
    /// is 2+2+4+2+2+4 = 16.
    /// </summary>
    private const string Sunny = """
        B4:2 D5 G5:4 B5:2 A5 G5:4 | A5:2 G5 E5 D5:6 r:4 | E5:2 G5 C6:4 E6:2 D6 C6:4 | D6:2 C6 A5 F#5:6 r:4 |
        B4:2 D5 G5:4 B5:2 D6 G6:4 | F#6:2 E6 D6 B5:6 r:4 | C6:2 B5 A5 G5:4 E5:2 G5:4 | F#5:4 A5 D6:8 |
        """;

    /// <summary>
    /// Its last bar, D#, F#, A and B at four each, spells out the B7 that ends the bridge's chords,
    /// so the notes and the chords must change together.
    /// </summary>
    private const string Shanty = """
        E5:6 F#5:2 G5:4 B5 | A5:2 G5 F#5 E5 B4:8 | C5:6 E5:2 G5:4 C6 | B5:2 A5 F#5 D5 A4:8 |
        E5:6 G5:2 B5:4 E6 | D6:2 B5 G5 E5 B4:8 | C6:4 B5 A5 E5 | D#5:4 F#5 A5 B5 |
        """;

    public static Song Compose()
    {
        Musician marimba = new(Instruments.Marimba, 0.4f, 0.15f, 0.3f);
        Musician bells = new(Instruments.Bell, 0.12f, 0.5f, 0.35f);
        Musician ukulele = new(Instruments.Pluck, 0.17f, -0.4f, 0.25f);
        Musician tuba = new(Instruments.Tuba, 0.5f, Reverb: 0.05f);

        // The written-out patterns also fill sixteen steps: the tuba plays 4+4+4+4, and the
        // ukulele 2+2+2+2+2+2+4.
        Staff[] beach =
        [
            Kick.Beat("X..x..x.X..x..x."),
            Clap.Beat("....X.......X..."),
            Shaker.Beat("xoxo"),
            Crash(8),
            tuba.Riff("G1", "1:4 5 8 5"),
            ukulele.Comp("G3", "1+3+5:2 1+3+5:2 r:2 1+3+5:2 1+3+5:2 r:2 1+3+5:4"),
        ];

        return RaceSong.Of(
            new Song(132),
            beach,
            tune: ("G G C D G Em C D", [marimba.Tune(Sunny)]),
            bridge: ("Em Em C D Em Em Am B7", [marimba.Tune(Shanty), bells.Tune(Shanty, 1)]),
            marimba.Tune(Sunny),
            bells.Tune(Sunny)
        );
    }
}
