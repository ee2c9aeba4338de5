/*
 * Composes a song of three eight-bar sections: verse, refrain and a fuller verse. Compose shares
 * one band of drums, bass and guitar among them and adds the lead and keys per section. The riffs
 * are written in chord degrees, so one pattern follows whatever chord its bar has.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The breakout game's drive: chugging guitars and a singing lead over a straight rock beat, for bombs under the night sky.</summary>
internal static class BreakoutTheme
{
    private const string VerseChords = "Em C G D Em C Am B7";

    /// <summary>
    /// The last bar spells out its B7 chord: B5 for 8 steps, then D#5 and F#5 for 4 each.
    /// </summary>
    private const string Verse = """
        E5:2 G5 B5:4 A5:2 G5 E5:4 | G5:2 E5 C5:4 r:2 E5 G5:4 | B5:2 D6 B5:4 A5:2 G5 D5:4 | F#5:6 A5:2 D6:8 |
        E5:2 G5 B5:4 E6 D6:2 B5 | C6:4 B5:2 G5 E5:8 | A5:2 C6 E6:4 D6:2 C6 A5:4 | B5:8 D#5:4 F#5 |
        """;

    private const string Refrain = """
        G5:4 C6 E6:6 D6:2 | D6:4 A5 F#5 A5 | B5:12 G5:2 A5 | B5:4 E6 D6 B5 |
        E6:4 G6 E6 C6 | D6:6 F#6:2 A6:4 F#6 | D#6:8 B5:4 F#5 | B5:12 r:4 |
        """;

    public static Song Compose()
    {
        Musician lead = new(Instruments.LeadGuitar, 0.26f, 0.15f, 0.35f);
        Musician guitar = new(Instruments.PowerChord, 0.16f, -0.55f, 0.15f);
        Musician keys = new(Instruments.Keys, 0.12f, 0.5f, 0.3f);
        Musician bass = new(Instruments.Bass, 0.4f, Reverb: 0);

        // The guitar's riff fills one bar, 2+2+2+2+4+2+2 = 16 steps, with a rest as its third
        // entry.
        Staff[] band =
        [
            Kick.Beat("X.....x.X.x....."),
            Snare.Beat("....X.......X..."),
            HiHat.Beat("xoxo"),
            bass.Riff("E2", "1:2 1 1 1 1 1 5 1"),
            guitar.Riff("E2", "1:2 1 r 1 1:4 1:2 1"),
        ];
        var pulse = keys.Riff("E4", "1:2 5 8 5");

        return new Song(138)
            .Section(VerseChords, [.. band, lead.Tune(Verse)])
            .Section("C D Em Em C D B B", [.. band, Crash(8), pulse, lead.Tune(Refrain), Fill(8)])
            .Section(VerseChords, [.. band, pulse, lead.Tune(Verse), keys.Tune(Verse, -1)]);
    }
}
