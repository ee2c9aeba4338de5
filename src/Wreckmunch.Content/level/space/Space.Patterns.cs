namespace Wreckmunch.Content;

internal static partial class Space
{
    /// <summary>
    /// A mine in the crater's floor and meteors among the bumps, between the dome base and the radio dish. Space
    /// chains its boss level from these nine too.
    /// </summary>
    private static Vocabulary Words =>
        new()
        {
            Landmark = "dome_base",
            Lookout = "radio_dish",
            Hazard = static road => road.Trap(Mine),
            BumpsHazard = static road => road.Rockfall(),
            Bumps = Scenery.Open,
            LeapEnd = static road => road.Trap(Vent),
            Heavy = Prop.Drum,
        };

    private static Func<Road, Road>[] Patterns => new PatternShapes(Words).All;
}
