namespace Wreckmunch.Content;

/// <summary>The triggers that traps are made of.</summary>
internal static class Zones
{
    /// <summary>Higher than any jump.</summary>
    private const float Tall = 60;

    /// <summary>Makes an object a box that notices cars, and that rays pass through.</summary>
    public static SceneObject Zone(this SceneObject owner, float width, float height)
    {
        owner.Layer = PhysicsLayers.NoCasts;
        return owner.With(new BoxCollider { Size = new(width, height), IsTrigger = true });
    }

    /// <summary>Adds a line across the road that no car can jump.</summary>
    public static SceneObject Tripwire(this SceneObject parent, string name, float x) =>
        parent.Child(name, x, Tall / 2).Zone(1, Tall);
}
