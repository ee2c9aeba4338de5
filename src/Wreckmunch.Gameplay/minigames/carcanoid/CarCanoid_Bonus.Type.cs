namespace Wreckmunch.Gameplay;

public partial class CarCanoid_Bonus
{
    /// <summary>Green kinds help the player, red ones hinder, and the gift box adds to the reward.</summary>
    public enum Type
    {
        none = 0,
        green_platform = 1,
        green_rockets = 2,
        green_heart = 3,
        green_stepBack = 4,
        red_freeze = 5,
        red_platform = 6,
        gift_box = 7,
    }
}
