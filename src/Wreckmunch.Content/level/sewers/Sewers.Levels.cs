using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The sewers open halfway through the desert, with the desert's upgrades. Their own dangers come one a level, the
// acid that eats a car that stops in it, the steam that throws it from the vents, the saws of the sluices and the
// rotten boards over the shafts, and then together. Their gang comes armed and spiked sooner than the caves'.
internal static partial class Sewers
{
    private const string Acid = "Hazard_Acid",
        Steam = "Hazard_Geyser";

    private static Func<Road, Road>[] Levels =>
        [
            Drains,
            Sluices,
            AcidBath,
            Outflow,
            SteamVents,
            PumpHouse,
            RatRun,
            Mains,
            Cesspit,
            Overflow,
            Catacombs,
            RatThrone,
        ];

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>Down the drains: the desert's folk lost under the town, and the first of the drain gang.</summary>
    private static Road Drains(Road road) =>
        road.Through(Settled).Start().Landmark("pump_house").Rubies()
            .Rollers(2).Civilians(2).Rubies()
            .Row(Cask, Drum, Cask)
            .Through(Open).Hill(64, 6).Enemies(Runt, Thug).Rubies(10)
            .Flat(50).Ambush(Thug, Runt).PickUp(Rocket)
            .Kicker()
            .Valley(70, 6).Civilians(2).PickUp(Health)
            .Through(Garden).Pyramid(Fruit, 4).Rubies(12)
            .Slope(60, 6).Enemies(Thug).Civilians(1)
            .Bridge().Rubies().PickUp(Nitro)
            .Through(Settled).Flat(60).Enemies(Brute, Runt).Landmark("outflow")
            .Stall(Crate, SmallCrate).Civilians(2)
            .Finish();

    /// <summary>The sluices: saws turn in the gates, and the rat rods race through them.</summary>
    private static Road Sluices(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Slope(60, 6).Civilians(2).PickUp(Rocket)
            .Saws(1)
            .Hill(70, 7).Enemies(Thug, Runt).Ambush(Thug).Rubies()
            .Gate().Civilians(1)
            .Through(Open).Valley(70, 6).Rubies(12).PickUp(Health)
            .Saws(1).Enemies(Runt)
            .Kicker(prize: Ticket)
            .Flat(50).Enemies(Brute).Civilians(2).PickUp(Nitro)
            .Row(Roller, Roller, Roller)
            .Through(Settled).Steps(3, -3).Rubies(10).PickUp(Health)
            .Rollers(2).Enemies(Thug, Thug.Spiked).Landmark("pump_house")
            .Finish();

    /// <summary>The acid bath: green pools in the dips, which eat whatever sits in them.</summary>
    private static Road AcidBath(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Rollers(2).Civilians(2).PickUp(Rocket)
            .Trap(Acid)
            .Hill(60, 6).Enemies(Runt, Thug).Rubies()
            .Ramp(prize: DamageX2)
            .Through(Open).Trap(Acid, 2, spacing: 22).Civilians(1).PickUp(Health)
            .Slope(70, 8).Enemies(Thug).Ambush(Runt).Rubies(12)
            .Kicker()
            .Pyramid(Drum).Civilians(2)
            .Through(Garden).Valley(70, 6).Enemies(Brute).PickUp(Rocket)
            .Trap(Acid).Rubies(10)
            .Flat(50).Enemies(Thug, Runt).Landmark("outflow").PickUp(Health)
            .Finish();

    /// <summary>The outflow: the channel falls away in chasms where the water pours out, with bridges over the rest.</summary>
    private static Road Outflow(Road road) =>
        road.Through(Open).Start().Landmark("outflow").Rubies()
            .Slope(70, 8).Civilians(2).Rubies(10)
            .Chasm()
            .Flat(40).Enemies(Runt, Thug).PickUp(Rocket)
            .Bridge().Civilians(1).Rubies()
            .Through(Dense).Hill(80, 8).Enemies(Brute).Ambush(Thug).PickUp(Health)
            .Kicker(prize: Flip)
            .Chasm(prize: Ticket)
            .Through(Settled).Flat(40).Rubies().PickUp(Nitro)
            .Row(Block, Drum, Block)
            .Valley(70, 6).Enemies(Thug, Runt.Armed).Civilians(2).PickUp(Health)
            .Bridge().Rubies(12)
            .Flat(50).Enemies(Brute).Landmark("pump_house")
            .Finish();

    /// <summary>The steam vents: the pipes blow under the road, and throw a car that lingers.</summary>
    private static Road SteamVents(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Hill(60, 5).Civilians(2).PickUp(Rocket)
            .Trap(Steam)
            .Rollers(2).Enemies(Thug, Runt).Rubies()
            .Flat(50).Ambush(Thug).PickUp(Health)
            .Trap(Steam, 2).Civilians(1)
            .Through(Open).Slope(80, 10).Enemies(Brute).Rubies(12).PickUp(Nitro)
            .Kicker(prize: BombCar)
            .Mill().Civilians(2)
            .Valley(70, 7).Enemies(Thug, Thug.Spiked).PickUp(Health)
            .Trap(Steam, 2).Rubies()
            .Through(Settled).Pyramid(Crate).Landmark("outflow")
            .Rollers(2).Enemies(Runt, Brute).Civilians(1).Rubies(10)
            .Finish();

    /// <summary>The pump house: its yard stacked with drums and crates, and a wrecking ball on the crane.</summary>
    private static Road PumpHouse(Road road) =>
        road.Through(Settled).Start().Landmark("pump_house").Rubies().PickUp(Nitro)
            .Row(Drum, Drum, Cask).Civilians(2)
            .Hill(70, 7).Enemies(Thug, Runt).Ambush(Runt).Rubies()
            .WreckingBall().PickUp(Health)
            .Stall(Block, Crate).Civilians(1)
            .Through(Open).Valley(76, 7).Enemies(Brute, Thug).PickUp(Rocket)
            .Kegs(2)
            .Kicker(prize: Ticket)
            .Through(Settled).Pyramid(Block, 4).Civilians(2)
            .Slope(70, 8).Enemies(Giant).Rubies(12).PickUp(Health)
            .Gate().Rubies()
            .Flat(50).Enemies(Thug.Armed, Runt).Landmark("outflow")
            .Finish();

    /// <summary>The rat run: low tunnels where the rats' cars come from behind, and spiders wait in the dark.</summary>
    private static Road RatRun(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Rollers(3, 50, 4).Civilians(2).Ambush(Thug, Runt).PickUp(Rocket)
            .Trap(ConstructionObjectNode.Spider)
            .Hill(70, 7).Enemies(Thug, Runt).Rubies(10)
            .Flat(50).Ambush(Thug.Spiked).PickUp(Health)
            .Through(Open).Jump(5, 4, prize: Flip).Civilians(1)
            .Trap(ConstructionObjectNode.Spider, 2, spacing: 22).Rubies()
            .Valley(76, 7).Enemies(Brute, Runt).PickUp(Rocket)
            .Kicker()
            .Through(Garden).Rollers(2).Civilians(2).Rubies(12).PickUp(Health)
            .Saws(1)
            .Flat(60).Enemies(Brute, Thug).Ambush(Runt).Landmark("pump_house")
            .Finish();

    /// <summary>The mains: long climbs along the great pipes, and the first sewer tanker at the top.</summary>
    private static Road Mains(Road road) =>
        road.Through(Open).Start().Rubies().PickUp(Nitro)
            .Slope(90, 12).Enemies(Thug, Runt).Civilians(1).Rubies(12)
            .Kicker(prize: Ticket)
            .Through(Dense).Valley(80, 10).Enemies(Brute).PickUp(Rocket)
            .Trap(Steam).Civilians(2)
            .Hill(80, 8).Enemies(Thug.Spiked, Runt).PickUp(Health)
            .Bridge().Rubies(10)
            .Through(Settled).Slope(90, 12).Enemies(Giant).Civilians(1).PickUp(Rocket)
            .Trap(Acid)
            .Rollers(2).Rubies(12).PickUp(Health)
            .Slope(80, -10).Enemies(Thug, Brute).Landmark("outflow")
            .Finish();

    /// <summary>The cesspit: shafts under rotten boards, and acid at the bottom of every dip.</summary>
    private static Road Cesspit(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Hill(60, 6).Civilians(2).PickUp(Rocket)
            .Pit()
            .Valley(70, 6).Enemies(Thug, Runt).Rubies()
            .Trap(Acid).PickUp(Health)
            .Through(Settled).Steps(3, 3).Enemies(Brute).Civilians(1)
            .Pit().Ambush(Thug)
            .Kicker(prize: Copter)
            .Through(Garden).Valley(80, 8).Enemies(Thug.Armed, Runt).PickUp(Health)
            .Trap(Acid, 2, spacing: 24).Civilians(2)
            .Pyramid(Crate, 4).Rubies(12)
            .Flat(60).Enemies(Giant).Landmark("pump_house").PickUp(Rocket)
            .Finish();

    /// <summary>The overflow: the channel in flood, where the road leaps from ledge to ledge over the water.</summary>
    private static Road Overflow(Road road) =>
        road.Through(Open).Start().Landmark("outflow").Rubies().PickUp(Rocket)
            .Slope(80, 10).Enemies(Thug).Civilians(2).Rubies(10)
            .Chasm(prize: Flip)
            .Flat(40).Enemies(Brute, Runt).PickUp(Health)
            .Trap(Steam, 2).Rubies()
            .Through(Dense).Hill(90, 10).Enemies(Thug.Spiked, Thug).Civilians(1).PickUp(Nitro)
            .Chasm()
            .Bridge().Rubies(12).PickUp(Health)
            .Through(Settled).Valley(80, 8).Enemies(Brute.Spiked).Ambush(Runt, Thug).PickUp(Rocket)
            .Mill().Civilians(2)
            .Trap(Acid).Rubies()
            .Flat(60).Enemies(Giant, Runt).PickUp(Health)
            .Finish();

    /// <summary>The catacombs: the oldest vaults, with every trap of the drains in their turns.</summary>
    private static Road Catacombs(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Descent()
            .Through(Open).Trap(Steam).Enemies(Thug, Runt).PickUp(Health)
            .Saws(1).Civilians(1)
            .Hill(80, 9).Enemies(Brute).Ambush(Thug).Rubies(12).PickUp(Rocket)
            .Kicker(prize: Ticket)
            .Through(Settled).WreckingBall().Civilians(2)
            .Trap(Acid).PickUp(Health)
            .Rollers(3).Enemies(Thug.Armed, Runt, Brute).Rubies()
            .Trap(ConstructionObjectNode.Spider).Civilians(1)
            .Flat(60).Enemies(Giant).Landmark("pump_house").PickUp(Rocket)
            .Finish();

    /// <summary>The rats' throne room: all the drains at once, on the way to the turtle's lair.</summary>
    private static Road RatThrone(Road road) =>
        road.Through(Settled).Start().Landmark("outflow").Rubies().PickUp(Rocket)
            .Corral()
            .Through(Dense).Trap(Acid, 2, spacing: 22).Civilians(1).PickUp(Health)
            .Slope(80, 10).Enemies(Brute.Spiked).Ambush(Runt, Thug).Rubies(10)
            .Trap(Steam, 2).PickUp(Rocket)
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .Saws(1).Civilians(2)
            .Valley(80, 8).Enemies(Thug, Runt.Armed).Ambush(Runt).PickUp(Health)
            .Pit().Rubies()
            .Through(Settled).Kicker().PickUp(Zeppelin)
            .Rollers(3).Enemies(Thug, Giant, Brute).Civilians(1).Rubies()
            .Finish();
    // csharpier-ignore-end
}
