/*
 * Builds two scenes, one with every contraption set out in rows and one with rain, ripples and a
 * moving picture over the meadow. Register only pairs each name with a builder method, and a
 * builder puts everything it makes under the stage it is given, so the two share no state. Both
 * take their camera and road from AddCamera and AddGround; the regions' scenes use that camera
 * too.
 */
namespace Wreckmunch.Content;

/// <summary>Scenes that show what no level uses yet.</summary>
internal sealed class SpareLevelScenes : IContentPack
{
    private const float Spacing = 17;
    private const float RowHeight = 30;
    private const int PerRow = 6;

    /// <summary>High enough that a whole row of exhibits fits a 4:3 window too.</summary>
    public const float RowsHalfHeight = 38;

    public void Register(Catalog catalog)
    {
        catalog.Scene("Spare_Contraptions", ContraptionRows);
        catalog.Scene("Spare_ScreenEffects", ScreenEffects);
    }

    /// <summary>
    /// Returns the camera, not its object, so that a caller can reach the object through Owner or
    /// replace the background, as the art boards do.
    /// </summary>
    public static Camera AddCamera(SceneObject stage, float halfHeight, float x, float y)
    {
        var camera = stage.Child("Main Camera", x, y);
        camera.Tag = Camera.MainTag;
        return camera.Add(new Camera { HalfHeight = halfHeight, Background = Rgba.Hex(0x9fe2f2) });
    }

    public static void AddGround(SceneObject stage, float y, float length)
    {
        var ground = stage.Attach(Terrain.Ground(Meadow.Location)).At(-length / 2, y);
        // The ground starts at -length / 2, so an end point at length centres the road on x = 0.
        // Min only ever lowers a strip: 20 becomes 14.5, while 6 stays 6.
        foreach (var strip in ground.GetAllInChildren<DunefoldNode>())
            (strip.p4, strip.segmentHeight) = (new(length, 0), Math.Min(strip.segmentHeight, 14.5f));
    }

    /// <summary>A barrel rolls along each row in the player's place, and sets everything off.</summary>
    private static void ContraptionRows(SceneObject stage)
    {
        // Centred on -8, the view runs from 30 down to -46, which takes in the rows at 0 and -30;
        // a third, at -60, would lie below it.
        AddCamera(stage, RowsHalfHeight, 0, -8);
        foreach (var (row, names) in Contraptions.All.Keys.Chunk(PerRow).Index())
        {
            var y = -row * RowHeight;
            AddGround(stage, y, 12 * Spacing);
            // Centres by the row's own count, so a short last row stays in the middle: six stand
            // from -42.5 to 42.5, two at -8.5 and 8.5.
            foreach (var (i, name) in names.Index())
                Contraptions.All[name](stage.Child(name, (i - (names.Length - 1) / 2f) * Spacing, y));

            var roller = stage.Child("roller", -4 * Spacing, y + 1.3f).With(new Body { IsKinematic = true });
            roller.AddSprite("meadow/props#hay_bale", layer: SortingLayers.CarMain);
            // An object has one layer and one tag, so the body and the wheels of a car each need a
            // circle of their own.
            foreach (
                var (layer, tag) in new[] { (PhysicsLayers.Car, Tags.CarMainChild), (PhysicsLayers.Wheel, Tags.Wheels) }
            )
            {
                var part = roller.Child(tag, 0, 0).With(new CircleCollider { Radius = 1.2f });
                (part.Layer, part.Tag) = (layer, tag);
            }
            roller.Add(ClipPlayer.Once(new Clip("roll", 8).MoveX(roller, (0, 8 * Spacing)).Rotate(roller, (0, -6000))));
        }
    }

    /// <summary>The meadow in the rain, seen through ripples.</summary>
    private static void ScreenEffects(SceneObject stage)
    {
        var camera = AddCamera(stage, 14, 0, 4);
        camera.Owner.With(new CameraDistortion(), new Gameplay.ShaderControl.Effect());
        camera.Owner.Attach(Terrain.Backdrop(Meadow.Location));
        AddGround(stage, 0, 120);

        var ripples = stage
            .Child("Ripples", 0, -5000)
            .With(
                new Camera
                {
                    HalfHeight = 14,
                    Depth = -1,
                    Background = Rgba.Clear,
                },
                new CameraSaveTexture { coofScreenSpace = 0.5f }
            );
        ripples.Add(Particles.Wave(24, Rgba.White)).Streaming(1.5f).Area = new(40, 20);

        var weather = Resources.Require<SceneObject>("Weather").Clone().Require<WeatherSystem>();
        stage
            .Attach(weather.Owner)
            .Add(ClipPlayer.Once(new Clip("rain", 0.1f).Call(0.5f, weather, static weather => Rain(weather))));

        var veil = stage
            .Child("Veil")
            .With(new Canvas())
            .Child("Scrolling picture")
            .Add(new Picture { Sprite = Art.Sprite("meadow/woods") });
        veil.Owner.Add(new Helloween_matOffset { Img = veil });
    }

    /// <summary>
    /// Runs from the clip, not while the stage is being built, and relies on the tag that AddCamera
    /// sets for Camera.Main to be found.
    /// </summary>
    private static void Rain(WeatherSystem weather)
    {
        weather.Init(enable: true, Camera.Main!);
        weather.EnableEffect(WeatherType.Rain);
    }
}
