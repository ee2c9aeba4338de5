/*
 * Runs the page of one car. Init stores the car, its stats and the daily day, closes the upgrade
 * panes, redraws and asks for the car on the lift. Redraw covers both the upgrade lines and the
 * way to own the car, while RefreshStats alone is enough after an upgrade. Clicks wired in
 * OnCreate open one line at a time, and BuyUpgrade pays through TryUpgrade before it logs, flashes
 * and refreshes. Init must run before anything reads _stat, which starts out null.
 */
using CarInfo = Wreckmunch.Gameplay.Progress.Shop.CarInfo;

namespace Wreckmunch.Gameplay;

/// <summary>The garage's page for one car: its four upgrade lines, the way to get it, and the lift it stands on.</summary>
public sealed partial class Garage_v2_Controller_Upgrade_Car : Component
{
    private const float SecondsOfFlash = 2.5f;

    /// <summary>In the order of <see cref="CarStat"/>.</summary>
    private static readonly string[] AnalyticsLabels = ["armor", "turbo", "speed", "damage"];

    [FilledByRecipe]
    public Garage_v2_Controller controllerGarage;

    [FilledByRecipe]
    public Label txtCarName;

    [FilledByRecipe]
    public Label txtDescription;

    [FilledByRecipe]
    public SceneObject objEffectUpg;

    /// <summary>In the order of <see cref="CarStat"/>.</summary>
    public List<ItemUpgradeCar> lines = [];

    private int _carId;
    private Garage_v2_Controller.Stats _stat = null!;
    /// <summary>
    /// Kept so that a finished purchase can run Init again with the same day.
    /// </summary>
    private int? _dailyDay;
    /// <summary>
    /// The running flash, held so that another upgrade can cut it short.
    /// </summary>
    private Routine? flash;

    private ForListGarage Row => GarageConfigV2.instance.Cars[_carId];

    /// <summary>
    /// Looked up afresh on each use, so it follows _carId and the current save.
    /// </summary>
    private CarInfo _carInfo => Progress.shop.Cars[_carId];

    /// <param name="_idCar">The car to show.</param>
    /// <param name="_stats">Its stats.</param>
    /// <param name="day">The day on which the daily bonus gives it, if it does.</param>
    public void Init(int _idCar, Garage_v2_Controller.Stats _stats, int? day)
    {
        (_carId, _stat, _dailyDay) = (_idCar, _stats, day);
        txtCarName.Text = Loc.Text(Row.carDronName);
        txtDescription.Text = Loc.Text(Row.carDroneDescription);
        OffAllPaneUpgrade();
        Redraw();
        BringCar(_carId, needSound: true);
    }

    public void Redraw()
    {
        RefreshStats();
        ShowWayToOwn();
    }

    public void RefreshStats()
    {
        controllerGarage.NotifiMainBtn();
        foreach (var stat in CarUpgrades.Stats)
        {
            var (line, level) = (lines[(int)stat], _carInfo.Level(stat));
            // Stops only the press animation of a car that is not owned; the click still reaches
            // ToggleLine, which answers with the denied sound.
            line.btn.Require<ButtonPressTween>().Enabled = _carInfo.equipped;
            line.txtStats.Text = $"{_stat[stat, level]}";
            line.objNotifi.Active = CarUpgrades.IsAffordable(_carId, stat);
            // Without a next price the label keeps its former text. At TopLevel, Stars hides the
            // upgrade button and shows the maximum label instead.
            if (CarUpgrades.NextPrice(_carId, stat) is { } price)
                line.txtPriceUpgrade.Text = $"{price}";
            line.Stars(level);
        }
    }

    public void OffAllPaneUpgrade() => lines.ForEach(line => line.Expand(false));

    public void SpeedClick() => ToggleLine(CarStat.Speed);

    /// <summary>
    /// Pays and raises the level as BuyUpgrade does, but without the analytics event and the flash.
    /// </summary>
    public void SpeedBuyUpgTutorial()
    {
        if (TryUpgrade(CarStat.Speed))
            RefreshStats();
    }

    protected override void OnCreate() => AttachEventButton();

    private void AttachEventButton()
    {
        foreach (var stat in CarUpgrades.Stats)
        {
            // Each pass of the loop has its own stat, so each handler keeps the one it was made
            // for.
            lines[(int)stat].btn.Clicked.SetListener(() => ToggleLine(stat));
            lines[(int)stat].btnUpgrade.Clicked.SetListener(() => BuyUpgrade(stat));
        }

        AttachUnlockButtons();
    }

    private void ToggleLine(CarStat stat)
    {
        if (!_carInfo.equipped)
        {
            Audio.Play("gui_denied");
            return;
        }

        Audio.Play(Audio.ButtonClick);
        // Opening armor or speed passes false for both, which calms whatever the turbo or weapon
        // line had set going.
        PoseModel(boosts: stat == CarStat.Turbo, bites: stat == CarStat.Weapon);
        var chosen = lines[(int)stat];
        // The argument is worked out before Expand changes the line, so a click opens a closed
        // line and closes an open one. The other lines fail the first test and close.
        lines.ForEach(line => line.Expand(line == chosen && !line.objExp.Active));
    }

    private void BuyUpgrade(CarStat stat)
    {
        if (!TryUpgrade(stat))
            return;

        AnalyticsManager.LogEvent(EventCategoty.car_upgrade, Row.AnalyticsName, AnalyticsLabels[(int)stat]);
        // A stopped EffectUp never reaches its last step, so the effect is switched off by hand
        // here; the new routine switches it on again for the full time.
        flash?.Stop();
        objEffectUpg.Active = false;
        flash = StartRoutine(EffectUp());
        RefreshStats();
    }

    private bool TryUpgrade(CarStat stat)
    {
        // A stat with no next price is turned away before any rubies are touched, and without the
        // NoMoney prompt.
        if (CarUpgrades.NextPrice(_carId, stat) is not { } price)
            return false;

        if (!Rubies.TrySpend(price))
        {
            controllerGarage.NoMoney();
            return false;
        }

        Audio.Play("grage_transform_upgrade");
        Audio.Play(Audio.ButtonClick);
        // Level returns a reference, so the increment changes the stored level itself. It comes
        // after the payment, so a refused payment leaves the level as it was.
        _carInfo.Level(stat)++;
        return true;
    }

    private IEnumerator<Wait> EffectUp()
    {
        objEffectUpg.Active = true;
        yield return Wait.Seconds(SecondsOfFlash);
        objEffectUpg.Active = false;
    }

    /// <summary>The widgets of one stat: a line that opens to show the next level's price.</summary>
    public sealed class ItemUpgradeCar
    {
        [FilledByRecipe]
        public Button btn;

        [FilledByRecipe]
        public SceneObject objExp;

        [FilledByRecipe]
        public SceneObject objNotifi;

        [FilledByRecipe]
        public Animator animUpgradePane;

        [FilledByRecipe]
        public Button btnUpgrade;

        [FilledByRecipe]
        public Label txtPriceUpgrade;

        [FilledByRecipe]
        public Label txtMaxUpgrade;

        [FilledByRecipe]
        public Label txtStats;
        public List<SceneObject> listFillStarsBig = [];
        public List<SceneObject> listFillStarsSmall = [];

        public void Expand(bool isOpen)
        {
            objExp.Active = isOpen;
            animUpgradePane.SetBool(Garage_v2_Controller.IsOn, isOpen);
        }

        public void Stars(int _activeLvl)
        {
            listFillStarsBig.ShowFirst(_activeLvl);
            listFillStarsSmall.ShowFirst(_activeLvl);
            // The button and the maximum label are opposites: one of them shows at any level.
            btnUpgrade.Owner.Active = _activeLvl != CarInfo.TopLevel;
            txtMaxUpgrade.Owner.Active = _activeLvl == CarInfo.TopLevel;
        }
    }
}
