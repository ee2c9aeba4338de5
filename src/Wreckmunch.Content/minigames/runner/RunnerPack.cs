/*
 * Ties the incubator runner's scene to its balance by putting both in the catalog. Register hands
 * over RunnerRoad.Build for the scene and a factory for the config, and that factory calls Run
 * once for each difficulty it needs. Run in turn shapes its four stages through one local
 * function, so a change there reaches them all.
 */
namespace Wreckmunch.Content;

/// <summary>The runner's scene and its balance.</summary>
internal sealed class RunnerPack : IContentPack
{
    /// <summary>A run of some 20 seconds at difficulty 0, and of twice that, and faster, at 14.</summary>
    public static ConfigMGIncubator.Evo Run(int difficulty)
    {
        // Integer division lets the cycle shrink by one frame per two difficulties, so 2 and 3
        // give the same length. At 14 the last stage has 36 - 7 = 29 frames and a speed of 0.24 +
        // 0.056 = 0.296.
        ConfigMGIncubator.Evo.Stage Stage(int after, int frames, float speed, int cops, int civilians, int stars) =>
            new()
            {
                NumToStart = after,
                NumOnCycle = frames - difficulty / 2,
                Speed = speed + 0.004f * difficulty,
                CopCar = cops,
                CivilCar = civilians,
                StarBig = stars,
                MinStarNum = 4,
                MaxStarNum = 6,
                TimeBetweenStarSec = 0.18f,
                MinCycle = 10,
                MaxCycle = 30,
                ChanceToGnrDecor = 80,
            };

        return new()
        {
            StarsToWin = 35 + 4 * difficulty,
            CopDmgStars = 6 + difficulty / 4,
            CivilDmgStars = 3 + difficulty / 5,
            StoneDmgStars = 4 + difficulty / 5,
            Stages =
            [
                // Only stars at first, since a crash without any loses at once.
                Stage(after: 0, frames: 60, speed: 0.15f, cops: 0, civilians: 0, stars: 99),
                Stage(after: 2, frames: 46, speed: 0.18f, cops: 18, civilians: 22, stars: 44),
                Stage(after: 16, frames: 40, speed: 0.21f, cops: 24, civilians: 18, stars: 42),
                Stage(after: 40, frames: 36, speed: 0.24f, cops: 28, civilians: 14, stars: 40),
            ],
        };
    }

    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.IncubatorRunner, RunnerRoad.Build);
        // The monster's index in Monsters.All is its difficulty, and RunnerRoad adds the friendly
        // cars in that same order, so reordering the monsters also changes how hard their runs
        // are.
        catalog.Add(
            nameof(ConfigMGIncubator),
            static () =>
                new ConfigMGIncubator
                {
                    ForEvo = [Run(0), Run(3), Run(6)],
                    ForFrendliCar = [.. Enumerable.Range(0, Monsters.All.Count).Select(Run)],
                    ForChristmasMG = [ChristmasRoad.Run()],
                }
        );
    }
}
