using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

/// <summary>
/// The shapes of the nine patterns that a region's endless, arena, mission and boss levels are chained from, told in
/// the region's own words. A convoy drives these too, so the ground is unbroken, and each ends at the height at which
/// it began. A region takes <see cref="All"/>, or lists the shapes that it keeps beside patterns of its own.
/// </summary>
internal sealed class PatternShapes(Vocabulary words)
{
    /// <summary>The nine in the order in which the meadow has them.</summary>
    public Func<Road, Road>[] All => [Rollers, Village, Launch, Hollow, Terraces, Hilltop, Bumps, Lookout, Leap];

    public Func<Road, Road> Rollers =>
        static road => road.Rollers(3).Rubies(12).PickUp(Nitro).Hill(60, 5).PickUp(Health);

    public Func<Road, Road> Village =>
        road =>
            road.Through(Settled)
                .Flat(50)
                .Landmark(words.Landmark)
                .Rubies()
                .Row(Roller, Roller)
                .Hill(76, 7)
                .PickUp(Rocket)
                .Gate()
                .PickUp(Health);

    public Func<Road, Road> Launch => static road => road.Slope(80, 10).Rubies(10).Kicker().NoEnemies().PickUp(Rocket);

    public Func<Road, Road> Hollow =>
        road =>
            road.Through(Dense)
                .Valley(90, 8)
                .Rubies(12)
                .PickUp(Health)
                .Then(words.Hazard)
                .NoEnemies()
                .Hill(60, 4)
                .PickUp(Nitro);

    public Func<Road, Road> Terraces =>
        static road =>
            road.Through(Garden)
                .Steps(3, 2.5f)
                .Rubies(10)
                .Mill()
                .PickUp(Rocket)
                .Slope(80, -7.5f)
                .Rubies()
                .PickUp(Nitro);

    public Func<Road, Road> Hilltop =>
        road =>
            road.Hill(100, 11).Rubies(14).PickUp(Rocket).Row(Crate, words.Heavy, Crate).Valley(60, 4).PickUp(Health);

    public Func<Road, Road> Bumps =>
        road =>
            road.Through(words.Bumps)
                .Rollers(2, 52, 3.5f)
                .Rubies()
                .PickUp(Nitro)
                .Then(words.BumpsHazard)
                .Flat(30)
                .PickUp(Health);

    public Func<Road, Road> Lookout =>
        road =>
            road.Through(Settled)
                .Slope(60, -5)
                .Rubies()
                .Row(Fruit, Ball, Fruit)
                .Landmark(words.Lookout)
                .PickUp(Rocket)
                .Slope(words.LookoutClimb, 5)
                .PickUp(Nitro);

    public Func<Road, Road> Leap =>
        road =>
            road.Through(words.Leap)
                .Jump(4, 4)
                .NoEnemies()
                .Rollers(2)
                .Rubies(10)
                .PickUp(Health, 0.2f)
                .Then(words.LeapEnd)
                .PickUp(DamageX2);
}
