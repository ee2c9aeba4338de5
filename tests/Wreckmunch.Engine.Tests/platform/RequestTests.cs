/*
 * Drives Request against a loopback listener that the test plays by hand, so a test decides the
 * exact bytes of an answer, its timing and whether the connection hangs up. A request is started,
 * its connection is accepted on the test thread, the answer is sent, and once IsDone holds,
 * Failed, Text or Error is checked. The constructor names the listener as ContentHost, and a
 * second listener stands in for a host the settings do not name. Other tests cover how Log.Excerpt
 * quotes remote text, and addresses without a host, which are answered from the asset folder and
 * the clock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wreckmunch.Engine.Tests;

public sealed class RequestTests : DataFolderTest
{
    /// <summary>
    /// Stops short of the blank line, so a row can add headers first. With no Content-Length, the
    /// body ends where the connection does.
    /// </summary>
    private const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n";

    /// <summary>
    /// Read before any test changes them and put back in Dispose, since both are static and would
    /// otherwise carry over into later tests.
    /// </summary>
    private readonly (TimeSpan Deadline, string Assets) usual = (Request.Deadline, Resources.AssetFolder);
    /// <summary>
    /// Port 0 lets the system choose a free port. The real number is known only after Start, so
    /// Host must not be read earlier.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public RequestTests()
    {
        server.Start();
        Platform.Settings = new() { ContentHost = Host };
    }

    private string Host => $"http://{server.LocalEndpoint}";

    public override void Dispose()
    {
        (Request.Deadline, Resources.AssetFolder) = usual;
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// With a limit of 16 bytes, an announced 99 is refused before any body comes, and 28
    /// unannounced bytes are refused as they arrive. Three bytes where 9 were promised count as a
    /// failure, not as a short text.
    /// </summary>
    [Theory]
    [InlineData(Ok + "\r\nfine", true, null)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 4\r\n\r\npage", true, "503")]
    [InlineData("no protocol at all\r\n\r\n", true, "failed")]
    [InlineData(Ok + "Content-Length: 9\r\n\r\ncut", true, "failed")]
    [InlineData(Ok + "Content-Length: 99\r\n\r\n", true, "too large")]
    [InlineData(Ok + "\r\nmore than was ever announced", true, "too large")]
    [InlineData("", false, "in time")]
    [InlineData(Ok + "\r\nhalf", false, "in time")]
    public void EveryAnswerEndsTheRequestAndOnlyAWholeGoodOneGivesText(string answer, bool hangsUp, string? error)
    {
        // With the connection left open only the deadline can end the request, so it is shortened
        // to keep the test quick.
        if (!hangsUp)
            Request.Deadline = TimeSpan.FromSeconds(1);

        var request = Request.Get($"{Host}/secret-token", maxBytes: 16);
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(Encoding.ASCII.GetBytes(answer));
        // Closes only the sending side, which marks the end of a body that has no stated length.
        if (hangsUp)
            client.Shutdown(SocketShutdown.Send);
        Await(() => request.IsDone);

        Assert.Equal((error is not null, error is null ? "fine" : ""), (request.Failed, request.Text));
        // In the row without an error this compares with an empty string and so holds trivially;
        // the line above is what checks that row.
        Assert.Contains(error ?? "", request.Error ?? "");
        Assert.DoesNotContain("secret", request.Error ?? "");
    }

    /// <summary>
    /// A byte comes every 50 ms, so a limit on silence between bytes would never strike; the
    /// deadline has to cover the whole answer.
    /// </summary>
    [Fact]
    public void AServerThatTricklesItsAnswerIsCutOffAtTheDeadline()
    {
        Request.Deadline = TimeSpan.FromSeconds(0.5);
        var watch = System.Diagnostics.Stopwatch.StartNew();

        var request = Request.Get(Host, maxBytes: 1024);
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(Encoding.ASCII.GetBytes(Ok + "\r\n"));
        // At most 100 bytes over about 5 seconds: too few to reach the size limit, and an end to
        // the loop if the deadline fails to work.
        for (var sent = 0; !request.IsDone && sent < 100; sent++)
        {
            client.Send("x"u8.ToArray());
            Thread.Sleep(50);
            RunFrames();
        }

        Assert.Contains("in time", request.Error);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0.5, 2);
    }

    /// <summary>
    /// Both listeners share the loopback address and differ only in port, so the port must count as
    /// part of the host. In the second row the named host is mere user information before the @,
    /// and the real target follows it.
    /// </summary>
    [Theory]
    [InlineData("http://OUTSIDER/", null)]
    [InlineData("http://NAMED@OUTSIDER/", null)]
    [InlineData("http://NAMED/", "http://OUTSIDER/stolen")]
    [InlineData("http://NAMED/", "//OUTSIDER/stolen")]
    [InlineData("http://NAMED/", "file:///etc/passwd")]
    public void NothingGoesToAHostThatTheSettingsDoNotName(string address, string? redirect)
    {
        using var outsider = new TcpListener(IPAddress.Loopback, 0);
        outsider.Start();
        string Placed(string text) =>
            text.Replace("NAMED", $"{server.LocalEndpoint}").Replace("OUTSIDER", $"{outsider.LocalEndpoint}");

        var request = Request.Get(Placed(address), maxBytes: 1024);
        // Without a redirect no connection is expected, and waiting to accept one would block the
        // test.
        if (redirect is not null)
            Answer($"HTTP/1.1 302 Found\r\nLocation: {Placed(redirect)}\r\nContent-Length: 0\r\n\r\n");
        Await(() => request.IsDone);

        Assert.True(request.Failed);
        // Pending also reports a connection that nobody has accepted, so even an attempt to
        // connect would show.
        Assert.False(outsider.Pending());
    }

    /// <summary>
    /// Of 6 redirects, five are followed: /start and /next0 to /next4 are asked for, and the sixth
    /// answer, pointing to /next5, ends the request as failed with no further connection.
    /// </summary>
    [Theory]
    [InlineData(1, "fine")]
    [InlineData(6, null)]
    public void RedirectsOnTheNamedHostAreFollowedAFewTimes(int redirects, string? text)
    {
        var request = Request.Get($"{Host}/start", maxBytes: 1024);
        for (var i = 0; i < redirects; i++)
            Answer($"HTTP/1.1 307 Elsewhere\r\nLocation: /next{i}\r\nContent-Length: 0\r\n\r\n");
        if (text is not null)
            Answer(Ok + "\r\n" + text);
        Await(() => request.IsDone);

        Assert.Equal(text, request.Failed ? null : request.Text);
        Assert.False(server.Pending());
    }

    [Theory]
    [InlineData("1700000000", "\"1700000000\"")]
    [InlineData("\u001b[2J\u001b]0;owned\u0007\r\n", "\"\\u001b[2J\\u001b]0;owned\\u0007\\u000d\\u000a\"")]
    [InlineData("say \"hi\" \\ \u202egnp.exe", "\"say \\\"hi\\\" \\\\ \\u202egnp.exe\"")]
    [InlineData("\u009b31m red", "\"\\u009b31m red\"")]
    public void RemoteTextReachesTheLogQuotedAndEscaped(string text, string entry) =>
        Assert.Equal(entry, Log.Excerpt(text));

    [Fact]
    public void ALongRemoteTextReachesTheLogAsAShortExcerpt()
    {
        var excerpt = Log.Excerpt(string.Concat(Enumerable.Repeat("\u001b[31mred ", 200_000)));

        // Escaping makes six characters of one, so the excerpt may outgrow ExcerptLength, but only
        // by a bounded factor.
        Assert.InRange(excerpt.Length, Log.ExcerptLength, 4 * Log.ExcerptLength);
        Assert.EndsWith("... (1800000 characters)", excerpt);
        Assert.DoesNotContain('\u001b', excerpt);
    }

    /// <summary>Takes the next connection, reads its request and answers it whole.</summary>
    private void Answer(string answer)
    {
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        // The added header makes the client open a new connection for its next request, which the
        // next call can then accept.
        client.Send(Encoding.ASCII.GetBytes(answer.Replace("\r\n\r\n", "\r\nConnection: close\r\n\r\n")));
        client.Shutdown(SocketShutdown.Send);
    }

    [Fact]
    public void WithNoHostTheShippedDocumentsAndTheDeviceAnswerOnTheNextFrame()
    {
        Resources.AssetFolder = Folder;
        Directory.CreateDirectory(PathOf("remote"));
        File.WriteAllText(PathOf("remote/news.json"), "{}");
        File.WriteAllText(PathOf("private.txt"), "private");
        Clock.Source = new SteppedTime(DateTimeOffset.FromUnixTimeSeconds(1_700_000_000));

        // The 2 bytes of news.json just fit a limit of 2 and fail one of 1. private.txt does exist
        // one level above remote, so its null shows that the path was refused, not that the file
        // was missing.
        Request[] requests =
        [
            Request.Get("/news.json", maxBytes: 2),
            Request.GetTime(""),
            Request.Get("/../private.txt", maxBytes: 1024),
            Request.Get("/missing", maxBytes: 1024),
            Request.Post("/news.json", maxBytes: 1024),
            Request.Get("/news.json", maxBytes: 1),
        ];
        Assert.DoesNotContain(requests, request => request.IsDone);
        RunFrames();

        Assert.Equal(
            ["{}", "1700000000", null, null, null, null],
            requests.Select(request => request.Failed ? null : request.Text)
        );
    }
}
