namespace Wreckmunch.Engine;

/// <summary>The game was not installed from a store: it has no prices, and every review or update call fails.</summary>
internal sealed class NoStore : IStoreService, IReviewService, IUpdateService
{
    public bool IsReady => false;

    public bool IsUpdateAvailable => false;

    public void RequestProducts(IEnumerable<string> ids) { }

    public string? PriceOf(string id) => null;

    public ServiceCall RequestReview() => Failure();

    public ServiceCall LaunchReview() => Failure();

    public ServiceCall CheckForUpdate() => Failure();

    public ServiceCall DownloadUpdate() => Failure();

    public ServiceCall InstallUpdate() => Failure();

    private static ServiceCall Failure() => new() { IsDone = true, Error = "StoreNotFound" };
}
