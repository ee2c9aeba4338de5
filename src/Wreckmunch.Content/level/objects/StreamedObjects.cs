/*
 * Registers bare objects that carry components but no look of their own yet: scenery and loose
 * props start switched off with an empty sprite renderer, and the shadow starts fully transparent.
 * Whoever takes one has to fill in the rest.
 */
namespace Wreckmunch.Content;

/// <summary>The blank objects that the activators dress as scenery, props and rubies, and the roots of shared systems.</summary>
internal sealed class StreamedObjects : IContentPack
{
    /// <summary>
    /// Adds one collider of each shape, all disabled, and returns the set so that the caller can
    /// reach the one it needs, as PickUps does with the circle. Nothing collides until one is
    /// enabled.
    /// </summary>
    public static Colliders AddColliders(SceneObject root) =>
        root.Add(
            new Colliders
            {
                polygon = root.Add(new PolygonCollider { Enabled = false }),
                circle = root.Add(new CircleCollider { Enabled = false }),
                edge = root.Add(new EdgeCollider { Enabled = false }),
                box = root.Add(new BoxCollider { Enabled = false }),
            }
        );

    public void Register(Catalog catalog)
    {
        catalog.Named(
            "Decor_Static",
            static root => root.Off().With(new ObjectType { type = ObjectType.Type.Decor }).With(new SpriteRenderer())
        );
        catalog.Named("Dynamic_Object", LooseProp);
        catalog.Named(
            "Shadow",
            static root => root.AddSprite("effects/particles#shadow", layer: SortingLayers.Shadows).Color = Rgba.Clear
        );
        catalog.Named("Parallax", static root => root.Add(new ParallaxSystem()));
    }

    private static void LooseProp(SceneObject root)
    {
        root.Off().Tag = Tags.Object;
        root.Add(new SpriteRenderer());
        root.With(
            new Body { AngularDrag = 0.5f },
            new ObjectActor(),
            new Shadow { size = 0.5f, shadowType = Shadow.ShadowType.SmartSize }
        );
        AddColliders(root);
    }
}
