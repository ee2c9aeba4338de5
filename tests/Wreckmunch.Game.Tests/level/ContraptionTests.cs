/*
 * Puts one trap or prop in the path of a car in a real race and judges it by what is left
 * afterwards: health lost, a gate gone, a collider switched on or a revive. Each test first calls
 * PutOnTheRoad, which starts the race and so must come before a read of Car's position, and then
 * waits for the car to get beyond the piece or for the game to change state. A car that gets stuck
 * fails in the wait, before the checks after it are reached.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>The moving traps and the small props, as the spare scene and the regions build them, in a real car's way.</summary>
public sealed class ContraptionTests
{
    /// <summary>
    /// Looked up at each use and not kept, so it is the player of the race now running.
    /// </summary>
    private static Car2DController Car => Race.Player;

    [Theory]
    [InlineData("Trap_Ram")]
    [InlineData("Trap_RisingSpikes")]
    [InlineData("Trap_FallingRock")]
    [InlineData("Trap_Stamper")]
    [InlineData("city_Stamper")]
    [InlineData("wilds_Ram")]
    public void ATrapHurtsTheCarAndLetsItPass(string template) =>
        Sandbox.Run(game =>
        {
            DrivePast(game, PutOnTheRoad(game, template), 15);
            // A fraction above 0.99 means that the trap missed, and one below 0.5 that it took
            // more than half of the health.
            Assert.InRange(Car.HealthModule._Barrel.Fraction, 0.5f, 0.99f);
        });

    [Theory]
    [InlineData("Prop_Cage")]
    [InlineData("cove_Cage")]
    [InlineData("wilds_Cage")]
    public void ACageBreaksAsTheCarDrivesThroughIt(string template) =>
        Sandbox.Run(game =>
        {
            var cage = PutOnTheRoad(game, template);
            DrivePast(game, cage, 15);
            Assert.False(cage.FindChild("gate")!.Active);
        });

    [Theory]
    [InlineData("Prop_Hatch", "crate")]
    [InlineData("city_Hatch", "box")]
    public void AHatchLetsThePlayerThroughAndShutsBehindHim(string template, string crate) =>
        Sandbox.Run(game =>
        {
            var hatch = PutOnTheRoad(game, template);
            var wall = hatch.FindChild(crate)!.Require<BoxCollider>();
            DrivePast(game, hatch, 20);
            // Being 20 beyond the hatch already shows that the car was let through, so only the
            // shutting is left to check.
            Assert.True(wall.Enabled);
        });

    [Fact]
    public void TheFishSwallowsTheCarWhichIsRevivedBeyondIt() =>
        Sandbox.Run(game =>
        {
            var fish = PutOnTheRoad(game, "Trap_Fish");
            // The count is read only once the state is Revive, when the catch has happened.
            game.UntilState(Game.gameState.Revive);
            Assert.Equal(1, Preferences.GetInt($"{EasterTrapOnOff._prefix}0"));

            game.DriveUntil(new(game), "the road beyond", () => Car.Owner.X > fish.X + 60);
            Assert.Equal(Game.gameState.Race, Game.currentState);
        });

    private static SceneObject PutOnTheRoad(GameRun game, string template)
    {
        Progress.settings.offEnemy = false;
        game.StartRace();
        // The piece stands 55 ahead of the car, measured after the start because the car's place
        // is known only then.
        return Resources.Require<SceneObject>(template).Instantiate(new Vector3(Car.Owner.X + 55, 0, 0));
    }

    /// <summary>Lets the car drive on until it is this far beyond the piece, as it does within a few seconds.</summary>
    private static void DrivePast(GameRun game, SceneObject piece, float beyond) =>
        game.Until("the road beyond", () => Car.Owner.X > piece.X + beyond, seconds: 6);
}
