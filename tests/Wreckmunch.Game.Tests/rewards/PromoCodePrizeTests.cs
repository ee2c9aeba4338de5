/*
 * Enters a bundled code through the menu and checks that the prize shown is of the kind `Car` and
 * carries the sprite of the car with id 14.
 */
namespace Wreckmunch.Tests;

public sealed class PromoCodePrizeTests
{
    /// <summary>The car that the bundled codes document gives outright is drawn as itself, not as a car's icon.</summary>
    [Fact]
    public void ACarGivenOutrightIsDrawnAsThatCar() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Open("Spare_Core");
            Game.OnStateChange(Game.gameState.Menu);
            game.Player.Click("Settings");
            game.Player.Click("CODES");
            game.Player.Click("Code");
            game.Player.Type("boneyard");
            game.Player.Click("OK");
            // The code is typed in lower case but recorded in capitals, so the wait looks for the
            // capitals.
            game.Until("the prize", () => Progress.settings.SecretCodesGated.Contains("BONEYARD"));

            var codes = Scenes.Find<Settings_code>()!;
            // `Single` also fails when no reward object is active, or more than one.
            var prize = codes.RewardsList.Single(reward => reward.Obj.Active);
            Assert.Equal(Settings_code.Rewards.Car, prize.Tupe);
            Assert.Equal(GarageConfigV2.instance.Cars.Find(row => row.id == 14)!.sprite, prize.Picture!.Sprite);
        });
}
