namespace Wreckmunch.Engine;

/// <summary>A call to a service that a routine can wait for. The service fills it in when it has its answer.</summary>
public sealed class ServiceCall : IPending
{
    public bool IsDone { get; set; }

    /// <summary>The name of what went wrong, or null.</summary>
    public string? Error { get; set; }
}
