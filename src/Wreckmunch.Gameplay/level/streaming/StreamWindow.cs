namespace Wreckmunch.Gameplay;

/// <summary>The stretch of road that an <see cref="LevelActivator"/> keeps alive in one frame.</summary>
public readonly record struct StreamWindow(float Centre, float Reach)
{
    public float Left => Centre - Reach;

    public float Right => Centre + Reach;

    public StreamWindow Scaled(float factor) => this with { Reach = Reach * factor };

    public bool Contains(float x) => x >= Left && x <= Right;
}
