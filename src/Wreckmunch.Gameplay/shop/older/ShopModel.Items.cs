namespace Wreckmunch.Gameplay;

// The blueprints of upgrades and gadgets, building a gadget, and the cars on show.
public sealed partial class ShopModel
{
    public const string PurchaseState = "shop_purchase";

    private static readonly string[] GadgetReminders = ["gadjet0", "gadjet1", "gadjet2", "gadjet3", "gadjet4"];

    private const int RechargerGadget = 4;

    /// <summary>The car of the slot shown.</summary>
    private Car2DController? ShownCar =>
        CurrentCar switch
        {
            0 => _car2d,
            TankSlot => _premiumCar,
            _ => _harwester,
        };

    /// <param name="go">Named by the upgrade's number, "1" to "5".</param>
    public void OnUpgradeClick(SceneObject go)
    {
        var kind = int.Parse(go.Name, System.Globalization.CultureInfo.InvariantCulture) - 1;
        _currentUpg = kind;
        if (CurrentCarState.getUpgrade(kind).activeLevel > 4)
            return;

        Log.Info($"Blueprint of upgrade {kind}");
        shopView.ShowBlueprint(isGadget: false, kind);
        Game.PushInnerState(PurchaseState, OnClosePanelBtnClick);
    }

    /// <param name="go">Named by the gadget's number, "1" to "5".</param>
    public void OnGadgetClick(SceneObject go)
    {
        var gadget = int.Parse(go.Name, System.Globalization.CultureInfo.InvariantCulture) - 1;
        _currentGad = gadget;
        if (!isUpg)
        {
            ShowGadget(gadget, true);
            if (gadget == RechargerGadget)
                shopView.SetBombRecharger(true);
        }
        shopView.ShowBlueprint(isGadget: true, gadget);
        Game.PushInnerState(PurchaseState, OnClosePanelBtnClick);
    }

    public void OnClosePanelBtnClick()
    {
        Game.PopInnerState(PurchaseState, executeClose: false);
        shopView.HideConfirmPanel();
        if (isUpg)
            return;

        ShowGadget(_currentGad, false);
        if (_currentGad == RechargerGadget)
            shopView.SetBombRecharger(false);
    }

    /// <summary>Starts building the chosen gadget, which takes no coins but needs them to be there.</summary>
    public void Buy()
    {
        if (isUpg)
            return;

        var gadget = _currentGad;
        if (Coins - Car(0).getGadget(gadget).price < 0)
        {
            Audio.Play("gui_denied");
            StartRoutine(LoadBuyCanvasWindow());
            return;
        }

        Log.Info($"Building gadget {gadget}");
        shopView.HideConfirmPanel();
        Progress.shop.GadgetTimer(gadget) = Clock.UtcNow;
        NotificationsWrapper.Cancel(GadgetReminders[gadget]);
        Audio.Play("gui_shop_purchase_01_sn");
        shopView.StartVideoButsCurut();
    }

    /// <summary>Grants a gadget whose building time is over; one already built is left alone.</summary>
    public void GadgetTryBuy(int index)
    {
        if (Car(0).IsBuilt(index))
        {
            Log.Info($"Gadget {index} is built already");
            return;
        }

        NotificationsWrapper.Cancel(GadgetReminders[index]);
        Grant(index);
        Audio.Play("gui_shop_transformcar_01_sn");
    }

    /// <summary>Grants the chosen gadget at once.</summary>
    public void GudgetBuyed(int index)
    {
        Grant(_currentGad);
        shopView.HideConfirmPanel();
        Audio.Play("gui_shop_purchase_01_sn");
        Audio.Play("gui_shop_transformcar_01_sn");
    }

    /// <summary>Shows the car of a slot, alone, making it the first time.</summary>
    public void CheckForSpawn(int target)
    {
        foreach (var car in cars)
            car.OrNull()?.Active = false;
        if (cars[target] == null)
            SpawnCar(target);

        var shown = Car2D[target]!;
        if (target == 0)
        {
            _car2d = shown;
            if (!Inited)
                Dress(shown, Record.Cars[0]);
            Inited = true;
        }
        else
        {
            if (target == TankSlot)
                _premiumCar = shown;
            else
            {
                _harwester = shown;
                Record.Cars[HarvesterSlot].id = HarvesterSlot;
            }
            if (!prInited)
                Dress(shown, Record.Cars[target]);
            prInited = true;
        }
        cars[target]!.Active = true;
    }

    public void SpawnCar(int carNum)
    {
        var parent = shopView.carSpawnParentTransform;
        var car = Resources.Require<SceneObject>(CarTemplate + carNum).Instantiate(parent);
        car.LocalPosition = Vector3.Zero;
        var controller = car.GetInChildren<Car2DController>(includeInactive: true)!;
        // A car built to race stands still on its own wheels; a model for show has none to take off.
        if (controller.Get<Body>() != null)
        {
            foreach (var wheel in controller.WheelsRigitbodies)
                wheel.DestroyNow();
        }
        (Car2D[carNum], cars[carNum]) = (controller, car);
        car.Active = false;
    }

    /// <summary>
    /// Puts a saved car's gadgets on a model for show, from a copy, so that a gadget tried on here is not taken for one
    /// bought. The bomb regenerator works in races only: here the stand beside the car shows it.
    /// </summary>
    private static void Dress(Car2DController car, Progress.Shop.CarInfo record)
    {
        bool[] gadgets = [.. record.boughtGadgets];
        gadgets[RechargerGadget] = false;
        car.GadgetModule.Init(gadgets);
    }

    /// <summary>Shows or hides a gadget on the car shown, but for the bomb regenerator, which has its stand.</summary>
    private void ShowGadget(int gadget, bool shown)
    {
        if (ShownCar.OrNull() is not { } car || gadget == RechargerGadget)
            return;

        if (shown)
            car.GadgetModule.ActivateGadget(gadget, true);
        else
            car.GadgetModule.DisactivateGadget(gadget);
    }

    private void Grant(int gadget)
    {
        Car(0).getGadget(gadget).bougth[gadget] = true;
        ShowGadget(gadget, true);
        if (gadget == RechargerGadget)
            shopView.SetBombRecharger(true);
        shopView.SetGadgetBought(gadget);
    }
}
