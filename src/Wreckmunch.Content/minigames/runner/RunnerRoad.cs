namespace Wreckmunch.Content;

/// <summary>The runner's scene: three dirt lanes through the meadow, and the cars that the player may drive on them.</summary>
internal static class RunnerRoad
{
    private const float LaneGap = 1.7f;
    private const float CentreLane = -1.9f;
    private const float Width = 42;
    private const float StartX = 15;
    private const float PlayerX = -3.8f;
    private const float LaneChangeSeconds = 0.16f;

    public static void Build(SceneObject stage)
    {
        var camera = stage.Child("Main Camera").Add(new Camera { HalfHeight = 5.4f, Background = Tint.Blue });
        camera.Owner.Tag = Camera.MainTag;

        var root = stage.Child("Runner");
        var config = root.Add<IncubatorMG_Config>();
        var runner = root.Add(
            new IncubatorMG_Controller
            {
                Config = config,
                RowStarts =
                [
                    .. Enumerable
                        .Range(0, 7)
                        .Select(row =>
                            root.Child(
                                $"Row {row}",
                                StartX,
                                CentreLane + (3 - row) * LaneGap / 2 - (row % 2 == 0 ? 0.05f : 0.15f)
                            )
                        ),
                ],
                DestroyMarkerLeft = root.Child("Left end", -StartX),
                DestroyMarkerRight = root.Child("Right end", StartX + 1),
            }
        );
        Scenery(root, runner);
        runner.PoolThis = RunnerTraffic.Pool(root.Child("Traffic"), runner);
        PlayerCars(root, runner);
        RunnerHud.Build(stage, runner);
    }

    private static void Scenery(SceneObject root, IncubatorMG_Controller runner)
    {
        SpriteRenderer Strip(string path, float y, int order, float scale = 1)
        {
            var strip = root.Child(path, 0, y).Scaled(scale).AddSprite(path, order, SortingLayers.Background);
            (strip.Mode, strip.Size) = (SpriteMode.Tiled, new(Width / scale, strip.Sprite!.Size.Y));
            return strip;
        }
        IncubatorMG_GroundMover Moving(SpriteRenderer strip) =>
            strip.Owner.Add(new IncubatorMG_GroundMover { controller = runner, Sprite = strip });

        root.Child("Sky", 0, 4).Scaled(14, 0.26f).AddSprite("meadow/sky#noon", 0, SortingLayers.Background);
        Strip("meadow/mountains", 5, 1, scale: 0.19f);
        Strip("meadow/farmland", 3.7f, 2, scale: 0.2f);
        runner.Back = Moving(Strip("runner/hedge", 2.55f, 3));
        runner.Ground = Moving(Strip("runner/road", CentreLane - 0.2f, 4));
    }

    private static void PlayerCars(SceneObject root, IncubatorMG_Controller runner)
    {
        foreach (var monster in Monsters.All)
        {
            var car = Car(
                root,
                monster.File,
                new IncubatorMG_PlayerCar { frendly = true, BoxCollederSizeEvo = [1.5f] }
            );
            car.Evo.Add(RunnerTraffic.Rolling(car.BC2d.Owner, monster.Picture, 0.66f));
            runner.CarsFrendo.Add(car);
        }

        runner.CarEvent = Car(root, "Event egg", new IncubatorMG_PlayerCarEvent { BoxCollederSizeEvo = 1 });
        foreach (var (shell, hatchling) in EggTable.All)
        {
            var car = Car(root, hatchling, new IncubatorMG_PlayerCar { BoxCollederSizeEvo = [1, 1.3f, 1.8f] });
            var body = car.BC2d.Owner;
            car.Evo = [Hopping(body, shell, 1.4f), Hopping(body, hatchling, 1.3f), Hopping(body, hatchling, 1.8f)];
            runner.Cars.Add(car);
            runner.CarEvent.Evo.Add(Hopping(runner.CarEvent.BC2d.Owner, shell, 1.4f));
        }
    }

    private static SceneObject Hopping(SceneObject parent, string picture, float height)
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

    private static T Car<T>(SceneObject root, string name, T car)
        where T : LaneCar
    {
        var owner = root.Child(name, PlayerX, CentreLane - 0.15f).Off();
        var body = owner.Child("Body").With(new Body { GravityScale = 0, FixedRotation = true });
        body.Tag = Tags.CarMain;
        car.BC2d = body.Add(new BoxCollider { Size = new(1, RunnerTraffic.TouchDepth) });
        car.LayersObj = body.Add<SortingGroup>();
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
}
