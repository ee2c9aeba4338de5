namespace Wreckmunch.Content;

internal static partial class Volcano
{
    /// <summary>
    /// Kegs of lava in the hollow and falling rock among the bumps, between the smithy and the fire gate. The
    /// underground chains its boss level from these nine too.
    /// </summary>
    private static Vocabulary Words =>
        new()
        {
            Landmark = "smithy",
            Lookout = "fire_gate",
            BumpsHazard = static road => road.Rockfall(),
            Bumps = Scenery.Open,
        };

    private static Func<Road, Road>[] Patterns => new PatternShapes(Words).All;
}
