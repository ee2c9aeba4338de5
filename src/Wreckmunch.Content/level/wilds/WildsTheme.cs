/*
 * Composes the wilds' race song. Compose lays a march of drums, bass and strings under everything,
 * then hands RaceSong.Of the Trail melody for the tune and the Chant for the bridge, each with its
 * own row of eight chords.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The wilds' races: a tin whistle over war drums and a droning string section, then a chant of the whole camp.</summary>
internal static class WildsTheme
{
    private const string Trail = """
        A5:4 C6:2 B5 A5:4 E5 | G5:2 A5 B5 C6 B5:8 | G5:4 B5:2 A5 G5:4 D5 | E5:2 F#5 G5 A5 G5:8 |
        A5:4 C6:2 D6 E6:4 D6:2 C6 | B5:2 A5 G5 E5 A5:8 | G5:4 E5:2 D5 E5:4 B4 | D5:2 E5 G5 B5 E5:8 |
        """;

    /// <summary>
    /// The G#5 in the last bar is the third of the E major chord that ends the bridge; over the
    /// tune's Em, Trail keeps to G natural.
    /// </summary>
    private const string Chant = """
        C6:8 A5:4 F5 | G5:4 A5 C6:8 | D6:8 B5:4 G5 | A5:4 B5 D6:8 |
        E6:8 C6:4 A5 | B5:4 C6 E6:8 | D6:4 C6 B5 G5 | G#5:8 B5:4 E6 |
        """;

    public static Song Compose()
    {
        Musician whistle = new(Instruments.Whistle, 0.38f, 0.1f, 0.35f);
        Musician horns = new(Instruments.Brass, 0.26f, -0.2f, 0.45f);
        Musician strings = new(Instruments.Strings, 0.17f, -0.5f, 0.45f);
        Musician bass = new(Instruments.Bass, 0.62f, Reverb: 0);

        // Bars are 16 long, as in the bass, 4+4+4+2+2; the hi-hat gives only a quarter of that, to
        // be repeated. The strings hold 1+5 without a third, which suits both Em and E.
        Staff[] march =
        [
            Kick.Beat("X.......X.x....."),
            Toms.Tune("G2:2 G2 D3:4 G2:2 G2 D3:2 A2:2"),
            Snare.Beat("............X..."),
            HiHat.Beat("..x."),
            Crash(8),
            bass.Riff("A1", "1:4 1 5 1:2 8"),
            strings.Comp("A3", "1+5:16"),
        ];

        // The with expression makes a quieter copy of the horns to play under the whistle, so the
        // horns in the bridge keep their full level.
        return RaceSong.Of(
            new Song(104),
            march,
            tune: ("Am Am G G Am Am Em Em", [whistle.Tune(Trail)]),
            bridge: ("F F G G Am Am G E", [horns.Tune(Chant, -1), whistle.Tune(Chant)]),
            whistle.Tune(Trail),
            (horns with { Level = 0.16f }).Tune(Trail, -1)
        );
    }
}
