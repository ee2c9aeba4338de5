using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Wreckmunch.Tests;

/// <summary>Every document that the game fetches, answered by a server that means harm.</summary>
public sealed class HostileServerTests
{
    private const string Headers = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";

    // What a terminal would obey: clear the screen, retitle the window, and turn the text around.
    private const string Escapes = "\u001b[2J\u001b]0;owned\u0007\u009b31m\u202e";

    private const int Documents = 14;
    private const long MemoryMargin = 50L * 1024 * 1024;

    public enum Kind
    {
        Huge,
        Trickling,
        Redirecting,
        Malformed,
        HostileText,
    }

    [Theory]
    [InlineData(Kind.Huge, true)]
    [InlineData(Kind.Trickling, true)]
    [InlineData(Kind.Redirecting, true)]
    [InlineData(Kind.Malformed, false)]
    [InlineData(Kind.HostileText, false)]
    public void TheGamePlaysOnAndEachLoaderFailsOnce(Kind kind, bool isUnreadable) =>
        Sandbox.Run(game =>
        {
            using var outsider = new LoopbackServer();
            using var server = new LoopbackServer { Answer = (_, stream) => Answer(kind, stream, outsider.Host) };
            Request.Deadline = TimeSpan.FromSeconds(1);
            Platform.Settings = new()
            {
                ConfigHost = server.Host,
                ContentHost = server.Host,
                PackHost = server.Host,
                ScoreHost = server.Host,
                ConnectivityPage = server.Host + "/online",
                TimeServer = server.Host + "/time",
                ConfigToken = "token",
            };

            game.Frames(30);
            GC.Collect();
            var normalMemory = Environment.WorkingSet;
            var entries = new ConcurrentQueue<LogEntry>();
            Log.Written += entries.Enqueue;
            var (slowest, mostMemory) = Fetch(game, server);

            Assert.InRange(slowest.TotalMilliseconds, 0, 100);
            Assert.InRange(mostMemory - normalMemory, long.MinValue, MemoryMargin);
            Assert.Empty(outsider.Requests);
            Assert.InRange(entries.Count(entry => entry.Level != LogLevel.Info), 0, Documents);
            Assert.All(entries, entry => Assert.InRange(entry.Text.Length, 0, 300));
            Assert.All(entries, entry => Assert.DoesNotContain(entry.Text, char.IsControl));
            Assert.Equal(isUnreadable ? 4 : 0, ConfigResultsCross.instance.listPercents.Count);
        });

    /// <summary>Asks for every document once, and runs frames until each request has had its deadline and more.</summary>
    private static (TimeSpan Slowest, long MostMemory) Fetch(GameRun game, LoopbackServer server)
    {
        var timeAnswered = false;
        var bundles = AssetBundleController.instance;
        LoadConfigEventEaster2021.instance.Enable();
        SetCodes.instance.Enable();
        UseServerTime.instance.Enable();
        EventServerStartTime.instance.Enable();
        ConfigResultsCross.instance.Enable();
        SetSales.instance.Enable();
        bundles.Init();
        _ = SCRAssetBundleFileDatabase.Instance;
        NetworkManager.Instance.LoadTime(_ => timeAnswered = true, () => timeAnswered = true);
        bundles.StartRoutine(bundles.LoadAssetbundle("loc6"));
        bundles.StartRoutine(FortuneNEw.checkInternetConnection(_ => { }));
        bundles.StartRoutine(NewWrapperForAppodeal.instance.Video());
        WRM3Score.instance.PostScore(1, 2);

        var slowest = TimeSpan.Zero;
        var mostMemory = 0L;
        var watch = Stopwatch.StartNew();
        TimeSpan? settled = null;
        while (settled is null || watch.Elapsed < settled + Request.Deadline + TimeSpan.FromSeconds(0.5))
        {
            var (frame, waited) = (Stopwatch.StartNew(), WaitedForACore());
            game.Frames();
            var took = frame.Elapsed - (WaitedForACore() - waited);
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, took.Ticks));
            mostMemory = Math.Max(mostMemory, Environment.WorkingSet);
            if (settled is null && timeAnswered && server.Requests.Count >= Documents)
                settled = watch.Elapsed;
            Assert.True(
                watch.Elapsed < TimeSpan.FromSeconds(20),
                $"Still waiting after 20 s: {server.Requests.Count} of {Documents} documents asked for, time answered: {timeAnswered}; "
                    + string.Join(", ", server.Requests.Select(request => request.Path))
            );
            Thread.Sleep(5);
        }
        return (slowest, mostMemory);
    }

    /// <summary>
    /// How long this thread has waited, all told, for a core while it could have run: on a busy machine a frame takes
    /// that much longer through no fault of the game's. A frame that waits for the network waits asleep, which counts.
    /// </summary>
    private static TimeSpan WaitedForACore() =>
        File.Exists(ThreadTimes)
            ? TimeSpan.FromTicks(long.Parse(File.ReadAllText(ThreadTimes).Split(' ')[1]) / 100)
            : default;

    /// <summary>Linux's times of the calling thread in nanoseconds: on a core, waiting for one, and the turns it had.</summary>
    private const string ThreadTimes = "/proc/thread-self/schedstat";

    private static async Task Answer(Kind kind, Stream stream, string outsider)
    {
        switch (kind)
        {
            case Kind.Huge:
                // Fifty megabytes of a list that never closes, in the characters a terminal obeys.
                await Write(stream, Headers + """{"Codes":[""");
                var chunk = Encoding.UTF8.GetBytes(
                    string.Concat(Enumerable.Repeat($$"""{"SecretCode":"{{Escapes}}"},""", 2000))
                );
                for (var sent = 0; sent < 50 * 1024 * 1024; sent += chunk.Length)
                    await stream.WriteAsync(chunk);
                break;
            case Kind.Trickling:
                await Write(stream, Headers);
                for (var i = 0; i < 600; i++)
                {
                    await Write(stream, " ");
                    await Task.Delay(100);
                }
                break;
            case Kind.Redirecting:
                // The server hangs up after each answer, so it says so: a client that kept the connection for its next
                // request would lose that request to the hang-up before it reached the server, and one fewer would be counted.
                await Write(
                    stream,
                    $"HTTP/1.1 302 Found\r\nLocation: {outsider}/stolen\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                );
                break;
            case Kind.Malformed:
                await Write(stream, Headers + "{\"Codes\":[{\"SecretCode\":\"");
                await stream.WriteAsync(new byte[] { 0xC3, 0x28, 0xFF, 0xFE, 0x00 });
                break;
            case Kind.HostileText:
                await Write(stream, Headers + Escapes + " 17000");
                break;
        }
    }

    private static Task Write(Stream stream, string text) => stream.WriteAsync(Encoding.UTF8.GetBytes(text)).AsTask();
}
