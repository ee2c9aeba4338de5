/*
 * Bundles the factories for the five components of a runner's road, so that shared road code can
 * build either runner without naming its types. A factory makes a new component whenever it is
 * called, and LookOf uses one to gather an object's renderers.
 */
namespace Wreckmunch.Content;

/// <summary>The components that one runner's road is made of: each runner has its own.</summary>
internal sealed record RoadParts(
    Func<RunnerPool> Pool,
    Func<RoadObject> Item,
    Func<RoadLook> Look,
    Func<RoadTrigger> Trigger,
    Func<RoadScroller> Scroller
)
{
    public static readonly RoadParts Incubator = new(
        static () => new IncubatorMG_Pool(),
        static () => new IncubatorMG_InterectObj(),
        static () => new IncubatorMG_ObjLayers(),
        static () => new IncubatorMG_TriggerLisenner(),
        static () => new IncubatorMG_GroundMover()
    );

    public static readonly RoadParts Christmas = new(
        static () => new ChristmasMG_Pool(),
        static () => new ChristmasMG_InterectObj(),
        static () => new ChristmasMG_ObjLayers(),
        static () => new ChristmasMG_TriggerLisenner(),
        static () => new ChristmasMG_GroundMover()
    );

    /// <summary>A look made of every picture beneath the object, shown or not.</summary>
    public RoadLook LookOf(SceneObject owner)
    {
        // Call this once the object's children are in place, as the renderers are collected here
        // and later ones are not added. Sprite renderers go to one list and other renderers to the
        // second, so none is in both.
        var look = owner.Add(Look());
        look.Sprites = owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        look.SpritesToolkit =
        [
            .. owner
                .GetAllInChildren<Renderer>(includeInactive: true)
                .Where(static renderer => renderer is not SpriteRenderer),
        ];
        return look;
    }
}
