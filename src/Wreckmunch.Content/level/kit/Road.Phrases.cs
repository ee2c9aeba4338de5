using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// Runs of stretches that several regions' levels share, told once. Each leaves the road at the height at which it began.
internal sealed partial class Road
{
    // One stretch a line, as the levels have them.
    // csharpier-ignore-start

    /// <summary>
    /// Out from a landmark and back to it, past rollers, a gate and a kicker: a first obstacle after the rollers, and a
    /// hazard down in the valley before the last jump.
    /// </summary>
    public Road Outpost(string landmark, Func<Road, Road> obstacle, Func<Road, Road> hazard) =>
        Through(Settled).Start().Landmark(landmark).Rubies()
            .Rollers(2).Civilians(3).Rubies()
            .Then(obstacle).PickUp(Rocket)
            .Hill(70, 7).Enemies(Thug).Ambush(Runt).Rubies()
            .Gate().Rubies(6)
            .Stall(Crate, SmallCrate)
            .Through(Open).Slope(70, 8).Rubies(12).PickUp(Health)
            .Rockfall().Enemies(Thug)
            .Kicker()
            .Flat(40).PickUp(Police, 0.1f).Rubies()
            .Through(Settled).Valley(70, 5).Civilians(2).PickUp(Health)
            .Then(hazard)
            .Jump(5, 4, prize: BombCar).PickUp(Health)
            .Rollers(3).Enemies(Thug, Brute, Runt).Civilians(1).Rubies()
            .Pyramid(Cask).Landmark(landmark)
            .Finish();

    /// <summary>
    /// A way that the rock comes down on, over its rubble and across the gaps that it leaves: a hazard on the flat after
    /// the chasm, and the runt that rides with the brute behind it.
    /// </summary>
    public Road Downfall(Func<Road, Road> hazard, Foe runt, string landmark) =>
        Through(Open).Start().Rubies()
            .Slope(60, -6).Civilians(2).Rubies()
            .Rockfall().PickUp(Rocket)
            .Hill(70, 6).Enemies(Runt, Thug).Rubies()
            .Bridge().Ambush(Thug).PickUp(Health)
            .Rockfall(2).Civilians(2).PickUp(Nitro)
            .Through(Dense).Slope(90, 12).Enemies(Thug, Brute).Rubies(12).PickUp(Copter)
            .Mill().PickUp(Health)
            .Kicker()
            .Chasm(prize: Flip)
            .Through(Settled).Flat(40).Rubies()
            .Then(hazard)
            .Rollers(3).Enemies(Brute, runt).Ambush(Runt).PickUp(Rocket, 0.4f).PickUp(Health)
            .Rockfall(2).Civilians(2)
            .Flat(60).Enemies(Thug).Landmark(landmark)
            .Finish();

    /// <summary>A pack's first ride from one landmark to another: civilians to eat, a first kicker, a few cars that bite back.</summary>
    public Road FirstRide(string start, string town) =>
        Through(Settled).Start().Landmark(start).Rubies()
            .Rollers(2).Rubies().Civilians(2)
            .Pyramid(Crate)
            .Through(Open).Hill(60, 5).Civilians(2).Rubies(10)
            .Valley(70, 6).Enemies(Runt).PickUp(Nitro)
            .Row(Fruit, Ball, Fruit, Ball)
            .Through(Garden).Slope(60, 6).Rubies(12)
            .Kicker()
            .Flat(50).Enemies(Runt, Runt).PickUp(Rocket)
            .Through(Settled).Row(Roller, Roller, Roller).Landmark(town).Civilians(2)
            .Slope(70, -6).Civilians(2).Rubies(10).PickUp(Health)
            .Flat(60).Enemies(Thug)
            .Stall(SmallCrate, Cask)
            .Rollers(2).Rubies(14).Civilians(2)
            .Finish();

    /// <summary>
    /// The first half of a sea pack's last level, all its dangers at once: the village under attack, the kegs, the
    /// crawlers, a bridge and a chasm for a ticket, the bursts from below and a pair of mines.
    /// </summary>
    public Road Onslaught(string landmark, string crawler, string burst, string mine) =>
        Through(Settled).Start().Landmark(landmark).Rubies().PickUp(Rocket)
            .Rollers(2).Enemies(Thug, Thug).Civilians(2)
            .Gate().PickUp(Nitro)
            .Kegs(2)
            .Through(Dense).Slope(80, 11).Enemies(Brute).Ambush(Runt, Thug).Rubies(10).PickUp(Health)
            .Trap(crawler, 2, spacing: 20).Civilians(1).PickUp(Rocket)
            .Hill(70, 6).Enemies(Brute).Rubies()
            .Through(Open).Bridge().Rubies(10).PickUp(Health)
            .Chasm(prize: Ticket)
            .Trap(burst, 2).Civilians(2).PickUp(Rocket)
            .Valley(80, 8).Enemies(Thug, Runt).Ambush(Runt).PickUp(Health)
            .Trap(mine, 2, spacing: 24).Rubies();

    /// <summary>
    /// Long swells split by chasms, with a bridge and a leap for a ticket over the cracks between them, its hazard once
    /// on the far side of the bridge; it ends the level by the landmark.
    /// </summary>
    public Road Rift(string hazard, string landmark) =>
        Rollers(3, 54, 5).Civilians(2).Rubies(12)
            .Chasm()
            .Through(Dense).Flat(40).Enemies(Runt).Rubies()
            .Hill(76, 8).Enemies(Thug, Runt).PickUp(Rocket)
            .Bridge().Civilians(2).Rubies()
            .Trap(hazard).PickUp(Health)
            .Through(Garden).Slope(70, 9).Enemies(Thug).Rubies(10)
            .Kicker(prize: Flip)
            .Chasm(prize: Ticket)
            .Flat(40).Rubies().PickUp(Health)
            .Through(Open).Valley(80, 8).Enemies(Brute, Runt).PickUp(Nitro)
            .Pyramid(Block, 4).Landmark(landmark)
            .Rollers(2).Enemies(Runt).Civilians(1).Rubies()
            .Finish();

    /// <summary>The long climb to a flip, and down into the woods over big rollers, for the last levels of a pack.</summary>
    public Road Summit() =>
        Slope(100, 16).Enemies(Thug, Runt.Armed).Civilians(1).Rubies(14)
            .Kicker(prize: Flip)
            .Through(Dense).Valley(90, 13).Enemies(Brute.Spiked, Thug).PickUp(Rocket)
            .Rollers(3, 54, 6).Civilians(3).Ambush(Thug.Sawing, Runt).Rubies(14).PickUp(Health);

    /// <summary>A kicker that a ticket hangs over, and a chasm after it into the gardens.</summary>
    public Road GardenLeap() =>
        Kicker(prize: Ticket)
            .Chasm()
            .Through(Garden).Flat(40).Rubies().PickUp(Rocket);

    /// <summary>Over a hill and down a flight of steps, past a wall of blocks, to a pit.</summary>
    public Road Descent() =>
        Hill(60, 6).Civilians(2).PickUp(Rocket)
            .Steps(4, -4, length: 28).Enemies(Thug, Thug.Spiked).Rubies(12)
            .Pyramid(Block, 4).PickUp(Health)
            .Pit()
            .Flat(40).Rubies().PickUp(Nitro);

    /// <summary>A row of rollers to push through, and an ambush on the hill behind them, up to a gate.</summary>
    public Road Corral() =>
        Rollers(2).Civilians(3).Rubies()
            .Row(Roller, Roller, Roller, Roller).PickUp(Rocket)
            .Hill(70, 8).Enemies(Thug).Ambush(Runt, Runt)
            .Gate().Rubies(6);

    /// <summary>The last climb against a brute, under a wrecking ball, and a last armed brute before the finish.</summary>
    public Road LastStand() =>
        Hill(90, 13).Enemies(Brute, Runt.Electric).Ambush(Thug).Civilians(1).PickUp(Health)
            .WreckingBall().Rubies()
            .Flat(60).Enemies(Brute.Armed).Civilians(1);

    // csharpier-ignore-end
}
