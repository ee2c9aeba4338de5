/*
 * Moves the scale each frame as a damped spring towards a goal picked from the control's state;
 * Motion hands the result to the drawing.
 */
namespace Wreckmunch.Engine;

/// <summary>Makes a control swell under the mouse, squash when pressed and spring back.</summary>
public sealed class Squash : Flourish
{
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float AtRest = 1e-3f;

    private Vector2 scale = Vector2.One;
    private Vector2 velocity;

    public Vector2 Hovered { get; set; } = new(1.05f);

    public Vector2 Pressed { get; set; } = new(0.97f, 0.9f);

    protected override Matrix3x2 Motion => Matrix3x2.CreateScale(scale);

    protected override void OnDisable() => (scale, velocity) = (Vector2.One, Vector2.Zero);

    protected override void OnFrame()
    {
        // Pressed outranks hovered, and an object without a control rests at one.
        var goal = Get<Control>().OrNull() switch
        {
            { IsPressed: true } => Pressed,
            { IsHovered: true, IsUsable: true } => Hovered,
            _ => Vector2.One,
        };
        // Damping below 60, twice the root of the stiffness, lets the scale overshoot before it
        // settles.
        velocity += ((goal - scale) * Stiffness - velocity * Damping) * Clock.RealDelta;
        scale += velocity * Clock.RealDelta;
        // Snapping ends the endless approach, and at exactly one the motion is the identity, which
        // Warp skips.
        if (velocity.Length() + Vector2.Distance(scale, goal) < AtRest)
            (scale, velocity) = (goal, Vector2.Zero);
    }
}
