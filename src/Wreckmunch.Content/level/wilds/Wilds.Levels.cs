/*
 * Lays out the twelve levels of the wilds, each as a function that sends a Road through one long
 * chain of calls and returns the result. Each chain picks a scenery with Through, calls Start,
 * adds ground, foes, hazards and prizes in the order they are written, and closes with Finish.
 * Region.Levels lists the functions in this same order, so a new level has to be entered there as
 * well, and Location.Hours names twelve hours to go with them. The boss patterns use the same Road
 * calls but leave out Start and Finish, since they are joined end to end.
 */
using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// Each level brings one new thing of the woods, shows it alone, and then mixes it with what came before.
internal static partial class Wilds
{
    /// <summary>
    /// Handed to Trap as plain text, so the compiler can't catch a misspelling; keeping the name
    /// here gives the levels one spelling to share. Hunters, the third level, brings it in by steps
    /// that the other two hazards repeat in their own first levels: one alone before the first
    /// Enemies call, then a pair with spacing 30, then one more near the end. Later levels that use
    /// it place just one at a time. Clearcut and Sinkholes have none, so a change to this hazard is
    /// best tried in Hunters, where it stands three times.
    /// </summary>
    private const string Turret = "Hazard_Turret";
    /// <summary>
    /// Comes in with Shelling, the sixth level, where the first one follows a downhill opening,
    /// Slope(60, -6), with only civilians and rubies before it. The pair with spacing 30 comes
    /// after the bridge, and the last one after the spikes, with a health pick-up in between.
    /// TrappersCamp, Clearcut, Sinkholes, Crests and Stampede then use one each, while Whirligigs
    /// leaves it out to make room for the blades. By the note on Region.Stock, mortars lob the same
    /// snowballs as the boss, so the bossSnowBall entry there matters to these levels and not just
    /// to the boss fight.
    /// </summary>
    private const string Mortar = "Hazard_Mortar";
    /// <summary>
    /// The last hazard to arrive, in Whirligigs, the ninth level: one after a flat stretch with
    /// civilians, a pair with spacing 30 after the bridge, and one after the wrecking ball.
    /// Sinkholes, Crests and Stampede follow with one each. It is separate from the Saws call and
    /// from the Sawing foes, which the levels use from Lumberjacks on, so changing this name leaves
    /// those as they are. Whirligigs is also the last of the nine levels that the endless and
    /// mission levels are chained from, so its three traps turn up there too, but those of the
    /// later levels don't.
    /// </summary>
    private const string Blades = "Hazard_Blades";

    // One stretch a line, which the formatter would break up.
    // csharpier-ignore-start

    /// <summary>Into the woods: logs to roll over, campers to eat, and carts that fall apart.</summary>
    private static Road FirstFrost(Road road) =>
        road.Through(Settled).Start().Landmark("cabin").Rubies()
            .Hill(60, 5).Rubies().Civilians(2)
            .Pyramid(Crate)
            .Through(Open).Rollers(2).Civilians(1).Rubies(10).PickUp(Rocket)
            .Valley(70, 6).Enemies(Runt).PickUp(Nitro)
            .Row(Roller, Roller, Roller)
            .Through(Garden).Slope(60, 6).Rubies(12)
            .Kicker()
            .Flat(50).Enemies(Runt, Runt).PickUp(Health)
            .Through(Dense).Rollers(2).Civilians(2).Rubies()
            .Stall(SmallCrate, Cask)
            .Slope(60, -5).Enemies(Thug).Rubies(10).PickUp(Rocket)
            .Through(Settled).Flat(50).Landmark("watchtower").Civilians(1).Rubies(12)
            .Finish();

    /// <summary>Leaps over the creeks and the first bridges.</summary>
    private static Road DeerLeap(Road road) =>
        road.Through(Open).Start().Rubies()
            .Ramp()
            .Hill(64, 6).Civilians(2).Rubies()
            .Bridge().Enemies(Runt).PickUp(Rocket)
            .Slope(70, 9).Rubies()
            .Kicker(prize: Ticket)
            .Through(Dense).Valley(70, 6).Enemies(Runt, Thug).PickUp(Health)
            .Jump(4, 4).Civilians(1)
            .Steps(3, 3).Rubies(12).Ambush(Runt)
            .Through(Garden).Bridge().Rubies(10).PickUp(Nitro)
            .Kicker(prize: Flip)
            .Flat(60).Enemies(Thug, Runt).PickUp(Health)
            .Through(Settled).Rollers(2).Civilians(2).Rubies()
            .Flat(50).Landmark("cabin").Enemies(Thug)
            .Finish();

    /// <summary>Hunters' guns in the trees: get past them fast, or behind them, to their prizes.</summary>
    private static Road Hunters(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Flat(50).Civilians(2).PickUp(Rocket)
            .Trap(Turret).Rubies()
            .Hill(70, 6).Enemies(Runt, Thug).PickUp(Health)
            .Through(Open).Bridge().Civilians(1).Rubies(10).LuckyBonus()
            .Valley(70, 6).Ambush(Runt).PickUp(Nitro)
            .Trap(Turret, 2, spacing: 30).PickUp(Health)
            .Slope(60, 7).Enemies(Thug.Armed).Rubies(12)
            .Kicker(prize: BombCar)
            .Through(Settled).Flat(50).Landmark("watchtower").Civilians(2)
            .Pyramid(Cask).CagedBonus()
            .Rollers(2).Enemies(Runt, Thug).Rubies().PickUp(Rocket)
            .Through(Dense).Trap(Turret).PickUp(Health)
            .Hill(70, 6).Enemies(Brute).Civilians(1).Rubies(12)
            .Finish();

    /// <summary>Saws and stakes of the lumber camp, and a blade that springs out of a drum.</summary>
    private static Road Lumberjacks(Road road) =>
        road.Through(Settled).Start().Landmark("cabin").Rubies()
            .Stall(Crate, SmallCrate).Civilians(1)
            .Saws(1)
            .Hill(70, 7).Enemies(Thug).Rubies().PickUp(Rocket)
            .Row(Roller, Cask, Roller).Civilians(2)
            .Ram()
            .Through(Dense).Spikes(2, prize: Ticket)
            .Valley(70, 6).Enemies(Runt.Sawing, Thug).Ambush(Runt).PickUp(Health)
            .Mill().Rubies(10)
            .Saws(2).Civilians(1)
            .Through(Open).Slope(70, 8).Rubies(12).PickUp(Nitro)
            .Kicker()
            .Flat(60).Enemies(Brute, Thug.Spiked).PickUp(Health)
            .Trap(Turret).Civilians(1)
            .Through(Settled).Rollers(2).Ambush(Thug.Sawing).Rubies().PickUp(Rocket)
            .Pyramid(Block, 4)
            .Flat(50).Landmark("watchtower").Enemies(Brute).Civilians(2).Rubies()
            .Finish();

    /// <summary>Ravines: a kicker before each, and no way round.</summary>
    private static Road Ravine(Road road) =>
        road.Through(Open).Start().Rubies()
            .Slope(70, 9).Civilians(2).Rubies(10)
            .Chasm()
            .Flat(40).Enemies(Runt, Thug).Rubies().PickUp(Rocket)
            .Through(Dense).Bridge().Civilians(1)
            .Hill(80, 8).Enemies(Thug.Spiked).Ambush(Runt, Runt).PickUp(Health)
            .Trap(Turret).Rubies(10)
            .Slope(70, 9).Enemies(Brute).Civilians(1).Rubies()
            .Through(Open).Slope(60, 6).Rubies(12).PickUp(Nitro)
            .Kicker()
            .Chasm(prize: Zeppelin)
            .Flat(40).Rubies()
            .Saws(1).PickUp(Health)
            .Through(Settled).Rollers(3).Enemies(Runt, Thug.Sawing, Thug).Civilians(2).PickUp(Rocket, 0.5f)
            .Flat(50).Landmark("cabin").Rubies()
            .Finish();

    /// <summary>Mortars lob shells over the ridges, and the road never lets up.</summary>
    private static Road Shelling(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Slope(60, -6).Civilians(2).Rubies()
            .Trap(Mortar).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt.Armed, Thug).Rubies()
            .Bridge().Ambush(Thug).PickUp(Health)
            .Through(Open).Trap(Mortar, 2, spacing: 30).Civilians(3).PickUp(Nitro)
            .Slope(90, 12).Enemies(Thug.Armed, Brute).Rubies(12).PickUp(Copter)
            .Kicker()
            .Chasm(prize: Flip)
            .Through(Garden).Flat(40).Rubies().PickUp(Health)
            .Trap(Turret).Civilians(1)
            .Rollers(3).Enemies(Brute, Runt.Spiked, Thug.Armed).Ambush(Runt).PickUp(Rocket, 0.4f)
            .Spikes(2).PickUp(Health)
            .Trap(Mortar).Civilians(2)
            .Slope(70, 6).Enemies(Giant)
            .Through(Settled).Flat(50).Landmark("watchtower").Rubies()
            .Finish();

    /// <summary>The trappers' cage, guarded by their camp.</summary>
    private static Road TrappersCamp(Road road) =>
        road.Through(Settled).Start().Landmark("cabin").Rubies()
            .Corral()
            .Cage()
            .Through(Dense).Slope(70, 8).Rubies(12).PickUp(Health)
            .Trap(Turret).Enemies(Brute).PickUp(Rocket)
            .Kicker()
            .Flat(40).PickUp(Police, 0.1f).Rubies()
            .Through(Open).Valley(70, 5).Civilians(2).PickUp(Health)
            .Kegs(2).Ambush(Thug.Spiked)
            .Jump(5, 4, prize: BombCar).PickUp(Health)
            .Trap(Mortar).Civilians(1)
            .Rollers(3).Enemies(Thug, Brute, Runt.Sawing).Civilians(1).Rubies()
            .Through(Settled).Flat(50).Landmark("watchtower")
            .Finish();

    /// <summary>Felled trunks swing on chains, and the piles are there to knock down.</summary>
    private static Road Clearcut(Road road) =>
        road.Through(Open).Start().Rubies()
            .Pyramid(Block, 4).Civilians(1).PickUp(Nitro)
            .WreckingBall().Rubies()
            .Hill(76, 8).Enemies(Thug, Thug.Spiked).PickUp(Rocket)
            .Through(Settled).Stall(Block, Drum).Landmark("cabin")
            .Pyramid(Drum).Civilians(2)
            .Saws(2).Ambush(Runt, Thug).PickUp(Health)
            .Steps(3, 3).Enemies(Brute).Rubies(10)
            .Through(Dense).Kicker(prize: Ticket)
            .WreckingBall().Civilians(1).PickUp(Zeppelin)
            .Valley(80, 8).Enemies(Brute.Spiked, Runt.Armed, Thug).PickUp(Health)
            .Trap(Mortar).Rubies(10)
            .Bridge().Civilians(1)
            .Pyramid(Crate, 4).PickUp(Nitro)
            .WreckingBall().Rubies()
            .Rollers(2).Enemies(Giant).Civilians(1).Rubies()
            .Finish();

    /// <summary>Spinning blades in the clearings, and the first rockets.</summary>
    private static Road Whirligigs(Road road) =>
        road.Through(Garden).Start().Rubies().PickUp(Nitro)
            .Flat(50).Civilians(2).Rubies()
            .Trap(Blades).PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt.Sawing, Thug.Armed).Rubies()
            .Through(Dense).Bridge().Civilians(1).PickUp(Health)
            .Trap(Blades, 2, spacing: 30).Ambush(Thug)
            .Slope(80, 10).Enemies(Brute.Armed).Rubies(12).PickUp(Copter)
            .Kicker()
            .Chasm()
            .Through(Open).Flat(40).Rubies().PickUp(Health)
            .Trap(Turret).Civilians(2)
            .Rollers(2).Enemies(Thug.WithRockets, Runt).Ambush(Runt.Spiked).PickUp(Rocket)
            .WreckingBall().PickUp(Health)
            .Trap(Blades).Civilians(1)
            .Hill(70, 6).Enemies(Giant.Spiked).Rubies()
            .Through(Settled).Flat(50).Landmark("watchtower")
            .Finish();

    /// <summary>Pits in the forest floor, at the bottom of long descents.</summary>
    private static Road Sinkholes(Road road) =>
        road.Through(Dense).Start().Rubies()
            .Descent()
            .Trap(Mortar).Civilians(1)
            .Valley(76, 6).Enemies(Brute.Sawing, Runt.Armed).Ambush(Thug).PickUp(DamageX2, 0.05f)
            .Spikes(2, prize: Ticket).PickUp(Health)
            .Through(Open).Slope(80, 10).Enemies(Giant).Civilians(2).Rubies(12).PickUp(Rocket)
            .Row(Drum, Block, Drum)
            .Pit()
            .Slope(70, 8).Rubies(10).Ambush(Runt, Thug.Armed).PickUp(Health)
            .Trap(Blades)
            .Kicker()
            .Through(Settled).Rollers(2).Enemies(Brute, Thug).Civilians(1)
            .Flat(50).Landmark("cabin").Rubies()
            .Finish();

    /// <summary>Over the crests below the crags: the biggest hills and the longest flights.</summary>
    private static Road Crests(Road road) =>
        road.Through(Open).Start().Rubies().PickUp(Nitro)
            .Summit()
            .Trap(Turret).Civilians(1).PickUp(Nitro)
            .Through(Open).Slope(100, 17).Enemies(Giant, Thug.Armed).PickUp(BombCar, 0.05f).PickUp(Health)
            .Trap(Mortar)
            .GardenLeap()
            .Hill(90, 13).Enemies(Brute, Runt.Electric).Ambush(Thug).Civilians(1).PickUp(Health)
            .Trap(Blades).Rubies()
            .Flat(60).Enemies(Brute.Armed).Civilians(1)
            .Finish();

    /// <summary>The whole wilds at once, with the mammoths in front.</summary>
    private static Road Stampede(Road road) =>
        road.Through(Settled).Start().Landmark("cabin").Rubies().PickUp(Rocket)
            .Rollers(2).Enemies(Thug.Spiked, Thug).Civilians(2)
            .Gate().PickUp(Nitro)
            .Trap(Turret)
            .Spikes(3, prize: Copter)
            .Through(Dense).Slope(80, 11).Enemies(Brute.Armed).Ambush(Runt, Thug.Sawing).Rubies(10).PickUp(Health)
            .Saws(2).Civilians(1).PickUp(Rocket)
            .Ram(2)
            .Hill(70, 6).Enemies(Giant.Spiked).Rubies()
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Trap(Mortar)
            .Chasm(prize: Ticket)
            .WreckingBall().Civilians(2).PickUp(Rocket)
            .Valley(80, 8).Enemies(Brute.Sawing, Thug.WithRockets).Ambush(Runt.Armed).PickUp(Health)
            .Trap(Blades).Rubies()
            .Flat(40).PickUp(Health)
            .Pit()
            .Through(Garden).Slope(60, 6).Rubies(10).PickUp(Zeppelin)
            .Kicker().PickUp(Health)
            .Kegs(2).Civilians(1).PickUp(Rocket)
            .Rollers(3).Enemies(Thug.Electric, Giant).Civilians(1).Rubies().PickUp(Health, 0.3f)
            .Finish();
    // csharpier-ignore-end
}
