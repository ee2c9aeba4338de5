namespace Wreckmunch.Gameplay;

/// <summary>One police car's widgets on the collection screen.</summary>
public sealed class PoliceCarBay
{
    public List<Part> parts = [];

    /// <summary>Shuts the hangar on the loose parts and opens it on the finished car.</summary>
    public ClipPlayer animHangar;
    public SceneObject CarReal;
    public SceneObject CarNotReal;

    public sealed class Part
    {
        public Button button;
        public Animator BtnAnim;
        public Animator PartCarAnim;

        /// <summary>The kills so far.</summary>
        public Label TextDo;

        /// <summary>The kills needed.</summary>
        public Label TextPosle;
    }
}
