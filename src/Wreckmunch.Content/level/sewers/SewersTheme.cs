/*
 * Composes the song for the sewers' races from two eight-bar melodies written out as text and a
 * one-bar groove. Compose hires the musicians, each with its own instrument and settings, lays
 * down the groove, and hands everything to RaceSong.Of, with one chord for each bar of melody.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>
/// The sewers' races: a sneaking swung funk in E minor, a tuba slinking under brass stabs and a whistled tune, with
/// claps that echo down the drain.
/// </summary>
internal static class SewersTheme
{
    /// <summary>
    /// A note without a length keeps the one before it, so the first bar counts 2+2+2+2+4+2+2 = 16.
    /// Each bar must fill 16 and the bars must number eight, to stay with the eight chords.
    /// </summary>
    private const string Sneak = """
        E5:2 r G5 A5 B5:4 A5:2 G5 | E5:2 D5 E5:12 | G5:2 r A5 B5 D6:4 B5:2 A5 | G5:2 F#5 E5 D5:10 |
        E5:2 r G5 A5 B5:4 D6:2 E6 | D6:2 B5 A5 G5:10 | A5:2 B5 C6 B5 A5:4 G5:2 F#5 | B4:4 D#5 F#5 B5 |
        """;

    private const string Drain = """
        C6:6 B5:2 A5:4 E5 | G5:2 A5 B5 G5 E5:8 | A5:6 G5:2 F#5:4 D5 | E5:2 F#5 G5 A5 B5:8 |
        C6:4 E6 D6 C6 | B5:4 A5 G5 B5 | A5:2 G5 F#5 E5 D#5:4 F#5 | B5:16 |
        """;

    public static Song Compose()
    {
        Musician whistle = new(Instruments.Whistle, 0.2f, 0.25f, 0.45f);
        Musician brass = new(Instruments.Brass, 0.16f, -0.3f, 0.35f);
        Musician keys = new(Instruments.Keys, 0.12f, 0.4f, 0.3f);
        Musician tuba = new(Instruments.Tuba, 0.5f, Reverb: 0.05f);

        Staff[] drain =
        [
            Kick.Beat("X.....X...X....."),
            Clap.Beat("....X.......X..x"),
            HiHat.Beat("x.xox.xo"),
            Crash(8),
            tuba.Riff("E1", "1:3 1:1 r:2 5:2 8:3 7:1 5:2 3:2"),
            brass.Comp("E3", "r:4 1+3+5:2 r:6 1+3+5:2 r:2"),
        ];

        return RaceSong.Of(
            new Song(112, swing: 0.25f),
            drain,
            tune: ("Em Em G D Em G Am B7", [whistle.Tune(Sneak)]),
            bridge: ("Am Em D Em Am Em B7 B7", [keys.Comp("E4", "1+3+5:4 r:4 1+3+5:2 r:6"), whistle.Tune(Drain)]),
            whistle.Tune(Sneak),
            keys.Tune(Sneak, -1)
        );
    }
}
