/*
 * Gives the garage tests their way in and their hands: Begin boots the game, prepares the save and
 * enters, after which Click and OpenCar act on the open scene.
 */
namespace Wreckmunch.Tests;

/// <summary>A player in the garage.</summary>
internal sealed class GarageVisit(GameRun game)
{
    public const string Unbuilt = "still being built";

    public static Garage_v2_Controller Garage => Scenes.Find<Garage_v2_Controller>()!;

    /// <summary>
    /// Null when the lift is empty; more than one model there throws, so a model left behind is
    /// noticed.
    /// </summary>
    public static string? ModelOnLift =>
        Garage.controller_Upgrade_Car.parantToSpawnCar.Children.SingleOrDefault().OrNull()?.Name;

    public static GarageVisit Begin(GameRun game, int rubies = 0, Action<Progress.Shop>? arrange = null)
    {
        game.Boot();
        Progress.shop.currency = rubies;
        // Runs after the rubies are set, so a test may override them, and before the garage opens
        // and reads the save.
        arrange?.Invoke(Progress.shop);
        return new GarageVisit(game).Enter();
    }

    public GarageVisit Enter()
    {
        game.Open(SceneNames.Garage);
        game.Until("the cover to lift", () => !Garage.preloader.Active);
        return this;
    }

    public void Click(params string[] controls) => Array.ForEach(controls, game.Player.Click);

    public void OpenCar(int id)
    {
        Click("CARS");
        var card = Garage.tabs[(int)GarageTab.Cars].Items[id].Owner;
        // The card may lie outside the visible part of the list, so it is scrolled to the middle
        // and given time to settle before the click.
        card.GetInParents<ScrollView>()!.CentreOn(card);
        game.Seconds(0.5f);
        Click(card.Name);
    }
}
