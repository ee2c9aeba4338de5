using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Content;

/// <summary>A card under construction: a title, the goods and the button that takes them, with an offer's trimmings on request.</summary>
internal sealed class ShopCard
{
    public const float Height = 416;

    private const float StageHeight = 196;

    public ShopCard(string name, string title, Look look, float width)
    {
        Box = Kit.Card(width, Height, look).Named(name).Box;
        Buy = Kit.Button(Price, Look.Confirm, MathF.Min(190, width - 40), 66).Named("Take").Pin(Anchor.Bottom, 0, 20);
        Box.Holding(Kit.Label(title, 30).Sized(width - 36, 44).Pin(Anchor.Top, 0, 14), Buy);
    }

    public Box Box { get; }

    public Button Buy { get; }

    public Label Price { get; } = Kit.Text("", 30);

    public Label OldPrice { get; } = Kit.Text("", 16).Tinted(Tint.Pale);

    public Label Percent { get; } = Kit.Text("", 28);

    /// <summary>Null on a card whose goods have no amount.</summary>
    public Label? Amount { get; private set; }

    /// <summary>The card of a product as a window sells it. Without a width it is as wide as its cars need.</summary>
    public static ShopCard Of(Product product, Goods goods, float? width = null)
    {
        var (title, look, emblem) = OfferLooks.Of(product);
        var span = width ?? (goods.AllCars.Count() + goods.DroneIds.Length > 3 ? 390 : 310);
        var card = new ShopCard(product.ToString(), title, look, span);
        var amount = Kit.Text(goods.Rubies > 0 ? $"+{goods.Rubies}" : "", 26);
        var extras = Showpiece.Extras(goods, amount);
        if (extras.Owner.Children.Count == 0 && emblem is not null && product != Product.PackKristals)
            Kit.Amount(Art.Sprite(emblem), amount).In(extras);
        card.Amount = amount.Owner.Parent == null ? null : amount;

        var spare = extras.Owner.Children.Count == 0 ? 40 : 0;
        return card.Showing(
            Showpiece.Stage(goods, emblem, span - 24, StageHeight + spare).At(0, 32 - spare / 2),
            extras
        );
    }

    /// <summary>Adds the picture, placed already, and the line beneath it.</summary>
    public ShopCard Showing(Widget picture, Widget line)
    {
        Box.Holding(picture.Owner.Box, line.At(0, -92));
        picture.Behind();
        return this;
    }

    /// <summary>A pill on the upper edge for a countdown, wide enough for its units spelt out in words (Persian's).</summary>
    public Picture Clock(Widget time) =>
        Kit.Counter(Icon.Clock, time, 230).Named("Timer").Scaled(0.8f).On(Anchor.Top, 6, 4).In(Box);

    /// <summary>Adds a countdown of two units, which shows the given hours until it is first written.</summary>
    public T Timed<T>(T clock, int hours)
        where T : OfferClock
    {
        Label Unit(string key) => Kit.Text(Languages.Text(key), 20).Tinted(Tint.Gold).At(0, -2);
        var time = Kit.Row(
            3,
            clock.txtTimerHour = Kit.Text(Countdown.TwoDigits(hours), 28),
            clock.txtTimerHourTxt = Unit("H"),
            Kit.Gap(2),
            clock.txtTimerMin = Kit.Text("00", 28),
            clock.txtTimerMinTxt = Unit("M")
        );
        clock.objTimer = Clock(time).Owner;
        return clock;
    }

    /// <summary>Adds the discount's sticker and returns it.</summary>
    public SceneObject Discounted()
    {
        // The old price of a free product is "TAKE" too, and struck out it would read as a refusal.
        Kit.Group("Old price").Holding(OldPrice.Off()).In(Buy);
        return Kit.Burst(Percent, 84).On(Anchor.TopRight, -28, -92).Pulse(0.05f, 1.2f).In(Box).Owner;
    }

    /// <summary>The ribbon that marks the best buy, on the corner of the goods beneath the title, so that a long title keeps clear of it.</summary>
    public SceneObject Badge() => Kit.Tag("BEST", Look.Main, 96).On(Anchor.TopLeft, 36, -104).Turned(14).In(Box).Owner;

    /// <summary>Gives it all the trimmings of a timed offer.</summary>
    public T AsOffer<T>(T offer, int hours)
        where T : OfferCard
    {
        (offer.objOffer, offer.btnBuyOffer, offer.txtPrice, offer.txtPriceOld) = (
            Box.Off().Owner,
            Buy,
            Price,
            OldPrice
        );
        (offer.objSaleLable, offer.objBestLable) = (Discounted(), Badge());
        (offer.txtSalePercent, offer.txtRubyOrOther) = (Percent, Amount);
        return Timed(offer, hours);
    }
}
