/*
 * Shows the player's rubies and energy and offers a restart in the loan car. Init makes a window
 * from the template, OnEnable fills it and hooks up its buttons, and closeWindow only switches it
 * off. Restart_clic starts the race, if there is energy for it, and then closes the window.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Offers a player who is stuck one go at the level in the second car, fully equipped.</summary>
public sealed class CANT_PASS_A_LEVEL_script2 : Component
{
    public const string Template = "GUI/CANT_PASS_A_LEVEL_script2";

    private const int LoanCar = CarNumbers.Harvester;

    [FilledByRecipe]
    public Button restart;

    [FilledByRecipe]
    public Button close;

    [FilledByRecipe]
    public Label ruby;

    [FilledByRecipe]
    public Label fuel;

    [FilledByRecipe]
    public SceneObject inf;

    public static void Init() => Resources.Require<SceneObject>(Template).Instantiate();

    public void closeWindow() => Owner.Active = false;

    public void Restart_clic()
    {
        // Without energy the buy window opens and this one stays open, so the player can try
        // again.
        if (!GameEnergyLogic.isEnoughForRace)
        {
            GUI_shop.instance.ShowBuyCanvasWindow(isCoins: false);
            return;
        }

        var shop = Progress.shop;
        var ownCar = shop.activeCar;
        shop.activeCar = LoanCar;
        Array.Fill(shop.Cars[LoanCar].premiumEquipped, true);
        RaceRestart.Current.Run();
        // The loan covers only the call of Run; afterwards the player's own choice of car is back
        // in shop.
        shop.activeCar = ownCar;
        shop.driveOnTankominato = false;
        closeWindow();
    }

    protected override void OnEnable()
    {
        ruby.Text = $"{Progress.shop.currency}";
        fuel.Text = $"{Progress.gameEnergy.energy}";
        inf.Active = GameEnergyLogic.IsUnlimited;
        fuel.Owner.Active = !GameEnergyLogic.IsUnlimited;
        restart.Clicked.AddListener(Restart_clic);
        close.Clicked.AddListener(closeWindow);
    }

    protected override void OnDisable()
    {
        restart.Clicked.RemoveListeners();
        close.Clicked.RemoveListeners();
    }
}
