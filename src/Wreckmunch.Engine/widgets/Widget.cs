namespace Wreckmunch.Engine;

/// <summary>A component that lives in a rectangle on a <see cref="Canvas"/>.</summary>
public abstract class Widget : Component
{
    public Box Box => Owner.Box;
}
