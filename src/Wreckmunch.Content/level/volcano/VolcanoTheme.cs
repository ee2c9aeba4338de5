/*
 * Composes the volcano's race song. Compose sets up four musicians, gives bass and power chords a
 * ground pattern beside the drums, and passes that to RaceSong.Of with the two melodies and a
 * chord row for each. Melody and chords stay together only while both span eight bars.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>
/// The volcano's races: heavy and hot, power chords stamping in E with a flattened second, a screaming lead and
/// an organ that smoulders under the bridge.
/// </summary>
internal static class VolcanoTheme
{
    /// <summary>
    /// A length holds until the next one is given, and each bar must add up to 16: the first is
    /// 2+2+2+2 for E5 F5 G5 E5, 4 for B5, then 2+2.
    /// </summary>
    private const string Eruption = """
        E5:2 F5 G5 E5 B5:4 A5:2 G5 | F5:2 E5 F5 G5 E5:8 | E5:2 F5 G5 B5 D6:4 C6:2 B5 | C6:2 B5 A5 F5 E5:8 |
        G5:2 A5 B5 G5 D6:4 C6:2 B5 | A5:2 G5 F5 G5 A5:8 | B5:2 C6 D6 E6 F6:4 E6:2 D6 | C6:2 B5 A5 F5 E5:8 |
        """;

    private const string Magma = """
        B5:8 A5:4 G5 | F5:8 E5:8 | C6:8 B5:4 A5 | B5:16 |
        D6:8 C6:4 B5 | A5:8 G5:8 | F5:4 G5 A5 B5 | E6:16 |
        """;

    public static Song Compose()
    {
        Musician riff = new(Instruments.PowerChord, 0.22f, -0.25f, 0.15f);
        Musician lead = new(Instruments.LeadGuitar, 0.16f, 0.25f, 0.35f);
        Musician organ = new(Instruments.Organ, 0.08f, 0.1f, 0.5f);
        Musician bass = new(Instruments.Bass, 0.48f, Reverb: 0);

        // The stamp is 1+5 with no third, so the same bar fits minor chords such as Em and major
        // ones such as F.
        Staff[] forge =
        [
            Kick.Beat("X.X...X.X.X...X."),
            Snare.Beat("....X.......X..."),
            HiHat.Beat("x.x.x.x.x.x.x.x."),
            Crash(4),
            bass.Riff("E1", "1:2 1 1 1 1 1 8 1"),
            riff.Comp("E2", "1+5:2 r:2 1+5:2 1+5:2 r:2 1+5:2 1+5:4"),
        ];

        // Each row names eight chords, one for each bar of its melody; a bar added to Eruption or
        // Magma needs a chord too.
        return RaceSong.Of(
            new Song(150),
            forge,
            tune: ("Em F Em F G Am Dm F", [lead.Tune(Eruption)]),
            bridge: ("Em Dm Am Em Dm C Dm Em", [organ.Comp("E3", "1+3+5:16"), lead.Tune(Magma)]),
            lead.Tune(Eruption),
            organ.Tune(Eruption, -1)
        );
    }
}
