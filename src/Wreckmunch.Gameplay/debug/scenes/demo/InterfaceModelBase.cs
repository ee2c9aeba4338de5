namespace Wreckmunch.Gameplay;

/// <summary>The buttons of a demo game's in-race interface; an example says what each does.</summary>
public abstract class InterfaceModelBase : Component
{
    public virtual void OnButtonStartClick() { }

    public virtual void OnButtonPauseClick() { }

    public virtual void OnButtonRestartClick() { }

    public virtual void OnButtonResumeClick() { }

    public virtual void OnButtonLevelsClick() { }
}
