/*
 * Checks how the winter book turns stored progress into parts, chapters and a car. The page
 * evaluates kills, ownership and distance as it opens, so each test fills Progress.shop first and
 * calls OpenPage afterwards. The results are read from the same shop flags and from the page's
 * buttons and texts.
 */
namespace Wreckmunch.Tests;

/// <summary>The winter book: its parts won by kills, a car owned from elsewhere, and its chapter claims.</summary>
public sealed class WinterPageTests
{
    private static NewYearController Page => Scenes.Find<NewYearController>()!;

    private static void OpenPage(GameRun game)
    {
        game.Boot();
        game.Open(NewYearController.SpareScene);
        game.Seconds(1.5f);
    }

    [Theory]
    [InlineData(-5, false)]
    [InlineData(-1, false)]
    // Kills equal to the goal win the part.
    [InlineData(0, true)]
    public void APartIsWonWhenItsKillsReachTheGoal(int overGoal, bool collect) =>
        Sandbox.Run(game =>
        {
            var shop = Progress.shop;
            var targets = WinterEventConfig.instance.Config.KillTargets;
            // A goal of zero would be met without a single kill, and the rows below the goal would
            // then prove nothing.
            Assert.All(targets, target => Assert.True(target > 0));
            (shop.CollKill1WinterCar, shop.CollKill2WinterCar, shop.CollKill3WinterCar) = (
                targets[0],
                targets[1],
                targets[2]
            );
            // The first three parts stand exactly at their goals, so only the fourth decides. With
            // -1 it is one kill short, and the race button stays instead of the collect button.
            shop.CollKill4WinterCar = targets[3] + overGoal;
            OpenPage(game);

            Assert.Equal(
                (true, true, true, collect),
                (
                    shop.Get1partForWinterCar,
                    shop.Get2partForWinterCar,
                    shop.Get3partForWinterCar,
                    shop.Get4partForWinterCar
                )
            );
            Assert.Equal((collect, !collect), (Page.Collect.Owner.Active, Page.Race2.Owner.Active));
            Assert.Equal($"/{targets[3]}", Page.TextNeed[3].Text);
        });

    [Fact]
    public void ACarOwnedFromElsewhereClosesEveryChapterAndTheOffer() =>
        Sandbox.Run(game =>
        {
            // No chapter is marked as done, so owning the car has to close all three by itself.
            Progress.shop.Cars[CarNumbers.Blizzard].equipped = true;
            OpenPage(game);
            var shop = Progress.shop;
            Assert.Equal(
                (true, true, true),
                (shop.EventWinterPart1Completed, shop.EventWinterPart2Completed, shop.EventWinterPart3Completed)
            );
            Assert.False(Page.BuyNowGo.Active);
            Assert.True(game.Player.CanClick("Winter garage"));
        });

    [Fact]
    public void ACompletedAvalancheRunWinsTheCarAndTheGarageHandsItOver() =>
        Sandbox.Run(game =>
        {
            var shop = Progress.shop;
            shop.EventWinterPart1Completed = shop.EventWinterPart2Completed = shop.EventWinterPart3_0Completed = true;
            // The stored distance stands for a finished run. Opening the page turns it into the
            // completed third part and resets it to 0, so the same run is not counted again.
            shop.ValentineMaxDistance = 700;
            OpenPage(game);
            Assert.Equal((true, 0), (shop.EventWinterPart3Completed, shop.ValentineMaxDistance));

            game.Player.Click("Winter garage");
            // The car is checked only once the garage is the active scene, since the click merely
            // starts the way there.
            game.Until("the garage", () => Scenes.Active.Name == SceneNames.Garage);
            Assert.Equal((true, CarNumbers.Blizzard), (shop.Cars[CarNumbers.Blizzard].equipped, shop.activeCar));
        });
}
