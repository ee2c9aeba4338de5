/*
 * Streams scenery through the inherited pool, adding only the scale and type of each record to
 * what the base shows.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Streams the scenery.</summary>
public sealed class StaticObjectsActivator : SpriteActivator<StaticObjectNode, StaticObjectsActivator.StaticNode>
{
    public override float distanceToActivate => LevelBuilder.staticAD;

    protected override string TemplateName => "Decor_Static";

    protected override string NoSpriteError => "Some sprite in static/decor collection is not loadable!";

    protected override StaticNode Wrap(SceneObject instance) => new(instance);

    public sealed class StaticNode(SceneObject instance) : StreamedSprite<StaticObjectNode>(instance)
    {
        public ObjectType.Type type { get; private set; }

        /// <summary>
        /// Scenery is never used up: even a piece switched off past the cage has its record put
        /// back when it leaves the window, and so appears again later.
        /// </summary>
        public override bool IsSpent => false;

        public override void Show(StaticObjectNode record, Sprite? picture)
        {
            base.Show(record, picture);
            gameObject.LocalScale = Rounds.GetVector3FromCastom(record.scale);
            type = record.type;
        }
    }
}
