/*
 * Starts the cloud sign-in and logs its progress, with routines that run on the global manager.
 * These routines only wait and log; no state or save changes here.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Game
{
    /// <summary>Starts the sign-in to the cloud.</summary>
    public static void InitGameCenter()
    {
        Log.Info("Initing Game Center Wrapper");
        GameCenterWrapper.Init();
        instance.StartRoutine(WaitForGameCenter());
    }

    /// <summary>Notes in the log that the cloud holds a save.</summary>
    public static void OnSavesLoaded()
    {
        Log.Info("Going to Show Cloud Progress Change on SCENE ->" + currentState);
        instance.StartRoutine(WaitForSaves());
    }

    private static IEnumerator<Wait> WaitForGameCenter()
    {
        Log.Info("WAITING FOR GAME_CENTER");
        // Checked once a frame with no time limit, so without a login the routine goes on waiting.
        while (!Progress.settings.LoginToGP)
            yield return Wait.Frame;
        Log.Info("WAITING FOR GAME_CENTER_COMPLETED");
    }

    private static IEnumerator<Wait> WaitForSaves()
    {
        yield return Wait.Frame;
        Log.Info("CLOUD_SAVE_SHOW ===>>>> CLOUD SAVE FOUND");
    }
}
