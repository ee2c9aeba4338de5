namespace Wreckmunch.Gameplay;

/// <summary>
/// Lets the drawn body sink onto its wheels in a landing and rock back under thrust. The real suspension only lets
/// wheels drop, so without this a car would look rigid just when it should look heavy.
/// </summary>
public sealed class ChassisSquat : Component
{
    [FilledByRecipe]
    public Body body;

    [FilledByRecipe]
    public SceneObject bodywork;

    /// <summary>Swings a second.</summary>
    public float frequency;
    public float damping;

    /// <summary>The deepest sink, in the car's own units.</summary>
    public float travel;

    /// <summary>Degrees of rocking for a forward jolt that would, from below, sink the body all the way.</summary>
    public float pitch;

    /// <summary>The sudden change of speed that sinks the body about all the way.</summary>
    public float fullJolt;

    private Vector2 lastVelocity;
    private Vector2 sway;
    private Vector2 swayRate;

    protected override void OnEnable() => lastVelocity = sway = swayRate = Vector2.Zero;

    protected override void OnLateFrame()
    {
        var swing = MathF.Tau * frequency;
        var jolt = (body.Velocity - lastVelocity).Rotated(-body.Owner.Rotation);
        lastVelocity = body.Velocity;

        swayRate += jolt / fullJolt * swing - (sway * swing + swayRate * 2 * damping) * swing * Clock.Delta;
        sway = Vector2.Clamp(sway + swayRate * Clock.Delta, -Vector2.One, Vector2.One);
        bodywork.LocalXY = new(0, -sway.Y * travel);
        bodywork.LocalRotation = sway.X * pitch;
    }
}
