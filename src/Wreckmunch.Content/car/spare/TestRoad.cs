/*
 * Lays a fixed road of curved ground segments and puts the active car on it, with a camera that
 * carries the TestDrive. Drive builds all of this for both scenes, and Ghost then adds a
 * translucent second car and a GhostLaps that refers to both. The road's shape comes from
 * Stretches, whose neighbouring points Segment turns into ground.
 */
namespace Wreckmunch.Content;

/// <summary>A road without a race, to try the active car on: alone, or beside the ghost of its last lap.</summary>
public sealed class TestRoad : IContentPack
{
    public const string Scene = "Spare_TestRoad";
    /// <summary>
    /// The height at ClimbEnd in the table depends on both ends of the climb: 60 across at 30°
    /// rises 60 × tan 30° = 34.64, from 4 to 38.64. Moving either end calls for a new height there.
    /// </summary>
    public const float ClimbStart = 260;
    public const float ClimbEnd = 320;
    public const float Cliff = 380;
    /// <summary>
    /// The road lands at 44 - 10 = 34, and the table repeats that 34 as a plain number at x = 480
    /// to keep the landing level.
    /// </summary>
    public const float CliffHeight = 10;

    /// <summary>Points of the road with its slope there: rollers, a climb of 30°, a drop and a ramp.</summary>
    private static readonly (float X, float Y, float Degrees)[][] Stretches =
    [
        [
            (-40, 0, 0),
            (100, 0, 0),
            (130, 3, 0),
            (160, -1, 0),
            (190, 3, 0),
            (225, 0, 0),
            (245, 0, 0),
            (ClimbStart, 4, 30),
            (ClimbEnd, 38.64f, 30),
            (340, 44, 0),
            (Cliff, 44, 0),
        ],
        [(Cliff, 44 - CliffHeight, 0), (480, 34, 0), (505, 42, 32), (512, 42, -40), (570, 18, 0), (760, 18, 0)],
    ];

    public void Register(Catalog catalog)
    {
        catalog.Scene(Scene, static stage => Drive(stage));
        catalog.Scene("Spare_Ghost", Ghost);
    }

    private static TestDrive Drive(SceneObject stage)
    {
        // Points are paired only within a stretch, so n points give n - 1 segments and none joins
        // the two stretches. That break is the cliff.
        foreach (var (from, to) in Stretches.SelectMany(static points => points.Zip(points.Skip(1))))
            stage.Attach(Segment(from, to));

        var car = stage
            .Attach(CarRig.ForRace(CarRoster.All[Progress.shop.activeCar]))
            .At(0, 3)
            .Scaled(CarRig.RaceScale);
        var camera = stage.Child("Camera").With(new Camera { HalfHeight = 14, Background = Rgba.Hex(0x9fe0ee) });
        return camera.Add(new TestDrive { car = car.Require<Car2DController>(), roadEnd = 720 });
    }

    /// <summary>
    /// Bends each strip by two handles, a third of the straight distance from either end and along
    /// the slope there. Neighbours share a point and its slope, so they meet without a kink. On the
    /// climb the end is (60, 34.64) and the handles fall at (20, 11.55) and (40, 23.09), all in one
    /// line, which keeps it straight.
    /// </summary>
    private static SceneObject Segment((float X, float Y, float Degrees) from, (float X, float Y, float Degrees) to)
    {
        var ground = Terrain.Ground(Meadow.Location).At(from.X, from.Y);
        var end = new Vector2(to.X - from.X, to.Y - from.Y);
        foreach (var strip in ground.GetAllInChildren<DunefoldNode>())
        {
            strip.p2 = Vector2.FromAngle(from.Degrees) * end.Length() / 3;
            strip.p3 = end - Vector2.FromAngle(to.Degrees) * end.Length() / 3;
            (strip.p4, strip.elementNumber) = (end, 16);
        }
        return ground;
    }

    private static void Ghost(SceneObject stage)
    {
        var drive = Drive(stage);
        var ghost = stage.Attach(CarRig.ForShow(CarRoster.All[Progress.shop.activeCar])).Scaled(CarRig.RaceScale).Off();
        var figure = ghost.Children[0].At(0, 0);

        // Over the car, so that a lap driven as the last one shows as a glaze rather than not at all.
        var group = figure.Require<SortingGroup>();
        (group.SortingLayer, group.SortingOrder) = (SortingLayers.CarMain, 1);
        // The ghost is already switched off here, so its renderers are found only if inactive ones
        // are included.
        foreach (var piece in ghost.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            piece.Color = Rgba.Hex(0xa8d8ff, 0.5f);

        List<SceneObject> wheels = [.. figure.Children.Where(static part => part.Name == "wheel")];
        stage
            .Child("Laps")
            .Add(
                new GhostLaps
                {
                    drive = drive,
                    ghost = ghost,
                    ghostWheels = wheels,
                    lapSeconds = 12,
                }
            );
    }
}
