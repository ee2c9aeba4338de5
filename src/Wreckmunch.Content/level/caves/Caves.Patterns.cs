namespace Wreckmunch.Content;

internal static partial class Caves
{
    /// <summary>
    /// Spiders over the hollow and rockfalls among the bumps, in the mine's galleries. The underground chains its boss
    /// level from these nine too.
    /// </summary>
    private static Vocabulary Words =>
        new()
        {
            Landmark = "headframe",
            Lookout = "miner_hut",
            Hazard = static road => road.Trap(Spider),
            BumpsHazard = static road => road.Rockfall(),
        };

    private static Func<Road, Road>[] Patterns => new PatternShapes(Words).All;
}
