namespace Wreckmunch.Engine;

public sealed partial class SceneObject
{
    /// <summary>A live copy with this object's local pose, under a parent or else in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Release(Clone(), parent);

    /// <summary>A live copy that already has the given world pose when its hooks run.</summary>
    public SceneObject Instantiate(Vector3 position, float rotation = 0, SceneObject? parent = null)
    {
        var copy = Clone();
        copy.LocalPosition = parent == null ? position : parent.ToLocal(position);
        copy.LocalRotation = parent == null ? rotation : (rotation - parent.Rotation) * parent.World.Handedness;
        return Release(copy, parent);
    }

    /// <summary>A dormant copy of this subtree, named with "(Clone)" appended. <see cref="Cloner"/> has the rules.</summary>
    public SceneObject Clone()
    {
        var cloner = new Cloner();
        var copy = CloneShape(cloner);
        cloner.FillComponents();
        copy.Name += "(Clone)";
        return copy;
    }

    private static SceneObject Release(SceneObject copy, SceneObject? parent)
    {
        if (parent == null)
            copy.MoveTo(Scenes.Active);
        else
            parent.Attach(copy);
        return copy;
    }

    private SceneObject CloneShape(Cloner cloner)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            Active = Active,
            origin = origin,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        cloner.Pair(this, copy);
        foreach (var component in components)
            copy.Add(cloner.Blank(component));
        foreach (var child in children)
        {
            var childCopy = child.CloneShape(cloner);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }
}
