using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The underground chains its boss level from the same nine as its endless run. The chase after the cockchafer runs
// through long open galleries where it can be caught and rammed, with rockets to fire at it; the ground is unbroken,
// and each ends at the height at which it began.
internal static partial class Caves
{
    private static Func<Road, Road>[] Patterns =>
        [
            road => road.Through(Open).Rollers(2).Rubies(10).PickUp(Rocket).Flat(60).PickUp(Health),
            road => road.Through(Settled).Flat(50).Landmark("headframe").Rubies().Hill(70, 6).PickUp(Rocket),
            road => road.Through(Dense).Valley(80, 7).Rubies(12).PickUp(Nitro).Flat(40).PickUp(Rocket),
            road => road.Through(Open).Flat(40).PickUp(Health).Trap(Spider).NoEnemies().Rollers(2).PickUp(Rocket),
            road => road.Through(Garden).Slope(70, 6).Rubies(10).PickUp(Rocket).Slope(70, -6).PickUp(Health),
            road => road.Through(Settled).Flat(50).Landmark("geode").Row(Cask, Drum, Cask).Hill(80, 7).PickUp(Rocket),
            road => road.Through(Open).Rollers(3, 52, 3).Rubies().PickUp(DamageX2, 0.3f).Flat(40).PickUp(Health),
            road => road.Through(Dense).Hill(90, 9).Rubies(12).PickUp(Rocket).Rockfall().Flat(30).PickUp(Nitro),
            road => road.Through(Open).Slope(60, -5).Rubies().PickUp(Rocket).Slope(60, 5).PickUp(Health),
        ];
}
