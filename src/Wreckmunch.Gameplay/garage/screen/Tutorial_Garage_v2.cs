namespace Wreckmunch.Gameplay;

/// <summary>Walks a new player through one speed upgrade and back to the lobby.</summary>
public sealed class Tutorial_Garage_v2 : Component
{
    /// <summary>The trigger that moves the overlay on by a step.</summary>
    public const string Tap = "tap";

    [FilledByRecipe]
    public Garage_v2_Controller_Upgrade_Car garage_V2_Controller_Upgrade_Car;

    [FilledByRecipe]
    public Button btnSpeed;

    [FilledByRecipe]
    public Button btnBuy;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Animator animController;

    public void ShowTutorial()
    {
        animController.Enabled = true;
        btnSpeed.Clicked.SetListener(() => Step(garage_V2_Controller_Upgrade_Car.SpeedClick));
        btnBuy.Clicked.SetListener(() => Step(garage_V2_Controller_Upgrade_Car.SpeedBuyUpgTutorial));
        btnExit.Clicked.SetListener(Finish);
    }

    private static void Finish()
    {
        Audio.Play(Audio.ButtonClick);
        AnalyticsManager.LogBoth(EventCategoty.tutorial, EventAction.tutorial_flow, "garage_finish");
        Game.GoToLobby();
    }

    private void Step(Action deed)
    {
        deed();
        animController.SetTrigger(Tap);
    }
}
