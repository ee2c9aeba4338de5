using System.Globalization;
using System.Text;

namespace Wreckmunch.Engine;

/// <summary>
/// A web request that routines poll. It never ends in the frame it starts in, and it always ends: by its
/// <see cref="Deadline"/> at the latest. An address is a host from the settings plus a path, so with no host set only
/// the path remains: such a GET is answered from the shipped remote/ folder, and nothing leaves the machine. A web
/// address goes out only to a host that the settings name, and each request names the most it will read.
/// </summary>
public sealed class Request : IPending
{
    /// <summary>The most a time server's answer holds: the Unix seconds, with room for a line end or two.</summary>
    public const int TimeAnswerBytes = 64;

    private readonly int startFrame = Clock.Frame;
    private readonly Task<Reply> reply;
    private readonly Transfer? transfer;
    private string? text;

    private Request(Reply ready) => reply = Task.FromResult(ready);

    private Request(Transfer transfer) => (this.transfer, reply) = (transfer, Task.Run(transfer.Run));

    private Request(FtpTransfer transfer) => reply = Task.Run(transfer.Run);

    /// <summary>How long a request may take from start to end, however its server paces the answer.</summary>
    public static TimeSpan Deadline { get; set; } = TimeSpan.FromSeconds(20);

    public bool IsDone => reply.IsCompleted && Clock.Frame > startFrame;

    /// <summary>It ended without an answer, or with an error status.</summary>
    public bool Failed => Error is not null;

    /// <summary>Why it failed. Never holds the address, which may carry a token.</summary>
    public string? Error => Result?.Error;

    /// <summary>The body of a successful answer; empty until then, and after a failure.</summary>
    public byte[] Bytes => Result?.Body ?? [];

    public string Text => IsDone ? text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF') : "";

    public DateTime? LastModified => Result?.LastModifiedUtc;

    /// <summary>The server's Date header, as it wrote it; null until the answer, and when it sent none.</summary>
    public string? Date => Result?.Date;

    public long BytesReceived => transfer?.Received ?? Bytes.Length;

    /// <summary>From 0 to 1. It stays 0 until the end when the server names no length.</summary>
    public float Progress => IsDone ? 1 : transfer?.Progress ?? 0;

    private Reply? Result => IsDone ? reply.Result : null;

    public static implicit operator Wait(Request request) => Wait.For(request);

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <param name="maxBytes">The most the answer may hold; a longer one fails as soon as it passes that.</param>
    public static Request Get(string address, int maxBytes) =>
        IsWebAddress(address)
            ? new(Send(HttpMethod.Get, address, content: null, maxBytes))
            : new(ReadShipped(address, maxBytes));

    /// <summary>Asks only for the headers of a page, such as its Date. Only a web address is asked.</summary>
    public static Request Head(string address) =>
        IsWebAddress(address) ? new(Send(HttpMethod.Head, address, content: null, maxBytes: 0)) : new(Reply.NoHost);

    /// <summary>Posts an HTML form with its fields in the given order.</summary>
    /// <param name="maxBytes">The most the answer may hold.</param>
    public static Request Post(string address, int maxBytes, params (string Name, string Value)[] form)
    {
        if (!IsWebAddress(address))
            return new(Reply.NoHost);

        var fields = form.Select(field => KeyValuePair.Create(field.Name, field.Value));
        return new(Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields), maxBytes));
    }

    /// <summary>Asks a time server for the Unix seconds. With no server named, the device answers.</summary>
    public static Request GetTime(string server)
    {
        if (server.Length > 0)
            return Get(server, TimeAnswerBytes);

        var seconds = Clock.Source.GetUtcNow().ToUnixTimeSeconds();
        return new(new Reply(Encoding.UTF8.GetBytes(seconds.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// Fetches one file of a folder on an FTP server (an ftp address ending with a slash) with an account, in passive,
    /// binary mode. The account goes only to that server, never into an address or an error.
    /// </summary>
    /// <param name="file">A bare file name.</param>
    /// <param name="maxBytes">The most the file may hold.</param>
    public static Request Ftp(string folder, string file, string user, string password, int maxBytes)
    {
        var isSafe =
            Uri.TryCreate(folder, UriKind.Absolute, out var address)
            && address is { Scheme: "ftp", UserInfo: "" }
            && DataFiles.IsPlainName(file)
            && !$"{user}{password}{file}".Any(char.IsControl);
        return isSafe
            ? new(new FtpTransfer(address!, file, user, password, maxBytes, Deadline))
            : new(Reply.Failure("The server or the file is not one that can be asked for."));
    }

    public void Cancel() => transfer?.Cancel();

    private static Transfer Send(HttpMethod method, string address, HttpContent? content, int maxBytes) =>
        new(method, new(address), content, maxBytes, Platform.Settings, Deadline);

    private static Reply ReadShipped(string path, int maxBytes)
    {
        var folder = Path.GetFullPath(Path.Combine(Resources.AssetFolder, "remote")) + Path.DirectorySeparatorChar;
        var file = new FileInfo(path.Contains('\0') ? folder : Path.GetFullPath(folder + path.TrimStart('/')));
        if (!file.FullName.StartsWith(folder, StringComparison.Ordinal) || !file.Exists)
            return Reply.NoHost;

        return file.Length > maxBytes ? Reply.TooLarge : new(File.ReadAllBytes(file.FullName));
    }
}
