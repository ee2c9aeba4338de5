namespace Wreckmunch.Engine;

/// <summary>How a request ended.</summary>
internal sealed record Reply(byte[] Body, string? Error = null, DateTime? LastModifiedUtc = null)
{
    public static readonly Reply NoHost = Failure("No host is set.");

    public static readonly Reply TooLarge = Failure("The answer is too large.");

    public static Reply Failure(string reason) => new([], reason);
}
