/*
 * Sells upgrade levels from four buttons, each tied to one stat of the active car. A press goes
 * through Buy, which looks up the price, takes the rubies, updates the model and the garage's
 * displays, and raises the level in the save. OnFrame keeps hiding the buttons of stats that are
 * at the top level. Buttons and Lines are matched by position, and both the frame update and
 * ButtonOf depend on that.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The four buttons that buy the next level of an upgrade line of the car on show, for rubies.</summary>
public sealed class ControllerBtnUpgrate : Component
{
    [FilledByRecipe]
    public Button _btnArmor;

    [FilledByRecipe]
    public Button _btnSpeed;

    [FilledByRecipe]
    public Button _btnDamage;

    [FilledByRecipe]
    public Button _btnTurbo;

    [FilledByRecipe]
    public ControllerGarage CG;

    [FilledByRecipe]
    public ShopStatsForGarage SSFG;

    [FilledByRecipe]
    public ControllerStars CS;

    private static Progress.Shop Save => Progress.shop;

    /// <summary>
    /// A negative activeCar falls back to car 0, so the index stays valid while no car is chosen.
    /// </summary>
    private static Progress.Shop.CarInfo Active => Save.Cars[Math.Max(Save.activeCar, 0)];

    /// <summary>The level of a line on a car.</summary>
    public static ref int LevelOf(Progress.Shop.CarInfo car, CarStat stat)
    {
        // Returned by reference, so raising the result changes the car's record directly. Armor is
        // kept as the health level and speed as the engine level; the default case serves the
        // weapon.
        switch (stat)
        {
            case CarStat.Armor:
                return ref car.healthActLev;
            case CarStat.Turbo:
                return ref car.turboActLev;
            case CarStat.Speed:
                return ref car.engineActLev;
            default:
                return ref car.weaponActLev;
        }
    }

    /// <summary>What the active car's next level of a line costs; nothing once the line is at the top.</summary>
    public static int? NextPrice(CarStat stat) => PriceAt(Math.Max(Save.activeCar, 0), stat, LevelOf(Active, stat));

    /// <summary>What a car's level of a line costs to go up from.</summary>
    public static int? PriceAt(int car, CarStat stat, int level) =>
        level is >= 0 and < Progress.Shop.CarInfo.TopLevel
            ? ShopManagerPrice.instance.Price.Car[car].Of(stat)[level].price
            : null;

    public void Armor() => Buy(CarStat.Armor);

    public void Speed() => Buy(CarStat.Speed);

    public void Damage() => Buy(CarStat.Weapon);

    public void Turbo() => Buy(CarStat.Turbo);

    protected override void OnEnable()
    {
        _btnArmor.Clicked.SetListener(Armor);
        _btnSpeed.Clicked.SetListener(Speed);
        _btnDamage.Clicked.SetListener(Damage);
        _btnTurbo.Clicked.SetListener(Turbo);
        // Sets the buttons' visibility at once instead of leaving it to the next frame.
        OnFrame();
    }

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
            button.Clicked.RemoveListeners();
    }

    // A line at the top has nothing left to sell.
    protected override void OnFrame()
    {
        // With no active car the buttons stay as they were, rather than following car 0.
        if (Save.activeCar < 0)
            return;

        foreach (var (button, stat) in Buttons.Zip(Lines))
            button.Owner.Active = LevelOf(Active, stat) != Progress.Shop.CarInfo.TopLevel;
    }

    private Button[] Buttons => [_btnArmor, _btnSpeed, _btnDamage, _btnTurbo];

    /// <summary>
    /// Must keep the order of Buttons, which is not the order of the enum. Turbo is 1 as an enum
    /// value but stands at position 3 here, so a cast in place of the search would find the speed
    /// button.
    /// </summary>
    private static CarStat[] Lines => [CarStat.Armor, CarStat.Speed, CarStat.Weapon, CarStat.Turbo];

    private void Buy(CarStat stat)
    {
        Audio.Play(Audio.ButtonClick);
        var car = Active;
        // Refers to the field in the save, so the increment further down is the purchase itself.
        ref var level = ref LevelOf(car, stat);
        // Null means that the stat is at the top, so a press then costs nothing and changes
        // nothing beyond the click sound.
        if (NextPrice(stat) is not { } price)
            return;

        // Rubies equal to the price are enough; with fewer, the buy window opens and the level and
        // the rubies stay untouched.
        if (Save.currency < price)
        {
            CG.ShowBuyCanvasWindow(true);
            return;
        }

        Audio.Play("grage_transform_upgrade");
        Audio.Play("gui_shop_purchase_01_sn");
        Save.currency -= price;
        // The model, SSFG and CS are called while the level is still the old one; moving the
        // increment above them would change the level they find in the save.
        ShowChange(CG.ModelOf(Save.activeCar), stat);
        SSFG.Store(stat);
        CS.Preview(stat);
        if (level < Progress.Shop.CarInfo.TopLevel)
            level++;
        if (level == Progress.Shop.CarInfo.TopLevel)
            ButtonOf(stat).Owner.Active = false;

        CG.SetCoinsLabel(Save.currency);
        // Comes after the increment, when the stat's next price is already that of the new level.
        CG.ShowPriceOf(stat);
    }

    private Button ButtonOf(CarStat stat) => Buttons[Array.IndexOf(Lines, stat)];

    /// <summary>The model shows the parts of the next level before it has them.</summary>
    private static void ShowChange(Car2DController? model, CarStat stat)
    {
        if (model == null)
            return;

        switch (stat)
        {
            case CarStat.Armor:
                ChangeHull(model);
                break;
            case CarStat.Speed:
                // Speed changes the hull as well as the engine and wheels, so the hull answers to
                // two stats.
                ChangeHull(model);
                model.animEngine.Change();
                model.animWheel.Change();
                break;
            case CarStat.Weapon:
                model.animWeapon.Change();
                break;
            default:
                model.animTurbo.Change();
                break;
        }
    }

    private static void ChangeHull(Car2DController model)
    {
        model.animHull.Change();
        // The second hull part is optional, unlike the other animated parts, which are used
        // without a check.
        if (model.animHull2 != null)
            model.animHull2.Change();
    }
}
