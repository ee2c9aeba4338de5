namespace Wreckmunch.Gameplay;

/// <summary>Something in flight that a <see cref="ProjectileSimulator{TShot}"/> moves.</summary>
public class Projectile
{
    private const float FirstDropShare = 0.1f;

    private float? iter;
    private Vector2 velocity;

    /// <summary>What is seen flying, if anything.</summary>
    public required SceneObject? transform { get; init; }

    public required Vector2 position { get; set; }

    /// <summary>The velocity, in units per second.</summary>
    public required Vector2 force
    {
        get => velocity;
        init => velocity = value;
    }

    /// <summary>By how much the drop of the vertical speed grows with every step.</summary>
    public required float gravity { get; init; }

    public required float lifeTime { get; init; }

    public float time { get; set; }

    public void Step()
    {
        iter ??= gravity * FirstDropShare;
        position += velocity * Clock.StepLength;
        velocity.Y -= iter.Value;
        iter += gravity;
        time += Clock.StepLength;
    }
}
