namespace Wreckmunch.Gameplay;

/// <summary>Says of a car or drone that is not owned on which day it is free, what it costs now, or how long its rental runs.</summary>
public sealed class Garage_v2_BuyNow_And_Daily : Component
{
    [FilledByRecipe]
    public SceneObject objBuyNow;

    [FilledByRecipe]
    public Label txtBuyNow;

    [FilledByRecipe]
    public Button btnBuyNow;

    [FilledByRecipe]
    public SceneObject objDaily;

    [FilledByRecipe]
    public Label txtDaily;

    private Routine? _timerEquipedTime;

    /// <param name="actionBtn">Takes the item.</param>
    /// <param name="Car">Whether the id is that of a car rather than a drone.</param>
    /// <param name="day">The day on which the daily bonus gives it, if it does.</param>
    /// <param name="idCar">The car or drone.</param>
    /// <param name="eqipedTime">Whether it is rented.</param>
    public void Show(Action actionBtn, bool Car, int? day, int idCar, bool eqipedTime)
    {
        Hide();
        var row = (Car ? GarageConfigV2.instance.Cars : GarageConfigV2.instance.Drons)[idCar];
        var isInEvent = row.events && Progress.shop.EsterEndTime.IsAheadOf(Game.timeNow);
        if (day is not null && !isInEvent)
        {
            objDaily.Active = true;
            txtDaily.Text = Loc.Text("UNLOCK FOR FREE DAY *", day);
        }
        else if (isInEvent || row is { premium: false, boss: false })
        {
            var product = Car ? Purchaser.TakeSkuCarThroughId(idCar) : Purchaser.TakeSkuDroneThroughId(idCar);
            objBuyNow.Active = true;
            txtBuyNow.Text = Rubies.TextOr(product, row.priceRuby);
            btnBuyNow.Clicked.SetListener(actionBtn);
        }

        if (eqipedTime)
            _timerEquipedTime = StartRoutine(CorutEquipedTime(idCar));
    }

    public void Hide()
    {
        _timerEquipedTime?.Stop();
        objBuyNow.Active = objDaily.Active = false;
    }

    private IEnumerator<Wait> CorutEquipedTime(int idCar)
    {
        objDaily.Active = true;
        while (Progress.shop.Cars[idCar].Time - Clock.Now is { Ticks: > 0 } left)
        {
            txtDaily.Text = Loc.Text("CAR EXPIRES IN *", Countdown.Hours(left));
            yield return Wait.Frame;
        }
    }
}
