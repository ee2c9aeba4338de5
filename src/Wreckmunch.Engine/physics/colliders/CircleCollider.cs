/*
 * Gives the solver a round shape whose radius is scaled here, while the matrix supplies only the
 * centre.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wreckmunch.Engine;

/// <summary>A circle. Under an uneven scale it stays round and takes the larger axis.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>
    /// Built from the radius, since transforming the local box would widen it under rotation.
    /// </summary>
    public override Rect Bounds => Rect.Around(Owner.ToWorld(Offset), new(2 * WorldRadius));

    private protected override Rect LocalBounds => Rect.Around(Vector2.Zero, new(2 * Radius));

    /// <summary>
    /// Radius 0.5 under scale (2, -3) gives 1.5.
    /// </summary>
    private float WorldRadius => Radius * Math.Max(MathF.Abs(Owner.WorldScale.X), MathF.Abs(Owner.WorldScale.Y));

    /// <summary>
    /// A radius of 0 yields no shape, and so no fixture.
    /// </summary>
    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody) =>
        WorldRadius > 0 ? [new CircleShape(WorldRadius, 1) { Position = toBody.Translation.Native }] : [];
}
