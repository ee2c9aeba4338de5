namespace Wreckmunch.Content;

/// <summary>
/// The Christmas map: the pole's stretch of the map under its lights, with the ten Christmas levels on its road, the
/// cookies to pay for them, and the runner that bakes more. Its story lights the way to each new level in turn.
/// </summary>
internal static class ChristmasMap
{
    private const int Levels = ControllerChristmasLobby.Levels;
    private const float NodeSize = 112;
    private const float ViewWidth = 1280;
    private const float ViewHeight = 720;
    private const float PrintsPerStep = 5;

    /// <summary>How long a step of the story holds the view, and the rest of its clip after it lets go.</summary>
    private const float StepSeconds = 1.4f;
    private const float EndSeconds = 0.2f;

    /// <summary>The pole's stretch of the world map, whose road the Christmas levels follow.</summary>
    private static MapStretch Land => Pole.Region.Map;

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "pole/stage");
        var width = Land.Picture.PixelSize.X;
        var land = Kit.Group("Land", width, MapStretch.Height);
        land.Holding(
            Kit.Picture(Land.Picture),
            Kit.Group("Life").Holding(Land.Life()).At(-width / 2, MapStretch.Height / 2)
        );
        var scroll = Kit.Panorama(land).In(screen);
        scroll.WheelStep = 220;

        var places = Enumerable.Range(1, Levels).Select(level => Place(width, level)).ToList();
        var ring = MapKit.Piece("ring").Pulse(0.06f);
        var map = new ControllerChristmasLobby
        {
            ContentPos = land,
            possCamera = [.. places.Select(place => Centred(-place, width))],
            ActiveRotate = ring.Owner,
            GloabalAnimator = land.Animator,
        };
        // The prints lie on the road, under the levels and the car that stand on it.
        land.Holding(Story(land, places));
        map.items = [.. places.Select((place, i) => Node(land, i + 1, place))];
        land.Holding(ring);
        map.Cars = MapKit.CarModels(land);

        var hud = Hud(screen, map);
        Dialogs(screen, map);
        Follower(screen, land, scroll, hud, ring.Box);
        map.AnimatorShader = Opening(screen);
        screen.Owner.Add(map);
    }

    /// <summary>Where the picture marks a level, from the land's middle.</summary>
    private static Vector2 Place(float width, int level) =>
        new Vector2(-width / 2, MapStretch.Height / 2) + Land.Place($"level-{level}")!.Value;

    /// <summary>The content's position that brings a place to the middle of a 16:9 view, as far as the land reaches.</summary>
    private static Vector2 Centred(Vector2 position, float width) =>
        new(
            Math.Clamp(position.X, -(width - ViewWidth) / 2, (width - ViewWidth) / 2),
            Math.Clamp(position.Y, -(MapStretch.Height - ViewHeight) / 2, (MapStretch.Height - ViewHeight) / 2)
        );

    private static Item_levels Node(Box land, int level, Vector2 place)
    {
        var (open, locked, chosen) = (
            MapKit.Piece("pad-open"),
            MapKit.Piece("pad-locked").Off(),
            MapKit.Piece("pad-chosen").Off()
        );
        locked.Holding(Kit.Picture(Icon.Lock, 30).On(Anchor.BottomRight, -20, 22));
        var number = Digits.Row(2, 32);
        var price = Kit.Text("", 24);
        var cookies = Kit.Row(2, Kit.Picture("runner/snow#cookie", 30, 30), price)
            .Padded(10, 4)
            .Backed(Skin.Panel("pill"))
            .At(0, -62);
        var timer = Kit.Text("", 22);
        var countdown = Kit.Row(4, Kit.Picture(Icon.Clock, 28), timer)
            .Padded(10, 4)
            .Backed(Skin.Panel("pill"))
            .At(0, 74);
        var car = MapKit.Spot("Car", 0, 20);
        var face = Kit.Group($"Christmas level {level}", NodeSize, 100)
            .Holding(open, locked, chosen, number.Owner.Box.At(-1, 0))
            .Clickable();
        var node = Kit.Group($"Christmas {level}", 0, 0)
            .At(place.X, place.Y)
            .In(land)
            .Holding(face, cookies, countdown.Off(), car);
        var item = node.Owner.Add(
            new Item_levels
            {
                button = face,
                Anim = node.Animator,
                levelNumber = number,
                CookiesObj = cookies.Owner,
                CookiesText = price,
                Timer = countdown.Owner,
                TimerTxt = timer,
                CarPosition = car.Owner,
            }
        );
        node.Animator.ShowWhile(Item_levels.IsLocked, locked.Owner, open.Owner)
            .ShowWhile(Item_levels.IsActive, chosen.Owner);
        return item;
    }

    /// <summary>
    /// The story: each step lights a trail of prints from the last level to the next, while the view follows it. The
    /// steps already told stay lit.
    /// </summary>
    private static Widget[] Story(Box land, List<Vector2> places)
    {
        var trails = new List<Box>();
        for (var step = 2; step <= Levels; step++)
        {
            var (from, to) = (places[step - 2], places[step - 1]);
            var trail = Kit.Group($"Trail {step}", 0, 0).Off();
            for (var i = 1; i <= PrintsPerStep; i++)
            {
                var at = Vector2.Lerp(from, to, i / (PrintsPerStep + 1));
                Kit.Picture(Icon.Snowflake, 26).Tinted(Tint.Gold).At(at.X, at.Y).In(trail);
            }
            trails.Add(trail);
        }
        var clips = new List<Clip> { new("step 0", 0), new("step 1", 0) };
        for (var step = 2; step <= Levels; step++)
        {
            var clip = new Clip($"step {step}", StepSeconds + EndSeconds)
                .Call(0, land.Owner, static o => Follower(o).OrNull()?.Hide())
                .Call(StepSeconds / (StepSeconds + EndSeconds), land.Owner, static o => Follower(o).OrNull()?.Show());
            foreach (var (i, trail) in trails.Index())
            {
                // An entrance only fades a trail in, so each step also switches on the trails that it shows.
                if (i + 2 < step)
                    clip = clip.Show(trail.Owner).Fade(trail.Owner, (1, 1));
                else if (i + 2 == step)
                    clip = clip.Show(trail.Owner).Enter(trail, Entrance.Pop, from: 0.15f, to: 0.85f);
                else
                    clip = clip.Hide(trail.Owner);
            }
            clips.Add(clip);
        }
        land.Animator.Select(ControllerChristmasLobby.Step, [.. clips]);
        return [.. trails];
    }

    private static EventsForChristmasAnim? Follower(SceneObject land) =>
        land.Root.GetAllInChildren<EventsForChristmasAnim>(includeInactive: true).FirstOrDefault();

    private static Box Hud(Box screen, ControllerChristmasLobby map)
    {
        var hud = Kit.Group("Christmas HUD").In(screen);
        map.CookieCount = Digits.Row(4, 30);
        map.CookieCountInButtonPlay = Kit.Text("", 30);
        map.textButtonPlayMGVideo = Kit.Text("", 26);
        // The price's cookie is a part of its text, so that the first level, which is free, shows neither.
        map.CookieCountInButtonPlay.Holding(
            Kit.Picture("runner/snow#cookie", 40, 40).Named("Cookie").On(Anchor.Right, 24, 0).Loose()
        );
        map.buttonPlay = Kit.Button(
                Kit.Row(10, Kit.Label("PLAY", 40), map.CookieCountInButtonPlay, Kit.Gap(30)),
                Look.Main,
                300
            )
            .Named("Christmas play")
            .Keys(Key.Enter)
            .Pulse();
        map.buttonPlayMG = Kit.Button(Icon.Play, "christmas_runner", Look.Confirm, 280).Named("Christmas runner");
        map.buttonPlayMGVideo = Kit.Button(
                Kit.Row(8, Kit.Picture(Icon.Video, 40), map.textButtonPlayMGVideo),
                Look.Premium,
                220
            )
            .Named("Christmas runner video");
        map.buttonShowComics = Kit.Button(Icon.Book, Look.Info).Named("Christmas comic");
        map.buttonGarage = Kit.Button(Icon.Wrench, "GARAGE", Look.Main, 240).Named("Christmas garage");
        var back = Kit.BackButton().Named("Christmas back").OnClick(map, static m => m.Exit());
        var runner = Kit.Group("Runner", 300, 80)
            .Holding(map.buttonPlayMG, Kit.Group("Video", 0, 0).Holding(map.buttonPlayMGVideo));
        hud.Holding(
            back,
            Kit.Ribbon("christmas_map", 420).Pin(Anchor.Top, 0, 6),
            Kit.Counter(Art.Sprite("runner/snow#cookie"), map.CookieCount.Owner.Box, 190).Pin(Anchor.TopRight, 24, 20),
            Kit.Row(14, map.buttonShowComics, map.buttonGarage).Pin(Anchor.BottomLeft, 24, 20),
            runner.Pin(Anchor.Bottom, 0, 34),
            map.buttonPlay.Pin(Anchor.BottomRight, 24, 34)
        );
        return hud;
    }

    private static void Dialogs(Box screen, ControllerChristmasLobby map)
    {
        var closed = Kit.Window("LEVEL LOCKED", 560, 340, openedBy: ChristmasDialog.IsOn).In(screen);
        var level = Kit.Text("", 34);
        var closedExit = Kit.Button("OK", Look.Confirm);
        closed.Lines(Kit.Picture(Icon.Lock, 90), Kit.Paragraph("christmas_win_first", 460), level).Buttons(closedExit);
        map.levelLocked = closed.Root.Add(
            new LevelLocked
            {
                buttonExit = closedExit,
                levelText = level,
                animator = closed.Animator,
            }
        );

        var dear = Kit.Window("christmas_more_cookies", 560, 340, openedBy: ChristmasDialog.IsOn).In(screen);
        var cookies = Kit.Text("", 40);
        var dearExit = Kit.Button("OK", Look.Confirm);
        dear.Lines(
                Kit.Row(10, Kit.Picture("runner/snow#cookie", 90, 90), cookies),
                Kit.Paragraph("christmas_bake_more", 460)
            )
            .Buttons(dearExit);
        map.levelLockedNeedMoreCookies = dear.Root.Add(
            new LevelLockedNeedMoreCookies
            {
                buttonExit = dearExit,
                CountCookiesText = cookies,
                animator = dear.Animator,
            }
        );
    }

    private static void Follower(Box screen, Box land, ScrollView scroll, Box hud, Box ring)
    {
        var blocker = Kit.Solid(Rgba.Clear).Blocking().Named("Story blocker").In(screen).Off();
        screen.Owner.Add(
            new EventsForChristmasAnim
            {
                Bloker = blocker.Owner,
                UI = hud.Owner,
                anim = blocker.Animator.Declare(ControllerChristmasLobby.IsOn),
                rectContainer = land,
                // The view follows the selection ring, which stands on the level just opened.
                rect = ring,
                rectCanvas = screen,
                scroll = scroll,
            }
        );
    }

    /// <summary>The dark that the map fades in from.</summary>
    private static Animator Opening(Box screen)
    {
        var dark = Kit.Solid(Tint.Ink).Named("Opening").In(screen);
        dark.Animator.Switch(ControllerChristmasLobby.IsOn, new Clip("dark", 0.5f).Fade(dark.Owner, (0, 1)));
        dark.Animator.SetBool(ControllerChristmasLobby.IsOn, true);
        return dark.Animator;
    }
}
