namespace Wreckmunch.Content;

internal static partial class Reef
{
    /// <summary>
    /// Mines in the hollow and crabs among the bumps, between the sunken ship and the diving bell. The underground
    /// chains its boss level from these nine too.
    /// </summary>
    private static Vocabulary Words =>
        new()
        {
            Landmark = "sunken_ship",
            Lookout = "diving_bell",
            Hazard = static road => road.Trap(Mine),
            BumpsHazard = static road => road.Trap(Crab),
            Bumps = Scenery.Open,
        };

    private static Func<Road, Road>[] Patterns => new PatternShapes(Words).All;
}
