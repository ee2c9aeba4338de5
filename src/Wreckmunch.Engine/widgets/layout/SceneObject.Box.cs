namespace Wreckmunch.Engine;

public sealed partial class SceneObject
{
    private Box? box;
    private Vector2 origin;

    /// <summary>The object's rectangle, which it gets on first use.</summary>
    public Box Box => BoxIfAny is var found && found != null ? found : box = Add(new Box()).Settled();

    /// <summary>The rectangle, if it has one. One that was destroyed is not kept: a box added after it is found.</summary>
    internal Box? BoxIfAny => box != null ? box : box = Get<Box>();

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
