using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// A convoy drives these too, so the ground is unbroken, and each ends at the height at which it began.
internal static partial class Pole
{
    private static Func<Road, Road>[] Patterns =>
        [
            road => road.Rollers(3).Rubies(12).PickUp(Nitro).Hill(60, 5).PickUp(Health),
            road =>
                road.Through(Settled)
                    .Flat(50)
                    .Landmark("igloo")
                    .Rubies()
                    .Row(Roller, Roller)
                    .Hill(76, 7)
                    .PickUp(Rocket)
                    .Gate()
                    .PickUp(Health),
            road => road.Slope(80, 10).Rubies(10).Kicker().NoEnemies().PickUp(Rocket).Slope(80, -10),
            road =>
                road.Through(Dense)
                    .Valley(90, 8)
                    .Rubies(12)
                    .PickUp(Health)
                    .Rockfall()
                    .NoEnemies()
                    .Hill(60, 4)
                    .PickUp(Nitro),
            road =>
                road.Through(Garden)
                    .Steps(3, 2.5f)
                    .Rubies(10)
                    .Mill()
                    .PickUp(Rocket)
                    .Slope(80, -7.5f)
                    .Rubies()
                    .PickUp(Nitro),
            road => road.Hill(100, 11).Rubies(14).PickUp(Rocket).Row(Crate, Cask, Crate).Valley(60, 4).PickUp(Health),
            road => road.Through(Open).Rollers(2, 52, 3.5f).Rubies().PickUp(Nitro).Trap(Mortar).Flat(30).PickUp(Health),
            road =>
                road.Through(Settled)
                    .Slope(60, -5)
                    .Rubies()
                    .Row(Fruit, Ball, Fruit)
                    .Landmark("lodge")
                    .PickUp(Rocket)
                    .Slope(60, 5)
                    .PickUp(Nitro),
            road =>
                road.Through(Garden)
                    .Jump(4, 4)
                    .NoEnemies()
                    .Rollers(2)
                    .Rubies(10)
                    .PickUp(Health, 0.2f)
                    .Trap(Spring)
                    .PickUp(DamageX2),
        ];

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
