/*
 * Holds the curve and step count of a stretch of ground, and refuses one that could not be built.
 */
namespace Wreckmunch.Gameplay;

/// <summary>One terrain segment: a cubic curve from its position, with control points relative to it.</summary>
public sealed class GroundObjectNode : PlacedNode
{
    public CastomVector2 P2 = new();
    public CastomVector2 P3 = new();
    public CastomVector2 P4 = new();
    public int elementNumber;
    public float segmentHeight;
    public CastomQuaternion Rotation = new();
    public int layer;

    public override void Check()
    {
        // Runs first because it proves `position` present, and the message below reads
        // `position.x`.
        base.Check();
        Rounds.GetVector2FromCastom(Present(P2, nameof(P2)));
        Rounds.GetVector2FromCastom(Present(P3, nameof(P3)));
        Rounds.GetQuaternionFromCastom(Present(Rotation, nameof(Rotation)));
        // An absent x reads as 0, so a `P4` without one is refused too, while a negative x passes.
        if (Rounds.GetVector2FromCastom(Present(P4, nameof(P4))).X == 0 || elementNumber < 1)
            throw new FormatException($"the ground at {position.x} has no width or no steps");
    }
}
