/*
 * Yes quits the game, while No or the back key sets the state to Menu, whatever it was before, and
 * destroys the window.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The window that asks whether to leave the game.</summary>
public sealed class ControllerLeaveGame : Component
{
    public void Yes() => GameLoop.Quit();

    public void No()
    {
        Game.OnStateChange(Game.gameState.Menu);
        Owner.Destroy();
    }

    protected override void OnEnable() => Game.OnStateChange(Game.gameState.OpenWindow);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            No();
    }
}
