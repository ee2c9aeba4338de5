namespace Wreckmunch.Gameplay;

/// <summary>The waypoints of a path, in order.</summary>
public sealed class EditorPathScript : Component
{
    public List<SceneObject> path_objs = [];
}
