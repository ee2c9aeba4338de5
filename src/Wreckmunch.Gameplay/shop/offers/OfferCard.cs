namespace Wreckmunch.Gameplay;

/// <summary>The widgets of a timed offer, on the map's popup or on the premium shop's sale page.</summary>
public class OfferCard : OfferClock
{
    public const string PurchaseSound = "gui_shop_purchase_01_sn";

    public const string FallbackPrice = "$9.99";

    public Purchaser.Type type;

    [FilledByRecipe]
    public SceneObject objOffer;

    [FilledByRecipe]
    public Button btnBuyOffer;
    public bool needTimer;
    public bool needBestLable;

    [FilledByRecipe]
    public SceneObject objBestLable;
    public bool needSaleLable;

    [FilledByRecipe]
    public SceneObject objSaleLable;

    [FilledByRecipe]
    public Label txtSalePercent;

    [FilledByRecipe]
    public Label txtPrice;

    /// <summary>Its parent is hidden with it.</summary>
    [FilledByRecipe]
    public Label txtPriceOld;

    /// <summary>The amount of rubies or of an event's currency.</summary>
    public Label? txtRubyOrOther;

    /// <summary>The discount shown when no config names one.</summary>
    public int strPercent;

    public string ProductId => Purchaser.GetSKUbyType(type);

    /// <summary>Null where the label keeps the text that it was made with.</summary>
    private string? AmountText =>
        type switch
        {
            Purchaser.Type.Pumpkins
            or Purchaser.Type.Giftboxes
            or Purchaser.Type.PackHearts
            or Purchaser.Type.PackEggs
            or Purchaser.Type.PackBattery => $"+{EventConfigCristmass2021.instance.countBatteryBuyed}",
            Purchaser.Type.PackStarfishes => $"{EventConfigHalloween2023.instance.countStarsBuyed}",
            Purchaser.Type.PackMillionair or Purchaser.Type.PackCaranhaSale => $"{Grants.OnMap(type)?.Rubies}",
            _ => Grants.OnMap(type) is { Rubies: > 0 and var rubies } ? $"+{rubies}" : null,
        };

    public void Fill(int percent, Action buy)
    {
        btnBuyOffer.Clicked.SetListener(buy);
        objBestLable.Active = needBestLable;
        objSaleLable.Active = txtPriceOld.Owner.Parent!.Active = needSaleLable;
        objTimer.Active = needTimer;
        txtSalePercent.Text = Loc.Text("PERCENT_OFF", percent);
        txtPrice.Text = Purchaser.PriceOr(ProductId, FallbackPrice);
        txtPriceOld.Text = Purchaser.instance.OldPrice(ProductId, percent);
        if (AmountText is { } amount)
            txtRubyOrOther.OrNull()?.Text = amount;
    }

    /// <returns>False, with nothing written, when the offer's timer was never started, has run out or was ended by taking it.</returns>
    public bool ShowSavedTimer()
    {
        var left = OfferTimers.EndOf(type) - Game.timeNow;
        if (left >= TimeSpan.Zero)
            ShowTime(left);
        return left >= TimeSpan.Zero;
    }
}
