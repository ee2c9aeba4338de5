namespace Wreckmunch.Content;

/// <summary>A runner's scene: three lanes through a landscape, and the cars that the player may drive on them.</summary>
internal static class RunnerRoad
{
    private const float LaneGap = 1.7f;
    private const float CentreLane = -1.9f;
    private const float Width = 42;
    private const float StartX = 15;
    private const float PlayerX = -3.8f;
    private const float LaneChangeSeconds = 0.16f;

    /// <summary>How tall the young runs at each stage, in units: it grows with each.</summary>
    private static readonly float[] YoungHeights = [1, 1.4f, 1.8f];

    /// <summary>The incubator's, the encyclopedia's and the Easter event's runner, in the meadow.</summary>
    public static void Build(SceneObject stage)
    {
        var root = Root(stage, RunnerLook.Meadow);
        var runner = root.Add(new IncubatorMG_Controller { Config = root.Add<IncubatorMG_Config>() });
        Lay(root, runner, RunnerLook.Meadow, RoadParts.Incubator);
        runner.PoolThis = RunnerTraffic.Pool(root.Child("Traffic"), runner, RunnerLook.Meadow, RoadParts.Incubator);
        PlayerCars(root, runner);
        RunnerHud.Build(stage, runner);
    }

    public static SceneObject Root(SceneObject stage, RunnerLook look)
    {
        var camera = stage.Child("Main Camera").Add(new Camera { HalfHeight = 5.4f, Background = look.Background });
        camera.Owner.Tag = Camera.MainTag;
        return stage.Child("Runner");
    }

    /// <summary>The rows, the ends of the road and the scenery.</summary>
    public static void Lay(SceneObject root, RunnerController runner, RunnerLook look, RoadParts parts)
    {
        // The rows are numbered from the back: the odd ones are the lanes, the even ones bear decoration.
        SceneObject Row(int row) =>
            root.Child($"Row {row}", StartX, CentreLane + (3 - row) * LaneGap / 2 - (row % 2 == 0 ? 0.05f : 0.15f));
        runner.StartUnderLine1 = Row(0);
        runner.StartOnLineTop = Row(1);
        runner.StartUnderLine2 = Row(2);
        runner.StartOnLineCenter = Row(3);
        runner.StartUnderLine3 = Row(4);
        runner.StartOnLineBot = Row(5);
        runner.StartUnderLine4 = Row(6);
        runner.DestroyMarkerLeft = root.Child("Left end", -StartX);
        runner.DestroyMarkerRight = root.Child("Right end", StartX + 1);
        Scenery(root, runner, look, parts);
    }

    /// <summary>A car parked on the centre lane, whose animator carries it from lane to lane. Its looks follow.</summary>
    public static T Car<T>(SceneObject root, string name, T car)
        where T : LaneCar
    {
        var owner = root.Child(name, PlayerX, CentreLane - 0.15f).Off();
        var body = owner.Child("Body").With(new Body { GravityScale = 0, FixedRotation = true });
        body.Tag = Tags.CarMain;
        car.BC2d = body.Add(new BoxCollider { Size = new(1, RunnerTraffic.TouchDepth) });
        RunnerTraffic.Shadow(body, 1.1f);

        car.MoveAnimator = owner.Add<Animator>();
        var layer = car.MoveAnimator.AddLayer();
        AnimatorState Lane(string lane, float y) =>
            layer.Add(new Clip(lane, LaneChangeSeconds).MoveY(body, y).Looping()).Blended(LaneChangeSeconds);
        var (centre, top, bottom) = (Lane("centre", 0), Lane("top", LaneGap), Lane("bottom", -LaneGap));
        var (up, down) = (When.Triggered(LaneCar.MoveUp), When.Triggered(LaneCar.MoveDown));
        top.GoTo(top, up).GoTo(centre, down);
        centre.GoTo(top, up).GoTo(bottom, down);
        bottom.GoTo(centre, up).GoTo(bottom, down);
        return owner.Add(car);
    }

    /// <summary>A creature that hops as it runs, standing on its origin.</summary>
    public static SceneObject Hopping(SceneObject parent, string picture, float height)
    {
        var sprite = Art.Sprite(picture);
        var look = parent.Child(picture).Scaled(height / sprite.Size.Y);
        var drawing = look.Child("Drawing", 0, -sprite.Bounds.Bottom);
        drawing.AddSprite(picture);
        return look.With(
            ClipPlayer.Loop(
                new Clip("hop", 0.35f).MoveY(drawing, [0, 0.1f * sprite.Size.Y, 0]).Rotate(drawing, [-3, 3, -3])
            )
        );
    }

    /// <summary>Its looks are in place: what its lane sorts is every picture they have.</summary>
    public static void Sort(LaneCar car, RoadParts parts) => car.LayersObj = parts.LookOf(car.BC2d.Owner);

    private static void Scenery(SceneObject root, RunnerController runner, RunnerLook look, RoadParts parts)
    {
        SpriteRenderer Strip(string path, float y, int order, float scale = 1)
        {
            var strip = root.Child(path, 0, y).Scaled(scale).AddSprite(path, order, SortingLayers.Background);
            (strip.Mode, strip.Size) = (SpriteMode.Tiled, new(Width / scale, strip.Sprite!.Size.Y));
            return strip;
        }
        RoadScroller Moving(SpriteRenderer strip)
        {
            var scroller = strip.Owner.Add(parts.Scroller());
            (scroller.controller, scroller.Sprite) = (runner, strip);
            return scroller;
        }

        root.Child("Sky", 0, 4).Scaled(14, 0.26f).AddSprite(look.Sky, 0, SortingLayers.Background);
        foreach (var (far, order) in look.Far.Select((far, order) => (far, order + 1)))
            Strip(far.Path, far.Y, order, far.Scale);
        runner.Back = Moving(Strip(look.Back, 2.55f, look.Far.Length + 1));
        runner.Ground = Moving(Strip(look.Road, CentreLane - 0.2f, look.Far.Length + 2));
    }

    private static void PlayerCars(SceneObject root, IncubatorMG_Controller runner)
    {
        foreach (var monster in Monsters.All)
        {
            var car = Car(root, monster.File, new IncubatorMG_PlayerCar { frendly = true, BoxCollederSizeEvo1 = 1.5f });
            car.Evo.Add(RunnerTraffic.Rolling(car.BC2d.Owner, monster.Picture, 0.66f));
            Sort(car, RoadParts.Incubator);
            runner.CarsFrendo.Add(car);
        }

        runner.CarEvent = Car(root, "Event egg", new IncubatorMG_PlayerCarEvent { BoxCollederSizeEvo = 1 });
        foreach (var (shell, hatchling, young) in EggTable.All)
        {
            var car = Car(
                root,
                hatchling,
                new IncubatorMG_PlayerCar
                {
                    BoxCollederSizeEvo1 = 1,
                    BoxCollederSizeEvo2 = 1.3f,
                    BoxCollederSizeEvo3 = 1.8f,
                }
            );
            var body = car.BC2d.Owner;
            // The creature has hatched by the first stage, and runs in the look that the incubator shows it in.
            car.Evo =
            [
                .. YoungHeights.Select((height, stage) => Hopping(body, EggTable.YoungLook(young, stage + 1), height)),
            ];
            Sort(car, RoadParts.Incubator);
            runner.Cars.Add(car);
            runner.CarEvent.Evo.Add(Hopping(runner.CarEvent.BC2d.Owner, shell, 1.4f));
        }
        Sort(runner.CarEvent, RoadParts.Incubator);
    }
}
