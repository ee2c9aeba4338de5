namespace Wreckmunch.Content;

/// <summary>The pieces that fly off a streamed car.</summary>
internal static class EnemyScraps
{
    /// <summary>A civilian's are the pale ones of the common stock, which take its colour.</summary>
    public static string[] Of(int location, int type, bool civic) =>
        civic ? ["door", "plate", "wheel", "bumper", "plate"] : Traffic.Of(location).Enemies[type - 1].Scraps;
}
