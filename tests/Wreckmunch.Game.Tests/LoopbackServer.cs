using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wreckmunch.Tests;

/// <summary>
/// A web server on this machine that answers its <see cref="Pages"/>, and 404 to anything else, or else answers
/// every request as <see cref="Answer"/> has it. It serves each connection on its own.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Host => $"http://{listener.LocalEndpoint}";

    /// <summary>Bodies by path.</summary>
    public ConcurrentDictionary<string, string> Pages { get; } = [];

    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    /// <summary>Writes the whole answer to a request for a path, status line and all, however it likes.</summary>
    public Func<string, Stream, Task>? Answer { get; set; }

    /// <summary>How long it thinks before it answers.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Runs frames until the condition holds, slowly enough for real requests to finish between them.</summary>
    public void Await(GameRun game, Func<bool> condition) =>
        game.Until(
            "the server's answer",
            () =>
            {
                Thread.Sleep(5);
                return condition();
            }
        );

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Reply(client));
        }
    }

    private async Task Reply(TcpClient client)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            var path = reader.ReadLine()!.Split(' ')[1];
            var length = 0;
            while (reader.ReadLine() is { Length: > 0 } header)
            {
                if (header.Split(':') is ["Content-Length", var value])
                    length = int.Parse(value);
            }

            var body = string.Concat(Enumerable.Range(0, length).Select(_ => (char)reader.Read()));
            Requests.Enqueue((path, body));
            if (Answer is { } answer)
            {
                // The game hangs up on an answer it has had enough of.
                try
                {
                    await answer(path, client.GetStream());
                }
                catch (IOException) { }
                return;
            }

            var status = Pages.TryGetValue(path, out var page) ? "200 OK" : "404 Not Found";
            await Task.Delay(Delay);
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{page}"));
        }
    }
}
