/*
 * Composes the city's race song from two melodies written as text, a looping groove and four
 * musicians' parts, all joined by RaceSong.Of.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The city's races: late-night funk, brass over an electric piano and a slapped bass.</summary>
internal static class CityTheme
{
    /// <summary>
    /// Eight bars, one for each chord of the tune. With a bare note keeping the last length, the
    /// first bar is 2+2+3+1+2+6 = 16. The third bar's B is natural because it falls on G7.
    /// </summary>
    private const string Strut = """
        D5:2 F5 A5:3 G5:1 F5:2 D5:6 | r:4 C5:2 D5 F5:4 E5:2 D5 | B4:2 D5 G5:3 F5:1 D5:2 B4:6 | r:4 G4:2 A4 B4:4 D5:2 B4 |
        D5:2 F5 A5:3 C6:1 A5:2 F5:6 | r:2 G5 F5 E5 D5:4 C5:2 A4 | Bb4:2 D5 F5:4 Bb5:4 A5:2 F5 | E5:4 C#5 A4:2 G4 E4:4 |
        """;

    /// <summary>
    /// Here B is flat, to suit the Gm that opens the bridge's eight chords.
    /// </summary>
    private const string Bridge = """
        G5:6 Bb5:2 D6:8 | C6:2 Bb5 A5 G5 F5:4 G5:4 | E5:6 G5:2 C6:8 | Bb5:2 A5 G5 E5 C5:8 |
        F5:4 A5 C6 A5 | G5:2 A5 F5:4 D5:8 | E5:4 G5 C#6 E6 | C#6:2 A5 G5 E5 C#5:4 A4:4 |
        """;

    public static Song Compose()
    {
        Musician horns = new(Instruments.Brass, 0.37f, 0.1f, 0.3f);
        Musician keys = new(Instruments.Keys, 0.16f, -0.45f, 0.3f);
        Musician bass = new(Instruments.Bass, 0.55f, Reverb: 0);

        Staff[] groove =
        [
            Kick.Beat("X..x..x.X...x..."),
            Clap.Beat("....X.......X..."),
            HiHat.Beat("xoxo"),
            OpenHat.Beat("......x......."),
            Crash(8),
            bass.Riff("D2", "1:3 1:1 8:2 1 5:3 7:1 8:2 5"),
            keys.Comp("D4", "r:2 1+3+5:2 r:4 1+3+5:2 r:2 1+3+5:4"),
        ];

        // The with expression copies the horns, so the quieter second part leaves the lead as it
        // was.
        return RaceSong.Of(
            new Song(112, swing: 0.2f),
            groove,
            tune: ("Dm7 Dm7 G7 G7 Dm7 Dm7 Bb A7", [horns.Tune(Strut)]),
            bridge: ("Gm Gm C C F F A7 A7", [horns.Tune(Bridge), keys.Tune(Bridge, -1)]),
            horns.Tune(Strut),
            (horns with { Level = 0.18f, Pan = -0.4f }).Tune(Strut, -1)
        );
    }
}
