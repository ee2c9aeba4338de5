using System.Diagnostics;

namespace Wreckmunch.Playtest;

/// <summary>The <c>bench</c> verb: what a frame of a busy race costs, and whether restarts leave anything behind.</summary>
internal static class Bench
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1500;
    private const int EmptyFrames = 60;
    private const int DefaultRestarts = 20;

    public static void Run(GameRun game)
    {
        bool hasWindow = game.Options.Has("window");
        if (hasWindow)
            game.Figures["emptyFrameMs"] = Percentile(
                [.. Enumerable.Range(0, EmptyFrames).Select(_ => Time(game.Window.Draw))],
                0.5
            );

        var pilot = new Autopilot(game);
        RaceChoice.From(game.Options, level: "12", upgrades: 3).Start(game);
        if (hasWindow)
            DrawUntilTheWheel(game);
        pilot.GetToTheStart();
        Measure(game, pilot, hasWindow);
        game.Figures["rssMb"] = ResidentMegabytes();

        for (int left = game.Options.Number("restarts", hasWindow ? 0 : DefaultRestarts); left > 0; left--)
        {
            RaceLogic.instance.Restart();
            pilot.GetToTheStart();
            game.Seconds(5);
        }
        game.Figures["rssAfterRestartsMb"] = ResidentMegabytes();
    }

    /// <summary>The art is prepared while the overlay is drawn, as it is for a player.</summary>
    private static void DrawUntilTheWheel(GameRun game) =>
        game.Until(
            "the wheel",
            () =>
            {
                game.Window.Draw();
                return game.Player.CanClick("wheel_skip");
            }
        );

    private static void Measure(GameRun game, Autopilot pilot, bool hasWindow)
    {
        List<double> logic = new(MeasuredFrames),
            whole = new(MeasuredFrames);
        long allocated = 0;
        int drawCalls = 0;
        for (int frame = -WarmUpFrames; frame < MeasuredFrames && IsRacing; frame++)
        {
            pilot.Steer();
            long before = GC.GetAllocatedBytesForCurrentThread();
            double logicMs = Time(GameLoop.RunFrame);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            double drawMs = hasWindow ? Time(game.Window.Draw) : 0;
            if (frame < 0)
                continue;

            allocated += bytes;
            logic.Add(logicMs);
            whole.Add(logicMs + drawMs);
            drawCalls = Math.Max(drawCalls, hasWindow ? game.Window.DrawCalls : 0);
        }
        pilot.LetGo();

        game.Figures["frames"] = logic.Count;
        game.Figures["logicMeanMs"] = Math.Round(logic.Average(), 2);
        game.Figures["logicP99Ms"] = Percentile(logic, 0.99);
        game.Figures["allocKbPerFrame"] = Math.Round(allocated / 1024.0 / logic.Count, 1);
        if (!hasWindow)
            return;

        game.Figures["frameMedianMs"] = Percentile(whole, 0.5);
        game.Figures["frameP99Ms"] = Percentile(whole, 0.99);
        game.Figures["frameWorstMs"] = Percentile(whole, 1);
        game.Figures["drawCalls"] = drawCalls;
    }

    private static bool IsRacing => Game.currentState is Game.gameState.Race or Game.gameState.Revive;

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)((times.Count - 1) * share)), 2);

    private static long ResidentMegabytes() => Environment.WorkingSet >> 20;
}
