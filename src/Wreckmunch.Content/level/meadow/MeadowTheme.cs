/*
 * Composes the race music from note strings, chord lists and drum patterns. Compose first sets up
 * the musicians, then the staffs that several sections share, and finally chains the sections in
 * playing order. Each section pairs a list of chords with its staffs, and each tune has one bar,
 * marked off by "|", for each chord: the Verse has eight bars over eight chords. Lengthening one
 * means lengthening the other.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The races' music: hard rock at full throttle, a minute from the riff to the end of the solo.</summary>
internal static class MeadowTheme
{
    /// <summary>
    /// A length after a colon holds until the next one, and each bar adds up to 16: the first is
    /// 2+2+3+1+2+2+4, with "r" as a rest.
    /// </summary>
    private const string Riff = """
        E2:2 E2 G2:3 r:1 E2:2 E2 A2:4 | E2:2 E2 Bb2 A2 G2:4 D2 |
        E2:2 E2 G2:3 r:1 E2:2 E2 A2:4 | B2:3 r:1 D3:3 r:1 B2:2 A2 G2 F#2 |
        """;

    private const string Verse = """
        E4:4 G4:2 A4 B4:6 A4:2 | B4:2 D5 B4 A4 G4:4 E4 | E4:4 G4:2 A4 C5:6 B4:2 | A4:6 F#4:2 D4:8 |
        E4:4 G4:2 A4 B4:6 D5:2 | E5:4 D5:2 B4 D5:4 B4 | C5:4 B4:2 A4 G4:4 A4 | B4:12 r:4 |
        """;

    private const string Climb = """
        A4:6 C5 E5:4 | A5:6 G5 E5:4 | B4:6 D#5 F#5:4 | B5:8 A5:2 G5 F#5 D#5 |
        """;

    private const string Chorus = """
        E5:6 G5 E5:4 | D5:6 B4 G4:4 | A4:4 D5 F#5 A5 | G5:6 F#5:2 E5:8 |
        E5:6 G5 C6:4 | B5:6 G5 D5:4 | F#5:4 G5:2 A5:6 F#5:4 | B5:12 r:4 |
        """;

    private const string Solo = """
        E5:1 G5 B5 G5 E5 G5 B5 G5 E6:4 D6:2 B5 | A5:1 B5 A5 G5 E5:2 G5 A5:4 B5 |
        D5:1 F#5 A5 F#5 D5 F#5 A5 F#5 D6:4 B5:2 A5 | F#5:1 G5 F#5 E5 D5:2 E5 F#5:8 |
        C5:1 E5 G5 E5 C5 E5 G5 E5 C6:4 B5:2 G5 | A5:2 G5 E5 G5 E5 D5 C5:4 |
        B4:1 D#5 F#5 D#5 F#5 A5 F#5 A5 B5:8 | B5:2 A5 G5 F#5 E5 D#5 B4:4 |
        """;

    public static Song Compose()
    {
        Musician left = new(Instruments.PowerChord, 0.3f, -0.8f, 0.08f);
        // The same guitar on the opposite side, slightly sharp and shifted by 0.011, so the pair
        // sounds like two players: a 100 Hz note comes out here at 100.4 Hz.
        Musician right = new(
            (hertz, seconds) => Instruments.PowerChord(hertz * 1.004f, seconds).At(0.011f),
            0.3f,
            0.8f,
            0.08f
        );
        Musician lead = new(Instruments.LeadGuitar, 0.4f, 0, 0.35f);
        Musician organ = new(Instruments.Organ, 0.1f, 0.3f, 0.4f);
        Musician bass = new(Instruments.Bass, 0.45f, Reverb: 0);

        // Both guitars share the given figure, while the bass keeps its own "1:2" whatever is
        // passed.
        Staff[] Guitars(string figure) => [left.Riff("E2", figure), right.Riff("E2", figure), bass.Riff("A1", "1:2")];
        var held = organ.Comp("G4", "1+3+5:16");
        var backbeat = Snare.Beat("....X...");
        Staff[] drive = [Kick.Beat("X.....x.X.x....."), backbeat, HiHat.Beat("X.x.")];
        Staff[] anthem =
        [
            Kick.Beat("X..."),
            backbeat,
            OpenHat.Beat("..X."),
            Crash(4),
            Fill(8),
            .. Guitars("1:6 1 1:4"),
            held,
            lead.Tune(Chorus),
        ];

        // The anthem array serves both choruses. The last adds a second lead on the same tune;
        // "with" copies the musician, so lead itself keeps its level and pan.
        return new Song(156)
            .Section("Em Em Em Em", [.. drive, Crash(4), Fill(4), left.Tune(Riff), right.Tune(Riff), bass.Tune(Riff)])
            .Section("Em Em C D Em Em C B", [.. drive, Crash(8), .. Guitars("1:2 1 1 1 1 1 1:4"), lead.Tune(Verse)])
            .Section(
                "Am Am B B",
                [
                    Kick.Beat("X.x."),
                    Snare.Beat("........X......."),
                    Crash(2),
                    Fill(4),
                    .. Guitars("1:16"),
                    held,
                    lead.Tune(Climb),
                ]
            )
            .Section("C G D Em C G D B", anthem)
            .Section("Em Em D D C C B B", [.. drive, Crash(4), Fill(8), .. Guitars("1:2 1:1 1"), lead.Tune(Solo)])
            .Section("C G D Em C G D B", [.. anthem, (lead with { Level = 0.22f, Pan = -0.3f }).Tune(Chorus, -1)]);
    }
}
