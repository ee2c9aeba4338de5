/*
 * Holds the shop's working copy of coins, cars, levels, gadgets and premium items, and drives
 * ShopView from it. InitShop must run first: it fills the prices and the car slots and then reads
 * the record. ShowShop or ShowShopPremium lets the view open and spawn the car, then Open takes
 * the coins and picks a panel. Changes stay in the working copy until CloseShop writes them back,
 * though the buy window also exchanges coins with the record.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The older garage shop: the player's car in a small garage, with a panel of upgrades and one of gadgets that take time
/// to build. It keeps three cars of its own (the player's, the tank and the harvester), read from the save when it is set
/// up and written back when it closes.
/// </summary>
public sealed partial class ShopModel : Component
{
    public const string TemplatePath = "Garage";
    public const string CarTemplate = "Car_Player_";
    public const int Slots = 3;
    public const int TankSlot = 1;
    public const int HarvesterSlot = 2;

    /// <summary>The upgrade lines of the view, by upgrade kind.</summary>
    public UpgControl[] upgValue = [];

    /// <summary>The cars shown, by slot.</summary>
    public List<SceneObject?> cars = [];
    public List<Car2DController?> Car2D = [];

    public bool isShopOpen;
    /// <summary>
    /// The record given to InitShop; while it is null, Record falls back to Progress.shop.
    /// </summary>
    public Progress.Shop? progressShop;
    public byte currentPack;
    /// <summary>
    /// Invoked by CloseShop as soon as the save is written, while the closing animation still runs.
    /// </summary>
    public Action? callback;
    /// <summary>
    /// Invoked by the view when the shutters are down, about a second after closing begins.
    /// </summary>
    public Action? onHideCallback;

    /// <summary>
    /// True while the upgrades panel is chosen, false for gadgets. Buying and trying on gadgets are
    /// ignored while it is true.
    /// </summary>
    public bool isUpg = true;
    /// <summary>
    /// Both indexes count from 0 and hold the last blueprint clicked, so button "3" gives 2.
    /// </summary>
    public int _currentUpg;
    public int _currentGad;
    public bool prInited;
    public bool Inited;

    private readonly CarState?[] _car = new CarState?[Slots];
    private ShopView? _shopView;
    private ShopWindowModel? _shopWindowModel;
    /// <summary>
    /// These three stay null until CheckForSpawn first shows the slot; code reaching them through
    /// ShownCar must allow for that.
    /// </summary>
    private Car2DController? _car2d;
    private Car2DController? _premiumCar;
    private Car2DController? _harwester;
    private int _coins;
    private int _currentCar;
    /// <summary>
    /// Remembered so that OnFrame leaves the energy labels alone while the infinity icon replaces
    /// them.
    /// </summary>
    private bool _isEnergyInfinite;

    /// <summary>Whether the shop chose another car since it read the save, so that the active car is written back.</summary>
    private bool carChanged;

    public ShopView shopView => _shopView = _shopView.OrNull() ?? Scenes.Find<ShopView>()!;

    public int Coins
    {
        get => _coins;
        set => _coins = value;
    }

    public int CurrentCar
    {
        get => _currentCar;
        set
        {
            // The new slot must be stored before OnCarChange, which refreshes the view from
            // CurrentCar. Setting the same slot again still counts as a change for the save.
            _currentCar = value;
            carChanged = true;
            OnCarChange();
        }
    }

    public CarState CurrentCarState => Car(CurrentCar);

    private Progress.Shop Record => progressShop ?? Progress.shop;

    /// <summary>
    /// Makes the state on first use, so it never returns null; an index outside 0 to 2 throws.
    /// </summary>
    public CarState Car(int i) => _car[i] ??= new();

    /// <summary>
    /// Meant to run once for an instance: prices and car slots are appended to lists, so a second
    /// run would lengthen them.
    /// </summary>
    public void InitShop(Progress.Shop pShop, byte curPack, Action? callback)
    {
        (progressShop, currentPack, this.callback) = (pShop, curPack, callback);
        shopView.shopContent.Active = true;
        AddUpgPrices();
        // Gadget prices go to the current car's state, which is still slot 0 here. Loading the
        // record first could send them to another slot.
        AddGadgetsPrices();
        for (var slot = 0; slot < Slots; slot++)
        {
            cars.Add(null);
            Car2D.Add(null);
        }
        shopView.shopContent.Active = false;
        // Comes last, since it may change the current slot.
        LoadProgress(pShop);
    }

    public void ShowShop()
    {
        shopView.ShowShop();
        // The view has to open first, because it brings out the car and may grant premium items;
        // Open then fills in coins, panel and energy.
        Open();
    }

    public void ShowShopPremium()
    {
        shopView.ShowShopPremium();
        Open(premium: true);
    }

    /// <summary>Closes the shop the way its close button does: with the timers stopped, saved, and the state before it.</summary>
    public void HideShop()
    {
        shopView.StopAllCuruts();
        GUI_shop.instance.HideShop();
    }

    public void CloseShop(Action? onHideCallback)
    {
        // Stored before the view starts hiding, since the view's closing routine is what invokes
        // it.
        this.onHideCallback = onHideCallback;
        shopView.StopRotateCogWheels();
        shopView.HideShop();
        SaveProgress();
        callback?.Invoke();
    }

    public void OnSwapBtnClick()
    {
        isUpg = !isUpg;
        shopView.ChangePanels(isUpg);
        if (isUpg)
            shopView.StopAllCuruts();
        else
            shopView.StartVideoButsCurut();
    }

    public void ShowBuyCanvasWindow(bool isCoins) => StartRoutine(LoadBuyCanvasWindow());

    public void AddCoinsCheat(int count) => AddCoinsForReal(count);

    /// <summary>
    /// Changes the working copy and the label only; the record gets the sum when the shop saves or
    /// opens the buy window.
    /// </summary>
    public void AddCoinsForReal(int count)
    {
        Coins = Counts.Plus(Coins, count);
        shopView.SetCoinsLabel(Coins);
    }

    /// <returns>Whether the coins covered the pack.</returns>
    public bool AddFuelForCoins(int num)
    {
        // The same index picks the price and the amount of fuel. Coins equal to the price are
        // enough: 50 coins for a price of 50 leave 0, while 49 change nothing and return false.
        var price = GameEnergyLogic.Prices[num];
        if (Coins < price)
            return false;

        Coins -= price;
        shopView.SetCoinsLabel(Coins);
        GameEnergyLogic.AddFuel(GameEnergyLogic.Values[num]);
        return true;
    }

    protected override void OnFrame()
    {
        if (shopView.shopContent.ActiveInTree && !_isEnergyInfinite)
            shopView.SetEnergyLabel(GameEnergyLogic.GetEnergy);
    }

    private void Open(bool premium = false)
    {
        isShopOpen = true;
        Coins = Record.currency;
        SetPanel(Coins);
        // The room is hidden until ShowPremiumPanel turns it on again, at the end of this method.
        if (premium)
            shopView.shopContent.Active = false;
        shopView.SetCoinsLabel(Coins);
        _isEnergyInfinite = Progress.gameEnergy.isInfinite;
        if (_isEnergyInfinite)
            shopView.SetFuelInfinytyIcon(true);
        if (premium)
            ShowPremiumPanel();
    }

    private void OnCarChange()
    {
        // Looks into the array directly, because Car would create a missing state and the test
        // would never fail.
        if (_car[CurrentCar] is not null && isUpg)
            shopView.RefreshUpgradesProgress();
    }

    private void AddUpgPrices()
    {
        var upgrades = ShopSettings.GetShopData().Upgrades;
        // Levels form the outer loop, so each kind's list grows in level order and entry n is the
        // price of level n, from 0 to 5. Only slot 0 gets prices.
        for (var n = 0; n <= CarState.TopLevel; n++)
        {
            for (var kind = 0; kind < CarState.Kinds; kind++)
                Car(0).getUpgrade(kind).prices.Add(upgrades[kind][n]);
        }
    }

    private void AddGadgetsPrices()
    {
        var prices = ShopSettings.GetShopData().gadgetsPrices;
        for (var g = 0; g < CarState.GadgetCount; g++)
            CurrentCarState.getGadget(g).price = prices[g];
    }

    /// <summary>Opens on the gadgets when one that is not built yet is affordable, else on the upgrades.</summary>
    private void SetPanel(int rubins)
    {
        // The harvester's own state starts with zero prices, and at zero any gadget not yet built
        // would count as affordable.
        if (_currentCar == HarvesterSlot)
            AddGadgetsPrices();
        var state = CurrentCarState;
        // An exact match is affordable: with 100 coins, an unbuilt gadget at 100 opens the gadgets
        // panel.
        isUpg = !Enumerable
            .Range(0, CarState.GadgetCount)
            .Any(g => state.getGadget(g).price <= rubins && !state.IsBuilt(g));
        shopView.ChangePanels(isUpg);
    }

    /// <summary>
    /// The tank and the harvester are always at the top level, in the shop's own cars only: their saved records keep
    /// what the garage gave them. A saved active car that is none of the three shows the player's own.
    /// </summary>
    private void LoadProgress(Progress.Shop pShop)
    {
        Car(0).bought = true;
        // Writes the field, not the property, so that loading neither marks the car as changed nor
        // refreshes the view. A saved 2 brings the harvester, while a saved 7 shows slot 0 and
        // survives the next save unless a car is chosen.
        _currentCar = pShop.activeCar is >= 0 and < Slots ? pShop.activeCar : 0;
        carChanged = false;
        Car(TankSlot).bought = pShop.Cars[TankSlot].bought;
        Car(HarvesterSlot).bought = pShop.Cars[HarvesterSlot].bought;
        Coins = pShop.currency;
        var levels = Levels(pShop.Cars[0]);
        for (var kind = 0; kind < CarState.Kinds; kind++)
        {
            Car(0).getUpgrade(kind).activeLevel = levels[kind];
            Car(TankSlot).getUpgrade(kind).activeLevel = CarState.TopLevel;
            Car(HarvesterSlot).getUpgrade(kind).activeLevel = CarState.TopLevel;
        }

        var own = pShop.Cars[0];
        for (var slot = 0; slot < Slots; slot++)
        {
            // All three slots copy the gadgets and premium items of the player's own car. A saved
            // array that is too short yields false for the missing entries.
            for (var g = 0; g < CarState.GadgetCount; g++)
                Car(slot).getGadget(g).bougth[g] = own.boughtGadgets.ElementAtOrDefault(g);
            // Stops before the harvester's entry, 5, which is not kept in the saved arrays; owning
            // it is the bought flag of its slot.
            for (var i = 0; i < CarState.PremiumCount - 1; i++)
            {
                Car(slot).premium.bougth[i] = own.premiumBougth.ElementAtOrDefault(i);
                Car(slot).premium.equipped[i] = own.premiumEquipped.ElementAtOrDefault(i);
            }
        }
    }

    private void SaveProgress()
    {
        var shop = Record;
        var own = shop.Cars[0];
        (own.healthActLev, own.turboActLev, own.wheelsActLev, own.engineActLev, own.weaponActLev) = (
            Car(0).getUpgrade(0).activeLevel,
            Car(0).getUpgrade(1).activeLevel,
            Car(0).getUpgrade(2).activeLevel,
            Car(0).getUpgrade(3).activeLevel,
            Car(0).getUpgrade(4).activeLevel
        );
        // Slot 0's gadgets and premium items go to all three saved cars. The smaller length is
        // used, so a short saved array is filled as far as it reaches and not enlarged.
        for (var slot = 0; slot < Slots; slot++)
        {
            var car = shop.Cars[slot];
            for (var g = 0; g < Math.Min(CarState.GadgetCount, car.boughtGadgets.Length); g++)
                car.boughtGadgets[g] = Car(0).IsBuilt(g);
            for (var i = 0; i < Math.Min(CarState.PremiumCount - 1, car.premiumBougth.Length); i++)
                car.premiumBougth[i] = Car(0).premium.bougth[i];
            for (var i = 0; i < Math.Min(CarState.PremiumCount - 1, car.premiumEquipped.Length); i++)
                car.premiumEquipped[i] = Car(0).premium.equipped[i];
        }
        if (carChanged)
            shop.activeCar = _currentCar;
        (shop.Cars[TankSlot].bought, shop.Cars[HarvesterSlot].bought) = (
            Car(TankSlot).bought,
            Car(HarvesterSlot).bought
        );
        shop.currency = Coins;
        // The record written may be a different object from Progress.shop, so it is put in place
        // before saving.
        Progress.shop = shop;
        Progress.Save<Progress.Shop>();
    }

    /// <summary>
    /// The order sets the kind numbers, 0 for health up to 4 for weapons. It must match
    /// SaveProgress and the order of the prices, or levels would move between kinds.
    /// </summary>
    private static int[] Levels(Progress.Shop.CarInfo car) =>
        [car.healthActLev, car.turboActLev, car.wheelsActLev, car.engineActLev, car.weaponActLev];

    /// <summary>
    /// Opens the buy window, creating it if none is remembered. The window works on the record, so
    /// coins are written there first and read back through its first callback.
    /// </summary>
    private IEnumerator<Wait> LoadBuyCanvasWindow()
    {
        if (_shopWindowModel is null)
        {
            Resources.Require<SceneObject>(ShopWindowView.TemplatePath).Instantiate();
            // The new window's view is looked up only after this short wait.
            yield return Wait.RealSeconds(Clock.RealDelta);
            _shopWindowModel = new ShopWindowModel(Scenes.Find<ShopWindowView>()!);
        }
        shopView.SetCanvasTransparent(true);
        Record.currency = Coins;
        _shopWindowModel.ShowMainPanel(
            isCoinsPanelShow: true,
            Record,
            Progress.gameEnergy,
            record =>
            {
                Coins = record.currency;
                shopView.SetCoinsLabel(Coins);
            },
            _ =>
            {
                var isUnlimited = GameEnergyLogic.IsUnlimited;
                shopView.SetFuelInfinytyIcon(isUnlimited);
                if (!isUnlimited)
                    shopView.SetEnergyLabel(Progress.gameEnergy.energy);
                // Updates the flag OnFrame tests, so that it stops or resumes writing the energy
                // labels.
                _isEnergyInfinite = Progress.gameEnergy.isInfinite;
            },
            () =>
            {
                shopView.SetCanvasTransparent(false);
                Scenes.Find<ShopWindowView>().OrNull()?.Owner.Destroy();
                // Forgetting the model makes the next opening create a fresh window, since this
                // one's object is destroyed.
                _shopWindowModel = null;
            }
        );
    }
}
