/*
 * Lays out the meadow's levels, each as one method that takes a road, adds stretches to it in
 * driving order and returns it. A chain opens with Start, at times after a Through that sets the
 * scenery, and closes with Finish. Between them, calls such as Hill, Kegs or Bridge lay the
 * stretches, and calls such as Enemies, Rubies or PickUp after them on the line furnish what was
 * just laid, so moving a call can move its contents to another stretch. The static usings let
 * foes, props, sceneries and items be written bare, as in Enemies(Runt) or PickUp(Nitro). The
 * methods share no state but the trap name below.
 */
using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// Each level brings one new thing, shows it alone, and then mixes it with what came before.
internal static partial class Meadow
{
    /// <summary>
    /// The name that Trap is given for a geyser, kept here so that all four uses agree; being a
    /// plain string, a misspelling would still compile. HotSprings brings the geyser in as a
    /// level's new thing: it calls Trap with the name alone, then with 2 and last with 3, with
    /// enemies and other stretches between. Gauntlet, which mixes everything, calls it once more
    /// with 2. A change to this name therefore reaches both levels, while the numbers are set at
    /// each call.
    /// </summary>
    private const string Geyser = "Hazard_Geyser";

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    private static Road Tutorial(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Hill(60, 5).Rubies().Civilians(1)
            .Pyramid(Crate)
            .Lesson("Health")
            .Flat(60).Enemies(Runt).PickUp(Health, 0.7f).PickUp(Nitro)
            .Through(Open).Lesson("Turbo")
            .Slope(70, 9).Rubies(12)
            .Kicker(lesson: "Flip")
            .Through(Settled).Flat(30).Landmark("barn").Ambush(Thug).PickUp(Rocket)
            .Rollers(2).Civilians(1).Rubies()
            .Lesson("Bomb")
            .Flat(50).Rubies()
            .Lesson("Bonus")
            .Flat(30).PickUp(BombCar, 0.4f)
            .Rollers(2).Enemies(Runt).Rubies()
            .Finish();

    /// <summary>Things to eat, and few that bite back.</summary>
    private static Road SundayDrive(Road road) =>
        road.Through(Settled).Start().Landmark("farmhouse").Rubies()
            .Hill(60, 5).Rubies().Civilians(1)
            .Pyramid(Crate)
            .Through(Open).Rollers(2).Civilians(2).Rubies(10)
            .Valley(70, 6).Enemies(Runt).PickUp(Nitro)
            .Row(Fruit, Ball, Fruit, Ball)
            .Through(Garden).Slope(60, 6).Rubies(12)
            .Mill()
            .Kicker()
            .Flat(50).Enemies(Runt).PickUp(Rocket)
            .Through(Settled).Row(Roller, Roller, Roller).Landmark("barn").Civilians(1)
            .Slope(70, 6).Civilians(2).Rubies(10).PickUp(Health)
            .Flat(60).Enemies(Runt, Runt)
            .Stall(SmallCrate, Cask)
            .Rollers(2).Rubies(14).Civilians(1)
            .Finish();

    /// <summary>Ramps and jumps.</summary>
    private static Road Airtime(Road road) =>
        road.Start().Rubies()
            .Ramp()
            .Hill(64, 6).Civilians(2).Rubies()
            .Gate().Enemies(Runt)
            .Slope(70, 9).Rubies()
            .Kicker(prize: Ticket)
            .Through(Dense).Valley(70, 6).Enemies(Runt, Runt).Ambush(Thug).PickUp(Rocket)
            .Pyramid(Cask).Civilians(1)
            .Steps(3, 3).Rubies(12).PickUp(Health)
            .Through(Open).Kicker(prize: Flip)
            .Flat(60).Enemies(Runt).Ambush(Runt).PickUp(Health)
            .Ramp(prize: DamageX2)
            .Through(Settled).Rollers(2).Civilians(2).Rubies()
            .Flat(50).Landmark("water_tower").Enemies(Thug)
            .Finish();

    /// <summary>Powder kegs, bridges, and enemies from behind for the bombs.</summary>
    private static Road PowderTrail(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Valley(60, 5).Civilians(2).PickUp(Rocket)
            .Kegs(1)
            .Bridge().Rubies(10)
            .Hill(70, 8).Ambush(Thug).Rubies()
            .Through(Open).Flat(50).Enemies(Runt, Thug).Civilians(1).PickUp(Health)
            .Pyramid(Drum)
            .Slope(60, 7).Rubies(10).PickUp(Rocket)
            .Kicker(prize: BombCar)
            .Kegs(2).Civilians(1)
            .Rollers(2).Enemies(Runt, Thug).PickUp(Health)
            .Through(Garden).Bridge().Rubies(10).Ambush(Runt).PickUp(Rocket)
            .Hill(80, 8).Enemies(Thug, Runt).PickUp(Health)
            .Stall(Cask, Drum).Landmark("farmhouse")
            .Rollers(2).Civilians(2).Rubies(14)
            .Finish();

    /// <summary>Spikes, on the road and on the enemies.</summary>
    private static Road Thorns(Road road) =>
        road.Through(Garden).Start().Rubies().PickUp(Nitro)
            .Spikes(1)
            .Rollers(2).Civilians(2).Rubies()
            .Flat(56).Enemies(Runt.Spiked).PickUp(Rocket)
            .Row(Fruit, Fruit, Ball, Fruit).Landmark("barn")
            .Through(Open).Steps(3, -3).Rubies(12).Civilians(1).PickUp(Nitro)
            .Spikes(2, prize: Ticket)
            .Valley(76, 8).Enemies(Thug, Runt.Spiked).PickUp(Health)
            .Through(Dense).Slope(80, 11).Ambush(Runt, Thug).Rubies(12)
            .Gate()
            .Kicker(prize: Copter)
            .Hill(70, 6).Enemies(Thug.Spiked, Runt).Civilians(1)
            .Pyramid(Block, 4).PickUp(Nitro)
            .Spikes(3)
            .Rollers(2).Civilians(2).Enemies(Thug).Rubies()
            .Finish();

    /// <summary>Chasms.</summary>
    private static Road MindTheGap(Road road) =>
        road.Start().Rubies()
            .Slope(70, 9).Civilians(2).Rubies(10)
            .Mill().Enemies(Runt)
            .Bridge().Rubies().PickUp(Rocket)
            .Chasm()
            .Through(Dense).Flat(40).Rubies()
            .Hill(80, 8).Enemies(Thug, Runt.Spiked).Ambush(Runt, Runt).PickUp(Health)
            .Pyramid(Crate, 4).Civilians(1)
            .Slope(70, 9).Enemies(Brute).Civilians(1).Rubies()
            .Through(Open).Slope(60, 6).Rubies(12)
            .Kicker()
            .Chasm(prize: Zeppelin)
            .Flat(40).Rubies()
            .Through(Settled).Rollers(3).Enemies(Runt, Thug.Spiked, Thug).Civilians(2).PickUp(Health, 0.5f)
            .Row(Roller, Cask, Roller).Landmark("barn")
            .Finish();

    /// <summary>Saws.</summary>
    private static Road Sawmill(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Stall(Crate, SmallCrate).Civilians(1)
            .Saws(1)
            .Hill(70, 8).Enemies(Thug).Rubies().PickUp(Rocket)
            .Bridge().Civilians(2).Rubies()
            .Valley(70, 6).Enemies(Runt.Sawing).Ambush(Thug).PickUp(Health)
            .Stall(Cask, Crate).Landmark("water_tower")
            .Saws(2).Civilians(1)
            .Slope(70, 9).Rubies(12)
            .Through(Open).Kicker(prize: Ticket)
            .Flat(70).Enemies(Brute, Runt).PickUp(DamageX2, 0.05f)
            .Through(Dense).Rollers(2).Ambush(Runt, Runt.Spiked).Civilians(2).Rubies().PickUp(Health)
            .Ramp()
            .Saws(2)
            .Hill(70, 6).Enemies(Thug.Sawing, Thug).Rubies()
            .Finish();

    /// <summary>A cage, the police, and ambushes.</summary>
    private static Road Roundup(Road road) =>
        road.Through(Settled).Start().Landmark("barn").Rubies()
            .Corral()
            .Cage()
            .Through(Open).Slope(70, 8).Rubies(12).PickUp(Health)
            .Mill().Enemies(Brute).PickUp(Rocket)
            .Kicker()
            .Flat(40).PickUp(Police, 0.1f).Rubies()
            .Through(Garden).Valley(70, 5).Civilians(2).PickUp(Health)
            .Kegs(2).Ambush(Thug.Spiked)
            .Jump(5, 4, prize: BombCar).PickUp(Health)
            .Rollers(3).Enemies(Thug, Brute, Runt.Sawing).Civilians(1).Rubies()
            .Pyramid(Cask).Landmark("farmhouse")
            .Finish();

    /// <summary>Wrecking balls, and plenty to knock down.</summary>
    private static Road Demolition(Road road) =>
        road.Start().Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .WreckingBall().Rubies()
            .Hill(76, 8).Enemies(Thug, Thug.Spiked).PickUp(Rocket)
            .Through(Settled).Stall(Block, Drum).Landmark("farmhouse")
            .Pyramid(Drum).Civilians(2)
            .Kegs(2).Ambush(Runt, Thug).PickUp(Health)
            .Steps(3, 3).Enemies(Brute).Rubies(10)
            .Through(Open).Kicker(prize: Ticket)
            .WreckingBall().Civilians(1).PickUp(Zeppelin)
            .Valley(80, 8).Enemies(Brute.Spiked, Runt, Thug).PickUp(Health)
            .Bridge().Rubies(10).Civilians(1)
            .Pyramid(Crate, 4).PickUp(Nitro)
            .WreckingBall().Rubies()
            .Rollers(2).Enemies(Giant).Civilians(1).Rubies()
            .Finish();

    /// <summary>Geysers, and the first guns.</summary>
    private static Road HotSprings(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Slope(60, -6).Civilians(2).Rubies()
            .Trap(Geyser).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt.Armed, Thug).Rubies()
            .Bridge().Ambush(Thug).PickUp(Health)
            .Through(Open).Trap(Geyser, 2).Civilians(3).PickUp(Nitro)
            .Slope(90, 14).Enemies(Thug.Armed, Brute).Rubies(12).PickUp(Copter)
            .Mill().PickUp(Health)
            .Kicker()
            .Chasm(prize: Flip)
            .Through(Garden).Flat(40).Rubies()
            .Rollers(3).Enemies(Brute, Runt.Electric, Thug.Armed).Ambush(Runt.Spiked).PickUp(Rocket, 0.4f)
                .PickUp(Health)
            .Trap(Geyser, 3).Civilians(2)
            .Slope(70, 6).Enemies(Giant)
            .Finish();

    /// <summary>Pits, at the bottom of a long way down.</summary>
    private static Road Quarry(Road road) =>
        road.Start().Rubies()
            .Descent()
            .Kegs(3).Civilians(1)
            .Valley(76, 6).Enemies(Brute.Sawing, Runt.Armed).Ambush(Thug).PickUp(DamageX2, 0.05f)
            .Spikes(2, prize: Ticket).PickUp(Health)
            .Through(Dense).Slope(80, 10).Enemies(Giant).Civilians(2).Rubies(12).PickUp(Rocket)
            .Row(Drum, Block, Drum).Landmark("water_tower")
            .Pit()
            .Slope(70, 8).Rubies(10).Ambush(Runt, Thug.Armed).PickUp(Health)
            .Kicker()
            .Rollers(2).Enemies(Brute, Thug).Civilians(1)
            .Finish();

    /// <summary>The biggest hills and the longest flights.</summary>
    private static Road Rollercoaster(Road road) =>
        road.Start().Rubies().PickUp(Nitro)
            .Summit()
            .Saws(1).Civilians(1).PickUp(Nitro)
            .Through(Open).Slope(100, 17).Enemies(Giant, Thug.Armed).PickUp(BombCar, 0.05f).PickUp(Health)
            .Mill()
            .GardenLeap()
            .LastStand()
            .Finish();

    /// <summary>Everything at once.</summary>
    private static Road Gauntlet(Road road) =>
        road.Through(Settled).Start().Landmark("farmhouse").Rubies().PickUp(Rocket)
            .Rollers(2).Enemies(Thug.Spiked, Thug).Civilians(2)
            .Gate().PickUp(Nitro)
            .Spikes(3, prize: Copter)
            .Through(Dense).Slope(80, 11).Enemies(Brute.Armed).Ambush(Runt, Thug.Sawing).Rubies(10).PickUp(Health)
            .Saws(2).Civilians(1).PickUp(Rocket)
            .Hill(70, 6).Enemies(Giant.Spiked).Rubies()
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .WreckingBall().Civilians(2).PickUp(Rocket)
            .Valley(80, 8).Enemies(Brute.Sawing, Thug.WithRockets).Ambush(Thug, Runt.Armed).PickUp(Health)
            .Kegs(2).Rubies()
            .Pit()
            .Through(Garden).Slope(60, 6).Rubies(10).PickUp(Zeppelin)
            .Kicker().PickUp(Health)
            .Trap(Geyser, 2).Ambush(Brute).Civilians(1).PickUp(Rocket)
            .Rollers(3).Enemies(Thug.Electric, Giant.Armed, Brute).Civilians(1).Rubies()
            .Finish();
    // csharpier-ignore-end
}
