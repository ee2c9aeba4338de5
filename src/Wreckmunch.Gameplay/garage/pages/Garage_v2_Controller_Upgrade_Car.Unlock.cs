/*
 * Works out which one of five buttons leads to the shown car while it is not owned, and carries
 * out what that button does. Redraw calls ShowWayToOwn, which fills in the prices and asks
 * UnlockButton for its choice. The handlers, bound by AttachUnlockButtons when the page is
 * created, spend rubies, start a store purchase, grant the car for arena keys or hand over to
 * UnlockRoutes. The equipped flag is what counts as ownership here.
 */
namespace Wreckmunch.Gameplay;

// The panel of a car that is not owned, with the one button that leads to it.
public sealed partial class Garage_v2_Controller_Upgrade_Car
{
    [FilledByRecipe]
    public SceneObject objCarUnlock;

    [FilledByRecipe]
    public SceneObject _objParantForSpecialOffer;

    [FilledByRecipe]
    public Button btnBuyCrystal;

    [FilledByRecipe]
    public Button btnBuyUsd;

    [FilledByRecipe]
    public Button btnUnlock;

    [FilledByRecipe]
    public Button btnUnlockKey;

    [FilledByRecipe]
    public Button btnEvent;

    [FilledByRecipe]
    public Label txtPriceCrystal;

    [FilledByRecipe]
    public Label txtPriceUsd;

    [FilledByRecipe]
    public Label txtUnlock;

    [FilledByRecipe]
    public Label txtEvent;
    public List<SceneObject> listFillKeyArena = [];

    public UnlockRoutes Routes => new(_objParantForSpecialOffer);

    private string Product => Purchaser.TakeSkuCarThroughId(_carId);

    private void AttachUnlockButtons()
    {
        btnBuyCrystal.Clicked.SetListener(BuyCarCristal);
        btnBuyUsd.Clicked.SetListener(BuyCarPremium);
        btnUnlock.Clicked.SetListener(BuyCarUnlock);
        btnUnlockKey.Clicked.SetListener(BuyCarArenaKey);
        btnEvent.Clicked.SetListener(BuyCarEvent);
    }

    private void ShowWayToOwn()
    {
        var label = controllerGarage.garage_V2_BuyNow_And_Daily;
        // The && binds tighter than the ||: the label hides for an owned car, or for an arena car
        // once all its keys are held. Otherwise its buy button runs the same BuyCarPremium as
        // btnBuyUsd.
        if (_carInfo.equipped || Row.arena && Progress.shop.HasAllArenaKeys)
            label.Hide();
        else
            label.Show(BuyCarPremium, Car: true, _dailyDay, _carId, _carInfo.equippedTime);

        txtPriceUsd.Text = Rubies.TextOr(Product, Row.priceRuby);
        txtPriceCrystal.Text = Rubies.Text(Row.priceRuby);
        txtEvent.Text = Loc.Text("CARANHA_FISHING");
        txtUnlock.Text = UnlockRoutes.Caption(Row);
        // The list counts from 0 and the keys from 1, so the picture at index 0 shows key 1.
        foreach (var (index, key) in listFillKeyArena.Index())
            key.Active = Progress.shop.ArenaKey(index + 1);

        objCarUnlock.Active = !_carInfo.equipped;
        var offered = UnlockButton();
        foreach (var button in new[] { btnBuyCrystal, btnBuyUsd, btnUnlock, btnUnlockKey, btnEvent })
            button.Owner.Active = button == offered;
    }

    /// <summary>
    /// The first matching arm wins, so order matters. An arena car gets the key button even if it
    /// is also premium, and a premium event car falls through to btnBuyUsd once the event has
    /// ended. A boss car can be paid for in rubies only after its bought flag is set.
    /// </summary>
    private Button UnlockButton() =>
        Row switch
        {
            { arena: true } => btnUnlockKey,
            { premium: true, events: true } when Progress.shop.Halloween2023EndTime.IsAheadOf(Game.timeNow) => btnEvent,
            { premium: true } => btnBuyUsd,
            { IsEarned: true } => btnUnlock,
            { boss: true } => _carInfo.bought ? btnBuyCrystal : btnUnlock,
            _ => btnEvent,
        };

    private void BuyCarArenaKey()
    {
        Audio.Play(Audio.ButtonClick);
        if (!Progress.shop.HasAllArenaKeys)
        {
            UnlockRoutes.GoToArenas();
            return;
        }

        // Reached only with all the keys in hand. The same car stays on the page, so Redraw is
        // enough and the lift is left alone.
        Progress.GrantCar(_carId, Progress.Shop.CarInfo.TopLevel);
        AnalyticsManager.LogBoth(EventCategoty.cars_owned, EventAction.cars_owned, Row.AnalyticsName);
        Redraw();
    }

    private void BuyCarCristal()
    {
        Audio.Play(Audio.ButtonClick);
        if (!Rubies.TrySpend(Row.priceRuby))
        {
            controllerGarage.NoMoney();
            return;
        }

        AnalyticsAndBuyCar();
        Progress.Save();
    }

    private void BuyCarPremium()
    {
        Audio.Play(Audio.ButtonClick);
        if (Product == "")
            return;

        Purchaser.BuyProductID(
            Product,
            () =>
            {
                Progress.shop.BuyForRealMoney = true;
                AnalyticsAndBuyCar();
            }
        );
    }

    private void AnalyticsAndBuyCar()
    {
        // Cars 3, 4 and 5 arrive with their upgrades at TopLevel, any other car bought this way at
        // 0.
        var comesUpgraded = _carId is 3 or 4 or 5;
        Progress.GrantCar(_carId, comesUpgraded ? Progress.Shop.CarInfo.TopLevel : 0);
        Progress.shop.activeCar = _carId;
        Audio.Play("gui_shop_premium_01_sn");
        GameCenter.OnPurchaseCars();
        // Draws the page again as owned with the same stats and day; BringCar does nothing if this
        // car is already ordered for the lift.
        Init(_carId, _stat, _dailyDay);
    }

    private void BuyCarUnlock()
    {
        Audio.Play(Audio.ButtonClick);
        Routes.GoForCar(Row);
    }

    private void BuyCarEvent()
    {
        Audio.Play(Audio.ButtonClick);
        Routes.GoToEvent();
    }
}
