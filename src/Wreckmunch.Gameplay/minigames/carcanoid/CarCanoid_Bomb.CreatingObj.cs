namespace Wreckmunch.Gameplay;

public partial class CarCanoid_Bomb
{
    /// <summary>One thing that a bomb makes when it dies.</summary>
    public sealed class CreatingObj
    {
        public Type Type;
        public int Damage;

        /// <summary>1 or 2: the size of the blast.</summary>
        public int Radius;

        /// <summary>The fragments' sideways force.</summary>
        public float Speed = 100;

        /// <summary>A fragment's life, or the steps between two hits of a fire, in physics steps.</summary>
        public int LifeTime;

        public Sprite? PartSprite;
    }
}
