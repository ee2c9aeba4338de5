namespace Wreckmunch.Gameplay;

/// <summary>A trigger that sets a tanker down on the road ahead of the player.</summary>
public sealed class CallPyro : Component
{
    private static readonly Vector3 ArrivalOffset = new(40, 40, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayerPart())
            return;

        if (Pool.GameOBJECT(Pool.Bonus.pyro, Owner.Position + ArrivalOffset).OrNull() is { } pyro)
            AIActivator.ToGround(pyro);
        Owner.Active = false;
    }
}
