/*
 * Checks car parts outside a race: a barrel, a health module, an engine on a lone wheel, and the
 * balance files against the roster. Each test runs inside Sandbox.Run, builds bare scene objects
 * or loads the configs there, and asserts on the state that results. Where a part works over time,
 * game.Seconds moves it on, so the steps of a test build on each other and their order matters.
 */
using System.Xml.Linq;

namespace Wreckmunch.Tests;

public sealed class CarModuleTests
{
    [Fact]
    public void ABarrelDrainsWhileInUseRefillsOtherwiseAndClampsAllButItsSetter() =>
        Sandbox.Run(game =>
        {
            var barrel = SceneObject
                .Create("car")
                .Add(
                    new Barrel
                    {
                        MaxValue = 100,
                        Value = 100,
                        UsageValue = 50,
                        Restore = true,
                        RestoreTime = 4,
                    }
                );
            barrel.Use(true);
            game.Seconds(1);
            Assert.Equal(100, barrel.Value);

            barrel.Increase(5);
            game.Seconds(3);
            Assert.Equal(0, barrel.Value);
            barrel.Use(false);
            // Refilling an empty barrel takes RestoreTime, so one second gives back 100 / 4 = 25.
            game.Seconds(1);
            Assert.Equal(25, barrel.Value, 0.01f);

            // Increase has no floor at zero: 25 - 50 leaves -25.
            barrel.Increase(-50f);
            Assert.Equal(-25, barrel.Value, 0.01f);
            // The setter keeps 999 although MaxValue is 100. Spending 1 then clamps the result to
            // 100; a setter that clamped would have left 99.
            barrel.Value = 999;
            barrel.Use(1);
            Assert.Equal(100, barrel.Value);
        });

    [Fact]
    public void ABoostIsSpentFirstAndASliverOfHealthIsNone() =>
        Sandbox.Run(() =>
        {
            var health = SceneObject.Create("car").Add<Car2DHealthModule>();
            health.Init(null, null);
            // The module is not enabled yet, so this hit must not count, or the 100 asserted below
            // would be 70.
            health.ChangeHealth(-30);
            (health.moduleEnabled, health.HealthBoost) = (true, 20);
            // The boost takes the whole hit, 20 - 30 = -10, and the overshoot is not passed on to
            // health.
            health.ChangeHealth(-30);
            health.AnDeath = true;
            health.ChangeHealth(-1000);
            Assert.Equal((100f, -10f), (health._Barrel.Value, health.HealthBoost));

            health.AnDeath = false;
            // The message climbs from the child to the module on its parent. It leaves 100 - 99.96
            // = 0.04, which must read as zero.
            health.Owner.Child("door").SendUp(Messages.ChangeHealth, -99.96f);
            Assert.Equal(0, health._Barrel.Value);
        });

    [Fact]
    public void AComputersEngineNeitherDoublesWhenToggledNorWindsUpInAPause() =>
        Sandbox.Run(game =>
        {
            // Builds a fresh wheel and engine per call, so the three runs differ only in what
            // meddle does between InitAI and the two measured seconds. Without angular drag, the
            // final spin reflects the torque applied.
            float SpinAfter(Action<Car2DEngineModuleBase> meddle)
            {
                var wheel = SceneObject.Create("wheel").Add(new Body { AngularDrag = 0, Mass = 100 });
                var engine = wheel.Owner.Add(
                    new Car2DEngineModuleBase
                    {
                        Torque = 1,
                        MaxSpeed = 9000,
                        moduleEnabled = true,
                    }
                );
                engine.InitAI([wheel], diff: 1, isConvoi: false);
                meddle(engine);
                game.Seconds(2);
                return wheel.AngularVelocity;
            }

            var usual = SpinAfter(_ => { });
            // The tuple assigns from left to right, off and then on. An engine that started a
            // second time on this would spin the wheel about twice as fast.
            var toggled = SpinAfter(engine => (engine.moduleEnabled, engine.moduleEnabled) = (false, true));
            var paused = SpinAfter(_ =>
            {
                Clock.Scale = 0;
                game.Seconds(5);
                // Time must run again before SpinAfter measures; torque saved up during the pause
                // would then show as extra spin.
                Clock.Scale = 1;
            });
            Assert.All([toggled, paused], spin => Assert.InRange(spin / usual, 0.97f, 1.03f));
        });

    [Fact]
    public void TheBalanceFilesHoldTheRostersValuesAndNothingElse() =>
        Sandbox.Run(() =>
        {
            CarsValues.HashAllConfigs();
            foreach (var row in CarRoster.All)
            {
                Assert.Equal(
                    row.Health(0),
                    CarsValues.StartData.GetCarSettings(isAi: false, row.Id)!._health.BaseValue
                );
                Assert.Equal(
                    [row.Bite(1), row.Bite(2), row.Bite(3)],
                    CarsValues.Data.GetCarSettings(row.Id)!.RamDamage
                );
            }

            string[] files =
            [
                BalanceFileNames.AiStart,
                .. BalanceFileNames.StartValues,
                .. BalanceFileNames.Upgrades,
                .. BalanceFileNames.AiSettings,
            ];
            // Distinct makes a name that is listed twice lower the count.
            Assert.Equal(131, files.Distinct().Count());
            Assert.Contains("CarSettings_12_und_05_aligator", files);
            Assert.Contains("CarStartValue_14_Halloween", files);
            Assert.Equal(
                ["_health", "_turbo", "_engine", "_suspansion", "_rockets", "_ai", "_ramDamage"],
                ElementsOf("StartData", "AISettings_Alien_4")
            );
            Assert.Equal(
                ["Health", "TurboUp", "Engine", "Wheels", "Rockets", "RamDamage"],
                ElementsOf("Data", "CarSettings_1_harvester")
            );
            Assert.NotNull(CarsValues.StartData.GetCurrentAISettings(51));
            // Ids outside the tables answer null instead of throwing.
            Assert.All(
                [CarsValues.StartData.GetCarSettings(false, 39), CarsValues.StartData.GetCurrentAISettings(-1)],
                Assert.Null
            );
        });

    /// <summary>
    /// The order of the elements counts too, since the callers compare whole sequences.
    /// </summary>
    private static IEnumerable<string> ElementsOf(string root, string file)
    {
        var document = XDocument.Parse(Resources.Require<string>(file)).Root!;
        Assert.Equal(root, document.Name.LocalName);
        return document.Elements().Select(static element => element.Name.LocalName);
    }
}
