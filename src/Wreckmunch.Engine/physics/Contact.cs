namespace Wreckmunch.Engine;

/// <summary>A touch of two solid colliders, as one of them feels it.</summary>
/// <param name="Own">The collider on this side.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Point">The first point of the touch.</param>
/// <param name="SecondPoint">Its other end where two faces meet, and otherwise the first point again.</param>
/// <param name="Normal">Points from the other collider to this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the solver answered the touch.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector2 Point,
    Vector2 SecondPoint,
    Vector2 Normal,
    Vector2 RelativeVelocity
)
{
    /// <summary>The object of the other collider's body, or that collider's own when it has no body.</summary>
    public SceneObject OtherObject => Other.BodyOwner;

    internal Contact Reversed => new(Other, Own, Point, SecondPoint, -Normal, -RelativeVelocity);
}
