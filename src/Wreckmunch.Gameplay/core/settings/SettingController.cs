/*
 * Opens and closes the settings window, turns its pages and writes the sound and music choices to
 * the save. OnCreate wires the buttons, On shows the window, and Off starts the Close routine,
 * which switches it off only after the closing animation. No field records the current page: flags
 * on the animators hold it, and OnFrame reads them back to decide what Escape should close. A page
 * flag must therefore be set and cleared on all the animators that SetPage and BackClic cover, or
 * the state read back will be wrong.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The settings window: music and sound, languages, credits and the reset. Its animators hold which page is up.</summary>
public sealed partial class SettingController : Component
{
    public const string Shown = "settings_isON";
    public const string HiddenState = "tuvik_settings_OFF";
    public const string Greeting = "Test";
    public const string CreditsShown = "credits_isON";
    public const string LanguagesShown = "languages_isON";
    public const string CodesShown = "codes_isON";

    private const string CogSound = "gui_shop_cogweels_sn2";

    /// <summary>The window itself, switched off while it is closed.</summary>
    [FilledByRecipe]
    public SceneObject Setting;

    [FilledByRecipe]
    public Label Version;

    // On means muted.
    [FilledByRecipe]
    public Toggle Music;

    [FilledByRecipe]
    public Toggle Sound;

    [FilledByRecipe]
    public Button credits;

    [FilledByRecipe]
    public Button language;

    [FilledByRecipe]
    public Button Exit;

    [FilledByRecipe]
    public Button Back;

    [FilledByRecipe]
    public Animator global;

    /// <summary>
    /// Besides showing the pages, this is the animator that OnFrame asks which page is up.
    /// </summary>
    [FilledByRecipe]
    public Animator language_credits;

    [FilledByRecipe]
    public Animator language_creditsCog;

    [FilledByRecipe]
    public Animator topPanel;

    [FilledByRecipe]
    public Animator TopIcons;

    [FilledByRecipe]
    public Animator TopName;

    /// <summary>The animators that know all three pages.</summary>
    private Animator[] PageAnimators => [language_credits, TopIcons, TopName];

    public void On()
    {
        Setting.Active = true;
        Audio.PlayAsync(Audio.WindowSlide);
        // Paired with the PrevState that Close sends once the window is hidden.
        Game.OnStateChange(Game.gameState.OpenWindow);
        global.SetBool(Shown, true);
        ShowSwitches();
        ShowSideButtons(true);
        StartRoutine(CheckButState());
    }

    public void Off() => StartRoutine(Close());

    public void creditsClic() => TurnTo(CreditsShown);

    public void languageClic() => TurnTo(LanguagesShown);

    /// <summary>Returns to the main page.</summary>
    public void BackClic()
    {
        Audio.PlayAsync(CogSound);
        SetPage(CreditsShown, false);
        SetPage(LanguagesShown, false);
        // The codes flag goes only to the page animators. SetPage would also send it to the cog
        // and the top panel, which CodesPress never gives it.
        Array.ForEach(PageAnimators, animator => animator.SetBool(CodesShown, false));
        ShowSideButtons(true);
    }

    /// <summary>
    /// The parameter is the reverse of the toggle: true means music plays. The save and the live
    /// audio are set together, then the settings are written at once.
    /// </summary>
    public void OnButtonMusicClick(bool enabled)
    {
        Progress.settings.isMusic = Audio.musicEnabled = enabled;
        Progress.Save<Progress.Settings>();
    }

    public void OnButtonSoundClick(bool enabled)
    {
        Progress.settings.isSound = Audio.soundEnabled = enabled;
        Progress.Save<Progress.Settings>();
    }

    protected override void OnCreate()
    {
        credits.Clicked.AddListener(creditsClic);
        language.Clicked.AddListener(languageClic);
        Exit.Clicked.AddListener(Off);
        Back.Clicked.AddListener(BackClic);
        resetProgres.Clicked.AddListener(resetProgresClic);
        resetProgresYes.Clicked.AddListener(resetProgresYesClic);
        resetProgresNo.Clicked.AddListener(resetProgresNoClic);
        // The toggles mean muted, so the value is turned round: switching Music on passes false
        // and isMusic becomes false. ShowSwitches turns it round again when it fills the toggles.
        Music.Changed.AddListener(isMuted => OnButtonMusicClick(!isMuted));
        Sound.Changed.AddListener(isMuted => OnButtonSoundClick(!isMuted));
        ConnectServiceRows();
    }

    protected override void OnEnable()
    {
        global.SetTrigger(Greeting);
        ShowSwitches();
        // Assigned, not added, so the controller enabled last is the one told about a restore.
        Purchaser.ForRestoreIos = ActionsForrestore;
        Version.Text = Progress.settings.Version;
        ShowSignIn();
    }

    protected override void OnFrame()
    {
        // Escape is left alone during a cloud save and once a restore has been reported.
        if (!Input.WasPressed(Key.Escape) || Game.currentState == Game.gameState.CloudSave || isRestoreShown)
            return;

        // One press closes one layer, the topmost first: the subscription pane, then the reset
        // question, then an open page, and the window itself last. Testing these in another order
        // would close the window from under an open question or page.
        if (showSubs != null && showSubs.SubsController != null && showSubs.SubsController.IsShown)
            showSubs.SubsController.close();
        else if (reset.GetBool(ConfirmationShown))
            resetProgresNoClic();
        else if (
            language_credits.GetBool(CreditsShown)
            || language_credits.GetBool(LanguagesShown)
            || language_credits.GetBool(CodesShown)
        )
            BackClic();
        else
            Off();
    }

    private void ShowSwitches() => (Music.IsOn, Sound.IsOn) = (!Progress.settings.isMusic, !Progress.settings.isSound);

    /// <summary>
    /// Only raises the given flag; clearing the flags is left to BackClic.
    /// </summary>
    private void TurnTo(string page)
    {
        Audio.PlayAsync(CogSound);
        SetPage(page, true);
    }

    /// <summary>
    /// Reaches five animators: the three page animators, the cog and the top panel.
    /// </summary>
    private void SetPage(string page, bool isShown)
    {
        foreach (var animator in PageAnimators.Append(language_creditsCog).Append(topPanel))
            animator.SetBool(page, isShown);
    }

    private IEnumerator<Wait> Close()
    {
        Audio.PlayAsync(Audio.ButtonClick);
        Audio.Play(Audio.WindowSlide);
        global.SetBool(Shown, false);
        ShowSideButtons(false);
        // The window stays active until the global animator reports its hidden state, so the slide
        // out can play to its end. If that state were renamed in the animator and not in
        // HiddenState, the wait would never finish and the window would stay on.
        yield return Wait.Until(() => global.StateName == HiddenState);
        Game.OnStateChange(Game.gameState.PrevState);
        Setting.Active = false;
    }
}
