/*
 * Answers the clicks of the demo's main menu, mostly by logging which button was pressed. The
 * settings and close buttons swap the three main buttons for the settings panel and back through
 * ShowSettings. The music and sound buttons flip a flag, log the new state and show it on a check
 * mark; no audio call is made here.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The demo's main menu: it says which button was pressed, opens its settings and flips music and sound.</summary>
public sealed class MenuExample : MenuModelBase
{
    [FilledByRecipe]
    public SceneObject ButtonPlay;

    [FilledByRecipe]
    public SceneObject ButtonMoreGames;

    [FilledByRecipe]
    public SceneObject ButtonSettings;

    [FilledByRecipe]
    public SceneObject PanelSettings;

    /// <summary>The marks of music (0) and sound (1), shown while each is on.</summary>
    public List<SceneObject> CheckMarks = [];

    /// <summary>
    /// The marks are set only on a click, so they must start out shown to agree with these two
    /// flags.
    /// </summary>
    public bool isMusic = true;
    public bool isSound = true;

    public override void OnButtonPlayClick() => Log.Info("Play");

    public override void OnButtonMoreGamesClick() => Links.Open(Platform.Settings.MoreGamesPage);

    public override void OnButtonSettingsClick()
    {
        Log.Info("Settings");
        ShowSettings(true);
    }

    public override void OnButtonCloseClick()
    {
        Log.Info("Close");
        ShowSettings(false);
    }

    public override void OnButtonButtonMusicClick()
    {
        // Flipped first, so that the log and the mark tell the new state: from true, it logs
        // "Music off" and hides mark 0.
        isMusic = !isMusic;
        Log.Info(isMusic ? "Music on" : "Music off");
        CheckMarks[0].Active = isMusic;
    }

    public override void OnButtonButtonSoundClick()
    {
        isSound = !isSound;
        Log.Info(isSound ? "Sound on" : "Sound off");
        CheckMarks[1].Active = isSound;
    }

    public override void OnButtonButtonCreditsClick() => Log.Info("Credits");

    public override void OnButtonButtonResetClick() => Log.Info("Reset");

    private void ShowSettings(bool shown)
    {
        (ButtonPlay.Active, ButtonMoreGames.Active, ButtonSettings.Active) = (!shown, !shown, !shown);
        PanelSettings.Active = shown;
    }
}
