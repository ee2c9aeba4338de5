namespace Wreckmunch.Content;

internal static partial class City
{
    /// <summary>Acid in the underpass, and a checkpoint's gun over the speed bumps.</summary>
    private static Vocabulary Words =>
        new()
        {
            Landmark = "shop",
            Lookout = "office",
            Hazard = static road => road.Trap(Acid),
            BumpsHazard = static road => road.Trap(Turret),
            LookoutClimb = 60,
        };

    private static Func<Road, Road>[] Patterns => new PatternShapes(Words).All;
}
