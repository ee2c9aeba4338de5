namespace Wreckmunch.Gameplay;

public partial class CarCanoid_GUI_Lobby_LevelBut
{
    /// <summary>How a level of the breakout game stands. The save holds these names.</summary>
    public enum State
    {
        none,
        Lock,
        UnLock,
        Complete,
        Active,
    }
}
