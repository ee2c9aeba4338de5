using System.Diagnostics.CodeAnalysis;

namespace Wreckmunch.Engine;

/// <summary>What a query found. A miss has no collider, and its point reads (0, 0).</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">Where, on the collider; the query's start when the collider holds it.</param>
/// <param name="Normal">Points from the collider to the query.</param>
/// <param name="Distance">How far the query travelled first.</param>
public readonly record struct Hit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    [MemberNotNullWhen(true, nameof(Collider), nameof(Owner))]
    public bool Found => Collider != null;

    public Body? Body => Collider.OrNull()?.AttachedBody;

    /// <summary>The object of the collider's body, or the collider's own when it has no body.</summary>
    public SceneObject? Owner => Collider.OrNull()?.BodyOwner;
}
