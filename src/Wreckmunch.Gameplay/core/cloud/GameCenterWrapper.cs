/*
 * Links the progress records to the platform's cloud service. Init or Connect signs in,
 * LoadGameSaves fetches a snapshot into loadedCloudProgress and raises an event, and the dialogs
 * then call either KeepLocalSave or ReplaceLocalSaveFromCloud. Replacing works on the snapshot
 * loaded before, so loading has to come first. Reading and signing in answer through callbacks, so
 * their results are not to be expected right after the call.
 */
using System.Text;

namespace Wreckmunch.Gameplay;

/// <summary>The game's side of the cloud save: signing in, writing a snapshot, and taking one over.</summary>
public static partial class GameCenterWrapper
{
    public const string ShowAtStartKey = "GP_SHOW_START";

    private const string MayConnectKey = "GP_CONNENTED";

    public static bool isInited;
    public static bool needGameStateChange;
    /// <summary>
    /// Null until a snapshot has been read, and again after a read that finds none or an unreadable
    /// one.
    /// </summary>
    public static CloudProgress? loadedCloudProgress;

    public delegate void DelAvailableSaveFound();

    public static event DelAvailableSaveFound? OnAvailableSaveFound;

    public static bool isLoggedIn { get; set; }

    public static void Init()
    {
        if (isLoggedIn)
        {
            Log.Info("Init RETURN!!!!! ERROR!!!!!");
            return;
        }

        Log.Info("pre init");
        Log.Info("IN init");
        isInited = true;
        // An absent preference counts as 1, so a first start tries to sign in.
        if (Preferences.GetInt(MayConnectKey, 1) > 0)
            Connect();
    }

    /// <summary>
    /// The answer goes both into the saved settings, which SaveGameSave checks, and into the flag
    /// for this run, which Init checks.
    /// </summary>
    public static void Connect() =>
        Services.Cloud.SignIn(isSignedIn => Progress.settings.LoginToGP = isLoggedIn = isSignedIn);

    public static void logOut()
    {
        Services.Cloud.SignOut();
        isLoggedIn = isInited = false;
        Log.Info("Login to GP OUT!!");
        // Leaves connecting allowed, so the next Init signs in again.
        Preferences.SetInt(MayConnectKey, 1);
        Preferences.SetInt(ShowAtStartKey, 1);
    }

    /// <summary>Asks for the saved snapshot, and raises <see cref="OnAvailableSaveFound"/> if there is a sound one.</summary>
    public static void LoadGameSaves(bool needGameStateChange)
    {
        // Set before the read, so that handlers of the event already see it.
        GameCenterWrapper.needGameStateChange = needGameStateChange;
        Services.Cloud.Read(snapshot =>
        {
            loadedCloudProgress = snapshot is null ? null : ReadSnapshot(snapshot);
            if (loadedCloudProgress is not null)
                OnAvailableSaveFound?.Invoke();
        });
    }

    public static void SaveGameSave()
    {
        // Without a sign-in recorded in the settings, saving silently does nothing.
        if (!Progress.settings.LoginToGP)
            return;

        // Stamped before serializing; the snapshot wraps the live settings and so includes the new
        // time.
        Progress.settings.TimeSaveProgress = Game.timeNow;
        Log.Info("SaveGameSave");
        Services.Cloud.Write(Encoding.UTF8.GetBytes(XML.Serialize(new CloudProgress(fromProgress: true))));
    }

    /// <summary>The player chose the device's progress over the cloud's.</summary>
    public static void KeepLocalSave()
    {
        Log.Info("NOT REPLACING");
        SaveGameSave();
    }

    /// <summary>Takes over the loaded snapshot, but for its achievements.</summary>
    public static void ReplaceLocalSaveFromCloud()
    {
        // With nothing loaded, the device's progress stays untouched.
        if (loadedCloudProgress is not { } cloud)
            return;

        Log.Info("REPLACING");
        // The records are taken over by reference, so the progress and the loaded snapshot share
        // them from here on.
        Progress.levels = cloud.levels;
        Progress.review = cloud.review;
        Progress.settings = cloud.settings;
        Progress.packInfo = cloud.packInfo;
        Progress.shop = cloud.shop;
        Progress.notification = cloud.notification;
        Progress.gameEnergy = cloud.gameEnergy;
        Progress.notifications = cloud.notifications;
        // The running energy logic has its own value, which must be set to match the new record.
        GameEnergyLogic.instance.Energy = cloud.gameEnergy.energy;
    }

    private static CloudProgress? ReadSnapshot(byte[] snapshot)
    {
        try
        {
            return XML.Deserialize<CloudProgress>(Encoding.UTF8.GetString(snapshot));
        }
        catch (InvalidOperationException fault)
        {
            // Malformed XML ends up here and is treated like an absent save. Other kinds of
            // exception pass through to the caller.
            Log.Error("The cloud's save cannot be read. " + fault.Message);
            return null;
        }
    }
}
