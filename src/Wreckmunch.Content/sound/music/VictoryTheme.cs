/*
 * Composes a single four-bar section in which brass, horns, guitar, bass, bells and drums all play
 * from the start or enter by written rests. Nearly all the parts are written out for the full four
 * bars, so a change of length has to be made in each of them.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The fanfare at the finish line. It plays once, and the menus' music follows it.</summary>
internal static class VictoryTheme
{
    private const string Fanfare = """
        B4:2 E5 G#5 B5:6 G#5:2 B5 | C6:6 G5:2 E5:4 G5 | D6:6 A5:2 F#5 A5 B5 D6 | E6:14 r:2 |
        """;

    public static Song Compose()
    {
        Musician brass = new(Instruments.Brass, 0.42f, 0.1f, 0.4f);
        Musician horns = new(Instruments.Brass, 0.17f, 0.5f, 0.4f);
        Musician guitar = new(Instruments.PowerChord, 0.3f, -0.6f, 0.15f);
        Musician bells = new(Instruments.Bell, 0.2f, 0.4f, 0.5f);
        Musician bass = new(Instruments.Bass, 0.45f, Reverb: 0);
        // Guitar and bass share this rhythm, and the kick marks the same steps: 1, 7 and 9 in the
        // first two bars, then 1, 7, 9, 11, 13 and 15 in the third.
        const string Hits = "1:6 1:2 1:8 | 1:6 1:2 1:8 | 1:6 1:2 1 1 1 1 | 1:14 r:2 |";

        // The bells rest for 48 steps, three bars, then run up the E chord in the last: six single
        // steps and a top note of 10.
        return new Song(150) { Ends = true }.Section(
            "E C D E",
            brass.Tune(Fanfare),
            brass.Tune(Fanfare, -1),
            horns.Comp("G3", "1+3+5:6 1+3+5:2 1+3+5:8 | 1+3+5:6 1+3+5:2 1+3+5:8 | 1+3+5:16 | 1+3+5:14 r:2 |"),
            guitar.Riff("E2", Hits),
            bass.Riff("A1", Hits),
            bells.Tune("r:48 E5:1 G#5 B5 E6 G#6 B6 E7:10"),
            Kick.Beat("X.....x.X....... X.....x.X....... X.....x.X.x.X.x. X..............."),
            Snare.Beat("....X.......X... ....X.......X... ....X...ooxxxxXX X..............."),
            Crash(1)
        );
    }
}
