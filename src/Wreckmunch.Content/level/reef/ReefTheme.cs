using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>
/// The reef's races: a lilting tune in F that floats on bells and marimba, with a raised fourth that shimmers like
/// light through water, over slow strings and a bass that bobs.
/// </summary>
internal static class ReefTheme
{
    private const string Drift = """
        A5:2 C6 F6:4 E6:2 C6 A5:4 | B5:2 C6 D6 C6 A5:8 | G5:2 A5 C6:4 D6:2 C6 A5:4 | G5:4 F5 C5:8 |
        A5:2 C6 F6:4 G6:2 F6 E6:4 | D6:2 C6 B5 C6 D6:8 | C6:2 A5 F5 A5 C6:4 B5 | G5:4 E5 C5 E5 |
        """;

    private const string Deep = """
        D6:6 C6:2 A5:4 F5 | G5:2 A5 B5 C6 D6:8 | E6:6 D6:2 C6:4 G5 | A5:8 F5:8 |
        D6:4 F6 E6 D6 | C6:4 B5 A5 G5 | A5:2 C6 F6 E6 D6:4 C6 | C6:16 |
        """;

    public static Song Compose()
    {
        Musician bells = new(Instruments.Bell, 0.26f, 0.25f, 0.6f);
        Musician marimba = new(Instruments.Marimba, 0.22f, -0.3f, 0.5f);
        Musician strings = new(Instruments.Strings, 0.1f, -0.1f, 0.6f);
        Musician bass = new(Instruments.Bass, 0.44f, Reverb: 0.1f);

        Staff[] current =
        [
            Kick.Beat("X.......x.X....."),
            Snare.Beat("........X......."),
            Shaker.Beat("x.o.x.o.x.o.xoxo"),
            Crash(8),
            bass.Riff("F1", "1:6 5:2 8:4 5"),
            strings.Comp("F3", "1+3+5:16"),
        ];

        return RaceSong.Of(
            new Song(100, swing: 0.15f),
            current,
            tune: ("F Dm Bb C F G Am C", [bells.Tune(Drift), marimba.Riff("F4", "1:2 5 8 5 3 5 8 5")]),
            bridge: ("Dm G C F Dm Am Bb C", [marimba.Tune(Deep), bells.Tune(Deep, 1)]),
            bells.Tune(Drift),
            marimba.Tune(Drift, -1)
        );
    }
}
