/*
 * Composes a song of three eight-bar sections: a polka, a trio over other chords, and the polka
 * again. Compose keeps one oom-pah backing under them all and changes the players on top: organ,
 * then brass with bells, then organ and bells in unison.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The wheel of fortune's music: a fairground polka for organ and tuba.</summary>
internal static class FortuneTheme
{
    private const string PolkaChords = "C C G7 G7 G7 G7 C C";

    private const string Polka = """
        G5:2 F#5:1 G5 E5:2 C5 G5 F#5:1 G5 C6:4 | B5:2 C6 G5 E5 C5 E5 G5:4 |
        F5:2 E5:1 F5 D5:2 B4 F5 E5:1 F5 B5:4 | A5:2 B5 G5 F5 D5 B4 G4:4 |
        B4:1 C5 D5 E5 F5:2 D5 G5 r G5:4 | A5:1 G5 F#5 G5 B5:2 G5 F5 D5 B4:4 |
        C5:2 E5 G5 C6 E6 C6 G5 E5 | C6:2 r G5 r C5:4 r |
        """;

    /// <summary>
    /// The seventh bar climbs by semitones from B4 to F#5, eight notes of 2 steps, and lands on the
    /// G5 that opens the eighth.
    /// </summary>
    private const string Trio = """
        A4:6 G#4:2 A4:4 C5 | F5:8 C5:4 A4 | G4:6 F#4:2 G4:4 C5 | E5:12 r:4 |
        D5:6 C#5:2 D5:4 F#5 | A5:4 F#5 D5 C5 | B4:2 C5 C#5 D5 Eb5 E5 F5 F#5 | G5:4 r G4 r |
        """;

    public static Song Compose()
    {
        Musician organ = new(Instruments.Organ, 0.36f, 0.1f, 0.3f);
        Musician brass = new(Instruments.Brass, 0.4f, -0.1f, 0.3f);
        Musician bells = new(Instruments.Bell, 0.2f, 0.5f, 0.4f);
        Musician banjo = new(Instruments.Pluck, 0.17f, -0.5f);
        Musician tuba = new(Instruments.Tuba, 0.55f, Reverb: 0.05f);

        // Tuba and banjo interlock: the tuba plays on steps 1 and 5, the banjo's chord on 3 and 7.
        // The softer kick is a copy made by "with", so the shared drum kit keeps its own level.
        Staff[] oomPah =
        [
            tuba.Riff("A1", "1:2 r 5 r"),
            banjo.Comp("G3", "r:2 1+3+5:1 r"),
            Crash(8),
            (Kick with { Level = 0.6f }).Beat("X..."),
            Snare.Beat("..o...o...o...oo"),
        ];

        return new Song(132)
            .Section(PolkaChords, [.. oomPah, organ.Tune(Polka)])
            .Section("F F C C D7 D7 G7 G7", [.. oomPah, brass.Tune(Trio), bells.Riff("C5", "r:8 1:2 3 5 8"), Fill(8)])
            .Section(PolkaChords, [.. oomPah, organ.Tune(Polka), bells.Tune(Polka), Shaker.Beat("xoXo")]);
    }
}
