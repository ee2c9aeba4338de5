namespace Wreckmunch.Gameplay;

/// <summary>Opens its colliders for as long as the player's car is inside its trigger.</summary>
public sealed class OnOffColl : Component
{
    public CircleCollider? cc2d;
    public BoxCollider? bc2d;
    public EdgeCollider? ec2d;
    public PolygonCollider? pc2d;

    protected override void OnTriggerStay(Collider other) => Answer(other, solid: false);

    protected override void OnTriggerExit(Collider other) => Answer(other, solid: true);

    private void Answer(Collider other, bool solid)
    {
        if (!other.Owner.IsPlayerBody())
            return;

        foreach (var collider in (ReadOnlySpan<Collider?>)[cc2d, bc2d, ec2d, pc2d])
            collider.OrNull()?.Enabled = solid;
    }
}
