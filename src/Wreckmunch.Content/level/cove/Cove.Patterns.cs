using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

internal static partial class Cove
{
    /// <summary>Mines in the shallows, and crabs on the open beach.</summary>
    private static Vocabulary Words =>
        new()
        {
            Landmark = "tavern",
            Lookout = "lighthouse",
            Hazard = static road => road.Trap(Mine),
            BumpsHazard = static road => road.Trap(Crab),
            Bumps = Scenery.Open,
            LookoutClimb = 60,
        };

    private static Func<Road, Road>[] Patterns => new PatternShapes(Words).All;

    // The boss level is chained from these, so the ground is unbroken, and each ends at the height at which it began.
    /// <summary>
    /// The chase after the submarine runs along the water's edge: long open stretches where it can be caught and
    /// rammed, rockets to fire at it, and mines that hurt it as much as the player.
    /// </summary>
    private static Func<Road, Road>[] BossPatterns =>
        [
            road => road.Through(Open).Rollers(2).Rubies(10).PickUp(Rocket).Flat(60).PickUp(Health),
            road => road.Through(Settled).Flat(50).Landmark("lighthouse").Rubies().Hill(70, 6).PickUp(Rocket),
            road => road.Through(Dense).Valley(80, 7).Rubies(12).PickUp(Nitro).Flat(40).PickUp(Rocket),
            road => road.Through(Open).Flat(40).PickUp(Health).Trap(Mine).NoEnemies().Rollers(2).PickUp(Rocket),
            road => road.Through(Garden).Slope(70, 6).Rubies(10).PickUp(Rocket).Slope(70, -6).PickUp(Health),
            road =>
                road.Through(Settled).Flat(50).Landmark("shipwreck").Row(Cask, Drum, Cask).Hill(80, 7).PickUp(Rocket),
            road => road.Through(Open).Rollers(3, 52, 3).Rubies().PickUp(DamageX2, 0.3f).Flat(40).PickUp(Health),
            road => road.Through(Dense).Hill(90, 9).Rubies(12).PickUp(Rocket).Trap(Crab).Flat(30).PickUp(Nitro),
            road => road.Through(Open).Slope(60, -5).Rubies().PickUp(Rocket).Slope(60, 5).PickUp(Health),
        ];
}
