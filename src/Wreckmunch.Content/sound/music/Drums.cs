namespace Wreckmunch.Content;

/// <summary>The drum kit that every song shares, and the ways a drummer opens and closes a section.</summary>
internal static class Drums
{
    public static readonly Musician Kick = Musician.Drummer(Instruments.Kick, 0.95f, reverb: 0);
    public static readonly Musician Snare = Musician.Drummer(Instruments.Snare, 0.6f, reverb: 0.25f);
    public static readonly Musician Clap = Musician.Drummer(Instruments.Clap, 0.38f, -0.15f, 0.4f);
    public static readonly Musician HiHat = Musician.Drummer(Instruments.HiHat, 0.1f, 0.35f);
    public static readonly Musician OpenHat = Musician.Drummer(Instruments.OpenHat, 0.13f, 0.35f);
    public static readonly Musician Shaker = Musician.Drummer(Instruments.Shaker, 0.09f, -0.45f);
    public static readonly Musician Cymbal = Musician.Drummer(Instruments.Cymbal, 0.2f, -0.3f, 0.2f);
    public static readonly Musician Toms = new(Instruments.Tom, 0.55f, -0.1f);

    /// <summary>A cymbal on the first beat of every so many bars.</summary>
    public static Staff Crash(int bars) => Cymbal.Tune($"C4:{bars * 16}");

    /// <summary>A run down the toms into the next stretch of so many bars.</summary>
    public static Staff Fill(int bars) => Toms.Tune($"r:{bars * 16 - 6} G3:1 G3 D3 D3 A2 A2");
}
