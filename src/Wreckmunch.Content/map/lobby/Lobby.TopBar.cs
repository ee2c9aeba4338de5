/*
 * Makes the town's top bar and the VIP and arcade windows, and hands their parts to
 * LobbyController and to small scripts that sit on the widgets. AddTopBar lays out the square
 * buttons and the status strip, then has AddMenu put the folding menu into the same bar. It
 * returns the bar because the hints take it later. AddVipWindow and AddArcadeWindow leave their
 * windows switched off, with the roots and close buttons in the controller's fields.
 */
namespace Wreckmunch.Content;

internal sealed partial class Lobby
{
    private const int WindowOrder = 150;

    /// <summary>A square button with a word on its lower edge.</summary>
    private static Button Captioned(Widget face, string key, Look look) =>
        Kit.Button(face, look, 76, 76).Named(key).Holding(Kit.Label(key, 18).On(Anchor.Bottom, 0, -2));

    /// <summary>
    /// Makes two figures with a unit after each. The out arguments put the four labels straight
    /// into the caller's fields, so one layout serves both the VIP button and the VIP window. The
    /// figures start as 00 and the units blank.
    /// </summary>
    private static StackLayout TimeLeft(
        float size,
        out Label major,
        out Label majorUnit,
        out Label minor,
        out Label minorUnit
    ) =>
        Kit.Row(
            2,
            major = Kit.Text("00", size),
            majorUnit = Kit.Text("", size).Tinted(Tint.Gold),
            Kit.Gap(4),
            minor = Kit.Text("00", size),
            minorUnit = Kit.Text("", size).Tinted(Tint.Gold)
        );

    private Box AddTopBar()
    {
        var status = StatusStrip.Build();
        var shopMarker = Kit.Marker();
        var shop = Captioned(Kit.Picture(Icon.Cart, 50), "SHOP", Look.Confirm).Holding(shopMarker);
        // One script serves three ways into the shop: this button, and the ruby and fuel buttons
        // of the status strip.
        shop.With(
            new OpenPremiumShop
            {
                buttonsOpenOffer = [shop],
                buttonsOpenRuby = [status.BuyRubies],
                buttonsOpenFuel = [status.BuyFuel],
            },
            new ForTopPaneNewNotificator { notify = shopMarker.Owner }
        );

        lobby._imgSpecialOfferSprite = Kit.Picture(Icon.Gift, 52).Sway();
        lobby._btnSpecialOffer = Captioned(lobby._imgSpecialOfferSprite, "lobby_offers", Look.Premium);
        lobby._openSpecialOfferController = lobby._btnSpecialOffer.Owner.Add<OpenSpecialOffer>();

        var vipTime = TimeLeft(
            16,
            out lobby.txtTimeToEndVipHour,
            out lobby.txtTimeToEndVipHourText,
            out lobby.txtTimeToEndVipMin,
            out lobby.txtTimeToEndVipMinText
        );
        // Only the time is switched off here, not the VIP button, which takes it as a child in the
        // next step.
        lobby.objVip = vipTime.On(Anchor.Bottom, 0, -24).Off().Owner;
        lobby.btnShowVipOffer = Captioned(Kit.Picture(Icon.Crown, 50), "VIP", Look.Main).WithSound().Holding(vipTime);

        // The counter and the script share this label, so whatever GameProgressInLobby writes to
        // it is what the counter shows.
        var percent = Kit.Text(Loc.Text("PERCENT", 0), 26);
        var progress = Kit.Counter(Icon.Cup, percent, 130).With(new GameProgressInLobby { GameProgressText = percent });

        // The row starts at 110 to leave room for the menu button, which AddMenu pins at 20 and
        // which is 76 wide, so it ends at 96.
        var bar = Kit.Group("Top bar")
            .In(screen)
            .Holding(
                Kit.Row(
                        14,
                        shop,
                        lobby._btnSpecialOffer,
                        lobby.btnShowVipOffer,
                        WheelButton(),
                        FollowButton(),
                        Kit.Gap(6),
                        progress
                    )
                    .Pin(Anchor.TopLeft, 110, 12),
                status.Box
            );
        // Comes after the row is in the bar, so that the menu and its shade lie over the other
        // buttons.
        AddMenu(bar);
        return bar;
    }

    /// <summary>The wheel of fortune, which glows and turns while a ticket is left.</summary>
    private static Button WheelButton()
    {
        var wheel = Kit.Picture(Icon.Fortune, 54);
        var glow = Kit.Glow(130);
        // A full turn ends at the angle where it began, so the loop runs on without a jump.
        var spinning = new ClipPlayer(new Clip("wheel", 1.6f).Rotate(wheel.Owner, [0, -360]).Looping());
        // Both captions hang in the same place, so just one is to be on at a time; "WHEEL" is the
        // first.
        var (yes, no) = (Kit.Label("SPIN!", 18).Tinted(Tint.Gold), Kit.Label("WHEEL", 18));
        var button = Kit.Button(Kit.Group("Face", 0, 0).Holding(glow.Off(), wheel.With(spinning)), Look.Info, 76, 76)
            .Named("Wheel of fortune")
            .Holding(yes.On(Anchor.Bottom, 0, -2).Off(), no.On(Anchor.Bottom, 0, -2));
        button.With(
            new controler_For_Fortunes
            {
                button = button,
                yesCoin = yes.Owner,
                noCoin = no.Owner,
                GlowForSpin = glow.Owner,
                wheels = spinning,
            }
        );
        return button;
    }

    /// <summary>It shows only while there is a page to follow.</summary>
    private Box FollowButton()
    {
        var button = Captioned(Kit.Picture(Icon.Thumb, 48), "FOLLOW", Look.Info);
        var nudge = button.Animator.OneShot("is_ON", new Clip("nudge", 0.4f).Rotate(button.Owner, [0, 4, -4, 0]));
        // The slot keeps a square of 76 for the button. It is the slot that is switched on or off
        // below, while the nudge turns the button inside it.
        var slot = Kit.Group("Follow", 76, 76)
            .Holding(
                button.With(
                    new ShowSubs
                    {
                        show = button,
                        parant = screen.Owner,
                        anim = nudge,
                        NeedHide = true,
                    }
                )
            );
        // Read once, while the bar is built; a page linked later does not bring the button back
        // here.
        slot.Owner.Active = SubscribePage.Linked.Any();
        return slot;
    }

    private void AddMenu(Box bar)
    {
        // Makes an entry that opens the popup at a template's path. The controller and the path
        // are passed through OnClick, so the static lambda captures nothing.
        Button Offer(Sprite icon, string key, string template) =>
            Kit.Button(icon, key, Look.Premium, 300)
                .WithSound()
                .OnClick(lobby, template, static (l, path) => l.OpenPopup(path));

        var settings = Kit.Button(Icon.Cog, "SETTINGS", Look.Info, 300).Named("Settings");
        var opener = settings.Owner.Add(new SettingsLoad { OpenSettings = settings, SettingsParent = screen.Owner });
        var shade = Kit.Shade().Named("Fold menu").In(bar);
        // The open menu rests over a still town, as a window does.
        shade.Veils = true;
        var menu = new FirstChoice { Opener = settings.Owner };
        var list = Kit.Column(
                10,
                settings,
                Offer(Icon.Rocket, "STARTER PACK", Starter_pack_offer.TemplatePath),
                Offer(Icon.Car, "ALL CARS", OfferAllCar.TemplatePath)
            )
            .Padded(22, 22)
            .Backed(Skin.Panel("plate"))
            .Pin(Anchor.TopLeft, 16, 98)
            .In(bar)
            // Unfolded, it is a window of its own to the keys and a pad: its first entry is chosen.
            .With(menu);
        // Added after the shade, so it lies above it and can still be pressed to fold the open
        // menu.
        var toggle = Captioned(Kit.Picture(Icon.Menu, 44), "MENU", Look.Info).Pin(Anchor.TopLeft, 20, 12).In(bar);

        // The one description of the movement, used by all three states below, so shade and list
        // keep together on the way in and out.
        var unfold = new Clip(LobbyTopPaneController.Out, 0.25f)
            .Enter(shade, Entrance.Fade)
            .Enter(list, Entrance.FromLeft);
        var states = bar.Animator.AddLayer();
        var folded = states.Add(LobbyTopPaneController.In, unfold).Backward().Frozen();
        var (unfolded, folding) = (states.Add(unfold), states.Add("folding", unfold).Backward());
        var fired = When.Triggered(LobbyTopPaneController.Fold);
        // The same trigger works both ways. A press unfolds the menu, the next starts to fold it,
        // and one that comes before the folding has ended opens it again; left alone, the folding
        // ends in the folded state.
        folded.GoTo(unfolded, fired);
        unfolded.GoTo(folding, fired);
        folding.GoTo(unfolded, fired).GoTo(folded, When.Ended);

        var pane = bar.Owner.Add(
            new LobbyTopPaneController
            {
                btnOpenHide = toggle,
                animOpen = bar.Animator,
                folds = states,
                menu = menu,
                settings = opener,
            }
        );
        // A click beside the list calls OpenHide, so the menu can be folded without aiming at its
        // button. The shade gets its button only here because the click needs the controller made
        // above.
        shade.Owner.Add<Button>().OnClick(pane, static p => p.OpenHide());
    }

    private void AddVipWindow()
    {
        var pane = Kit.Window("VIP", 760, 440, LobbyController._is_on).In(screen).Overlaid(WindowOrder);
        // A second set of labels, apart from those under the VIP button. The figures are cleared
        // just below, so the window shows no 00 before a time is written.
        var time = TimeLeft(
            30,
            out lobby.txtTimeToEndVipOfferHour,
            out lobby.txtTimeToEndVipOfferHourText,
            out lobby.txtTimeToEndVipOfferMin,
            out lobby.txtTimeToEndVipOfferMinText
        );
        (lobby.txtTimeToEndVipOfferHour.Text, lobby.txtTimeToEndVipOfferMin.Text) = ("", "");
        pane.Holding(
                Kit.Rays(420).At(-190, 10),
                Kit.Picture("shop/goods#vip-pass", 270).At(-190, 10).Sway(3),
                Kit.Column(18, Kit.Paragraph("lobby_vip_about", 350), time).At(160, 10)
            )
            .Buttons(
                Kit.Button(Icon.Crown, "TAKE", Look.Confirm, 240).WithSound().OnClick(lobby, static l => l.TakeVip())
            );
        (lobby.obj_offerVip, lobby.animOnOffOfferVip, lobby.btnExitVipOffer) = (
            pane.Root.Off(),
            pane.Animator,
            pane.CloseButton().WithSound()
        );
    }

    /// <summary>
    /// Makes the window in which one of two arcade games is picked, and keeps both cabinets'
    /// buttons in the controller.
    /// </summary>
    private void AddArcadeWindow()
    {
        // The whole card is the button. It needs nothing of the lobby, so it is static.
        static Button Cabinet(Sprite icon, string key, Look look) =>
            Kit.Card(270, 250, look)
                .Named(key)
                .Holding(
                    Kit.Glow(250).At(0, 24),
                    Kit.Picture(icon, 140).At(0, 24).Bob(),
                    Kit.Label(key, 28).Wide(230).At(0, -82)
                )
                .Clickable();

        // Two cabinets of 270 and a gap of 30 take 570 of the window's 700.
        var pane = Kit.Window("CARCADE", 700, 400).In(screen).Overlaid(WindowOrder);
        pane.Holding(
            Kit.Row(
                30,
                lobby._btnCarcadeCarcanoid = Cabinet(Icon.Bomb, "CARCANOID", Look.Premium),
                lobby._btnCarcadeYaycelov = Cabinet(Icon.Rubies, "RUBY HUNT", Look.Info)
            )
        );
        (lobby._objCarcade, lobby._btnCarcadeClose) = (pane.Root.Off(), pane.CloseButton().WithSound());
    }
}
