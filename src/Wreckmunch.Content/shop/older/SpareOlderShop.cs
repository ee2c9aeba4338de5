/*
 * Fills a screen with a back button to the lobby and a column of shop buttons, where Build's local
 * Add makes each button and returns it so that its click handler can be chained on.
 */
namespace Wreckmunch.Content;

/// <summary>The scene "Spare_older_shop": the older layout's shop windows, each opened by a button of its own.</summary>
internal static class SpareOlderShop
{
    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "city/stage");
        var buttons = Kit.Column(14).At(0, 0).In(screen);
        Kit.BackButton().OnClick(screen, static _ => Game.GoToLobby()).In(screen);

        Button Add(string name) => Kit.Button(Kit.Text(name, 24), Look.Main, 300, 62).Named(name).In(buttons);

        Add("Older rubies").OnClick(screen, static _ => PremiumShopNew.Open(isCoins: true));
        Add("Older fuel").OnClick(screen, static _ => PremiumShopNew.Open(isCoins: false));
        Add("Garage shop").OnClick(screen, static _ => GUI_shop.instance.ShowPremiumShop());
        // Sets both flags on Progress.shop before it opens the window; "Garage shop" opens the
        // same window with the flags as they stand.
        Add("Shop from the map")
            .OnClick(
                screen,
                static _ =>
                {
                    (Progress.shop.premiumShop, Progress.shop.premiumShopforFirst) = (true, false);
                    GUI_shop.instance.ShowPremiumShop();
                }
            );
    }
}
