/*
 * Shows one bomb, gadget or drone and offers at most one button for it. Init records the item, its
 * kind and its day, redraws, and sends a drone to the lift. Redraw fills in the texts through
 * DrawGear or DrawDrone, then lets FittingButton choose the button from what is owned, fitted or
 * waiting as an egg. Refresh repeats this once the lift has a new model. Since shownId may be
 * null, anything that reads _intId needs that check first; OnPage makes it for the buttons.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The garage's page for one bomb, gadget or drone, with the one thing that can be done about it.</summary>
public sealed partial class Garage_v2_Controller_Upgrade_Other : Component
{
    private const string IsOn = Garage_v2_Controller.IsOn;
    private const float SecondsBeforeDetails = 0.5f;

    /// <summary>By drone id.</summary>
    private static readonly string[] DroneDescriptions =
    [
        "MR. BOMBASTIC DESCRIPTION",
        "BEERANHA DESCRIPTION",
        "FIREFLY DESCRIPTION",
        "CUPIDRONE DESCRIPTION",
        "CYCLOPS DESCRIPTION",
        "CRAB DESCRIPTION",
        "DESCRIPTION BUNNY",
    ];

    [FilledByRecipe]
    public Garage_v2_Controller garageController;

    [FilledByRecipe]
    public Garage_v2_Full_Blueprints garageBlueprints;

    [FilledByRecipe]
    public Animator animBlueprints;

    [FilledByRecipe]
    public Animator animDescription;

    [FilledByRecipe]
    public SceneObject objSreenOnPanel;

    [FilledByRecipe]
    public Picture imgBlueprints;

    [FilledByRecipe]
    public Label txtName;

    [FilledByRecipe]
    public Label txtDesription;

    [FilledByRecipe]
    public Button btnBlueprints;

    [FilledByRecipe]
    public Button btnBuyCystal;

    [FilledByRecipe]
    public Button btnBuyUsd;

    [FilledByRecipe]
    public Button btnBuyUnlock;

    [FilledByRecipe]
    public Button btnBuyEquip;

    [FilledByRecipe]
    public Button btnBuyUnequip;

    [FilledByRecipe]
    public Label txtPriceCrystal;

    [FilledByRecipe]
    public Label txtPriceUsd;

    [FilledByRecipe]
    public Label txtUnlocked;

    private GarageTab kind;

    /// <summary>The item on the page; null once a tab has taken the page's place.</summary>
    private int? shownId;

    /// <summary>
    /// Kept so that a purchase can run Init again with the same day.
    /// </summary>
    private int? _dayTemp;

    private static GarageConfigV2 Config => GarageConfigV2.instance;

    /// <summary>
    /// Throws rather than falling back on some default item, so a missing check on shownId shows up
    /// at once.
    /// </summary>
    private int _intId => shownId ?? throw new InvalidOperationException("No item is shown.");

    private Garage_v2_Controller_Upgrade_Car CarPage => garageController.controller_Upgrade_Car;

    private ForListGarage Drone => Config.Drons[_intId];

    /// <summary>
    /// Any kind but bombs is looked up as a gadget, so this is not for drones. The shown id must
    /// have a row in the config.
    /// </summary>
    private ForListGadjetAndBomb GearRow => (kind == GarageTab.Bombs ? Config.Bomb(_intId) : Config.Gadget(_intId))!;

    private string Product => Purchaser.TakeSkuDroneThroughId(_intId);

    /// <param name="_id">The item to show.</param>
    /// <param name="_kind">Whether it is a drone, a gadget or a bomb.</param>
    /// <param name="_day">The day on which the daily bonus gives it, if it does.</param>
    public void Init(int _id, GarageTab _kind, int? _day)
    {
        (shownId, kind, _dayTemp) = (_id, _kind, _day);
        Redraw();
        // Only drones stand on the lift themselves. A bomb or a gadget leaves the present model
        // there.
        if (kind == GarageTab.Drones)
            CarPage.SwapDrone(_id);

        objSreenOnPanel.Active = true;
        // The blueprint and the description come in half a second after the page.
        CallLater(SecondsBeforeDetails, ShowDetails);
    }

    /// <summary>Catches up with the save, and with the lift: a gadget has no button until a car is there to try it on.</summary>
    public void Refresh()
    {
        // The player may have gone to a tab while the lift was moving. There is then no item to
        // redraw, but the displays of fitted equipment are still brought up to date.
        if (shownId is not null)
            Redraw();
        ShowFitted(_needAnimMax: false);
    }

    protected override void OnCreate() => AttachEventsButtons();

    private void AttachEventsButtons()
    {
        OnPage(btnBlueprints, BlueprintsShow);
        OnPage(btnBuyCystal, BuyCristal);
        OnPage(btnBuyUsd, BuyUsd);
        OnPage(btnBuyUnlock, BuyUnlock);
        OnPage(btnBuyEquip, Equip);
        OnPage(btnBuyUnequip, Unequip);
        AttachSlotButtons();
    }

    /// <summary>The page can still be touched while it fades out, when it has no item any more.</summary>
    private void OnPage(Button button, Action handler) =>
        button.Clicked.SetListener(() =>
        {
            if (shownId is not null)
                handler();
        });

    private void ShowDetails()
    {
        animBlueprints.SetBool(IsOn, true);
        animDescription.SetBool(IsOn, true);
    }

    private void Redraw()
    {
        // The label is shared with the car page, so whatever it said before is cleared first; here
        // only DrawDrone may show it again.
        garageController.garage_V2_BuyNow_And_Daily.Hide();
        if (kind == GarageTab.Drones)
            DrawDrone(Drone);
        else
            DrawGear(GearRow);
        Offer(FittingButton());
    }

    private void DrawGear(ForListGadjetAndBomb row)
    {
        Describe(row.spriteBluprints, row.name, row.description);
        txtPriceUsd.Text = txtPriceCrystal.Text = Rubies.Text(row.price);
        // Does nothing while no car is on the lift. When ChangeModel has set one down, it folds
        // the gadgets away and then calls Refresh, which comes back here and raises this one.
        if (kind == GarageTab.Gadgets)
            CarPage.RaiseGadget(row.id, true);
    }

    private void DrawDrone(ForListGarage row)
    {
        // The descriptions are indexed by drone id, here 0 to 6, so a new drone needs an entry at
        // its own position or this throws.
        Describe(row.spriteBluprints, row.carDronName, DroneDescriptions[row.id]);
        txtPriceUsd.Text = Rubies.TextOr(Product, row.priceRuby);
        txtPriceCrystal.Text = Rubies.Text(row.priceRuby);
        // With its egg in hand a drone points to the incubator, without it to the cave.
        txtUnlocked.Text = Loc.Text(Drones.HasEgg(row.id) ? UnlockRoutes.IncubatorKey : UnlockRoutes.CaveKey);
        // Firefly, Crab and Bunny never get the label, nor does a drone that is owned.
        if (row.id is not (Drones.Firefly or Drones.Crab or Drones.Bunny) && !Drones.IsOwned(row.id))
            garageController.garage_V2_BuyNow_And_Daily.Show(BuyUsd, Car: false, _dayTemp, row.id, eqipedTime: false);
    }

    private void Describe(Sprite? blueprint, string nameKey, string descriptionKey)
    {
        imgBlueprints.Sprite = blueprint;
        txtName.Text = Loc.Text(nameKey);
        txtDesription.Text = Loc.Text(descriptionKey);
    }

    /// <summary>
    /// The arms are tried from the top. A gadget has no button until a car is on the lift. An owned
    /// drone is settled before the egg is looked at; an unowned Firefly costs rubies until its egg
    /// is held and then leads to the unlock route, as an unowned Cyclops does from the start. The
    /// remaining drones go to the store.
    /// </summary>
    private Button? FittingButton() =>
        (kind, _intId) switch
        {
            (GarageTab.Bombs, var id) => Gear.OwnsBomb(id) ? SwitchButton(Gear.IsBombLoaded(id)) : btnBuyCystal,
            (GarageTab.Gadgets, _) when CarPage._controllerCar == null => null,
            (GarageTab.Gadgets, var id) => Gear.OwnsGadget(id) ? SwitchButton(Gear.IsGadgetOn(id)) : btnBuyCystal,
            (_, var id) when Drones.IsOwned(id) => SwitchButton(Progress.shop.DroneActive(id)),
            (_, Drones.Firefly) when !Drones.HasEgg(Drones.Firefly) => btnBuyCystal,
            (_, Drones.Firefly or Drones.Cyclops) => btnBuyUnlock,
            _ => btnBuyUsd,
        };

    private Button SwitchButton(bool isInUse) => isInUse ? btnBuyUnequip : btnBuyEquip;

    /// <summary>
    /// Null equals none of the five buttons, so all of them are hidden.
    /// </summary>
    private void Offer(Button? offered)
    {
        foreach (var button in new[] { btnBuyCystal, btnBuyUsd, btnBuyUnlock, btnBuyEquip, btnBuyUnequip })
            button.Owner.Active = button == offered;
    }

    private void BlueprintsShow()
    {
        Audio.Play(Audio.ButtonClick);
        if (kind == GarageTab.Bombs)
            garageBlueprints.Bombs(_intId);
        else if (kind == GarageTab.Gadgets)
            garageBlueprints.Gadgets(_intId);
        else
            garageBlueprints.Drone(_intId);
    }
}
