namespace Wreckmunch.Gameplay;

/// <summary>A start booster in the lobby: for sale at its price, or bought and waiting for the next game.</summary>
public partial class CarCanoid_GUI_Lobby_Booster : Component
{
    public Type TupeBooster;

    [FilledByRecipe]
    public Button Video_But;

    [FilledByRecipe]
    public Button Buy_But;

    [FilledByRecipe]
    public Label BuyBut_Text;

    /// <summary>Shown once the booster is bought.</summary>
    public SceneObject? BoughtObj;

    public int Price;
    public bool Buyed;
    public bool VideoOn;

    private Action<Type, int>? CollectAct;

    public void Init(Action<Type, int> collect)
    {
        CollectAct = collect;
        Video_But.Owner.Active = false;
        Price = CarCanoid_ConfigScript.instance.GetBoosterPrice(TupeBooster);
        BuyBut_Text.Text = Price.ToString();
        ShowBought(Buyed);
    }

    public void BuyedEarly()
    {
        Buyed = true;
        ShowBought(true);
    }

    public void BuyPress()
    {
        if (!Buyed && Progress.shop.currency >= Price)
            Collect();
    }

    public void Collect()
    {
        Buyed = true;
        Audio.Play("shop_purchase");
        CollectAct?.Invoke(TupeBooster, Price);
        ShowBought(true);
    }

    /// <summary>No booster is offered for a video.</summary>
    public void TrySetVideoState(bool on) => VideoOn = false;

    protected override void OnEnable() => Buy_But.Clicked.SetListener(BuyPress);

    protected override void OnDisable() => Buy_But.Clicked.RemoveListeners();

    private void ShowBought(bool bought)
    {
        Buy_But.Owner.Active = !bought;
        Video_But.Owner.Active = false;
        if (BoughtObj != null)
            BoughtObj.Active = bought;
    }
}
