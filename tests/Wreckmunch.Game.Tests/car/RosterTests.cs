/*
 * Judges the whole roster by racing it and by comparing its figures. RaceEach boots a sandbox once
 * and passes each of its cars through SecondsToWin twice, stock and upgraded. SecondsToWin loads
 * the race from the lobby, checks a thrown bomb, and lets an Autopilot drive to the end. The other
 * two tests need no game and read only the tables.
 */
namespace Wreckmunch.Tests;

/// <summary>Whatever its outline and wheels, every car that a player can own is fit to race.</summary>
public sealed class RosterTests
{
    /// <summary>A process takes longer to warm up than a race to run, so each one races several cars.</summary>
    private const int CarsPerProcess = 5;

    /// <summary>
    /// Chunks run side by side, and the last one may be smaller: 12 cars would split into 5, 5 and
    /// 2.
    /// </summary>
    [Fact]
    [LongRunning(Seconds = 30)]
    public void EveryCarBombsBitesAndWinsBothStockAndFullyUpgraded() =>
        Parallel.ForEach(CarRoster.All.Select(row => row.Id).Chunk(CarsPerProcess), RaceEach);

    [Fact]
    public void NoBuildOutweighsTwoRanks()
    {
        // Neighbouring ranks may overlap; only a lead of two ranks must show in strength.
        foreach (var car in CarRoster.All)
            Assert.All(
                CarRoster.All.Where(better => better.Rank >= car.Rank + 2),
                better => Assert.True(Strength(better) > Strength(car), $"{better.File} is weaker than {car.File}.")
            );

        // A product lets one stat make up for another: 0.8 of the health with 1.3 of the bite
        // gives 1.04 of the strength.
        static float Strength(CarRow row) => row.Health(0) * row.Bite(0) * row.TopSpeed(0);
    }

    [Fact]
    public void EachCarsNumberIsNamedAfterItsArt()
    {
        var named = typeof(CarNumbers)
            .GetFields()
            .Select(field => (Name: field.Name.ToLowerInvariant(), Number: (int)field.GetValue(null)!));

        // Compares the sequences in order, so a swapped pair fails as well as a wrong number.
        Assert.Equal(CarRoster.All.Select(row => (row.File, row.Id)), named);
    }

    private static void RaceEach(int[] cars) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            foreach (var car in cars)
            {
                var stock = SecondsToWin(game, new(Level: "3", Car: car, Upgrades: 0));
                var upgraded = SecondsToWin(game, new(Level: "3", Car: car, Upgrades: 3));
                Assert.True(upgraded < stock, $"Car {car} took {stock} s stock and {upgraded} s upgraded.");
            }
        });

    private static float SecondsToWin(GameRun game, RaceChoice choice)
    {
        game.Open(SceneNames.Lobby);
        choice.Load(game);
        game.ReachTheStart();
        var car = RaceSteps.Race.Player;
        // Indexes the roster by car id, which relies on each id being the row's position.
        Assert.StartsWith(CarRoster.All[choice.Car].Template, car.Owner.Name);
        Assert.True(ThrowsBombClear(game, car), $"The bomb did not get clear: {choice}");

        var pilot = new Autopilot(game);
        var hasBitten = false;
        // Latches: one bite at any moment of the race is enough, even if the count drops back to
        // zero.
        var outcome = pilot.Drive(() => hasBitten |= car.collCus > 0);
        Assert.True(outcome == Autopilot.Outcome.Won, $"{outcome} at {car.Owner.X} m: {choice}");
        Assert.True(hasBitten, $"No car was bitten: {choice}");
        return pilot.Seconds;
    }

    private static bool ThrowsBombClear(GameRun game, Car2DController car)
    {
        game.Seconds(1);
        game.Player.Tap(Key.Space);
        var bomb = Scenes.Find("Bomb_0");
        game.Seconds(0.3f);
        // Clear means more than one unit behind the car's left edge. A bomb that is missing or
        // already inactive fails too.
        return bomb.OrNull() is { Active: true } shown && shown.X < car.Require<PolygonCollider>().Bounds.Left - 1;
    }
}
