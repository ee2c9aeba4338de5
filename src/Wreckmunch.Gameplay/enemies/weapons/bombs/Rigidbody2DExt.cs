namespace Wreckmunch.Gameplay;

public static class Rigidbody2DExt
{
    /// <summary>Pushes a body away from a point, with a force that falls to nothing at a radius.</summary>
    public static void AddExplosionForce(
        this Body? rb,
        float explosionForce,
        Vector2 explosionPosition,
        float explosionRadius,
        ForceMode mode
    )
    {
        if (rb == null)
            return;

        var offset = rb.Owner.XY - explosionPosition;
        rb.AddForce(
            offset.Normalized * Blast.Get1_0FromDistance(offset.Length(), explosionRadius) * explosionForce,
            mode
        );
    }
}
