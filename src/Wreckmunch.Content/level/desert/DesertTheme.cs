using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The canyon's music: a lone whistler and a twanging guitar over a galloping beat, and a brass reply.</summary>
internal static class DesertTheme
{
    private const string Trail = """
        A4:4 E5 D5:2 C5 B4:4 | A4:12 r:4 | G4:4 D5 C5:2 B4 A4:4 | G4:12 r:4 |
        F4:4 C5 B4:2 A4 G4:4 | A4:8 F4:4 A4 | E4:4 G#4 B4 D5 | E5:12 r:4 |
        """;

    private const string Reply = """
        D5:2 F5 A5:4 F5:2 D5 E5:4 | F5:8 E5:4 D5 | C5:2 E5 A5:4 G5:2 E5 C5:4 | E5:12 r:4 |
        B4:2 D5 G#5:4 F5:2 E5 D5:4 | E5:8 G#4:4 B4 | A4:2 C5 E5:4 D5:2 C5 B4:4 | A4:12 r:4 |
        """;

    public static Song Compose()
    {
        Musician whistle = new(Instruments.Whistle, 0.3f, 0.15f, 0.45f);
        Musician twang = new(Instruments.LeadGuitar, 0.3f, -0.2f, 0.4f);
        Musician strum = new(Instruments.Pluck, 0.22f, 0.5f, 0.3f);
        Musician brass = new(Instruments.Brass, 0.26f, -0.35f, 0.3f);
        Musician bass = new(Instruments.Bass, 0.45f, Reverb: 0);

        // The gallop: a long beat and two short ones, the bass on the root and the fifth.
        Staff[] gallop =
        [
            Kick.Beat("X.......X......."),
            Snare.Beat("....X.x.....X.x."),
            Shaker.Beat("x.xx"),
            bass.Riff("A1", "1:4 5:2 5"),
            strum.Riff("A3", "1:2 3 5 3"),
        ];

        return RaceSong.Of(
            new Song(138),
            gallop,
            tune: ("Am Am G G F F E E", [Crash(8), whistle.Tune(Trail)]),
            bridge: ("Dm Dm Am Am E E Am Am", [Crash(4), brass.Tune(Reply)]),
            Crash(8),
            twang.Tune(Trail),
            whistle.Tune(Trail, 1)
        );
    }
}
