using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The cove's own dangers come one a level, the mines of the shallows, the powder kegs of the pirates, the crabs of the
// beach, the smugglers' booms and the blowholes in the rocks, and then together. The sea's cars carry no rams and no
// guns, so the pack grows harder by its bigger cars and by its hazards.
internal static partial class Cove
{
    private const string Mine = "Hazard_Mine",
        Crab = "Hazard_Crab",
        Blowhole = "Hazard_Geyser";

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>Coming ashore: holidaymakers to eat along the sand, and a few buggies that bite back.</summary>
    private static Road Landfall(Road road) =>
        road.FirstRide("tavern", "lighthouse");

    /// <summary>The boardwalk: piers and bridges over the water between the dunes, a pinwheel and a cage.</summary>
    private static Road Boardwalk(Road road) =>
        road.Start().Rubies()
            .Bridge().Civilians(1).Rubies()
            .Hill(64, 6).Civilians(2).Rubies()
            .Pinwheel()
            .Ramp()
            .Through(Dense).Slope(70, 8).Enemies(Runt).Rubies()
            .Kicker(prize: Ticket)
            .Valley(70, 6).Enemies(Runt, Thug).Ambush(Thug).PickUp(Rocket)
            .Pyramid(Cask).Civilians(1).CagedBonus()
            .Through(Settled).Bridge().Rubies(12).PickUp(Health)
            .Jump(5, 5, prize: Flip)
            .Flat(60).Landmark("tavern").Enemies(Runt).Ambush(Runt).PickUp(Health)
            .Steps(3, 3).Rubies(10)
            .Ramp(prize: DamageX2)
            .Through(Open).Rollers(2).Civilians(2).Rubies()
            .Flat(50).Enemies(Thug, Runt)
            .Finish();

    /// <summary>The shallows, where mines float on their chains and go off under a careless wheel.</summary>
    private static Road Shallows(Road road) =>
        road.Through(Open).Start().Rubies()
            .Valley(60, 5).Civilians(2).PickUp(Rocket)
            .Trap(Mine)
            .Hill(70, 7).Enemies(Runt, Thug).Rubies()
            .Flat(50).Ambush(Thug).Civilians(1).PickUp(Health)
            .Ramp()
            .Trap(Mine, 2, spacing: 22).Rubies(10)
            .Through(Dense).Slope(60, 7).Rubies(10).PickUp(Nitro)
            .Kicker(prize: BombCar)
            .Pyramid(Drum).Civilians(2)
            .Rollers(2).Enemies(Runt, Thug).PickUp(Health)
            .Through(Settled).Bridge().Rubies(10).Ambush(Runt).PickUp(Rocket)
            .Trap(Mine, 2, spacing: 26)
            .Hill(80, 8).Enemies(Thug, Runt).PickUp(Health)
            .Stall(Cask, Drum).Landmark("lighthouse")
            .Rollers(2).Civilians(2).Rubies(14)
            .Finish();

    /// <summary>The pirates' powder: kegs on the road and kegs in the stacks, and the first of their wagons.</summary>
    private static Road PowderBay(Road road) =>
        road.Through(Settled).Start().Landmark("tavern").Rubies().PickUp(Nitro)
            .Kegs(1)
            .Rollers(2).Civilians(2).Rubies()
            .Flat(56).Enemies(Runt, Thug).PickUp(Rocket)
            .Row(Drum, Cask, Drum)
            .Through(Open).Steps(3, -3).Rubies(12).Civilians(1).PickUp(Health)
            .Kegs(2)
            .Valley(76, 8).Enemies(Thug, Runt).PickUp(Health)
            .Trap(Mine).Rubies()
            .Through(Dense).Slope(80, 11).Ambush(Runt, Thug).Rubies(12)
            .Gate()
            .Kicker(prize: Copter)
            .Hill(70, 6).Enemies(Thug, Runt).Civilians(1).PickUp(Nitro)
            .Pyramid(Drum)
            .Kegs(2)
            .Rollers(2).Civilians(2).Enemies(Brute).Rubies().PickUp(Health)
            .Finish();

    /// <summary>Crab beach: crabs snap at whatever stops beside them, so it pays to keep moving.</summary>
    private static Road CrabBeach(Road road) =>
        road.Through(Open).Start().Rubies()
            .Slope(70, 8).Civilians(2).Rubies(10)
            .Trap(Crab).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt, Thug).Rubies()
            .Mill().Civilians(1)
            .Through(Garden).Valley(70, 6).Rubies().PickUp(Health)
            .Trap(Crab, 2, spacing: 20)
            .Hill(80, 8).Enemies(Thug, Runt).PickUp(Rocket)
            .Pyramid(Crate, 4).Civilians(1)
            .Slope(70, 9).Enemies(Brute).Civilians(1).Rubies()
            .Through(Open).Slope(60, 6).Rubies(12)
            .Kicker()
            .Flat(40).Rubies().PickUp(Health)
            .Trap(Crab, 2, spacing: 24).Ambush(Runt)
            .Trap(Mine)
            .Through(Settled).Rollers(3).Enemies(Runt, Thug).Civilians(2).PickUp(Health, 0.5f)
            .Row(Roller, Cask, Roller).Landmark("shipwreck")
            .Finish();

    /// <summary>Round the lagoon: gaps in the sandbars to fly over, and mines in the water below.</summary>
    private static Road Lagoon(Road road) =>
        road.Start().Rubies()
            .Hill(60, 6).Civilians(2).PickUp(Rocket)
            .Slope(70, 9).Rubies(10)
            .Chasm()
            .Through(Dense).Flat(40).Enemies(Runt).Rubies()
            .Trap(Mine).PickUp(Health)
            .Hill(76, 8).Enemies(Thug, Thug).PickUp(Rocket)
            .Bridge().Civilians(2).Rubies()
            .Kegs(2).Civilians(1)
            .Through(Garden).Slope(70, 9).Enemies(Brute).Rubies(10)
            .Kicker(prize: Ticket)
            .Chasm(prize: Zeppelin)
            .Flat(40).Rubies().PickUp(Health)
            .Trap(Crab).Ambush(Runt, Thug)
            .Through(Open).Valley(80, 8).Enemies(Brute, Runt).PickUp(Health)
            .Stall(Block, Drum).Landmark("lighthouse")
            .Rollers(2).Enemies(Thug).Civilians(1).Rubies()
            .Finish();

    /// <summary>The smugglers' caves: their boom, ambushes behind the gate and their stacks of contraband.</summary>
    private static Road Smugglers(Road road) =>
        road.Through(Settled).Start().Landmark("tavern").Rubies()
            .Corral()
            .Stall(Crate, SmallCrate)
            .Barrier()
            .Through(Dense).Slope(70, 8).Rubies(12).PickUp(Health)
            .Trap(Crab, 2, spacing: 20).Enemies(Brute).PickUp(Rocket)
            .Kicker()
            .Flat(40).PickUp(Police, 0.1f).Rubies()
            .Through(Garden).Valley(70, 5).Civilians(2).PickUp(Health)
            .Kegs(2).Ambush(Thug)
            .Jump(5, 4, prize: BombCar).PickUp(Health)
            .Rollers(3).Enemies(Thug, Brute, Runt).Civilians(1).Rubies()
            .Pyramid(Cask).Landmark("shipwreck")
            .Finish();

    /// <summary>The minefield: rows of mines in the dips, with crabs waiting between them.</summary>
    private static Road Minefield(Road road) =>
        road.Start().Rubies()
            .Hill(60, 6).Civilians(2).PickUp(Rocket)
            .Trap(Mine, 2, spacing: 22).Rubies(10)
            .Valley(70, 6).Enemies(Thug, Runt).Rubies(12)
            .Trap(Crab).PickUp(Health)
            .Bridge()
            .Flat(40).Rubies().PickUp(Nitro)
            .Trap(Mine, 3, spacing: 24).Civilians(1)
            .Through(Open).Valley(76, 6).Enemies(Brute, Runt).Ambush(Thug).PickUp(DamageX2, 0.05f)
            .Kicker(prize: Ticket).PickUp(Health)
            .Through(Dense).Slope(80, 10).Enemies(Giant).Civilians(2).Rubies(12).PickUp(Rocket)
            .Trap(Crab, 2, spacing: 22)
            .Row(Drum, Block, Drum).Landmark("lighthouse")
            .Trap(Mine, 2, spacing: 26)
            .Slope(70, 8).Rubies(10).Ambush(Runt, Thug).PickUp(Health)
            .Rollers(2).Enemies(Brute, Thug).Civilians(1)
            .Finish();

    /// <summary>The ships' graveyard: the wrecks' swinging anchors and saws in the timbers.</summary>
    private static Road Shipwrecks(Road road) =>
        road.Through(Settled).Start().Landmark("shipwreck").Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .WreckingBall().Rubies()
            .Hill(76, 8).Enemies(Thug, Thug).PickUp(Rocket)
            .Kegs(2).Civilians(2)
            .Saws(1).Ambush(Runt, Thug).PickUp(Health)
            .Steps(3, 3).Enemies(Brute).Rubies(10)
            .Through(Open).Kicker(prize: Ticket)
            .Trap(Mine).Civilians(1).PickUp(Rocket)
            .Valley(80, 8).Enemies(Brute, Runt).PickUp(Health)
            .Bridge().Rubies(10).Civilians(1)
            .Trap(Crab, 2, spacing: 20)
            .Stall(Block, Drum).Landmark("shipwreck")
            .WreckingBall().Rubies()
            .Rollers(2).Enemies(Giant).Civilians(1).Rubies()
            .Finish();

    /// <summary>The rocks where the sea bursts up through blowholes, and throws a car that sits over one.</summary>
    private static Road Blowholes(Road road) =>
        road.Through(Open).Start().Rubies()
            .Slope(60, -6).Civilians(2).Rubies()
            .Trap(Blowhole).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt, Thug).Rubies()
            .Bridge().Ambush(Thug).PickUp(Health)
            .Trap(Blowhole, 2).Civilians(3).PickUp(Nitro)
            .Through(Dense).Slope(90, 14).Enemies(Thug, Brute).Rubies(12).PickUp(Copter)
            .Mill().PickUp(Health)
            .Kicker()
            .Chasm(prize: Flip)
            .Through(Garden).Flat(40).Rubies()
            .Trap(Mine, 2, spacing: 24)
            .Rollers(3).Enemies(Brute, Runt, Thug).Ambush(Runt).PickUp(Rocket, 0.4f)
                .PickUp(Health)
            .Trap(Blowhole, 3).Civilians(2)
            .Flat(60).Enemies(Giant).Landmark("lighthouse")
            .Finish();

    /// <summary>Along the reef: the biggest climbs and the longest flights, with crabs at the landings.</summary>
    private static Road Reefway(Road road) =>
        road.Start().Rubies().PickUp(Nitro)
            .Slope(100, 16).Enemies(Thug, Runt).Civilians(1).Rubies(14)
            .Kicker(prize: Flip)
            .Through(Dense).Valley(90, 13).Enemies(Brute, Thug).PickUp(Rocket)
            .Rollers(3, 54, 6).Civilians(3).Rubies(14).PickUp(Health)
            .Trap(Crab, 2, spacing: 22).Civilians(1).PickUp(Nitro)
            .Through(Open).Slope(100, 17).Enemies(Brute).PickUp(BombCar, 0.05f).PickUp(Health)
            .Trap(Blowhole)
            .GardenLeap()
            .Hill(90, 13).Enemies(Thug, Runt).Civilians(1).PickUp(Health)
            .Trap(Mine, 2, spacing: 26).Rubies()
            .Flat(60).Enemies(Brute).Civilians(1)
            .Finish();

    /// <summary>Broadside: everything that the cove has, at once.</summary>
    private static Road Broadside(Road road) =>
        road.Onslaught("tavern", Crab, Blowhole, Mine)
            .Barrier().Kegs(1)
            .Through(Settled).Slope(60, 6).Rubies(10).PickUp(Zeppelin).Landmark("shipwreck")
            .Kicker().PickUp(Health)
            .Trap(Crab).Civilians(1).PickUp(Health)
            .Rollers(3).Enemies(Thug, Giant).Civilians(1).Rubies()
            .Finish();
    // csharpier-ignore-end
}
