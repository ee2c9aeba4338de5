namespace Wreckmunch.Gameplay;

/// <summary>Keeps one kind of level object alive within a distance of a followed object, and nowhere else.</summary>
public abstract class LevelActivator : Component
{
    public SceneObject? followTransform;

    protected bool isStarted;

    public abstract float distanceToActivate { get; }

    /// <summary>One frame's work.</summary>
    protected abstract void Stream(StreamWindow window);

    protected override void OnFrame()
    {
        if (isStarted && followTransform != null)
            Stream(new(followTransform.X, distanceToActivate));
    }

    /// <summary>A live copy that keeps its original's name.</summary>
    protected static SceneObject CopyOf(SceneObject original, SceneObject? parent)
    {
        var copy = original.Instantiate(parent);
        copy.Name = original.Name;
        return copy;
    }

    /// <summary>Whether the player's side and the convoy's show one and the same thing.</summary>
    protected static bool Coincide(SceneObject a, SceneObject b) =>
        Vector3.DistanceSquared(a.Position, b.Position) < 1e-10f;
}
