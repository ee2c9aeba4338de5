namespace Wreckmunch.Content;

/// <summary>The small test scenes of the debug tools, which nothing in the game opens.</summary>
internal sealed class DebugTestScenes : IContentPack
{
    public const string Weather = "Spare_debug_weather";
    public const string Audio = "Spare_debug_audio";
    public const string Splash = "Spare_debug_splash";
    public const string PopUps = "Spare_debug_popups";

    private static readonly Rgba Sky = Rgba.Hex(0x9fe0ee);

    public void Register(Catalog catalog)
    {
        catalog.Scene(Weather, BuildWeather);
        catalog.Scene(Audio, BuildAudio);
        catalog.Scene(Splash, BuildSplash);
        catalog.Scene(PopUps, BuildPopUps);
    }

    /// <summary>Snow over a camera that drifts, that the arrows and a finger move, and whose parallax a field chooses.</summary>
    private static void BuildWeather(SceneObject stage)
    {
        var camera = stage.Child("Camera").With(new Camera { HalfHeight = 14, Background = Sky });
        camera.Tag = Camera.MainTag;
        camera.With(
            new TestWeather
            {
                effect = WeatherType.Snow,
                moveWithCamera = true,
                moveCameraSpeed = new(2, 0),
            },
            new CameraController(),
            new SwipeControll()
        );
    }

    /// <summary>Buttons that ask for the debug tools' timed notes.</summary>
    private static void BuildPopUps(SceneObject stage) =>
        Kit.Screen(stage, "ui/backdrop").Owner.With(new PopUpWindowExample());

    /// <summary>The audio module's buttons.</summary>
    private static void BuildAudio(SceneObject stage) =>
        Kit.Screen(stage, "ui/backdrop").Owner.With(new AudioManagerExample());

    /// <summary>
    /// Two logos fading in turn, a tag that follows a bobbing car, a flash that is gone in a second, a target that a
    /// pointer knocks away, and the plainer frame-rate meter.
    /// </summary>
    private static void BuildSplash(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        var (first, second) = (Kit.Picture("ui/app_icon", 260).At(-300, 60), Kit.Picture(Icon.Cup, 220).At(300, 60));
        var car = Cast.Monster("beetlee").Scaled(0.5f).At(-200, -220).Bob();
        var tag = Kit.Tag(Kit.Text("TAG", 24), Look.Info, 100);
        tag.With(new TestForMe { gm = car.Owner });
        screen.Holding(
            first,
            second,
            car,
            tag,
            Kit.Burst(Kit.Text("1 s", 28)).At(0, -200).With(new FORTESTFORNIC()),
            Kit.Card(160, 100, Look.Danger).Named("Target").Blocking().At(300, -220).With(new TestScripts1())
        );
        screen.Owner.Add(
            new SplashExample
            {
                FadeTime = 1,
                Logo1 = first,
                Logo2 = second,
            }
        );
        stage.Child("_fps metter instance").With(new FPSMetter());
    }
}
