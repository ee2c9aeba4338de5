namespace Wreckmunch.Gameplay;

/// <summary>How to play, shown before the first game; the start waits until it is closed.</summary>
public sealed class CarCanoid_GUI_Tutorial : Component
{
    [FilledByRecipe]
    public SceneObject Panel2;

    [FilledByRecipe]
    public Button CloseBut;

    public bool IsOpen => Panel2.Active;

    public void Show() => Panel2.Active = true;

    public void ClosePress()
    {
        Panel2.Active = false;
        Progress.carcanoid.TutorialShow = true;
    }

    protected override void OnEnable() => CloseBut.Clicked.SetListener(ClosePress);

    protected override void OnDisable() => CloseBut.Clicked.RemoveListeners();
}
