/*
 * Builds what stays fixed on the screen around the map: the counters, the ways out, the zoom, the
 * event button and the play button. The shared parts are made as fields, so cells and passages can
 * hold them whatever the order of building. AddHud first nests the groups under the overlay and
 * then fills them, with AddCounters, AddPlayButton and AddEventButton each adding a portion. Much
 * of the work is wiring: the widgets are stored in the view, the scene's objects and the play
 * controller, which drive them later.
 */
namespace Wreckmunch.Content;

// The counters and buttons around the map.
public sealed partial class MapScene
{
    private const int HudOrder = 10;
    private const float FuelDropSeconds = 0.48f;

    private readonly Box hud = Kit.Overlay("Hud", HudOrder);

    /// <summary>Everything but the windows.</summary>
    private readonly Box controls = Kit.Group("Controls").With(new ComixNotEndForMAp());

    /// <summary>The ways off the map, which a hint hides; the way back stays, as the back key does.</summary>
    private readonly Box exits = Kit.Group("Exits");
    /// <summary>
    /// Holds the play button's slot, and its animator carries the bool that slides the slot in and
    /// out.
    /// </summary>
    private readonly Box playCorner = Kit.Group("Play corner");

    /// <summary>The parent of the windows that are made on demand.</summary>
    private readonly Box popups = Kit.Group("Popups");

    /// <summary>Keeps the player's hands off once the map is being left.</summary>
    private readonly Picture blocker = Kit.Solid(Rgba.Clear).Named("Blocker").Blocking().Off();

    /// <summary>
    /// One controller for the whole map. Cells and passages keep a reference to it, and
    /// AddPlayButton fills in its fields.
    /// </summary>
    private readonly NewControllerForButtonPlayOnMap play = new();
    /// <summary>
    /// The cells write the price of the chosen level here, and they hold both icons beside it, of
    /// which only the fuel one shows at first.
    /// </summary>
    private readonly Label price = Kit.Text("", 24);
    private readonly Picture fuelIcon = Kit.Picture(Icon.Fuel, 34);
    private readonly Picture rubyIcon = Kit.Picture(Icon.Ruby, 34).Off();

    private static Button Exit(Sprite icon, string key, Look look) => Labelled(Kit.Button(icon, look, 84), key);

    /// <summary>
    /// The key serves as both the button's name and the text under it, so changing one changes the
    /// other.
    /// </summary>
    private static Button Labelled(Button button, string key) =>
        button.Named(key).Holding(Kit.Label(key, 17).Wide(116).On(Anchor.Bottom, 0, 0));

    /// <summary>
    /// The ruby hunt, whose first goal is the key to the land behind the third boss, so only the upper map has it. It
    /// glows and bobs while the hunt loads, and a padlock would cover it while it is locked.
    /// </summary>
    private Button RubyHunt()
    {
        var ruby = Kit.Picture(Icon.Ruby, 52);
        var eggs = Kit.Picture("race/loot#egg-painted", 52);
        var padlock = Kit.Picture(Icon.Lock, 34).On(Anchor.TopRight, -10, -10);
        var face = Kit.Group("Face", 60, 60).Holding(ruby, eggs, padlock);
        var button = Labelled(Kit.Button(face, Look.Main, 84, 84), "RUBY HUNT").WithSound();
        // The glow hangs on the button, behind the face, and not in the face, so the beat that
        // scales the face leaves it alone.
        var glow = Kit.Glow(170).Tinted(Tint.Gold).In(button).Behind();
        var game = button.Owner.Add(
            new MiniGameGO
            {
                ruby = ruby.Owner,
                eggs = eggs.Owner,
                _btn = button,
            }
        );
        // The animator belongs to the face, yet it also switches the glow outside it. Active
        // drives two things at once, the glow and the beat of half a second.
        game.active = face
            .Animator.ShowWhile(MiniGameGO.IsLocked, padlock.Owner)
            .ShowWhile(MiniGameGO.IsActive, glow.Owner)
            .LoopWhile(MiniGameGO.IsActive, new Clip("hunt", 0.5f).Scale(face.Owner, [1, 1.2f, 1]));
        return button;
    }

    private void AddHud()
    {
        // The back button goes straight into the controls, beside the exits, so hiding the exits
        // does not take it away.
        var back = Kit.BackButton().Named("Lobby").WithSound();
        // The component is passed along as an argument, which lets the handler be static and
        // capture nothing.
        back.OnClick(back.Owner.Add<GOTOLOBBY>(), static lobby => lobby.GOTOLOBBYVOID());
        hud.Holding(controls.Holding(exits, playCorner, back));
        AddCounters();
        AddPlayButton();

        AddEventButton();

        var zoom = AddZoom();
        // The garage and collections buttons get no click handler here, only a place in the view;
        // the shop button below calls the view directly.
        view.btnShop = Exit(Icon.Wrench, "GARAGE", Look.Info).WithSound();
        view.btnMonstropediaOut = Exit(Icon.Book, "COLLECTIONS", Look.Premium);
        view.MonstropediaMarker = Kit.Marker().In(view.btnMonstropediaOut).Owner;
        // The row takes the ruby hunt only on the upper map; elsewhere the spread adds an empty
        // array, and three buttons remain.
        exits.Holding(
            Kit.Row(
                    22,
                    [
                        view.btnShop,
                        view.btnMonstropediaOut,
                        Exit(Icon.Cart, "SHOP", Look.Confirm)
                            .WithSound()
                            .OnClick(view, static view => view.ButtonPremiumShopClicked()),
                        .. world == WorldKind.Upper ? [RubyHunt()] : Array.Empty<Widget>(),
                    ]
                )
                .Pin(Anchor.BottomLeft, 24, 22),
            Kit.Column(
                    6,
                    Kit.RoundButton(Icon.Plus, Look.Plain, 46)
                        .Named("Zoom in")
                        .HiddenKeys(Key.Plus)
                        .WithSound()
                        .OnClick(zoom, static zoom => zoom.zoomPlus()),
                    Kit.RoundButton(Icon.Minus, Look.Plain, 46)
                        .Named("Zoom out")
                        .HiddenKeys(Key.Minus)
                        .WithSound()
                        .OnClick(zoom, static zoom => zoom.zoomMinus())
                )
                .Pin(Anchor.TopLeft, 33, 102)
        );
    }

    /// <summary>
    /// The live event's button, which leads to its window in town while the event runs. It stands in the top bar, beside
    /// the badges, where every map has only sky or roof: at the side it hid the first signboard and passage of each world.
    /// </summary>
    private void AddEventButton()
    {
        var timer = Kit.Text("", 20).Tinted(Tint.Gold);
        var button = Kit.Button(Kit.Picture("events/pumpkin_night#moon-tent", 54), Look.Premium, 72, 72)
            .Named("Map event")
            .WithSound();
        // Uses the same component as the back button, but calls the method that leads to the event
        // window.
        button.OnClick(button.Owner.Add<GOTOLOBBY>(), static lobby => lobby.ToEventWindow());
        var badge = Kit.Row(4, button, Kit.Plate(150, 34).Holding(timer)).Pin(Anchor.TopLeft, 292, 14);
        // The badge hangs on the overlay itself, so hiding the controls does not hide it.
        hud.Holding(badge);
        // The controller sits on the row, above the plate and the button that it is given, so
        // switching those off leaves it in place. The timer's parent is the plate, which exists as
        // its parent only after the row was put together.
        badge.Owner.Add(
            new ControllerForButtonOnOldMap
            {
                _objEvent = timer.Owner.Parent!,
                _btnEvent = button,
                _txtTimer = timer,
            }
        );
    }

    private void AddCounters()
    {
        var strip = StatusStrip.Build();
        (view.txtRubies, view.txtEnergy, view.InfEnergy, view.btnBuyRealMoney) = (
            strip.Rubies,
            strip.Fuel,
            strip.Infinite.Owner,
            strip.BuyFuel
        );
        view.openPremiumShop = view.Owner.Add(new OpenPremiumShop { buttonsOpenRuby = [strip.BuyRubies.WithSound()] });

        // Placed in the parent of the fuel number, so the red cost starts at the counter and falls
        // from there, from -20 to -76.
        var cost = view.AnimfuelText = Kit.Text("", 36).Tinted(Tint.Red).In(strip.Fuel.Owner.Parent!);
        // The clip is stretched by the speed at which it is to be played, so that the drop is seen
        // for 0.48 seconds: at a speed of 2 it would be 0.96 long.
        var drop = new Clip(
            LevelGalleryCanvasView.FuelClip,
            FuelDropSeconds * LevelGalleryCanvasView.FuelClipSpeed
        ).MoveY(cost.Owner, (-20, -76, Ease.Out));
        view.animfuel = cost.Owner.Add(new ClipPlayer(drop));

        // The view and the scene's objects share this one counter, so a change made through either
        // shows on the map.
        var badges = view.textStarts = objects.BossBadgesBalance = Digits.Row(3, 28);
        var counter = Kit.Counter(MapKit.Badge(world), badges.Owner.Box, 130)
            .Named("Badges")
            .Pin(Anchor.TopLeft, 136, 26);
        // Starts fully clear and so unseen; it is found by its name when it is to be tinted.
        Kit.Glow(220).Named(MapCars.TintedInCopy).Tinted(Rgba.Clear).In(counter).Behind();
        (objects._bossBadgesBalanceOnScene, objects._bossBadgesColor) = (counter.Owner, Tint.Red);
        controls.Holding(strip.Box, counter);
    }

    private void AddPlayButton()
    {
        var cost = Kit.Row(4, price, fuelIcon, rubyIcon).Padded(14, 3).Backed(Skin.Panel("pill")).On(Anchor.Top, 0, 6);
        var button = Kit.Button(Icon.Play, "PLAY", Look.Main, 240, 96)
            .Keys(Key.Enter, Key.Space)
            .Holding(cost)
            .Pulse(0.025f, 1.2f);
        var arrow = Kit.Arrow(70).At(0, 84);
        var slot = Kit.Group("Play", 240, 96).Pin(Anchor.BottomRight, 26, 24).In(playCorner).Holding(button, arrow);
        // The arrow has a bool and an animator of its own, so it can come and go while the button
        // stays.
        arrow
            .ShownBy(arrow.Animator, ControllerForMapAnimArrow.IsOn, Entrance.FromTop)
            .With(new ControllerForMapAnimArrow { anim = arrow.Animator });
        // The bool is on the corner's animator, one level above the slot that it shows, so the
        // slot can be hidden without losing its switch.
        slot.ShownBy(playCorner.Animator, NewControllerForButtonPlayOnMap.IsOn, Entrance.FromRight);

        var nudge = new Clip(NewControllerForButtonPlayOnMap.Nudge, 0.35f).Scale(button.Owner, [1, 1.16f, 1]);
        (play.PLAY, play.anim, play.transfParant, play.LevelGalleryCanvasView) = (
            button,
            button.Owner.Add(new ClipPlayer(nudge)),
            popups.Owner,
            view
        );
        // The play controller and the view get the same animator, so both act on one state of the
        // button.
        play.animatorBtn = view.ForPlaybtnAnim = playCorner.Animator;
    }
}
