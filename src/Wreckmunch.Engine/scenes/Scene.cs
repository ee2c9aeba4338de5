namespace Wreckmunch.Engine;

/// <summary>One loaded copy of a scene recipe: the roots that came with it or joined it since.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;
}
