using System.Globalization;
using System.Text;

namespace Wreckmunch.Engine;

/// <summary>
/// A web request that routines poll. It never ends in the frame it starts in, and it always ends.
/// An address is a host from the settings plus a path, so with no host set only the path remains: such a GET is
/// answered from the shipped remote/ folder, and nothing leaves the machine.
/// </summary>
public sealed class Request : IPending
{
    private readonly int startFrame = Clock.Frame;
    private readonly Task<Reply> reply;
    private readonly Transfer? transfer;

    private Request(Reply ready) => reply = Task.FromResult(ready);

    private Request(Transfer transfer) => (this.transfer, reply) = (transfer, Task.Run(transfer.Run));

    public bool IsDone => reply.IsCompleted && Clock.Frame > startFrame;

    /// <summary>It ended without an answer, or with an error status.</summary>
    public bool Failed => Error is not null;

    /// <summary>Why it failed. Never holds the address, which may carry a token.</summary>
    public string? Error => Result?.Error;

    /// <summary>The body of a successful answer; empty until then, and after a failure.</summary>
    public byte[] Bytes => Result?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public DateTime? LastModified => Result?.LastModifiedUtc;

    public long BytesReceived => transfer?.Received ?? Bytes.Length;

    /// <summary>From 0 to 1. It stays 0 until the end when the server names no length.</summary>
    public float Progress => IsDone ? 1 : transfer?.Progress ?? 0;

    private Reply? Result => IsDone ? reply.Result : null;

    public static implicit operator Wait(Request request) => Wait.For(request);

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static Request Get(string address) =>
        IsWebAddress(address) ? new(new Transfer(new(HttpMethod.Get, address))) : new(ReadShipped(address));

    /// <summary>Posts an HTML form with its fields in the given order.</summary>
    public static Request Post(string address, params (string Name, string Value)[] form)
    {
        if (!IsWebAddress(address))
            return new(Reply.NoHost);

        var fields = form.Select(field => KeyValuePair.Create(field.Name, field.Value));
        return new(new Transfer(new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) }));
    }

    /// <summary>Asks a time server for the Unix seconds. With no server named, the device answers.</summary>
    public static Request GetTime(string server)
    {
        if (server.Length > 0)
            return Get(server);

        var seconds = Clock.Source.GetUtcNow().ToUnixTimeSeconds();
        return new(new Reply(Encoding.UTF8.GetBytes(seconds.ToString(CultureInfo.InvariantCulture))));
    }

    public void Cancel() => transfer?.Cancel();

    private static Reply ReadShipped(string path)
    {
        var folder = Path.GetFullPath(Path.Combine(Resources.AssetFolder, "remote")) + Path.DirectorySeparatorChar;
        var file = path.Contains('\0') ? "" : Path.GetFullPath(folder + path.TrimStart('/'));
        return file.StartsWith(folder, StringComparison.Ordinal) && File.Exists(file)
            ? new(File.ReadAllBytes(file))
            : Reply.NoHost;
    }
}
