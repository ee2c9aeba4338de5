/*
 * Builds a scene of buttons for trying the shop's entrances and offer popups by hand. Build makes
 * the buttons and markers first, then passes them to the game's own components on the same screen,
 * so those components do the opening. The remaining buttons call a component or open a template
 * directly. The templates are found by the paths under which ShopPack registers them.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Content;

/// <summary>The scene "Spare_shop": every way into the shop and every offer popup, with the markers that go with them.</summary>
internal static class SpareShop
{
    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "city/stage");
        var buttons = Kit.Grid(5, 10).At(0, -40).In(screen);
        Kit.BackButton().OnClick(screen, static _ => Game.GoToLobby()).In(screen);

        // The name serves as both caption and object name, and the button is already in the grid
        // when it is returned.
        Button Add(string name, Look look = Look.Main) =>
            Kit.Button(Kit.Text(name, 22), look, 232, 58).Named(name).In(buttons);

        var strip = StatusStrip.Build();
        strip.Box.In(screen);
        var counters = screen.Owner.Add<ForCoinFuelShowPremiumWindow>();
        // One method serves both counters: true for the rubies button, false for the fuel button.
        strip.BuyRubies.OnClick(counters, static opener => opener.ShowBuyCanvasWindow(true));
        strip.BuyFuel.OnClick(counters, static opener => opener.ShowBuyCanvasWindow(false));

        var (news, affordable) = (Kit.Marker(), Kit.Marker());
        // These buttons get no click handler here; they are only handed to the component in its
        // arrays. The two markers hang on their buttons and are also given to the components below
        // that take them.
        var opener = new OpenPremiumShop
        {
            buttonsOpenOffer = [Add("Shop").Holding(news)],
            buttonsOpenRuby = [Add("Ruby page").Holding(affordable)],
            buttonsOpenFuel = [Add("Fuel page")],
        };
        var timer = Kit.Text("", 16);
        var limited = new LimitedTimeOffer
        {
            openPremiumShop = opener,
            _btnLimitted = Add("Hidden offer").Holding(timer),
            timerInBtn = timer,
        };
        screen.With(
            opener,
            limited,
            new ForTopPaneNewNotificator { notify = news.Owner },
            new ShopEffect { Effect = affordable.Owner },
            new LimitedNotifications(),
            new UnderWaterOfferInMap()
        );

        // Calls the same LimitedTimeOffer that holds the hidden offer's button, but without going
        // through that button.
        Add("Shop as offer").OnClick(limited, static limited => limited.ClicShow());
        Add("Limited")
            .OnClick(screen.Owner.Add<OpenSpecialOffer>(), static opener => opener.OpenSSpecialOffer(opener.Owner));
        // The path travels with the click as an argument, so one static handler serves the three
        // popups.
        foreach (
            var (name, template) in new[]
            {
                ("All cars", OfferAllCar.TemplatePath),
                ("Starter", Starter_pack_offer.TemplatePath),
                ("Sorry", PaneSorryContreoller.TemplatePath),
            }
        )
            Add(name).OnClick(screen, template, static (screen, template) => Panes.Open(template, screen.Owner));
        // The list is drawn from the enum, so a product gets a button as soon as Grants.OnMap
        // knows it, and one without a map grant is passed over.
        foreach (var product in Enum.GetValues<Product>().Where(product => Grants.OnMap(product) is not null))
            Add($"{product} popup", Look.Plain)
                .OnClick(screen, product, static (_, product) => OffersForMap.SpawnPrefabOffers().Show(product, null));
    }
}
