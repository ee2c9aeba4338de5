using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The boss level is chained from these, so the ground is unbroken, and each ends at the height at which it began.
// The endless and mission levels of the wilds are chained from its first nine levels.
internal static partial class Wilds
{
    /// <summary>The snowblower's run: long open slopes where it can be rammed, with a pick-up at each rest.</summary>
    private static Func<Road, Road>[] BossPatterns =>
        [
            road => road.Through(Open).Rollers(2, 56, 4).Rubies(10).PickUp(Rocket).Flat(40).PickUp(Health),
            road => road.Through(Dense).Hill(90, 8).Rubies(12).PickUp(Nitro).Flat(30).PickUp(Rocket),
            road =>
                road.Through(Settled).Flat(50).Landmark("cabin").Rubies().Row(Roller, Roller).Flat(30).PickUp(Health),
            road => road.Through(Open).Slope(80, 9).Rubies(10).Kicker().NoEnemies().Slope(60, 1).PickUp(Rocket),
            road => road.Through(Garden).Valley(90, 7).Rubies(12).PickUp(DamageX2).Flat(30).PickUp(Health),
            road => road.Through(Dense).Rollers(3, 48, 3).Rubies(12).PickUp(Rocket).Flat(30).PickUp(Nitro),
            road =>
                road.Through(Open).Steps(3, 2.5f).Rubies(10).PickUp(Health).Slope(80, -7.5f).Rubies().PickUp(Rocket),
            road => road.Through(Settled).Flat(40).Landmark("watchtower").Rubies().Hill(70, 5).PickUp(Health),
            road => road.Through(Garden).Jump(4, 4).NoEnemies().Rollers(2).Rubies(10).Flat(30).PickUp(Rocket),
        ];
}
