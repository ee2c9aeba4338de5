/*
 * Builds the map's windows and gives their parts to the components that open and fill them: view,
 * objects and a LevelsBuyWindow. Build calls AddWindows after the HUD and before the cells. A
 * window with something to show for each region holds one card per region, switched off, in pack
 * order, so the card of pack n is at index n - 1. Prices, the boss's name and the badge count are
 * empty texts until a component writes them.
 */
namespace Wreckmunch.Content;

// The windows that open over the map.
public sealed partial class MapScene
{
    /// <summary>A collection to choose, with a padlock for while it is closed.</summary>
    private static Button Choice(string key, Widget picture, Look look, out SceneObject marker, out SceneObject padlock)
    {
        // The key serves both as the card's object name and as its visible label.
        var card = Kit.Card(230, 250, look).Named(key).Holding(picture, Kit.Label(key, 24).Wide(200).At(0, -86));
        marker = Kit.Marker().In(card).Owner;
        padlock = Kit.Picture(Icon.Lock, 64).Named("Padlock").On(Anchor.TopLeft, 30, -30).In(card).Off().Owner;
        return card.Clickable().WithSound();
    }

    /// <summary>
    /// The popups and the blocker go into the HUD after the windows, so that they lie over them.
    /// Moving a window below that step would put it on top of both.
    /// </summary>
    private void AddWindows()
    {
        AddCollections();
        AddBossLock();
        AddPackOffer();
        // Other worlds get no arena briefing, so view.arenaBriefing is not set here for them.
        if (world == WorldKind.Upper)
            view.arenaBriefing = ArenaBriefing.Build(play, hud);

        view.privacyWindow = PrivacyWindow.Build().Owner.Box.In(hud).Off().Owner;
        (view.popups, view.blocker) = (popups.In(hud).Owner, blocker.In(hud).Owner);
        // These are name keys, "region_" and the art folder's name, not finished text; pack 1 is
        // at index 0.
        view.packNames = [.. regions.Select(static region => region.Title)];
    }

    private void AddCollections()
    {
        var pane = Kit.Window("COLLECTIONS", 820, 390).In(hud);
        view.btnMonstropedia = Choice(
            "FRIENDOPEDIA",
            Cast.Monster("harvester").At(0, -44).Scaled(0.52f),
            Look.Confirm,
            out view.MonstropediaMarkerIn,
            out view.MonstropediaLock
        );
        view.btnPolicepedia = Choice(
            "POLICEPEDIA",
            Cast.Rival("trooper", rolling: false).At(0, -44).Scaled(0.55f),
            Look.Info,
            out view.PolicepediaMarkerIn,
            out view.PolicepediaLock
        );
        // The padlock's reference is dropped here, so the incubator's padlock stays off as Choice
        // made it.
        view.btnIncubator = Choice(
            "INCUBATOR",
            Kit.Picture("race/loot#egg1", 136).At(0, 22).Sway(),
            Look.Premium,
            out view.IncubatorMarkerIn,
            out _
        );
        pane.Holding(Kit.Row(18, view.btnMonstropedia, view.btnPolicepedia, view.btnIncubator).At(0, -8));
        (view.MostroWindow, view.btnMonstropediaExit) = (pane.Root.Off(), pane.CloseButton().WithSound());
    }

    /// <summary>
    /// One window serves every boss of the map: its title, portrait and badge count are swapped,
    /// not the window. BossWind and _tempParent both come from the same root.
    /// </summary>
    private void AddBossLock()
    {
        var pane = Kit.Window(objects.BossName = Kit.Text("", 38), 780, 400, MapCars.BossWindowOn).In(hud);
        foreach (var (pack, region) in Packs.Zip(regions))
        {
            // The figure is drawn larger underground, 0.8 against 0.62.
            var boss = Figure(Cast.Boss(world, pack), world == WorldKind.Underground ? 0.8f : 0.62f).At(0, -112);
            objects.BossPortraits.Add(MapKit.Postcard(region, 360, 270, boss).At(-170, -6).In(pane.Body).Off().Owner);
        }

        var need = Kit.Amount(MapKit.Badge(world), objects.BossBadgesNeed = Kit.Text("", 62).Tinted(Tint.Gold));
        pane.Holding(
            Kit.Column(8, Kit.Label("BADGES NEEDED", 28), need, Kit.Paragraph("map_earn_badges", 310, 22)).At(194, -4)
        );
        (objects.BossWind, objects.BossClose, objects._tempParent) = (
            pane.Root.Off(),
            pane.CloseButton().WithSound(),
            pane.Root
        );
        // The flag is set while the root is still off, so that the window is in its shown state
        // when the root is switched on.
        objects.BossAnim = pane.Animator.StartWith(MapCars.BossWindowOn, true);
    }

    private void AddPackOffer()
    {
        var pane = Kit.Window("LEVEL LOCKED", 860, 430).In(hud);
        var offer = new LevelsBuyWindow
        {
            buyLevelsWindow = pane.Root.Off(),
            packPrice = Kit.Text("", 24),
            allPrice = Kit.Text("", 24),
        };
        foreach (var region in regions)
        {
            var card = MapKit.Postcard(
                region,
                380,
                296,
                Kit.Picture(Icon.Lock, 110).Sway(5),
                Kit.Label(region.Title, 32).Wide(340).At(0, -110)
            );
            offer.packs.Add(card.At(-200, -6).In(pane.Body).Off().Owner);
        }

        static Widget Line(string key, Button button) =>
            Kit.Row(10, Kit.Label(key, 24).Wide(220).AlignLeft(), button).Padded(14, 10).Backed(Skin.Panel("well"));

        // The two price texts are the faces of the buy buttons, so a price written through the
        // offer appears on its button.
        pane.Holding(
            Kit.Column(
                    12,
                    Kit.Paragraph("map_closed_level", 370, 23),
                    Line(
                        "THIS REGION",
                        Kit.Button(offer.packPrice, Look.Confirm, 126, 58)
                            .Named("Buy region")
                            .OnClick(view, static view => view.ButtonBuyPack())
                    ),
                    Line(
                        "ALL LEVELS",
                        Kit.Button(offer.allPrice, Look.Premium, 126, 58)
                            .Named("Buy all levels")
                            .OnClick(view, static view => view.ButtonBuyAll())
                    )
                )
                .At(202, -6)
        );
        pane.CloseButton().WithSound().OnClick(view, static view => view.ButtonBuyClose());
        // The offer sits on the view's object and not on the window's root, so it does not go off
        // together with the window.
        view.Owner.Add(offer);
    }
}
