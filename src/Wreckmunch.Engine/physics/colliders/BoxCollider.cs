/*
 * Gives the solver a box centred on the offset, as a single solid outline.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wreckmunch.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var half = Size / 2;
        // Size (2, 1) gives (-1, -0.5), (1, -0.5), (1, 0.5), (-1, 0.5), counter-clockwise.
        return Outlines.Solid([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toBody);
    }
}
