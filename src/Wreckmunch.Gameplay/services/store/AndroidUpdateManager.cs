/*
 * Checks for an update, then downloads and installs it, in two chained routines that begin with
 * Init. Each step waits for the one before it, and progress goes to the log under a common prefix.
 * The manager is a singleton reached through Instance.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Asks the store for a newer version at boot, and installs one that has been fetched in the background.</summary>
public sealed class AndroidUpdateManager : Component
{
    private static AndroidUpdateManager? instance;

    public static AndroidUpdateManager Instance => Singleton.Create(ref instance, "UpdateManager", keep: true);

    private static IUpdateService appUpdateManager => Services.Updates;

    public void Init() => StartRoutine(CheckForUpdate());

    private static void Note(string text) => Log.Info(" AndroidUpdateManager   ====>>>> " + text);

    private IEnumerator<Wait> CheckForUpdate()
    {
        var check = appUpdateManager.CheckForUpdate();
        yield return Wait.For(check);
        // A failed check ends the routine, so IsUpdateAvailable is read only after a check that
        // finished without an error.
        if (check.Error is not null)
        {
            Note("appUpdateInfoOperation.IsSuccessful false === > " + check.Error);
            yield break;
        }

        Note("appUpdateInfoOperation.IsSuccessful");
        if (appUpdateManager.IsUpdateAvailable)
            StartRoutine(StartFlexibleUpdate());
    }

    private static IEnumerator<Wait> StartFlexibleUpdate()
    {
        Note("StartFlexibleUpdate");
        yield return Wait.For(appUpdateManager.DownloadUpdate());
        Note("StartFlexibleUpdate IsDone");
        Note("CompleteFlexibleUpdate");
        yield return Wait.For(appUpdateManager.InstallUpdate());
    }
}
