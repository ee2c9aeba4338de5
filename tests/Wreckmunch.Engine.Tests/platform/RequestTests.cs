using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wreckmunch.Engine.Tests;

public sealed class RequestTests : DataFolderTest
{
    private const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n";

    private readonly (TimeSpan Patience, int MaxBytes, string Assets) usual = (
        Transfer.Patience,
        Transfer.MaxBytes,
        Resources.AssetFolder
    );
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public override void Dispose()
    {
        (Transfer.Patience, Transfer.MaxBytes, Resources.AssetFolder) = usual;
        server.Dispose();
        base.Dispose();
    }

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
        Transfer.MaxBytes = 16;
        if (!hangsUp)
            Transfer.Patience = TimeSpan.FromSeconds(1);
        server.Start();

        var request = Request.Get($"http://{server.LocalEndpoint}/secret-token");
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(Encoding.ASCII.GetBytes(answer));
        if (hangsUp)
            client.Shutdown(SocketShutdown.Send);
        Await(() => request.IsDone);

        Assert.Equal((error is not null, error is null ? "fine" : ""), (request.Failed, request.Text));
        Assert.Contains(error ?? "", request.Error ?? "");
        Assert.DoesNotContain("secret", request.Error ?? "");
    }

    [Fact]
    public void WithNoHostTheShippedDocumentsAndTheDeviceAnswerOnTheNextFrame()
    {
        Resources.AssetFolder = Folder;
        Directory.CreateDirectory(PathOf("remote"));
        File.WriteAllText(PathOf("remote/news.json"), "{}");
        File.WriteAllText(PathOf("private.txt"), "private");
        Clock.Source = new SteppedTime(DateTimeOffset.FromUnixTimeSeconds(1_700_000_000));

        Request[] requests =
        [
            Request.Get("/news.json"),
            Request.GetTime(""),
            Request.Get("/../private.txt"),
            Request.Get("/missing"),
            Request.Post("/news.json"),
        ];
        Assert.DoesNotContain(requests, request => request.IsDone);
        RunFrames();

        Assert.Equal(
            ["{}", "1700000000", null, null, null],
            requests.Select(request => request.Failed ? null : request.Text)
        );
    }
}
