/*
 * Lays out the desert's twelve levels, each a method that takes a Road, adds stretches to it in
 * one chain and returns the result of Finish. A chain reads in driving order, and what follows a
 * stretch on its line, such as foes, rubies or pickups, belongs with that stretch. Through comes
 * before the stretches whose scenery it names, so moving it changes the look of the road after it.
 * The foes grow harder along the way: Spiked first appears in Rockslide, Armed in Crossfire,
 * Sawing in MineShaft, Giant and WithRockets in Bombardment, and Electric in Showdown. The methods
 * share only the constants below.
 */
using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The canyon's hazards come one a level, alone at first and then among those that came before.
internal static partial class Desert
{
    /// <summary>
    /// Handed to Trap as a plain string, so the compiler can't catch a misspelling, and the
    /// constant keeps the levels to one spelling. Crossfire brings the turret in with a single Trap
    /// call followed by health, and asks for two only after a kicker and a fight. FuelRun,
    /// Bombardment and Showdown use it again among other dangers, Showdown closing with a pair that
    /// shares its line with an ambush by a Brute. A change of this name therefore reaches four
    /// levels, and one of them, Crossfire, is built around it.
    /// </summary>
    private const string Turret = "Hazard_Turret";
    /// <summary>
    /// Begins with Trap_ where the other two names begin with Hazard_, yet it goes through the same
    /// Trap call, so the prefix is part of the name and must not be evened out. Needles teaches it:
    /// the first trap stands with no foe or pickup on its line, and the two later ones ask for a
    /// pair each. Bombardment and Showdown then use a pair once each. The Spikes(2) stretch in
    /// Needles is a separate Road method that doesn't take this name, so changing the constant
    /// leaves that stretch alone.
    /// </summary>
    private const string RisingSpikes = "Trap_RisingSpikes";
    /// <summary>
    /// Used one call at a time, never with a count, unlike the turret and the spikes. FuelRun calls
    /// it twice: first with health straight after it and a keg stretch two lines on, then again in
    /// the garden valley's wake with a spiked Thug in ambush. Showdown calls it once, late on, just
    /// before the pit. Switchbacks uses none of these three constants and draws its dangers from
    /// Road's own stretches, such as Rockfall, so a change to the traps here doesn't touch that
    /// level.
    /// </summary>
    private const string Tanker = "Hazard_TankerCall";

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start

    /// <summary>Into the canyon: the gang's outriders, and the folk on the road by their pinwheels.</summary>
    private static Road DustyTrail(Road road) =>
        road.Through(Settled).Start().Landmark("saloon").Rubies()
            .Hill(60, 5).Rubies().Civilians(2)
            .Pyramid(Crate)
            .Through(Open).Rollers(2).Enemies(Runt).Civilians(1).Rubies(10)
            .Valley(70, 6).Enemies(Runt, Runt).PickUp(Nitro)
            .Row(Fruit, Ball, Fruit, Ball)
            .Slope(60, 6).Rubies(12)
            .Kicker()
            .Through(Dense).Flat(50).Enemies(Thug).PickUp(Rocket)
            .Row(Roller, Roller, Roller).Civilians(1)
            .Slope(70, -6).Civilians(2).Rubies(10).PickUp(Health)
            .Through(Settled).Flat(60).Landmark("water_tower").Enemies(Runt, Thug)
            .Stall(SmallCrate, Cask).Pinwheel()
            .Rollers(2).Rubies(14).Civilians(1)
            .Finish();

    /// <summary>From mesa to mesa: ramps, jumps and a gate.</summary>
    private static Road MesaHops(Road road) =>
        road.Through(Open).Start().Rubies()
            .Ramp()
            .Hill(64, 6).Civilians(2).Rubies()
            .Jump(5, 4).Enemies(Runt)
            .Slope(70, 9).Rubies()
            .Kicker(prize: Ticket)
            .Through(Dense).Valley(70, 6).Enemies(Runt, Thug).Ambush(Thug).PickUp(Rocket)
            .Gate().Civilians(1)
            .Steps(3, 3).Rubies(12).PickUp(Health)
            .Through(Open).Ramp(prize: Flip)
            .Flat(60).Enemies(Thug).Ambush(Runt).PickUp(Health)
            .Jump(4, 5, prize: DamageX2)
            .Through(Settled).Rollers(2).Civilians(2).Rubies()
            .Flat(50).Landmark("saloon").Enemies(Brute)
            .Finish();

    /// <summary>Dynamite, stacked where the miners left it.</summary>
    private static Road DynamiteGulch(Road road) =>
        road.Through(Open).Start().Landmark("mine").Rubies()
            .Valley(60, 5).Civilians(2).PickUp(Rocket)
            .Kegs(1)
            .Hill(70, 8).Enemies(Thug).Rubies()
            .Pyramid(Crate, 4).Civilians(1)
            .Kegs(2).PickUp(Health)
            .Slope(60, 7).Rubies(10).PickUp(Rocket)
            .Kicker(prize: BombCar)
            .Through(Dense).Rollers(2).Enemies(Runt, Thug).Ambush(Thug).PickUp(Health)
            .Stall(Drum, Crate)
            .Kegs(3).Civilians(1)
            .Hill(80, 8).Enemies(Brute, Runt).PickUp(Health)
            .Through(Settled).Flat(40).Landmark("water_tower").Rubies()
            .Rollers(2).Civilians(2).Rubies(14)
            .Finish();

    /// <summary>Rocks let fall from the canyon's gallows: keep the speed up to be past before they land.</summary>
    private static Road Rockslide(Road road) =>
        road.Through(Open).Start().Rubies().PickUp(Nitro)
            .Rockfall()
            .Rollers(2).Civilians(2).Rubies()
            .Flat(56).Enemies(Runt.Spiked).PickUp(Rocket)
            .Row(Block, Block, Block).Landmark("mine")
            .Steps(3, -3).Rubies(12).Civilians(1).PickUp(Nitro)
            .Rockfall(2)
            .Valley(76, 8).Enemies(Thug, Runt.Spiked).PickUp(Health)
            .Through(Dense).Slope(80, 11).Ambush(Runt, Thug).Rubies(12)
            .Kicker(prize: Copter)
            .Kegs(1).Civilians(1)
            .Hill(70, 6).Enemies(Thug.Spiked, Brute).Civilians(1)
            .Rockfall(2).PickUp(Health)
            .Rollers(2).Civilians(2).Enemies(Thug).Rubies()
            .Finish();

    /// <summary>The gang's guns, set up along the road.</summary>
    private static Road Crossfire(Road road) =>
        road.Through(Settled).Start().Landmark("saloon").Rubies()
            .Rollers(2).Civilians(2).Rubies()
            .Trap(Turret).PickUp(Health)
            .Hill(70, 8).Enemies(Runt.Armed, Thug).Rubies()
            .Rockfall().PickUp(Rocket)
            .Through(Open).Slope(70, 8).Rubies(12).Civilians(1)
            .Kicker(prize: Ticket)
            .Flat(60).Enemies(Thug.Armed).Ambush(Runt).PickUp(Health)
            .Trap(Turret, 2).Civilians(1)
            .Through(Dense).Valley(70, 6).Enemies(Brute, Runt.Spiked).PickUp(Rocket)
            .Kegs(2).Ambush(Thug)
            .Rollers(2).Enemies(Thug.Armed, Brute).Civilians(2).Rubies().PickUp(Health)
            .Finish();

    /// <summary>Down the old mine, where the shafts swallow cars.</summary>
    private static Road MineShaft(Road road) =>
        road.Through(Open).Start().Landmark("mine").Rubies()
            .Descent()
            .Kegs(2).Civilians(1)
            .Valley(76, 6).Enemies(Brute.Sawing, Runt.Armed).Ambush(Thug).PickUp(DamageX2, 0.05f)
            .Rockfall().PickUp(Health)
            .Through(Dense).Slope(80, 10).Enemies(Brute).Civilians(2).Rubies(12).PickUp(Rocket)
            .Row(Drum, Block, Drum)
            .Pit()
            .Slope(70, 8).Rubies(10).Ambush(Runt, Thug).PickUp(Health)
            .Kicker()
            .Rollers(2).Enemies(Brute, Thug).Civilians(1)
            .Finish();

    /// <summary>Gorges cut by a river that runs only in spring.</summary>
    private static Road DryRiver(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Slope(70, 9).Civilians(2).Rubies(10)
            .Bridge().Enemies(Runt).Rubies().PickUp(Rocket)
            .Mill()
            .Kicker()
            .Chasm()
            .Flat(40).Rubies()
            .Hill(80, 8).Enemies(Thug, Runt.Spiked).Ambush(Runt, Runt).PickUp(Health)
            .Pyramid(Crate, 4).Civilians(1)
            .Through(Open).Slope(70, 9).Enemies(Brute).Civilians(1).Rubies()
            .Rockfall().PickUp(Nitro)
            .Slope(60, 6).Rubies(12)
            .Kicker()
            .Chasm(prize: Zeppelin)
            .Flat(40).Rubies()
            .Through(Settled).Rollers(3).Enemies(Runt, Thug.Spiked, Thug).Civilians(2).PickUp(Health, 0.5f)
            .Bridge().Rubies(10)
            .Row(Roller, Cask, Roller).Landmark("water_tower")
            .Finish();

    /// <summary>Spikes that spring out of the sand as a car rolls over the plate.</summary>
    private static Road Needles(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Stall(Crate, SmallCrate).Civilians(1)
            .Trap(RisingSpikes)
            .Hill(70, 8).Enemies(Thug).Rubies().PickUp(Rocket)
            .Bridge().Civilians(2).Rubies()
            .Valley(70, 6).Enemies(Runt.Sawing).Ambush(Thug).PickUp(Health)
            .Trap(RisingSpikes, 2).Civilians(1)
            .Slope(70, 9).Rubies(12)
            .Through(Open).Kicker(prize: Ticket)
            .Spikes(2).PickUp(Health)
            .Flat(70).Enemies(Brute, Runt.Armed).PickUp(DamageX2, 0.05f)
            .Through(Dense).Rollers(2).Ambush(Runt, Runt.Spiked).Civilians(2).Rubies().PickUp(Health)
            .Rockfall()
            .Trap(RisingSpikes, 2)
            .Hill(70, 6).Enemies(Thug.Sawing, Thug).Rubies()
            .Finish();

    /// <summary>A burning tanker is called onto the road, and the kegs go up around it.</summary>
    private static Road FuelRun(Road road) =>
        road.Through(Settled).Start().Landmark("water_tower").Rubies()
            .Rollers(2).Civilians(3).Rubies()
            .Trap(Tanker).PickUp(Health)
            .Hill(70, 8).Enemies(Thug).Ambush(Runt, Runt)
            .Kegs(2).Rubies(6)
            .Through(Open).Slope(70, 8).Rubies(12).PickUp(Health)
            .Trap(Turret).Enemies(Brute).PickUp(Rocket)
            .Kicker()
            .Flat(40).PickUp(Police, 0.1f).Rubies()
            .Through(Garden).Valley(70, 5).Civilians(2).PickUp(Health)
            .Trap(Tanker).Ambush(Thug.Spiked)
            .Jump(5, 4, prize: BombCar).PickUp(Health)
            .Rollers(3).Enemies(Thug, Brute, Runt.Sawing).Civilians(1).Rubies()
            .Pyramid(Drum).Landmark("saloon")
            .Finish();

    /// <summary>The guns and the rocks together, and cars that fire rockets.</summary>
    private static Road Bombardment(Road road) =>
        road.Through(Open).Start().Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .Trap(Turret, 2).Rubies()
            .Hill(76, 8).Enemies(Thug, Thug.Spiked).PickUp(Rocket)
            .Rockfall(2).Landmark("mine")
            .Pyramid(Drum).Civilians(2)
            .Kegs(2).Ambush(Runt, Thug).PickUp(Health)
            .Steps(3, 3).Enemies(Brute).Rubies(10)
            .Kicker(prize: Ticket)
            .Trap(Turret).Civilians(1).PickUp(Zeppelin)
            .Valley(80, 8).Enemies(Brute.Spiked, Runt, Thug.WithRockets).PickUp(Health)
            .Bridge().Rubies(10).Civilians(1)
            .Trap(RisingSpikes, 2).PickUp(Nitro)
            .Rockfall().Rubies()
            .Rollers(2).Enemies(Giant).Civilians(1).Rubies()
            .Finish();

    /// <summary>The canyon's steepest climbs and longest drops.</summary>
    private static Road Switchbacks(Road road) =>
        road.Start().Rubies().PickUp(Nitro)
            .Summit()
            .Rockfall().Civilians(1).PickUp(Nitro)
            .Through(Open).Slope(100, 17).Enemies(Giant, Thug.Armed).PickUp(BombCar, 0.05f).PickUp(Health)
            .Mill()
            .GardenLeap()
            .LastStand()
            .Finish();

    /// <summary>All of the canyon at once, on the way out to meet the Bandit.</summary>
    private static Road Showdown(Road road) =>
        road.Through(Settled).Start().Landmark("saloon").Rubies().PickUp(Rocket)
            .Rollers(2).Enemies(Thug.Spiked, Thug).Civilians(2)
            .Trap(Turret).PickUp(Nitro)
            .Kegs(2).PickUp(Copter)
            .Through(Dense).Slope(80, 11).Enemies(Brute.Armed).Ambush(Runt, Thug.Sawing).Rubies(10).PickUp(Health)
            .Rockfall(2).Civilians(1).PickUp(Rocket)
            .Hill(70, 6).Enemies(Giant.Spiked).Rubies()
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .Trap(RisingSpikes, 2).Civilians(2).PickUp(Rocket)
            .Valley(80, 8).Enemies(Brute.Sawing, Thug.WithRockets).Ambush(Thug, Runt.Armed).PickUp(Health)
            .Trap(Tanker).Rubies()
            .Pit()
            .Through(Garden).Slope(60, 6).Rubies(10).PickUp(Zeppelin)
            .Kicker().PickUp(Health)
            .Trap(Turret, 2).Ambush(Brute).Civilians(1).PickUp(Rocket)
            .Rollers(3).Enemies(Thug.Electric, Giant.Armed, Brute).Civilians(1).Rubies()
            .Finish();
    // csharpier-ignore-end
}
