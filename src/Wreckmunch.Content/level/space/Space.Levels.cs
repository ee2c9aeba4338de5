using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// Space opens halfway through the desert, with the desert's upgrades, as the sewers do. Its own dangers come one a
// level, the meteors that fall out of a black sky, the mines that the aliens sow in the crater floors, the gas vents
// that throw a car high, and the domes' guns, and then together. The moon's gang has turbos and guns soonest.
internal static partial class Space
{
    private const string Mine = "Hazard_Mine",
        Vent = "Hazard_Geyser",
        Gun = "Hazard_Turret";

    private static Func<Road, Road>[] Levels =>
        [
            Touchdown,
            CraterField,
            MeteorShower,
            Minefield,
            GasVents,
            CrystalRift,
            LaunchPad,
            DomeBase,
            DarkSide,
            MeteorStorm,
            DeepCrater,
            LandingZone,
        ];

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>Touchdown: a gentle run from the landing pad past the moon's folk, and the first moon buggies.</summary>
    private static Road Touchdown(Road road) =>
        road.Through(Settled).Start().Landmark("rocket").Rubies()
            .Rollers(2).Civilians(2).Rubies()
            .Row(Cask, Drum, Cask)
            .Through(Open).Hill(64, 6).Enemies(Runt, Thug).Rubies(10)
            .Flat(50).Ambush(Thug, Runt).PickUp(Rocket)
            .Pyramid(Crate).Civilians(2)
            .Valley(70, 6).Enemies(Runt).PickUp(Health)
            .Kicker()
            .Through(Garden).Slope(60, 6).Rubies(12).Civilians(1)
            .Row(Fruit, Ball, Fruit).PickUp(Nitro)
            .Flat(60).Enemies(Thug, Runt).PickUp(Health)
            .Through(Settled).Stall(SmallCrate, Drum).Landmark("dome_base")
            .Rollers(2).Civilians(2).Rubies(14)
            .Finish();

    /// <summary>The crater field: one bowl after another, and the first alien hoppers leaping over their rims.</summary>
    private static Road CraterField(Road road) =>
        road.Through(Open).Start().Rubies()
            .Valley(60, 6).Civilians(2).Rubies()
            .Rollers(3, 54, 5).Enemies(Runt, Thug).PickUp(Rocket)
            .Valley(70, 7).Civilians(1).Rubies(10)
            .Kicker(prize: Ticket)
            .Through(Dense).Flat(50).Enemies(Thug).Ambush(Runt).PickUp(Health)
            .Pyramid(Block, 4)
            .Valley(80, 8).Enemies(Runt, Thug).Rubies(12)
            .Bridge().Civilians(2)
            .Through(Open).Rollers(3).Rubies(12).PickUp(Nitro)
            .Stall(Ball, Crate)
            .Flat(60).Enemies(Thug, Runt).Landmark("radio_dish").PickUp(Health)
            .Rollers(2).Civilians(2).Rubies()
            .Finish();

    /// <summary>The meteor shower: rocks fall out of the black sky onto whoever dawdles under them.</summary>
    private static Road MeteorShower(Road road) =>
        road.Through(Open).Start().Rubies()
            .Hill(60, 5).Civilians(2).PickUp(Rocket)
            .Rockfall()
            .Valley(70, 6).Enemies(Runt, Thug).Rubies()
            .Flat(50).Ambush(Runt).Civilians(1).PickUp(Health)
            .Ramp()
            .Rockfall(2).Rubies(10)
            .Through(Dense).Slope(60, 7).Rubies(10).PickUp(Nitro)
            .Kicker(prize: BombCar)
            .Pyramid(Crate).Civilians(2)
            .Rollers(2).Enemies(Runt, Thug).PickUp(Health)
            .Through(Open).Bridge().Rubies(10).PickUp(Rocket)
            .Rockfall()
            .Hill(70, 7).Enemies(Thug).PickUp(Health)
            .Stall(Cask, Drum).Landmark("radio_dish")
            .Rollers(2).Civilians(2).Rubies(14)
            .Finish();

    /// <summary>The minefield: the aliens have sown the crater floors, and the gang waits beyond them.</summary>
    private static Road Minefield(Road road) =>
        road.Through(Settled).Start().Landmark("dome_base").Rubies().PickUp(Nitro)
            .Rollers(2).Civilians(2).Rubies()
            .Trap(Mine)
            .Flat(56).Enemies(Runt, Thug).PickUp(Rocket)
            .Row(Post, Beam, Post)
            .Through(Open).Valley(70, 7).Civilians(1).Rubies(12).PickUp(Health)
            .Trap(Mine, 2, spacing: 20)
            .Hill(70, 6).Enemies(Thug, Runt).PickUp(Health)
            .Through(Dense).Slope(70, 9).Ambush(Runt).Rubies(12)
            .Kicker(prize: Copter)
            .Hill(70, 6).Enemies(Thug).Civilians(1).PickUp(Nitro)
            .Pyramid(Block)
            .Through(Settled).Rollers(2).Civilians(2).Enemies(Brute).Rubies().PickUp(Health)
            .Finish();

    /// <summary>The gas vents: the ground breathes out in gusts that throw a car high, and the first saucer racer.</summary>
    private static Road GasVents(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Hill(60, 5).Civilians(2).PickUp(Rocket)
            .Trap(Vent)
            .Rollers(2).Enemies(Runt).Rubies()
            .Row(Fruit, Ball, Fruit)
            .Through(Open).Valley(70, 6).Civilians(2).Rubies(10).PickUp(Health)
            .Trap(Vent, 2)
            .Hill(76, 7).Enemies(Thug, Runt).PickUp(Rocket)
            .Gate().Rubies(6)
            .Kicker(prize: Ticket)
            .Through(Garden).Flat(50).Enemies(Brute).Ambush(Runt, Thug).Civilians(1).PickUp(Health)
            .Pyramid(Cask)
            .Rollers(2).Enemies(Runt, Thug).Rubies()
            .Stall(Drum, Crate).Landmark("dome_base")
            .Finish();

    /// <summary>The crystal rift: the ground is split by chasms, with bridges and leaps over the glowing cracks.</summary>
    private static Road CrystalRift(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Rift(Mine, "radio_dish");

    /// <summary>The launch pad: ramps and gantries where the rockets stand, and the longest flights yet.</summary>
    private static Road LaunchPad(Road road) =>
        road.Outpost(
            "rocket",
            obstacle: static road => road.Jump(5, 4, prize: Flip),
            hazard: static road => road.Trap(Vent).Ambush(Runt, Thug)
        );

    /// <summary>The dome base: the aliens' guns on its walls, saws in its workshops, and the first meteor crusher.</summary>
    private static Road DomeBase(Road road) =>
        road.Through(Settled).Start().Rubies().PickUp(Nitro)
            .Row(Roller, Roller, Roller, Roller).Civilians(2)
            .Hill(60, 6).Enemies(Runt, Thug).Rubies(10)
            .Trap(Gun).PickUp(Health)
            .Bridge().Civilians(1)
            .Flat(40).Rubies().PickUp(Rocket)
            .Saws(1).Civilians(1)
            .Through(Open).Valley(76, 6).Enemies(Brute, Runt).Ambush(Thug).PickUp(DamageX2, 0.05f)
            .Kicker(prize: Ticket).PickUp(Health)
            .Through(Dense).Slope(80, 9).Enemies(Thug.Armed).Civilians(2).Rubies(12).PickUp(Rocket)
            .Trap(Gun)
            .Through(Settled).Row(Drum, Block, Drum).Landmark("dome_base")
            .Slope(70, -8).Rubies(10).Ambush(Runt).PickUp(Health)
            .Rollers(2).Enemies(Giant).Civilians(1)
            .Finish();

    /// <summary>The dark side: a night without end, where the mines lie thick and a wrecking ball swings at the old base.</summary>
    private static Road DarkSide(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .Trap(Mine, 2, spacing: 22).Rubies()
            .Hill(76, 8).Enemies(Thug, Runt).PickUp(Rocket)
            .Through(Settled).WreckingBall().Civilians(2)
            .Pit().Ambush(Runt, Thug).PickUp(Health)
            .Steps(3, 3).Enemies(Brute).Rubies(10)
            .Through(Open).Kicker(prize: Ticket)
            .Trap(Mine, 3, spacing: 22).Civilians(1).PickUp(Rocket)
            .Valley(80, 8).Enemies(Thug.Spiked, Runt).PickUp(Health)
            .Bridge().Rubies(10).Civilians(1)
            .Stall(Block, Drum).Landmark("radio_dish")
            .Rollers(2).Enemies(Brute).Civilians(1).Rubies()
            .Finish();

    /// <summary>The meteor storm: the sky comes down in lumps, over a road that leaps its new craters.</summary>
    private static Road MeteorStorm(Road road) => road.Downfall(static road => road.Trap(Gun), Runt.Armed, "rocket");

    /// <summary>The deep crater: the steepest climbs and the longest flights, down to the richest crystals.</summary>
    private static Road DeepCrater(Road road) =>
        road.Through(Open).Start().Rubies().PickUp(Nitro)
            .Slope(100, 15).Enemies(Thug, Runt).Civilians(1).Rubies(14)
            .Kicker(prize: Flip)
            .Through(Dense).Valley(90, 12).Enemies(Brute).PickUp(Rocket)
            .Rollers(3, 54, 6).Civilians(3).Rubies(14).PickUp(Health)
            .Trap(Vent, 2).Civilians(1).PickUp(Nitro)
            .Through(Garden).Slope(100, 15).Enemies(Thug.Spiked).PickUp(BombCar, 0.05f).PickUp(Health)
            .Kicker(prize: Ticket)
            .Chasm()
            .Through(Open).Flat(40).Rubies().PickUp(Rocket)
            .Hill(90, 12).Enemies(Thug, Runt).Civilians(1).PickUp(Health)
            .Trap(Mine).Rubies()
            .Flat(60).Enemies(Brute).Civilians(1).Landmark("radio_dish")
            .Finish();

    /// <summary>The landing zone: everything that the moon has, at once, where the mothership comes down.</summary>
    private static Road LandingZone(Road road) =>
        road.Through(Settled).Start().Landmark("rocket").Rubies().PickUp(Rocket)
            .Corral()
            .Through(Dense).Trap(Mine, 2, spacing: 22).Civilians(1).PickUp(Health)
            .Slope(80, 10).Enemies(Brute.Spiked).Ambush(Runt, Thug).Rubies(10)
            .Trap(Vent, 2).PickUp(Rocket)
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .Rockfall(2).Civilians(2)
            .Valley(80, 8).Enemies(Thug, Runt.Armed).Ambush(Runt).PickUp(Health)
            .Trap(Gun).Rubies()
            .Through(Settled).Kicker().PickUp(Zeppelin)
            .Rollers(3).Enemies(Thug, Giant, Brute).Civilians(1).Rubies()
            .Landmark("dome_base")
            .Finish();
    // csharpier-ignore-end
}
