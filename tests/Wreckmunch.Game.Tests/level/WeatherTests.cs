using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>The weather that a region's levels ask for, in real races.</summary>
public sealed class WeatherTests
{
    private static WeatherSystem? Shown => Scenes.Find<WeatherSystem>();

    [Theory]
    [InlineData(WorldKind.Upper, 6, "1", WeatherType.Snow)]
    [InlineData(WorldKind.Upper, 6, "12", WeatherType.SnowStorm)]
    [InlineData(WorldKind.Underground, 3, "2", WeatherType.Ember)]
    [InlineData(WorldKind.Upper, 6, "2", null)]
    [InlineData(WorldKind.Upper, 1, "1", null)]
    [InlineData(WorldKind.Upper, 6, "boss", null)]
    public void ALevelHasTheWeatherItAsksForThroughAPauseAndARestart(
        WorldKind world,
        int pack,
        string level,
        WeatherType? asked
    ) =>
        Sandbox.Run(game =>
        {
            game.StartRace(new(level, pack, world));
            game.Seconds(2);
            AssertShows(asked);

            game.Player.Tap(Key.Escape);
            game.Frames(2);
            var paused = Falling();
            game.Seconds(1);
            Assert.Equal(paused, Falling());

            game.Player.Click("RESTART");
            game.UntilState(Game.gameState.PreRace);
            game.ReachTheStart();
            game.Seconds(2);
            AssertShows(asked);
        });

    [Fact]
    public void TheNextLevelInPlacePutsAwayTheWeatherOfTheLast() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("1", 6));
            Race.level = 2;
            Race.Restart();
            game.ReachTheStart();
            game.Seconds(1);
            AssertShows(null);

            Race.level = 12;
            Race.Restart();
            game.ReachTheStart();
            game.Seconds(2);
            AssertShows(WeatherType.SnowStorm);
        });

    /// <summary>The particles of the asked weather are falling, and no others; with none asked, none is shown.</summary>
    private static void AssertShows(WeatherType? asked)
    {
        if (asked is null)
        {
            Assert.Null(Shown);
            return;
        }

        var weather = Assert.IsType<WeatherSystem>(Shown);
        Assert.True(weather.Enabled);
        Assert.Equal(
            [asked.Value],
            weather
                .WeatherEffects.Where(effect => effect.Effect.Any(emitter => emitter.ParticleCount > 0))
                .Select(effect => effect.Type)
        );
    }

    /// <summary>Where the particles of every kind of weather are, which is nothing while none is shown.</summary>
    private static Rect[] Falling() =>
        Shown.OrNull() is { } weather
            ? [.. weather.WeatherEffects.SelectMany(effect => effect.Effect).Select(emitter => emitter.Bounds)]
            : [];
}
