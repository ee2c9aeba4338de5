using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

// What the event's currency buys, the event's offers, and the refresh of everything the window shows.
public sealed partial class Event2021Cristmass
{
    public const string DeniedSound = "gui_shop_denied_sn";
    public const string Category = "halloween2023";

    /// <summary>The event's cars, by the slot that their buttons pass.</summary>
    public static readonly (int Car, string Label)[] EventCars =
    [
        (CarNumbers.Carcula, "CARCULA"),
        (CarNumbers.Werewolf, "WEREWOLF"),
        (CarNumbers.Caranha, "CARANHA"),
    ];

    private (Button Button, SceneObject Price, SceneObject Garage)[] CarPanels =>
        [
            (btnBuyAndGarageCar_26, objPriceCar_26, objGarageCar_26),
            (btnBuyAndGarageCar_30, objPriceCar_30, objGarageCar_30),
            (btnBuyAndGarageCar_New, objPriceCar_new, objGarageCar_new),
        ];

    /// <summary>The first press buys the slot's car, and the next goes to the garage with it.</summary>
    public void BuyAndGoToGarage(int slot)
    {
        if (
            slot is >= 0 and < 3
            && TownEvents.BuyOrVisit(
                EventCars[slot].Car,
                ref Shop.EggsHalloween2023,
                PriceOf(slot),
                animNeedCurency,
                DeniedSound
            )
        )
            BuyCars(slot);
        CheckSomeVariables();
    }

    /// <summary>Hands over the slot's car, once its price is paid.</summary>
    public void BuyCars(int slot)
    {
        var (car, label) = EventCars[slot];
        TownEvents.GiveCar(car);
        ReceivedFlag(slot) = true;
        AnalyticsManager.LogEvent(EventCategoty.halloween2023, EventAction.car_unlocked, label);
        AnalyticsManager.LogEventFA(Category, "event_car_unlocked", label);
        if (slot == 2)
            newCarOnMan.Active = false;
        Audio.Play(TownEvents.BoughtSound);
    }

    public void Offers(Product type) => OffersForMap.SpawnPrefabOffers(transEventOffer).Show(type, CheckSomeVariables);

    /// <summary>Shows every figure of the window afresh. The shop's offer pane calls it after a purchase.</summary>
    public void CheckSomeVariables()
    {
        newCarOnMan.Active = !IsOwned(EventCars[2].Car);
        ShowCarPanels();
        RemoveBoughtOffers();

        ShowPrices();

        var used = Shop.CountStartGamesEggsHalloween2023;
        objPlay.Active = used < PlaysPerDay;
        objPlayTimer.Active = used >= PlaysPerDay;
        btnVideo.Owner.Parent!.Active = Shop.PlayedVideoEggsHalloween2023 < Config.adsLimit && used == PlaysPerDay;
        for (var i = 0; i < objsHat.Count; i++)
            objsHat[i].Color = i < used ? colorForBtnPlayDisactive : colorForBtnPlayActive;

        CheckRandomCarAndDrone();
        ChekAnalitycs();
    }

    /// <summary>The currency and the cars' prices, which the window shows from its first frame.</summary>
    private void ShowPrices()
    {
        txtCountBox.Text = $"{Shop.EggsHalloween2023}";
        txtPriceCar_26.Text = $"{Config.price_car_26}";
        txtPriceCar_30.Text = $"{Config.price_car_30}";
        txtPriceCar_new.Text = $"{Config.price_car_38}";
    }

    public void CheckRandomCarAndDrone()
    {
        ShowCarPanels();
        foreach (var (button, _, _) in CarPanels)
        {
            button.Interactable = true;
            button.Owner.Active = true;
        }
    }

    /// <summary>Reports each step of the currency that the player has ever reached, once a save.</summary>
    public void ChekAnalitycs()
    {
        Shop.EggsHalloween2023ForAnalitycs = Math.Max(Shop.EggsHalloween2023ForAnalitycs, Shop.EggsHalloween2023);
        int[] steps = [0, Config.price_car_26, Config.price_car_30, Config.price_car_38];
        var reported = Shop.analitycsEggsHalloween2023;
        for (var slot = 0; slot < steps.Length && slot < reported.Length; slot++)
        {
            if (reported[slot] || steps[slot] > Shop.EggsHalloween2023ForAnalitycs)
                continue;

            reported[slot] = true;
            var label = $">={steps[slot]}";
            AnalyticsManager.LogEvent(EventCategoty.halloween2023, EventAction.event_progression, label);
            AnalyticsManager.LogEventFA(Category, "event_progression", label);
        }
    }

    private static bool IsOwned(int car) => Shop.Cars[car].equipped;

    private static int PriceOf(int slot) =>
        slot switch
        {
            0 => Config.price_car_26,
            1 => Config.price_car_30,
            _ => Config.price_car_38,
        };

    private static ref bool ReceivedFlag(int slot)
    {
        if (slot == 0)
            return ref Shop.EggsHalloween2023Car_26_reveived;
        if (slot == 1)
            return ref Shop.EggsHalloween2023Car_30_reveived;
        return ref Shop.EggsHalloween2023Car_38_reveived;
    }

    private void ShowCarPanels()
    {
        for (var slot = 0; slot < EventCars.Length; slot++)
        {
            var (_, price, garage) = CarPanels[slot];
            var owned = IsOwned(EventCars[slot].Car);
            (price.Active, garage.Active) = (!owned, owned);
        }
    }

    /// <summary>A bought box leaves the carousel with its own dot, once; the last panel left stops the swiping.</summary>
    private void RemoveBoughtOffers()
    {
        foreach (var box in listOffers)
        {
            var bought = box.IsBought;
            if (box.objBuyed != null)
                box.objBuyed.Active = bought;
            if (bought)
                box.Withdraw();
        }
        simpleScrollSnap.Swipes = simpleScrollSnap.Count != 1;
    }
}
