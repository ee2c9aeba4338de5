/*
 * Walks through the garage lesson step by step, pressing shaded places before each lit control.
 * The save starts with TutorialGarage set and 250 rubies.
 */
using static Wreckmunch.Tests.GarageVisit;

namespace Wreckmunch.Tests;

public sealed class GarageLessonTests
{
    // Whatever lies in the shade around the lit control, a press there neither acts nor moves the lesson on.
    [Fact]
    public void OnlyTheLitControlAnswersDuringTheLesson() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game, 250, shop => shop.TutorialGarage = true);
            // The button that opens the car list, the car on the lift, and a point 4 pixels in
            // from the screen's far corner.
            Vector2[] shaded =
            [
                Garage.carList_Controller.ShowBut.Box.ScreenRect.Centre,
                Garage.controller_Upgrade_Car.parantToSpawnCar.Box.ScreenRect.Centre,
                new(Screen.Width - 4, Screen.Height - 4),
            ];
            // The rubies are checked before the step's own click, so the 250 spent by Lesson buy
            // first show as 0 at Lesson exit.
            foreach (var (step, rubies) in new[] { ("Lesson speed", 250), ("Lesson buy", 250), ("Lesson exit", 0) })
            {
                game.Seconds(1);
                foreach (var point in shaded)
                    game.Player.Click(point);
                game.Seconds(2);

                Assert.True(Scenes.IsLoaded(SceneNames.Garage) && game.Player.CanClick(step), step);
                Assert.Equal(rubies, Progress.shop.currency);
                Assert.False(game.Player.CanClick(Garage.carList_Controller.CloseBut.Owner.Name));
                visit.Click(step);
            }
            game.Until("the lobby", () => Scenes.IsLoaded(SceneNames.Lobby));
        });
}
