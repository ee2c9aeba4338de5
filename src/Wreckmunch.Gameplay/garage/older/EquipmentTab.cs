namespace Wreckmunch.Gameplay;

/// <summary>
/// A tab of five slots and one action button whose look follows the chosen slot. What a slot shows lives only in its
/// animator's three bools, rebuilt from the save whenever the tab opens.
/// </summary>
public abstract class EquipmentTab : Component
{
    public const string IsBought = "isBought";
    public const string IsEquipped = "isEquiped";
    public const string IsChosen = "isChoosen";

    protected const int SlotCount = 5;

    [FilledByRecipe]
    public Animator bomb1;

    [FilledByRecipe]
    public Animator bomb2;

    [FilledByRecipe]
    public Animator bomb3;

    [FilledByRecipe]
    public Animator bomb4;

    [FilledByRecipe]
    public Animator bomb5;

    [FilledByRecipe]
    public Animator btn;

    [FilledByRecipe]
    public Button Equip;

    [FilledByRecipe]
    public Button Buy;

    [FilledByRecipe]
    public Button _btn_bomb1;

    [FilledByRecipe]
    public Button _btn_bomb2;

    [FilledByRecipe]
    public Button _btn_bomb3;

    [FilledByRecipe]
    public Button _btn_bomb4;

    [FilledByRecipe]
    public Button _btn_bomb5;

    [FilledByRecipe]
    public Label price;

    [FilledByRecipe]
    public MarkerGarage MG;

    [FilledByRecipe]
    public ControllerGarage CG;

    protected Animator[] Slots => [bomb1, bomb2, bomb3, bomb4, bomb5];

    protected Button[] SlotButtons => [_btn_bomb1, _btn_bomb2, _btn_bomb3, _btn_bomb4, _btn_bomb5];

    protected static Progress.Shop Save => Progress.shop;

    protected static Progress.Shop.CarInfo Current => Save.Cars[Math.Max(Save.activeCar, 0)];

    public void OnClicBtnBomb1() => Press(0);

    public void OnClicBtnBomb2() => Press(1);

    public void OnClicBtnBomb3() => Press(2);

    public void OnClicBtnBomb4() => Press(3);

    public void OnClicBtnBomb5() => Press(4);

    public abstract void buy();

    /// <summary>A slot pressed, numbered from 0.</summary>
    protected abstract void Press(int slot);

    protected void AddListeners()
    {
        _btn_bomb1.Clicked.SetListener(OnClicBtnBomb1);
        _btn_bomb2.Clicked.SetListener(OnClicBtnBomb2);
        _btn_bomb3.Clicked.SetListener(OnClicBtnBomb3);
        _btn_bomb4.Clicked.SetListener(OnClicBtnBomb4);
        _btn_bomb5.Clicked.SetListener(OnClicBtnBomb5);
        Buy.Clicked.SetListener(buy);
    }

    protected override void OnDisable()
    {
        foreach (var button in SlotButtons.Append(Buy).Append(Equip))
            button.Clicked.RemoveListeners();
    }

    /// <summary>The action button takes the pressed slot's look, and that slot becomes the only chosen one.</summary>
    protected void ShowPressed(int slot)
    {
        var (bought, equipped) = (Slots[slot].GetBool(IsBought), Slots[slot].GetBool(IsEquipped));
        if (bought || !equipped)
            SetButton(bought, bought && equipped);
        ChooseOnly(slot);
    }

    protected void SetButton(bool bought, bool equipped)
    {
        btn.SetBool(IsBought, bought);
        btn.SetBool(IsEquipped, equipped);
    }

    protected void ChooseOnly(int slot)
    {
        for (var k = 0; k < SlotCount; k++)
            Slots[k].SetBool(IsChosen, k == slot);
    }

    /// <summary>
    /// Buys the chosen slot that is not bought yet for every car, if the rubies cover it, and otherwise calls for the
    /// shop. Every such slot is tried unless <paramref name="oneAtMost"/>, which stops at the first purchase.
    /// </summary>
    protected void BuyChosen(Func<int, int> priceOf, Action<Progress.Shop.CarInfo, int> give, bool oneAtMost)
    {
        Audio.Play(Audio.ButtonClick);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (!Slots[slot].GetBool(IsChosen) || Slots[slot].GetBool(IsBought))
                continue;

            var cost = priceOf(slot);
            if (!OlderGear.Covers(cost))
            {
                CG.ShowBuyCanvasWindow(true);
                continue;
            }

            Audio.Play("gui_shop_purchase_01_sn");
            Save.currency -= cost;
            foreach (var car in Save.Cars)
                give(car, slot);
            Settle(slot);
            CG.SetCoinsLabel(Save.currency);
            if (oneAtMost)
                return;
        }
    }

    /// <summary>The one slot that is chosen, bought and equipped after a purchase; the others are neither.</summary>
    protected void Settle(int slot)
    {
        SetButton(true, true);
        for (var k = 0; k < SlotCount; k++)
        {
            Slots[k].SetBool(IsChosen, k == slot);
            Slots[k].SetBool(IsEquipped, k == slot);
        }
        Slots[slot].SetBool(IsBought, true);
    }
}
