namespace Wreckmunch.Gameplay;

/// <summary>The garage: a lift with the chosen car, four tabs of things to own, and the pages that they open.</summary>
public sealed partial class Garage_v2_Controller : Component
{
    /// <summary>The bool by which all of the garage's animators show and hide.</summary>
    public const string IsOn = "is_ON";

    private const float SecondsUnderCover = 0.4f;

    /// <summary>A drone that the garage opens on is looked up in the daily bonus only up to this one.</summary>
    private const int LastDroneGivenOnArrival = Drones.Cupidrone;

    [FilledByRecipe]
    public SceneObject preloader;

    [FilledByRecipe]
    public Label txtCarNameScreen;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Garage_v2_Controller_Upgrade_Car controller_Upgrade_Car;

    [FilledByRecipe]
    public Garage_v2_Controller_Upgrade_Other controller_Upgrade_Other;

    [FilledByRecipe]
    public Tutorial_Garage_v2 controller_Tutorial_Garage_v2;

    [FilledByRecipe]
    public GarageCarList_Controller carList_Controller;

    [FilledByRecipe]
    public OpenPremiumShop openPremium;

    [FilledByRecipe]
    public Garage_v2_BuyNow_And_Daily garage_V2_BuyNow_And_Daily;

    /// <summary>Every car's stats, by its id.</summary>
    [NotCopied]
    public List<Stats> listStats { get; } = [];

    private static GarageConfigV2 Config => GarageConfigV2.instance;

    private static Progress.Shop Save => Progress.shop;

    public void NoMoney() => openPremium.ShowBuyCanvasWindow(true);

    /// <summary>Folds away the gadgets of the model on the lift.</summary>
    public void GadgetsOff()
    {
        foreach (var id in Gear.GadgetIds)
            controller_Upgrade_Car.RaiseGadget(id, false);
    }

    protected override void OnEnable()
    {
        // In the state of the screen before, the back key would also leave for the lobby from under an open window.
        Game.currentState = Game.gameState.Shop;
        if (!Save.isFirstShowNewGarage)
            GroundEarlyDrones();

        Progress.SettleRentals();
        Gear.Share();
        NotifiMainBtn();
        Game.actionNotifiGarage = CatchUp;
        BossCar.PutBeatenOnSale();
        if (Save.TutorialGarage)
            controller_Tutorial_Garage_v2.ShowTutorial();
        Save.TutorialGarage = false;

        preloader.Active = carList_Controller.Owner.Active = true;
        btnExit.Clicked.SetListener(Leave);
        AttachTabs();
        StartRoutine(InitGarage(TakeHandOver()));
        if (!Audio.isBackgroundMusicPlaying)
            Audio.PlayBackgroundMusic(Game.InterfaceMusic);
    }

    protected override void OnDisable() => Game.actionNotifiGarage = null;

    // With nothing open over it, the back key presses the exit button itself.
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        if (carList_Controller.IsOpen)
            carList_Controller.Hide();
        else if (controller_Upgrade_Other.garageBlueprints.IsOpen)
            controller_Upgrade_Other.garageBlueprints.exit();
    }

    private static void GroundEarlyDrones()
    {
        for (var id = Drones.Bomber; id <= Drones.Cyclops; id++)
            Save.DroneActive(id) = false;
        Save.isFirstShowNewGarage = true;
    }

    /// <summary>Follows what the last screen asked to see: a car becomes the active one, a drone is returned.</summary>
    private static int? TakeHandOver()
    {
        int? drone = null;
        if (Save.GotoGarageOutIncubator)
        {
            Save.activeCar = Eggs.CarOf(Save.Incubator_CurrentEggNum) ?? Save.activeCar;
            drone = Eggs.DroneOf(Save.Incubator_CurrentEggNum);
        }

        if (Save.gotoDroneStash)
            (drone, Save.gotoDroneStash, Save.idGoToDroneStash) = (Save.idGoToDroneStash, false, -1);
        return drone;
    }

    private static bool IsDrivable(int carId) => Save.Cars[carId] is { equipped: true } or { equippedTime: true };

    private static void Leave()
    {
        Audio.Play(Audio.ButtonClick);
        if (IsDrivable(Save.activeCar))
            Save.carsForMeInGarage = Save.activeCar;
        else
            Save.activeCar = Save.carsForMeInGarage;
        Game.GoToLobby();
    }

    /// <summary>Builds the screen behind its cover, a little in each frame.</summary>
    private IEnumerator<Wait> InitGarage(int? firstDrone)
    {
        OffAllAnimPane();
        listStats.Clear();
        foreach (var row in Config.Cars)
        {
            listStats.Add(Stats.Of(row.id));
            yield return Wait.Frame;
        }

        foreach (var tab in Enum.GetValues<GarageTab>())
        {
            FillList(tab);
            yield return Wait.Frame;
        }

        controller_Upgrade_Other.ShowLoadedBomb();
        controller_Upgrade_Other.ActiveDroneInScreen();
        if (firstDrone is { } drone)
        {
            BtnMainClick(GarageTab.Drones);
            OpenDronePage(drone, mayBeGiven: drone <= LastDroneGivenOnArrival);
        }
        else
        {
            yield return controller_Upgrade_Car.SwapCar(Save.activeCar, needSound: true);
            BtnMainClick(GarageTab.Cars);
            OpenCarPage(Save.activeCar);
        }

        yield return Wait.RealSeconds(SecondsUnderCover);
        Save.GotoGarageOutIncubator = false;
        preloader.Active = false;
    }
}
