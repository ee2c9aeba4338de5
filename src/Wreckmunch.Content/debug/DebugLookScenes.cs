/*
 * Registers four test scenes and the snowflake template that one of the test scripts uses.
 * BuildResults and BuildMap work with interface widgets on a screen, while BuildParallax sets up a
 * world of sprites with its own camera and lays only a slider over it. In each case the scene is
 * assembled first and the test components are then attached with references to its parts, so the
 * behaviour lies in those components and this code only supplies their fields.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The test scenes of the debug tools that look at the game's own screens and art: the race's result windows over any
/// scene, a map whose layers buttons switch off, snow that falls while nobody touches anything, and the parallax.
/// </summary>
internal sealed class DebugLookScenes : IContentPack
{
    public const string Win = "Spare_debug_win";
    public const string Lose = "Spare_debug_lose";
    public const string Map = "Spare_debug_map";
    public const string Parallax = "Spare_debug_parallax";

    /// <summary>The sums a result window counts up.</summary>
    private const int Collected = 120;
    private const int Bitten = 45;
    private const float Share = 0.8f;

    /// <summary>
    /// Half the camera's height, so the view is 12 units high.
    /// </summary>
    private const float ViewHalfHeight = 6;
    /// <summary>
    /// Width of the background layers. At 16:9 a view 12 high is about 21.3 wide, which leaves
    /// roughly 4.3 units spare on each side before an edge shows.
    /// </summary>
    private const float ViewWidth = 30;

    private static readonly Rgba Sky = Rgba.Hex(0x9fe0ee);

    public void Register(Catalog catalog)
    {
        // One builder serves both results; only the kind passed to the component differs.
        catalog.Scene(Win, stage => BuildResults(stage, TESTTESTTESTTEST.test.win));
        catalog.Scene(Lose, stage => BuildResults(stage, TESTTESTTESTTEST.test.lose));
        catalog.Scene(Map, BuildMap);
        catalog.Scene(Parallax, BuildParallax);
        // Registered under the name that TestScripts defines, so that script and template cannot
        // drift apart.
        catalog.Template(TestScripts.Flake, BuildFlake);
    }

    private static void BuildResults(SceneObject stage, TESTTESTTESTTEST.test kind) =>
        Kit.Screen(stage, "ui/backdrop")
            .Owner.With(
                new TESTTESTTESTTEST
                {
                    types = kind,
                    coll = Collected,
                    kill = Bitten,
                    perc = Share,
                }
            );

    /// <summary>A map of the meadow with its layers apart, so that each button has something to switch.</summary>
    private static void BuildMap(SceneObject stage)
    {
        var screen = Kit.Screen(stage);
        // Each layer is a separate object, because the test component switches whole objects. A
        // picture placed straight on the screen instead of in one of these groups would belong to
        // no layer.
        var map = Kit.Picture("meadow/map", 1280, 720).Named("All map");
        var sea = Kit.Picture("cove/map", 420, 240).Named("Sea").Pin(Anchor.BottomRight, 0, 0);
        var decorBack = Kit.Group("Decor back")
            .Holding(
                Kit.Picture("meadow/decor#mushrooms", 90).At(-420, -150),
                Kit.Picture("meadow/decor#poppies", 90).At(380, 160)
            );
        var decor = Kit.Group("Decor")
            .Holding(
                Kit.Picture("meadow/decor#daisies", 80).At(-250, 200),
                Kit.Picture("meadow/decor#grass", 80).At(150, -240)
            );
        // Pins stand 150 apart and alternate in height: level 1 is at (-225, -40), level 2 at
        // (-75, 60) and level 6 at (525, 60).
        var levels = Kit.Group("All levels")
            .Holding(
                Enumerable
                    .Range(1, 6)
                    .Select(level =>
                        Kit.Picture(Icon.Pin, 70)
                            .Named($"Level {level}")
                            .At(-375 + 150 * level, (level % 2 == 0 ? 60 : -40))
                            .Holding(Kit.Text($"{level}", 28).At(0, 6))
                    )
            );
        var cars = Kit.Group("Cars")
            .Holding(
                Cast.Monster("beetlee").Scaled(0.35f).At(-300, 40),
                Cast.Monster("ribbit").Scaled(0.35f).At(260, -60)
            );
        // Takes at most two bosses, at x = -80 and x = 220; if the world has fewer, fewer are
        // shown.
        var bosses = Kit.Group("Bosses")
            .Holding(
                Cast.BossesOf(WorldKind.Upper).Take(2).Select((boss, i) => boss.Scaled(0.3f).At(-80 + 300 * i, 200))
            );
        var button = Kit.Button(Kit.Text("PLAY", 30), Look.Main, 200, 72).Named("Play").Pin(Anchor.Bottom, 0, 30);
        screen.Holding(map, sea, decorBack, decor, levels, cars, bosses, button);

        var canvas = screen.Owner.Require<Canvas>();
        // SELLECTS copies the children of both groups as they are now, cars first, so this must
        // run after the groups are filled. Anything added to them later would be missing from the
        // list.
        screen.Owner.With(
            new ForTestMAps
            {
                SELLECTS = [.. cars.Owner.Children, .. bosses.Owner.Children],
                BUTTON = button.Owner,
                SEA = sea.Owner,
                CARS = cars.Owner,
                DECOR_B = decorBack.Owner,
                DECOR = decor.Owner,
                BOSSES = bosses.Owner,
                ALLMAP = map.Owner,
                ALLLEVELSSS = levels.Owner,
            },
            new TestScripts
            {
                _canva = canvas,
                time = 0.15f,
                coll = 120,
                delayFotStart = 1,
            }
        );
    }

    private static SceneObject BuildFlake() => Kit.Picture("pole/decor#snow_tuft", 34).Named("Flake").Owner;

    /// <summary>The meadow's sky that flows, its farmland that a slider slides, and a beam from a drone to a car.</summary>
    private static void BuildParallax(SceneObject stage)
    {
        // The main tag marks this as the scene's main camera, for code that looks it up by tag.
        var camera = stage.Child("Camera").With(new Camera { HalfHeight = ViewHalfHeight, Background = Sky });
        camera.Tag = Camera.MainTag;
        // Makes a tiled layer of the given height in world units. The scale comes from the height
        // but also acts on the width, so the tiled width is divided by it. For art 10 high and a
        // height of 5 the scale is 0.5 and the tiled size is 60 by 10, which shows as 30 by 5.
        SpriteRenderer Strip(string path, float y, float height, int order)
        {
            var scale = height / Art.Sprite(path).Size.Y;
            var strip = stage.Child(path, 0, y).Scaled(scale).AddSprite(path, order, SortingLayers.Background);
            (strip.Mode, strip.Size) = (SpriteMode.Tiled, new(ViewWidth / scale, strip.Sprite!.Size.Y));
            return strip;
        }
        // Scales the art to the given height and keeps its proportions. Order 5 is one above the
        // beam's 4, so the figures cover the beam's ends.
        SceneObject Figure(string name, string path, float x, float y, float height)
        {
            var figure = stage.Child(name, x, y).Scaled(height / Art.Sprite(path).Size.Y);
            figure.AddSprite(path, 5);
            return figure;
        }

        var skyArt = Art.Sprite("meadow/sky#noon").Size;
        // Stretched separately in each direction to exactly 30 by 12, so unlike the strips it does
        // not keep the art's proportions. Its order of 0 puts it behind the mountains at 1 and the
        // farmland at 2.
        var sky = stage
            .Child("Sky")
            .Scaled(ViewWidth / skyArt.X, 2 * ViewHalfHeight / skyArt.Y)
            .AddSprite("meadow/sky#noon", 0, SortingLayers.Background);
        var mountains = Strip("meadow/mountains", -0.5f, 5, 1);
        var farmland = Strip("meadow/farmland", -3.5f, 4, 2);

        var slider = Kit.Slider("Offset", 480).Pin(Anchor.Bottom, 0, 40);
        // The slider is an interface control and needs a canvas of its own, since the rest of the
        // scene is made of world sprites.
        Kit.Overlay("Canvas").In(stage).Holding(slider);

        var drone = Figure("Drone", "drones/firefly", -5, 3, 1.6f);
        // The clip returns to the value it starts from, so the loop has no jump; the car's clip
        // below does the same. Both keep moving, which gives the beam two changing ends to follow.
        drone.Add(ClipPlayer.Loop(new Clip("hover", 2).MoveY(drone, [0, 0.8f, 0])));
        var car = Figure("Car", "monsters/ribbit", 4, -3.2f, 2.2f);
        car.Add(ClipPlayer.Loop(new Clip("roll", 4).MoveX(car, [0, -3, 0])));
        // Has no points here; its ends come from the drone and the car that are passed to the beam
        // test below.
        var beam = stage
            .Child("Beam")
            .Add(
                new Polyline
                {
                    Width = 0.12f,
                    Color = Rgba.Hex(0xfff07a),
                    EndColor = Rgba.Hex(0xff3b6b),
                    SortingOrder = 4,
                }
            );

        stage
            .Child("Tests")
            .With(
                new tuvik_paralax_test
                {
                    bg_1 = sky,
                    bg_2 = mountains,
                    fg_1 = farmland,
                    offsetSlider = slider,
                    skyFlow_speed = 0.002f,
                },
                new tuvik_test_beam
                {
                    origin = drone,
                    target = car,
                    beam = beam,
                }
            );
    }
}
