namespace Wreckmunch.Gameplay;

/// <summary>What a button that returns to the lobby is bound to.</summary>
public sealed class GOTOLOBBY : Component
{
    public void GOTOLOBBYVOID() => Game.GoToLobby();

    /// <summary>Back to town, where the live event's window opens.</summary>
    public void ToEventWindow()
    {
        Progress.shop.OpenEasterWindow2021 = true;
        Game.GoToLobby();
    }
}
