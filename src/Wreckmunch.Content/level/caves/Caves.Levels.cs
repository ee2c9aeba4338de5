using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The caves open early, halfway through the meadow, so they ask little more of the car than the meadow's last levels.
// Their own dangers come one a level, the spiders that drop from the roof, the rockfalls of the old galleries, the
// miners' powder and the shafts, and then together.
internal static partial class Caves
{
    private const string Spider = ConstructionObjectNode.Spider;

    private static Func<Road, Road>[] Levels =>
        [
            Grotto,
            GlowWorms,
            Webs,
            OldGallery,
            Powder,
            CrystalHall,
            Shafts,
            RailYard,
            SpiderNest,
            Collapse,
            DeepVein,
            MotherLode,
        ];

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>The way in: a gentle grotto, lit by its crystals, with the miners' folk to eat.</summary>
    private static Road Grotto(Road road) =>
        road.Through(Open).Start().Landmark("geode").Rubies()
            .Rollers(2).Rubies().Civilians(2)
            .Pyramid(Crate)
            .Hill(60, 5).Civilians(2).Rubies(10)
            .Valley(70, 6).Enemies(Runt).PickUp(Nitro)
            .Row(Fruit, Ball, Fruit)
            .Through(Garden).Slope(60, 6).Rubies(12)
            .Kicker()
            .Flat(50).Enemies(Runt).Ambush(Thug, Runt).PickUp(Rocket)
            .Through(Settled).Row(Roller, Roller, Roller).Landmark("headframe").Civilians(2)
            .Slope(70, -6).Civilians(2).Rubies(10).PickUp(Health)
            .Flat(60).Enemies(Runt, Runt).Ambush(Runt)
            .Stall(SmallCrate, Cask)
            .Rollers(2).Rubies(14).Civilians(2)
            .Finish();

    /// <summary>The glow-worm gardens: mushrooms to knock over and the first of the rail runners.</summary>
    private static Road GlowWorms(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Hill(60, 5).Civilians(2).Rubies()
            .Row(Fruit, Fruit, Ball, Fruit).PickUp(Rocket)
            .Valley(70, 7).Enemies(Runt, Thug).Rubies()
            .Kicker(prize: Ticket)
            .Through(Open).Flat(50).Civilians(2).PickUp(Health)
            .Pyramid(Fruit, 4)
            .Slope(70, 8).Enemies(Runt).Ambush(Thug).Rubies(10)
            .Bridge().Civilians(1)
            .Through(Garden).Rollers(3).Rubies(12).PickUp(Nitro)
            .Stall(Ball, Crate)
            .Flat(60).Enemies(Thug, Runt).Landmark("geode").PickUp(Health)
            .Rollers(2).Civilians(2).Rubies()
            .Finish();

    /// <summary>The webs: spiders hang from the roof over the dips and drop on whoever slows under them.</summary>
    private static Road Webs(Road road) =>
        road.Through(Open).Start().Rubies()
            .Valley(60, 5).Civilians(2).PickUp(Rocket)
            .Trap(Spider)
            .Hill(70, 6).Enemies(Runt, Thug).Rubies()
            .Flat(50).Ambush(Runt).Civilians(1).PickUp(Health)
            .Ramp()
            .Trap(Spider, 2, spacing: 24).Rubies(10)
            .Through(Dense).Slope(60, 7).Rubies(10).PickUp(Nitro)
            .Kicker(prize: BombCar)
            .Pyramid(Crate).Civilians(2)
            .Rollers(2).Enemies(Runt, Thug).PickUp(Health)
            .Through(Open).Bridge().Rubies(10).PickUp(Rocket)
            .Trap(Spider)
            .Hill(70, 7).Enemies(Thug).PickUp(Health)
            .Stall(Cask, Drum).Landmark("geode")
            .Rollers(2).Civilians(2).Rubies(14)
            .Finish();

    /// <summary>The old gallery, whose roof comes down in lumps where its props have rotted.</summary>
    private static Road OldGallery(Road road) =>
        road.Through(Settled).Start().Landmark("headframe").Rubies().PickUp(Nitro)
            .Rollers(2).Civilians(2).Rubies()
            .Rockfall()
            .Flat(56).Enemies(Runt, Thug).PickUp(Rocket)
            .Row(Post, Beam, Post)
            .Through(Open).Steps(3, -3).Rubies(12).Civilians(1).PickUp(Health)
            .Valley(70, 7).Enemies(Thug, Runt).PickUp(Health)
            .Rockfall(2).Rubies()
            .Through(Dense).Slope(70, 9).Ambush(Runt).Rubies(12)
            .Kicker(prize: Copter)
            .Hill(70, 6).Enemies(Thug).Civilians(1).PickUp(Nitro)
            .Pyramid(Block)
            .Through(Settled).Rollers(2).Civilians(2).Enemies(Brute).Rubies().PickUp(Health)
            .Finish();

    /// <summary>The powder store: the miners' kegs on the road and in the stacks, and the first drill tank.</summary>
    private static Road Powder(Road road) =>
        road.Through(Settled).Start().Rubies()
            .Hill(60, 5).Civilians(2).PickUp(Rocket)
            .Kegs(1)
            .Rollers(2).Enemies(Runt).Rubies()
            .Row(Cask, Drum, Cask)
            .Through(Open).Valley(70, 6).Civilians(2).Rubies(10).PickUp(Health)
            .Kegs(2)
            .Hill(76, 7).Enemies(Thug, Runt).PickUp(Rocket)
            .Gate().Rubies(6)
            .Kicker(prize: Ticket)
            .Through(Settled).Flat(50).Enemies(Brute).Ambush(Runt, Thug).Civilians(1).PickUp(Health)
            .Pyramid(Cask)
            .Rollers(2).Enemies(Runt, Thug).Rubies()
            .Stall(Drum, Crate).Landmark("miner_hut")
            .Finish();

    /// <summary>The crystal hall: its floor heaves in long swells, with bridges over the chasms between them.</summary>
    private static Road CrystalHall(Road road) =>
        road.Through(Open).Start().Landmark("geode").Rubies()
            .Rift(Spider, "geode");

    /// <summary>The shafts: old pits whose doors give under a wheel, and the miners who wait beyond them.</summary>
    private static Road Shafts(Road road) =>
        road.Outpost("headframe", static road => road.Pit(), static road => road.Pit().Ambush(Runt));

    /// <summary>The rail yard: carts to smash, saws in the sheds, and the first rock crusher.</summary>
    private static Road RailYard(Road road) =>
        road.Through(Settled).Start().Rubies().PickUp(Nitro)
            .Row(Roller, Roller, Roller, Roller).Civilians(2)
            .Hill(60, 6).Enemies(Runt, Thug).Rubies(10)
            .Saws(1).PickUp(Health)
            .Bridge().Civilians(1)
            .Flat(40).Rubies().PickUp(Rocket)
            .Kegs(2).Civilians(1)
            .Through(Open).Valley(76, 6).Enemies(Brute, Runt).Ambush(Thug).PickUp(DamageX2, 0.05f)
            .Kicker(prize: Ticket).PickUp(Health)
            .Through(Dense).Slope(80, 9).Enemies(Thug).Civilians(2).Rubies(12).PickUp(Rocket)
            .Rockfall()
            .Through(Settled).Row(Drum, Block, Drum).Landmark("miner_hut")
            .Slope(70, -8).Rubies(10).Ambush(Runt).PickUp(Health)
            .Rollers(2).Enemies(Giant).Civilians(1)
            .Finish();

    /// <summary>The spiders' nest: the webs hang thick, and a wrecking ball swings in the old winding house.</summary>
    private static Road SpiderNest(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .Trap(Spider, 2, spacing: 22).Rubies()
            .Hill(76, 8).Enemies(Thug, Runt).PickUp(Rocket)
            .Through(Settled).WreckingBall().Civilians(2)
            .Trap(Spider).Ambush(Runt).PickUp(Health)
            .Steps(3, 3).Enemies(Brute).Rubies(10)
            .Through(Open).Kicker(prize: Ticket)
            .Trap(Spider, 3, spacing: 22).Civilians(1).PickUp(Rocket)
            .Valley(80, 8).Enemies(Thug, Runt).PickUp(Health)
            .Bridge().Rubies(10).Civilians(1)
            .Stall(Block, Drum).Landmark("geode")
            .Rollers(2).Enemies(Brute).Civilians(1).Rubies()
            .Finish();

    /// <summary>The collapse: a gallery coming down, where the way climbs over its rubble and leaps its gaps.</summary>
    private static Road Collapse(Road road) => road.Downfall(static road => road.Pit(), Runt, "headframe");

    /// <summary>The deep vein: the steepest climbs and the longest flights, down to the richest crystals.</summary>
    private static Road DeepVein(Road road) =>
        road.Through(Open).Start().Rubies().PickUp(Nitro)
            .Slope(100, 15).Enemies(Thug, Runt).Civilians(1).Rubies(14)
            .Kicker(prize: Flip)
            .Through(Dense).Valley(90, 12).Enemies(Brute).PickUp(Rocket)
            .Rollers(3, 54, 6).Civilians(3).Rubies(14).PickUp(Health)
            .Trap(Spider, 2, spacing: 22).Civilians(1).PickUp(Nitro)
            .Through(Garden).Slope(100, 15).Enemies(Thug).PickUp(BombCar, 0.05f).PickUp(Health)
            .Kicker(prize: Ticket)
            .Chasm()
            .Through(Open).Flat(40).Rubies().PickUp(Rocket)
            .Hill(90, 12).Enemies(Thug, Runt).Civilians(1).PickUp(Health)
            .Rockfall().Rubies()
            .Flat(60).Enemies(Brute).Civilians(1).Landmark("geode")
            .Finish();

    /// <summary>The mother lode: everything that the caves have, at once, before the beetle's lair.</summary>
    private static Road MotherLode(Road road) =>
        road.Through(Settled).Start().Landmark("headframe").Rubies().PickUp(Rocket)
            .Rollers(2).Enemies(Thug, Runt).Civilians(2)
            .Gate().PickUp(Nitro)
            .Kegs(2)
            .Through(Dense).Slope(80, 10).Enemies(Brute).Ambush(Runt, Thug).Rubies(10).PickUp(Health)
            .Trap(Spider, 2, spacing: 22).Civilians(1).PickUp(Rocket)
            .Hill(70, 6).Enemies(Thug).Rubies()
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .Rockfall(2).Civilians(2).PickUp(Rocket)
            .Valley(80, 8).Enemies(Thug, Runt).Ambush(Runt).PickUp(Health)
            .Pit().Rubies()
            .Through(Settled).Slope(60, 6).Rubies(10).PickUp(Zeppelin).Landmark("geode")
            .Kicker().PickUp(Health)
            .Rollers(3).Enemies(Thug, Giant, Runt).Civilians(1).Rubies()
            .Finish();
    // csharpier-ignore-end
}
