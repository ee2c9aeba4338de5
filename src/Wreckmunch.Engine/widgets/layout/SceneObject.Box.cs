namespace Wreckmunch.Engine;

public sealed partial class SceneObject
{
    private Box? box;
    private Vector2 origin;

    /// <summary>The object's rectangle, which it gets on first use.</summary>
    public Box Box => box ??= Get<Box>() ?? Add(new Box()).Settled();

    internal Box? BoxIfAny => box ??= Get<Box>();

    /// <summary>The point of the parent that the local position is measured from. Anchors and layouts move it.</summary>
    internal Vector2 Origin
    {
        get => origin;
        set
        {
            if (origin == value)
                return;

            origin = value;
            Moved(PoseChange.Position);
        }
    }
}
