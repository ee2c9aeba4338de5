/*
 * Fetches one file over FTP and turns each outcome, faults included, into a Reply. Run logs in on
 * the control connection, asks for a passive port, connects to it and only then requests the file.
 * Session pairs each command with its reply, so replies must be read in the order the commands
 * went out. An unexpected code travels as an FtpRefusal up to Run, which reports the number alone.
 * One cancellation token, started with the deadline, bounds the connects, reads and writes
 * together.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Wreckmunch.Engine;

/// <summary>
/// The FTP side of a <see cref="Request"/>: one file fetched with an account in passive, binary mode, off the main
/// thread and by the deadline. The data connection goes to the host of the control connection whatever the server
/// proposes, and no error names the address or the account.
/// </summary>
internal sealed class FtpTransfer(
    Uri folder,
    string file,
    string user,
    string password,
    int maxBytes,
    TimeSpan deadline
)
{
    private const int DefaultPort = 21;
    private const int ChunkSize = 16 * 1024;

    public async Task<Reply> Run()
    {
        using var stop = new CancellationTokenSource(deadline);
        try
        {
            using var control = new TcpClient();
            await control.ConnectAsync(folder.Host, folder.IsDefaultPort ? DefaultPort : folder.Port, stop.Token);
            var session = new Session(control.GetStream(), stop.Token);
            await session.Expect(220);
            if (await session.Send($"USER {user}") == 331)
                await session.Expect(230, await session.Send($"PASS {password}"));
            // Binary type, so that the server does not translate line ends within the file.
            await session.Expect(200, await session.Send("TYPE I"));

            var port = PassivePort(await session.Ask("PASV", 227));
            using var data = new TcpClient();
            await data.ConnectAsync(folder.Host, port, stop.Token);
            // The path is unescaped, "/a%20b/" becoming "/a b/", and the file name is joined as it
            // stands, so the folder's path must end with a slash.
            var opening = await session.Send($"RETR {Uri.UnescapeDataString(folder.AbsolutePath)}{file}");
            // 125 means that the data connection is already in use, 150 that the transfer is about
            // to start.
            if (opening is not (125 or 150))
                return Reply.Failure($"The server refused the file ({opening}).");

            var body = await Read(data.GetStream(), stop.Token);
            if (body is null)
                return Reply.TooLarge;

            // The end of the data stream alone does not prove a whole file; the server confirms
            // that with a second reply to RETR, 226.
            await session.Expect(226, await session.Listen());
            await session.Send("QUIT");
            return new(body);
        }
        catch (OperationCanceledException)
        {
            return Reply.Failure("No answer came in time.");
        }
        catch (FtpRefusal refusal)
        {
            return Reply.Failure($"The server refused the exchange ({refusal.Code}).");
        }
        catch (Exception fault)
        {
            // Only the type is given, since a socket fault's message can name the address.
            return Reply.Failure($"The transfer failed: {fault.GetType().Name}.");
        }
    }

    /// <summary>The port of "227 Entering Passive Mode (h1,h2,h3,h4,p1,p2)".</summary>
    private static int PassivePort(string reply)
    {
        var (open, close) = (reply.IndexOf('('), reply.IndexOf(')'));
        var numbers = reply[(open + 1)..close]
            .Split(',')
            .Select(n => int.Parse(n, CultureInfo.InvariantCulture))
            .ToArray();
        // The last two numbers are the port's high and low bytes: 195 and 80 give 195 * 256 + 80 =
        // 50000.
        return numbers is [_, _, _, _, var high, var low] ? high * 256 + low : throw new FtpRefusal(227);
    }

    private async Task<byte[]?> Read(Stream stream, CancellationToken stop)
    {
        using var kept = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, stop) is > 0 and var count)
        {
            // Checked before the chunk is kept, so a file of exactly maxBytes passes and one byte
            // more gives null.
            if (kept.Length + count > maxBytes)
                return null;

            kept.Write(chunk, 0, count);
        }
        return kept.ToArray();
    }

    /// <summary>The control connection: a command a line, each answered by a reply whose first three digits say how it went.</summary>
    private sealed class Session(NetworkStream stream, CancellationToken stop)
    {
        /// <summary>
        /// One reader serves the whole session, as it may buffer lines beyond the one asked for.
        /// </summary>
        private readonly StreamReader reader = new(stream, Encoding.UTF8);

        public string LastText { get; private set; } = "";

        public async Task<int> Send(string command)
        {
            await stream.WriteAsync(Encoding.UTF8.GetBytes(command + "\r\n"), stop);
            return await Listen();
        }

        public async Task<string> Ask(string command, int wanted)
        {
            await Expect(wanted, await Send(command));
            return LastText;
        }

        /// <summary>Reads one reply, of one line or of several ("123-" up to "123 ").</summary>
        public async Task<int> Listen()
        {
            // A closed connection and a line without a numeric code both count as a refusal with
            // code 0.
            var line = await reader.ReadLineAsync(stop) ?? throw new FtpRefusal(0);
            if (line.Length < 3 || !int.TryParse(line[..3], CultureInfo.InvariantCulture, out var code))
                throw new FtpRefusal(0);

            if (line.Length > 3 && line[3] == '-')
            {
                while (
                    await reader.ReadLineAsync(stop) is { } more
                    && !more.StartsWith($"{code} ", StringComparison.Ordinal)
                )
                    continue;
            }
            // Of a reply with several lines, the first is kept.
            LastText = line;
            return code;
        }

        public async Task Expect(int wanted) => await Expect(wanted, await Listen());

        public Task Expect(int wanted, int code) => code == wanted ? Task.CompletedTask : throw new FtpRefusal(code);
    }

    private sealed class FtpRefusal(int code) : Exception
    {
        public int Code => code;
    }
}
