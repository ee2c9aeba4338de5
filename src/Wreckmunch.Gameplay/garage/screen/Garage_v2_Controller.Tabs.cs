namespace Wreckmunch.Gameplay;

// The tabs, and the pages that their cards open. A tab's own animator is "on" while its list is closed.
public sealed partial class Garage_v2_Controller
{
    private const float SecondsCarsTabRests = 1;

    /// <summary>In the order of <see cref="GarageTab"/>.</summary>
    public List<Tab> tabs = [];

    [FilledByRecipe]
    public Animator animCarsUpgrades;

    [FilledByRecipe]
    public Animator animUpgradesOther;

    private Tab this[GarageTab tab] => tabs[(int)tab];

    /// <summary>Marks the tabs under which something can be paid for.</summary>
    public void NotifiMainBtn()
    {
        this[GarageTab.Cars].objNotifi.Active = CarUpgrades.IsAnyAffordable();
        this[GarageTab.Drones].objNotifi.Active = Drones.CanBuyFireflyEgg;
        this[GarageTab.Gadgets].objNotifi.Active = Config.Gadjets.Exists(Gear.CanBuyGadget);
        this[GarageTab.Bombs].objNotifi.Active = Config.Bombs.Exists(Gear.CanBuyBomb);
    }

    /// <summary>Opens a car's page, and makes it the active one if the player may drive it.</summary>
    public void SetCars(int id)
    {
        Audio.Play(Audio.ButtonClick);
        OpenCarPage(id);
        if (!Save.GotoGarageOutIncubator && IsDrivable(id))
            Save.activeCar = Save.carsForMeInGarage = id;
    }

    /// <summary>Shows what the shop has handed out meanwhile, so that nothing owned is still offered for rubies.</summary>
    private void CatchUp()
    {
        NotifiMainBtn();
        foreach (var tab in Enum.GetValues<GarageTab>().Where(tab => this[tab].animList.GetBool(IsOn)))
            FillList(tab);
        if (animCarsUpgrades.GetBool(IsOn))
            controller_Upgrade_Car.Redraw();
        controller_Upgrade_Other.Refresh();
    }

    private void AttachTabs()
    {
        foreach (var tab in Enum.GetValues<GarageTab>())
        {
            this[tab]
                .btn.Clicked.SetListener(() =>
                {
                    Audio.Play(Audio.ButtonClick);
                    BtnMainClick(tab);
                });
        }
    }

    private void BtnMainClick(GarageTab chosen)
    {
        Save.shopinlevel2 = false;
        OffAllAnimPane();
        this[chosen].animBtn.SetBool(IsOn, false);
        this[chosen].animList.SetBool(IsOn, true);
        controller_Upgrade_Car.RestModel();

        FillList(chosen);
        controller_Upgrade_Other.SwitchTab(chosen);
        controller_Upgrade_Other.actionClear = () => FillList(chosen);
        if (chosen != GarageTab.Drones)
            controller_Upgrade_Car.BringCar(Save.activeCar, needSound: false);
    }

    private void OffAllAnimPane()
    {
        foreach (var tab in tabs)
        {
            tab.animBtn.SetBool(IsOn, true);
            tab.animList.SetBool(IsOn, false);
        }

        animCarsUpgrades.SetBool(IsOn, false);
        animUpgradesOther.SetBool(IsOn, false);
        controller_Upgrade_Car.objCarUnlock.Active = false;
        garage_V2_BuyNow_And_Daily.Hide();
    }

    private void ClickCar(int id)
    {
        SetCars(id);
        var cars = this[GarageTab.Cars];
        cars.Items.ForEach(item => item.btn.Interactable = false);
        cars.btn.Interactable = false;
        CallLater(SecondsCarsTabRests, () => cars.btn.Interactable = true);
    }

    private void ClickEquipment(GarageTab kind, int id)
    {
        Audio.Play(Audio.ButtonClick);
        if (kind == GarageTab.Drones)
            OpenDronePage(id);
        else
            OpenEquipmentPage(kind, id, dailyDay: null);
    }

    private void OpenCarPage(int id)
    {
        OffAllAnimPane();
        animCarsUpgrades.SetBool(IsOn, true);
        controller_Upgrade_Other.SwitchTab(GarageTab.Cars);
        var dailyDay = Save.Cars[id].equipped ? null : DailyConfig.instance.DayOf(DailyTupes.Tupes.Car, id);
        controller_Upgrade_Car.Init(id, listStats[id], dailyDay);
    }

    /// <param name="mayBeGiven">Whether the daily bonus is asked if it gives the drone; never once the drone is had.</param>
    private void OpenDronePage(int id, bool mayBeGiven = true)
    {
        mayBeGiven &= id != Drones.Cyclops && !Drones.IsOwned(id) && !Drones.HasEgg(id);
        OpenEquipmentPage(
            GarageTab.Drones,
            id,
            mayBeGiven ? DailyConfig.instance.DayOf(DailyTupes.Tupes.Dron, id) : null
        );
    }

    private void OpenEquipmentPage(GarageTab kind, int id, int? dailyDay)
    {
        OffAllAnimPane();
        animUpgradesOther.SetBool(IsOn, true);
        controller_Upgrade_Other.Init(id, kind, dailyDay);
    }

    /// <summary>A tab's button with its marker, and its list with the card that the others are copied from.</summary>
    public sealed class Tab
    {
        [FilledByRecipe]
        public Button btn;

        [FilledByRecipe]
        public Animator animBtn;

        [FilledByRecipe]
        public SceneObject objNotifi;

        [FilledByRecipe]
        public Animator animList;

        [FilledByRecipe]
        public Garage_v2_Item_Car_Drone item;

        [NotCopied]
        public List<Garage_v2_Item_Car_Drone> Items { get; } = [];
    }
}
