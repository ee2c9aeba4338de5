namespace Wreckmunch.Gameplay;

/// <summary>What a button that returns to the lobby is bound to.</summary>
public sealed class GOTOLOBBY : Component
{
    public void GOTOLOBBYVOID() => Game.GoToLobby();
}
