namespace Wreckmunch.Engine;

/// <summary>A store's product catalogue.</summary>
public interface IStoreService
{
    bool IsReady { get; }

    void RequestProducts(IEnumerable<string> ids);

    /// <summary>The price as the store writes it, or null when it does not know the product.</summary>
    string? PriceOf(string id);
}
