namespace Wreckmunch.Gameplay;

// The six tabs around the car, the upgrade lines' prices, and the way out.
public sealed partial class ControllerGarage
{
    private bool IsTabOpen => CategoryFlags.Any(flag => animator.GetBool(flag));

    public void OnClicArmor() => OpenUpgradeTab(armorgo, 0, CarStat.Armor);

    public void OnClicTurbo()
    {
        OpenUpgradeTab(turbogo, 1, CarStat.Turbo);
        ActiveModel.OrNull()?.animTurbo.On();
    }

    public void OnClicSpeed() => OpenUpgradeTab(speedgo, 2, CarStat.Speed);

    public void OnClicBomb() => OpenTab(bombgo, 3);

    public void OnClicDamage()
    {
        OpenUpgradeTab(damagego, 4, CarStat.Weapon);
        ActiveModel.OrNull()?.animWeapon.Damage();
    }

    public void OnClicGadgets() => OpenTab(gadgetsgo, 5);

    public void OnClicBack()
    {
        MG.up();
        Audio.Play(Audio.ButtonClick);
        GadgetsOff(ActiveModel);
        foreach (var flag in CategoryFlags)
            animator.SetBool(flag, false);
        if (ActiveModel.OrNull() is { } model)
        {
            model.animTurbo.Off();
            model.animWeapon.OffDamage();
        }
        CS.HidePreviews();
        carExpires.isOn(true);
    }

    public void OnClicShop()
    {
        Audio.Play(Audio.ButtonClick);
        StartRoutine(LoadBuyCanvasWindow());
    }

    public void ArmorPrice() => ShowPrice(priceArmor, CarStat.Armor);

    public void TurboPrice() => ShowPrice(priceTurbo, CarStat.Turbo);

    public void SpeedPrice() => ShowPrice(priceSpeed, CarStat.Speed);

    public void WeaponPrice() => ShowPrice(priceWeapon, CarStat.Weapon);

    public void ShowPriceOf(CarStat stat) => ShowPrice(PriceLabel(stat), stat);

    /// <summary>Closes an open tab, and otherwise leaves for the lobby with a car that the player may drive.</summary>
    public void OnClicExit()
    {
        if (IsTabOpen)
        {
            OnClicBack();
            return;
        }

        Audio.Play(Audio.ButtonClick);
        StartRoutine(Leave());
    }

    /// <summary>A drone panel, or a car that is not the player's, gives way to the car last driven.</summary>
    public static void RepairActiveCar()
    {
        if (Save.activeCar < 0)
            Save.activeCar = 0;
        if (!IsOwned(Save.activeCar))
            Save.activeCar = Save.NumberCarForGarage;
        Save.NumberCarForGarage = Save.activeCar;
    }

    private void OpenTab(SceneObject hint, int category)
    {
        hint.Active = false;
        carExpires.isOn(false);
        Audio.Play(Audio.ButtonClick);
        animator.SetBool(CategoryFlags[category], true);
    }

    private void OpenUpgradeTab(SceneObject hint, int category, CarStat stat)
    {
        OpenTab(hint, category);
        ShowPrice(PriceLabel(stat), stat);
        StartRoutine(PreviewAfterDelay(stat));
    }

    private Label PriceLabel(CarStat stat) =>
        stat switch
        {
            CarStat.Armor => priceArmor,
            CarStat.Turbo => priceTurbo,
            CarStat.Speed => priceSpeed,
            _ => priceWeapon,
        };

    private IEnumerator<Wait> PreviewAfterDelay(CarStat stat)
    {
        yield return Wait.Seconds(zaderjkaForDelayPre);
        CS.Preview(stat);
    }

    /// <summary>The price of the line's next level; a line at the top keeps its last text.</summary>
    private static void ShowPrice(Label label, CarStat stat)
    {
        if (ControllerBtnUpgrate.NextPrice(stat) is { } price)
            label.Text = $"{price}";
    }

    private IEnumerator<Wait> Leave()
    {
        RepairActiveCar();
        if (animator.GetBool(ShowsDrones))
        {
            canva.Active = false;
        }
        else
        {
            animator.SetBool(GarageOn, false);
            foreach (var shown in forexitGO)
                shown.Active = false;
            foreach (var image in forexitImage)
                image.Enabled = false;
            while (switches.Active)
                yield return Wait.Frame;
        }

        canva.Active = false;
        if (Save.ArenaBrifOpenFromGarage)
            Progress.levels.InUndeground = false;
        // The lobby that opened this garage for a Christmas visit is no longer there to come back to.
        Progress.packInfoChristmas.LoadGarage = false;
        Game.GoToLobby();
    }
}
