using static Wreckmunch.Content.Drums;

namespace Wreckmunch.Content;

/// <summary>
/// The shape of a region's race song: its tune over its groove, a bridge of other chords, and the tune again with a
/// second voice. The drummer fills into the bridge and into the return.
/// </summary>
internal static class RaceSong
{
    /// <param name="reprise">What plays over the groove when the tune comes back.</param>
    public static Song Of(
        Song song,
        Staff[] groove,
        (string Chords, Staff[] Parts) tune,
        (string Chords, Staff[] Parts) bridge,
        params Staff[] reprise
    ) =>
        song.Section(tune.Chords, [.. groove, .. tune.Parts])
            .Section(bridge.Chords, [.. groove, Fill(8), .. bridge.Parts])
            .Section(tune.Chords, [.. groove, Fill(8), .. reprise]);
}
