using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The ten races of the Christmas map, on the pole: the trail of the stolen presents, from the village where they were
// wrapped to the tree at its end. They are raced with the pole's look, cars and dangers, one new idea a level, and the
// presents that the thieves dropped lie stacked along the road to be smashed open.
internal static class ChristmasLevels
{
    private const string Mortar = Pole.Mortar,
        Mine = Pole.Mine,
        Spring = Pole.Spring;

    public static readonly Func<Road, Road>[] All =
    [
        GiftRoad,
        SledTracks,
        SnowmanGuard,
        CandyLane,
        ThinIce,
        ReindeerRun,
        Workshop,
        ChimneyHops,
        NorthernLights,
        TreeAtTheEnd,
    ];

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>The gift road: the first dropped presents by the village, and the snowmobiles that drove off with the rest.</summary>
    private static Road GiftRoad(Road road) =>
        road.Through(Settled).Start().Landmark("igloo").Rubies()
            .Rollers(2).Civilians(2).Rubies()
            .Pyramid(SmallCrate).PickUp(Rocket)
            .Flat(50).Enemies(Runt).Rubies()
            .Through(Open).Slope(70, 7).Civilians(1).Rubies(10)
            .Kicker(prize: Ticket)
            .Row(Crate, SmallCrate, Crate).PickUp(Health)
            .Hill(64, 6).Enemies(Runt, Runt).Rubies()
            .Through(Garden).Valley(60, 5).Civilians(2).Rubies(10)
            .Flat(50).Enemies(Thug).Landmark("lodge")
            .Finish();

    /// <summary>The sled tracks: long runs downhill after the thieves, over the frozen river.</summary>
    private static Road SledTracks(Road road) =>
        road.Start().Rubies()
            .Slope(80, -9).Civilians(1).Rubies(12)
            .Ramp()
            .Through(Dense).Slope(70, 8).Enemies(Runt).Rubies()
            .Bridge().Civilians(2).PickUp(Rocket)
            .Slope(80, -10).Enemies(Runt, Thug).Rubies(12)
            .Kicker(prize: Flip)
            .Pyramid(Crate).Civilians(1).PickUp(Health)
            .Through(Open).Rollers(3).Ambush(Runt).Rubies()
            .Jump(5, 4, prize: DamageX2)
            .Flat(50).Enemies(Thug, Runt).Landmark("lodge")
            .Finish();

    /// <summary>The snowmen's guard: the villagers' mortars were turned on the road to cover the getaway.</summary>
    private static Road SnowmanGuard(Road road) =>
        road.Through(Garden).Start().Rubies().PickUp(Nitro)
            .Rollers(2).Civilians(2).Rubies()
            .Trap(Mortar)
            .Hill(70, 7).Enemies(Runt, Thug).PickUp(Health)
            .Stall(Crate, SmallCrate).Civilians(1)
            .Through(Settled).Flat(50).Rubies(10).PickUp(Rocket)
            .Trap(Mortar, 2, spacing: 28)
            .Slope(70, 8).Enemies(Thug).Rubies()
            .Kicker(prize: BombCar)
            .Valley(70, 6).Ambush(Runt, Thug).PickUp(Health)
            .Pyramid(Crate, 4).Landmark("igloo")
            .Finish();

    /// <summary>Candy lane: the sweet shops' poles and baubles to bowl through, and ice dropping from the arches.</summary>
    private static Road CandyLane(Road road) =>
        road.Through(Garden).Start().Rubies()
            .Row(Post, Ball, Post).Civilians(2)
            .Rockfall().Rubies(10)
            .Hill(64, 6).Enemies(Runt, Thug).PickUp(Rocket)
            .Row(Ball, Roller, Ball).Civilians(1)
            .Gate().PickUp(Health)
            .Through(Dense).Slope(70, 9).Rubies(12)
            .Kicker(prize: Ticket)
            .Rockfall(2).Enemies(Thug).PickUp(Nitro)
            .Through(Garden).Rollers(2).Ambush(Runt).Civilians(2).Rubies()
            .Stall(Post, Ball).PickUp(Health)
            .Flat(50).Enemies(Brute).Landmark("lodge")
            .Finish();

    /// <summary>Thin ice: the thieves crossed the bay where it is mined, and the presents they dropped float on the floes.</summary>
    private static Road ThinIce(Road road) =>
        road.Through(Open).Start().Rubies()
            .Slope(60, -6).Civilians(2).Rubies()
            .Trap(Mine).PickUp(Rocket)
            .Bridge().Rubies(10)
            .Hill(70, 6).Enemies(Runt, Thug).PickUp(Health)
            .Trap(Mine, 2, spacing: 24).Civilians(1)
            .Pyramid(SmallCrate, 4).Rubies()
            .Through(Dense).Slope(70, 8).Enemies(Brute).Rubies(10)
            .Kicker()
            .Chasm(prize: Zeppelin)
            .Flat(40).Ambush(Thug).PickUp(Health)
            .Trap(Mine, 2, spacing: 26).Rubies()
            .Through(Settled).Rollers(2).Enemies(Thug, Runt).Civilians(2)
            .Finish();

    /// <summary>The reindeer run: the steepest hills of the shelf, flown over at full speed, and the springs between them.</summary>
    private static Road ReindeerRun(Road road) =>
        road.Start().Rubies().PickUp(Nitro)
            .Slope(90, 13).Enemies(Thug).Civilians(1).Rubies(14)
            .Kicker(prize: Flip)
            .Through(Dense).Valley(80, 10).Enemies(Runt, Runt).PickUp(Rocket)
            .Trap(Spring)
            .Rollers(3, 54, 6).Civilians(2).Rubies(12).PickUp(Health)
            .Through(Open).Slope(90, 14).Enemies(Brute).Rubies()
            .Jump(5, 5, prize: Copter)
            .Trap(Spring, 2).Ambush(Thug)
            .Hill(80, 10).Enemies(Thug, Runt).PickUp(Health)
            .Row(Crate, Roller, Crate).Landmark("igloo")
            .Finish();

    /// <summary>The toy workshop: its press and gates, and the stolen presents stacked in its yard.</summary>
    private static Road Workshop(Road road) =>
        road.Through(Settled).Start().Landmark("lodge").Rubies()
            .Rollers(2).Civilians(3).PickUp(Rocket)
            .Gate().Rubies(6)
            .Mill().Enemies(Thug).PickUp(Health)
            .Pyramid(Crate, 4).Civilians(1)
            .Through(Garden).Slope(70, 8).Enemies(Runt, Thug).Rubies(12)
            .Trap(Mortar).PickUp(Nitro)
            .Kicker(prize: Ticket)
            .Stall(Crate, Drum).Ambush(Runt).PickUp(Health)
            .Through(Settled).Valley(70, 6).Enemies(Brute).Rubies()
            .Mill().Civilians(2).PickUp(Rocket)
            .Row(SmallCrate, Crate, SmallCrate).Enemies(Thug, Runt)
            .Flat(50).Landmark("igloo")
            .Finish();

    /// <summary>Chimney hops: the roofs of the village in steps, the gaps between them, and the pit under the last.</summary>
    private static Road ChimneyHops(Road road) =>
        road.Through(Settled).Start().Rubies()
            .Steps(3, 3).Civilians(2).Rubies(10)
            .Chasm()
            .Hill(70, 8).Enemies(Thug).Ambush(Runt).PickUp(Rocket)
            .Steps(3, -3).Rubies(10).PickUp(Health)
            .Pit().Rubies(6)
            .Through(Dense).Slope(70, 8).Enemies(Brute).Rubies(12)
            .Kicker(prize: BombCar)
            .Chasm(prize: Flip)
            .Trap(Mortar, 2, spacing: 28).PickUp(Health)
            .Through(Settled).Rollers(3).Enemies(Thug, Runt).Civilians(2).Rubies()
            .Pyramid(Crate).Landmark("lodge")
            .Finish();

    /// <summary>The northern lights: the ice castle under the aurora, its swinging balls and mines in the dark.</summary>
    private static Road NorthernLights(Road road) =>
        road.Through(Garden).Start().Landmark("ice_castle").Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .WreckingBall().Rubies()
            .Hill(76, 8).Enemies(Thug, Thug).PickUp(Rocket)
            .Trap(Mine, 2, spacing: 24).Civilians(2)
            .Through(Open).Bridge().Ambush(Thug).PickUp(Health)
            .Kicker(prize: Ticket)
            .Trap(Spring).Rubies(10)
            .Valley(80, 8).Enemies(Brute, Runt).PickUp(Health)
            .Rockfall(2).Civilians(1)
            .Through(Garden).Stall(Block, Drum).Landmark("ice_castle")
            .WreckingBall().PickUp(Rocket)
            .Rollers(2).Enemies(Brute).Civilians(1).Rubies()
            .Finish();

    /// <summary>The tree at the end of the trail: every danger of the pole once more, the thieves' biggest car, and the tree.</summary>
    private static Road TreeAtTheEnd(Road road) =>
        road.Through(Settled).Start().Landmark("lodge").Rubies().PickUp(Nitro)
            .Pyramid(SmallCrate, 4).Civilians(2)
            .Trap(Mortar, 2, spacing: 28).PickUp(Rocket)
            .Through(Dense).Hill(80, 10).Enemies(Brute, Thug).Rubies(12).PickUp(Health)
            .Rockfall(2).Ambush(Runt)
            .Through(Open).Bridge().Civilians(1).Rubies(10)
            .Trap(Mine, 2, spacing: 24).PickUp(Health)
            .Kicker(prize: Ticket)
            .Trap(Spring, 2).Enemies(Thug, Runt).PickUp(Rocket)
            .Valley(80, 9).Civilians(2).Rubies()
            .Through(Garden).WreckingBall().PickUp(Health)
            .Slope(70, 8).Enemies(Giant).Rubies(12).PickUp(Zeppelin)
            .Stall(Crate, SmallCrate).Landmark("ice_castle")
            .Chasm(prize: Flip)
            .Rollers(3).Enemies(Thug, Runt).Civilians(1).Rubies().PickUp(Health, 0.3f)
            .Finish();
    // csharpier-ignore-end
}
