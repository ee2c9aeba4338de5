/*
 * Turns the panel the strip is on into the active car and brings the garage into line with it.
 * SetgoToCardX, Place, EndDrag and FirstPlacement start testCarut, which stores the car and then,
 * only when it differs from the one before, has WritePrices set prices and flags and takes the
 * animator through timed waits. Panels 0 and 1 are the drones, for which Save.activeCar is -2 or
 * -1 and must not index Save.Cars. WritePrices can change the saved bought and equipped flags, so
 * it runs before the animation step reads them.
 */
namespace Wreckmunch.Gameplay;

// What follows from the current panel: the active car, its prices and flags, the arrows and the garage's animations.
public sealed partial class ScrollRectSnapQOXTry
{
    private const float SecondsOfCategoryFold = 0.1f;
    private const float SecondsOfScroll = 0.2f;
    private const float SecondsOfGarageTurn = 0.3f;
    private const string UnlockedState = "tuvik_garage_Unlocked_ON";

    /// <summary>The cars that the garage shows as within reach even before they are unlocked.</summary>
    private static readonly int[] ShownUnlocked = [6, 7, 9, 10, 11, 12, 13, 16, 19, 20, 21, 22];

    private Animator Garage => CG.animator;

    private static ShopManagerPrice.@price Prices => ShopManagerPrice.instance.Price;

    private bool AnyCategoryOpen => ControllerGarage.CategoryFlags.Any(flag => Garage.GetBool(flag));

    /// <summary>Each run stands alone: a new one never stops an older one.</summary>
    private IEnumerator<Wait> testCarut(bool test)
    {
        CarsUnlock.HideCar();
        if (test)
            yield return Wait.Seconds(SecondsBeforePanelWork);

        // Kept before the write below: a run that finds the same car as before skips the prices
        // and the animations.
        var old = Save.activeCar;
        var current = GetMinButtonNum();
        var car = current - FirstCarPanel;
        left.Owner.Active = current != 0;
        right.Owner.Active = current is 0 or not LastPanel;
        if (car <= ControllerGarage.LastCar)
            Save.activeCar = car;
        // Reads Save.activeCar, so it must follow the write above.
        OffOtherCars();
        carExpires.isOn(true);

        if (Save.activeCar != old)
        {
            car = Save.activeCar;
            // Switched on first, because WritePrices switches it off again for cars 3, 4 and 5.
            CG.btn_UNLOCK_RUBY.Active = true;
            if (car >= 0)
                WritePrices(car);

            if (car < 0)
            {
                // Asked before ShowsDrones is raised below, so NextDrone is set only when the
                // drones were on show already.
                if (Garage.GetBool(ControllerGarage.ShowsDrones))
                    Garage.SetBool(ControllerGarage.NextDrone, true);
                Garage.SetBool(ControllerGarage.ShowsDrones, true);
                // The waits add up by what is open: with a category open and the garage on, 0.1 +
                // 0.3 + 0.2 = 0.6 seconds pass before Scrolled drops; with neither, 0.2.
                if (AnyCategoryOpen)
                {
                    Garage.SetBool(ControllerGarage.Scrolled, true);
                    yield return Wait.Seconds(SecondsOfCategoryFold);
                }
                FoldCategories();
                if (Garage.GetBool(ControllerGarage.GarageOn))
                {
                    yield return Wait.Seconds(SecondsOfGarageTurn);
                    Garage.SetBool(ControllerGarage.Scrolled, true);
                }
                yield return Wait.Seconds(SecondsOfScroll);
                Garage.SetBool(ControllerGarage.Scrolled, false);
            }
            else
            {
                var record = Save.Cars[car];
                Garage.SetBool(ControllerGarage.CarUnlocked, ShownUnlocked.Contains(car) || record.bought);
                Garage.SetBool(ControllerGarage.CarActivated, ControllerGarage.IsOwned(car));
                var fromDrones = Garage.GetBool(ControllerGarage.ShowsDrones);
                // A car not owned always scrolls and leaves the category flags alone. An owned one
                // folds them and scrolls, unless the drones were on show: then only their flags
                // are cleared, below.
                if (!ControllerGarage.IsOwned(car))
                {
                    yield return StartRoutine(Scroll());
                }
                else if (!fromDrones)
                {
                    FoldCategories();
                    yield return StartRoutine(Scroll());
                }

                if (fromDrones)
                {
                    Garage.SetBool(ControllerGarage.NextDrone, false);
                    Garage.SetBool(ControllerGarage.ShowsDrones, false);
                }
                CG.MG.up();
            }

            // Each call counts a visit to car 1, 2 or 4 if it is bought, so here it is made only
            // when the active car has changed.
            MNC.change();
            // Cars 3 to 16 fade to the unlocked state only while not owned; 19 to 22 do so owned
            // or not, by the second test. The pattern's "or" binds before &&, so the ownership
            // test covers both ranges.
            if (car is (>= 3 and <= 16) or (>= 19 and <= 22) && !ControllerGarage.IsOwned(car))
                Garage.CrossFade(UnlockedState);
            if (car is >= 19 and <= 22)
                Garage.CrossFade(UnlockedState);
        }

        // Stands outside the test for a changed car, as car 0 may be stored already. OnFrame
        // clears ShowsDrones only from car 2 up.
        if (current == FirstCarPanel && Garage.GetBool(ControllerGarage.ShowsDrones))
        {
            Garage.SetBool(ControllerGarage.NextDrone, false);
            Garage.SetBool(ControllerGarage.ShowsDrones, false);
        }
        if (current == 0)
            CME.Checks();
    }

    /// <summary>
    /// Holds Scrolled up for 0.2 seconds; a caller that yields on it goes on only after the flag
    /// has dropped.
    /// </summary>
    private IEnumerator<Wait> Scroll()
    {
        Garage.SetBool(ControllerGarage.Scrolled, true);
        yield return Wait.Seconds(SecondsOfScroll);
        Garage.SetBool(ControllerGarage.Scrolled, false);
    }

    private void FoldCategories()
    {
        foreach (var flag in ControllerGarage.CategoryFlags)
            Garage.SetBool(flag, false);
    }

    /// <summary>The car's price on its unlock controls, and what its way of being unlocked says of its flags.</summary>
    private void WritePrices(int car)
    {
        // For a car with a boss price, bought is worked out afresh from the boss whenever the car
        // becomes active, so a value set elsewhere does not last.
        if (ControllerGarage.BossPrice(car) is { } rubies)
        {
            Save.Cars[car].bought = ControllerGarage.IsBossBeaten(car);
            CG.unlockPrice.Text = $"{rubies}";
        }

        // A null result does not match this pattern, so a car that is not sold as a product skips
        // the labels.
        if (ProductLabels(car) is var (product, labels, fallback))
        {
            var price = Purchaser.PriceOr(Purchaser.GetSKUbyType(product), fallback);
            foreach (var label in labels)
                label.Text = price;
        }

        switch (car)
        {
            case 3 or 4:
                CG.btn_UNLOCK_RUBY.Active = false;
                break;
            case 5:
                CG.btn_UNLOCK_RUBY.Active = false;
                CarsUnlock.ShowCar(28);
                break;
            case 8:
                CarsUnlock.ShowCar(7);
                break;
            case 14:
                CarsUnlock.ShowCar(14);
                break;
            case 15:
                CarsUnlock.ShowCar(21);
                break;
        }

        if (ControllerGarage.PoliceNumber(car) is { } police)
            SettlePoliceCar(car, police);
    }

    /// <summary>
    /// A police car whose parts are all found is the player's. One with a part missing is not on sale, unless the player
    /// owns it already: one given whole, by the offer of every car or a code, stays theirs.
    /// </summary>
    private void SettlePoliceCar(int car, int police)
    {
        var record = Save.Cars[car];
        if (ControllerGarage.HasAllParts(police))
        {
            // Tested before bought is set below, so a completed car gets this call once and not at
            // each later showing.
            if (!record.bought)
                Progress.ForByuCarLevelUPG(car, 0, needAnalit: true);
            record.bought = record.equipped = true;
            // The door of a car just completed rolls away now, not when the strip next moves.
            CG.ShowGates();
        }
        else if (!record.equipped)
        {
            record.bought = false;
        }
    }

    /// <summary>Where the price of a car sold as a product is written, with the text shown when it has none.</summary>
    private (Purchaser.Type, Label[], string)? ProductLabels(int car)
    {
        Label[] kroll = [InsideEasterPremium, unlockPriceCarCanoid, priceKroll];
        // Cars share labels, so a label holds the price of the last car written: 9 and 10 both
        // write priceFranc. Cars 0 to 2, 17 and 18 have no entry.
        return car switch
        {
            3 => (Purchaser.Type.PremiumCar, [CG.unlockPricePremium], Prices.CarByu3),
            4 => (Purchaser.Type.PremiumCar2, [CG.unlockPricePremium2], Prices.CarByu4),
            5 => (Purchaser.Type.PremiumCar3, [CG.unlockPricePremium3], Prices.CarByu5),
            6 => (Purchaser.Type.PremiumCar4, [priceFranc], Prices.CarByu5),
            7 => (Purchaser.Type.PremiumCar5, [priceFranc], Prices.CarByu5),
            11 => (Purchaser.Type.Tankominator, [priceFranc], Prices.CarByu5),
            8 => (Purchaser.Type.PremiumCar6, [unlockPriceCarCanoid, priceKroll], Prices.CarByu5),
            9 => (Purchaser.Type.PremiumCar9, [priceFranc], Prices.CarByu9),
            10 => (Purchaser.Type.PremiumCar10, [priceFranc], Prices.CarByu10),
            12 => (Purchaser.Type.Croco, [priceFranc], Prices.CarByu10),
            13 => (Purchaser.Type.Cherepaha, [priceFranc], Prices.CarByu10),
            14 => (Purchaser.Type.CarBone, kroll, Prices.CarByu10),
            15 => (Purchaser.Type.CarCristmas, kroll, Prices.CarByu10),
            16 => (Purchaser.Type.CarEggy, kroll, Prices.CarByu10),
            19 => (Purchaser.Type.CarGraveDigger, kroll, Prices.CarByu10),
            20 => (Purchaser.Type.CarTree, kroll, Prices.CarByu10),
            21 => (Purchaser.Type.CarGrader, kroll, Prices.CarByu10),
            22 => (Purchaser.Type.CarHubert, kroll, Prices.CarByu10),
            _ => null,
        };
    }

    /// <summary>
    /// The button needs a Label beneath it: the ! only quiets the compiler. ProductLabels looks it
    /// up on every call, whichever the car.
    /// </summary>
    private Label InsideEasterPremium => CG.btn_EasterPremium2.Owner.GetInChildren<Label>()!;
}
