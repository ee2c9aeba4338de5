/*
 * Builds a pane with a scrolling row of discounted cards and registers them with a
 * LimitedTimeOfferForpanel component. Build pairs the component's products with Shares, makes a
 * ShopCard for each pair and stores its labels, button and timer in listOffers. A "COME BACK
 * LATER" message lies in the same pane.
 */
namespace Wreckmunch.Content;

/// <summary>The window of the four limited-time offers.</summary>
internal static class LimitedPanel
{
    private const float Hours = 24;

    /// <summary>For each card, the share of the old price that is left.</summary>
    private static readonly float[] Shares = [0.2f, 0.3f, 0.5f, 0.7f];

    public static SceneObject Build()
    {
        var pane = Kit.Window("LIMITED TIME OFFER", 1220, 590, LimitedTimeOfferForpanel.Shown)
            .Overlaid(ShopPack.PopupOrder);
        var row = Kit.Row(12).Padded(10, 0);
        // The strip takes the row while it is still empty; the loop below adds the cards to that
        // same row.
        var panel = pane.Root.Add(
            new LimitedTimeOfferForpanel
            {
                AnimShowHide = pane.Animator,
                _btnBodyExit = pane.CloseButton(),
                scrollRect = Kit.Strip(1152, 476, row),
                offer1 = Kit.Well(1156, 476).Owner,
                offer3 = Kit.Glow(470).Owner,
                offer2 = Kit.Row(980, Kit.Picture(Icon.RubyPile, 84), Kit.Picture(Icon.RubyPile, 84).Mirrored())
                    .On(Anchor.Bottom, 0, -26)
                    .Owner,
            }
        );
        row.On(Anchor.Centre, 0, -12);
        // Pairs go by position, and Zip stops at the shorter list: a fifth product without a fifth
        // share would silently get no card.
        foreach (var (product, share) in LimitedTimeOfferForpanel.Products.Zip(Shares))
        {
            // Each listed product needs goods from OnLimitedPanel; the "!" does not check for
            // null.
            var card = ShopCard.Of(product, Grants.OnLimitedPanel(product)!, 272);
            var timer = Kit.Text("", 28);
            card.Clock(timer);
            card.Discounted();
            // A share of 0.2 shows as 80 and 0.7 as 30. Rounding removes the float error, while
            // PercentSale below keeps the share itself.
            card.Percent.Text = Loc.Text("PERCENT_OFF", Maths.RoundToInt((1 - share) * 100));
            panel.listOffers.Add(
                new()
                {
                    offer1 = card.Box.In(row).Owner,
                    sizeModule = 1,
                    timerInBody = timer,
                    _btnBodyBuy = card.Buy.WithSound("shop_purchase"),
                    Price = card.Price,
                    PriceOld = card.OldPrice,
                    TimerShow = Hours,
                    PercentSale = share,
                }
            );
        }

        // The well and the strip are nearly the same size and overlap, so the order in this list
        // matters.
        return pane.Lines(Kit.Picture(Icon.Clock, 140), Kit.Label("COME BACK LATER", 36))
            .Holding(panel.offer1.Box, panel.offer3.Box, panel.scrollRect, panel.offer2.Box)
            .Root;
    }
}
