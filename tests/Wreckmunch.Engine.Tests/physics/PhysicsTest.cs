/*
 * Builds the plain objects, floor and balls that the physics tests start from.
 */
namespace Wreckmunch.Engine.Tests;

/// <summary>The props that the physics tests share.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static SceneObject Place(float x, float y, params ReadOnlySpan<Component> components) =>
        SceneObject.Create("thing").At(x, y).With(components);

    /// <summary>
    /// The repeated middle point makes an edge of zero length, which the collider must bear.
    /// </summary>
    protected static SceneObject Floor() =>
        Place(0, 0, new EdgeCollider { Points = [new(-50, 0), new(0, 0), new(0, 0), new(50, 0)] });

    protected static Body Ball(float x, float y) => Place(x, y, new CircleCollider()).Add<Body>();
}
