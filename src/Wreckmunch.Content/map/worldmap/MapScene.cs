namespace Wreckmunch.Content;

/// <summary>The recipe of a world map: its regions side by side, what stands on them, and the screen around them.</summary>
public sealed partial class MapScene
{
    private const float StartZoom = 1;

    /// <summary>A wider window sees what a window of this shape and its height sees, and more land at the sides.</summary>
    private const float WidestShape = 16f / 9;

    /// <summary>A focused place lies this far below the middle of the view, which keeps the sky in it.</summary>
    private const float Headroom = 90;

    private const float ZoomStep = 0.4f;
    private const float LifeInViewWithin = 2500;

    /// <summary>Narrower than any window, so that the zoom has room, and as high as the land.</summary>
    private static readonly Vector2 Reference = new(1100, MapStretch.Height);

    /// <summary>Where each world's first signboard stands, from the place where later regions are entered.</summary>
    private static readonly Vector2[] FirstSigns = [new(-80, 38), new(110, 150), new(-40, 10)];

    private readonly WorldKind world;
    private readonly IReadOnlyList<MapStretch> regions;
    private readonly LevelGalleryCanvasView view = new();
    private readonly MapCentralization focus;
    private readonly MapCars objects;

    private readonly Box screen;
    private readonly Box land;
    private readonly ScrollView scroll;
    private readonly Box ring = MapKit.Piece("ring").Pulse(0.06f).Off().Box;

    /// <summary>Everything that stands on the land; it is added last, from the back to the front.</summary>
    private readonly List<Widget> standing = [];

    private MapScene(SceneObject stage, WorldKind world)
    {
        (this.world, regions) = (world, RegionList.Map(world));
        var (isUnderground, isSpace) = (world == WorldKind.Underground, world == WorldKind.Space);

        screen = Kit.Screen(stage);
        land = Kit.Group("Land", regions.Sum(static region => region.Picture.PixelSize.X), MapStretch.Height);
        scroll = Kit.Panorama(land.At(land.Width / 2, 0)).With(new SwipeController()).In(screen);
        scroll.WheelStep = 220;
        hud.In(stage);

        focus = new()
        {
            Underground = isUnderground,
            Space = isSpace,
            SB = scroll,
            canvas = hud,
        };
        objects = new()
        {
            Underground = isUnderground,
            Space = isSpace,
            galery = view,
            MC = focus,
        };
        (view.mapCars, view.scrollView, view.CarsForLevel) = (objects, land, MapKit.CarModels(land));
        stage.Child("Map").With(view, focus, objects, play);
    }

    public LevelGalleryCanvasView View => view;

    /// <summary>The canvas of the buttons and windows.</summary>
    public Box Hud => hud;

    private IEnumerable<int> Packs => Enumerable.Range(1, regions.Count);

    public static MapScene Build(SceneObject stage, WorldKind world)
    {
        var map = new MapScene(stage, world);
        map.AddLand();
        map.AddHud();
        map.AddWindows();
        map.AddCells();
        map.AddPassages();
        map.land.Holding(map.ring).Holding(map.standing.OrderByDescending(static widget => widget.Box.Position.Y));
        if (world == WorldKind.Upper)
        {
            map.AddStory();
            EasterMapPane.OnMap(map.hud);
            // Last, so that the story's end covers everything on the map, an event's button and countdown too.
            map.view.FC = FinalComic.Build(map.hud, hidden: map.controls);
        }
        return map;
    }

    private static MapCentralization.loc FocusOn(float key, Widget place) =>
        new() { namelvl = key, pos = -place.Box.Position - new Vector2(0, Headroom) };

    /// <summary>The top left corner of a pack's region on the land.</summary>
    private Vector2 Corner(int pack) =>
        new(
            regions.Take(pack - 1).Sum(static region => region.Picture.PixelSize.X) - land.Width / 2,
            MapStretch.Height / 2
        );

    /// <summary>Where a region's picture marks a place, if it does.</summary>
    private Vector2? Place(int pack, string id) => Corner(pack) + regions[pack - 1].Place(id);

    private T Stand<T>(T widget, Vector2 place)
        where T : Widget
    {
        standing.Add(widget.At(place.X, place.Y));
        return widget;
    }

    private void AddLand()
    {
        var pictures = new OnGO();
        var life = new OffMapElement.Elements { offset = LifeInViewWithin };
        foreach (var (pack, region) in Packs.Zip(regions))
        {
            var picture = Kit.Picture(region.Picture).In(land);
            var middle = Corner(pack).X + picture.Box.Width / 2;
            picture.At(middle, 0).Foresight = picture.Box.Width;
            pictures.GO.Add(picture.Owner);
            life.rects.Add(
                MapKit
                    .Spot("Life", middle)
                    .Holding(MapKit.Spot("Corner", Corner(pack).X - middle, Corner(pack).Y).Holding(region.Life()))
            );
            AddGate(pack);
        }

        var culling = new OffMapElement { mainRect = land, allRects = [life] };
        land.Holding(life.rects).With(pictures, culling);
        scroll.Scrolled.Bind(culling, static (culling, _) => culling.OnScroll());
    }

    /// <summary>A region's signboard, and the barrier that lifts when its first level opens.</summary>
    private void AddGate(int pack)
    {
        var entrance = Corner(pack) + new Vector2(210, -600);
        var title = Kit.Label(regions[pack - 1].Title, 21).Sized(158, 40).On(Anchor.Top, 0, -28);
        var sign = MapKit.Piece("signboard").Holding(title);
        Stand(sign, entrance + (pack > 1 ? new Vector2(40, 66) : FirstSigns[(int)world]));
        if (pack == 1)
            return;

        var boom = MapKit.Piece("boom").At(0, 32).Turned(-68);
        var gate = Stand(MapKit.Spot("Gate").Holding(boom, MapKit.Piece("gatepost")), entrance + new Vector2(-176, 34));
        gate.Animator.Switch(MapCars.IsOpened, new Clip("opened", 0.9f).Rotate(boom.Owner, (0, 178, Ease.OutBack)));
        objects.DecorsAnim.Add(
            new()
            {
                LocForOpen = pack,
                LavelForOpen = 1,
                TimeToOpen = 2,
                Anim = gate.Animator,
            }
        );
    }

    private ZoomMap AddZoom()
    {
        var scaler = screen.Require<CanvasScaler>();
        (scaler.ShowsAll, scaler.Reference, scaler.Match, scaler.WidestShape) = (
            false,
            Reference,
            StartZoom,
            WidestShape
        );
        var controller = new CameraControllerZoom
        {
            cam = screen.Require<Canvas>().Camera!,
            CS = scaler,
            leftUP = MapKit.Spot("Left end").On(Anchor.TopLeft).In(land).Owner,
            rightUP = MapKit.Spot("Right end").On(Anchor.TopRight).In(land).Owner,
        };
        return screen
            .With(controller)
            .Owner.Add(
                new ZoomMap
                {
                    CCZ = controller,
                    SR = scroll,
                    speed = ZoomStep,
                }
            );
    }
}
