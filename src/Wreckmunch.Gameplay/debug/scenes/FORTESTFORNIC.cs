namespace Wreckmunch.Gameplay;

/// <summary>Takes its object away a second after it starts.</summary>
public sealed class FORTESTFORNIC : Component
{
    private const float SecondsToLive = 1;

    protected override void OnStart() => Owner.Destroy(SecondsToLive);
}
