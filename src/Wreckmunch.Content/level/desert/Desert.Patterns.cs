using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

internal static partial class Desert
{
    /// <summary>A keg in the dry wash, as on the farm,, and the gang's gun at the end of the leap.</summary>
    private static Vocabulary Words =>
        new()
        {
            Landmark = "saloon",
            Lookout = "water_tower",
            Leap = Dense,
            LeapEnd = static road => road.Trap(Turret),
            Heavy = Drum,
        };

    /// <summary>The canyon trades the bumps for a rockslide, and climbs its terraces after the hilltop.</summary>
    private static Func<Road, Road>[] Patterns
    {
        get
        {
            var shapes = new PatternShapes(Words);
            return
            [
                shapes.Rollers,
                shapes.Village,
                shapes.Launch,
                shapes.Hollow,
                FallingRocks,
                shapes.Hilltop,
                shapes.Terraces,
                shapes.Lookout,
                shapes.Leap,
            ];
        }
    }

    private static Road FallingRocks(Road road) =>
        road.Through(Open).Flat(30).Rockfall().Rubies(10).PickUp(Rocket).Rollers(2, 50, 3).PickUp(Health);
}
