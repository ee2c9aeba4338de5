/*
 * Lays out the city's twelve levels, each as a function that takes a Road, chains stretches and
 * what stands on them, and returns the Road. Every chain opens with Start, at most after a Through
 * that picks the scenery, and closes with Finish; the calls between run in driving order, so
 * moving one moves that part of the level. City.Region lists these functions in Levels, and that
 * list, not the order here, numbers them. Weather counts from one along it: its keys 5 and 9 are
 * Flyover and Sinkholes, so reordering the list without the keys would rain on other levels.
 */
using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The city's own dangers come one a level, spilt waste, the checkpoints' guns and booms, the helicopters that drop
// police cars, the scrapyard's fans and presses, the fire bombers and the helicopter that hovers and bombs, and then
// together.
internal static partial class City
{
    /// <summary>
    /// Hazard names handed to Road.Trap as plain strings, so the compiler won't catch a misspelt
    /// one. Acid and Turret also serve the pattern vocabulary in Words, and RoofCannon looks up
    /// "Hazard_Turret" in Hazards.All as its own literal, so changing Turret here leaves the
    /// warden's gun on the old name. The levels pass a length of 40 with each helicopter and 36 or
    /// 54 with Fans, but none with Acid or Turret. Where a second argument asks for more than one,
    /// a spacing goes with it, as in Trap(Acid, 3, spacing: 22).
    /// </summary>
    private const string Acid = "Hazard_Acid",
        Turret = "Hazard_Turret",
        Dropper = "Hazard_PoliceCopter",
        Fans = "Hazard_Blades",
        Bomber = "Hazard_FireCopter",
        Sticky = "Hazard_StickyCopter",
        Hover = "Hazard_HoveringCopter";

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>Traffic to eat on the avenues, and a few taxis that bite back.</summary>
    private static Road RushHour(Road road) =>
        road.Through(Settled).Start().Landmark("shop").Rubies()
            .Hill(60, 5).Rubies().Civilians(2)
            .Pyramid(Crate)
            .Through(Open).Rollers(2).Civilians(2).Rubies(10)
            .Valley(70, 6).Enemies(Runt).PickUp(Nitro)
            .Row(Fruit, Ball, Fruit, Ball)
            .Through(Garden).Slope(60, 6).Rubies(12)
            .Kicker()
            .Flat(50).Enemies(Runt, Runt).PickUp(Rocket)
            .Through(Settled).Row(Roller, Roller, Roller).Landmark("flats").Civilians(2)
            .Slope(70, -6).Civilians(2).Rubies(10).PickUp(Health)
            .Flat(60).Enemies(Thug)
            .Stall(SmallCrate, Cask)
            .Rollers(2).Rubies(14).Civilians(2)
            .Finish();

    /// <summary>Overpasses and ramps between the blocks, and a hatch that shuts behind the player.</summary>
    private static Road Overpass(Road road) =>
        road.Start().Rubies()
            .Ramp()
            .Hill(64, 6).Civilians(2).Rubies()
            .Bridge().Enemies(Runt)
            .Slope(70, 9).Rubies()
            .Kicker(prize: Ticket)
            .Through(Dense).Valley(70, 6).Enemies(Runt, Thug).Ambush(Thug).PickUp(Rocket)
            .Pyramid(Cask).Civilians(1).Hatch()
            .Steps(3, 3).Rubies(12).PickUp(Health)
            .Through(Settled).Jump(5, 5, prize: Flip)
            .Flat(60).Landmark("office").Enemies(Runt).Ambush(Runt).PickUp(Health)
            .Bridge().Rubies(10)
            .Ramp(prize: DamageX2)
            .Through(Open).Rollers(2).Civilians(2).Rubies()
            .Flat(50).Enemies(Thug, Runt)
            .Finish();

    /// <summary>Spilt waste that burns a car that stops in it.</summary>
    private static Road ToxicSpill(Road road) =>
        road.Through(Settled).Start().Rubies()
            .Valley(60, 5).Civilians(2).PickUp(Rocket)
            .Trap(Acid)
            .Hill(70, 7).Enemies(Runt, Thug).Rubies()
            .Through(Open).Flat(50).Ambush(Thug).Civilians(1).PickUp(Health)
            .Trap(Acid, 2, spacing: 20).Rubies(10)
            .Slope(60, 7).Rubies(10).PickUp(Nitro)
            .Kicker(prize: BombCar)
            .Pyramid(Drum).Civilians(2)
            .Rollers(2).Enemies(Runt, Thug.Spiked).PickUp(Health)
            .Through(Garden).Bridge().Rubies(10).Ambush(Runt).PickUp(Rocket)
            .Trap(Acid, 3, spacing: 22)
            .Hill(80, 8).Enemies(Thug, Runt).PickUp(Health)
            .Stall(Cask, Drum).Landmark("shop")
            .Rollers(2).Civilians(2).Rubies(14)
            .Finish();

    /// <summary>The checkpoints: booms, spikes across the road, guns behind them, and the first armed police.</summary>
    private static Road Checkpoint(Road road) =>
        road.Through(Settled).Start().Rubies().PickUp(Nitro)
            .Spikes(1)
            .Rollers(2).Civilians(2).Rubies()
            .Barrier()
            .Flat(56).Enemies(Runt.Spiked).PickUp(Rocket)
            .Trap(Turret).Landmark("office")
            .Through(Open).Steps(3, -3).Rubies(12).Civilians(1).PickUp(Health)
            .Spikes(2, prize: Ticket)
            .Valley(76, 8).Enemies(Thug, Runt.Armed).PickUp(Health)
            .Trap(Turret, 2, spacing: 28).Rubies()
            .Through(Dense).Slope(80, 11).Ambush(Runt, Thug).Rubies(12)
            .Gate()
            .Kicker(prize: Copter)
            .Hill(70, 6).Enemies(Thug.Spiked, Runt).Civilians(1).PickUp(Nitro)
            .Pyramid(Block, 4)
            .Barrier().Spikes(2).Trap(Turret)
            .Rollers(2).Civilians(2).Enemies(Brute).Rubies().PickUp(Health)
            .Finish();

    /// <summary>Gaps in the flyover, and the helicopters that drop police cars behind the player.</summary>
    private static Road Flyover(Road road) =>
        road.Start().Rubies()
            .Slope(70, 9).Civilians(2).Rubies(10)
            .Mill().Enemies(Runt)
            .Bridge().Rubies().PickUp(Rocket)
            .Chasm()
            .Through(Dense).Flat(40).Rubies()
            .Trap(Dropper, length: 40).PickUp(Health)
            .Hill(80, 8).Enemies(Thug, Runt.Spiked).PickUp(Rocket)
            .Pyramid(Crate, 4).Civilians(1)
            .Slope(70, 9).Enemies(Brute).Civilians(1).Rubies()
            .Through(Open).Slope(60, 6).Rubies(12)
            .Kicker()
            .Chasm(prize: Zeppelin)
            .Flat(40).Rubies().PickUp(Health)
            .Trap(Dropper, length: 40)
            .Through(Settled).Rollers(3).Enemies(Runt, Thug.Spiked).Civilians(2).PickUp(Health, 0.5f)
            .Row(Roller, Cask, Roller).Landmark("flats")
            .Finish();

    /// <summary>Roadworks: kegs, saws and the demolition ball, with the checkpoint guns.</summary>
    private static Road Roadworks(Road road) =>
        road.Through(Settled).Start().Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .WreckingBall().Rubies()
            .Hill(76, 8).Enemies(Thug, Thug.Spiked).PickUp(Rocket)
            .Kegs(2).Civilians(2)
            .Saws(1).Ambush(Runt, Thug).PickUp(Health)
            .Steps(3, 3).Enemies(Brute).Rubies(10)
            .Through(Open).Kicker(prize: Ticket)
            .Trap(Turret).Civilians(1).PickUp(Rocket)
            .Valley(80, 8).Enemies(Brute.Spiked, Runt.Armed).PickUp(Health)
            .Bridge().Rubies(10).Civilians(1)
            .Trap(Acid, 2, spacing: 20)
            .Stall(Block, Drum).Landmark("office")
            .WreckingBall().Rubies()
            .Rollers(2).Enemies(Giant).Civilians(1).Rubies()
            .Finish();

    /// <summary>The scrapyard's press, and its fans, which spin faster when a car touches them.</summary>
    private static Road Scrapyard(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Stall(Crate, SmallCrate).Civilians(1)
            .Trap(Fans, length: 36)
            .Hill(70, 8).Enemies(Thug).Rubies().PickUp(Rocket)
            .Bridge().Civilians(2).Rubies()
            .Stamper()
            .Valley(70, 6).Enemies(Runt.Sawing).Ambush(Thug).PickUp(Health)
            .Row(Drum, Cask, Drum).Landmark("flats")
            .Trap(Fans, 2, spacing: 24, length: 54).Civilians(1)
            .Slope(70, 9).Rubies(12)
            .Through(Open).Kicker(prize: Ticket)
            .Flat(70).Enemies(Brute, Runt.Armed).PickUp(DamageX2, 0.05f)
            .Through(Dense).Rollers(2).Ambush(Runt, Runt.Spiked).Civilians(2).Rubies().PickUp(Health)
            .Saws(2).Stamper()
            .Trap(Dropper, length: 40)
            .Hill(70, 6).Enemies(Thug.Sawing, Thug).Rubies()
            .Finish();

    /// <summary>A lockdown: the cage, ambushes and the helicopter that sticks bombs on the roof.</summary>
    private static Road Lockdown(Road road) =>
        road.Through(Settled).Start().Landmark("shop").Rubies()
            .Corral()
            .Cage()
            .Through(Open).Slope(70, 8).Rubies(12).PickUp(Health)
            .Trap(Sticky, length: 40).Enemies(Brute).PickUp(Rocket)
            .Kicker()
            .Flat(40).PickUp(Police, 0.1f).Rubies()
            .Through(Garden).Valley(70, 5).Civilians(2).PickUp(Health)
            .Trap(Turret).Ambush(Thug.Spiked)
            .Jump(5, 4, prize: BombCar).PickUp(Health)
            .Rollers(3).Enemies(Thug, Brute, Runt.Sawing).Civilians(1).Rubies()
            .Pyramid(Cask).Landmark("office")
            .Finish();

    /// <summary>Sinkholes at the foot of long ramps, waste around them, and a hovering helicopter's bombs.</summary>
    private static Road Sinkholes(Road road) =>
        road.Start().Rubies()
            .Descent()
            .Trap(Acid, 2, spacing: 20).Civilians(1)
            .Valley(76, 6).Enemies(Brute.Sawing, Runt.Armed).Ambush(Thug).PickUp(DamageX2, 0.05f)
            .Spikes(2, prize: Ticket).PickUp(Health)
            .Through(Dense).Slope(80, 10).Enemies(Giant).Civilians(2).Rubies(12).PickUp(Rocket)
            .Row(Drum, Block, Drum).Landmark("flats")
            .Trap(Hover, length: 40).PickUp(Health)
            .Pit()
            .Slope(70, 8).Rubies(10).Ambush(Runt, Thug.Armed).PickUp(Health)
            .Kicker()
            .Rollers(2).Enemies(Brute, Thug).Civilians(1)
            .Finish();

    /// <summary>Fire bombers over the avenues, and the hovering helicopter with them.</summary>
    private static Road Blaze(Road road) =>
        road.Through(Settled).Start().Rubies()
            .Slope(60, -6).Civilians(2).Rubies()
            .Trap(Bomber, length: 40).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt.Armed, Thug).Rubies()
            .Bridge().Ambush(Thug).PickUp(Health)
            .Through(Open).Rollers(2).Civilians(3).PickUp(Nitro)
            .Slope(90, 14).Enemies(Thug.Armed, Brute).Rubies(12).PickUp(Copter)
            .Mill().PickUp(Health)
            .Kicker()
            .Chasm(prize: Flip)
            .Through(Garden).Flat(40).Rubies()
            .Trap(Bomber, length: 40).Trap(Hover, length: 40)
            .Rollers(3).Enemies(Brute, Runt.Electric, Thug.Armed).Ambush(Runt.Spiked).PickUp(Rocket, 0.4f)
                .PickUp(Health)
            .Trap(Turret, 2, spacing: 28).Civilians(2)
            .Flat(60).Enemies(Giant).Landmark("office")
            .Finish();

    /// <summary>Over the rooftops: the biggest climbs and the longest flights.</summary>
    private static Road Rooftops(Road road) =>
        road.Start().Rubies().PickUp(Nitro)
            .Summit()
            .Trap(Fans, length: 36).Civilians(1).PickUp(Nitro)
            .Through(Open).Slope(100, 17).Enemies(Giant, Thug.Armed).PickUp(BombCar, 0.05f).PickUp(Health)
            .Trap(Dropper, length: 40)
            .GardenLeap()
            .LastStand()
            .Finish();

    /// <summary>Gridlock: everything that the city has, at once.</summary>
    private static Road Gridlock(Road road) =>
        road.Through(Settled).Start().Landmark("shop").Rubies().PickUp(Rocket)
            .Rollers(2).Enemies(Thug.Spiked, Thug).Civilians(2)
            .Gate().PickUp(Nitro)
            .Spikes(2, prize: Copter)
            .Trap(Turret)
            .Through(Dense).Slope(80, 11).Enemies(Brute.Armed).Ambush(Runt, Thug.Sawing).Rubies(10).PickUp(Health)
            .Trap(Fans, length: 36).Civilians(1).PickUp(Rocket)
            .Hill(70, 6).Enemies(Giant.Spiked).Rubies()
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .Trap(Dropper, length: 40).Civilians(2).PickUp(Rocket)
            .Valley(80, 8).Enemies(Brute.Sawing, Thug.WithRockets).Ambush(Thug, Runt.Armed).PickUp(Health)
            .Trap(Acid, 2, spacing: 20).Rubies()
            .Pit()
            .Through(Settled).Slope(60, 6).Rubies(10).PickUp(Zeppelin).Landmark("flats")
            .Kicker().PickUp(Health)
            .Trap(Bomber, length: 40).Ambush(Brute).Civilians(1).PickUp(Rocket)
            .Rollers(3).Enemies(Thug.Electric, Giant.Armed, Brute).Civilians(1).Rubies()
            .Finish();
    // csharpier-ignore-end
}
