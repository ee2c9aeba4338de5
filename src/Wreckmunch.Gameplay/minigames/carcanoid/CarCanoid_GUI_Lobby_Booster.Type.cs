namespace Wreckmunch.Gameplay;

public partial class CarCanoid_GUI_Lobby_Booster
{
    /// <summary>What a booster bought in the lobby gives the next game. The config and the save hold these numbers.</summary>
    public enum Type
    {
        none = 0,
        HP_1 = 1,
        Mines = 2,
        AddScoop = 3,
    }
}
