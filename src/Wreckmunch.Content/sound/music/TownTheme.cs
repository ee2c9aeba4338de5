/*
 * Composes a song of four eight-bar sections: verse, bridge, a sparser stroll, and the verse again
 * with a second voice. Compose prepares the patterns that several sections reuse, then lists for
 * each section the staffs that sound in it. The tom fills that end the first and third sections
 * run into the cymbal that opens the second and fourth.
 */
using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>The menus' music: a whistled, swaggering shuffle, easy to live with for a long time.</summary>
internal static class TownTheme
{
    private const string VerseChords = "Am Am D7 D7 F E7 Am E7";

    private const string Verse = """
        r:2 E5 A5 B5 C6:4 B5:2 A5 | E5:4 G5:2 A5:6 r:4 | r:2 F#5 A5 B5 C6:4 B5:2 A5 | D6:4 C6:2 A5:6 r:4 |
        C6:4 A5:2 F5 A5:4 C6 | B5:4 G#5:2 E5 D5:4 B4 | C5:2 E5 G5 A5:10 | r:6 E5:2 Eb5 D5 C5 B4 |
        """;

    /// <summary>
    /// The marimba answers where the whistle pauses. In bar 2 it waits 10 steps, then plays three
    /// notes of 2, while the whistle holds its last note to step 12 and rests for 4. The empty bars
    /// have to stay, as they keep the replies in place.
    /// </summary>
    private const string Answer = """
        r:16 | r:10 C5:2 D5 E5 | r:16 | r:10 F#5:2 E5 D5 | r:16 | r:16 | r:8 E5:2 C5 A4:4 | r:16 |
        """;

    private const string Bridge = """
        A4:6 C5:2 F5:4 E5:2 F5 | G5:6 D5:2 B4:4 D5 | E5:6 G5:2 C6:4 G5 | A5:2 G5 E5 C5:6 D5:2 E5 |
        F5:6 E5:2 D5:4 F5 | G5:2 F5 D5 B4:6 C5:2 D5 | E5:4 G5 E5:2 C5:6 | B4:2 D5 E5 G#5:6 r:4 |
        """;

    /// <summary>
    /// The last bar rests after 4 steps, which leaves room for the fill that starts on step 11.
    /// </summary>
    private const string Stroll = """
        D5:2 F5 A5 F5 D5:4 r | r:2 C5 D5 F5 Ab5 G5 F5 D5 | C5:2 E5 A5 E5 C5:4 r | r:2 A4 C5 D5 Eb5 D5 C5 A4 |
        D5:2 F5 A5 F5 D6:4 C6:2 A5 | C6:4 A5:2 F5:6 A5:4 | B5:2 G#5 E5 G#5 B5:4 D6 | E6:4 r:12 |
        """;

    public static Song Compose()
    {
        Musician whistle = new(Instruments.Whistle, 0.36f, 0.05f, 0.35f);
        Musician marimba = new(Instruments.Marimba, 0.42f, 0.35f, 0.3f);
        Musician brass = new(Instruments.Brass, 0.36f, -0.1f, 0.3f);
        Musician keys = new(Instruments.Keys, 0.17f, -0.45f);
        Musician organ = new(Instruments.Organ, 0.08f, 0.5f, 0.4f);
        Musician bass = new(Instruments.Bass, 0.5f, Reverb: 0);

        // Rests and chords add up to 4+2+4+2+2+2 = 16 steps, so the chords fall on steps 5, 11 and
        // 15.
        var chops = keys.Comp("G3", "r:4 1+3+5:2 r:4 1+3+5:2 r 3+5+8");
        var held = organ.Comp("C4", "1+3+5:16");
        var walk = bass.Riff("E2", "1:3 r:1 3:3 r:1 5:4 8:2 5");
        Staff[] groove = [Kick.Beat("X.....x.X......."), Snare.Beat("....x.......x..."), HiHat.Beat("X.o.")];

        // The third section leaves out groove, walk and chops and brings its own light drums and
        // bass, so a change to the shared groove doesn't reach it.
        return new Song(112, swing: 0.3f)
            .Section(VerseChords, [.. groove, walk, chops, whistle.Tune(Verse), marimba.Tune(Answer), Fill(8)])
            .Section(
                "F G C Am Dm G C E7",
                [.. groove, Crash(8), Clap.Beat("....X..."), walk, held, chops, brass.Tune(Bridge)]
            )
            .Section(
                "Dm Dm Am Am Dm F E7 E7",
                Kick.Beat("X......."),
                Shaker.Beat("X.x."),
                Clap.Beat("............x..."),
                bass.Riff("E2", "1:4 r:2 1 5:4 r"),
                held,
                marimba.Tune(Stroll),
                Fill(8)
            )
            .Section(VerseChords, [.. groove, Crash(8), walk, chops, held, brass.Tune(Verse, -1), whistle.Tune(Verse)]);
    }
}
