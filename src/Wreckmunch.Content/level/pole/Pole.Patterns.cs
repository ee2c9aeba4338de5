using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

internal static partial class Pole
{
    // The boss level is chained from these, so the ground is unbroken, and each ends at the height at which it began.
    /// <summary>
    /// The chase after the iceberg runs over the open ice: long flat stretches where it can be caught and rammed
    /// between its snowballs, rockets to fire at it, and springs that throw it as high as the player.
    /// </summary>
    private static Func<Road, Road>[] BossPatterns =>
        [
            road => road.Through(Open).Rollers(2).Rubies(10).PickUp(Rocket).Flat(60).PickUp(Health),
            road => road.Through(Settled).Flat(50).Landmark("igloo").Rubies().Hill(70, 6).PickUp(Rocket),
            road => road.Through(Dense).Valley(80, 7).Rubies(12).PickUp(Nitro).Flat(40).PickUp(Rocket),
            road => road.Through(Open).Flat(40).PickUp(Health).Trap(Spring).NoEnemies().Rollers(2).PickUp(Rocket),
            road => road.Through(Garden).Slope(70, 6).Rubies(10).PickUp(Rocket).Slope(70, -6).PickUp(Health),
            road =>
                road.Through(Garden).Flat(50).Landmark("ice_castle").Row(Block, Drum, Block).Hill(80, 7).PickUp(Rocket),
            road => road.Through(Open).Rollers(3, 52, 3).Rubies().PickUp(DamageX2, 0.3f).Flat(40).PickUp(Health),
            road => road.Through(Dense).Hill(90, 9).Rubies(12).PickUp(Rocket).Trap(Mine).Flat(30).PickUp(Nitro),
            road => road.Through(Open).Slope(60, -5).Rubies().PickUp(Rocket).Slope(60, 5).PickUp(Health),
        ];
}
