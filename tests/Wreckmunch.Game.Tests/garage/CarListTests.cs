/*
 * Sets two cars against each other in the garage's car list and checks the result, the way to the
 * lift and the sounds. Each fight starts from a garage visit, picks two cars by button and clicks
 * FIGHT, after which game time has to pass before anything is read.
 */
using static Wreckmunch.Tests.GarageVisit;

namespace Wreckmunch.Tests;

public sealed class CarListTests
{
    /// <summary>
    /// Both sounds must be heard during a fight, and neither may outlast it.
    /// </summary>
    private static readonly string[] Loops = [Audio.ButtonClick, "CartoonFight"];

    [Fact]
    public void TheStrongerCarWinsAndCanBeTakenToTheLift() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game);
            var list = Garage.carList_Controller;
            visit.Click("All cars", "Car 1", "Car 3", "FIGHT");
            game.Seconds(5);
            Assert.True(list.StatArrowBeter.GetBool(GarageCarList_Controller.IsLess));
            // The pattern accepts 50 to 69 percent with at most one decimal.
            Assert.Matches(@"^[56]\d(\.\d)?%$", list.Right.FightPercentText.Text);

            visit.Click("Go to right");
            // The buttons count from 1 and the roster from 0, so "Car 3" is entry 2.
            game.Until("the car on the lift", () => ModelOnLift == CarRoster.All[2].Model && !list.IsOpen);
        });

    [Fact]
    public void AFightThatIsCutShortFallsSilent() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game);
            // A fight can be cut short by Escape, by choosing another car or by leaving for
            // another scene. Each has to stop the sounds.
            Action[] interruptions =
            [
                () => game.Player.Tap(Key.Escape),
                () =>
                {
                    visit.Click("Car 3");
                    game.Seconds(3);
                },
                () => game.Open("Spare_blueprints"),
            ];
            foreach (var interrupt in interruptions)
            {
                // Every round enters the garage anew, because the interruption before it may have
                // closed the list or left the scene.
                visit.Enter().Click("All cars", "Car 1", "Car 2", "FIGHT");
                game.Seconds(1.5f);
                Assert.All(Loops, loop => Assert.True(Audio.IsSoundPlaying(loop)));

                interrupt();
                game.Seconds(2);
                Assert.All(Loops, loop => Assert.False(Audio.IsSoundPlaying(loop)));
                Assert.False(Scenes.IsLoaded(SceneNames.Lobby));
            }
        });
}
