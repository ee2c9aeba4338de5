using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The pole's own dangers come one a level, the ice that drops from the frames over the road, the villagers'
// snowball mortars, the mines under the frozen bay, the hot springs that burst through the ice and the presses of the
// old ice mine, and then together.
// The snow's cars carry no rams and no guns, so the pack grows harder by its bigger cars and by its hazards.
internal static partial class Pole
{
    internal const string Mortar = "Hazard_Mortar",
        Mine = "Hazard_Mine",
        Spring = "Hazard_Geyser";

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>The first snow: villagers to eat along the drifts, and a few snowmobiles that bite back.</summary>
    private static Road FirstSnow(Road road) =>
        road.FirstRide("igloo", "lodge");

    /// <summary>The sled run: long downhill rides, a bridge over the river, big flights and two prizes.</summary>
    private static Road SledRun(Road road) =>
        road.Start().Rubies()
            .Slope(70, 8).Civilians(1).Rubies()
            .Ramp()
            .Through(Dense).Slope(80, -9).Enemies(Runt).Rubies(12)
            .Bridge().Civilians(2).Rubies()
            .Hill(64, 6).Enemies(Runt, Thug).Ambush(Thug).PickUp(Rocket)
            .Slope(60, 7).Rubies(10)
            .Kicker(prize: Ticket)
            .Pyramid(Cask).Civilians(1).LuckyBonus()
            .Through(Open).Slope(90, -10).Rubies(12).PickUp(Health)
            .Jump(5, 5, prize: Flip)
            .Flat(60).Landmark("lodge").Enemies(Runt).Ambush(Runt).PickUp(Health)
            .CagedBonus()
            .Steps(3, 3).Rubies(10)
            .Ramp(prize: DamageX2)
            .Through(Settled).Rollers(2).Civilians(2).Rubies()
            .Flat(50).Enemies(Thug, Runt)
            .Finish();

    /// <summary>Icefall: blocks of ice hang over the road from their frames and drop as a car comes, so it pays to be quick.</summary>
    private static Road Icefall(Road road) =>
        road.Through(Open).Start().Rubies()
            .Valley(60, 5).Civilians(2).PickUp(Rocket)
            .Rockfall()
            .Hill(70, 7).Enemies(Runt, Thug).Rubies()
            .Flat(50).Ambush(Thug).Civilians(1).PickUp(Health)
            .Ramp()
            .Rockfall(2).Rubies(10)
            .Through(Dense).Slope(60, 7).Rubies(10).PickUp(Nitro)
            .Kicker(prize: BombCar)
            .Pyramid(Block).Civilians(2)
            .Rollers(2).Enemies(Runt, Thug).PickUp(Health)
            .Through(Settled).Bridge().Rubies(10).Ambush(Runt).PickUp(Rocket)
            .Rockfall(2)
            .Hill(80, 8).Enemies(Thug, Runt).PickUp(Health)
            .Stall(Block, Drum).Landmark("igloo")
            .Rollers(2).Civilians(2).Rubies(14)
            .Finish();

    /// <summary>The snowball fight: the villagers' mortars lob snowballs at whatever drives up to them.</summary>
    private static Road SnowballFight(Road road) =>
        road.Through(Settled).Start().Landmark("igloo").Rubies().PickUp(Nitro)
            .Trap(Mortar)
            .Rollers(2).Civilians(2).Rubies()
            .Flat(56).Enemies(Runt, Thug).PickUp(Rocket)
            .Row(Ball, Roller, Ball)
            .Through(Garden).Steps(3, -3).Rubies(12).Civilians(1).PickUp(Health)
            .Trap(Mortar, 2, spacing: 26)
            .Valley(76, 8).Enemies(Thug, Runt).PickUp(Health)
            .Rockfall().Rubies()
            .Through(Dense).Slope(80, 11).Ambush(Runt, Thug).Rubies(12)
            .Gate()
            .Kicker(prize: Copter)
            .Hill(70, 6).Enemies(Thug, Runt).Civilians(1).PickUp(Nitro)
            .Pyramid(Crate)
            .Trap(Mortar, 2, spacing: 30)
            .Rollers(2).Civilians(2).Enemies(Brute).Rubies().PickUp(Health)
            .Finish();

    /// <summary>The frozen bay: mines wait under the thin ice, and the river is crossed on the bridges.</summary>
    private static Road FrozenBay(Road road) =>
        road.Through(Open).Start().Rubies()
            .Slope(70, -8).Civilians(2).Rubies(10)
            .Trap(Mine).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt, Thug).Rubies()
            .Bridge().Civilians(1)
            .Through(Dense).Valley(70, 6).Rubies().PickUp(Health)
            .Trap(Mine, 2, spacing: 22)
            .Hill(80, 8).Enemies(Thug, Runt).PickUp(Rocket)
            .Pyramid(Crate, 4).Civilians(1)
            .Slope(70, 9).Enemies(Brute).Civilians(1).Rubies()
            .Through(Open).Slope(60, 6).Rubies(12)
            .Kicker()
            .Flat(40).Rubies().PickUp(Health)
            .Trap(Mine, 2, spacing: 26).Ambush(Runt)
            .Trap(Mortar)
            .Through(Settled).Rollers(3).Enemies(Runt, Thug).Civilians(2).PickUp(Health, 0.5f)
            .Row(Roller, Cask, Roller).Landmark("lodge")
            .Finish();

    /// <summary>The hot springs: steam bursts up through the ice and throws a car that stops over a vent.</summary>
    private static Road HotSprings(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Hill(60, 6).Civilians(2).PickUp(Rocket)
            .Trap(Spring)
            .Slope(70, 9).Rubies(10)
            .Through(Dense).Flat(40).Enemies(Runt).Rubies()
            .Trap(Spring, 2).PickUp(Health)
            .Hill(76, 8).Enemies(Thug, Thug).PickUp(Rocket)
            .Bridge().Civilians(2).Rubies()
            .Trap(Mine).Civilians(1)
            .Through(Garden).Slope(70, 9).Enemies(Brute).Rubies(10)
            .Kicker(prize: Ticket)
            .Chasm(prize: Zeppelin)
            .Flat(40).Rubies().PickUp(Health)
            .Trap(Spring, 2).Ambush(Runt, Thug)
            .Through(Open).Valley(80, 8).Enemies(Brute, Runt).PickUp(Health)
            .Stall(Block, Drum).Landmark("igloo")
            .Rollers(2).Enemies(Thug).Civilians(1).Rubies()
            .Finish();

    /// <summary>The crevasses: gaps in the ice shelf to fly over, and the presses of the old ice mine.</summary>
    private static Road Crevasses(Road road) =>
        road.Start().Rubies()
            .Slope(70, 8).Civilians(2).PickUp(Rocket)
            .Chasm()
            .Hill(70, 8).Enemies(Thug).Ambush(Runt, Runt).Rubies()
            .Pit().Rubies(6)
            .Through(Dense).Slope(70, 8).Rubies(12).PickUp(Health)
            .Stamper()
            .Rockfall(2).Enemies(Thug).PickUp(Rocket)
            .Kicker()
            .Chasm(prize: Flip)
            .Flat(40).PickUp(Police, 0.1f).Rubies()
            .Through(Open).Valley(70, 5).Civilians(2).PickUp(Health)
            .Trap(Mortar).Ambush(Thug)
            .Jump(5, 4, prize: BombCar).PickUp(Health)
            .Rollers(3).Enemies(Brute, Runt).Civilians(1).Rubies().PickUp(Health)
            .Pyramid(Cask).Landmark("lodge")
            .Finish();

    /// <summary>The igloo village: ambushes behind its gate, the villagers' stacks of presents, and their mortars.</summary>
    private static Road IglooVillage(Road road) =>
        road.Through(Settled).Start().Landmark("igloo").Rubies()
            .Rollers(2).Civilians(3).Rubies()
            .Row(Crate, SmallCrate, Crate).PickUp(Rocket)
            .Hill(70, 8).Enemies(Thug).Ambush(Runt)
            .Gate().Rubies(6)
            .Trap(Mortar, 2, spacing: 26).Civilians(1)
            .Through(Garden).Slope(70, 8).Rubies(12).PickUp(Health)
            .Stall(Crate, SmallCrate)
            .Flat(40).Enemies(Brute).PickUp(Nitro)
            .Kicker(prize: Ticket).PickUp(Health)
            .Through(Settled).Valley(76, 6).Enemies(Thug, Runt).PickUp(DamageX2, 0.05f)
            .Mill().Civilians(2).PickUp(Health)
            .Trap(Mortar, 2, spacing: 28).PickUp(Rocket)
            .Slope(80, 10).Enemies(Brute).Civilians(2).Rubies(12).PickUp(Health)
            .Pyramid(Crate, 4).Landmark("lodge")
            .Rollers(2).Enemies(Thug, Runt).Civilians(1)
            .Finish();

    /// <summary>The ice castle: the swinging balls of its towers, ice in the gates, and mortars on the walls.</summary>
    private static Road IceCastle(Road road) =>
        road.Through(Garden).Start().Landmark("ice_castle").Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .WreckingBall().Rubies()
            .Hill(76, 8).Enemies(Thug, Thug).PickUp(Rocket)
            .Rockfall(2).Civilians(2)
            .Trap(Mortar).Ambush(Runt).PickUp(Health)
            .Steps(3, 3).Enemies(Thug).Rubies(10)
            .Through(Open).Kicker(prize: Ticket)
            .Trap(Spring).Civilians(1).PickUp(Rocket)
            .Valley(80, 8).Enemies(Brute).PickUp(Health)
            .Bridge().Rubies(10).Civilians(1)
            .Trap(Mine, 2, spacing: 22).PickUp(Health)
            .Through(Garden).Stall(Block, Drum).Landmark("ice_castle")
            .WreckingBall().Rubies()
            .Rollers(2).Enemies(Brute).Civilians(1).Rubies()
            .Finish();

    /// <summary>Up the glacier: the biggest climbs and the longest flights, with ice dropping at the tops.</summary>
    private static Road Glacier(Road road) =>
        road.Start().Rubies().PickUp(Nitro)
            .Slope(100, 16).Enemies(Thug, Runt).Civilians(1).Rubies(14)
            .Kicker(prize: Flip)
            .Through(Dense).Valley(90, 13).Enemies(Brute).PickUp(Rocket)
            .Rollers(3, 54, 6).Civilians(3).Rubies(14).PickUp(Health)
            .Rockfall(2).Civilians(1).PickUp(Nitro)
            .Through(Open).Slope(100, 17).Enemies(Brute).PickUp(BombCar, 0.05f).PickUp(Health)
            .Trap(Spring)
            .GardenLeap()
            .Hill(90, 13).Enemies(Thug, Runt).Civilians(1).PickUp(Health)
            .Trap(Mortar).Rubies()
            .Flat(60).Enemies(Brute).Civilians(1)
            .Finish();

    /// <summary>The polar night: under the aurora, mines and springs in the dark ice between the mortars.</summary>
    private static Road PolarNight(Road road) =>
        road.Through(Open).Start().Rubies()
            .Slope(60, -6).Civilians(2).Rubies()
            .Trap(Mine, 2, spacing: 24).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt, Thug).Rubies()
            .Bridge().Ambush(Thug).PickUp(Health)
            .Trap(Spring, 2).Civilians(3).PickUp(Nitro)
            .Through(Dense).Slope(90, 14).Enemies(Thug, Runt).Rubies(12).PickUp(Copter)
            .Mill().PickUp(Health)
            .Kicker()
            .Chasm(prize: Flip)
            .Through(Settled).Flat(40).Rubies()
            .Trap(Mortar, 2, spacing: 28)
            .Rollers(3).Enemies(Brute, Runt).PickUp(Rocket, 0.4f).PickUp(Health)
            .Trap(Mine, 2, spacing: 26).Civilians(2)
            .Flat(60).Enemies(Brute).Landmark("lodge")
            .Finish();

    /// <summary>The blizzard: everything that the pole has, at once.</summary>
    private static Road Blizzard(Road road) =>
        road.Through(Settled).Start().Landmark("igloo").Rubies().PickUp(Rocket)
            .Rollers(2).Enemies(Thug, Runt).Civilians(2)
            .Gate().PickUp(Nitro)
            .Trap(Mortar)
            .Through(Dense).Slope(80, 11).Enemies(Brute).Ambush(Runt).Rubies(10).PickUp(Health)
            .Rockfall(2).Civilians(1).PickUp(Rocket)
            .Hill(70, 6).Enemies(Thug).Rubies()
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .Trap(Spring, 2).Civilians(2).PickUp(Rocket)
            .Valley(80, 8).Enemies(Thug, Runt).PickUp(Health)
            .Trap(Mine, 2, spacing: 24).Rubies()
            .Stamper().Trap(Mortar).PickUp(Health)
            .Through(Garden).Slope(60, 6).Rubies(10).PickUp(Zeppelin).Landmark("ice_castle")
            .Kicker().PickUp(Health)
            .WreckingBall().Civilians(1).PickUp(Rocket)
            .Rollers(3).Enemies(Giant).Civilians(1).Rubies().PickUp(Health, 0.3f)
            .Finish();
    // csharpier-ignore-end
}
