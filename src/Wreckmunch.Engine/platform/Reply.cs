namespace Wreckmunch.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Date">The server's Date header as it wrote it, for those who read the time from it.</param>
internal sealed record Reply(byte[] Body, string? Error = null, DateTime? LastModifiedUtc = null, string? Date = null)
{
    public static readonly Reply NoHost = Failure("No host is set.");

    public static readonly Reply TooLarge = Failure("The answer is too large.");

    public static Reply Failure(string reason) => new([], reason);
}
