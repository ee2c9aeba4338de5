namespace Wreckmunch.Gameplay;

/// <summary>
/// The back key. It runs before any window, so that the press which closes a window, and with it leaves
/// <see cref="Game.gameState.OpenWindow"/>, is not acted on a second time here.
/// </summary>
[HookOrder(Order)]
public sealed class QuitGame : Component
{
    public const int Order = -100;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        switch (Game.currentState)
        {
            case Game.gameState.Menu when !Game.PopInnerState():
                Scenes.Find<OpenLeaveGame>().OrNull()?.NeedShow();
                break;
            case Game.gameState.Levels:
            case Game.gameState.Monstropedia when !Game.PopInnerState():
                Game.GoToLobby();
                break;
            case Game.gameState.PreRace when Scenes.Find<CloseVideo>().OrNull() is { } offer:
                offer.Close();
                break;
            case Game.gameState.PreRace:
                Scenes.Find<FortuneNEw>().OrNull()?.TryExit();
                break;
            case Game.gameState.Race when !Game.PopInnerState() && Clock.Scale != 0:
                RacePause.Current.Open();
                break;
            case Game.gameState.PausedRace when !Game.PopInnerState():
                RacePause.Current.Resume();
                break;
            case Game.gameState.Revive:
                RaceLoss.Current.Lose();
                break;
            case Game.gameState.Finish or Game.gameState.Fortune:
                Game.PopInnerState();
                break;
        }
    }
}
