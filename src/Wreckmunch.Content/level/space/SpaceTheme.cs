using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>
/// The space races: bright chip arpeggios spinning over a pulsing bass in A minor, a lead that sounds like a theremin
/// on the whistle, and wide strings for the void.
/// </summary>
internal static class SpaceTheme
{
    private const string Orbit = """
        A5:4 E6 D6:2 C6 B5 C6 | A5:8 E5:8 | F5:4 C6 A6:2 G6 F6 E6 | G6:8 D6:8 |
        A5:4 E6 D6:2 C6 B5 C6 | D6:4 C6 B5 G5 | A5:2 C6 E6 A6 G6:4 E6 | E6:8 G#5:8 |
        """;

    private const string Drift = """
        C6:12 D6:4 | E6:8 G6:8 | F6:12 E6:4 | D6:16 |
        C6:8 E6:4 A6 | G6:8 F6:8 | E6:4 D6 C6 B5 | E6:16 |
        """;

    public static Song Compose()
    {
        Musician chip = new(Instruments.Chip, 0.1f, 0.35f, 0.45f);
        Musician theremin = new(Instruments.Whistle, 0.2f, -0.2f, 0.6f);
        Musician strings = new(Instruments.Strings, 0.1f, 0f, 0.6f);
        Musician bass = new(Instruments.Bass, 0.46f, Reverb: 0);

        Staff[] pulse =
        [
            Kick.Beat("X...X...X...X..."),
            Clap.Beat("....X.......X..."),
            HiHat.Beat("..x...x...x...x."),
            Crash(8),
            bass.Riff("A1", "1:2 8 1 8 1 8 5 8"),
            chip.Riff("A4", "1:1 3 5 8 5 3 1 3 1 3 5 8 5 3 1 3"),
        ];

        return RaceSong.Of(
            new Song(128),
            pulse,
            tune: ("Am Am F G Am G F E", [theremin.Tune(Orbit)]),
            bridge: ("C Em F Dm C G Em E", [strings.Comp("C4", "1+3+5:16"), theremin.Tune(Drift)]),
            theremin.Tune(Orbit),
            chip.Tune(Orbit, 1)
        );
    }
}
