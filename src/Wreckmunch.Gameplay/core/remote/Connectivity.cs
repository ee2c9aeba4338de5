namespace Wreckmunch.Gameplay;

/// <summary>Whether the network is there: any answer from the page the settings name. With none named, the shipped page answers.</summary>
public static class Connectivity
{
    /// <summary>Any answer will do, so a page longer than this counts as none.</summary>
    public const int MaxBytes = 16 * 1024;

    public const string ShippedPage = "/connectivity.txt";

    public static Request Probe()
    {
        var page = Platform.Settings.ConnectivityPage;
        return Request.Get(page.Length > 0 ? page : ShippedPage, MaxBytes);
    }
}
