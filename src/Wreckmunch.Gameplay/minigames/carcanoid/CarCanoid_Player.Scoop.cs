namespace Wreckmunch.Gameplay;

public partial class CarCanoid_Player
{
    /// <summary>One width of the scoop, with the side scoops that the booster adds to it.</summary>
    public sealed class Scoop
    {
        public int Size;
        public float ArtScale = 1;

        [FilledByRecipe]
        public SceneObject ScoopsContainer;

        [FilledByRecipe]
        public SceneObject Scoop_Left;

        [FilledByRecipe]
        public SceneObject Scoop_Right;
    }
}
