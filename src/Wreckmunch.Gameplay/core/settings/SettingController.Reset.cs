/*
 * Asks for confirmation through a flag on two animators, then swaps the save for a fresh one and
 * loads the splash scene. The Yes handler does it all in one pass: reset, sign out, carry a few
 * values over, grant the starting cars, save to the cloud, reapply the language. The order
 * matters, since the later steps read the save that the earlier ones have filled.
 */
namespace Wreckmunch.Gameplay;

// Wiping the progress, after asking.
public sealed partial class SettingController
{
    public const string ConfirmationShown = "isConfirmON";

    private const int FuelCapacityAfterReset = 40;

    [FilledByRecipe]
    public Button resetProgres;

    [FilledByRecipe]
    public Button resetProgresYes;

    [FilledByRecipe]
    public Button resetProgresNo;

    [FilledByRecipe]
    public Animator reset;

    [FilledByRecipe]
    public Animator resetCog;

    public void resetProgresClic() => ShowConfirmation(true);

    public void resetProgresNoClic() => ShowConfirmation(false);

    /// <summary>Restarts the game on a fresh save. Only the sign-in, the VIP period, the first purchase and the version survive.</summary>
    public void resetProgresYesClic()
    {
        // Taken before the reset, because Progress.settings is read again afterwards for the fresh
        // object that receives the values kept from this one.
        var old = Progress.settings;
        PriceConfig.instance.energy.maxValue = FuelCapacityAfterReset;
        Progress.Reset();
        GameEnergyLogic.Reset();
        SignOutOfSocialNetwork();

        var fresh = Progress.settings;
        (fresh.Version, fresh.LoginToGP) = (old.Version, old.LoginToGP);
        (fresh.TimeToEndVip, fresh.firstPurhase) = (old.TimeToEndVip, old.firstPurhase);
        SaveUpkeep.GrantStartingCars(Progress.shop);
        Progress.shop.NeverShowPP = true;

        (Audio.musicEnabled, Audio.soundEnabled) = (fresh.isMusic, fresh.isSound);
        Audio.StopBackgroundMusic();
        // Comes after the starting cars and the kept values are in place, so that they are part of
        // what is saved.
        OverwriteCloud();
        // The language is chosen before the labels are refreshed, as they fill themselves from the
        // current table.
        LocalizationManager.instance.SetDefaultLanguage();
        LocalizationObjectReferences.RefreshAll();
        Game.NewLoadScene(SceneNames.Splash);
    }

    /// <summary>
    /// When signed out, this only clears the flag and saves nothing to the cloud.
    /// </summary>
    private static void OverwriteCloud()
    {
        Log.Info("CloudProgresssave DeleteSpanshotByName start ");
        Log.Info("CloudProgresssave DeleteSpanshotByName finish");
        Log.Info("CloudProgresssave clear for reset game start");
        Progress.shop.foundProgress = false;
        if (GameCenterWrapper.isLoggedIn)
            GameCenterWrapper.SaveGameSave();
        Log.Info("CloudProgresssave clear for reset game finish");
    }

    /// <summary>
    /// OnFrame reads this flag back from the reset animator, so that Escape answers No while the
    /// question is up.
    /// </summary>
    private void ShowConfirmation(bool isShown)
    {
        Audio.PlayAsync(CogSound);
        reset.SetBool(ConfirmationShown, isShown);
        resetCog.SetBool(ConfirmationShown, isShown);
    }
}
