/*
 * Builds the older gallery's scene and the effect shown when the car teleports. Build makes a
 * model, which most buttons call, and a view, which is a bag of references that the helpers fill
 * step by step. The packs, car, badges, HUD and purchase panel all come before the view is added
 * to the screen; the scrolling and the lesson follow, as they read what the earlier steps stored.
 * Positions inside a pack are relative to the centre of its land.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The older level gallery: each pack's land fills the screen with nine chained pads along a winding road, the car
/// stands on the chosen one, and the packs lie side by side, a screen apart, to be swiped between.
/// </summary>
internal sealed class OlderGallery : IContentPack
{
    /// <summary>
    /// Taken from the view so that the width of a land and the step between packs cannot drift
    /// apart; a different value here would leave gaps or overlaps between neighbours.
    /// </summary>
    private const float PackWidth = LevelGalleryView.distanceBetweenPacks;
    private const float PadSize = 150;
    private const float LandHeight = 960;

    /// <summary>The winding road: three rows, the middle one driven back.</summary>
    private static readonly Vector2[] Places =
    [
        new(-420, 150),
        new(0, 190),
        new(420, 150),
        new(420, -10),
        new(0, 20),
        new(-420, -10),
        new(-420, -190),
        new(0, -160),
        new(420, -190),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.OlderGallery, Build);
        catalog.Template(LevelGalleryView.TeleportTemplate, Teleport);
    }

    /// <summary>
    /// The order matters: the HUD and the purchase panel use labels created with the view, and the
    /// lesson reads the packs, the shop button and the fuel label's parent.
    /// </summary>
    private static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        var model = screen.Owner.Add(new LevelGalleryModel());
        var strip = Kit.Group("Packs", 0, 0).In(screen);
        // The labels have no parent yet. AddHud and BuyPanel later place these same objects in
        // counters, buttons and the window title, so the view can update them wherever they end
        // up.
        var view = new LevelGalleryView
        {
            root = screen.Require<CanvasScaler>(),
            scrollPanel = strip.Owner,
            labelCoins = Kit.Text("", 30),
            labelEnegry = Kit.Text("", 30),
            infiniteSprite = Kit.Picture(Icon.Infinity, 44),
            FuelLabelEachRace = Kit.Text("", 40).Tinted(Tint.Red),
            labelBuyNext = Kit.Text("", 28),
            labelBuyPack = Kit.Text("", 28),
            buyAllLevelsLabel = Kit.Text("", 38),
        };
        // Packs count from 1 and are stored under that number, so slot 0 of OriginalPack is not
        // filled here.
        for (var pack = 1; pack <= LevelGalleryModel.PACK_COUNT; pack++)
            view.OriginalPack[pack] = Pack(strip, pack, view);
        (view.carIcon, view.carAlfa, view.tankAlfa) = CarIcon(strip);
        // The list is zero-based while the badges count from one, so the badge with n tickets is
        // at index n - 1.
        view.tickets = [.. Enumerable.Range(1, 3).Select(count => Badge(screen, count))];

        AddHud(screen, model, view);
        view.BuyAllLevelsPanel = BuyPanel(screen, model, view);
        view.TransperentLoader = Kit.Shade().In(screen).Off().Owner;
        // Added only now, when the fields set above and by the helpers are filled, so the
        // component does not join the scene half built.
        screen.Owner.Add(view);
        // The ignore list copies the two references at this moment, so the panel and the loader
        // must already exist.
        screen.Owner.Add(
            new LevelGalleryCustomScroll
            {
                model = model,
                igroreTouchIfActive = [view.BuyAllLevelsPanel, view.TransperentLoader],
            }
        );
        // The strip carries its own pointer events, and the pack scroll listens to them on the
        // object that holds all the lands.
        strip.Owner.Add(new LevelGalleryPackScroll { area = strip.Owner.Add(new PointerEvents()) });
        OlderGalleryLesson.Build(screen, view);
    }

    private static SceneObject Pack(Box strip, int pack, LevelGalleryView view)
    {
        // As tall as a 4:3 window, and cut off at its sides so that neighbours meet at a clean edge.
        var land = Kit.Group($"Pack {pack}", PackWidth, LandHeight).At((pack - 1) * PackWidth, 0).In(strip);
        // The clipped group holds just the backdrop. The level icons go into the land itself, so
        // their glow and chains are not cut by this clip.
        Kit.Group("Land", PackWidth, LandHeight)
            .Clipped()
            .In(land)
            .Holding(Kit.Backdrop(OlderArenaWindow.PackStage(pack)));
        // Levels count from 1 and Places from 0, so level 4 takes Places[3], at (420, -10), where
        // the road turns back. LevelsPerPack must not exceed the number of places, or the index
        // runs out of range.
        for (var level = 1; level <= LevelPackCheck.LevelsPerPack; level++)
            LevelIcon(land, level, Places[level - 1]);
        // Added after the icons, so they are already in the land when the check joins it.
        var check = land.Owner.Add(new LevelPackCheck());
        _ = view;
        return check.Owner;
    }

    /// <summary>
    /// Builds one pad from layered parts and keeps references to those that change with the level's
    /// state: the lamp, the glow and the chains.
    /// </summary>
    private static LevelIconCheck LevelIcon(Box land, int level, Vector2 at)
    {
        var light = Kit.Glow(PadSize * 1.6f).Tinted(Tint.Gold);
        var lamp = Kit.Picture(Icon.Star, 46).At(0, 84);
        var chains = Kit.Group("Chains", PadSize, PadSize);
        // The chain and sign names come from constants of LevelIconCheck, so a rename there
        // carries over, while the two lock names are plain strings and would not follow.
        chains.Holding(
            MapKit.Piece("chains").Named(LevelIconCheck.ChainLeft).Scaled(0.8f).Turned(-18).At(-20, 0),
            MapKit.Piece("chains").Named(LevelIconCheck.ChainRight).Scaled(0.8f).Turned(18).At(20, 0).Mirrored(),
            Kit.Picture(Icon.Lock, 40).Named("Lock_Left").At(-44, -30),
            Kit.Picture(Icon.Lock, 40).Named("Lock_Right").At(44, -30),
            MapKit.Piece("signboard").Named(LevelIconCheck.SignStop).Scaled(0.6f).At(0, -50)
        );
        var face = Kit.Group($"Level {level}", PadSize, PadSize)
            .At(at.X, at.Y)
            .In(land)
            .Holding(
                light,
                MapKit.Piece("pad-open").Scaled(0.7f).At(0, -10),
                lamp,
                Kit.Text($"{level}", 44).At(0, 4),
                chains
            )
            .Clickable();
        // The number is the level's place within its own pack and starts again at 1 in the next,
        // so it identifies a level only together with the pack. The cast to byte holds because the
        // level is also an index into the short Places array.
        var icon = face.Owner.Add(
            new LevelIconCheck
            {
                spriteLamp = lamp,
                spriteLight = light,
                chainObject = chains.Owner,
                chainSprite = chains.Owner.Add(new WidgetGroup()),
                _number = (byte)level,
            }
        );
        face.OnClick(icon, static icon => icon.OnClick());
        return icon;
    }

    /// <summary>
    /// Both vehicles share one spot and start at alpha 0, so neither is seen until its group's
    /// alpha is raised. Returning the groups apart from the icon lets one fade without the other
    /// while both move together.
    /// </summary>
    private static (SceneObject, WidgetGroup, WidgetGroup) CarIcon(Box strip)
    {
        var (car, tank) = (
            Kit.Picture(CarRoster.All[0].Picture, 150).At(0, 40),
            Kit.Picture(CarRoster.All[1].Picture, 150).At(0, 40)
        );
        var icon = Kit.Group("Car", 0, 0).In(strip).Holding(car, tank);
        return (
            icon.Owner,
            car.Owner.Add(new WidgetGroup { Alpha = 0 }),
            tank.Owner.Add(new WidgetGroup { Alpha = 0 })
        );
    }

    /// <summary>A badge of so many tickets, kept aside for the icons to copy.</summary>
    private static SceneObject Badge(Box screen, int count) =>
        Kit.Plate(40 + 44 * count, 56)
            .Named($"Tickets {count}")
            .Holding(Kit.Row(-6, Enumerable.Range(0, count).Select(_ => Kit.Picture(Icon.Ticket, 48))))
            .With(new WidgetGroup())
            .In(screen)
            .Off()
            .Owner;

    /// <summary>
    /// Places the view's loose labels and fills its shop button, fuel animation and arrow fields.
    /// It must run before the lesson is built, which needs the first of these and the fuel label's
    /// new parent.
    /// </summary>
    private static void AddHud(Box screen, LevelGalleryModel model, LevelGalleryView view)
    {
        var back = Kit.BackButton().Keys(Key.Escape).OnClick(model, static m => m.OnBackButtonClick()).In(screen);
        view.shopButton = Kit.Button(Icon.Cart, Look.Premium)
            .Pin(Anchor.TopLeft, 110, 16)
            .In(screen)
            .OnClick(model, static m => m.OnShopBtnClick())
            .Owner;
        _ = back;

        var tank = Kit.Counter(Icon.Fuel, view.labelEnegry, 150);
        // The infinity sign lies inside the fuel counter and starts off, so the number is what
        // shows at first.
        view.infiniteSprite.At(14, 0).In(tank).Off();
        Kit.Row(24, tank, Kit.Counter(Icon.Ruby, view.labelCoins, 200)).Pin(Anchor.TopRight, 24, 22).In(screen);
        // The cost starts transparent, and its clip begins and ends at alpha 0, so it is seen only
        // while the clip plays and leaves nothing behind when it stops.
        var cost = Kit.Amount(Icon.Fuel, view.FuelLabelEachRace).Pin(Anchor.TopRight, 240, 80).In(screen).Faded(0);
        view.FuelLabelAnim = cost.Owner.Add(
            new ClipPlayer(new Clip("spend", 0.9f).MoveY(cost.Owner, (0, -70, Ease.Out)).Fade(cost.Owner, [0, 1, 1, 0]))
        );

        // The two arrows have opposite clips: playing forward hides the left one but shows the
        // right one. Code that plays them must take this into account.
        view.moveBtnLeftAnim = Arrow(
            screen,
            model,
            Anchor.Left,
            Icon.Left,
            Key.Left,
            static m => m.ToLeft(),
            hidesForward: true
        );
        view.moveBtnRightAnim = Arrow(
            screen,
            model,
            Anchor.Right,
            Icon.Right,
            Key.Right,
            static m => m.ToRight(),
            hidesForward: false
        );
    }

    /// <summary>An arrow to the neighbouring pack; its clip shows it played one way and hides it the other.</summary>
    private static ClipPlayer Arrow(
        Box screen,
        LevelGalleryModel model,
        Vector2 side,
        Sprite icon,
        Key key,
        Action<LevelGalleryModel> move,
        bool hidesForward
    )
    {
        // The offset points inwards from whichever edge the arrow is pinned to: 70 from the left,
        // -70 from the right.
        var x = side == Anchor.Left ? 70 : -70;
        var holder = Kit.Group($"{icon.Name} arrow", 0, 0).On(side, x, 0).In(screen);
        var button = Kit.RoundButton(icon, Look.Info, 96).In(holder).Keys(key).OnClick(model, move);
        var (from, to) = hidesForward ? (1f, 0f) : (0f, 1f);
        // In both directions the button is hidden at the transparent end of the fade: near the end
        // when going from 1 to 0, at the very start when going from 0 to 1. A faded button thus
        // does not stay there to be pressed.
        var clip = new Clip("slide", 0.3f).Fade(button.Owner, (from, to));
        clip = hidesForward ? clip.Hide(button.Owner, 0.99f) : clip.Hide(button.Owner, 0, 0.01f);
        // The player sits on the holder, not on the button that the clip hides, so hiding the
        // button does not switch off the player needed to show it again.
        return holder.Owner.Add(new ClipPlayer(clip));
    }

    /// <summary>
    /// The purchases go to the model but closing goes to the view, which owns the panel's
    /// visibility. The panel is returned switched off.
    /// </summary>
    private static SceneObject BuyPanel(Box screen, LevelGalleryModel model, LevelGalleryView view)
    {
        var pane = Kit.Window(view.buyAllLevelsLabel, 700, 380).In(screen);
        pane.Lines(
            Kit.Row(
                30,
                Kit.Button(Kit.Amount(Icon.Unlock, view.labelBuyNext), Look.Confirm, 280)
                    .Named("Buy next")
                    .OnClick(model, static m => m.OpenLevelForRealMoney()),
                Kit.Button(Kit.Amount(Icon.Map, view.labelBuyPack), Look.Premium, 280)
                    .Named("Buy pack")
                    .OnClick(model, static m => m.OpenLocationForRealMoney())
            )
        );
        pane.CloseButton().Keys(Key.Escape).OnClick(view, static v => v.HideBuyAllLevelsPanel());
        return pane.Root.Off();
    }

    /// <summary>Sparks where the car arrives, which clear themselves away.</summary>
    private static SceneObject Teleport()
    {
        // The burst does not loop, and a spark's life of 0.8 is shorter than the 1.2 of the flash
        // around it.
        var sparks = new SceneObject("Sparks").With(
            new ParticleEmitter
            {
                Sprites = [Icon.Star],
                Rate = 40,
                Loops = false,
                Unscaled = true,
                Radius = 0.4f,
                Speed = (1.5f, 3),
                Gravity = -1,
                Size = (0.2f, 0.4f),
                Spin = (-200, 200),
                Lifetime = 0.8f,
            }
        );
        var effect = Kit.Group(LevelGalleryView.TeleportTemplate, 0, 0)
            .Holding(Kit.Prop(sparks), Kit.Rays(180).Faded(0.7f));
        // The clip destroys the effect's own object, so each use needs a fresh one from this
        // method.
        effect.Owner.Add(
            ClipPlayer.Once(
                new Clip("flash", 1.2f).Fade(effect.Owner, (1, 0)).Call(1, effect.Owner, static o => o.Destroy())
            )
        );
        return effect.Owner;
    }
}
