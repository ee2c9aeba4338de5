namespace Wreckmunch.Gameplay;

/// <summary>Once the player's car has touched it, spins for as long as anything is inside its trigger.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees per physics step.</summary>
    public float speed = 1.01f;

    private bool wasTouched;

    protected override void OnTriggerStay(Collider other)
    {
        wasTouched |= other.Owner.IsPlayerBody();
        if (wasTouched)
            Owner.LocalRotation += speed;
    }
}
