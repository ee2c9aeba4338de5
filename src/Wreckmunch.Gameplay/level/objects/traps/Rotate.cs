namespace Wreckmunch.Gameplay;

/// <summary>Spins its object, except in a pause.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per frame.</summary>
    public float speed = 1.01f;

    protected override void OnFrame()
    {
        if (Clock.Scale != 0)
            Owner.LocalRotation += speed;
    }
}
