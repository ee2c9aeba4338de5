using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Wreckmunch.Playtest;

/// <summary>The <c>bench</c> verb: what a frame of a busy race costs, and whether restarts leave anything behind.</summary>
internal static class Bench
{
    private const int WarmUpFrames = 120;

    /// <summary>
    /// Before it is measured, the tool compiled as it runs drives the race until the runtime has compiled fewer than so
    /// many methods in so many frames, at most so many, and then starts it again: the player's game is compiled ahead
    /// of time and races with optimised code from its first frame, while the busiest methods of a tool compiled as it
    /// runs run for seconds in their first, unoptimised form until the runtime has compiled them again. The tool
    /// compiled to native code, as the bench is on x64 Linux, compiles nothing as it runs and measures its first race.
    /// </summary>
    private const int FewestCompiledWhileBusy = 150;

    private const int CompilingFrames = 60;
    private const int MostCompilingFrames = 1200;
    private const int MeasuredFrames = 1500;
    private const int EmptyFrames = 60;

    /// <summary>What was resident at the end of the race that the runtime compiled in, before it was started again.</summary>
    private static long firstRaceMb;

    private const int DefaultRestarts = 20;

    /// <summary>
    /// Of so many race pictures one is measured for the pixels that it covers: measuring every one would cost the
    /// main thread 0.3 ms a picture that the game does not spend.
    /// </summary>
    private const int CoverEvery = 8;

    public static void Run(GameRun game)
    {
        if (game.Options.Text("idle") is { } scene)
        {
            IdleBench.Run(game, scene);
            return;
        }

        if (game.Options.Text("map") is { } map)
        {
            MeasureMap(game, map);
            return;
        }

        if (game.Options.Has("launch"))
        {
            LaunchBench.Run(game);
            return;
        }

        if (game.Options.Has("arena"))
        {
            MeasureArena(game);
            return;
        }

        if (game.Options.Has("garage"))
        {
            MeasureGarage(game);
            return;
        }

        var hasWindow = game.Options.Has("window");
        if (hasWindow)
        {
            game.Figures["emptyFrameMs"] = Percentile(
                [.. Enumerable.Range(0, EmptyFrames).Select(_ => Time(() => game.Window.Draw()))],
                0.5
            );
            game.Figures["squareCpuMs"] = Math.Round(CpuMsPerCall(() => game.Window.DrawPlainSquare(true)), 2);
            game.Figures["blendedSquareCpuMs"] = Math.Round(CpuMsPerCall(() => game.Window.DrawPlainSquare(false)), 2);
        }

        // A player's game holds all its sounds, so they count towards the memory.
        if (hasWindow)
        {
            game.Figures["rssBeforeSoundsMb"] = ResidentMegabytes();
            Mixer.PrepareAll().Join();
            game.Figures["soundMb"] = Sounds.Names.Sum(name => Sounds.Clip(name).HeldBytes) >> 20;
            game.Figures["rssWithSoundsMb"] = ResidentMegabytes();
        }

        var pilot = new Autopilot(game);
        ForgetPeakMemory();
        RaceChoice.From(game.Options, level: "12", upgrades: 3).Start(game);
        if (hasWindow)
            DrawUntilTheWheel(game);
        pilot.GetToTheStart();
        game.Figures["loadPeakMb"] = PeakResidentMegabytes();
        Measure(game, pilot, hasWindow);
        game.Figures["rssMb"] = Math.Max(ResidentMegabytes(), firstRaceMb);
        if (hasWindow)
        {
            game.Figures["textureMb"] = game.Window.TextureBytes >> 20;
            var (atlas, large, _) = Compositor.Rasters;
            game.Figures["atlasMb"] = Math.Round(atlas / (double)(1 << 20), 1);
            game.Figures["largeRasterMb"] = Math.Round(large / (double)(1 << 20), 1);
        }
        game.Figures["managedMb"] = GC.GetGCMemoryInfo().HeapSizeBytes >> 20;

        for (var left = game.Options.Number("restarts", hasWindow ? 0 : DefaultRestarts); left > 0; left--)
        {
            RaceLogic.instance.Restart();
            pilot.GetToTheStart();
            game.Seconds(5);
        }
        game.Figures["rssAfterRestartsMb"] = ResidentMegabytes();
    }

    /// <summary>Opens a map behind the overlay and scrolls it from end to end, in real time so that art is painted as for a player.</summary>
    private static void MeasureMap(GameRun game, string scene)
    {
        const float ScrollPerFrame = 20;

        game.Boot();
        (Progress.levels.InUndeground, Progress.levels.InSpaceWorld) = (
            scene == SceneNames.UndergroundMap,
            scene == SceneNames.SpaceMap
        );
        var frames = OpenBehindTheOverlay(game, scene);
        for (var scroll = Scenes.Find<MapCentralization>()!.SB; scroll.HorizontalPosition < 0.999f; frames.Next())
            scroll.Content.Position -= new Vector2(ScrollPerFrame, 0);

        game.Figures["frames"] = frames.Whole.Count;
        game.Figures["logicMeanMs"] = Math.Round(frames.Logic.Average(), 2);
        ReportPictures(game, frames.Whole, game.Window.DrawCalls);
    }

    /// <summary>Opens the garage behind the overlay and puts every car on the lift in turn, each for the time its lift takes.</summary>
    private static void MeasureGarage(GameRun game)
    {
        const float SecondsACarStays = 1.5f;

        game.Boot();
        var frames = OpenBehindTheOverlay(game, SceneNames.Garage);
        var garage = Scenes.Find<Garage_v2_Controller>()!;
        var worstCar = (Id: 0, Ms: 0.0);
        foreach (var car in CarRoster.All)
        {
            var from = frames.Whole.Count;
            garage.SetCars(car.Id);
            while (frames.Whole.Count - from < SecondsACarStays * Clock.FramesPerSecond)
                frames.Next();
            var worst = frames.Whole[from..].Max();
            if (worst > worstCar.Ms)
                worstCar = (car.Id, Math.Round(worst, 2));
        }

        game.Figures["frames"] = frames.Whole.Count;
        game.Figures["worstCar"] = worstCar.Id;
        ReportPictures(game, frames.Whole, game.Window.DrawCalls);
    }

    /// <summary>Loads a scene as a player does and reports the worst frame behind its overlay; the frames after it are counted afresh.</summary>
    private static PaintedFrames OpenBehindTheOverlay(GameRun game, string scene)
    {
        var frames = new PaintedFrames(game);
        Game.NewLoadScene(scene, Game.PreloaderState.GarageAndMaps, 1);
        while (Scenes.Find<PreloaderCanvas>() != null)
            frames.Next();
        game.Figures["worstBehindOverlayMs"] = Percentile(frames.Whole, 1);
        return new PaintedFrames(game);
    }

    /// <summary>Compares frames near the start of the endless road with those far along it, after a lap to warm up.</summary>
    private static void MeasureArena(GameRun game)
    {
        const float Near = 300;
        const float Far = 3000;
        const float Reach = 200;
        const int Laps = 4;
        const float LapSeconds = 300;

        List<(float X, double Ms)> frames = [];
        var pilot = new Autopilot(game);
        DifficultyConfig.instance.MetrivForARENA1 = 2 * (int)Far;
        RaceChoice.From(game.Options, level: "arena", upgrades: 3).Start(game);
        for (var lap = 0; lap <= Laps; lap++)
        {
            pilot.GetToTheStart();
            var deadline = Clock.Time + LapSeconds;
            for (
                var car = RaceLogic.instance.Player;
                car.Owner.X < Far + Reach && IsRacing && Clock.Time < deadline;
                pilot.Steer()
            )
            {
                car.HealthModule._Barrel.Value = car.HealthModule._Barrel.MaxValue;
                var cost = Time(GameLoop.RunFrame);
                if (lap > 0)
                    frames.Add((car.Owner.X, cost));
            }
            pilot.LetGo();
            RaceLogic.instance.Restart();
        }

        foreach (var (name, place) in new[] { ("logicNearMs", Near), ("logicFarMs", Far) })
            game.Figures[name] = Math.Round(
                frames.Where(frame => MathF.Abs(frame.X - place) < Reach).Average(frame => frame.Ms),
                3
            );
    }

    private static void ReportPictures(GameRun game, List<double> times, int drawCalls)
    {
        game.Figures["frameMedianMs"] = Percentile(times, 0.5);
        game.Figures["frameP99Ms"] = Percentile(times, 0.99);
        game.Figures["frameWorstMs"] = Percentile(times, 1);
        game.Figures["drawCalls"] = drawCalls;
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
        List<double> firstUses = [];
        List<double> waits = new(MeasuredFrames),
            handings = new(MeasuredFrames);
        HashSet<string> used = [];
        long allocated = 0,
            corners = 0;
        var drawCalls = 0;
        var cover = default(Cover);
        var coverFrames = 0;
        var blocks = hasWindow && game.Options.Has("blocks") ? new Blocks() : null;
        var largePainted = 0;
        TimeSpan cpu = TimeSpan.Zero,
            mainCpu = TimeSpan.Zero,
            ownCpu = TimeSpan.Zero;
        game.Figures["compilingFrames"] = 0;
        if (RuntimeFeature.IsDynamicCodeCompiled)
        {
            game.Figures["compilingFrames"] = DriveWhileCompiling(() => RaceFrame(measuresCover: false));
            // The race started again lets go of some of what the first one held: what a player's race holds is the more.
            firstRaceMb = ResidentMegabytes();
            pilot.LetGo();
            if (hasWindow)
                game.Window.ShowFilledPicture();
            RaceLogic.instance.Restart();
            pilot.GetToTheStart();
        }

        for (var frame = -WarmUpFrames; frame < MeasuredFrames && IsRacing; frame++)
        {
            if (frame == 0)
                (cpu, mainCpu, largePainted) = (
                    Process.GetCurrentProcess().TotalProcessorTime,
                    ThreadClock.Now,
                    Compositor.Rasters.LargePainted
                );
            var measuresCover = hasWindow && frame % CoverEvery == 0;
            var (logicMs, drawMs, bytes, looking) = RaceFrame(measuresCover);
            if (frame < 0)
                continue;

            ownCpu += looking;
            allocated += bytes;
            if (measuresCover)
                (cover, coverFrames) = (cover + game.Window.LastCover, coverFrames + 1);
            logic.Add(logicMs);
            whole.Add(logicMs + drawMs);
            if (hasWindow)
            {
                waits.Add(game.Window.LastShowingWait.TotalMilliseconds);
                handings.Add(game.Window.LastHanding.TotalMilliseconds);
            }
            drawCalls = Math.Max(drawCalls, hasWindow ? game.Window.DrawCalls : 0);
            corners += hasWindow ? game.Window.Corners : 0;
        }
        if (hasWindow)
            game.Window.ShowFilledPicture();
        cpu = Process.GetCurrentProcess().TotalProcessorTime - cpu - ownCpu;
        mainCpu = ThreadClock.Now - mainCpu - ownCpu;
        if (hasWindow)
            game.Window.MeasuresCover = false;
        pilot.LetGo();

        game.Figures["frames"] = logic.Count;
        game.Figures["logicMeanMs"] = Math.Round(logic.Average(), 2);
        game.Figures["logicP99Ms"] = Percentile(logic, 0.99);
        game.Figures["allocKbPerFrame"] = Math.Round(allocated / 1024.0 / logic.Count, 1);
        if (!hasWindow)
            return;
        ReportPictures(game, whole, drawCalls);
        game.Figures["cornersPerFrame"] = corners / logic.Count;
        // Where a frame's time on the main thread goes: the rest of the picture's is putting its draw list together.
        game.Figures["logicMedianMs"] = Percentile(logic, 0.5);
        game.Figures["showingWaitMs"] = Percentile(waits, 0.5);
        game.Figures["handingMs"] = Percentile(handings, 0.5);
        game.Figures["coverScreens"] = Math.Round(cover.Whole / coverFrames, 2);
        game.Figures["opaqueScreens"] = Math.Round(cover.Opaque / coverFrames, 2);
        game.Figures["blendedScreens"] = Math.Round(cover.Blended / coverFrames, 2);
        if (blocks is not null)
            ReportBlocks(game, blocks);
        var cpuMs = cpu.TotalMilliseconds / logic.Count;
        game.Figures["cpuMsPerFrame"] = Math.Round(cpuMs, 2);
        game.Figures["mainCpuMsPerFrame"] = Math.Round(mainCpu.TotalMilliseconds / logic.Count, 2);
        game.Figures["benchCpuMsPerFrame"] = Math.Round(ownCpu.TotalMilliseconds / logic.Count, 2);
        game.Figures["cpuPerSquare"] = Math.Round(cpuMs / (double)game.Figures["squareCpuMs"], 2);
        game.Figures["firstUses"] = firstUses.Count;
        game.Figures["firstUseWorstMs"] = firstUses.Count == 0 ? 0 : Percentile(firstUses, 1);
        // A large raster let go while the race still shows it now and then is painted again each time it comes back.
        game.Figures["largeRastersPainted"] = Compositor.Rasters.LargePainted - largePainted;

        // One frame of the race and its picture, and the processor time that the bench spent looking for what is new.
        (double LogicMs, double DrawMs, long Bytes, TimeSpan Looking) RaceFrame(bool measuresCover)
        {
            pilot.Steer();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var logicMs = Time(GameLoop.RunFrame);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (hasWindow)
                (game.Window.MeasuresCover, game.Window.Blocks) = (measuresCover, measuresCover ? blocks : null);
            // The race runs flat out, as the player's loop does when it is behind: each picture is filled in while
            // the next frame runs.
            var drawMs = hasWindow ? Time(() => game.Window.Draw(overlapsNext: true)) : 0;
            // Looking through the whole scene for what is new is the bench's own work, not the game's.
            var looking = ThreadClock.Now;
            if (hasWindow && UsesSomethingNew(used))
                firstUses.Add(logicMs + drawMs);
            return (logicMs, drawMs, bytes, ThreadClock.Now - looking);
        }
    }

    /// <summary>
    /// What the renderer's fill threads shade a picture, in blocks of 4 by 4 pixels (see <see cref="Blocks"/>), counted
    /// with <c>--blocks</c>, which costs the main thread so much that the times are not the game's.
    /// </summary>
    private static void ReportBlocks(GameRun game, Blocks blocks)
    {
        const int LargestTextures = 8;
        double PerPicture(double count) => Math.Round(count / blocks.Pictures);
        game.Figures["blocksShaded"] = PerPicture(blocks.Shaded);
        game.Figures["blocksLeast"] = PerPicture(blocks.Least);
        game.Figures["blocksOfPixels"] = PerPicture(blocks.Pixels);
        game.Figures["blocksCutInsideCalls"] = PerPicture(blocks.InsideCalls);
        game.Figures["blocksCutByDiagonals"] = PerPicture(blocks.Diagonals);
        game.Figures["blocksCutBetweenCalls"] = PerPicture(blocks.Shaded - blocks.Least - blocks.InsideCalls);
        game.Figures["blocksOnOutlines"] = PerPicture(blocks.Outline);
        game.Figures["blocksSplitByUprightEdges"] = PerPicture(blocks.UprightSplits);
        game.Figures["blocksCutByTexture"] = string.Join(
            ", ",
            blocks
                .InsideCallsByTexture.OrderByDescending(entry => entry.Value.Cuts + entry.Value.UprightSplits)
                .Take(LargestTextures)
                .Select(entry =>
                    $"{entry.Key} {PerPicture(entry.Value.Cuts)} ({PerPicture(entry.Value.Diagonals)} diagonal, {PerPicture(entry.Value.UprightSplits)} split upright)"
                )
        );
    }

    /// <summary>Runs frames while the runtime is busy compiling (see <see cref="FewestCompiledWhileBusy"/>), and says how many.</summary>
    private static int DriveWhileCompiling(Action frame)
    {
        var compiled = new Queue<long>();
        var frames = 0;
        for (; frames < MostCompilingFrames && IsRacing; frames++)
        {
            var now = JitInfo.GetCompiledMethodCount();
            compiled.Enqueue(now);
            if (compiled.Count > CompilingFrames && now - compiled.Dequeue() < FewestCompiledWhileBusy)
                break;
            frame();
        }
        return frames;
    }

    /// <summary>Whether a sound or an effect is playing that had not played before in this race.</summary>
    private static bool UsesSomethingNew(HashSet<string> used)
    {
        var isNew = false;
        foreach (var sound in Scenes.FindAll<SoundSource>())
            if (sound.OrNull() is { IsPlaying: true, Clip: { } clip })
                isNew |= used.Add(clip.Name);
        foreach (var effect in Scenes.FindAll<ParticleEmitter>())
            if (effect.IsPlaying)
                isNew |= used.Add(effect.Owner.Name);
        return isNew;
    }

    private static bool IsRacing => Game.currentState is Game.gameState.Race or Game.gameState.Revive;

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The processor time of all threads that one call costs, after a few to warm up.</summary>
    private static double CpuMsPerCall(Action work)
    {
        const int Calls = 120;
        for (var i = 0; i < 10; i++)
            work();
        var start = Process.GetCurrentProcess().TotalProcessorTime;
        for (var i = 0; i < Calls; i++)
            work();
        return (Process.GetCurrentProcess().TotalProcessorTime - start).TotalMilliseconds / Calls;
    }

    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)((times.Count - 1) * share)), 2);

    private static long ResidentMegabytes() => Environment.WorkingSet >> 20;

    /// <summary>The most that has been resident since the peak was last forgotten.</summary>
    private static long PeakResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }

    /// <summary>Has Linux count the peak afresh from what is resident now, so that it tells what one stretch needed.</summary>
    private static void ForgetPeakMemory()
    {
        const string ResetPeak = "5";
        try
        {
            File.WriteAllText("/proc/self/clear_refs", ResetPeak);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Elsewhere the peak counts from the start of the process.
        }
    }

    /// <summary>Frames run and drawn in real time, as a player sees them.</summary>
    private sealed class PaintedFrames(GameRun game)
    {
        private const double FrameMs = 1000.0 / Clock.FramesPerSecond;

        public List<double> Logic { get; } = [];
        public List<double> Whole { get; } = [];

        public void Next()
        {
            Logic.Add(Time(GameLoop.RunFrame));
            Whole.Add(Logic[^1] + Time(() => game.Window.Draw()));
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(FrameMs - Whole[^1], 0)));
        }
    }
}
