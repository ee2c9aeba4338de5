/*
 * Checks what the game makes of documents fetched over HTTP: the time, the time server's address,
 * event dates, switches and promo codes. A loopback server plays the remote side, and
 * Platform.Settings points the game to it before a request goes out. Answers arrive only while
 * frames run, so the tests pump the game through Await, Seconds or Settle before they look at the
 * results. Bad answers must lead to the shipped values or to an error callback.
 */
using System.Net;
using System.Net.Sockets;

namespace Wreckmunch.Tests;

public sealed class RemoteTests
{
    private const string Documents = "/admin/project/getconfig";
    private const string Shipped = "https://time.example.org/unix";

    /// <summary>
    /// The second count of 1700000000 is read with its trailing newline. Seventeen nines parse as a
    /// number but lie far beyond the last date that DateTime can hold, so they too end as an error,
    /// and null leaves the server without that page.
    /// </summary>
    [Theory]
    [InlineData("1700000000\n", "2023-11-14T22:13:20")]
    [InlineData("abc", "error")]
    [InlineData("", "error")]
    [InlineData("99999999999999999", "error")]
    [InlineData(null, "error")]
    public void EachOfTwoCallersGetsOneAnswerFromTheTimeServer(string? page, string expected) =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            Platform.Settings = new() { TimeServer = server.Host + "/time" };
            if (page is not null)
                server.Pages["/time"] = page;

            var (first, second) = (AskTime(), AskTime());
            server.Await(game, () => first.Count > 0 && second.Count > 0);
            // Runs past the five-second time limit, so that a timeout still firing after an answer
            // would add a third entry to the lists.
            game.Seconds(6);

            Assert.Equal([expected, expected], [.. first, .. second]);
        });

    [Fact]
    public void ASilentTimeServerFailsEachCallerAfterItsOwnFiveSeconds() =>
        Sandbox.Run(game =>
        {
            // The system completes connections to a listening socket even though nothing here
            // accepts them, so the request connects and then hears nothing. Port 0 lets the system
            // pick a free one.
            using var silent = new TcpListener(IPAddress.Loopback, 0);
            silent.Start();
            Platform.Settings = new() { TimeServer = $"http://{silent.LocalEndpoint}" };

            var first = AskTime();
            game.Seconds(3);
            var second = AskTime();
            // The first call is now 5.1 seconds old and the second 2.1, so only the first has
            // failed. Three seconds later the second is at 5.1 as well.
            game.Seconds(2.1f);
            Assert.Equal((1, 0), (first.Count, second.Count));

            game.Seconds(3);
            Assert.Equal(["error", "error"], [.. first, .. second]);
        });

    [Fact]
    public void ASlowTimeServerStillAnswersBothCallersInTime() =>
        Sandbox.Run(game =>
        {
            // Half a second of the machine's time is over a hundred frames, since the server's waits pace them.
            using var server = new LoopbackServer { Delay = TimeSpan.FromSeconds(0.5) };
            Platform.Settings = new() { TimeServer = server.Host + "/time" };
            server.Pages["/time"] = "1700000000";

            var (first, second) = (AskTime(), AskTime());
            server.Await(game, () => first.Count > 0 && second.Count > 0);
            game.Seconds(6);

            Assert.Equal(["2023-11-14T22:13:20", "2023-11-14T22:13:20"], [.. first, .. second]);
        });

    /// <summary>
    /// Only the first row is taken, without its newline. The others are refused for a host that
    /// merely begins with the known name, a numeric address, a page of markup and a file path.
    /// </summary>
    [Theory]
    [InlineData("https://time.example.org/now\n", "https://time.example.org/now")]
    [InlineData("https://time.example.org.evil.org/now", Shipped)]
    [InlineData("http://127.0.0.1:1/now", Shipped)]
    [InlineData("<html>Maintenance</html>", Shipped)]
    [InlineData("file:///etc/passwd", Shipped)]
    public void OnlyAnAddressOnANamedHostBecomesTheTimeServer(string page, string expected) =>
        Sandbox.Run(game =>
        {
            using var server = Configured(("/8/77/settings.json", page));
            Platform.Settings = new() { ConfigHost = server.Host, TimeServer = Shipped };
            // Taken after the settings are in place, since the request goes to the host they name.
            var network = NetworkManager.Instance;

            Settle(game, server, requests: 1);

            Assert.Equal(expected, network.address.server);
        });

    /// <summary>
    /// In the second row the start date and UseServerTime are fine on their own, but each is
    /// dropped with the bad value beside it. The third row has broken JSON and a list where an
    /// object belongs.
    /// </summary>
    [Theory]
    [InlineData(
        """{"Easter2023":[{"StartDate":"01.04.2027","FinDate":"02.05.2027"}]}""",
        """{"UseServerTime":0,"xUseAudioADS":"1"}""",
        true
    )]
    [InlineData(
        """{"Easter2023":[{"StartDate":"01.04.2027","FinDate":"soon"}]}""",
        """{"UseServerTime":0,"UseAudioADS":"yes"}""",
        false
    )]
    [InlineData("{", "[]", false)]
    public void RemoteSettingsAreTakenWholeOrNotAtAll(string dates, string switches, bool areSound) =>
        Sandbox.Run(game =>
        {
            using var server = Configured(("/10/248/settings.json", dates), ("/10/93/token123", switches));
            // The token is part of the requested path, so a log line that quoted the path would
            // give it away.
            Log.Written += entry => Assert.DoesNotContain("token123", entry.Text);
            var callbacks = 0;

            EventServerStartTime.instance.Enable(() => callbacks++);
            UseServerTime.instance.Enable(() => callbacks++);
            Settle(game, server, requests: 2);

            // Each loader calls back only on success, so the count is two or none.
            Assert.Equal(areSound ? 2 : 0, callbacks);
            Assert.Equal(
                areSound ? new(2027, 4, 1) : Progress.Shop.BuiltInEasterStart,
                Progress.shop.dateTimeStartEvent
            );
            // The values before loading are true and false, and a sound document turns both round.
            Assert.Equal((!areSound, areSound), (Progress.settings.useServerTime, Progress.settings.useAudioADS));
        });

    [Fact]
    public void EventDatesThatCannotBeFetchedAreTheShippedOnesAndStillAhead() =>
        Sandbox.Run(game =>
        {
            // With no documents given, the server has no page for the dates.
            using var server = Configured();
            EventServerStartTime.instance.Enable();
            Settle(game, server, requests: 1);

            var shop = Progress.shop;
            Assert.True(shop.EsterEndTime.IsAheadOf(Clock.UtcNow), $"{shop.EsterEndTime}");
            // The start has passed and the end has not, so the event is under way on the shipped
            // dates.
            Assert.False(shop.dateTimeStartEvent.IsAheadOf(Clock.UtcNow), $"{shop.dateTimeStartEvent}");
        });

    [Theory]
    [InlineData(500, 500)]
    // Too long to read: the old list goes all the same, so that the next code typed in asks again.
    [InlineData(5_000, 0)]
    public void TheSavedPromoCodesAreReplacedWhateverTheAnswer(int served, int kept) =>
        Sandbox.Run(game =>
        {
            // An entry is under 40 characters, so 500 of them make about 19,000 and 5,000 about
            // 194,000, which is over the reading limit.
            var codes = Enumerable.Range(0, served).Select(i => $$"""{"SecretCode":"c{{i}}","RewardCount":1}""");
            using var server = Configured(("/10/45/settings.json", $$"""{"Codes":[{{string.Join(',', codes)}}]}"""));
            // The old code tells replacing from adding: 501 would mean it was kept, and 1 that the
            // failed load left it alone.
            Progress.settings.ListCodes.Add(new() { SecretCode = "old" });

            SetCodes.instance.Enable();
            Settle(game, server, requests: 1);

            Assert.Equal(kept, Progress.settings.ListCodes.Count);
        });

    private static List<string> AskTime()
    {
        List<string> answers = [];
        NetworkManager.Instance.LoadTime(time => answers.Add($"{time:s}"), () => answers.Add("error"));
        // The list is handed back still empty and fills as frames run, so callers must keep hold
        // of it and wait.
        return answers;
    }

    private static LoopbackServer Configured(params (string Path, string Page)[] documents)
    {
        var server = new LoopbackServer();
        // Replaces the settings as a whole, so a test that needs others must set them after this
        // call. The caller disposes of the server.
        Platform.Settings = new() { ConfigHost = server.Host, ConfigToken = "token123" };
        foreach (var (path, page) in documents)
            server.Pages[Documents + path] = page;
        return server;
    }

    /// <summary>Waits until the server has answered, and then for a whole further request, by when the game has those answers.</summary>
    private static void Settle(GameRun game, LoopbackServer server, int requests)
    {
        server.Await(game, () => server.Requests.Count >= requests);
        var later = Request.Get(server.Host, maxBytes: 1024);
        var framesSince = 0;
        // The count starts only once the later request is done, because && skips the increment
        // until then. The extra frames leave room for the loaders to act on their answers.
        server.Await(game, () => later.IsDone && ++framesSince > 60);
    }
}
