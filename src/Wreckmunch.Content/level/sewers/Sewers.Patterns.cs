namespace Wreckmunch.Content;

internal static partial class Sewers
{
    /// <summary>
    /// Acid in the hollow and steam vents among the bumps, between the pump house and the outflow. The underground
    /// chains its boss level from these nine too.
    /// </summary>
    private static Vocabulary Words =>
        new()
        {
            Landmark = "pump_house",
            Lookout = "outflow",
            Hazard = static road => road.Trap(Acid),
            BumpsHazard = static road => road.Trap(Steam),
            Heavy = Prop.Drum,
        };

    private static Func<Road, Road>[] Patterns => new PatternShapes(Words).All;
}
