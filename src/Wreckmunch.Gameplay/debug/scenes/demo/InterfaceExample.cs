namespace Wreckmunch.Gameplay;

/// <summary>The demo's in-race interface: it says which button was pressed, and pausing puts up its dialog.</summary>
public sealed class InterfaceExample : InterfaceModelBase
{
    [FilledByRecipe]
    public SceneObject DialogPanel;

    [FilledByRecipe]
    public SceneObject ButtonPause;

    public override void OnButtonStartClick() => Log.Info("Start");

    public override void OnButtonRestartClick() => Log.Info("Restart");

    public override void OnButtonLevelsClick() => Log.Info("Levels Gallery");

    public override void OnButtonPauseClick()
    {
        Log.Info("Pause");
        (DialogPanel.Active, ButtonPause.Active) = (true, false);
    }

    public override void OnButtonResumeClick()
    {
        Log.Info("Resume");
        (DialogPanel.Active, ButtonPause.Active) = (false, true);
    }
}
