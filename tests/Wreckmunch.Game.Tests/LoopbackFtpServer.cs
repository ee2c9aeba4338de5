/*
 * Answers FTP clients on a loopback port that the system picks. The constructor starts an accept
 * loop that hands each connection to a task of its own, where Converse reads one command at a time
 * and replies before it reads the next. A transfer takes two commands: PASV opens a second
 * listener and tells its port, and RETR accepts the data connection there and sends the body.
 * Files and Commands are shared between those tasks and the server's owner, hence the concurrent
 * collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wreckmunch.Tests;

/// <summary>
/// The least FTP server that a download needs, on this machine: one account, binary passive transfers of the
/// <see cref="Files"/> of one folder, and 550 for anything else. It keeps every command it was sent.
/// </summary>
internal sealed class LoopbackFtpServer : IDisposable
{
    public const string Folder = "/configs/";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string user;
    private readonly string password;

    public LoopbackFtpServer(string user, string password)
    {
        (this.user, this.password) = (user, password);
        // Port 0 turns into a real one only on starting, so Address is of use only after this.
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The folder's address, without the account.</summary>
    public string Address => $"ftp://{listener.LocalEndpoint}{Folder}";

    /// <summary>Bodies by file name.</summary>
    public ConcurrentDictionary<string, string> Files { get; } = [];

    public ConcurrentQueue<string> Commands { get; } = [];

    public void Dispose() => listener.Dispose();

    /// <summary>
    /// The loop has no exit of its own: disposing the listener makes the pending accept throw,
    /// which ends this task.
    /// </summary>
    private async Task Serve()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Converse(client));
        }
    }

    private async Task Converse(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.UTF8);
            async Task Say(string line) => await stream.WriteAsync(Encoding.UTF8.GetBytes(line + "\r\n"));

            TcpListener? passive = null;
            var (named, signedIn) = ("", false);
            await Say("220 Ready");
            while (await reader.ReadLineAsync() is { } line)
            {
                Commands.Enqueue(line);
                // Splits at the first blank only, so that an argument may hold blanks itself; a
                // line without one is all verb.
                var (verb, argument) = line.IndexOf(' ') is var gap and > 0
                    ? (line[..gap], line[(gap + 1)..])
                    : (line, "");
                switch (verb)
                {
                    case "USER":
                        named = argument;
                        await Say("331 Password, please");
                        break;
                    case "PASS":
                        signedIn = named == user && argument == password;
                        await Say(signedIn ? "230 Welcome" : "530 Not signed in");
                        break;
                    case "TYPE" when signedIn:
                        await Say("200 Type set");
                        break;
                    case "PASV" when signedIn:
                        passive = new TcpListener(IPAddress.Loopback, 0);
                        passive.Start();
                        var port = ((IPEndPoint)passive.LocalEndpoint).Port;
                        // The port travels as two bytes, the high one first: 50000 goes out as
                        // 195,80, since 195 * 256 + 80 = 50000.
                        await Say($"227 Entering Passive Mode (127,0,0,1,{port / 256},{port % 256})");
                        break;
                    case "RETR" when signedIn && passive is not null:
                        await Send(argument, passive, Say);
                        passive.Dispose();
                        // Each PASV serves one transfer; a further RETR without a new one falls
                        // through to the default reply.
                        passive = null;
                        break;
                    case "QUIT":
                        await Say("221 Bye");
                        return;
                    default:
                        await Say("530 Not signed in");
                        break;
                }
            }
        }
    }

    private async Task Send(string path, TcpListener passive, Func<string, Task> say)
    {
        // Accepted before the path is checked, so even a 550 waits until the client has connected.
        using var data = await passive.AcceptTcpClientAsync();
        if (
            !path.StartsWith(Folder, StringComparison.Ordinal)
            || !Files.TryGetValue(path[Folder.Length..], out var body)
        )
        {
            await say("550 No such file");
            return;
        }

        await say("150 Opening binary connection");
        await data.GetStream().WriteAsync(Encoding.UTF8.GetBytes(body));
        // The client is told no length, so closing the data connection is what marks the end of
        // the body.
        data.Close();
        await say("226 Transfer complete");
    }
}
