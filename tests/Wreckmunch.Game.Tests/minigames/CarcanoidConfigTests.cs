/*
 * Checks the breakout game's level, bomb, bonus and booster data without opening its scene, so
 * that a bad edit to the data fails here and not in play. The first test walks from each level to
 * its waves and on to the pattern that each wave loads. The others cover how a level is looked up
 * in and out of the event, and what the lookups return when an entry is missing. LevelInUse and
 * WavesLevel depend on the event flag in the shop's progress, which the test switches between
 * calls.
 */
using Bonus = Wreckmunch.Gameplay.CarCanoid_Bonus.Type;
using Booster = Wreckmunch.Gameplay.CarCanoid_GUI_Lobby_Booster.Type;

namespace Wreckmunch.Tests;

public sealed class CarcanoidConfigTests
{
    /// <summary>
    /// A pattern refers to its cars by name, and these are the names it may use.
    /// </summary>
    private static readonly string[] CarNames = ["CarPlain", "CarTough", "CarTurret", "CarBlast", "CarBox"];

    [Fact]
    public void EveryLevelPlaysWavesThatLieOnTheGridAndBombsThatExist() =>
        Sandbox.Run(() =>
        {
            var config = CarCanoid_ConfigScript.instance;
            var bombs = CarCanoid_ConfigBombs.instance.Bombs;
            Assert.InRange(config.Levels.Count, 15, 99);
            Assert.InRange(bombs.Count, 1, 8);
            // Bombs are looked up by type, so two entries of one type would make the answer
            // ambiguous.
            Assert.Equal(bombs.Count, bombs.DistinctBy(bomb => bomb.Type).Count());
            Assert.All(
                bombs,
                bomb =>
                    Assert.True(
                        bomb is { BombSprite: not null, Speed: > 0, Damage: > 0, LifeTime: > 0 },
                        $"{bomb.Type}"
                    )
            );
            // Bombs that create Claster pieces also need the BombType6 entry, which no level has
            // to list.
            if (bombs.Exists(bomb => bomb.CreatingObjs.Exists(made => made.Type == CarCanoid_Bomb.Type.Claster)))
                Assert.NotNull(CarCanoid_ConfigBombs.instance.GetBombInfo(CarCanoid_Bomb.Type.BombType6));

            foreach (var level in config.Levels)
            {
                Assert.True(level is { Harts: > 0, TixToNextStep: > 0, MaxBombsOnLevel: > 0 }, level.Name);
                // Strictly less, so that the range between the two bounds is never empty.
                Assert.True(level.Bonus_GnrRateTackts_Min < level.Bonus_GnrRateTackts_Max, level.Name);
                Assert.NotEmpty(level.Waves);
                Assert.NotEmpty(level.Bombs);
                Assert.All(level.Bombs, kind => Assert.Contains(bombs, bomb => bomb.Type == kind));
                foreach (var wave in level.Waves)
                {
                    var pattern = PatternInfo.Load(wave.PatternName);
                    // Dividing by the spacing of 0.76 by 0.92 turns positions into columns and
                    // rows: (1.14, -0.92) becomes (1.5, -1).
                    var cells = pattern.list.Select(car => car.Position / new Vector2(0.76f, 0.92f)).ToList();
                    Assert.All(pattern.list, car => Assert.Contains(car.name, CarNames));
                    Assert.All(cells, cell => Assert.Equal(cell.Y, MathF.Round(cell.Y), 0.001f));
                    // Columns lie on halves, such as -0.5, 0.5 and 1.5, so half a column is taken
                    // off before the test for a whole number.
                    Assert.All(cells, cell => Assert.Equal(cell.X - 0.5f, MathF.Round(cell.X - 0.5f), 0.001f));
                    // Rows count downwards from 0, so a lowest row of -4 means a height of 5.
                    Assert.Equal(pattern.height, cells.Max(cell => -(int)MathF.Round(cell.Y)) + 1);
                    // Positions are rounded to whole cells first, so two cars in one cell are
                    // found even if their positions differ slightly.
                    Assert.Equal(
                        cells.Count,
                        cells.DistinctBy(cell => (MathF.Round(cell.X - 0.5f), MathF.Round(cell.Y))).Count()
                    );
                }
            }
        });

    [Fact]
    public void TheEventPlaysTheFirstLevelsWavesByAZeroBasedIndex() =>
        Sandbox.Run(() =>
        {
            var normal = CarCanoid_ConfigScript.instance.Levels;
            var events = EasterConfig2020.instance.Levels;
            Assert.NotEmpty(events);
            Assert.All(
                events,
                (level, index) =>
                    Assert.Equal(
                        normal[index].Waves.Select(wave => wave.PatternName),
                        level.Waves.Select(wave => wave.PatternName)
                    )
            );

            Progress.shop.Event2020.StartMiniGameEvent = false;
            // Outside the event a level number counts from one, so 2 gives the entry at index 1.
            Assert.Same(normal[1], CarCanoid_ConfigScript.LevelInUse(2));
            Assert.Same(normal[1], CarCanoid_ConfigScript.WavesLevel(2));
            Progress.shop.Event2020.StartMiniGameEvent = true;
            // During the event the number is itself the index: 1 gives the entry at index 1, and
            // the count of levels is already past the end and gives null. WavesLevel follows the
            // same change of index but still reads the normal list.
            Assert.Same(events[1], CarCanoid_ConfigScript.LevelInUse(1));
            Assert.Same(normal[1], CarCanoid_ConfigScript.WavesLevel(1));
            Assert.Null(CarCanoid_ConfigScript.LevelInUse(events.Count));
        });

    [Fact]
    public void BoostersHavePricesTimedBonusesLastAndWhatIsMissingCostsNothing() =>
        Sandbox.Run(() =>
        {
            var config = CarCanoid_ConfigScript.instance;
            // A booster must cost something, but no more than a revive.
            Assert.All(
                [Booster.HP_1, Booster.Mines, Booster.AddScoop],
                booster => Assert.InRange(config.GetBoosterPrice(booster), 1, config.ReviwePrice)
            );
            Assert.All(
                [Bonus.green_platform, Bonus.red_freeze, Bonus.red_platform],
                bonus => Assert.True(config.GetBonusTime(bonus) > 0, $"{bonus}")
            );

            // Lookups in an empty configuration return 0 or null and log a line instead of
            // throwing. The list is compared in full, so the order of the calls below matters.
            List<string> logged = [];
            Log.Written += entry => logged.Add(entry.Text);
            var empty = new CarCanoid_ConfigScript();
            Assert.Equal((0, 0), (empty.GetBonusTime(Bonus.red_freeze), empty.GetBoosterPrice(Booster.Mines)));
            Assert.Null(new CarCanoid_ConfigBombs().GetBombInfo(CarCanoid_Bomb.Type.BombType3));
            Assert.Equal(
                [
                    "!!!!! ErrorEventArgs!!!!  GetBonusTime type red_freeze",
                    "!!!!! ErrorEventArgs!!!!  GetBoosterPrice type Mines",
                    "Config not found!!!!! BombType3",
                ],
                logged
            );
        });
}
