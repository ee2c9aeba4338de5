namespace Wreckmunch.Gameplay;

public partial class CarCanoid_Bonuses_Controller
{
    /// <summary>The badge a kind of bonus falls as.</summary>
    public sealed class Ico
    {
        public CarCanoid_Bonus.Type TypeIco;
        public Sprite? IcoSprite;
    }
}
