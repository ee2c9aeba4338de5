/*
 * Composes a song of three eight-bar sections: the chase, a contrasting middle and the chase
 * again. Compose sets up the players, writes their repeating patterns as staffs, and gives each
 * section the disco staffs plus its own parts. A section names one chord per bar, so its chords
 * and its tune must cover the same eight bars.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The mini-games' chase: square waves over a disco beat.</summary>
internal static class ArcadeTheme
{
    private const string ChaseChords = "Dm Dm Bb C Dm Dm Bb A";

    /// <summary>
    /// A length holds until the next one is given: the first bar is 3+3+2+2+2+2+2 = 16 steps.
    /// </summary>
    private const string Chase = """
        D5:3 F5 A5:2 r A5 G5 F5 | E5:2 F5 D5:4 r A4:2 C5 | D5:3 F5 Bb5:2 r Bb5 A5 F5 | G5:6 E5:2 C5:4 r |
        D5:3 F5 A5:2 r D6 C6 A5 | C6:2 D6 A5:4 r F5:2 G5 | Bb5:3 A5 G5:2 F5:3 E5 D5:2 | E5:4 C#5 A4 r |
        """;

    private const string Clearing = """
        G5:6 Bb5 D6:4 | C6:6 G5 E5:4 | A5:6 C6 A5:4 | F5:6 D5 F5:4 |
        G5:2 A5 Bb5:4 D5 G5 | Bb5:2 C6 D6:4 F5 Bb5 | A5:4 C#6 E6 C#6 | A5:1 G5 F5 E5 A5 G5 F5 E5 C#5:4 r |
        """;

    public static Song Compose()
    {
        Musician lead = new(Instruments.Chip, 0.35f, 0, 0.3f);
        Musician arpeggio = new(Instruments.Chip, 0.12f, 0.6f, 0.3f);
        Musician strings = new(Instruments.Strings, 0.11f, -0.5f, 0.4f);
        Musician bass = new(Instruments.Bass, 0.45f, Reverb: 0);

        Staff[] disco =
        [
            Kick.Beat("X..."),
            Clap.Beat("....X..."),
            OpenHat.Beat("..x."),
            HiHat.Beat("xo.o"),
            Crash(8),
            bass.Riff("A1", "1:2 8:1 r"),
            arpeggio.Riff("A3", "1:1 3 5 8"),
        ];
        var held = strings.Comp("A3", "1+3+5:16");

        // The strings join only from the second section, and the arpeggio player doubles the tune
        // in the last.
        return new Song(144)
            .Section(ChaseChords, [.. disco, lead.Tune(Chase)])
            .Section("Gm C F Bb Gm Bb A A", [.. disco, held, lead.Tune(Clearing), Fill(8)])
            .Section(ChaseChords, [.. disco, held, lead.Tune(Chase), arpeggio.Tune(Chase, -1), Fill(8)]);
    }
}
