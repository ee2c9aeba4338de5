/*
 * Registers a weather template and two screen effects in the catalog. The template holds a
 * disabled weather system, a camera and one idle emitter for each row of the table, all placed on
 * a distant stage. The system receives each emitter paired with its weather type.
 */
namespace Wreckmunch.Content;

/// <summary>The weather, and the filters that a camera can look through.</summary>
internal sealed class Weather : IContentPack
{
    /// <summary>
    /// The camera's view, the emitters' area and the particles' lifetime all derive from this, so
    /// changing it rescales them together.
    /// </summary>
    private const float HalfHeight = 16;

    /// <summary>Far from any road, so that only the weather's own camera sees it.</summary>
    private static readonly Vector2 Stage = new(0, 5000);

    /// <summary>
    /// Directions are in degrees, with negative angles falling: rain at -102 drops leaning left,
    /// embers at 100 rise.
    /// </summary>
    private static readonly (
        WeatherType Type,
        string Sprite,
        int Color,
        float Rate,
        float Size,
        float Speed,
        float Direction
    )[] Kinds =
    [
        (WeatherType.Snow, "flake", 0xffffff, 80, 0.7f, 6, -100),
        (WeatherType.SnowStorm, "flake", 0xffffff, 700, 0.6f, 28, -160),
        (WeatherType.Sand, "streak", 0xe0b878, 260, 1.8f, 26, 186),
        (WeatherType.SandStorm, "streak", 0xe0b070, 700, 2.4f, 38, 183),
        (WeatherType.Leaves, "leaf", 0xf08a2c, 26, 1.2f, 7, -130),
        (WeatherType.Rain, "streak", 0xdff2ff, 900, 1.8f, 40, -102),
        (WeatherType.Ember, "sparkle", 0xff9a26, 30, 0.6f, 5, 100),
        (WeatherType.Fog, "glow", 0xdfe8f0, 3, 26, 2, 180),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Named("Weather", Build);
        catalog.Add(CameraDistortion.EffectName, static () => new ScreenEffect { Strength = 0.02f });
        catalog.Add(Gameplay.ShaderControl.Effect.MaterialName, static () => new ScreenEffect());
    }

    private static void Build(SceneObject root)
    {
        var weather = root.At(Stage.X, Stage.Y)
            .Add(new WeatherSystem { Enabled = false, MovementVelocity = new(40, 40) });
        root.Child("camera").Add(new Camera { HalfHeight = HalfHeight, Depth = 5 });
        // Lifetime is the time to cross half the view, at most 3 seconds: rain gets 16 / 40 = 0.4,
        // fog 3 instead of 8. Rain thus has about 900 * 0.4 = 360 particles alive, under the cap
        // of 450; a higher rate could reach it.
        foreach (var (type, sprite, color, rate, size, speed, direction) in Kinds)
        {
            // The burst count of 0 leaves only the steady stream.
            var emitter = root.Child($"{type}").Add(Particles.Of(sprite, 0)).Streaming(rate);
            (emitter.Emitting, emitter.Area, emitter.Lifetime, emitter.MaxParticles) = (
                false,
                new(6 * HalfHeight, 3 * HalfHeight),
                Math.Min(3, HalfHeight / speed),
                450
            );
            (emitter.Size, emitter.Speed, emitter.Direction, emitter.Spread) = (
                (0.6f * size, size),
                (0.7f * speed, speed),
                direction,
                10
            );
            (emitter.FacesMotion, emitter.Spin) = (sprite == "streak", (-120, 120));
            (emitter.Color, emitter.Alpha) = (Rgba.Hex(color, type == WeatherType.Fog ? 0.4f : 0.85f), [0, 1, 1, 1, 0]);
            weather.WeatherEffects.Add(new(type, [emitter]));
        }
    }
}
