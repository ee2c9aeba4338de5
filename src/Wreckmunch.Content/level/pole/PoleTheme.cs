/*
 * Composes the pole's race song from melodies written as text. Compose gives each instrument its
 * staffs, groups them into a backing and a bridge, and passes both with their chord rows to
 * RaceSong.Of.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The pole's races: a quick sleigh ride on bells and plucked strings, with sleigh bells all the way.</summary>
internal static class PoleTheme
{
    /// <summary>
    /// A length carries on until the next one, so the first bar counts 2+2+4+2+2+4 = 16; keep every
    /// bar at 16.
    /// </summary>
    private const string Ride = """
        E5:2 G5 C6:4 E6:2 D6 C6:4 | G5:4 E5 C5:8 | A5:2 C6 E6:4 A6:2 G6 E6:4 | C6:4 A5 E5:8 |
        F5:2 A5 C6:4 F6:2 E6 C6:4 | D6:2 B5 G5:4 B5:2 D6 G6:4 | E6:4 D6:2 C6 G5:4 E5 | D5:2 E5 F5 G5 B5:4 D6 |
        """;

    private const string Glide = """
        A5:6 G5:2 F5:4 C5 | D5:2 F5 A5 C6 A5:8 | G5:6 F5:2 E5:4 C5 | E5:2 G5 C6 E6 C6:8 |
        F6:4 E6 D6 A5 | B5:4 D6 G6 F6 | E6:2 D6 C6 B5 C6:4 G5 | C6:16 |
        """;

    public static Song Compose()
    {
        Musician bells = new(Instruments.Bell, 0.3f, 0.2f, 0.4f);
        Musician sparkle = new(Instruments.Chip, 0.08f, 0.6f, 0.4f);
        Musician pizzicato = new(Instruments.Pluck, 0.18f, -0.45f, 0.3f);
        Musician strings = new(Instruments.Strings, 0.1f, -0.2f, 0.45f);
        Musician bass = new(Instruments.Bass, 0.46f, Reverb: 0);

        // The plucked chords rest on steps 0 and 8, where the kick lands, and sound with the snare
        // on 4 and 12.
        Staff[] sleigh =
        [
            Kick.Beat("X.......X......."),
            Snare.Beat("....X.......X..."),
            Shaker.Beat("xxxx"),
            Crash(8),
            bass.Riff("C2", "1:4 5 1 5"),
            pizzicato.Comp("C4", "r:4 1+3+5:4 r:4 1+3+5:4"),
        ];

        Staff[] frost = [strings.Comp("C4", "1+3+5:16"), bells.Tune(Glide)];
        // Each chord row names eight chords, one for each bar of its melody.
        return RaceSong.Of(
            new Song(160),
            sleigh,
            tune: ("C C Am Am F G C G", [bells.Tune(Ride)]),
            bridge: ("F F C C Dm G C C", frost),
            bells.Tune(Ride),
            sparkle.Riff("C5", "1:2 3 5 8 5 3 1 3")
        );
    }
}
