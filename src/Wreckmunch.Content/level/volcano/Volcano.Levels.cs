using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The volcano opens two thirds of the way through the city, with the city's upgrades. Its own dangers come one a
// level, the rock that the tremors shake from the roof, the fire gang's mortars, the lava that wells up through the
// road, the lava kegs and the blades of the forge, and then together.
internal static partial class Volcano
{
    private const string Mortar = LavaMortar,
        Lava = LavaPool,
        Blades = "Hazard_Blades";

    private static Func<Road, Road>[] Levels =>
        [
            AshFields,
            Cinders,
            Tremors,
            Forge,
            Bombardment,
            Obsidian,
            LavaKegs,
            Smelter,
            Caldera,
            BladeWorks,
            Eruption,
            MagmasaurGate,
        ];

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start
    /// <summary>The ash fields at the foot of the volcano: easy slopes, the city's lost folk and the cinder buggies.</summary>
    private static Road AshFields(Road road) =>
        road.Through(Open).Start().Landmark("volcano_spire").Rubies()
            .Hill(60, 5).Civilians(2).Rubies(10)
            .Pyramid(Crate)
            .Valley(70, 6).Enemies(Runt).Ambush(Thug, Runt).PickUp(Nitro)
            .Kicker()
            .Through(Garden).Rollers(2).Civilians(2).Rubies(12)
            .Row(Fruit, Ball, Fruit, Ball)
            .Slope(70, 7).Enemies(Runt, Thug).PickUp(Rocket)
            .Through(Settled).Flat(50).Civilians(2).Landmark("smithy").PickUp(Health)
            .Stall(Cask, Drum)
            .Rollers(2).Enemies(Thug).Ambush(Runt).Rubies()
            .Finish();

    /// <summary>The cinder slopes: long climbs and drops of loose scree, and the first fire beetles.</summary>
    private static Road Cinders(Road road) =>
        road.Through(Open).Start().Rubies()
            .Slope(80, 9).Civilians(2).Rubies(12)
            .Kicker(prize: Ticket)
            .Through(Dense).Valley(80, 9).Enemies(Thug, Runt).PickUp(Rocket)
            .Steps(3, 3).Civilians(1).Rubies()
            .Hill(70, 6).Enemies(Thug).Ambush(Runt).PickUp(Health)
            .Through(Garden).Jump(5, 5, prize: Flip)
            .Flat(50).Civilians(2).PickUp(Nitro)
            .Row(Roller, Roller, Roller)
            .Through(Open).Slope(70, -8).Enemies(Brute).Rubies(10)
            .Rollers(2).Enemies(Runt, Thug).Landmark("volcano_spire")
            .Finish();

    /// <summary>The tremors: the roof shakes down rock on whoever dawdles under it.</summary>
    private static Road Tremors(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Hill(60, 5).Civilians(2).PickUp(Rocket)
            .Rockfall()
            .Rollers(2).Enemies(Runt, Thug).Rubies()
            .Flat(50).Ambush(Thug).PickUp(Health)
            .Rockfall(2).Civilians(1)
            .Through(Open).Slope(70, 8).Enemies(Brute).Rubies(12)
            .Kicker(prize: Copter)
            .Pyramid(Block).Civilians(2)
            .Through(Dense).Valley(70, 7).Enemies(Thug, Runt).PickUp(Health)
            .Rockfall()
            .Flat(50).Enemies(Thug).Landmark("fire_gate").Rubies()
            .Finish();

    /// <summary>The forge: the fire gang's yard, its iron crates and the smithy's wrecking ball.</summary>
    private static Road Forge(Road road) =>
        road.Through(Settled).Start().Landmark("smithy").Rubies().PickUp(Nitro)
            .Row(Crate, Drum, Crate).Civilians(2)
            .Hill(70, 7).Enemies(Thug, Runt).Rubies()
            .WreckingBall().PickUp(Health)
            .Stall(Block, Cask).Civilians(1)
            .Through(Open).Valley(70, 6).Enemies(Brute).Ambush(Runt).PickUp(Rocket)
            .Gate().Rubies(6)
            .Kicker(prize: Ticket)
            .Through(Settled).Pyramid(Crate, 4).Civilians(2)
            .Rollers(2).Enemies(Thug, Runt).PickUp(Health)
            .Flat(50).Enemies(Brute).Landmark("smithy").Rubies()
            .Finish();

    /// <summary>The bombardment: the gang's mortars lob fire over the ridges.</summary>
    private static Road Bombardment(Road road) =>
        road.Through(Open).Start().Rubies()
            .Rollers(2).Civilians(2).PickUp(Rocket)
            .Trap(Mortar)
            .Hill(70, 7).Enemies(Runt, Thug).Rubies()
            .Bridge().Ambush(Thug).PickUp(Health)
            .Trap(Mortar).Civilians(1)
            .Through(Dense).Slope(80, 9).Enemies(Brute).Rubies(12).PickUp(Nitro)
            .Kicker()
            .Valley(70, 6).Enemies(Thug, Runt).Civilians(2).PickUp(Health)
            .Trap(Mortar, 2, spacing: 30).Rubies()
            .Through(Settled).Flat(50).Enemies(Thug).Landmark("fire_gate")
            .Finish();

    /// <summary>The obsidian halls: glassy swells and gaps, bridges over the magma below, and where it wells up.</summary>
    private static Road Obsidian(Road road) =>
        road.Through(Open).Start().Landmark("volcano_spire").Rubies()
            .Rollers(3, 54, 5).Civilians(2).Rubies(12)
            .Chasm()
            .Flat(40).Enemies(Runt, Thug).PickUp(Rocket)
            .Bridge().Civilians(1).Rubies()
            .Trap(Lava)
            .Through(Dense).Hill(76, 8).Enemies(Brute).Ambush(Runt).PickUp(Health)
            .GardenLeap()
            .Valley(70, 6).Enemies(Thug, Runt).Civilians(2).PickUp(Health)
            .Pyramid(Block, 4)
            .Through(Open).Rollers(2).Enemies(Thug).Rubies()
            .Finish();

    /// <summary>The lava kegs: the gang's store of them on the road and in its stacks, and the furnace trucks.</summary>
    private static Road LavaKegs(Road road) =>
        road.Through(Settled).Start().Rubies()
            .Hill(60, 5).Civilians(2).PickUp(Rocket)
            .Kegs(2)
            .Rollers(2).Enemies(Thug, Runt).Rubies()
            .Row(Cask, Cask, Drum)
            .Through(Open).Valley(70, 6).Civilians(2).Rubies(10).PickUp(Health)
            .Kegs(2).Ambush(Thug)
            .Slope(80, 9).Enemies(Brute, Runt).PickUp(Rocket)
            .Kicker(prize: BombCar)
            .Through(Settled).Flat(50).Enemies(Giant).Civilians(1).PickUp(Health)
            .Pyramid(Cask)
            .Rollers(2).Enemies(Thug, Runt.Armed).Landmark("smithy").Rubies()
            .Finish();

    /// <summary>The smelter: saws in the ore chutes, and a pit under the slag.</summary>
    private static Road Smelter(Road road) =>
        road.Through(Settled).Start().Landmark("smithy").Rubies()
            .Rollers(2).Civilians(2).PickUp(Rocket)
            .Saws(1)
            .Hill(70, 7).Enemies(Thug, Runt).Ambush(Runt).Rubies()
            .Pit().PickUp(Health)
            .Through(Open).Steps(3, -3).Enemies(Brute).Civilians(1)
            .Saws(2).Rubies(10)
            .Kicker(prize: Ticket)
            .Through(Dense).Valley(80, 8).Enemies(Thug.Spiked, Runt).PickUp(Health)
            .Trap(Mortar).Civilians(2)
            .Flat(60).Enemies(Giant).Landmark("fire_gate").PickUp(Rocket)
            .Finish();

    /// <summary>Round the caldera: the longest climbs and flights, over the crater's rim and down to its lava.</summary>
    private static Road Caldera(Road road) =>
        road.Through(Open).Start().Rubies().PickUp(Nitro)
            .Summit()
            .Rockfall().Civilians(1).PickUp(Nitro)
            .Through(Open).Slope(90, 12).Enemies(Brute).PickUp(BombCar, 0.05f).PickUp(Health)
            .Kicker(prize: Ticket)
            .Chasm()
            .Through(Garden).Flat(40).Rubies().PickUp(Rocket)
            .Hill(80, 10).Enemies(Thug, Runt).Civilians(1).PickUp(Health)
            .Trap(Lava, 2, spacing: 24).Rubies()
            .Trap(Mortar).Rubies()
            .Flat(60).Enemies(Brute).Landmark("volcano_spire")
            .Finish();

    /// <summary>The blade works: whirling blades in the forge's furnaces, where the fire gang comes spiked.</summary>
    private static Road BladeWorks(Road road) =>
        road.Through(Settled).Start().Rubies()
            .Hill(60, 6).Civilians(2).PickUp(Rocket)
            .Trap(Blades)
            .Rollers(2).Enemies(Thug.Spiked, Runt).Rubies()
            .Gate().Ambush(Thug)
            .Through(Dense).Slope(80, 9).Enemies(Brute).Rubies(12).PickUp(Health)
            .Trap(Blades).Civilians(1)
            .Mill().PickUp(Nitro)
            .Kicker()
            .Through(Settled).Valley(80, 8).Enemies(Thug, Brute.Spiked).Civilians(2).PickUp(Health)
            .Kegs(1)
            .Flat(60).Enemies(Giant, Runt).Landmark("smithy").PickUp(Rocket)
            .Finish();

    /// <summary>The eruption: rock from the roof, fire from the mortars, lava and its kegs on the road, all at once.</summary>
    private static Road Eruption(Road road) =>
        road.Through(Open).Start().Rubies().PickUp(Rocket)
            .Slope(70, 8).Enemies(Thug, Runt).Civilians(2)
            .Rockfall(2).PickUp(Health)
            .Trap(Mortar).Rubies()
            .Through(Dense).Hill(80, 9).Enemies(Brute).Ambush(Runt, Thug).Rubies(12)
            .Kegs(2).Civilians(1).PickUp(Rocket)
            .Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Flip)
            .Through(Open).Valley(80, 8).Enemies(Thug.Armed, Runt).PickUp(Nitro)
            .Trap(Lava)
            .Rockfall().Civilians(2)
            .LastStand()
            .Finish();

    /// <summary>The magmasaur's gate: all the volcano has, on the way to its lair.</summary>
    private static Road MagmasaurGate(Road road) =>
        road.Through(Settled).Start().Landmark("fire_gate").Rubies().PickUp(Rocket)
            .Rollers(2).Enemies(Thug, Thug).Civilians(2)
            .Gate().PickUp(Nitro)
            .Kegs(2)
            .Trap(Lava).Rubies()
            .Through(Dense).Slope(80, 10).Enemies(Brute).Ambush(Runt, Thug).Rubies(10).PickUp(Health)
            .Trap(Blades).Civilians(1).PickUp(Rocket)
            .Hill(70, 6).Enemies(Brute).Rubies()
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .Trap(Mortar).Civilians(2).PickUp(Rocket)
            .Valley(80, 8).Enemies(Thug, Runt).Ambush(Runt).PickUp(Health)
            .Rockfall(2).Rubies()
            .Through(Settled).Kicker().PickUp(Health)
            .Rollers(3).Enemies(Thug, Giant, Brute).Civilians(1).Rubies()
            .Finish();
    // csharpier-ignore-end
}
