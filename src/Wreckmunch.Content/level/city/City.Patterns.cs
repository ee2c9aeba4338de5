using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// A convoy drives these too, so the ground is unbroken, and each ends at the height at which it began.
internal static partial class City
{
    private static Func<Road, Road>[] Patterns =>
        [
            road => road.Rollers(3).Rubies(12).PickUp(Nitro).Hill(60, 5).PickUp(Health),
            road =>
                road.Through(Settled)
                    .Flat(50)
                    .Landmark("shop")
                    .Rubies()
                    .Row(Roller, Roller)
                    .Hill(76, 7)
                    .PickUp(Rocket)
                    .Gate()
                    .PickUp(Health),
            road => road.Slope(80, 10).Rubies(10).Kicker().NoEnemies().PickUp(Rocket),
            road =>
                road.Through(Dense)
                    .Valley(90, 8)
                    .Rubies(12)
                    .PickUp(Health)
                    .Trap(Acid)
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
            road =>
                road.Through(Dense).Rollers(2, 52, 3.5f).Rubies().PickUp(Nitro).Trap(Turret).Flat(30).PickUp(Health),
            road =>
                road.Through(Settled)
                    .Slope(60, -5)
                    .Rubies()
                    .Row(Fruit, Ball, Fruit)
                    .Landmark("office")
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
                    .Gate()
                    .PickUp(DamageX2),
        ];
}
