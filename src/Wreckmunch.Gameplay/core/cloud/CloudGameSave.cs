/*
 * Asks the player in two steps whether the cloud's progress should replace the device's.
 * ShowWithText creates the window from its template; the first yes merely swaps the question for a
 * warning, and yesReples then replaces the save and loads the splash scene. No, closing and the
 * Escape key all end in noReplese, which writes the device's progress to the cloud.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The small window that asks whether to take the progress found in the cloud.</summary>
public sealed class CloudGameSave : Component
{
    public const string Template = "CloudGameSave";

    [FilledByRecipe]
    public Label txtLevelCloud;

    [FilledByRecipe]
    public Label txtCoinsCloud;

    [FilledByRecipe]
    public Button yes;

    [FilledByRecipe]
    public Button no;

    [FilledByRecipe]
    public Button YesRepl;

    [FilledByRecipe]
    public Button NoRepl;

    [FilledByRecipe]
    public SceneObject askProgressDeleteText;

    [FilledByRecipe]
    public SceneObject curProgressDeleteText;

    [FilledByRecipe]
    public Canvas canva;

    /// <summary>
    /// Static, because the values are handed over before the window exists.
    /// </summary>
    public static string Level { get; private set; } = "";
    public static int Coins { get; private set; } = -1;
    public static bool IsOpened { get; private set; }

    /// <summary>
    /// The values must be set before the window is created, since its OnEnable copies them into the
    /// labels.
    /// </summary>
    public static void ShowWithText(string level, int coins)
    {
        (Level, Coins) = (level, coins);
        Resources.Require<SceneObject>(Template).Instantiate();
        IsOpened = true;
        Progress.shop.foundProgress = false;
    }

    /// <summary>Asks once more, since the device's progress would be lost.</summary>
    public void OnYesClick() => AskToConfirm(true);

    public void OnNoClick() => noReplese();

    public void CloseWindow() => noReplese();

    /// <summary>Takes the cloud's progress and restarts the game with it.</summary>
    public void yesReples()
    {
        Log.Info("REPLACE");
        GameCenterWrapper.ReplaceLocalSaveFromCloud();
        // Comes after the replacement, which swaps Progress.shop for the cloud's. Cleared earlier,
        // the flag would change only the discarded shop.
        Progress.shop.foundProgress = false;
        Game.NewLoadScene(SceneNames.Splash);
    }

    /// <summary>Keeps the device's progress, which overwrites the cloud's.</summary>
    public void noReplese()
    {
        // Cleared before saving, so that the snapshot written to the cloud does not carry the
        // flag.
        Progress.shop.foundProgress = false;
        GameCenterWrapper.KeepLocalSave();
        IsOpened = Owner.Active = false;
    }

    protected override void OnCreate()
    {
        yes.Clicked.AddListener(OnYesClick);
        no.Clicked.AddListener(OnNoClick);
        YesRepl.Clicked.AddListener(yesReples);
        NoRepl.Clicked.AddListener(noReplese);
    }

    protected override void OnEnable()
    {
        // If no camera has this name, the canvas keeps the one it has.
        if (Scenes.FindAll<Camera>().Find(camera => camera.Owner.Name == "Functional Camera").OrNull() is { } found)
            canva.Camera = found;
        // A window that is enabled again starts over with the first question.
        AskToConfirm(false);
        txtLevelCloud.Text = Level;
        txtCoinsCloud.Text = $"{Coins}";
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            noReplese();
    }

    private void AskToConfirm(bool isReplacing) =>
        (askProgressDeleteText.Active, curProgressDeleteText.Active) = (!isReplacing, isReplacing);
}
