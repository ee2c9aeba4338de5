namespace Wreckmunch.Engine;

/// <summary>A store's update of the running game.</summary>
public interface IUpdateService
{
    /// <summary>What the last successful <see cref="CheckForUpdate"/> found.</summary>
    bool IsUpdateAvailable { get; }

    ServiceCall CheckForUpdate();

    /// <summary>Fetches it in the background while the game goes on.</summary>
    ServiceCall DownloadUpdate();

    /// <summary>Installs what was fetched and restarts the game.</summary>
    ServiceCall InstallUpdate();
}
