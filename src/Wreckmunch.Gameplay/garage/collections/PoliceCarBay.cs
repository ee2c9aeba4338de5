namespace Wreckmunch.Gameplay;

/// <summary>One police car's widgets on the collection screen.</summary>
public sealed class PoliceCarBay
{
    public List<Part> parts = [];

    /// <summary>Shuts the hangar on the loose parts and opens it on the finished car.</summary>
    [FilledByRecipe]
    public ClipPlayer animHangar;

    [FilledByRecipe]
    public SceneObject CarReal;

    [FilledByRecipe]
    public SceneObject CarNotReal;

    public sealed class Part
    {
        [FilledByRecipe]
        public Button button;

        [FilledByRecipe]
        public Animator BtnAnim;

        [FilledByRecipe]
        public Animator PartCarAnim;

        /// <summary>The kills so far.</summary>
        [FilledByRecipe]
        public Label TextDo;

        /// <summary>The kills needed.</summary>
        [FilledByRecipe]
        public Label TextPosle;
    }
}
