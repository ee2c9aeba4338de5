/*
 * Sells one real-money pack and hands its contents over in the save. OnEnable fills in both prices
 * and binds the buttons, while Show keeps the caller's callback and opens the window through its
 * animator. Buy passes Grant to the purchaser; Grant marks the car and the drone as owned, runs
 * the callback and closes the window.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The Easter 2021 offer: the Magmasaur together with the cyclops drone.</summary>
public sealed class SpecialOfferEventEaster2021 : Component
{
    public const string IsOn = "is_on";

    [FilledByRecipe]
    public Button btnBuy;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Label txtPrice;

    [FilledByRecipe]
    public Label txtOldPrice;

    /// <summary>The discount that the old price shows.</summary>
    public float percent;

    [FilledByRecipe]
    public Animator animGlobal;

    private Action? _act;

    private static string Product => Purchaser.GetSKUbyType(Purchaser.Type.PackMagmasaurCyclops);

    /// <param name="act">What runs after a purchase.</param>
    public void Show(Action act)
    {
        _act = act;
        animGlobal.SetBool(IsOn, true);
    }

    public void Close() => StartRoutine(Closing());

    public void Buy() => Purchaser.BuyProductID(Product, Grant);

    protected override void OnEnable()
    {
        txtPrice.Text = Purchaser.GetPrice(Product);
        txtOldPrice.Text = Purchaser.instance.OldPrice(Product, percent);
        btnExit.Clicked.SetListener(Close);
        btnBuy.Clicked.SetListener(Buy);
    }

    private void Grant()
    {
        var shop = Progress.shop;
        shop.BuyForRealMoney = true;
        var car = shop.Cars[EasterCars.Magmasaur];
        car.equipped = car.bought = true;
        Progress.ForByuCarLevelUPG(EasterCars.Magmasaur, 0, true);
        shop.dronCyclopBuy = shop.dronCyclopEggBuy = shop.dronCyclopEvolFin = true;
        // Runs once the car and drone fields are set, so the callback already finds the pack
        // owned. It is null when Show has not been called, and then only the closing follows.
        _act?.Invoke();
        Close();
    }

    private IEnumerator<Wait> Closing()
    {
        animGlobal.SetBool(IsOn, false);
        yield return Wait.RealSeconds(1);
    }
}
