using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The reef opens two thirds of the way through the cove, with the cove's upgrades. Its own dangers come one a level,
// the mines that float on their chains, the crabs in the sand, the jets from the vents of the sea floor and the blades
// of the drowned temple, and then together.
internal static partial class Reef
{
    private const string Mine = "Hazard_Mine",
        Crab = "Hazard_Crab",
        Vent = "Hazard_Geyser",
        Blades = "Hazard_Blades";

    private static Func<Road, Road>[] Levels =>
        [
            Seabed,
            KelpForest,
            Mines,
            CrabSands,
            Shipwreck,
            Vents,
            Trench,
            Lobsters,
            Temple,
            DeepMines,
            Abyss,
            BarracudasDen,
        ];

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>Down to the seabed: the cove's bathers among the corals, and the first puffer buggies.</summary>
    private static Road Seabed(Road road) =>
        road.Through(Open).Start().Landmark("sunken_ship").Rubies()
            .Rollers(2).Civilians(2).Rubies()
            .Pyramid(Crate)
            .Hill(64, 6).Enemies(Runt, Thug).Rubies(10)
            .Flat(50).Ambush(Thug, Runt).PickUp(Rocket)
            .Kicker()
            .Through(Garden).Valley(70, 6).Civilians(2).PickUp(Health)
            .Row(Fruit, Ball, Fruit)
            .Slope(60, 6).Enemies(Thug).Civilians(1).Rubies(12)
            .Through(Settled).Flat(60).Enemies(Brute, Runt).Landmark("diving_bell")
            .Stall(Crate, SmallCrate).Civilians(2)
            .Finish();

    /// <summary>The kelp forest: tall weed over rolling sand, where the eel racers hide.</summary>
    private static Road KelpForest(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Rollers(3, 52, 4).Civilians(2).Rubies(12).PickUp(Rocket)
            .Hill(70, 7).Enemies(Thug, Runt).Ambush(Thug)
            .Bridge().Civilians(1)
            .Kicker(prize: Ticket)
            .Through(Open).Valley(70, 6).Enemies(Brute).PickUp(Health)
            .Row(Roller, Roller, Roller)
            .Through(Dense).Slope(70, 8).Enemies(Thug, Runt).Rubies(10).PickUp(Nitro)
            .Steps(3, -3).Civilians(2)
            .Flat(50).Enemies(Thug.Spiked).Landmark("sunken_ship").PickUp(Health)
            .Finish();

    /// <summary>The minefield of the old harbour, whose mines drift on their chains over the dips.</summary>
    private static Road Mines(Road road) =>
        road.Through(Open).Start().Rubies()
            .Valley(60, 5).Civilians(2).PickUp(Rocket)
            .Trap(Mine)
            .Hill(70, 7).Enemies(Runt, Thug).Rubies()
            .Flat(50).Ambush(Thug).Civilians(1).PickUp(Health)
            .Trap(Mine, 2, spacing: 22).Rubies(10)
            .Through(Garden).Slope(70, 8).Enemies(Brute).PickUp(Nitro)
            .Kicker(prize: BombCar)
            .Pyramid(Drum).Civilians(2)
            .Through(Open).Valley(70, 6).Enemies(Thug, Runt).PickUp(Health)
            .Trap(Mine, 2, spacing: 26)
            .Flat(60).Enemies(Brute).Landmark("diving_bell").Rubies(12)
            .Finish();

    /// <summary>The crab sands: crabs snap at whatever slows beside them, on the flats between the corals.</summary>
    private static Road CrabSands(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Slope(70, 8).Civilians(2).Rubies(10)
            .Trap(Crab).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt, Thug).Ambush(Runt).Rubies()
            .Gate().Civilians(1)
            .Through(Open).Trap(Crab, 2, spacing: 20).PickUp(Health)
            .Valley(80, 8).Enemies(Thug, Brute).Rubies()
            .Kicker()
            .Through(Garden).Flat(40).Rubies().PickUp(Nitro)
            .Trap(Crab, 2, spacing: 24).Civilians(2)
            .Rollers(2).Enemies(Thug.Armed, Runt).Landmark("sunken_ship").PickUp(Health)
            .Finish();

    /// <summary>The shipwreck: its timbers stacked on the sand, its anchor swinging, its saws in the hold.</summary>
    private static Road Shipwreck(Road road) =>
        road.Through(Settled).Start().Landmark("sunken_ship").Rubies().PickUp(Nitro)
            .Pyramid(Block, 4).Civilians(1)
            .WreckingBall().Rubies()
            .Hill(76, 8).Enemies(Thug, Thug).Ambush(Runt).PickUp(Rocket)
            .Saws(1).Civilians(2)
            .Through(Open).Steps(3, 3).Enemies(Brute).Rubies(10).PickUp(Health)
            .Kicker(prize: Ticket)
            .Trap(Mine).Civilians(1)
            .Through(Settled).Valley(80, 8).Enemies(Brute, Runt).PickUp(Health)
            .Stall(Block, Drum)
            .Rollers(2).Enemies(Thug.Spiked).Civilians(1).Rubies()
            .Finish();

    /// <summary>The vents: jets from the sea floor that throw a car sitting over them.</summary>
    private static Road Vents(Road road) =>
        road.Through(Open).Start().Rubies()
            .Slope(60, -6).Civilians(2).Rubies()
            .Trap(Vent).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt, Thug).Rubies()
            .Bridge().Ambush(Thug).PickUp(Health)
            .Trap(Vent, 2).Civilians(2).PickUp(Nitro)
            .Through(Dense).Slope(80, 10).Enemies(Brute).Rubies(12)
            .Mill().PickUp(Health)
            .Kicker()
            .Chasm(prize: Flip)
            .Through(Garden).Flat(40).Rubies()
            .Trap(Vent, 2).Civilians(1)
            .Flat(60).Enemies(Thug, Brute).Landmark("diving_bell")
            .Finish();

    /// <summary>The trench: the sea floor breaks into chasms that the road leaps, with bridges over the rest.</summary>
    private static Road Trench(Road road) =>
        road.Through(Open).Start().Landmark("diving_bell").Rubies()
            .Slope(70, 8).Civilians(2).Rubies(10)
            .Chasm()
            .Flat(40).Enemies(Runt, Thug).PickUp(Rocket)
            .Bridge().Civilians(1).Rubies()
            .Through(Dense).Hill(80, 8).Enemies(Brute).Ambush(Thug).PickUp(Health)
            .GardenLeap()
            .Row(Block, Drum, Block)
            .Valley(70, 6).Enemies(Thug, Runt.Armed).Civilians(2).PickUp(Health)
            .Trap(Mine)
            .Flat(50).Enemies(Brute).Landmark("sunken_ship").Rubies()
            .Finish();

    /// <summary>The lobster grounds: pots and chests stacked along the way, kegs, and the first turtle tank.</summary>
    private static Road Lobsters(Road road) =>
        road.Through(Settled).Start().Rubies().PickUp(Nitro)
            .Corral()
            .Stall(Crate, SmallCrate)
            .Through(Open).Slope(70, 8).Rubies(12).PickUp(Health)
            .Kegs(2).Enemies(Thug)
            .Kicker()
            .Flat(40).PickUp(Police, 0.1f).Rubies()
            .Through(Settled).Valley(70, 5).Civilians(2).PickUp(Health)
            .Trap(Crab).Ambush(Runt)
            .Rollers(3).Enemies(Thug, Giant, Runt).Civilians(1).Rubies()
            .Pyramid(Cask).Landmark("diving_bell")
            .Finish();

    /// <summary>The drowned temple: its blades still turn in the doorways, and its stairs climb and fall.</summary>
    private static Road Temple(Road road) =>
        road.Through(Settled).Start().Landmark("sunken_temple").Rubies()
            .Hill(60, 6).Civilians(2).PickUp(Rocket)
            .Trap(Blades)
            .Steps(3, 3).Enemies(Thug, Runt).Rubies()
            .Gate().Ambush(Thug)
            .Through(Dense).Slope(80, -9).Enemies(Brute).Rubies(12).PickUp(Health)
            .Trap(Blades).Civilians(1)
            .Kicker(prize: Copter)
            .Through(Settled).Valley(80, 8).Enemies(Thug.Spiked, Runt).PickUp(Health)
            .Trap(Mine).Civilians(2)
            .Flat(60).Enemies(Giant).Landmark("sunken_temple").PickUp(Rocket)
            .Finish();

    /// <summary>The deep minefield: rows of mines in every dip, with crabs between them.</summary>
    private static Road DeepMines(Road road) =>
        road.Through(Open).Start().Rubies()
            .Hill(60, 6).Civilians(2).PickUp(Rocket)
            .Trap(Mine, 2, spacing: 22).Rubies(10)
            .Valley(70, 6).Enemies(Thug, Runt).Rubies(12)
            .Trap(Crab).PickUp(Health)
            .Bridge()
            .Trap(Mine, 3, spacing: 24).Civilians(1)
            .Through(Dense).Valley(76, 6).Enemies(Brute, Runt).Ambush(Thug).PickUp(DamageX2, 0.05f)
            .Kicker(prize: Ticket).PickUp(Health)
            .Through(Open).Slope(80, 10).Enemies(Giant).Civilians(2).Rubies(12).PickUp(Rocket)
            .Trap(Crab, 2, spacing: 22)
            .Flat(60).Enemies(Brute, Thug).Landmark("diving_bell")
            .Finish();

    /// <summary>The abyss: the longest climbs and flights, over the deep and up again.</summary>
    private static Road Abyss(Road road) =>
        road.Through(Open).Start().Rubies().PickUp(Nitro)
            .Summit()
            .Trap(Vent, 2).Civilians(1).PickUp(Nitro)
            .Through(Open).Slope(90, 12).Enemies(Brute).PickUp(BombCar, 0.05f).PickUp(Health)
            .Kicker(prize: Ticket)
            .Chasm()
            .Through(Garden).Flat(40).Rubies().PickUp(Rocket)
            .Hill(80, 10).Enemies(Thug, Runt).Civilians(1).PickUp(Health)
            .Trap(Mine, 2, spacing: 26).Rubies()
            .LastStand()
            .Finish();

    /// <summary>The barracuda's den: everything of the reef at once, on the way to its lair.</summary>
    private static Road BarracudasDen(Road road) =>
        road.Onslaught("sunken_ship", Crab, Vent, Mine)
            .Through(Settled).Kicker().PickUp(Health)
            .Rollers(3).Enemies(Thug, Giant, Brute).Civilians(1).Rubies()
            .Finish();
    // csharpier-ignore-end
}
