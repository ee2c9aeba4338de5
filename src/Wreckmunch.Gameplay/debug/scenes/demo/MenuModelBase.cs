namespace Wreckmunch.Gameplay;

/// <summary>The buttons of a demo game's main menu and its settings; an example says what each does.</summary>
public abstract class MenuModelBase : Component
{
    public virtual void OnButtonPlayClick() { }

    public virtual void OnButtonMoreGamesClick() { }

    public virtual void OnButtonSettingsClick() { }

    public virtual void OnButtonCloseClick() { }

    public virtual void OnButtonButtonMusicClick() { }

    public virtual void OnButtonButtonSoundClick() { }

    public virtual void OnButtonButtonCreditsClick() { }

    public virtual void OnButtonButtonResetClick() { }
}
