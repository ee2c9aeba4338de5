namespace Wreckmunch.Playtest;

/// <summary>Steers a runner's car with the arrow keys alone: towards the stars ahead, and out of the way of all else.</summary>
public sealed class RunnerPilot(GameRun game)
{
    /// <summary>How far ahead of the car it looks, in units.</summary>
    private const float LookAhead = 6;
    private const float Behind = -1.5f;
    private const int CrashWorth = -12;
    private const int FramesBetweenLooks = 6;

    /// <summary>Steers until the run ends or so many seconds of play have passed.</summary>
    public RunnerController Steer(float seconds)
    {
        var runner =
            Scenes.Find<RunnerController>().OrNull() ?? throw new PlaytestFailure("There is no runner in the scene.");
        var car = runner.PlayerCar.OrNull() ?? throw new PlaytestFailure("The runner has no car.");
        float Worth(int lane) =>
            runner
                .PoolThis.InterectObjs.Where(item =>
                    item.Owner.Active
                    && !item.IsBroken
                    && item.Owner.Y == runner.RowStarts[3 - 2 * lane].Y
                    && item.Owner.X - car.Owner.X is > Behind and < LookAhead
                )
                .Sum(item => item.Tupe == RunnerController.Tupe.Star ? 1 : CrashWorth);

        for (
            var deadline = Clock.Time + seconds;
            !runner.IsOver && Clock.Time < deadline;
            game.Frames(FramesBetweenLooks)
        )
        {
            // It passes through the middle lane on the way to the far one, so that lane must be clear too.
            var best = Enumerable
                .Range(-1, 3)
                .Where(lane => Math.Abs(lane - car.CurrentLine) < 2 || Worth(0) >= 0)
                .MaxBy(lane => Worth(lane) - 0.1f * Math.Abs(lane - car.CurrentLine));
            if (best != car.CurrentLine)
                game.Player.Tap(best > car.CurrentLine ? Key.Up : Key.Down);
        }
        return runner;
    }
}
