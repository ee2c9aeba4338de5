/*
 * Assembles the Christmas runner's scene and holds the settings that shape it. Build makes the
 * root and controller, lays the road, fills the traffic pool, adds the player's car and the snow,
 * and ends with ChristmasHud.Build. Look is passed to the root, the road and the traffic alike, so
 * the three share one set of art. Run describes the difficulty as five stages.
 */
namespace Wreckmunch.Content;

/// <summary>The Christmas runner's scene: three lanes of packed snow through a winter wood, with snow falling on them.</summary>
internal static class ChristmasRoad
{
    /// <summary>
    /// ChristmasHud draws this many hearts, so changing it here changes the row on screen too.
    /// </summary>
    public const int Hearts = 3;
    public const string SleighBells = "christmas_sleigh_bells";

    public static readonly RunnerLook Look = new(
        Rgba.Hex(0x9cc8f0),
        "pole/sky#noon",
        [("pole/glacier", 5, 0.19f), ("pole/floes", 3.7f, 0.2f)],
        "runner/snow-fence",
        "runner/snow-road",
        ["pole/decor#snow_tuft", "pole/decor#frost_grass", "pole/decor#ice_chips"],
        0.3f,
        ["snowmobile", "frost_racer", "plow"],
        ["snowcat", "sleigh_car", "arctic_van"],
        [0xff6a6a, 0x7fe07a, 0xffd23c],
        "runner/snow",
        ["snowball", "ice_block"]
    );

    /// <summary>Endless until the hearts are gone: every crash costs one, and the road gets busier and quicker.</summary>
    public static ConfigMGIncubator.Evo Run()
    {
        // Only six numbers differ from stage to stage, and the rest are the same throughout.
        // Empty, CopCar and CivilCar do not add up to 100: the first stage gives 30 + 8 + 12 = 50
        // and the last 0 + 30 + 14 = 44, so read them against each other and not as percentages.
        static ConfigMGIncubator.Evo.Stage Stage(
            int after,
            int frames,
            float speed,
            int empty,
            int cops,
            int civilians
        ) =>
            new()
            {
                NumToStart = after,
                NumOnCycle = frames,
                Speed = speed,
                Empty = empty,
                CopCar = cops,
                CivilCar = civilians,
                StarBig = 40,
                MinStarNum = 3,
                MaxStarNum = 7,
                TimeBetweenStarSec = 0.18f,
                MinCycle = 10,
                MaxCycle = 30,
                ChanceToGnrDecor = 80,
            };

        // All three kinds of crash cost the same 1. The stages stand in rising order of their
        // start, 0 to 120; over them the frames halve from 56 to 28 while the speed climbs from
        // 0.16 to 0.3.
        return new()
        {
            CopDmgStars = 1,
            CivilDmgStars = 1,
            StoneDmgStars = 1,
            Stages =
            [
                Stage(after: 0, frames: 56, speed: 0.16f, empty: 30, cops: 8, civilians: 12),
                Stage(after: 12, frames: 46, speed: 0.19f, empty: 14, cops: 16, civilians: 16),
                Stage(after: 36, frames: 40, speed: 0.22f, empty: 6, cops: 22, civilians: 14),
                Stage(after: 70, frames: 34, speed: 0.26f, empty: 0, cops: 26, civilians: 14),
                Stage(after: 120, frames: 28, speed: 0.3f, empty: 0, cops: 30, civilians: 14),
            ],
        };
    }

    /// <summary>
    /// The order matters: the road, the traffic and the HUD all take the runner, so it is made
    /// straight after the root. Its config is added to the same root while the runner is being
    /// initialised, and so is there before the runner is added.
    /// </summary>
    public static void Build(SceneObject stage)
    {
        var root = RunnerRoad.Root(stage, Look);
        var runner = root.Add(new ChristmasMG_Controller { Config = root.Add<ChristmasMG_Config>() });
        RunnerRoad.Lay(root, runner, Look, RoadParts.Christmas);
        runner.PoolThis = RunnerTraffic.Pool(root.Child("Traffic"), runner, Look, RoadParts.Christmas);

        // The reindeer-sleigh car, which is the season's own.
        var car = RunnerRoad.Car(
            root,
            "Blizzard",
            new ChristmasMG_PlayerCar { BoxCollederSizeEvo1 = 1.6f, MoveSound = SleighBells }
        );
        // The picture is picked by its position in CarRoster, so reordering that list would change
        // this car's look.
        car.Evo.Add(RunnerRoad.Hopping(car.BC2d.Owner, CarRoster.All[15].Picture, 1.5f));
        RunnerRoad.Sort(car, RoadParts.Christmas);
        runner.Cars.Add(car);

        Snowfall(root);
        ChristmasHud.Build(stage, runner);
    }

    /// <summary>
    /// The emitter sits at height 6 and loops. Flakes live 9 seconds at 0.9 to 1.5 units a second,
    /// so they travel about 8 to 13.5 units, and their size runs from 0 up and back to 0 so that
    /// none pops in or out.
    /// </summary>
    private static void Snowfall(SceneObject root) =>
        root.Child("Snowfall", 0, 6)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Art.Sprite("effects/particles#flake"),
                    Rate = 18,
                    Loops = true,
                    Duration = 1,
                    Lifetime = 9,
                    Size = (0.1f, 0.2f),
                    SizeOverLife = [0, 1, 1, 0],
                    Speed = (0.9f, 1.5f),
                    Direction = -110,
                    Spread = 20,
                    Spin = (-60, 60),
                    Area = new(26, 0.5f),
                    SortingLayer = SortingLayers.Particles,
                }
            );
}
