/*
 * Opens and closes the pause window and lets the game go on. Show only opens the window; its
 * caller stops the clock and sets the controller's Pause, and Resume_Press undoes all of it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The pause window: back into the game, or out to the game's lobby window.</summary>
public sealed class CarCanoid_GUI_Pause : Component
{
    [FilledByRecipe]
    public SceneObject Panel_Obj;

    [FilledByRecipe]
    public Button Resume_But;

    [FilledByRecipe]
    public Button Quit_But;

    private bool _openned;

    public bool IsOpen => _openned;

    public void Show()
    {
        Panel_Obj.Active = true;
        _openned = true;
    }

    public void Resume_Press()
    {
        _openned = false;
        Panel_Obj.Active = false;
        Clock.Scale = 1;
        CarCanoid_Controller.instance.Pause = false;
    }

    public void Quit_Press()
    {
        // The clock was stopped for the pause and must run again before the next scene loads.
        Clock.Scale = 1;
        CarCanoid_GUI_Result.LeaveGame(reloadOutsideEvent: true);
    }

    protected override void OnEnable()
    {
        Resume_But.Clicked.SetListener(Resume_Press);
        Quit_But.Clicked.SetListener(Quit_Press);
    }

    protected override void OnDisable()
    {
        Resume_But.Clicked.RemoveListeners();
        Quit_But.Clicked.RemoveListeners();
    }
}
