using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>
/// The caves' races: a minor tune dripping from a marimba, its echo on a bell an octave up, under a low organ and a
/// bass that walks the gallery, on a steady miner's beat.
/// </summary>
internal static class CavesTheme
{
    private const string Drip = """
        D5:2 F5 A5:4 r:2 A5 G5 F5 | E5:4 C5 D5:8 | A4:2 D5 F5:4 r:2 F5 E5 D5 | C#5:4 E5 A5:8 |
        Bb5:2 A5 G5:4 r:2 G5 F5 E5 | F5:4 A5 C6:8 | D6:2 C6 Bb5 F5 G5:4 E5 | A4:4 C#5 E5 A5 |
        """;

    private const string Glow = """
        D5:6 F5:2 Bb5:4 D6 | C6:2 A5 F5 C5 A4:8 | E5:6 G5:2 C6:4 E6 | D6:4 A5 F5:8 |
        D6:2 F6 D6 Bb5 F5:8 | A5:2 C6 A5 F5 C5:8 | Bb5:4 A5 G5 D5 | C#5:4 E5 A5 E6 |
        """;

    public static Song Compose()
    {
        Musician marimba = new(Instruments.Marimba, 0.38f, 0.2f, 0.55f);
        Musician echo = new(Instruments.Bell, 0.1f, -0.5f, 0.7f);
        Musician organ = new(Instruments.Organ, 0.08f, -0.15f, 0.5f);
        Musician pluck = new(Instruments.Pluck, 0.14f, 0.45f, 0.4f);
        Musician bass = new(Instruments.Bass, 0.46f, Reverb: 0.05f);

        Staff[] gallery =
        [
            Kick.Beat("X.....x...X....."),
            Snare.Beat("....X.......X..."),
            HiHat.Beat("x.o.x.o.x.o.x.oo"),
            Crash(8),
            bass.Riff("D2", "1:4 1:2 5 8:4 5"),
            organ.Comp("D3", "1+3+5:16"),
        ];

        return RaceSong.Of(
            new Song(126),
            gallery,
            tune: ("Dm C Dm A Gm F Bb A", [marimba.Tune(Drip), echo.Tune(Drip, 1)]),
            bridge: ("Bb F C Dm Bb F Gm A", [marimba.Tune(Glow), pluck.Riff("D4", "1:2 5 8 5 3 5 8 5")]),
            marimba.Tune(Drip),
            echo.Tune(Drip, 1),
            pluck.Riff("D4", "8:4 5 3 1")
        );
    }
}
